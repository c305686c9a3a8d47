/*
 * Models a stone creature in code and describes how it moves. Static initialisers build one rig,
 * then a Species record that ties it to a sculptor factory and to the motions made by Poses. For a
 * given CreatureLook, Model draws the body part by part, and the look's crown, armour, spikes and
 * palette choose the variations. The drawing calls share a current bone, paint and frame, so a
 * helper that names no bone draws on the one its caller selected. Joints and shapes are placed in
 * the same model space.
 */
namespace Halvorn.Content;

/// <summary>A heap of boulders round a glowing core, all shoulders and fists.</summary>
internal sealed partial class Golem(CreatureLook look) : CreatureSculptor(look)
{
    /// <summary>
    /// Static fields are set from top to bottom, so a parent must be added before its children, and
    /// the bones before Species, whose initialiser runs Poses and reads them. Joints are points in
    /// the model, not offsets from the parent: the fist's 0.94 is a height below the arm's 1.4.
    /// </summary>
    private static readonly Skeleton Rig = new();
    private static readonly int Root = Rig.Add("Root", Skeleton.NoParent, Vector3.Zero);
    private static readonly int Chest = Rig.Add("Chest", Root, new(0, 0.72f, 0));
    private static readonly int Head = Rig.Add("Head", Chest, new(0, 1.5f, 0.2f));
    private static readonly BonePair Arms = Rig.AddPair("Arm", Chest, new(0.62f, 1.4f, 0));
    private static readonly BonePair Fists = Rig.AddPair("Fist", Arms, new(0.78f, 0.94f, 0));
    private static readonly BonePair Legs = Rig.AddPair("Leg", Root, new(0.26f, 0.66f, 0));

    public static readonly Species Species = new()
    {
        Rig = Rig,
        Sculptor = look => new Golem(look),
        Motions = Poses().ToProfile(),
        Sounds = CreatureSounds.Stone,
        Height = 2,
        Build = BuildOf,

        // Its fists swing wide of its hips; a smaller body would let two golems fight inside each other's arms.
        Radius = 0.72f,
    };

    /// <summary>A fire golem is black rock with the heat showing between the stones.</summary>
    private Paint Stone =>
        (Look.Palette == CreaturePalette.Ember ? Colours.Metal.Lighten(0.08f) : Colours.Hide).Shaded(0.35f).Jittered(0.12f);

    protected override void Model()
    {
        Torso();
        Face();
        Mirrored(Arm);
        Mirrored(Leg);
        // Obelisk names no bone of its own, so the chest is selected here for both mirrored copies
        // to follow.
        if (IsCrowned && Kind == Make.Common)
            Bone(Chest).Mirrored(Obelisk);
        KindParts();
    }

