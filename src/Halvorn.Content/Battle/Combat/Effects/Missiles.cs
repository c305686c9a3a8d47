/*
 * Builds the templates of a magic bolt and an arrow, dressed in the colours and particle layers of
 * an ElementLook. A bolt is a scaled object with comet particles and either a lightning arc or a
 * trail; frost and holy bolts also carry a solid lance. An arrow carries its flight behaviour and
 * a trail, and a charged one sheds motes and rings as well.
 */
using static Halvorn.Engine.SpriteShape;

namespace Halvorn.Content;

/// <summary>What flies from a bow, a staff or a throat. It points along +z.</summary>
internal static class Missiles
{
    /// <summary>
    /// Built for the first frost or holy bolt and shared by those that follow, which differ only in
    /// their renderer's tint.
    /// </summary>
    private static readonly Lazy<Mesh> LanceMesh = new(BuildLance);

    public static Template Bolt(ElementLook look, float size) => new("Bolt", () =>
    {
        var bolt = new SceneObject { LocalScale = new(size), Behaviours = [new ParticleEmitter(Comet(look)) { FliesOver = true }] };
        // Start lies in the object's space, which LocalScale already scales, so only the widths
        // are multiplied by size here.
        if (look.Element == MagicElement.Lightning)
            bolt.Add(new LightningArc(look) { FliesOver = true, Start = new(0, 0, -2.4f), Width = 0.2f * size });
        else
            bolt.Add(new Trail { FliesOver = true, Colour = look.Edge, Width = 0.42f * size, Seconds = 0.18f, Glow = ElementLook.Luminance });

        if (look.Element is MagicElement.Frost or MagicElement.Holy)
            bolt.Add(new MeshRenderer(LanceMesh.Value) { Tint = look.Core, CastsShadows = false });
        return bolt;
    });

    public static Template Arrow(ElementLook look, bool isCharged) => new("Arrow", () =>
    {
        var arrow = new SceneObject { Behaviours = [new ArrowInFlight(look, isCharged)] };
        arrow.Add(new Trail
        {
            FliesOver = true,
            Colour = look.Core,
            Width = isCharged ? 0.34f : 0.1f,
            Seconds = 0.14f,
            Glow = ElementLook.Luminance,
        });
        if (isCharged)
        {
            arrow.Add(
                new ParticleEmitter(new(Wake(look), look.Layer(Ring) with { Rate = 18, Life = 0.22f, Size = 0.3f, Growth = 3 }))
                {
                    FliesOver = true,
                });
        }

        return arrow;
    });

    /// <summary>A head in a halo, and the smoke and motes that it sheds. Shadow alone has a black heart.</summary>
    private static ParticleEffect Comet(ElementLook look)
    {
        // The three head layers share this base. At 20 a second, each living 0.1 seconds, about
        // two particles of a layer overlap at a time, which keeps the head from blinking out.
        var head = new ParticleLayer { Rate = 20, Life = 0.1f, FadeIn = 0, FadeOut = 0.2f, Follows = true };
        var heart = look.Element == MagicElement.Shadow ? Colour.Black : look.Core.Lighten(0.5f);
        return new(
            look.Fumes with { Rate = 22, Life = 0.3f, Size = 0.4f },
            Wake(look),
            head with { Shape = Glow, Size = 1.5f, Colour = look.Edge, Glow = ElementLook.Luminance },
            head with
            {
                Shape = look.Mote == Star ? Star : Blast,
                Size = 0.85f,
                Spin = 400,
                Colour = look.Core,
                Glow = ElementLook.Luminance,
            },
            head with { Shape = Disc, Size = 0.3f, Colour = heart, Glow = 0 });
    }

    private static ParticleLayer Wake(ElementLook look) =>
        look.Motes with { Rate = 45, Life = (0.2f, 0.4f), Growth = 0.4f, Speed = (0.5f, 1.4f), Spread = 180 };

    /// <summary>
    /// Nearly white, so that the tint decides the colour. The radius is 0 at both ends and 0.17 at
    /// the origin, with the longer point, 0.9 against 0.5, facing forward along +z.
    /// </summary>
    private static Mesh BuildLance() => new MeshBuilder()
        .Paint(Colour.White.Jittered(0.15f).Glowing(0.6f))
        .Tube([new(0, 0, -0.5f), Vector3.Zero, new(0, 0, 0.9f)], [0, 0.17f, 0], sides: 5)
        .Build();
}
