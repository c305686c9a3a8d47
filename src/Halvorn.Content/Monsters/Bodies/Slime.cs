/*
 * Models a jelly creature whose movement comes mostly from scaling one body bone, and gives it an
 * ornament to suit its look. Species ties the shared rig to a sculptor factory, to the motions
 * from Poses and to the proportions from BuildOf. Model draws the blob and face first, then
 * selects the Top bone and draws one ornament on it. Several ornaments switch back to Body for the
 * pieces that should squash with the jelly instead of swaying with the tip. The current bone and
 * paint carry over from call to call, so the order of drawing matters.
 */
using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>A wide-eyed drop of jelly that gets about by squashing and stretching.</summary>
internal sealed class Slime(CreatureLook look) : CreatureSculptor(look)
{
    private static readonly Skeleton Rig = new();
    private static readonly int Root = Rig.Add("Root", Skeleton.NoParent, Vector3.Zero);
    /// <summary>
    /// The joint lies at ground level, so scaling this bone flattens or stretches the slime while
    /// its foot stays on the floor.
    /// </summary>
    private static readonly int Body = Rig.Add("Body", Root, Vector3.Zero);
    private static readonly int Top = Rig.Add("Top", Body, new(0, 0.7f, 0));
    private static readonly int Mouth = Rig.Add("Mouth", Body, new(0, 0.33f, 0.55f));

    /// <summary>
    /// Poses reads the Body, Top and Mouth bones while this initialiser runs, so they must be
    /// declared above it.
    /// </summary>
    public static readonly Species Species = new()
    {
        Rig = Rig,
        Sculptor = look => new Slime(look),
        Motions = Poses().ToProfile(),
        Sounds = CreatureSounds.Ooze,
        Height = 1.15f,
        Build = BuildOf,
    };

    private Paint Jelly => new Paint(Colours.Hide.Darken(0.3f), Colour.Lerp(Colours.Hide, Colours.Pale, 0.55f)).Glowing(0.22f);

    protected override void Model()
    {
        Blob();
        Face();
        // Face leaves the mouth as the current bone. Without this line, ornaments that name no
        // bone, such as Sprout and Crust, would stretch with the mouth.
        Bone(Top);
        // The first match wins, so the order sets the priority: crown, armour, spikes, then
        // palette. An armoured Moss slime gets a crust and no toadstools.
        if (IsCrowned && Look.Palette == CreaturePalette.Moss)
            Shrine();
        else if (IsCrowned)
            Regalia();
        else if (IsArmoured)
            Crust();
        else if (IsSpiked)
            Thorns();
        else if (Look.Palette == CreaturePalette.Moss)
            Toadstools();
        else if (Look.Palette == CreaturePalette.Gilded)
            Hoard();
        else
            Sprout();
    }

    /// <summary>The slime of the woods lies low and spreads; the slime of the mines has swallowed gold and stands up tall.</summary>
    private static Vector3 BuildOf(CreatureLook look) => look switch
    {
        { Variant: BodyVariant.Plain, Palette: CreaturePalette.Moss } => new(1.16f, 0.78f, 1.16f),
        { Variant: BodyVariant.Plain, Palette: CreaturePalette.Gilded } => new(0.88f, 1.12f, 0.88f),
        _ => Vector3.One,
    };

    private static KeyPoses Poses()
    {
        // Width and depth shrink by the square root of the height, which keeps the volume
        // constant: at 0.6 the body is about 1.29 times as wide, and 0.6 × 1.29 × 1.29 is about 1.
        // The height must be above zero.
        static Pose Stretch(float height) => Pose.Rest.Scale(Body, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));
        // The teeth are on the mouth bone too, so they stretch as it opens.
        static Pose Gape(Pose pose) => pose.Scale(Mouth, 1.2f, 2.2f, 1.2f);