    private static KeyPoses Poses()
    {
        // The living poses all build on this stance, so a change here shifts every motion except
        // Dead, which starts from rest.
        var stand = Pose.Rest.Turn(Chest, 6).TurnBoth(Fists, -16);
        // The sign of side picks the stride: 1 scissors the legs by 34 and the arms by -30, and -1
        // reverses both, so arms always counter the legs. The root sinks 0.05 here and rises 0.08
        // in the passing pose, which makes the body heave 0.13 with each step.
        Pose Stomp(float side) =>
            stand.Scissor(Legs, 34 * side).Scissor(Arms, -30 * side).Turn(Chest, 8, -10 * side, 5 * side)
                .Move(Root, 0, -0.05f, 0);
        var passing = stand.Turn(Chest, 8).Move(Root, 0, 0.08f, 0);
        // This pose and the next serve twice, as the second blow and as Rear and Release, so
        // retuning the slam changes both attacks.
        var raised = stand.Turn(Chest, -22).TurnBoth(Arms, -150, 0, -12).TurnBoth(Fists, -24);
        var slammed = stand.Turn(Chest, 38).TurnBoth(Arms, -82, -22).Turn(Head, -24).Move(Root, 0, -0.08f, 0.4f)
            .Scissor(Legs, 18);
        // Each blow pairs a wind-up with its strike. The first is a right-handed punch whose chest
        // turn goes from 36 to -34, a swing of 70 degrees. Dead moves head, arms and legs by
        // uneven amounts so that the body falls into a heap: the chest joint drops from 0.72 to
        // 0.22 and the leg joints from 0.66 to 0.21.
        return new KeyPoses
        {
            Idle = [stand, stand.Move(Chest, 0, -0.04f, 0).Turn(Chest, 3).TurnBoth(Arms, -4, 0, 3).Turn(Head, 0, 8)],
            IdleSeconds = 3,
            Run = [Stomp(1), passing, Stomp(-1), passing],
            RunSeconds = 0.8f,
            Blows =
            [
                (stand.Turn(Chest, -4, 36).Turn(Arms.Right, 34, 0, 20).Turn(Fists.Right, -84),
                    stand.Turn(Chest, 14, -34).Turn(Arms.Right, -84, 22).Move(Root, 0, 0, 0.4f).Scissor(Legs, -20)),
                (raised, slammed),
            ],
            Rear = raised.TurnBoth(Arms, 0, 0, -22).Turn(Head, -14),
            Release = slammed,
            Flinch = stand.Turn(Chest, -12, 8).TurnBoth(Arms, -12, 0, 8).Turn(Head, -12),
            Dead = Pose.Rest.Move(Chest, 0, -0.5f, -0.2f).Turn(Chest, -62).Move(Head, 0.2f, 0.35f, -0.35f).Turn(Head, 0, 40, 50)
                .TurnBoth(Arms, -12, 0, 50).Move(Arms.Right, 0.2f, -0.1f, -0.2f).Move(Arms.Left, -0.25f, 0, -0.2f)
                .TurnBoth(Legs, -84, 24).Move(Legs.Right, 0.1f, -0.45f, 0).Move(Legs.Left, -0.1f, -0.45f, 0.1f),
        };
    }

    private void Torso()
    {
        Bone(Chest).Paint(Shade).Rock(new(0, 0.68f, 0), new(0.38f, 0.22f, 0.3f));
        Paint(Colours.Glow.Darken(0.2f).Glowing(0.9f)).Cylinder(new(0, 0.78f, 0), 0.27f, 0.2f, sides: 6);
        Paint(Stone).Box(new(0, 1.22f, 0), new(0.72f, 0.66f, 0.52f), bevel: 0.12f, taper: 1.45f)
            .Rock(new(0, 1.5f, -0.2f), new(0.46f, 0.32f, 0.34f));
        // From here to the end of the method, coordinates are relative to this tilted spot on the
        // front of the chest.
        using var breast = At(0, 1.16f, 0.31f, pitch: 8);
        Paint(IsArmoured || Look.IsBoss ? Trim : Shade).Extrude(Vector3.Zero, Outline.Circle(0.21f, 6), depth: 0.08f);
        // The star is 0.14 deep against the plate's 0.08, so it stands out from the plate instead
        // of being buried in it.
        Paint(Light).Extrude(Vector3.Zero, Outline.Star(2, 0.17f, 0.12f), depth: 0.14f)
            .Mirrored(() =>
                Beam(new(0.18f, 0.08f, 0), new(0.36f, 0.22f, 0), 0.04f)
                    .Beam(new(0.16f, -0.1f, 0), new(0.27f, -0.19f, 0), 0.035f));
    }

    private void Face()
    {
        Bone(Head).Paint(Stone).Box(new(0, 1.66f, 0.26f), new(0.42f, 0.38f, 0.38f), bevel: 0.06f, taper: 0.85f);
        Paint(Shade).Box(new(0, 1.5f, 0.36f), new(0.44f, 0.13f, 0.28f), taper: 1.1f);
        Glare(new(0.1f, 1.68f, 0.44f), 0.06f, yaw: 6, pitch: -8);
        // A crown outranks a kind's own head, and armour shows a helmet just on an uncrowned
        // Common golem. Shoulder tests the kind first instead, so a crowned golem of another kind
        // wears the crown along with that kind's shoulders.
        if (IsCrowned)
        {
            Crown(new(0, 1.82f, 0.25f), 0.2f);
        }
        else if (Kind != Make.Common)
        {
            KindHead();
        }
        else if (IsArmoured)
        {
            Paint(Metal).Dome(new(0, 1.76f, 0.25f), new(0.28f, 0.2f, 0.27f), sides: 6).Paint(Trim)
                .Box(new(0, 1.95f, 0.24f), new(0.06f, 0.22f, 0.46f), taper: 0.6f);
        }
    }

