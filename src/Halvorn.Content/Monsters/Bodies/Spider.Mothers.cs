using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>The mothers of the great nests: one spins, the other swallows the light.</summary>
internal sealed partial class Spider
{
    private enum Mother
    {
        /// <summary>Spines on its back, or nothing.</summary>
        None,

        /// <summary>A fan of web strung on her back between long spines, and cocoons that hang from her.</summary>
        Weaver,

        /// <summary>Tall shards of the dark stand round her abdomen, about a great eye that stares upwards.</summary>
        Devourer,
    }

    private Mother Brood => (Look.IsBoss, Look.Palette) switch
    {
        (true, CreaturePalette.Moss) => Mother.Weaver,
        (true, CreaturePalette.Void) => Mother.Devourer,
        _ => Mother.None,
    };

    /// <summary>What she carries on her abdomen, in its frame; false when she carries nothing of her own.</summary>
    private bool BroodParts()
    {
        switch (Brood)
        {
            case Mother.Weaver:
                Vector3[] ribs = [new(-0.46f, 0.78f, -0.2f), new(-0.22f, 1.02f, -0.26f), new(0.22f, 1.02f, -0.26f), new(0.46f, 0.78f, -0.2f)];
                Vector3 hub = new(0, 0.3f, -0.1f);
                Paint(Horn);
                foreach (var rib in ribs)
                    Spike(hub, rib, 0.05f, sides: 3);
                for (var i = 1; i < ribs.Length; i++)
                {
                    var (left, right) = (Vector3.Lerp(hub, ribs[i - 1], 0.94f), Vector3.Lerp(hub, ribs[i], 0.94f));
                    Paint(Colours.Shade.Darken(0.2f)).Sheet(hub, left, right);
                    Paint(Ivory.Glowing(0.35f));
                    foreach (var reach in (ReadOnlySpan<float>)[0.45f, 0.75f, 1])
                        Beam(Vector3.Lerp(hub, left, reach) + new Vector3(0, 0, 0.02f), Vector3.Lerp(hub, right, reach) + new Vector3(0, 0, 0.02f), 0.025f);
                }

                foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.24f, -0.42f), (-0.2f, -0.5f)])
                {
                    Paint(Ivory).Beam(new(x, -0.1f, z), new(x, -0.3f, z), 0.015f);
                    Paint(Ivory.Shaded(0.3f)).Ellipsoid(new(x, -0.46f, z), new(0.09f, 0.17f, 0.09f), sides: 5);
                }

                return true;
            case Mother.Devourer:
                for (var i = -2; i <= 2; i++)
                {
                    var (sin, cos) = float.SinCosPi(i / 6f);
                    Vector3 root = new(sin * 0.3f, 0.22f, cos * 0.1f - 0.08f);
                    Crystal(root, root + new Vector3(sin * 0.3f, 0.9f - 0.14f * MathF.Abs(i), -0.12f), 0.1f);
                }

                Paint(Light).Ellipsoid(new(0, 0.34f, 0.06f), new(0.16f, 0.06f, 0.12f), sides: 6);
                Paint(Hollow).Ellipsoid(new(0, 0.38f, 0.07f), new(0.04f, 0.03f, 0.09f), sides: 4);
                return true;
            default:
                return false;
        }
    }
}
