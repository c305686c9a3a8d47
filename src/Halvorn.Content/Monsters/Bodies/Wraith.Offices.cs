using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>The great wraiths: each held an office in life, and its outline still tells which.</summary>
internal sealed partial class Wraith
{
    private enum Office
    {
        /// <summary>A hooded spectre with a crown, a ring of crystals and a high collar.</summary>
        Spectre,

        /// <summary>No hood but a veil over a pale face, a tiara, a long train and a wilted bouquet in both hands.</summary>
        Bride,

        /// <summary>A crown of ice, a fan of tall shards behind the head and icicles round the hem.</summary>
        Queen,

        /// <summary>A tall, bent hat with a wide brim, and three rings of runes that spin round the body.</summary>
        Archmage,

        /// <summary>A golden mask in the hood, a sun behind the head and four blades that hang round it.</summary>
        Judge,

        /// <summary>Fins on the hood, a beard of tentacles and bubbles that rise round it.</summary>
        Prophet,

        /// <summary>A tall mitre, a standing collar that towers over the shoulders and a long sceptre.</summary>
        Chancellor,

        /// <summary>A singing mouth for a face, two haloes behind the head and a censer hanging from each hand.</summary>
        Chanter,
    }

    private Office Rank => !IsCrowned ? Office.Spectre : Look.Palette switch
    {
        CreaturePalette.Bone => Office.Bride,
        CreaturePalette.Frost => Office.Queen,
        CreaturePalette.Storm => Office.Archmage,
        CreaturePalette.Gilded => Office.Judge,
        CreaturePalette.Venom or CreaturePalette.Moss => Office.Prophet,
        CreaturePalette.Shadow or CreaturePalette.Void => Office.Chancellor,
        CreaturePalette.Sand => Office.Chanter,
        _ => Office.Spectre,
    };

    private void OfficeParts()
    {
        switch (Rank)
        {
            case Office.Bride:
                Train();
                Bouquet();
                break;
            case Office.Queen:
                Bone(Head);
                Crown(new(0, 1.86f, 0), 0.19f);
                IceFan();
                Shoulders();
                Cape();
                break;
            case Office.Archmage:
                WizardHat();
                RuneRings();
                Cape(0.8f);
                break;
            case Office.Judge:
                Mask();
                Bone(Head);
                Crown(new(0, 1.86f, 0), 0.19f);
                HangingBlades();
                Shoulders();
                break;
            case Office.Prophet:
                Fins();
                Tentacles();
                Bubbles();
                Cape(0.7f);
                break;
            case Office.Chancellor:
                Mitre();
                StandingCollar();
                Sceptre();
                Shoulders();
                Cape();
                break;
            case Office.Chanter:
                SingingMouth();
                Haloes();
                Mirrored(Censer);
                break;
            default:
                Bone(Orbit).Around(6, _ => Crystal(new(0, 0.75f, -0.8f), new(0, 1.2f, -0.8f), 0.085f));
                Bone(Head);
                Crown(new(0, 1.86f, 0), 0.19f);
                Bone(Body).Paint(Colours.Cloth, Colours.Pale).Mirrored(() =>
                {
                    Sheet(new(0.08f, 1.4f, -0.24f), new(0.34f, 1.36f, -0.08f), new(0.62f, 1.92f, -0.24f),
                        new(0.34f, 1.78f, -0.34f), new(0.22f, 2.02f, -0.44f));
                });
                Shoulders();
                Cape();
                break;
        }
    }

    /// <summary>A pale face under a veil that falls to the shoulders, with a thin tiara of pearls.</summary>
    private void Veil()
    {
        using var head = At(0, 1.62f, 0.02f, pitch: -8);
        Bone(Head).Paint(Pale).Ellipsoid(new(0, 0, 0.04f), new(0.2f, 0.24f, 0.2f), sides: 6);
        Paint(Hollow).Ellipsoid(new(0, -0.1f, 0.2f), new(0.06f, 0.05f, 0.03f), sides: 4);
        Glare(new(0.075f, 0.04f, 0.2f), 0.05f, pitch: 0);
        Paint(new Paint(Ivory, Colours.Hide).Glowing(0.15f))
            .Cloth(4, 2, (u, v) =>
            {
                var (sin, cos) = float.SinCosPi(u * 1.3f - 0.65f);
                var reach = 0.26f + 0.22f * v;
                return new(sin * reach, 0.28f - 0.6f * v, cos * reach * 0.8f - 0.06f - 0.1f * v);
            });
        Paint(Trim).Torus(new(0, 0.22f, 0), 0.19f, 0.025f, segments: 8, sides: 3);

        // A tall comb of lace holds the veil up, as a bride's would.
        Paint(new Paint(Ivory, Colours.Glow).Glowing(0.2f))
            .Sheet(new(-0.14f, 0.2f, -0.06f), new(-0.22f, 0.56f, -0.12f), new(0, 0.76f, -0.14f), new(0.22f, 0.56f, -0.12f),
                new(0.14f, 0.2f, -0.06f));
        Paint(Light).Around(5, _ => Sphere(new(0, 0.27f, 0.19f), 0.035f, sides: 4));
    }

