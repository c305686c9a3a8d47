namespace Halvorn.Content;

/// <summary>
/// A dark pool and a coloured ring under a living creature. Creatures often have the colours of their world's floor;
/// this lifts them off it and tells friend from foe. A boss's ring also bears an arc on the side that it faces, because
/// from above a great body does not always show where its front is.
/// </summary>
internal sealed class SideMarker(Animator body, float radius, Colour side, bool isBoss = false) : SpriteSource
{
    private const float Lift = 0.06f;
    private const float PoolReach = 1.5f;

    private const float FacingReach = 1.12f;

    private static readonly Vector4 Pool = SpriteBatch.Ink(Colour.Black.WithAlpha(0.45f), glow: 0);

    // A boss stands in deeper shade, against which a pale body shows on a pale floor.
    private static readonly Vector4 DeepPool = SpriteBatch.Ink(Colour.Black.WithAlpha(0.7f), glow: 0);

    private static Vector4 Facing(Colour side) => SpriteBatch.Ink(side.Lighten(0.2f).WithAlpha(0.85f), glow: 0.3f);

    protected override void Draw(SpriteBatch batch)
    {
        var centre = Object.Position + Vector3.UnitY * Lift;
        var reach = radius * Object.LocalScale.X;
        if (body.IsDead || !batch.Sees(centre, reach * PoolReach))
            return;

        var (right, forward) = (Vector3.UnitX * reach, Vector3.UnitZ * reach);
        batch.Sprite(SpriteShape.Smoke, centre, right * PoolReach, forward * PoolReach, isBoss ? DeepPool : Pool);
        batch.Sprite(SpriteShape.Ring, centre, right, forward, SpriteBatch.Ink(side.WithAlpha(0.6f), glow: 0.2f));
        var ahead = Object.Forward.Flat();
        if (isBoss && ahead.LengthSquared() > 0.01f)
        {
            ahead = Vector3.Normalize(ahead) * reach * FacingReach;
            batch.Sprite(SpriteShape.Crescent, centre, Vector3.Cross(Vector3.UnitY, ahead), ahead, Facing(side));
        }
    }
}
