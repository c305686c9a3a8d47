using System.Collections.Concurrent;

namespace Halvorn.Content;

/// <summary>
/// The models and icons of equipment. Pieces of one shape and material share them, and each is built when first needed.
/// </summary>
public static class EquipmentArt
{
    private const int IconSize = 192;

    private static readonly ConcurrentDictionary<(EquipmentShape, EquipmentMaterial), Mesh> Meshes = [];
    private static readonly ConcurrentDictionary<(EquipmentShape, EquipmentMaterial), Picture> Icons = [];

    public static Picture Icon(EquipmentRow row) => Icon(row.Shape, row.Material);

    public static Picture Icon(EquipmentShape shape, EquipmentMaterial material) =>
        Icons.GetOrAdd((shape, material), _ => new ModelPicture(() => IconShot(shape, material), IconSize));

    /// <summary>The model to put in a hand slot; none for a piece that is not held.</summary>
    public static Template? Model(EquipmentRow row) => Model(row.Shape, row.Material);

    public static Template? Model(EquipmentShape shape, EquipmentMaterial material) =>
        IsHeld(shape) ? new($"{material}{shape}", () => new SceneObject { Children = [Held(shape, material)] }) : null;

    /// <summary>The piece as it is modelled: a weapon is gripped at the origin and points up.</summary>
    public static Mesh MeshOf(EquipmentShape shape, EquipmentMaterial material) => Meshes.GetOrAdd(
        (shape, material),
        _ => Figure.Garment(shape, Armoury.Palettes[material]) ?? new Armoury(material).Model(shape).ToMesh());

    public static bool IsHeld(EquipmentShape shape) => shape <= EquipmentShape.Orb;

    public static bool IsInLeftHand(EquipmentShape shape) => IsBow(shape) || IsOffHand(shape);

    /// <summary>Turns a piece so that its edge or face lies along a slot's +z, where the knuckles are.</summary>
    public static Quaternion TurnInHand(EquipmentShape shape) => IsOffHand(shape) ? Quaternion.Identity : Maths.Yaw(-90);

    /// <summary>The twist that the left hand puts on whatever it is given, which the model undoes.</summary>
    public static Quaternion TwistOfHand(EquipmentShape shape) =>
        IsBow(shape) ? RoleWeaponAttachment.BowTurn : IsOffHand(shape) ? RoleWeaponAttachment.OffHandTurn : Quaternion.Identity;

    private static SceneObject Held(EquipmentShape shape, EquipmentMaterial material)
    {
        var mesh = MeshOf(shape, material);
        var model = new SceneObject("Model") { LocalRotation = Quaternion.Conjugate(TwistOfHand(shape)) * TurnInHand(shape) };
        model.Add(new MeshRenderer(mesh) { Material = Material.Character, DetailRange = HeroTemplates.DetailRange });
        if (!IsInLeftHand(shape))
            model.AddChild(WeaponTrail.Along(mesh.Bounds.Max.Y, Armoury.TrailOf(material)));
        return model;
    }

    private static bool IsBow(EquipmentShape shape) => shape is EquipmentShape.Shortbow or EquipmentShape.Longbow;

    private static bool IsStaff(EquipmentShape shape) => shape is >= EquipmentShape.OrbStaff and <= EquipmentShape.SkullStaff;

    private static bool IsOffHand(EquipmentShape shape) => shape is >= EquipmentShape.RoundShield and <= EquipmentShape.Orb;

    private static ModelShot IconShot(EquipmentShape shape, EquipmentMaterial material)
    {
        var shot = new ModelShot(MeshOf(shape, material)) { Yaw = 18, Pitch = 10 };
        return shape switch
        {
            _ when IsStaff(shape) => shot with { Roll = 40, Frame = (new(0, 0.74f, 0), 0.44f) },
            _ when IsOffHand(shape) => shot,
            _ when IsHeld(shape) => shot with { Yaw = 12, Pitch = 0, Roll = 45 },
            EquipmentShape.Circlet => shot with { Pitch = 28 },
            >= EquipmentShape.Band => shot with { Yaw = 32, Pitch = 14, Roll = 18 },
            >= EquipmentShape.Greaves => shot with { Yaw = 48, Pitch = 14 },
            _ => shot,
        };
    }
}
