/*
 * Draws a lightning bolt as two ribbons, a broad one in the edge colour and then a narrow one in
 * the core colour, with a halo at the object's position. Enabling restarts the clock, from which
 * each draw works out how far the bolt has faded. Both strokes hash the same kink, time step and
 * seed, so they share one jagged path without any stored shape.
 */
namespace Halvorn.Content;

/// <summary>A jagged, flickering bolt from a point of its object's space to the object.</summary>
internal sealed class LightningArc(ElementLook look) : SpriteSource
{
    private const int Kinks = 8;
    private const float ShapesPerSecond = 22;
    private const float Jaggedness = 0.075f;

    private float shownAt;

    public required Vector3 Start { get; init; }

    public required float Width { get; init; }

    public float Delay { get; init; }

    /// <summary>How long it takes to die away.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    protected override void OnEnable()
    {
        base.OnEnable();
        shownAt = Time.Now;
    }

    protected override void Draw(SpriteBatch batch)
    {
        // A finite time over the default infinite Seconds is 0, so such a bolt keeps its full
        // strength.
        var progress = (Time.Now - shownAt - Delay) / Seconds;
        if (progress is < 0 or >= 1 || !batch.Sees(Object.Position, Start.Length()))
            return;

        // Squaring holds the bolt bright at first: halfway through, strength is still 0.75.
        var strength = 1 - progress * progress;
        Stroke(batch, Width * 2.6f, SpriteBatch.Ink(look.Edge, ElementLook.Luminance) * strength * 0.7f);
        Stroke(batch, Width * 0.7f, SpriteBatch.Ink(look.Core, ElementLook.Luminance) * strength);
        batch.Halo(Object.Position, Width * 4, look.Edge.WithAlpha(strength));
    }

    private void Stroke(SpriteBatch batch, float width, Vector4 ink)
    {
        var (from, to) = (Object.ToWorld(Start), Object.Position);
        var shape = (int)(Time.Now * ShapesPerSecond);
        var previous = batch.EdgeAt(from, to - from, width, Vector4.Zero);
        for (var kink = 1; kink <= Kinks; kink++)
        {
            // The last kink never strays, so the bolt ends exactly on the object.
            var stray = kink == Kinks ? 0 : Noise.Hash(kink, shape, seed: Seed) * Jaggedness * Vector3.Distance(from, to);
            var across = Vector3.Cross(batch.Eye - to, to - from).Normalised();
            var edge = batch.EdgeAt(Vector3.Lerp(from, to, (float)kink / Kinks) + across * stray, to - from, width, ink);
            batch.Ribbon(previous, edge);
            previous = edge;
        }
    }
}
