/*
 * Builds a wolf's shapes, bones and key poses and publishes them as one `Species`. Static fields
 * initialise in the order written, so the bones must stand above `Species`, whose `Poses()` call
 * reads them. `Model` draws the common animal first, then adds what the variant calls for, and
 * ends with `BreedParts`, which picks its own bones. `Bone` stays in force for the shapes after
 * it, so each helper picks one before it draws. Shapes are given in the coordinates of the whole
 * standing wolf, not relative to their bone, except inside an `At` frame.
 */
using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>A big-headed hound with a shaggy ruff and a brush of a tail.</summary>
internal sealed partial class Wolf(CreatureLook look) : CreatureSculptor(look)
{
    private static readonly Skeleton Rig = new();
    private static readonly int Root = Rig.Add("Root", Skeleton.NoParent, Vector3.Zero);
    private static readonly int Body = Rig.Add("Body", Root, new(0, 0.65f, -0.2f));
    private static readonly int Head = Rig.Add("Head", Body, new(0, 0.88f, 0.42f));
    private static readonly int Jaw = Rig.Add("Jaw", Head, new(0, 0.85f, 0.64f));
    private static readonly int Tail = Rig.Add("Tail", Body, new(0, 0.72f, -0.56f));
    private static readonly BonePair Fore = Rig.AddPair("Foreleg", Body, new(0.19f, 0.62f, 0.24f));
    private static readonly BonePair Hind = Rig.AddPair("Hindleg", Body, new(0.17f, 0.62f, -0.42f));

    public static readonly Species Species = new()
    {
        Rig = Rig,
        Sculptor = look => new Wolf(look),
        Motions = Poses().ToProfile(),
        Sounds = CreatureSounds.Beast,
        Height = 1.6f,
        Proportions = new(1.3f, 1.18f, 1.12f),
        Build = BuildOf,
    };

    protected override void Model()
    {
        Trunk();
        Mirrored(Legs);
        Face();
        if (IsArmoured)
            Barding();
        // The variant tests overlap on purpose of layering: a crowned wolf gets these spines, the
        // spirit marks, and then horns and a crown.
        if (IsSpiked || IsCrowned)
            Bone(Body).Paint(Horn).Spines(new(0, 0.98f, 0.2f), new(0, 0.78f, -0.45f), 5, new(0, 0.4f, -0.18f), 0.09f);
        if (IsMystic || IsCrowned)
            Mirrored(SpiritMarks);
        if (IsCrowned)
        {
            // The steps above leave `Body` current, so `Head` is picked again here; the crown
            // below depends on it too.
            Bone(Head).Paint(Horn)
                .Mirrored(() => this.Curl(0.07f, new(0.18f, 1, 0.55f), new(0.42f, 1.02f, 0.45f), new(0.5f, 1.3f, 0.2f)));
            Crown(new(0, 1.14f, 0.58f), 0.125f);
        }

        BreedParts();
    }

