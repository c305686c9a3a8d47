/*
 * Models a scorpion on top of the shared Crawler legs and describes its motions. The static fields
 * lay out the tail, then the rig, then a Species record that hands out sculptors and the motions
 * made by Poses. Model draws legs, shell, pincers and tail, and finishes with CasteParts, which
 * adds the extras of a boss's caste. BuildOf finds the caste through the same CasteOf, so
 * proportions and extras agree.
 */
namespace Halvorn.Content;

/// <summary>A plated scorpion with heavy pincers and a lantern of a sting.</summary>
internal sealed partial class Scorpion(CreatureLook look) : Crawler(look)
{
    /// <summary>
    /// Both the tail joints and the tail's shapes are read from this path, so it must stay above
    /// the rig. Point 0 is the Tail joint and point 2 the Sting joint.
    /// </summary>
    private static readonly Vector3[] TailPath =
        [new(0, 0.36f, -0.5f), new(0, 0.52f, -0.78f), new(0, 0.84f, -0.88f), new(0, 1.14f, -0.74f), new(0, 1.28f, -0.46f)];

    private static readonly Skeleton Rig = new();
    private static readonly int Root = Rig.Add("Root", Skeleton.NoParent, Vector3.Zero);
    private static readonly int Body = Rig.Add("Body", Root, new(0, 0.32f, 0));
    private static readonly int Tail = Rig.Add("Tail", Body, TailPath[0]);
    private static readonly int Sting = Rig.Add("Sting", Tail, TailPath[2]);
    private static readonly BonePair Arms = Rig.AddPair("Arm", Body, new(0.22f, 0.34f, 0.32f));
    /// <summary>
    /// This joint is also the point where the thumb's curl starts in Pincer, so the claw hinges at
    /// its root; move the two together.
    /// </summary>
    private static readonly BonePair Thumbs = Rig.AddPair("Thumb", Arms, new(0.44f, 0.38f, 0.76f));
    private static readonly Leg[] AllLegs = AddLegs(Rig, Body, 0.3f, 76, 104, 132);

    /// <summary>
    /// Poses runs during this initialiser and needs the bones and AllLegs, so Species has to stay
    /// below them.
    /// </summary>
    public static readonly Species Species = new()
    {
        Rig = Rig,
        Sculptor = look => new Scorpion(look),
        Motions = Poses().ToProfile(),
        Sounds = CreatureSounds.Vermin,
        Height = 1.35f,
        Build = BuildOf,
    };

    protected override void Model()
    {
        Legs(AllLegs, reach: 0.66f, kneeRise: 0.16f);
        Carapace();
        Mirrored(Pincer);
        Stinger();
        CasteParts();
    }

    private static KeyPoses Poses()
    {
        var rest = Pose.Rest;
        // Arms and thumbs spread. The pincer strike starts from rest and leaves the thumbs
        // unturned, so going from this pose to that one snaps the claws shut.
        var open = rest.TurnBoth(Arms, -22, 30).TurnBoth(Thumbs, 0, -34);
        var coiled = open.Turn(Tail, -20).Turn(Sting, -18).Move(Root, 0, 0, -0.12f);
        // From coiled to stung the tail turns from -20 to 48 and the root travels from -0.12 to
        // 0.55. Scaling the tail by 1.15 lengthens the reach further.
        var stung = rest.Turn(Body, 10).Turn(Tail, 48).Turn(Sting, 16).Scale(Tail, 1.15f, 1.15f, 1.15f)
            .Move(Root, 0, 0.05f, 0.55f);
        return new KeyPoses
        {
            Idle =
            [
                rest.Turn(Tail, 0, 0, 5),
                rest.Turn(Tail, 4, 0, -5).Turn(Sting, 8).TurnBoth(Arms, -5, 6).TurnBoth(Thumbs, 0, -24),
            ],
            Run = [.. Gait(AllLegs).Select((step, i) => step.TurnBoth(Arms, -12).Turn(Tail, -6, 0, i < 2 ? 4 : -4))],
            RunSeconds = 0.3f,
            Blows = [(open.Move(Root, 0, 0, -0.15f), rest.TurnBoth(Arms, -8, -24).Move(Root, 0, 0, 0.55f)), (coiled, stung)],
            Rear = open.Turn(Body, -18).Move(Body, 0, 0.1f, 0).TurnBoth(Arms, -32),
            Release = rest.Turn(Tail, 32).Turn(Sting, -12),
            Flinch = rest.Move(Body, 0, -0.05f, -0.12f).TurnBoth(Arms, -24, -22).Turn(Tail, -14),
            Dead = Overturned(AllLegs, Body, drop: 0.08f).Turn(Tail, -85).Turn(Sting, -35),
        };
    }

