using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>
/// A creature on the heroes' rig, which therefore holds their weapons and makes their motions. This is its wardrobe.
/// </summary>
internal abstract class Humanoid(CreatureLook look) : CreatureSculptor(look)
{
    protected static readonly Vector3 Shoulder = HeroRig.Skeleton[HeroRig.RightArm.Shoulder].Position;
    protected static readonly Vector3 Elbow = HeroRig.Skeleton[HeroRig.RightArm.Elbow].Position;
    protected static readonly Vector3 Wrist = HeroRig.Skeleton[HeroRig.RightArm.Hand].Position;
    protected static readonly Vector3 Hip = HeroRig.Skeleton[HeroRig.RightLeg.Thigh].Position;
    protected static readonly Vector3 Knee = HeroRig.Skeleton[HeroRig.RightLeg.Knee].Position;
    protected static readonly Vector3 Ankle = HeroRig.Skeleton[HeroRig.RightLeg.Ankle].Position;

    protected static ArmBones Arm(int side) => side > 0 ? HeroRig.RightArm : HeroRig.LeftArm;

    protected static LegBones Leg(int side) => side > 0 ? HeroRig.RightLeg : HeroRig.LeftLeg;

    /// <summary>Both arms, with radii at the shoulder, the elbow and the wrist.</summary>
    protected void Arms(Paint skin, (float Shoulder, float Elbow, float Wrist) girth, float fist) => Mirrored(side =>
    {
        Bone(Arm(side).Shoulder).Paint(skin)
            .Tube([Shoulder + Up(0.05f), Elbow - Up(0.03f)], girth.Shoulder, girth.Elbow, sides: 5);
        Bone(Arm(side).Elbow).Tube([Elbow + Up(0.03f), Wrist], girth.Elbow, girth.Wrist, sides: 5);
        Bone(Arm(side).Hand).Box(Wrist + HeroRig.Grip, new Vector3(fist), taper: 0.8f);
    });

    protected void Legs(Paint skin, (float Hip, float Knee, float Ankle) girth, Paint foot, Vector3 footSize) => Mirrored(side =>
    {
        Bone(Leg(side).Thigh).Paint(skin).Tube([Hip + Up(0.04f), Knee - Up(0.03f)], girth.Hip, girth.Knee, sides: 5);
        Bone(Leg(side).Knee).Tube([Knee + Up(0.03f), Ankle - Up(0.03f)], girth.Knee, girth.Ankle, sides: 5);
        Bone(Leg(side).Ankle).Paint(foot).Block(new(Ankle.X + 0.01f, 0, footSize.Z * 0.22f), footSize, taper: 0.65f);
    });

    protected void Loincloth(float waist)
    {
        Bone(HeroRig.Hips).Paint(Fabric).Around(6, i => Sheet(
            new(-waist * 0.62f, 0.76f, waist * 0.9f), new(waist * 0.62f, 0.76f, waist * 0.9f), new(
                0, i % 3 == 0 ? 0.36f : 0.48f, waist * 1.4f)));
        Paint(Leather).Cylinder(Up(0.72f), waist * 1.08f, 0.08f, sides: 6);
        Paint(Trim).Box(new(0, 0.76f, waist * 0.96f), new(0.11f, 0.11f, 0.04f));
    }

    protected void Pauldrons(float size, bool areSpiked) => Mirrored(side =>
    {
        using var shoulder = At(Shoulder + new Vector3(0.02f, 0, 0), roll: -20, scale: size);
        Bone(Arm(side).Clavicle).Paint(Metal).Dome(Vector3.Zero, new(1, 0.8f, 1), sides: 6);
        Paint(Trim).Cylinder(Up(-0.16f), 1.08f, 0.2f, sides: 6);
        if (areSpiked)
            Paint(Horn).Spines(new(0.2f, 0.5f, 0.5f), new(0.2f, 0.5f, -0.5f), 3, new(0.5f, 1.3f, 0), 0.26f);
    });

    protected void Breastplate(float width, float depth)
    {
        Bone(HeroRig.Chest).Paint(Metal)
            .Loft(
                [new(0.86f, width * 0.74f, depth * 0.85f), new(1.08f, width, depth), new(1.22f, width * 0.7f, depth * 0.7f)], 6);
        Paint(Look.IsBoss ? Light : Trim).Extrude(new(0, 1.06f, depth / 2), Outline.Star(2, 0.1f, 0.07f), depth: 0.06f);
    }

    /// <summary>An open helmet whose rim is at the given height.</summary>
    protected void Helmet(float rim, float radius)
    {
        Bone(HeroRig.Head).Paint(Metal).Dome(Up(rim), new(radius, radius * 0.8f, radius));
        Paint(Trim).Cylinder(Up(rim - 0.02f), radius * 1.06f, 0.06f)
            .Box(new(0, rim - 0.04f, radius * 0.98f), new(0.05f, 0.16f, 0.04f));
    }

    /// <summary>A hood drawn back from a face whose head has the given middle and radius.</summary>
    protected void Hood(float middle, float radius)
    {
        Bone(HeroRig.Head).Paint(Fabric).Ellipsoid(new(0, middle + 0.05f, -0.08f), new Vector3(radius * 1.16f))
            .Curl(radius * 0.7f, new(0, middle + 0.14f, -0.1f), new(0, middle + 0.38f, -0.28f), new(0, middle + 0.32f, -0.58f));
        Bone(HeroRig.Chest).Lathe(Vector3.Zero, [(0.35f, 1.08f), (0.27f, 1.22f), (0.12f, 1.3f)], sides: 6);
    }

    /// <summary>
    /// A long torn cape with a standing collar. It is dyed deep, so that seen from above it is a dark mark at the back of
    /// a pale body, which shows where the body is and which way it faces.
    /// </summary>
    protected void Cape()
    {
        static Vector3 Fold(float u, float width, float y, float z) => new((u - 0.5f) * width, y, z - 0.08f * float.SinPi(u));

        var dye = Colours.Cloth.Darken(0.35f);
        var cloak = dye.Shaded().Jittered(0.06f);
        Bone(HeroRig.Cape).Paint(cloak)
            .Cloth(4, 1, (u, v) => Fold(u, 0.56f + 0.24f * v, 1.24f - 0.5f * v, -0.14f - 0.11f * v));
        Bone(HeroRig.CapeHem).Paint(dye, dye.Darken(0.4f))
            .Cloth(
                6, 1, (u, v) => Fold(u, 0.8f + 0.24f * v, 0.78f - v * (0.58f + 0.08f * float.CosPi(6 * u)), -0.24f - 0.16f * v));
        Bone(HeroRig.Chest).Paint(cloak)
            .Mirrored(() => Sheet(new(0, 1.2f, -0.2f), new(0.24f, 1.2f, -0.08f), new(0.46f, 1.62f, -0.2f), new(0, 1.5f, -0.36f)));
    }

    protected static Vector3 Up(float height) => new(0, height, 0);
}
