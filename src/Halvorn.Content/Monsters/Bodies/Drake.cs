/*
 * Builds the drake: its skeleton, its key poses and the mesh sculpted for each look. Species is
 * the entry point; its Sculptor makes a Drake per look, and Model adds trunk, legs, wings and
 * face, then the extras of the breed and last a crown's regalia. The palette alone picks the
 * breed, through BreedOf, which also feeds the build. Bone and Paint choose the bone and colour
 * for the shapes that follow and stay in force until changed, so the order of calls inside a
 * method matters.
 */
using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>A stocky four-legged dragon with a long tail and a furnace in its throat.</summary>
internal sealed class Drake(CreatureLook look) : CreatureSculptor(look)
{
    /// <summary>
    /// Static fields are set in the order they are written, so the rig has to come before the bones
    /// and each parent bone before its children.
    /// </summary>
    private static readonly Skeleton Rig = new();
    /// <summary>
    /// Joint positions are points in the model's own space, not offsets from the parent: the head's
    /// joint is at height 1.38 and its mesh is drawn around 1.48. Moving a joint therefore means
    /// checking the shapes drawn around it.
    /// </summary>
    private static readonly int Root = Rig.Add("Root", Skeleton.NoParent, Vector3.Zero);
    private static readonly int Body = Rig.Add("Body", Root, new(0, 0.6f, -0.3f));
    private static readonly int Neck = Rig.Add("Neck", Body, new(0, 0.8f, 0.25f));
    private static readonly int Head = Rig.Add("Head", Neck, new(0, 1.38f, 0.48f));
    private static readonly int Jaw = Rig.Add("Jaw", Head, new(0, 1.33f, 0.58f));
    private static readonly int Tail = Rig.Add("Tail", Body, new(0, 0.58f, -0.5f));
    private static readonly int TailTip = Rig.Add("Tail_Tip", Tail, new(0, 0.36f, -1.05f));
    /// <summary>
    /// A pair is given by its positive x side alone, and a leg is then picked by indexing with the
    /// side that Mirrored passes in.
    /// </summary>
    private static readonly BonePair Fore = Rig.AddPair("Foreleg", Body, new(0.27f, 0.62f, 0.22f));
    private static readonly BonePair Hind = Rig.AddPair("Hindleg", Body, new(0.28f, 0.56f, -0.34f));
    private static readonly Wings Wings = new(Rig, Body, new(0.2f, 0.95f, 0.05f), span: 1.35f);

    /// <summary>
    /// Has to stay below the rig, bones and wings: Poses runs during this initialiser and reads
    /// them, and would find them unset if this came first.
    /// </summary>
    public static readonly Species Species = new()
    {
        Rig = Rig,
        Sculptor = look => new Drake(look),
        Motions = Poses().ToProfile(),
        Sounds = CreatureSounds.Beast,
        Height = 1.85f,
        Build = BuildOf,
        Radius = 0.7f,
    };

    /// <summary>
    /// Shared by trunk, neck and both tail parts, so a change here recolours them together; the
    /// legs and head use paints of their own.
    /// </summary>
    private Paint Scales => Colours.Hide.Jittered(0.08f);

    /// <summary>What sets one kind of drake apart from the others, beyond its colours.</summary>
    private enum Breed
    {
        /// <summary>The common build: a ridge of spines and a crystal at the tail's end.</summary>
        Common,

        /// <summary>A frilled head, blisters of venom along the back, tattered wings and a stinging bulb on the tail.</summary>
        Venom,

        /// <summary>Long swept-back horns, a ridge of ice and a great icicle for a tail.</summary>
        Frost,

        /// <summary>Huge wings, a fin down the neck, whiskers that trail in the wind and a forked tail.</summary>
        Storm,

        /// <summary>Broad and plated, with a second pair of horns, tusks and a tail that ends in a spiked club.</summary>
        Void,

        /// <summary>A long neck, a wheel of the sun standing behind its head and golden fins along its tail.</summary>
        Sun,
    }

    private Breed Kind => BreedOf(Look);

    /// <summary>The white drake is lean and long, the void drake squat and heavy.</summary>
    private static Vector3 BuildOf(CreatureLook look) => BreedOf(look) switch
    {
        Breed.Frost => new(0.9f, 1.04f, 1.1f),
        Breed.Void => new(1.08f, 0.95f, 0.96f),
        _ => Vector3.One,
    };