        // The run is one hop: squashed on the ground, stretched on the way up, round at the peak
        // of 0.48, then coming down at 0.16. Dead leaves Stretch aside and keeps about a third of
        // the volume (1.55 × 1.55 × 0.14), so that the slime ends as a flat puddle.
        return new KeyPoses
        {
            Idle = [Stretch(1).Turn(Top, 0, 0, 6), Stretch(0.88f), Stretch(1.04f).Turn(Top, 0, 0, -6), Stretch(0.9f)],
            IdleSeconds = 1.7f,
            Run =
            [
                Stretch(0.68f).Turn(Top, 12), Stretch(1.25f).Move(Root, 0, 0.25f, 0).Turn(Body, 12).Turn(Top, -14),
                Stretch(1).Move(Root, 0, 0.48f, 0), Stretch(1.12f).Move(Root, 0, 0.16f, 0).Turn(Body, -8),
            ],
            RunSeconds = 0.55f,
            Blows = [(Stretch(0.6f).Move(Root, 0, 0, -0.2f), Gape(Stretch(1.3f)).Turn(Body, 32).Move(Root, 0, 0.3f, 0.6f))],
            Rear = Gape(Stretch(1.45f)).Turn(Body, -10),
            Release = Gape(Stretch(0.75f)).Turn(Body, 10),
            Flinch = Stretch(0.72f).Turn(Body, -12).Turn(Top, -18),
            Dead = Pose.Rest.Scale(Body, 1.55f, 0.14f, 1.55f),
        };
    }

    private void Blob()
    {
        using var jelly = At(Vector3.Zero);
        // The profile lists radius and height: widest at 0.63 just above the floor, and closed at
        // 0.9 by a radius of zero.
        Bone(Body).Smooth().Paint(Jelly).Lathe(
            Vector3.Zero,
            [(0.56f, 0), (0.63f, 0.1f), (0.6f, 0.3f), (0.52f, 0.54f), (0.36f, 0.75f), (0.15f, 0.87f), (0, 0.9f)],
            sides: 12);
        // The lumps sit about 0.6 from the axis, close to the jelly's base radius of 0.56, so they
        // bulge from its foot. Random is called once per lump and scales all three axes alike, so
        // sizes differ but shapes do not.
        Paint(Colours.Hide.Shaded().Glowing(0.2f))
            .Around(5, _ => Dome(new(0.3f, 0, 0.52f), new Vector3(0.2f, 0.15f, 0.2f) * Random(0.75f, 1.2f), sides: 6));
        // The shine is on one side and is not mirrored, as a reflection of light would be.
        Paint(Colours.Pale.Lighten(0.6f).Glowing(0.6f))
            .Ellipsoid(new(-0.27f, 0.76f, 0.14f), new(0.08f, 0.045f, 0.1f), sides: 5)
            .Sphere(new(-0.4f, 0.66f, 0.1f), 0.04f, sides: 4);
    }

    private void Face()
    {
        Bone(Body);
        if (Look.IsBoss)
            Glare(new(0.2f, 0.58f, 0.44f), 0.11f, yaw: 24, pitch: -28);
        else
            Mirrored(RoundEye);

        // The mouth's height, the spacing of the teeth and their size all follow from this width,
        // so a boss's mouth grows as a whole.
        var width = Look.IsBoss ? 0.32f : 0.16f;
        Bone(Mouth).Paint(Gullet.Darken(0.4f)).Ellipsoid(new(0, 0.33f, 0.5f), new(width, width * 0.42f, 0.12f));
        // Each tooth points downwards. At a width of 0.16 it runs from about 0.383 to 0.3, at x
        // 0.08.
        Paint(Ivory).Mirrored(() => Spike(new(width / 2, 0.33f + width / 3, 0.58f), new(width / 2, 0.3f, 0.63f), width / 4));
    }

    /// <summary>
    /// Draws one eye on the body bone that Face selected; Mirrored makes the other.
    /// </summary>
    private void RoundEye()
    {
        using var socket = At(0.2f, 0.55f, 0.44f, yaw: 24, pitch: -26);
        Paint(Colour.White.Glowing(0.6f)).Ellipsoid(Vector3.Zero, new(0.125f, 0.15f, 0.07f));
        // The pupil is pushed forward so that the white does not cover it, and 0.02 towards the
        // middle of the face.
        Paint(Hollow).Ellipsoid(new(-0.02f, -0.01f, 0.045f), new(0.07f, 0.09f, 0.04f), sides: 6);
        // The brow is lower at its inner end, 0.1 against 0.19, which gives a slight scowl.
        Paint(Shade).Beam(new(-0.13f, 0.1f, 0.05f), new(0.12f, 0.19f, 0.01f), 0.05f);
    }

    private void Sprout()
    {
        // The stalk starts at 0.85, inside the jelly's 0.9 top, so no gap shows at its root.
        Paint(Shade).Tube([new(0, 0.85f, 0), new(0.02f, 1, 0), new(0, 1.08f, 0)], 0.035f, 0.02f, sides: 4);
        Paint(Colours.Shade, Colours.Pale).Mirrored(() =>
            Sheet(new(0, 1.04f, 0), new(0.16f, 1.12f, 0.11f), new(0.36f, 1.16f, 0), new(0.16f, 1.17f, -0.11f)));
    }

    /// <summary>Red toadstools and tufts of moss that grow out of its back.</summary>
    private void Toadstools()
    {
        foreach (var (x, z, height, cap) in (ReadOnlySpan<(float, float, float, float)>)
                 [(-0.16f, -0.1f, 0.42f, 0.22f), (0.2f, -0.2f, 0.3f, 0.16f), (0.02f, -0.36f, 0.22f, 0.12f)])
        {
            // Stem, cap and spot are all placed from this point and sized from cap, so an entry in
            // the list can change without touching the shapes. The first has a stem 0.066 in
            // radius and its cap at 1.2.
            Vector3 foot = new(x, 0.78f, z);
            Paint(Pale).Cylinder(foot, cap * 0.3f, height, sides: 5);
            Paint(Fabric).Dome(foot + Up(height), new(cap, cap * 0.6f, cap), sides: 7);
            Paint(Ivory).Sphere(foot + new Vector3(cap * 0.4f, height + cap * 0.45f, cap * 0.3f), cap * 0.16f, sides: 3);
        }

        // The moss goes on the body, while the toadstools above stay on the tip and sway with it.
        Bone(Body).Paint(Colours.Shade, Colours.Hide.Lighten(0.2f))
            .Around(5, _ => this.Spines(new(-0.12f, 0.74f, 0.4f), new(0.12f, 0.72f, 0.42f), 3, new(0, 0.22f, 0.08f), 0.045f));
    }

    /// <summary>A pointed tip like a drop that falls upwards, and the coins and gems that it has swallowed.</summary>
    private void Hoard()
    {
        // The four radii pair with the four points, and the final zero draws the tip to a point.
        Paint(Jelly).Tube([new(0, 0.8f, 0), new(0.04f, 1.06f, -0.02f), new(-0.06f, 1.24f, -0.06f), new(0.06f, 1.36f, -0.1f)],
            [0.3f, 0.18f, 0.08f, 0], sides: 7);
        Bone(Body).Around(6, i =>
        {
            // The remainders scatter the coins without randomness. Coin 4 sits at height 0.46 and
            // depth 0.6, with a pitch of 45 and a roll of 80. The frame closes after each coin, so
            // the turns do not add up.
            using var coin = At(0, 0.3f + i % 3 * 0.16f, 0.6f - i % 2 * 0.04f, pitch: 70 - i % 3 * 25, roll: i * 20);
            Paint(Gold.Shaded().Glowing(0.3f)).Cylinder(Vector3.Zero, 0.11f, 0.035f, sides: 7);
        });
        Paint(Light).Rock(new(0.22f, 0.6f, 0.34f), new(0.09f, 0.12f, 0.09f), sides: 4);
        // The second coin starts at 0.07, the thickness of the first, so the two form a stack on
        // the floor.
        Paint(Gold.Shaded()).Cylinder(new(0.56f, 0, 0.3f), 0.12f, 0.07f, sides: 7).Cylinder(new(0.58f, 0.07f, 0.32f), 0.11f, 0.05f, sides: 7);
    }

    private static Vector3 Up(float height) => new(0, height, 0);

    private void Thorns()
    {
        // The middle crystal sways with the tip; the six round it are fixed to the body.
        Crystal(new(0, 0.8f, 0), new(0, 1.25f, -0.05f), 0.11f);
        Bone(Body).Around(6, i => Crystal(new(0.18f, 0.62f, -0.28f), new(0.38f, i is 2 or 3 ? 0.85f : 1, -0.58f), 0.08f));
    }

    private void Crust()
    {
        Paint(Light).Dome(new(0, 0.68f, -0.04f), new(0.42f, 0.25f, 0.42f));
        // The ring of rocks takes its paint from this chain and its bone from Model, so the whole
        // crust moves with the tip.
        Paint(Shade).Rock(new(0, 0.93f, -0.04f), new(0.2f, 0.14f, 0.2f), sides: 5)
            .Around(5, _ => Rock(new(0, 0.77f, -0.33f), new(0.21f, 0.13f, 0.17f), sides: 5));
    }

    /// <summary>
    /// The beast of a sunken temple carries the temple still: a roofed shrine on its crown, broken columns in its back and
    /// lotus leaves round its foot.
    /// </summary>
    private void Shrine()
    {
        var stone = Colour.Lerp(Ivory, Colours.Shade, 0.35f).Shaded(0.25f).Jittered(0.06f);
        Paint(stone).Box(new(0, 0.98f, 0), new(0.3f, 0.24f, 0.3f), bevel: 0.03f);
        Paint(Light).Box(new(0, 0.98f, 0.14f), new(0.12f, 0.14f, 0.04f));
        foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(1.1f, 0.34f), (1.28f, 0.24f)])
            Paint(Colours.Cloth.Shaded()).Cylinder(new(0, y, 0), radius, 0.14f, sides: 4, topRadius: radius * 0.45f);
        // The spike starts at 1.4, just inside the upper roof, which ends at 1.28 + 0.14 = 1.42.
        Paint(Trim).Spike(new(0, 1.4f, 0), new(0, 1.62f, 0), 0.04f, sides: 4);

        // The shrine above rides on the tip; the columns and leaves from here on follow the body.
        Bone(Body);
        foreach (var (x, tilt, height) in (ReadOnlySpan<(float, float, float)>)[(0.3f, -24f, 0.7f), (-0.26f, 30f, 0.5f)])
        {
            using var column = At(x, 0.5f, -0.34f, pitch: -20, roll: tilt);
            Paint(stone).Cylinder(Vector3.Zero, 0.09f, height, sides: 6).Box(new(0, height, 0), new(0.24f, 0.06f, 0.24f));
        }

        // The leaves are centred at 0.72, outside the jelly's widest 0.63, and their radius of 0.2
        // tucks them under its edge. Leaves 0, 2 and 4 carry a flower.
        Around(5, i =>
        {
            Paint(Colours.Shade.Shaded()).Cylinder(new(0, 0.02f, 0.72f), 0.2f, 0.03f, sides: 7);
            if (i % 2 == 0)
                Paint(Fabric.Glowing(0.3f)).Cone(new(0, 0.05f, 0.72f), 0.1f, 0.14f, sides: 5);
        });
    }

    /// <summary>A crown askew, and what is left of those who came for it.</summary>
    private void Regalia()
    {
        // The tilt is confined to the crown, since the frame closes before the next shapes are
        // drawn.
        using (At(0.04f, 0.8f, 0, roll: -10))
            Crown(Vector3.Zero, 0.26f);

        // This beam and the next two make a sword stuck in the back. Blade and grip meet at
        // (-0.62, 0.95, -0.36) and the guard is centred there, so the three must move together.
        Bone(Body).Paint(Metal).Beam(new(-0.3f, 0.55f, -0.2f), new(-0.62f, 0.95f, -0.36f), 0.1f, 0.03f);
        Paint(Trim).Beam(new(-0.74f, 0.86f, -0.36f), new(-0.5f, 1.05f, -0.36f), 0.05f);
        Paint(Leather).Beam(new(-0.62f, 0.95f, -0.36f), new(-0.75f, 1.12f, -0.43f), 0.045f);
        Paint(Ivory)
            .Mirrored(() => this.Spines(new(0.46f, 0.4f, -0.1f), new(0.2f, 0.45f, -0.45f), 3, new(0.2f, 0.28f, -0.16f), 0.05f));
    }
}
