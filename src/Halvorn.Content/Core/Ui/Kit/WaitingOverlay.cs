/*
 * Shows that the game is waiting, with a turning ring over a dimmed screen. WaitingOverlay holds a
 * Spinner, and both start ticking when their shown state changes; the ring keeps turning, while
 * the overlay ticks only until it has faded in.
 */
namespace Halvorn.Content;

/// <summary>A ring of embers that turns.</summary>
public sealed class Spinner : Image
{
    private const int Embers = 12;
    private const float DegreesPerSecond = 300;

    private static readonly VectorPicture Ring = new(s =>
    {
        for (var i = 1; i <= Embers; i++)
        {
            // Runs from 1/12 to 1, so the embers grow in size and brightness around the ring, 30
            // degrees apart, like a tail behind the last one.
            var strength = (float)i / Embers;
            using var turn = s.Turned(360 * strength);
            s.Glow(50, 14, 14 * strength, Theme.Gold.WithAlpha(0.6f * strength));
            var ember = Colour.Lerp(Theme.Bronze, Theme.PaleGold, strength).WithAlpha(strength);
            s.Fill(Shape.Diamond(50, 14, 3 + 5 * strength), ember);
        }
    });

    public Spinner()
        : base(Ring) => Size = (128, 128);

    protected override void OnShownChanged() => StartTicking();

    protected override bool Tick(float seconds)
    {
        // The remainder keeps the angle small however long the wait; a full turn takes 1.2
        // seconds.
        Angle = (Angle + DegreesPerSecond * seconds) % 360;
        return true;
    }
}

/// <summary>
/// Swallows input from the moment it is shown, but appears only after a moment, so that a quick reply does not flicker.
/// </summary>
public sealed class WaitingOverlay : Widget
{
    private const float Delay = 0.2f;
    private const float FadeSeconds = 0.2f;

    private float waited;

    public WaitingOverlay()
        : base("Waiting")
    {
        (Size, BlocksInput, Opacity) = (Stretch, true, 0);
        Background = new Solid(Theme.Ink.WithAlpha(0.45f));
        AddChild(new Spinner());
    }

    protected override void OnShownChanged()
    {
        // Starts the delay afresh, or a second showing would appear at once.
        Opacity = waited = 0;
        StartTicking();
    }

    protected override bool Tick(float seconds)
    {
        waited += seconds;
        // Stays 0 up to 0.2 seconds, is 0.5 at 0.3 and reaches 1 at 0.4.
        Opacity = Maths.Clamp01((waited - Delay) / FadeSeconds);
        return Opacity < 1;
    }
}