    /// <summary>
    /// Variant and rank play no part here, so a boss and a common drake of one palette share a
    /// breed. A palette that isn't listed falls back to Common. The method is static because
    /// BuildOf has only a look to go by, not a sculptor.
    /// </summary>
    private static Breed BreedOf(CreatureLook look) => look.Palette switch
    {
        CreaturePalette.Venom or CreaturePalette.Moss => Breed.Venom,
        CreaturePalette.Frost => Breed.Frost,
        CreaturePalette.Storm => Breed.Storm,
        CreaturePalette.Void or CreaturePalette.Shadow => Breed.Void,
        CreaturePalette.Gilded or CreaturePalette.Sand => Breed.Sun,
        _ => Breed.Common,
    };

    protected override void Model()
    {
        // Only the trunk method, which covers neck and tail too, is thickened. For the void drake
        // the width grows by 1.16 and the height by a quarter of that gain, 1 + 0.16 / 4 = 1.04;
        // for the rest both factors are 1 and nothing changes.
        var girth = Kind == Breed.Void ? 1.16f : 1;
        using (Scaled(girth, 1 + (girth - 1) / 4, 1))
            Trunk();
        Mirrored(Legs);
        DrakeWings();
        Face();
        // Common has no case because its one extra, the crystal on the tail, is drawn in Trunk.
        switch (Kind)
        {
            case Breed.Venom:
                VenomParts();
                break;
            case Breed.Frost:
                FrostParts();
                break;
            case Breed.Storm:
                StormParts();
                break;
            case Breed.Void:
                VoidParts();
                break;
            case Breed.Sun:
                SunParts();
                break;
        }

        if (IsCrowned)
            Regalia();
    }

    private void DrakeWings()
    {
        var span = Kind switch
        {
            Breed.Storm => 1.4f,
            Breed.Venom => 0.85f,
            Breed.Void => 1.1f,
            _ => 1f,
        };
        // Scaling alone would also move the wings away from the back, so the frame is shifted to
        // hold the point (0, 0.95, 0.05) still. For a span of 1.4 the height shifts by 0.95 * -0.4
        // = -0.38, and 1.4 * 0.95 - 0.38 gives 0.95 again.
        using (At(new Vector3(0, 0.95f, 0.05f) * (1 - span), scale: span))
            Wings.Model(this, Colours, Horn);
    }

    private void VenomParts()
    {
        Bone(Head);
        Mirrored(() =>
        {
            // Puts the frill's corner at the origin, so the membrane and its two ribs fan out from
            // one point and turn together. The frame ends with the lambda, before anything else is
            // drawn.
            using var frill = At(0.14f, 1.5f, 0.4f, yaw: 30, roll: -20);
            Paint(Fabric.Glowing(0.2f)).Sheet(Vector3.Zero, new(0.5f, 0.38f, -0.1f), new(0.56f, 0.06f, -0.14f), new(0.3f, -0.2f, -0.06f));
            Paint(Horn).Spike(Vector3.Zero, new(0.58f, 0.42f, -0.12f), 0.03f, sides: 3).Spike(Vector3.Zero, new(0.62f, 0.02f, -0.16f), 0.03f, sides: 3);
        });
        Bone(Body);
        foreach (var (z, size) in (ReadOnlySpan<(float, float)>)[(0.1f, 0.13f), (-0.18f, 0.16f), (-0.44f, 0.12f)])
            Paint(new Paint(Colours.Pale, Colours.Glow).Glowing(0.6f)).Sphere(new(0, 0.98f - z * 0.15f, z), size, sides: 5);
        Bone(TailTip).Paint(Light).Sphere(new(0, 0.5f, -1.62f), 0.14f, sides: 5);
        Paint(Horn).Spike(new(0, 0.5f, -1.7f), new(0, 0.76f, -1.9f), 0.05f);
    }

    private void FrostParts()
    {
        Bone(Body);
        // Each pair is a position along the back and a height. The tips lean back by 0.2, and the
        // middle crystal is the tallest, reaching 0.95 + 0.56 = 1.51.
        foreach (var (z, height) in (ReadOnlySpan<(float, float)>)[(0.18f, 0.42f), (-0.08f, 0.56f), (-0.34f, 0.4f)])
            Crystal(new(0, 0.95f, z), new(0, 0.95f + height, z - 0.2f), 0.09f);
        Bone(Head);
        Paint(Horn).Mirrored(() => this.Curl(0.06f, new(0.1f, 1.62f, 0.5f), new(0.16f, 1.74f, 0.24f), new(0.2f, 1.8f, -0.18f)));
        Bone(TailTip);
        Crystal(new(0, 0.4f, -1.5f), new(0, 0.5f, -2.1f), 0.13f);
    }