    /// <summary>The veil's long train, which trails far behind her over the floor.</summary>
    private void Train() => Bone(Shroud).Paint(new Paint(Ivory, Colours.Hide).Glowing(0.15f))
        .Cloth(4, 3, (u, v) => new((u - 0.5f) * (0.5f + 0.7f * v), 1.62f - 1.5f * v, -0.22f - 1.1f * v * v));

    private void Bouquet()
    {
        Bone(Body);
        Paint(Colours.Shade).Spike(new(0, 0.98f, 0.44f), new(0, 0.72f, 0.5f), 0.05f, sides: 3);
        foreach (var (x, y, z) in (ReadOnlySpan<(float, float, float)>)[(0, 1.1f, 0.48f), (0.09f, 1.04f, 0.5f),
                     (-0.09f, 1.05f, 0.49f), (0.04f, 1.0f, 0.56f), (-0.05f, 1.12f, 0.42f)])
        {
            Paint(Fabric.Glowing(0.2f)).Sphere(new(x, y, z), 0.07f, sides: 4);
        }
    }

    /// <summary>A half ring of shards behind her head, the tallest in the middle.</summary>
    private void IceFan()
    {
        Bone(Body);
        for (var i = -3; i <= 3; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 9f);
            var height = 0.75f - 0.09f * MathF.Abs(i);
            Vector3 root = new(sin * 0.26f, 1.42f, -0.12f - cos * 0.12f);
            Crystal(root, root + new Vector3(sin * 0.5f, height, -cos * 0.18f), 0.08f);
        }

