using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>The lesser wraiths that work magic, each told by what it carries rather than by its colour alone.</summary>
internal sealed partial class Wraith
{
    private enum Calling
    {
        /// <summary>Three crystals that circle it.</summary>
        Seer,

        /// <summary>It ends in a whirlwind instead of a hem, and a bolt of lightning stands on its hood.</summary>
        Squall,

        /// <summary>One great eye fills its hood, and three lesser eyes circle it.</summary>
        Gazer,

        /// <summary>An open book floats before it, under a small halo.</summary>
        Keeper,
    }

    private Calling Lore => !IsMystic ? Calling.Seer : Look.Palette switch
    {
        CreaturePalette.Storm => Calling.Squall,
        CreaturePalette.Void or CreaturePalette.Shadow => Calling.Gazer,
        CreaturePalette.Gilded or CreaturePalette.Sand => Calling.Keeper,
        _ => Calling.Seer,
    };

    private void MysticParts()
    {
        switch (Lore)
        {
            case Calling.Squall:
                Bone(Shroud).Paint(Light);
                foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(0.6f, 0.46f), (0.4f, 0.34f), (0.22f, 0.22f)])
                    Torus(new(0, y, 0), radius, 0.035f, segments: 10, sides: 3);
                Bone(Head).Paint(Light).Tube(
                    [new(0, 1.86f, -0.04f), new(0.08f, 2.0f, -0.1f), new(-0.04f, 2.06f, -0.14f), new(0.06f, 2.24f, -0.2f)],
                    [0.05f, 0.04f, 0.03f, 0], sides: 3);
                Bone(Orbit).Around(3, _ => Crystal(new(0, 0.75f, -0.8f), new(0, 1.2f, -0.8f), 0.085f));
                break;
            case Calling.Gazer:
                Bone(Orbit).Around(3, _ =>
                {
                    Paint(Light).Sphere(new(0, 1.3f, -0.78f), 0.1f, sides: 5);
                    Paint(Hollow).Sphere(new(0, 1.3f, -0.7f), 0.045f, sides: 4);
                });
                EyeStalks();
                break;
            case Calling.Keeper:
                Book();
                Scroll();
                Bone(Head).Paint(Gold.Glowing(0.6f)).Torus(new(0, 1.94f, -0.06f), 0.2f, 0.025f, segments: 10, sides: 3);
                break;
            default:
                Bone(Orbit).Around(3, _ => Crystal(new(0, 0.75f, -0.8f), new(0, 1.2f, -0.8f), 0.085f));
                break;
        }
    }

    /// <summary>A single eye that glares out of the whole of the hood.</summary>
    private void GreatEye()
    {
        Paint(Light).Ellipsoid(new(0, 0, 0.2f), new(0.13f, 0.11f, 0.08f), sides: 6);
        Paint(Hollow).Ellipsoid(new(0, 0, 0.27f), new(0.035f, 0.08f, 0.02f), sides: 4);
    }

    /// <summary>Stalks that rise out of its hood and look every way, each ending in an eye.</summary>
    private void EyeStalks()
    {
        Bone(Head);
        foreach (var (x, tip) in (ReadOnlySpan<(float, Vector3)>)[(0.12f, new(0.46f, 2.0f, -0.1f)), (-0.1f, new(-0.42f, 2.06f, -0.2f)),
                     (0.02f, new(0.08f, 2.16f, -0.3f))])
        {
            Vector3 root = new(x, 1.84f, -0.08f);
            Paint(Colours.Hide, Colours.Shade).Curl(0.05f, root, Vector3.Lerp(root, tip, 0.5f) + new Vector3(x * 0.6f, 0.06f, 0), tip);
            Paint(Light).Sphere(tip, 0.075f, sides: 5);
            Paint(Hollow).Sphere(tip + new Vector3(0, 0, 0.05f), 0.035f, sides: 4);
        }
    }

    /// <summary>The book's long scroll of names, which unrolls down to the floor.</summary>
    private void Scroll()
    {
        Bone(Body).Paint(Ivory.Shaded(0.2f).Glowing(0.2f))
            .Cloth(1, 3, (u, v) => new((u - 0.5f) * 0.3f, 1.1f - 0.82f * v, 0.62f + 0.16f * float.SinPi(v)));
        using (At(0, 0.26f, 0.64f, roll: 90))
            Paint(Fabric).Cylinder(new(0, -0.2f, 0), 0.05f, 0.4f, sides: 5);
    }

    private void Book()
    {
        Bone(Body).Mirrored(() =>
        {
            using var half = At(0.02f, 1.18f, 0.56f, yaw: -18, pitch: -50);
            Paint(Fabric).Box(new(0.14f, 0, 0), new(0.28f, 0.36f, 0.03f));
            Paint(Ivory.Glowing(0.3f)).Box(new(0.13f, 0, 0.025f), new(0.25f, 0.33f, 0.025f));
        });
        Paint(Light).Extrude(new(0, 1.3f, 0.56f), Outline.Star(4, 0.07f, 0.025f), depth: 0.02f);
    }
}