    private void SunParts()
    {
        // The sun hangs on the neck bone rather than the head, so it doesn't nod when the head
        // turns.
        Bone(Neck);
        using (At(0, 1.56f, 0.22f, pitch: -40))
        {
            Paint(Gold.Glowing(0.5f)).Extrude(Vector3.Zero, Outline.Star(14, 0.74f, 0.5f), depth: 0.06f);
            // Thicker than the star, 0.1 against 0.06, so the bright disc stands out from it
            // instead of sharing its surface.
            Paint(Light).Extrude(Vector3.Zero, Outline.Circle(0.3f, 10), depth: 0.1f);
        }

        // This paint also colours the fin on the tail tip below, which sets a bone but no paint.
        Bone(Tail).Paint(Gold.Shaded().Glowing(0.3f));
        foreach (var (y, z, height) in (ReadOnlySpan<(float, float, float)>)[(0.64f, -0.62f, 0.32f), (0.5f, -0.86f, 0.26f)])
            Sheet(new(0, y, z + 0.1f), new(0, y + height, z - 0.06f), new(0, y, z - 0.16f));
        Bone(TailTip);
        Sheet(new(0, 0.4f, -1.2f), new(0, 0.64f, -1.42f), new(0, 0.36f, -1.44f));
    }

    private void StormParts()
    {
        Bone(Neck).Paint(Fabric.Glowing(0.3f))
            .Sheet(new(0, 1.5f, 0.44f), new(0, 1.72f, 0.2f), new(0, 1.28f, 0.08f), new(0, 0.9f, 0.1f), new(0, 0.98f, 0.3f));
        Bone(Head).Paint(Light).Mirrored(() => Tube(
            [new(0.14f, 1.38f, 0.98f), new(0.4f, 1.32f, 0.86f), new(0.62f, 1.14f, 0.6f)], 0.025f, 0.005f, sides: 3));
        // The first point lies on the midline at x = 0, so the two mirrored prongs meet there and
        // read as one forked tail.
        Bone(TailTip).Paint(Fabric.Glowing(0.3f)).Mirrored(() => Sheet(
            new(0, 0.44f, -1.46f), new(0.34f, 0.62f, -1.86f), new(0.1f, 0.44f, -1.7f)));
    }

    private void VoidParts()
    {
        Bone(Head);
        Paint(Horn).Mirrored(() => this.Curl(0.06f, new(0.2f, 1.44f, 0.62f), new(0.34f, 1.38f, 0.7f), new(0.42f, 1.5f, 0.9f)));
        // The tusks belong to the head bone, so they stay with the upper skull when the jaw drops.
        Paint(Ivory).Mirrored(() => Spike(new(0.1f, 1.3f, 0.92f), new(0.14f, 1.1f, 1.02f), 0.04f));
        Bone(Body).Paint(Metal).Mirrored(() => Dome(new(0.2f, 0.86f, -0.1f), new(0.22f, 0.14f, 0.3f), sides: 6));
        Bone(TailTip).Paint(Shade).Sphere(new(0, 0.48f, -1.6f), 0.17f, sides: 5);
        // Around spins its shapes about the upright axis. Pitching the frame by -90 lays that axis
        // along the tail, so the five spikes, 72 degrees apart, ring the tail and spring from the
        // centre of the ball.
        using var club = At(0, 0.48f, -1.6f, pitch: -90);
        Paint(Horn).Around(5, _ => Spike(Vector3.Zero, new(0, 0.06f, 0.32f), 0.05f, sides: 3));
    }

