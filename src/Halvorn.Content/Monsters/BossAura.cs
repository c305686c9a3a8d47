namespace Halvorn.Content;

/// <summary>
/// The circle of runes under a boss and the embers that rise from it. The circle lies in a pool of shade and its light is
/// low, so that a pale boss on a pale floor stands out from it rather than melting into a bright ring.
/// </summary>
internal static class BossAura
{
    public const string Name = "Boss Aura";

    private static readonly ParticleLayer Underfoot = new()
    {
        Rate = 0.8f,
        Life = 2.5f,
        FadeIn = 0.45f,
        FadeOut = 0.45f,
        Flat = true,
        Follows = true,
    };

    private static readonly ParticleEffect Sigil = new(
        Underfoot with { Shape = SpriteShape.Disc, Size = 2.4f, Colour = Colour.Black.WithAlpha(0.6f), Glow = 0 },
        Underfoot with
        {
            Shape = SpriteShape.Rune,
            Size = 2.1f,
            Spin = 25,
            Offset = new(0, 0.04f, 0),
            Colour = Colour.White.WithAlpha(0.3f),
        },
        new ParticleLayer
        {
            Shape = SpriteShape.Glow,
            Rate = 12,
            Life = (0.9f, 1.6f),
            Size = (0.08f, 0.16f),
            Speed = (0.5f, 1.1f),
            Area = new(0.85f, 0, 0.85f),
            OnRim = true,
            Swirl = 50,
            FadeIn = 0.2f,
        });

    public static SceneObject Build(Colour glow) => new(Name)
    {
        Behaviours = [new ParticleEmitter(Sigil) { Tint = glow }],
        Children =
        [
            new("Light")
            {
                LocalPosition = new(0, 1.6f, 1.2f),
                Behaviours = [new PointLight { Colour = glow.Lighten(0.5f), Intensity = 0.3f, Range = 6 }],
            },
        ],
    };
}