    private static KeyPoses Poses()
    {
        var rest = Pose.Rest;
        // One stride of the run, also the base for the blow and the release. The head turns by 8 -
        // `pitch` to cancel the body's tilt, since it hangs from `Body`: at pitch -7 it turns 15,
        // a net 8, while the tail turns -29.
        Pose Bound(float fore, float hind, float pitch, float lift) => rest
            .TurnBoth(Fore, fore).Scissor(Fore, 9).TurnBoth(Hind, hind).Scissor(Hind, -9)
            .Turn(Body, pitch).Move(Body, 0, lift, 0).Turn(Head, 8 - pitch).Turn(Tail, pitch * 2 - 15).Turn(Jaw, 14);

        // In the run, fore and hind legs swing in opposite directions, from -55 and 50 to 45 and
        // -42, so the wolf stretches and gathers. The blow draws `Root` back 0.2 and then throws
        // it 0.65 forward, a travel of 0.85. In death the body rolls 88 degrees onto its side and
        // sinks 0.4, or it would lie in the air at standing height.
        return new KeyPoses
        {
            Idle =
            [
                rest.Turn(Tail, 0, 18).Turn(Jaw, 6),
                rest.Move(Body, 0, -0.025f, 0).Turn(Head, 5, 6).Turn(Jaw, 16).Turn(Tail, 0, -18),
            ],
            IdleSeconds = 1.3f,
            Run = [Bound(-55, 50, -7, 0.14f), Bound(-12, 10, 9, 0.04f), Bound(45, -42, 3, 0.02f), Bound(5, -5, -10, 0)],
            RunSeconds = 0.46f,
            Blows =
            [
                (Bound(-28, -22, 9, -0.09f).Move(Root, 0, 0, -0.2f).Turn(Head, -22).Turn(Jaw, 32),
                    Bound(-55, 45, -8, 0.12f).Move(Root, 0, 0, 0.65f).Turn(Head, 12, 0, 18).Turn(Jaw, -14)),
            ],
            Rear = rest.Turn(Body, -24).TurnBoth(Hind, 24).TurnBoth(Fore, 6).Turn(Head, -38).Turn(Jaw, 34),
            Release = Bound(-24, 0, 8, -0.05f).Turn(Head, -12).Turn(Jaw, 30),
            Flinch = rest.Move(Root, 0, 0, -0.14f).Turn(Head, -14, 22).Turn(Jaw, 22).Turn(Tail, -50).TurnBoth(Fore, -14),
            Dead = rest.Turn(Body, 0, 0, 88).Move(Body, 0, -0.4f, 0).Turn(Head, 14).Turn(Jaw, 24).Scissor(Fore, 22)
                .Turn(Tail, -35),
        };
    }

    private void Trunk()
    {
        // Points and radii pair up one to one, from rump to neck; the fourth, 0.29, makes the deep
        // chest. Add or remove them together.
        Bone(Body).Paint(Colours.Hide.Jittered(0.05f)).Tube(
            [new(0, 0.66f, -0.6f), new(0, 0.66f, -0.42f), new(0, 0.68f, -0.15f), new(0, 0.68f, 0.18f), new(0, 0.76f, 0.42f)],
            [0.1f, 0.21f, 0.19f, 0.29f, 0.2f]);
        Paint(Pale).Spike(new(0, 0.76f, 0.36f), new(0, 0.36f, 0.46f), 0.19f, sides: 5);
        using (At(0, 0.82f, 0.36f, pitch: 65))
        {
            // Odd spikes reach 0.12 lower than even ones, -0.42 against -0.3, for a ragged ruff.
            // Nine is odd, so the last and first spikes are both short where the ring closes.
            Paint(Colours.Shade, Colours.Hide)
                .Around(9, i => Spike(new(0, 0.06f, -0.16f), new(0, -0.3f - i % 2 * 0.12f, -0.42f), 0.16f));
        }

        var tip = IsMystic || IsCrowned ? Light : Pale;
        Bone(Tail).Paint(Colours.Shade, Colours.Hide)
            .Tube([new(0, 0.72f, -0.54f), new(0, 0.8f, -0.78f), new(0, 0.92f, -0.96f)], [0.05f, 0.13f, 0.12f], sides: 5);
        // The base repeats the tail tube's last point and radius, so the two meet without a step.
        // The ancestor's misty tail and the hellhound's flame in `BreedParts` start near this
        // spike, so move them along with it.
        Paint(tip).Spike(new(0, 0.92f, -0.96f), new(0, 1.14f, -1.14f), 0.12f, sides: 5);
    }

    /// <summary>
    /// `side` only chooses the bone. The points are written for one side, and `Mirrored` in `Model`
    /// reflects them for the other, so do not flip X here.
    /// </summary>
    private void Legs(int side)
    {
        Bone(Fore[side]).Paint(Colours.Hide, Colours.Shade)
            .Tube([new(0.19f, 0.72f, 0.24f), new(0.21f, 0.36f, 0.2f), new(0.2f, 0.06f, 0.26f)], [0.14f, 0.08f, 0.065f], sides: 5);
        Paint(Pale).Block(new(0.2f, 0, 0.3f), new(0.17f, 0.11f, 0.22f), taper: 0.7f);
        // The third point lies behind both its neighbours, at Z -0.54 between -0.36 and -0.5,
        // which gives the hind leg its backward hock.
        Bone(Hind[side]).Paint(Colours.Hide, Colours.Shade).Tube(
            [new(0.15f, 0.74f, -0.44f), new(0.2f, 0.46f, -0.36f), new(0.2f, 0.27f, -0.54f), new(0.2f, 0.06f, -0.5f)],
            [0.14f, 0.13f, 0.065f, 0.06f],
            sides: 5);
        Paint(Pale).Block(new(0.2f, 0, -0.46f), new(0.16f, 0.1f, 0.21f), taper: 0.7f);
    }