    private void Arm(int side)
    {
        // The shapes are written for the side where x is positive; Mirrored reflects them, and
        // side serves to pick the matching bone.
        Bone(Arms[side]).Paint(Stone).Rock(new(0.68f, 1.48f, 0), new(0.34f, 0.3f, 0.34f), roughness: 0.16f);
        Paint(Shade).Rock(new(0.76f, 1.1f, 0), new(0.19f, 0.26f, 0.19f), sides: 5);
        // This must come before the fist bone is selected, because Shoulder draws on whichever
        // bone is current.
        Shoulder();
        Bone(Fists[side]).Paint(Light).Cylinder(new(0.79f, 0.86f, 0.02f), 0.19f, 0.07f, sides: 6);
        Paint(IsArmoured ? Metal : Stone).Box(new(0.82f, 0.6f, 0.04f), new(0.48f, 0.54f, 0.5f), bevel: 0.1f, taper: 0.78f);
        Paint(Shade).Box(new(0.82f, 0.32f, 0.1f), new(0.34f, 0.16f, 0.32f), taper: 1.2f);
    }

    private void Shoulder()
    {
        // The first match wins, so an armoured mystic gets plates and no crystals, and a plain
        // golem falls through to a single pale rock.
        if (Kind != Make.Common)
        {
            KindShoulder();
        }
        else if (IsArmoured)
        {
            Paint(Metal).Dome(new(0.7f, 1.52f, 0), new(0.42f, 0.32f, 0.42f), sides: 6);
            Paint(Trim).Cylinder(new(0.7f, 1.46f, 0), 0.45f, 0.08f, sides: 6)
                .Spike(new(0.76f, 1.78f, 0), new(0.9f, 2.08f, 0), 0.1f);
        }
        else if (IsMystic || IsCrowned)
        {
            Crystal(new(0.66f, 1.6f, -0.04f), new(0.8f, 2.25f, -0.12f), 0.15f);
            Crystal(new(0.82f, 1.56f, 0.05f), new(1.16f, 1.92f, 0.1f), 0.11f);
        }
        else if (IsSpiked)
        {
            Paint(Colours.Shade, Colours.Pale)
                .Spines(new(0.45f, 1.62f, -0.12f), new(0.9f, 1.56f, 0.02f), 3, new(0.22f, 0.55f, -0.06f), 0.14f);
        }
        else
        {
            Paint(Pale).Rock(new(0.66f, 1.72f, -0.04f), new(0.22f, 0.1f, 0.22f), sides: 5);
        }
    }

    private void Leg(int side)
    {
        // Thigh and foot share one bone, so the leg swings stiffly from the hip joint.
        Bone(Legs[side]).Paint(Shade).Rock(new(0.27f, 0.48f, 0), new(0.19f, 0.22f, 0.19f), sides: 5);
        Paint(Stone).Block(new(0.3f, 0, 0.05f), new(0.42f, 0.36f, 0.52f), bevel: 0.07f, taper: 0.7f);
    }

    /// <summary>A standing stone that hangs in the air behind a shoulder.</summary>
    private void Obelisk()
    {
        using var stone = At(0.42f, 1.85f, -0.55f, pitch: -14, roll: -14);
        // The profile lists radius and height; a radius of zero at both ends closes the stone into
        // two points, 1.1 apart.
        Paint(Stone).Lathe(Vector3.Zero, [(0, -0.3f), (0.18f, 0), (0.13f, 0.6f), (0, 0.8f)], sides: 4);
        // The bands are sized to the taper. At height 0.2 the stone's radius is about 0.163 and
        // the band's 0.18; at 0.38 they are about 0.148 and 0.165, so both stand out by about
        // 0.017.
        Paint(Light).Cylinder(new(0, 0.2f, 0), 0.18f, 0.07f, sides: 4).Cylinder(new(0, 0.38f, 0), 0.165f, 0.04f, sides: 4);
    }
}
