/*
 * Builds the bat's own small rig, its mesh and its poses, and hands them out together as one
 * Species. The static fields run from top to bottom: the joints go into the rig first, then the
 * wings add theirs, and only then can Species read them. Model places parts where they stand at
 * rest in the air, and the base class's Sculpt then measures them from their joints. The variant
 * picks the tail, the headgear and the size of the ears.
 */
using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>A ball of fur with enormous ears, never still on its wings.</summary>
internal sealed class Bat(CreatureLook look) : CreatureSculptor(look)
{
    private const float Altitude = 1.1f;

    private static readonly Skeleton Rig = new();
    private static readonly int Root = Rig.Add("Root", Skeleton.NoParent, Vector3.Zero);
    private static readonly int Body = Rig.Add("Body", Root, new(0, Altitude, 0));
    private static readonly int Head = Rig.Add("Head", Body, new(0, 1.2f, 0.08f));
    /// <summary>
    /// Adds four joints to the rig as it is built, so it must come after Body, its parent.
    /// </summary>
    private static readonly Wings Wings = new(Rig, Body, new(0.14f, 1.16f, -0.02f), span: 1);

    /// <summary>
    /// Must stay below the rig, joints and wings, because Poses reads them while this field is
    /// being set.
    /// </summary>
    public static readonly Species Species = new()
    {
        Rig = Rig,
        Sculptor = look => new Bat(look),
        Motions = Poses().ToProfile(),
        Sounds = CreatureSounds.Vermin,
        Height = 2,
        Proportions = new(1.15f),
        Build = BuildOf,
        Radius = 0.4f,
    };

    protected override void Model()
    {
        Bone(Body).Paint(Shade).Rock(new(0, 1.02f, -0.06f), new(0.22f, 0.27f, 0.22f), roughness: 0.12f);
        Paint(Pale).Spike(new(0, 1.14f, 0.1f), new(0, 0.84f, 0.17f), 0.14f, sides: 5);
        // With a count of two, both claws of a foot come out equally long, about 0.87 of the reach
        // given.
        Paint(Horn)
            .Mirrored(() =>
                this.Spines(new(0.06f, 0.82f, -0.08f), new(0.14f, 0.84f, -0.08f), 2, new(0.02f, -0.2f, 0.06f), 0.035f));
        Wings.Model(this, Colours, Horn);
        Face();
        // Past this point the bat is either spiked or crowned, so each else below means crowned.
        if (!IsSpiked && !IsCrowned)
            return;

        if (IsSpiked)
        {
            Bone(Body).Paint(Light).Tube(
                [new(0, 0.9f, -0.2f), new(0.14f, 0.76f, -0.38f), new(-0.1f, 0.66f, -0.52f), new(0.12f, 0.5f, -0.72f), new(0, 0.34f, -0.86f)],
                [0.06f, 0.05f, 0.045f, 0.035f, 0], sides: 3);
        }
        else
        {
            Bone(Body).Paint(Shade).Tube([new(0, 0.9f, -0.2f), new(0, 0.74f, -0.45f), new(0, 0.84f, -0.7f)], 0.05f, 0.025f, sides: 4);
            Crystal(new(0, 0.82f, -0.66f), new(0, 0.98f, -0.95f), 0.08f);
        }

        // The tail was drawn on Body, so the builder must return to Head or the headgear would not
        // follow the head.
        Bone(Head);
        if (IsCrowned)
            Crown(new(0, 1.48f, 0.14f), 0.115f);
        else
            Crystal(new(0, 1.46f, 0.18f), new(0, 1.8f, 0.3f), 0.06f);
    }

    /// <summary>A bat of the storm spreads its wings wide; a bat of the crypts hangs small, all ears.</summary>
    private static Vector3 BuildOf(CreatureLook look) => look.Variant switch
    {
        BodyVariant.Spiked => new(1.3f, 0.94f, 1),
        BodyVariant.Plain => new(0.86f, 1.04f, 0.94f),
        _ => Vector3.One,
    };

    private static KeyPoses Poses()
    {
        // The body sinks as the wings rise: a lift of 38 lowers it by 0.076. The head turns back
        // by four fifths of the lean, so at 24 degrees it tips only about 5 and still looks ahead.
        static Pose Beat(float lift, float lean = 0) =>
            Wings.Flap(Pose.Rest, lift).Move(Body, 0, -lift * 0.002f, 0).Turn(Body, lean).Turn(Head, -lean * 0.8f);

        // Serves as both wind-up and Rear, so it also shapes the roar, the cheer, the gathering of
        // a spell and the top of the pounce.
        var climb = Beat(52, -24).Move(Body, 0, 0.4f, -0.25f);
        return new KeyPoses
        {
            Idle = [Beat(38), Beat(-28)],
            IdleSeconds = 0.5f,
            Run = [Beat(46, 24), Beat(-36, 24)],
            RunSeconds = 0.34f,
            Blows = [(climb, Beat(-30, 42).Move(Body, 0, -0.2f, 0.8f))],
            Rear = climb,
            Release = Beat(-34, 12),
            Flinch = Beat(60, -28).Move(Body, 0, 0, -0.2f),
            Dead = Pose.Rest.Move(Body, 0, 0.18f - Altitude, 0).Turn(Body, 28, 20).Turn(Head, 20, 0, 30),
        };
    }

    private void Face()
    {
        Bone(Head).Paint(Hide).Ellipsoid(new(0, 1.32f, 0.14f), new(0.26f, 0.21f, 0.22f));
        Glare(new(0.105f, 1.36f, 0.325f), 0.06f, yaw: 24, pitch: -20);
        Paint(Pale).Box(new(0, 1.27f, 0.35f), new(0.13f, 0.08f, 0.08f), taper: 0.6f);
        Mirrored(() =>
        {
            Paint(Ivory).Spike(new(0.07f, 1.23f, 0.32f), new(0.07f, 1.09f, 0.35f), 0.028f, sides: 3);
            using var ear = At(0.16f, 1.42f, 0.1f, yaw: 15, pitch: -10, roll: -24, scale: Look.Variant == BodyVariant.Plain ? 1.4f : 1);
            Paint(Hide).Extrude(Vector3.Zero, Outline.Symmetric(new(0.07f, 0), new(0.13f, 0.16f), new(0, 0.42f)), depth: 0.05f);
            Paint(Pale).Plate(new(0, 0.04f, 0.03f), Outline.Symmetric(new(0.03f, 0), new(0.075f, 0.12f), new(0, 0.28f)));
        });
    }
}