    private void Face()
    {
        Bone(Head).Paint(Hide).Box(new(0, 0.97f, 0.58f), new(0.44f, 0.36f, 0.38f), bevel: 0.08f, taper: 0.85f);
        Paint(Colours.Hide, Colours.Pale).Beam(new(0, 0.93f, 0.7f), new(0, 0.91f, 1), 0.24f, 0.15f, taper: 0.7f);
        Paint(Hollow).Box(new(0, 0.955f, 1), new(0.1f, 0.07f, 0.07f));
        Glare(new(0.115f, 1.04f, 0.745f), 0.058f, yaw: 25, pitch: -25);
        Mirrored(() =>
        {
            Paint(Colours.Hide, Colours.Shade).Spike(new(0.15f, 1.08f, 0.5f), new(0.23f, 1.42f, 0.46f), 0.11f, sides: 3);
            Paint(Pale).Spike(new(0.16f, 0.9f, 0.62f), new(0.4f, 0.82f, 0.46f), 0.11f);
            Paint(Ivory).Spike(new(0.075f, 0.88f, 0.92f), new(0.08f, 0.75f, 0.93f), 0.028f, sides: 3);
        });
        // From here shapes hang on `Jaw`, so the poses that turn it open the mouth, while the
        // muzzle and the fangs above stay with `Head`.
        Bone(Jaw).Paint(Pale).Beam(new(0, 0.81f, 0.64f), new(0, 0.81f, 0.95f), 0.2f, 0.08f, taper: 0.6f);
        Paint(Gullet).Box(new(0, 0.85f, 0.78f), new(0.12f, 0.02f, 0.26f));
    }

    /// <summary>
    /// Serves armoured wolves through `Model` and the `Hound` breed through `BreedParts`, so a
    /// change here shows on both.
    /// </summary>
    private void Barding()
    {
        Bone(Body).Paint(Fabric).Box(new(0, 0.72f, -0.2f), new(0.56f, 0.34f, 0.42f), taper: 0.6f);
        Paint(Metal).Dome(new(0, 0.8f, -0.18f), new(0.24f, 0.16f, 0.28f), sides: 6);
        Paint(Trim).Spines(new(0, 0.92f, -0.05f), new(0, 0.9f, -0.32f), 3, new(0, 0.22f, -0.05f), 0.05f);
        // The shoulder plates hang on the foreleg bones to swing with the stride, which is why
        // `Head` must be picked anew for the brow plate.
        Mirrored(side => Bone(Fore[side]).Paint(Metal).Ellipsoid(new(0.27f, 0.62f, 0.24f), new(0.11f, 0.18f, 0.18f), sides: 5));
        Bone(Head).Paint(Metal).Beam(new(0, 1.17f, 0.46f), new(0, 1.1f, 0.78f), 0.24f, 0.06f, taper: 0.4f);
        Paint(Trim).Spike(new(0, 1.12f, 0.68f), new(0, 1.36f, 0.84f), 0.05f);
    }

    /// <summary>
    /// Draws one flank only; `Model` passes it to `Mirrored` for the pair.
    /// </summary>
    private void SpiritMarks()
    {
        Bone(Body);
        Crystal(new(0.2f, 0.9f, 0.15f), new(0.42f, 1.3f, -0.15f), 0.08f);
        Paint(Light).Spines(new(0.17f, 0.76f, -0.1f), new(0.17f, 0.76f, -0.42f), 3, new(0.16f, 0.14f, -0.14f), 0.05f);
    }
}
