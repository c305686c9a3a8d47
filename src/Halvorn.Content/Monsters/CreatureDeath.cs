/*
 * Plays a creature's death when its Unit raises Died: bursts of particles in the colours of its
 * look and, in some cases, a cry. OnCreate subscribes Show, which bursts Remains and Spirit, then
 * Downfall for a boss. The three effects are static and shared by all creatures, so tint and scale
 * are passed with each burst. The object needs its Unit before this behaviour is created.
 */
namespace Halvorn.Content;

/// <summary>A creature's end: pieces of it fly and its spirit escapes. A boss goes with a blast, and its aura goes out.</summary>
internal sealed class CreatureDeath(CreatureLook look, Species species) : Behaviour
{
    private static readonly ParticleEffect Remains = new(
        new()
        {
            Shape = SpriteShape.Smoke,
            Burst = 5,
            Life = (0.6f, 0.9f),
            Size = (0.7f, 1),
            Growth = 1.7f,
            Spin = (-60, 60),
            Area = new(0.3f, 0, 0.3f),
            Offset = new(0, 0.4f, 0),
            Outward = (1, 2.5f),
            Drag = 3,
            Gravity = -1,
            Colour = Colour.Hex(0x807880).WithAlpha(0.6f),
            Glow = 0,
        },
        new()
        {
            Shape = SpriteShape.Shard,
            Burst = 10,
            Life = (0.5f, 0.8f),
            Size = (0.22f, 0.42f),
            Spin = (-600, 600),
            Offset = new(0, 0.8f, 0),
            Speed = (3, 6),
            Spread = 55,
            Gravity = 16,
            FadeOut = 0.15f,
            Glow = 0,
        });

    /// <summary>
    /// Negative gravity makes these rise, whereas the shards of Remains fall. The flame waits 0.3,
    /// so it leaves the body after the smoke and shards have burst out.
    /// </summary>
    private static readonly ParticleEffect Spirit = new(
        new()
        {
            Shape = SpriteShape.Flame,
            Burst = 1,
            Delay = 0.3f,
            Life = 1.1f,
            Size = 0.7f,
            Growth = 0.5f,
            Offset = new(0, 0.6f, 0),
            Gravity = -4,
            Wander = 0.2f,
            Glow = 0.6f,
        },
        new()
        {
            Shape = SpriteShape.Spark,
            Burst = 8,
            Delay = (0.2f, 0.7f),
            Life = (0.6f, 1),
            Size = (0.08f, 0.16f),
            Area = new(0.5f, 0, 0.5f),
            Offset = new(0, 0.3f, 0),
            Gravity = -4,
            Swirl = 140,
        });

    /// <summary>
    /// Random delays draw the blast out: the last star may start at 0.5 and live for 1.5, so the
    /// effect can last until 2.0.
    /// </summary>
    private static readonly ParticleEffect Downfall = new(
        new()
        {
            Shape = SpriteShape.Blast,
            Burst = 2,
            Life = 0.5f,
            Size = 1.4f,
            Growth = 2.4f,
            Spin = 30,
            Offset = Vector3.UnitY,
            Nearer = 1,
        },
        new()
        {
            Shape = SpriteShape.Ring,
            Burst = 2,
            Delay = (0, 0.3f),
            Life = 0.8f,
            Size = 1,
            Growth = 5,
            Flat = true,
            Glow = 0.5f,
        },
        new()
        {
            Shape = SpriteShape.Star,
            Burst = 36,
            Delay = (0, 0.5f),
            Life = (0.8f, 1.5f),
            Size = (0.14f, 0.3f),
            Offset = Vector3.UnitY,
            Speed = (2, 5),
            Spread = 70,
            Gravity = 3,
            Drag = 1,
        });

    protected override void OnCreate() => Object.Require<Unit>().Died += Show;

    /// <summary>
    /// The cry is played here only if the current sound profile is not the species' own. A missing
    /// CharacterSounds counts as different too, since null is compared; without an AudioSource
    /// nothing is played.
    /// </summary>
    private void Show()
    {
        var colours = CreatureColours.Of(look.Palette);
        var isSkeleton = look.Body == BodyPlan.Skeleton;
        Burst(Remains, isSkeleton ? CreatureColours.Ivory : colours.Hide);
        Burst(Spirit, colours.Glow);
        if (look.IsBoss)
            Burst(Downfall, colours.Glow);
        // The aura is found by the name that BossAura.Build gives it; where there is none, nothing
        // happens.
        Object.Find(BossAura.Name)?.Active = false;

        // A weapon brings its own sounds, but a creature still dies in its own voice.
        if (Object.Get<CharacterSounds>()?.Profile != species.Sounds)
            Object.Get<AudioSource>()?.PlayOneShot(species.Sounds.Death[0]);
    }

    /// <summary>
    /// Only the X scale of the object counts. The stretch from build and bulk sits on the model's
    /// Frame child, so it does not change the size of the burst.
    /// </summary>
    private void Burst(ParticleEffect effect, Colour tint) =>
        Particles.Burst(effect, Object.Position, scale: Object.LocalScale.X, tint: tint);
}