    private static KeyPoses Poses()
    {
        // The tip turns on top of the tail that carries it: a wag of 9 turns the tail by 9 and the
        // tip by a further 14.4, which makes the tail curl.
        static Pose Stand(float wings, float wag) =>
            Wings.Flap(Pose.Rest, wings, sweep: 14).Turn(Tail, 0, wag).Turn(TailTip, 0, wag * 1.6f);
        // A side of 1 or -1 gives the two opposite strides and 0 the moment the legs pass, with no
        // wag and the wings at 14. The fore and hind pairs scissor in opposite senses, and the
        // head turns back 16 of the neck's 20 so the gaze stays nearly level.
        static Pose Trot(float side) =>
            Stand(14 + 22 * side, 12 * side).Scissor(Fore, 36 * side).Scissor(Hind, -32 * side).Turn(Neck, 20).Turn(Head, -16);

        var stand = Stand(26, 0);
        // The legs hang from the body, so the hind pair turns by 28 to cancel the body's -28 and
        // stay upright while the forelegs lift. The tail's 30 does the same to keep it from
        // swinging down.
        var reared = Stand(52, 0).Turn(Body, -28).TurnBoth(Hind, 28).TurnBoth(Fore, -30).Turn(Tail, 30).Turn(Head, -10)
            .Turn(Jaw, 34);
        // Body, neck and head add up to 4 + 44 - 40 = 8 degrees, so the neck stretches out while
        // the head stays almost level. The end of the blow and the release share this pose.
        var breathing = Stand(-8, 0).Turn(Body, 4).Turn(Neck, 44).Turn(Head, -40).Turn(Jaw, 38).Move(Root, 0, 0, 0.25f);
        return new KeyPoses
        {
            Idle = [Stand(30, 9), Stand(14, -9).Move(Body, 0, -0.025f, 0).Turn(Neck, 5).Turn(Jaw, 8)],
            IdleSeconds = 2.4f,
            Run = [Trot(1), Trot(0).Move(Body, 0, 0.08f, 0), Trot(-1), Trot(0).Move(Body, 0, 0.08f, 0)],
            RunSeconds = 0.62f,
            Blows = [(Stand(48, 12).Turn(Neck, -24).Turn(Head, 12).Turn(Jaw, 30), breathing)],
            Rear = reared,
            Release = breathing,
            Flinch = stand.Turn(Neck, -18, 14).Turn(Jaw, 20).Move(Root, 0, 0, -0.08f),
            Dead = Stand(-22, 26).Move(Body, 0, -0.3f, 0).TurnBoth(Fore, -50, 0, 50).TurnBoth(Hind, 40, 0, 55)
                .Turn(Neck, 72, 22).Turn(Head, -62, 0, 24).Turn(Jaw, 16),
        };
    }

    private void Trunk()
    {
        // Each centre point has its own radius, listed in the same order, so the two lists must
        // keep the same length.
        Bone(Body).Paint(Scales).Tube(
            [new(0, 0.58f, -0.56f), new(0, 0.62f, -0.25f), new(0, 0.7f, 0.15f), new(0, 0.74f, 0.42f)],
            [0.22f, 0.33f, 0.36f, 0.2f],
            sides: 7);
        Paint(Horn).Spines(new(0, 1, 0.05f), new(0, 0.8f, -0.48f), 4, new(0, 0.28f, -0.12f), 0.085f);

        // The neck starts at z = 0.22, well inside the trunk that runs on to 0.42; this overlap
        // hides the joint when the neck turns.
        Bone(Neck).Paint(Scales).Tube([new(0, 0.74f, 0.22f), new(0, 1.08f, 0.38f), new(0, 1.42f, 0.46f)], 0.26f, 0.15f);
        // The glowing throat is a thinner tube set further forward, so only its front shows. Near
        // the top it reaches z = 0.53 + 0.1 = 0.63, while the neck there ends at about 0.6.
        Paint(new Paint(Colours.Pale, Colours.Glow).Jittered().Glowing(0.4f))
            .Tube([new(0, 0.5f, 0.3f), new(0, 0.8f, 0.42f), new(0, 1.08f, 0.48f), new(0, 1.32f, 0.53f)], 0.2f, 0.1f, sides: 5);

        Bone(Tail).Paint(Scales).Tube([new(0, 0.6f, -0.48f), new(0, 0.44f, -0.8f), new(0, 0.35f, -1.08f)], 0.23f, 0.12f);
        Paint(Horn).Spines(new(0, 0.68f, -0.68f), new(0, 0.46f, -1), 2, new(0, 0.22f, -0.12f), 0.065f);
        // Starts 0.06 before the tail ends and at nearly the same radius, 0.125 against 0.12, to
        // leave no step or gap at the joint.
        Bone(TailTip).Paint(Scales)
            .Tube([new(0, 0.36f, -1.02f), new(0, 0.34f, -1.3f), new(0, 0.46f, -1.52f)], 0.125f, 0.04f, sides: 5);
        // The other breeds each put an ending of their own on the tail tip, which this crystal
        // would run into.
        if (Kind == Breed.Common)
            Crystal(new(0, 0.43f, -1.46f), new(0, 0.68f, -1.8f), 0.12f);
    }

