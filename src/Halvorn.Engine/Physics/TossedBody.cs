/*
 * Advances the object by one frame of gravity and motion per update, then clamps it to height 0
 * and bounces or stops it there.
 */
namespace Halvorn.Engine;

/// <summary>Lets its object fly in an arc and bounce to rest on the ground plane.</summary>
public sealed class TossedBody : Behaviour
{
    private const float Gravity = 12;
    private const float Bounciness = 0.3f;
    private const float SlowestBounce = 1;

    public Vector3 Velocity { get; set; }

    protected override void OnUpdate()
    {
        var position = Object.Position;
        if (Velocity == Vector3.Zero && position.Y <= 0)
            return;

        Velocity -= Vector3.UnitY * Gravity * Time.Delta;
        position += Velocity * Time.Delta;
        if (position.Y < 0)
        {
            position.Y = 0;
            // The whole velocity is scaled, so sideways speed fades too: landing at -5 rebounds at
            // 1.5, while landing at -1 or slower stops dead.
            Velocity = Velocity.Y < -SlowestBounce ? (Velocity with { Y = -Velocity.Y }) * Bounciness : Vector3.Zero;
        }

        Object.Position = position;
    }
}
