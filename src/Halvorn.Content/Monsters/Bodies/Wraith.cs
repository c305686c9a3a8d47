/*
 * Sculpts the mesh of a floating, robed ghost for one look, and holds the skeleton and motions
 * that all its looks share. EnemyModels calls the Sculptor in Species to make an instance for the
 * look; Model then adds the robe, a head, the sleeves and one set of extras. Bone and Paint set a
 * state that later shapes use until it is set again, so the order of calls matters.
 */
using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>An empty hood and a tattered shroud that float over the floor, with long claws in the sleeves.</summary>
internal sealed partial class Wraith(CreatureLook look) : CreatureSculptor(look)
{
    private static readonly Skeleton Rig = new();
    /// <summary>
    /// Positions are measured from the model's origin, not from the parent: Head at 1.42 is only
    /// 0.32 above Body. Static fields initialise in textual order, so the joints must stay above
    /// Species, whose call to Poses reads them.
    /// </summary>
    private static readonly int Root = Rig.Add("Root", Skeleton.NoParent, Vector3.Zero);
    private static readonly int Body = Rig.Add("Body", Root, new(0, 1.1f, 0));
    private static readonly int Head = Rig.Add("Head", Body, new(0, 1.42f, 0));
    private static readonly int Shroud = Rig.Add("Shroud", Body, new(0, 0.95f, 0));
    private static readonly int Orbit = Rig.Add("Orbit", Body, new(0, 1.2f, 0));
    private static readonly BonePair Arms = Rig.AddPair("Arm", Body, new(0.26f, 1.3f, 0));

    public static readonly Species Species = new()
    {
        Rig = Rig,
        Sculptor = look => new Wraith(look),
        Motions = Poses().ToProfile(),
        Sounds = CreatureSounds.Spirit,
        Height = 2,
        Build = BuildOf,
    };

    private Paint Mist => new Paint(Colours.Hide, Colours.Glow).Glowing(0.5f);

    protected override void Model()
    {
        Robe();
        // Rank is Spectre for a look without a crown, so only a crowned one can get the veil;
        // OfficeParts then adds the train and bouquet.
        if (Rank == Office.Bride)
            Veil();
        else
            Hood();
        Mirrored(Sleeve);
        if (IsCrowned)
            OfficeParts();
        else if (IsMystic)
            MysticParts();
        else
            HauntParts();
    }

    private static KeyPoses Poses()
    {
        // Quarters 0 to 3 give sin 0, 1, 0, -1 and cos 1, 0, -1, 0, so the body is highest at
        // quarter 1, while the arms and the shroud's pitch swing a quarter out of step. The head
        // turns back 0.7 of the lean: of 22 degrees it keeps 6.6.
        static Pose Drift(int quarter, float lean)
        {
            var (sin, cos) = float.SinCosPi(quarter / 2f);
            return Pose.Rest.Move(Body, 0, 0.07f * sin, 0).Turn(Body, lean).Turn(Head, -lean * 0.7f)
                .Turn(Shroud, lean + 6 * cos, 0, 6 * sin).TurnBoth(Arms, lean * 2 + 6 * cos).Turn(Orbit, 0, 24 * sin);
        }

        var hover = Drift(0, 0);
        // gather and hurl make up the second blow and also serve Rear and Release, so a change
        // here shows in both.
        var gather = hover.Turn(Body, -14).Move(Body, 0, 0.2f, -0.1f).TurnBoth(Arms, -88, 0, -30).Scale(Orbit, 1.3f, 1, 1.3f);
        var hurl = hover.Turn(Body, 18).Move(Body, 0, 0, 0.3f).TurnBoth(Arms, -44, -24).Turn(Shroud, 22).Turn(Orbit, 0, 80);
        return new KeyPoses
        {
            Idle = [.. Enumerable.Range(0, 4).Select(quarter => Drift(quarter, 0))],
            IdleSeconds = 2.6f,
            Run = [.. Enumerable.Range(0, 4).Select(quarter => Drift(quarter, 22))],
            RunSeconds = 0.9f,
            Blows =
            [
                (hover.Turn(Body, -8, 32).Turn(Arms.Right, -95, 30),
                    hover.Turn(Body, 14, -26).Turn(Arms.Right, -36).Move(Body, 0, 0, 0.25f)),
                (gather, hurl),
            ],
            Rear = gather.Turn(Head, -18),
            Release = hurl,
            Flinch = hover.Turn(Body, -18).Move(Body, 0, 0, -0.18f).Turn(Shroud, -16).TurnBoth(Arms, -30),
            Dead = Pose.Rest.Move(Body, 0, -1, 0).Scale(Body, 1.35f, 0.2f, 1.35f).Turn(Head, 40)
                .Scale(Orbit, 0.01f, 0.01f, 0.01f),
        };
    }

