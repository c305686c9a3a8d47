/*
 * Plays the passage from the title into the game. The constructor already shows the first frame,
 * enabling starts a tween that feeds its progress to Show, and Ended is called when the tween is
 * over. The caption is only created here; the owner has to place it in the interface.
 */
namespace Halvorn.Content;

/// <summary>Once enabled, fades the title and flies the camera up the road under a line of story.</summary>
internal sealed class Intro : Behaviour
{
    private const float Seconds = 3.6f;

    private readonly SceneObject camera;
    private readonly Widget title;

    public Intro(SceneObject camera, Widget title)
    {
        (this.camera, this.title) = (camera, title);
        // Puts the camera at the start of the flight at once. Caption can be used here because
        // property initialisers run before the constructor's body.
        Show(progress: 0);
    }

    public Widget Caption { get; } = new Heading("暮色吞没群山之际，总有人点起篝火。")
    {
        Spot = new(0.5f, 0.16f),
        FontSize = 52,
        Colour = Theme.Text,
        Outline = Theme.Ink,
    };

    public Action? Ended { get; set; }

    protected override void OnEnable()
    {
        // Set before the fade starts, so the title can't be clicked while it vanishes.
        title.IgnoresInput = true;
        Tween.Run(Object, Seconds, Show).Then(() => Ended?.Invoke());
    }

    private void Show(float progress)
    {
        var view = TitleBackdrop.FlyThrough(Ease.InOut(progress));
        (camera.LocalPosition, camera.LocalRotation) = (view.Position, view.Rotation);
        // Only the camera is eased. By raw progress, the title is gone at 1/6, while the caption
        // starts at 0.12 and is full at 0.32, since 0.32 * 5 - 0.6 = 1.
        title.Opacity = Maths.Clamp01(1 - progress * 6);
        Caption.Opacity = Maths.Clamp01(progress * 5 - 0.6f);
    }
}
