namespace Halvorn.Engine;

/// <summary>Turns raw input into hovers, clicks, drags and typing, and says which of it the world behind must not see.</summary>
internal sealed class InputRouter(UiSystem ui) : IInputReceiver
{
    private const float DragThreshold = 16;

    private Vector2? pointer;
    private Vector2 pressPoint;
    private Widget? hovered;
    private Widget? pressed;
    private Widget? dragged;
    private InputField? focused;

    /// <summary>Any press, with its canvas point and the widget that it met.</summary>
    public event Action<Vector2, Widget?>? PressSeen;

    public InputField? Focused
    {
        get => focused;
        set
        {
            if (focused == value)
                return;

            var former = focused;
            focused = value;
            Input.TextArea = null;
            former?.OnFocusChanged();
            value?.OnFocusChanged();
        }
    }

    public bool Receive(in InputEvent input) => input.Kind switch
    {
        InputKind.PointerMove => Move(input.Point.Flipped()),
        InputKind.PointerDown => Press(input.Point.Flipped()),
        InputKind.PointerUp => Release(input.Point.Flipped()),
        InputKind.Wheel => Turn(input.Point.Flipped(), input.Wheel),
        InputKind.KeyDown when input.Key == Key.Escape && focused is not { IsComposing: true } => Cancel(),
        _ => focused is { IsShown: true } field && (IsCovered(field) || field.Receive(input)),
    };

    /// <summary>Widgets move, come and go under a resting pointer, so this runs in every frame.</summary>
    public void RefreshHover()
    {
        if (focused is { IsShown: false })
            Focused = null;

        var under = dragged == null && pointer is { } point ? ui.HitTest(point) : null;
        if (under == hovered)
            return;

        hovered?.OnHover(false);
        hovered = under;
        hovered?.OnHover(true);
    }

    /// <summary>What keeps clicks from a field, such as a tip or a waiting overlay, keeps keys from it too.</summary>
    private static bool IsCovered(InputField field)
    {
        Ui.LayOut();
        return !Ui.CanReach(field);
    }

    private bool Cancel()
    {
        Focused = null;
        var button = Ui.Visible().OfType<Button>().LastOrDefault(button => button.IsCancel && Ui.CanReach(button));
        button?.Click();
        return button != null;
    }

    private bool Press(Vector2 point)
    {
        EndPress(isClick: false);
        pointer = pressPoint = point;
        var hit = pressed = ui.HitTest(point);
        Focused = hit as InputField;
        hit?.OnPress(point);
        PressSeen?.Invoke(point, hit);
        return hit != null;
    }

    private bool Move(Vector2 point)
    {
        var movement = point - (pointer ?? point);
        pointer = point;
        if (dragged == null && pressed != null && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            BeginDrag();
            movement = point - pressPoint;
        }

        dragged?.OnDrag(point, movement);
        return dragged != null || pressed != null;
    }

    private void BeginDrag()
    {
        var taker = pressed;
        while (taker != null && !taker.TakesDrag(pressPoint))
            taker = taker.Parent as Widget;
        if (taker == null)
            return;

        EndPress(isClick: false);
        dragged = taker;
    }

    private bool Release(Vector2 point)
    {
        pointer = point;
        var wasTaken = pressed != null || dragged != null;
        EndPress(isClick: pressed is { IsShown: true } widget && IsClickOn(widget, point));
        return wasTaken;
    }

    private bool IsClickOn(Widget widget, Vector2 releasePoint)
    {
        // A widget that slid away under a resting pointer was still meant.
        if (!widget.Contains(widget.FromCanvas(releasePoint)))
            return Vector2.Distance(releasePoint, pressPoint) <= DragThreshold;

        // A popup that has opened over it since takes the click away; the message that the press itself led to does not.
        var hit = ui.HitTest(releasePoint);
        return hit == widget || hit?.GetInParents<TutorialPointer>() != null;
    }

    private void EndPress(bool isClick)
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        pressed = dragged = null;
        wasDragged?.OnDragEnd();
        wasPressed?.OnRelease(isClick);
    }

    private bool Turn(Vector2 point, float notches)
    {
        var hit = ui.HitTest(point);
        var taker = hit;
        while (taker != null && !taker.OnWheel(notches))
            taker = taker.Parent as Widget;
        return hit is { Root: Canvas };
    }
}