        Bone(Shroud).Around(8, i => Crystal(new(0, 0.36f, 0.36f), new(0, 0.05f + i % 2 * 0.1f, 0.5f), 0.06f));
    }

    private void WizardHat()
    {
        Bone(Head).Paint(Fabric).Torus(new(0, 1.84f, 0.02f), 0.36f, 0.05f, segments: 10, sides: 3);
        Tube([new(0, 1.8f, 0.02f), new(0, 2.16f, -0.02f), new(0, 2.44f, -0.16f), new(0, 2.58f, -0.38f)],
            [0.3f, 0.19f, 0.09f, 0], sides: 6);
        Paint(Trim).Cylinder(new(0, 1.84f, 0.02f), 0.29f, 0.07f, sides: 6);
        Paint(Light).Extrude(new(0, 2.02f, 0.24f), Outline.Star(4, 0.09f, 0.03f), depth: 0.04f);
    }

    /// <summary>Three rings at different tilts, which turn with the crystals' orbit.</summary>
    private void RuneRings()
    {
        Bone(Orbit);
        foreach (var (pitch, roll, radius) in (ReadOnlySpan<(float, float, float)>)[(90, 0, 0.82f), (70, 35, 0.72f),
                     (110, -35, 0.64f)])
        {
            using var ring = At(0, 1.15f, 0, pitch: pitch, roll: roll);
            Paint(Light).Torus(Vector3.Zero, radius, 0.025f, segments: 14, sides: 3);
            Around(3, _ => Box(new(0, 0, radius), new(0.09f, 0.09f, 0.05f)));
        }
    }

    /// <summary>A golden mask fills the hood, with slits that burn.</summary>
    private void Mask()
    {
        using var face = At(0, 1.63f, 0.29f, pitch: -12);
        Bone(Head).Paint(Gold.Shaded().Glowing(0.2f)).Ellipsoid(Vector3.Zero, new(0.17f, 0.21f, 0.06f), sides: 6);
        Paint(Light).Beam(new(-0.12f, 0.04f, 0.05f), new(0.12f, 0.04f, 0.05f), 0.025f, 0.02f)
            .Beam(new(0, -0.02f, 0.05f), new(0, -0.16f, 0.05f), 0.025f, 0.02f);
    }

    /// <summary>Four swords hang point down round it and circle with its orbit.</summary>
    private void HangingBlades() => Bone(Orbit).Around(4, _ =>
    {
        Paint(Metal.Glowing(0.2f)).Beam(new(0, 0.55f, -0.86f), new(0, 1.45f, -0.86f), 0.1f, 0.025f, taper: 0.2f);
        Paint(Trim).Beam(new(-0.14f, 1.45f, -0.86f), new(0.14f, 1.45f, -0.86f), 0.05f, 0.05f)
            .Beam(new(0, 1.45f, -0.86f), new(0, 1.68f, -0.86f), 0.04f, 0.04f);
    });

    private void Fins() => Bone(Head).Paint(Fabric.Glowing(0.25f)).Mirrored(() =>
    {
        Sheet(new(0.2f, 1.52f, -0.02f), new(0.52f, 1.9f, -0.2f), new(0.46f, 1.62f, -0.34f), new(0.3f, 1.44f, -0.24f));
        Paint(Horn).Spike(new(0.2f, 1.52f, -0.02f), new(0.54f, 1.94f, -0.2f), 0.025f, sides: 3).Paint(Fabric.Glowing(0.25f));
    });

    /// <summary>Tentacles hang from the dark of the hood down over the chest, curling at the ends.</summary>
    private void Tentacles()
    {
        Bone(Head).Paint(Colours.Hide.Lighten(0.1f), Colours.Glow);
        foreach (var x in (ReadOnlySpan<float>)[-0.12f, -0.04f, 0.04f, 0.12f])
        {
            var length = 0.42f - 0.5f * MathF.Abs(x);
            Tube([new(x, 1.56f, 0.22f), new(x * 1.2f, 1.56f - length * 0.5f, 0.3f), new(x * 1.5f, 1.56f - length, 0.28f),
                new(x * 1.8f, 1.5f - length, 0.38f)], [0.045f, 0.035f, 0.02f, 0], sides: 4);
        }
    }

    private void Bubbles()
    {
        Bone(Orbit).Paint(new Paint(Colours.Pale, Colours.Glow).Glowing(0.6f));
        foreach (var (yaw, height, size) in (ReadOnlySpan<(float, float, float)>)[(0, 0.9f, 0.09f), (70, 1.5f, 0.06f),
                     (150, 1.1f, 0.11f), (220, 1.75f, 0.05f), (290, 1.3f, 0.08f)])
        {
            using (Turned(yaw: yaw))
                Sphere(new(0, height, 0.78f), size, sides: 5);
        }
    }

    private void Mitre()
    {
        Bone(Head).Paint(Colours.Cloth.Shaded()).Beam(new(0, 1.8f, 0), new(0, 2.42f, -0.06f), 0.38f, 0.24f, taper: 0.35f);
        Paint(Trim).Beam(new(0, 1.8f, 0), new(0, 1.9f, 0), 0.4f, 0.26f)
            .Beam(new(0, 1.9f, 0.13f), new(0, 2.28f, 0.1f), 0.05f, 0.03f);
        Paint(Light).Sphere(new(0, 2.4f, -0.06f), 0.05f, sides: 4);
    }

    /// <summary>Two wings of stiff cloth that stand far above the shoulders, edged in gold.</summary>
    private void StandingCollar() => Bone(Body).Mirrored(() =>
    {
        Paint(Colours.Cloth, Colours.Pale).Sheet(new(0.1f, 1.4f, -0.2f), new(0.42f, 1.38f, -0.06f), new(0.78f, 2.2f, -0.2f),
            new(0.5f, 2.36f, -0.32f), new(0.2f, 2.0f, -0.34f));
        Paint(Trim).Spike(new(0.42f, 1.38f, -0.06f), new(0.84f, 2.3f, -0.2f), 0.03f, sides: 3);
    });

    private void Sceptre()
    {
        Bone(Arms.Right).Paint(Metal).Tube([new(0.5f, 0.3f, 0.34f), new(0.52f, 1.02f, 0.28f), new(0.54f, 1.9f, 0.22f)], 0.03f,
            sides: 4);
        Paint(Trim).Torus(new(0.54f, 1.94f, 0.22f), 0.1f, 0.025f, segments: 8, sides: 3);
        Paint(Light).Sphere(new(0.54f, 2.04f, 0.22f), 0.08f, sides: 5);
    }

    /// <summary>Where the eyes would be, only a round open mouth that glows, as if it never stopped singing.</summary>
    private void SingingMouth()
    {
        using var face = At(0, 1.6f, 0.3f, pitch: -12);
        Bone(Head).Paint(Light).Ellipsoid(Vector3.Zero, new(0.07f, 0.1f, 0.04f), sides: 5);
        Paint(Trim).Torus(new(0, 0, 0.02f), 0.09f, 0.02f, segments: 8, sides: 3);
    }

    private void Haloes()
    {
        Bone(Head);
        using var behind = At(0, 1.86f, -0.3f, pitch: -90);
        Paint(Gold.Glowing(0.6f)).Torus(Vector3.Zero, 0.44f, 0.035f, segments: 16, sides: 3);
        Paint(Light).Torus(Vector3.Zero, 0.28f, 0.025f, segments: 12, sides: 3);
        Paint(Gold.Glowing(0.6f)).Around(8, _ => Sphere(new(0, 0, 0.44f), 0.05f, sides: 4));
    }

    private void Censer(int side)
    {
        Bone(Arms[side]).Paint(Trim).Tube([new(0.5f, 1.0f, 0.3f), new(0.52f, 0.66f, 0.3f)], 0.012f, sides: 3);
        Paint(Gold.Shaded()).Ellipsoid(new(0.52f, 0.58f, 0.3f), new(0.1f, 0.09f, 0.1f), sides: 6);
        Paint(Light).Sphere(new(0.52f, 0.64f, 0.3f), 0.06f, sides: 4);
    }
}
