/*
 * Builds a spider's shapes, bones and key poses and publishes them as one `Species`. Static fields
 * initialise in the order written, so `Rig` and its bones must stand above `Species`, whose
 * `Poses()` call reads them. The `Sculptor` delegate makes a `Spider` for a look, and `Model` then
 * draws legs, body, face and abdomen. `Bone` picks the bone that the following shapes hang on
 * until another is picked, so moving a line can tie a shape to the wrong joint.
 */
namespace Halvorn.Content;

/// <summary>A spider with a cluster of shining eyes and a great marked abdomen.</summary>
internal sealed partial class Spider(CreatureLook look) : Crawler(look)
{
    private static readonly Skeleton Rig = new();
    private static readonly int Root = Rig.Add("Root", Skeleton.NoParent, Vector3.Zero);
    private static readonly int Body = Rig.Add("Body", Root, new(0, 0.42f, 0));
    private static readonly int Head = Rig.Add("Head", Body, new(0, 0.46f, 0.2f));
    private static readonly int Abdomen = Rig.Add("Abdomen", Body, new(0, 0.48f, -0.18f));
    /// <summary>
    /// `Poses` reaches into this array by index, up to 3, so a change to the angles or their order
    /// changes which legs rear, stab and brace.
    /// </summary>
    private static readonly Leg[] AllLegs = AddLegs(Rig, Body, 0.42f, 34, 70, 104, 138);

    public static readonly Species Species = new()
    {
        Rig = Rig,
        Sculptor = look => new Spider(look),
        Motions = Poses().ToProfile(),
        Sounds = CreatureSounds.Vermin,
        Height = 1.1f,
    };

    protected override void Model()
    {
        Legs(AllLegs, reach: 0.85f, kneeRise: 0.32f);
        Bone(Body).Paint(Shade).Ellipsoid(new(0, 0.43f, 0), new(0.25f, 0.18f, 0.3f), sides: 6);
        Face();
        Belly();
    }

    private static KeyPoses Poses()
    {
        var (rest, feelers) = (Pose.Rest, AllLegs[0].Bones);
        var reared = rest.Turn(Body, -28).Move(Body, 0, 0.14f, -0.12f).TurnBoth(feelers, -50).TurnBoth(AllLegs[1].Bones, -20)
            .TurnBoth(AllLegs[3].Bones, 26).Turn(Abdomen, 26);
        // The lunge moves `Root` 0.55 forward, which carries the legs along; moving `Body` would
        // leave `Root` behind.
        var stab = rest.Turn(Body, 10).Move(Root, 0, 0, 0.55f).TurnBoth(feelers, -6, -20).Turn(Head, 14).Turn(Abdomen, 14);
        return new KeyPoses
        {
            Idle =
            [
                rest,
                rest.Move(Body, 0, -0.03f, 0).Turn(Abdomen, 6).Scale(Abdomen, 1.05f, 1.05f, 1.05f).Turn(feelers.Right, -14),
            ],
            IdleSeconds = 1.5f,
            Run = Gait(AllLegs),
            RunSeconds = 0.3f,
            Blows = [(reared, stab)],
            Rear = reared.Turn(Head, -14),
            Release = rest.Turn(Body, 8).Turn(Abdomen, 62),
            Flinch = rest.Move(Body, 0, -0.08f, -0.12f).TurnBoth(feelers, -32).Turn(Abdomen, -12),
            Dead = Overturned(AllLegs, Body, drop: -0.05f).Turn(Abdomen, -25),
        };
    }

    private void Face()
    {
        Bone(Head).Paint(Hide).Ellipsoid(new(0, 0.5f, 0.36f), new(0.26f, 0.21f, 0.23f));
        Glare(new(0.1f, 0.54f, 0.555f), 0.062f);
        Paint(Light)
            .Mirrored(() =>
                Sphere(new(0.06f, 0.67f, 0.47f), 0.038f, sides: 4).Sphere(new(0.19f, 0.63f, 0.42f), 0.034f, sides: 4));
        Fangs(new(0.11f, 0.42f, 0.52f), 0.22f);
        if (IsCrowned)
            Crown(new(0, 0.68f, 0.32f), 0.15f, pitch: 0);
    }

    private void Belly()
    {
        // This frame lasts to the end of the method, so the chevrons, `BroodParts` and
        // `VariantBack` measure from the abdomen's centre and grow with a boss's 1.12 scale. The
        // latter two pick no bone and rely on `Abdomen` being current.
        using var abdomen = At(0, 0.68f, -0.55f, pitch: 14, scale: Look.IsBoss ? 1.12f : 1);
        Bone(Abdomen).Paint(Hide).Ellipsoid(Vector3.Zero, new(0.42f, 0.36f, 0.48f));
        foreach (var (degrees, width) in (ReadOnlySpan<(float, float)>)[(42, 0.15f), (8, 0.24f), (-28, 0.17f)])
            Chevron(degrees, width);

        // `BroodParts` draws while it answers, so call it once; a mother's own load replaces the
        // variant's back.
        if (!BroodParts())
            VariantBack();
    }

    private void VariantBack()
    {
        if (IsMystic)
        {
            Around(5, i => Crystal(new(0, 0.2f, 0.2f), new(0, i is 0 ? 0.55f : 0.72f, 0.42f), 0.1f));
        }
        else if (IsSpiked || IsCrowned)
        {
            Paint(Horn)
                .Mirrored(() => this.Spines(new(0.25f, 0.2f, 0.2f), new(0.2f, 0.16f, -0.3f), 3, new(0.22f, 0.4f, -0.12f), 0.08f));
        }
    }

    private void Chevron(float degrees, float width)
    {
        // Pitching the frame slides the mark along the back. The height grows with the angle
        // because the abdomen is longer than it is tall: 8 degrees gives about 0.362, 42 degrees
        // about 0.393.
        using var back = Turned(pitch: degrees);
        var height = 0.355f + MathF.Abs(degrees) * 0.0009f;
        Paint(Light).Mirrored(() => Beam(new(0, height, 0.06f), new(width, height - width * 0.3f, -0.05f), 0.06f));
    }
}
