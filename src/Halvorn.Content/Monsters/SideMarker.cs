namespace Halvorn.Content;

/// <summary>
/// A dark pool and a coloured ring under a living creature. Creatures often have the colours of their world's floor;
/// this lifts them off it and tells friend from foe.
/// </summary>
internal sealed class SideMarker(Animator body, float radius, Colour side) : SpriteSource
{
    private const float Lift = 0.06f;
    private const float PoolReach = 1.5f;

    private static readonly Vector4 Pool = SpriteBatch.Ink(Colour.Black.WithAlpha(0.45f), glow: 0);

    protected override void Draw(SpriteBatch batch)
    {
        var centre = Object.Position + Vector3.UnitY * Lift;
        var reach = radius * Object.LocalScale.X;
        if (body.IsDead || !batch.Sees(centre, reach * PoolReach))
            return;

        var (right, forward) = (Vector3.UnitX * reach, Vector3.UnitZ * reach);
        batch.Sprite(SpriteShape.Smoke, centre, right * PoolReach, forward * PoolReach, Pool);
        batch.Sprite(SpriteShape.Ring, centre, right, forward, SpriteBatch.Ink(side.WithAlpha(0.6f), glow: 0.2f));
    }
}