    private void Robe()
    {
        Bone(Body).Paint(Hide).Loft([new(0.9f, 0.42f, 0.34f), new(1.25f, 0.54f, 0.38f), new(1.42f, 0.3f, 0.26f)]);
        Paint(Fabric).Lathe(Vector3.Zero, [(0.42f, 1.24f), (0.34f, 1.38f), (0.16f, 1.48f)])
            .Cylinder(new(0, 0.92f, 0), 0.25f, 0.08f);
        Paint(Light).Extrude(new(0, 1.22f, 0.38f), Outline.Star(2, 0.1f, 0.06f), depth: 0.05f);

        Bone(Shroud).Paint(Colours.Hide, Colours.Hide.Darken(0.25f)).Lathe(Vector3.Zero, [(0.37f, 0.58f), (0.21f, 0.98f)]);
        Paint(Mist).Around(8, i => Spike(new(0, 0.62f, 0.25f), new(0, 0.16f + i % 2 * 0.14f, 0.44f), 0.14f, sides: 3))
            .Curl(0.24f, new(0, 0.62f, 0), new(0, 0.3f, -0.14f), new(0, 0.2f, -0.6f));
    }

    private void Hood()
    {
        using var hood = At(0, 1.64f, 0.02f, pitch: -12);
        Bone(Head).Paint(Hide).Ellipsoid(new(0, 0, -0.04f), new(0.29f, 0.3f, 0.28f));
        Paint(Colours.Hide, Colours.Shade).Curl(0.2f, new(0, 0.12f, -0.06f), new(0, 0.34f, -0.22f), new(0, 0.32f, -0.56f));
        // The cloth ends in front at -0.04 + 0.28 = 0.24, the hollow at 0.16 + 0.12 = 0.28, so the
        // dark shows through the hood.
        Paint(Hollow).Ellipsoid(new(0, -0.02f, 0.16f), new(0.2f, 0.22f, 0.12f), sides: 6);
        if (Lore == Calling.Gazer)
            GreatEye();
        else
            Glare(new(0.085f, 0, 0.26f), 0.058f, pitch: 0);
        using (At(0, -0.01f, 0.21f, pitch: 90))
            Paint(Look.IsBoss ? Trim : Pale).Torus(Vector3.Zero, 0.225f, 0.06f, segments: 7, sides: 3);
    }

    /// <summary>
    /// Both arms use the same coordinates, which Mirrored flips; side only picks the bone that
    /// carries the shapes.
    /// </summary>
    private void Sleeve(int side)
    {
        Vector3 cuff = new(0.5f, 1.02f, 0.26f);
        Bone(Arms[side]).Paint(Hide).Tube([new(0.24f, 1.3f, 0), new(0.42f, 1.1f, 0.06f), cuff], [0.1f, 0.11f, 0.17f], sides: 5);
        Paint(Mist).Spike(cuff - new Vector3(0, 0.05f, 0.08f), new(0.5f, 0.6f, 0.06f), 0.11f, sides: 3);
        Paint(new Paint(Ivory, Colours.Glow).Glowing(0.5f))
            .Spines(cuff - new Vector3(0.06f, 0, 0), cuff + new Vector3(0.08f, 0, 0), 3, new(0.06f, -0.08f, 0.32f), 0.04f);
    }

    /// <summary>
    /// These hang on Body, not on Arms, so they stay in place when a blow raises the arms.
    /// </summary>
    private void Shoulders()
    {
        Bone(Body).Paint(Trim)
            .Mirrored(() =>
                Dome(new(0.36f, 1.33f, 0), new(0.19f, 0.14f, 0.19f), sides: 6)
                    .Spike(new(0.42f, 1.4f, 0), new(0.72f, 1.58f, 0), 0.07f));
    }

    /// <summary>
    /// v runs down the cloth and u across it. At the default length the hem hangs at 1.3 - 1.05 =
    /// 0.25 and widens from 0.6 to 1.1; the sine pushes the middle back by 0.08.
    /// </summary>
    private void Cape(float length = 1.05f)
    {
        Bone(Shroud).Paint(Fabric)
            .Cloth(4, 2, (u, v) =>
                new((u - 0.5f) * (0.6f + 0.5f * v), 1.3f - length * v, -0.26f - 0.4f * v - 0.08f * float.SinPi(u)));
    }
}
