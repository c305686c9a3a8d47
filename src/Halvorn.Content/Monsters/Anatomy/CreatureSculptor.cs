using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>Models one creature as it stands at rest, facing +z, and offers the features that several body plans have.</summary>
internal abstract class CreatureSculptor(CreatureLook look) : MeshBuilder(seed: (int)look.Palette)
{
    protected CreatureLook Look { get; } = look;

    protected CreatureColours Colours { get; } = Of(look.Palette);

    protected bool IsArmoured => Look.Variant == BodyVariant.Armoured;

    protected bool IsMystic => Look.Variant == BodyVariant.Mystic;

    protected bool IsSpiked => Look.Variant == BodyVariant.Spiked;

    protected bool IsCrowned => Look.Variant == BodyVariant.Crowned;

    protected Paint Hide => Colours.Hide.Shaded(0.3f).Jittered(0.05f);

    protected Paint Shade => Colours.Shade.Shaded().Jittered(0.06f);

    protected Paint Pale => Colours.Pale.Shaded();

    protected Paint Fabric => Colours.Cloth.Shaded().Jittered(0.06f);

    protected Paint Metal => Colours.Metal.Shaded(0.35f).Jittered(0.05f);

    /// <summary>The edging of armour: gold on a boss.</summary>
    protected Paint Trim => Look.IsBoss ? Gold.Shaded().Glowing(0.25f) : Colours.Metal.Lighten(0.35f);

    protected Paint Light => Colours.Glow.Glowing();

    /// <summary>Horns and claws, from root to tip. A boss's tips smoulder.</summary>
    protected Paint Horn => Look.IsBoss ? new Paint(Colours.Shade, Colours.Glow).Glowing(0.45f) : new Paint(Colours.Shade, Ivory);

    /// <summary>The whole creature, each corner measured from the joint that carries it.</summary>
    public Mesh Sculpt(Skeleton rig)
    {
        Model();
        var mesh = Build();
        return new Mesh(
            Array.ConvertAll(mesh.Vertices, vertex => vertex with { Position = vertex.Position - rig[vertex.Bone].Position }),
            mesh.Indices);
    }

    protected abstract void Model();

    /// <summary>A pair of glowing eyes in dark sockets, slanted in a glare. The place and the yaw are the right eye's.</summary>
    protected void Glare(Vector3 at, float size, float yaw = 20, float pitch = -15) => Mirrored(() =>
    {
        Vector2[] almond = [new(-1, -0.35f), new(0.2f, -0.7f), new(1, 0), new(1.1f, 0.75f), new(-1, 0.15f)];
        using (At(at, yaw, pitch, scale: size))
        {
            Paint(Light).Extrude(Vector3.Zero, almond, depth: 0.9f);
            Paint(Hollow).Beam(new(-1.3f, 0.25f, 0.1f), new(1.4f, 1, 0), 0.45f, 1.2f);
        }
    });

    protected void Crystal(Vector3 from, Vector3 tip, float radius) =>
        Paint(new Paint(Colours.Glow.Darken(0.45f), Colours.Glow.Lighten(0.35f)).Jittered(0.12f).Glowing(0.8f))
            .Tube([from, Vector3.Lerp(from, tip, 0.6f), tip], [radius * 0.4f, radius, 0], sides: 4);

    /// <summary>A boss's crown, of its palette's kind: crystals, a halo, iron thorns or gold.</summary>
    protected void Crown(Vector3 at, float radius, float pitch = -8)
    {
        using var head = At(at, pitch: pitch, scale: radius);
        switch (Look.Palette)
        {
            case CreaturePalette.Frost or CreaturePalette.Storm:
                Circlet(Colours.Pale.Shaded());
                Around(7, i => Crystal(new(0, 0.1f, 0.9f), new(0, i is 0 ? 2.3f : 1.5f, 1.35f), 0.26f));
                break;
            case CreaturePalette.Gilded or CreaturePalette.Sand:
                Circlet(Colours.Cloth.Shaded());
                SunDisc();
                break;
            case CreaturePalette.Void or CreaturePalette.Shadow or CreaturePalette.Ember:
                Circlet(Metal);
                Paint(Horn).Around(7, i => Spike(new(0, 0.2f, 0.9f), new(0, i is 0 ? 2.4f : 1.7f, 1.25f), 0.3f));
                break;
            default:
                Circlet(Trim);
                Paint(Trim)
                    .Around(
                        6, _ => Spike(new(0, 0.35f, 0.92f), new(0, 1.35f, 1.25f), 0.36f).Sphere(new(0, 1.35f, 1.25f), 0.15f, 4));
                break;
        }
    }

    private void Circlet(Paint band)
    {
        Paint(band).Lathe(Vector3.Zero, [(1, 0), (1.14f, 0.45f), (0.9f, 0.45f), (0.85f, 0.1f)]);
        Paint(Light).Sphere(new(0, 0.26f, 1.04f), 0.24f, sides: 4);
    }

    private void SunDisc()
    {
        using var behind = At(0, 1.35f, -0.5f, pitch: -15);
        Paint(Gold.Glowing(0.55f)).Extrude(Vector3.Zero, Outline.Star(10, 1.45f, 0.9f), depth: 0.14f);
        Paint(Light).Extrude(Vector3.Zero, Outline.Circle(0.5f, 8), depth: 0.26f);
    }
}