    private void Carapace()
    {
        Bone(Body).Paint(Shade).Ellipsoid(new(0, 0.3f, -0.08f), new(0.28f, 0.15f, 0.52f), sides: 6);
        // Three plates run backwards at z 0.02, -0.17 and -0.36, with scales of 1, 0.87 and 0.74.
        for (var plate = 0; plate < 3; plate++)
        {
            // The frame closes at the end of each pass, so the scales do not compound and the head
            // below is drawn at full size.
            using var ridge = At(0, 0.33f, 0.02f - plate * 0.19f, pitch: 14, scale: 1 - plate * 0.13f);
            Paint(Hide).Dome(Vector3.Zero, new(0.35f, 0.24f, 0.2f), sides: 6);
            Paint(Look.IsBoss ? Horn : Pale).Spike(new(0, 0.18f, 0), new(0, Look.IsBoss ? 0.52f : 0.34f, -0.14f), 0.07f);
        }

        Paint(Hide).Box(new(0, 0.38f, 0.32f), new(0.5f, 0.28f, 0.38f), bevel: 0.08f, taper: 0.75f);
        Glare(new(0.1f, 0.43f, 0.48f), 0.06f, pitch: -25);
        Fangs(new(0.09f, 0.31f, 0.48f), 0.15f);
        if (IsCrowned)
            Crown(new(0, 0.51f, 0.3f), 0.15f, pitch: 0);
    }

    private void Pincer(int side)
    {
        Bone(Arms[side]).Paint(Shade)
            .Tube([new(0.2f, 0.34f, 0.32f), new(0.52f, 0.36f, 0.38f), new(0.54f, 0.38f, 0.58f)], 0.07f, sides: 4);
        Paint(Hide).Ellipsoid(new(0.53f, 0.38f, 0.7f), new(0.19f, 0.14f, 0.21f), sides: 6);
        Paint(Colours.Hide, Colours.Pale)
            .Curl(0.115f, new(0.59f, 0.38f, 0.76f), new(0.61f, 0.38f, 0.98f), new(0.44f, 0.38f, 1.16f));
        // These spines belong to the arm, so they must be drawn before the thumb bone is selected.
        if (Look.IsBoss)
            Paint(Horn).Spines(new(0.62f, 0.44f, 0.58f), new(0.62f, 0.44f, 0.86f), 3, new(0.16f, 0.22f, -0.04f), 0.055f);
        Bone(Thumbs[side]).Paint(Colours.Shade, Colours.Pale)
            .Curl(0.07f, new(0.44f, 0.38f, 0.76f), new(0.35f, 0.38f, 0.92f), new(0.39f, 0.38f, 1.08f));
    }

    private void Stinger()
    {
        // There is one tube for each stretch between neighbouring points, four in all.
        for (var i = 1; i < TailPath.Length; i++)
        {
            var (from, to) = (TailPath[i - 1], TailPath[i]);
            // Stretches 1 and 2 end at point 2, where the Sting joint sits, so later ones follow
            // the sting; this test must match the joint's index. Each tube runs a tenth past its
            // end to overlap the next and hide the gap when the tail bends. The bulge shrinks from
            // 0.143 on the first to 0.107 on the last.
            Bone(i <= 2 ? Tail : Sting).Paint(Colours.Shade, Colours.Hide).Tube(
                [from, Vector3.Lerp(from, to, 0.75f), Vector3.Lerp(from, to, 1.1f)],
                [0.08f, 0.155f - i * 0.012f, 0.07f],
                sides: 5);
        }

        // The glowing bulb and the hook rely on the loop having left the sting as the current
        // bone.
        Paint(Colours.Glow.Shaded().Glowing(0.8f)).Ellipsoid(new(0, 1.28f, -0.34f), new(0.14f, 0.14f, 0.18f), sides: 6);
        Paint(Shade).Curl(0.07f, new(0, 1.3f, -0.22f), new(0, 1.26f, -0.04f), new(0, 1.1f, 0.08f));
    }
}
