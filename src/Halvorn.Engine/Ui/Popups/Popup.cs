namespace Halvorn.Engine;

/// <summary>
/// Makes its widget a popup, which eases in over a dimmed backdrop that swallows input, and is destroyed after closing.
/// </summary>
public class Popup : Behaviour
{
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.12f;

    /// <summary>A popup rises into place: growing would have every letter in it rasterised anew in each frame.</summary>
    private const float Rise = 28;

    private Widget? backdrop;
    private Tween? easing;
    private float presence;

    public Colour BackdropColour { get; init; } = new(0.02f, 0.03f, 0.05f, 0.68f);

    /// <summary>Real seconds from closing to destruction.</summary>
    public float DestroyDelay { get; init; } = 0.15f;

    public bool ClosesOnBackdrop { get; init; }

    public bool IsClosing { get; private set; }

    /// <summary>Hears the start of the closing.</summary>
    public Action? Closed { get; set; }

    private Widget Widget => (Widget)Object;

    /// <summary>Lays the backdrop and eases the popup in. A popup that nobody opened does so when it starts.</summary>
    public void Open()
    {
        if (backdrop != null || IsClosing || Object.Parent is not { } parent)
            return;

        backdrop = parent.AddChild(new Backdrop(this));
        Object.MoveToFront();
        easing = Tween.Run(Object, OpenSeconds, ShowAt).Eased(Ease.Out).InRealTime();
    }

    public void Close()
    {
        if (IsClosing || Object.IsDestroyed)
            return;

        IsClosing = true;
        Ui.Hooks.PopupClosing?.Invoke();
        Widget.IgnoresInput = true;
        backdrop?.IgnoresInput = true;
        easing?.Stop();
        var from = presence;
        easing = Tween.Run(Object, CloseSeconds, t => ShowAt(from * (1 - t))).InRealTime();
        Routine.Start(DestroyLater());
        Closed?.Invoke();
    }

    protected override void OnStart() => Open();

    protected override void OnEnable() => backdrop?.Active = true;

    protected override void OnDisable() => backdrop?.Active = false;

    protected override void OnDestroy() => backdrop?.Destroy();

    private IEnumerator<Wait> DestroyLater()
    {
        yield return Wait.RealSeconds(DestroyDelay);
        Object.Destroy();
    }

    private void ShowAt(float share)
    {
        presence = Widget.Opacity = share;
        backdrop?.Opacity = share;
        if (!Widget.IsOpaqueScreen)
            Widget.Offset = new Vector2(0, Rise * (1 - share));
    }

    private sealed class Backdrop : Widget
    {
        private readonly Popup popup;

        public Backdrop(Popup popup)
            : base("PopupBackground")
        {
            this.popup = popup;

            // Large enough to cover the screen from any parent on it.
            Size = (2 * Screen.Width, 2 * Screen.Height);
            Floating = BlocksInput = true;
            Background = new Solid(popup.BackdropColour);
        }

        internal override void OnRelease(bool isClick)
        {
            if (isClick && popup.ClosesOnBackdrop)
                popup.Close();
        }
    }
}