    /// <summary>
    /// Coordinates are for the positive x side and Mirrored flips them for the other. The bone is
    /// picked by side so that each leg gets its own; a shape drawn under one fixed bone would
    /// follow that bone on both sides.
    /// </summary>
    private void Legs(int side)
    {
        Bone(Fore[side]).Paint(Colours.Hide, Colours.Shade)
            .Tube([new(0.25f, 0.72f, 0.22f), new(0.37f, 0.36f, 0.16f), new(0.35f, 0, 0.3f)], [0.15f, 0.095f, 0.11f], sides: 5);
        Claws(new(0.35f, 0.06f, 0.35f));
        Bone(Hind[side]).Paint(Colours.Hide, Colours.Shade).Tube(
            [new(0.22f, 0.74f, -0.38f), new(0.38f, 0.44f, -0.26f), new(0.39f, 0.2f, -0.42f), new(0.39f, 0, -0.34f)],
            [0.16f, 0.2f, 0.1f, 0.13f],
            sides: 5);
        Claws(new(0.39f, 0.06f, -0.27f));
    }

    /// <summary>
    /// Draws on whichever leg bone the caller last chose. The claws start at height 0.06 and drop
    /// 0.05, so their tips end 0.01 above the ground.
    /// </summary>
    private void Claws(Vector3 toes) =>
        Paint(Ivory).Spines(toes - new Vector3(0.07f, 0, 0), toes + new Vector3(0.07f, 0, 0), 3, new(0, -0.05f, 0.17f), 0.04f);

    private void Face()
    {
        Bone(Head).Paint(Hide).Box(new(0, 1.48f, 0.54f), new(0.44f, 0.34f, 0.42f), bevel: 0.08f, taper: 0.85f)
            .Beam(new(0, 1.44f, 0.68f), new(0, 1.42f, 1.04f), 0.32f, 0.17f, taper: 0.72f);
        Glare(new(0.135f, 1.555f, 0.72f), 0.062f, yaw: 32, pitch: -22);
        Paint(Horn).Spike(new(0, 1.48f, 0.96f), new(0, 1.64f, 1), 0.045f);
        // Only the offsets from the horn's root are stretched, so a boss's horns grow without
        // leaving the skull: the tip rises 0.34 * 1.45 = 0.493 above the root instead of 0.34.
        var length = Look.IsBoss ? 1.45f : 1;
        Mirrored(() =>
        {
            Vector3 root = new(0.13f, 1.6f, 0.44f);
            var bend = root + new Vector3(0.1f, 0.1f, -0.2f) * length;
            Paint(Horn).Curl(0.075f, root, bend, root + new Vector3(0.1f, 0.34f, -0.34f) * length);
            Paint(Fabric).Spike(new(0.18f, 1.42f, 0.46f), new(0.44f, 1.46f, 0.26f), 0.1f, sides: 3);
            Paint(Ivory).Spines(new(0.13f, 1.38f, 0.78f), new(0.09f, 1.38f, 1), 2, new(0, -0.12f, 0), 0.028f);
        });
        Bone(Jaw).Paint(Pale).Beam(new(0, 1.29f, 0.54f), new(0, 1.29f, 0.98f), 0.3f, 0.09f, taper: 0.62f);
        // The glow lies along the top of the jaw, at 1.29 + 0.09 / 2 = 1.335, and moves with the
        // jaw bone, so it comes into view as the mouth opens.
        Paint(Light).Box(new(0, 1.335f, 0.76f), new(0.17f, 0.03f, 0.34f));
    }

    private void Regalia()
    {
        Bone(Head);
        Crown(new(0, 1.63f, 0.56f), 0.11f);
        Bone(Neck).Paint(Trim).Torus(new(0, 1.06f, 0.39f), 0.23f, 0.08f, segments: 8);
        Paint(Horn).Spines(new(0, 1.3f, 0.3f), new(0, 1.05f, 0.18f), 2, new(0, 0.14f, -0.26f), 0.07f);
        // The shoulder guards and their crystals go on the foreleg bones, one for each side, so
        // that they swing with the stride.
        Mirrored(side =>
        {
            Bone(Fore[side]).Paint(Trim).Dome(new(0.33f, 0.68f, 0.23f), new(0.2f, 0.18f, 0.21f), sides: 6);
            Crystal(new(0.38f, 0.78f, 0.23f), new(0.66f, 1.02f, 0.3f), 0.07f);
        });
    }
}
