namespace Halvorn.Content;

/// <summary>
/// The bones of one arm. The clavicle shares the shoulder's joint and follows the arm a little, carrying the pauldron.
/// </summary>
public readonly record struct ArmBones(int Clavicle, int Shoulder, int Elbow, int Hand);

public readonly record struct LegBones(int Thigh, int Knee, int Ankle);

/// <summary>
/// The skeleton of every hero, three and a half heads tall. At rest the arms hang straight down and a fist's grip points
/// forwards.
/// </summary>
public static class HeroRig
{
    public const float ArmX = 0.275f;
    public const float LegX = 0.105f;

    /// <summary>The middle of a fist, from its wrist.</summary>
    public static readonly Vector3 Grip = new(0, -0.07f, 0);

    /// <summary>A weapon is modelled pointing up, and a hanging fist points it forwards.</summary>
    public static readonly Vector3 GripTurn = new(90, 0, 0);

    public static readonly Skeleton Skeleton = new();
    public static readonly int Root = Skeleton.Add("Root", Skeleton.NoParent, Vector3.Zero);
    public static readonly int Hips = Skeleton.Add("Hips", Root, new(0, 0.72f, 0));
    public static readonly int Chest = Skeleton.Add("Spine_03", Hips, new(0, 0.82f, 0));
    public static readonly int Neck = Skeleton.Add("Neck", Chest, new(0, 1.22f, 0));
    public static readonly int Head = Skeleton.Add("Head", Neck, new(0, 1.29f, 0));

    /// <summary>Squashing this bone closes the eyes.</summary>
    public static readonly int Eyes = Skeleton.Add("Eyes", Head, new(0, 1.445f, 0));

    /// <summary>Carries hair that swings.</summary>
    public static readonly int Tresses = Skeleton.Add("Tresses", Head, new(0, 1.62f, -0.24f));
    public static readonly int Cape = Skeleton.Add("Cape", Chest, new(0, 1.2f, -0.12f));
    public static readonly int CapeHem = Skeleton.Add("Cape_Hem", Cape, new(0, 0.76f, -0.27f));
    public static readonly ArmBones RightArm = AddArm("R", ArmX);
    public static readonly ArmBones LeftArm = AddArm("L", -ArmX);
    public static readonly LegBones RightLeg = AddLeg("R", LegX);
    public static readonly LegBones LeftLeg = AddLeg("L", -LegX);

    private static ArmBones AddArm(string side, float x)
    {
        var clavicle = Skeleton.Add($"Clavicle_{side}", Chest, new(x, 1.14f, 0));
        var shoulder = Skeleton.Add($"Shoulder_{side}", clavicle, new(x, 1.14f, 0));
        var elbow = Skeleton.Add($"Elbow_{side}", shoulder, new(x, 0.91f, 0));
        return new ArmBones(clavicle, shoulder, elbow, Skeleton.Add($"Hand_{side}", elbow, new(x, 0.7f, 0)));
    }

    private static LegBones AddLeg(string side, float x)
    {
        var thigh = Skeleton.Add($"UpperLeg_{side}", Hips, new(x, 0.68f, 0));
        var knee = Skeleton.Add($"LowerLeg_{side}", thigh, new(x, 0.39f, 0));
        return new LegBones(thigh, knee, Skeleton.Add($"Ankle_{side}", knee, new(x, 0.11f, 0)));
    }
}
