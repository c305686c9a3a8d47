namespace Halvorn.Engine;

/// <summary>
/// Something to click. Whatever it holds brightens under the pointer, sinks when pressed and dims when disabled.
/// </summary>
public class Button : Widget
{
    private const float HoverBrightness = 1.18f;
    private const float PressedBrightness = 0.86f;
    private const float DisabledBrightness = 0.6f;
    private const float PressedShrink = 8;
    private const float Sharpness = 24;
    private const float Settled = 0.01f;

    private bool isHovered;
    private bool isPressed;
    private float brightness = 1;

    public Button(string name = "")
        : base(name) => BlocksInput = true;

    public Action? Clicked { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            if (SetLook(ref field, value))
                OnStateChanged();
        }
    } = true;

    /// <summary>Escape presses the front-most such button that the pointer could reach.</summary>
    public bool IsCancel { get; set; }

    /// <summary>Replaces the background while the button is not interactable.</summary>
    public Picture? DisabledBackground { get; set => SetLook(ref field, value); }

    /// <summary>The first label in the button, or none.</summary>
    public Label? Label => GetInChildren<Label>(includeHidden: true);

    /// <summary>The text of its first label.</summary>
    public string Text
    {
        get => Label?.Text ?? "";
        set => Label?.Text = value;
    }

    private protected override Colour Shade => Interactable ? Grey(brightness) : Grey(DisabledBrightness);

    // Large cards sink by as many units as small buttons do.
    private protected override float DrawnScale =>
        isPressed ? Scale * (1 - PressedShrink / MathF.Max(Rect.Width + Rect.Height, 10 * PressedShrink)) : Scale;

    private protected override Picture? DrawnBackground => Interactable ? Background : DisabledBackground ?? Background;

    /// <summary>Does what a click does, unless the button is not interactable.</summary>
    public void Click()
    {
        if (Interactable)
            OnClick();
    }

    internal override void OnHover(bool isOver)
    {
        isHovered = isOver;
        StartTicking();
    }

    internal override void OnPress(Vector2 point)
    {
        if (!Interactable)
            return;

        SetLook(ref isPressed, true);
        StartTicking();
        Ui.Hooks.ButtonDown?.Invoke();
    }

    internal override void OnRelease(bool isClick)
    {
        if (!SetLook(ref isPressed, false))
            return;

        StartTicking();
        if (!isClick)
            return;

        Ui.Hooks.ButtonUp?.Invoke();
        Click();
    }

    protected internal override bool Tick(float seconds)
    {
        var goal = isPressed ? PressedBrightness : isHovered ? HoverBrightness : 1;
        var next = float.Lerp(brightness, goal, Maths.Damp(Sharpness, seconds));
        SetLook(ref brightness, MathF.Abs(next - goal) < Settled ? goal : next);
        return brightness != goal;
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    /// <summary>The button became interactable or ceased to be, or a toggle was switched.</summary>
    protected virtual void OnStateChanged()
    {
    }

    protected override void OnShownChanged() => brightness = 1;

    private static Colour Grey(float level) => new(level, level, level);
}
