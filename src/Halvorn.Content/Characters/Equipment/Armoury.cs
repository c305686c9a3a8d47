using static Halvorn.Shared.EquipmentMaterial;

namespace Halvorn.Content;

/// <summary>
/// The sculpt of one piece that is held or worn on a finger. A weapon is gripped at the origin and points along +y,
/// with its edge towards +x; everything shows its broad side to +z.
/// </summary>
internal sealed partial class Armoury(EquipmentMaterial material) : Sculpt
{
    /// <summary>Cloth, accent, wood and leather, metal, trim and magic.</summary>
    public static readonly IReadOnlyDictionary<EquipmentMaterial, Garb> Palettes = new Dictionary<EquipmentMaterial, Garb>
    {
        [Worn] = Garb.Dye(0xB8A480, 0x8A7A60, 0x8A6238, 0xA08C7C, 0x8E5E3A, 0xD8B070),
        [Iron] = Garb.Dye(0x4C8A48, 0xD0C098, 0x74492C, 0x9AA4B2, 0x6A7280, 0x8AE07A),
        [EquipmentMaterial.Bone] = Garb.Dye(0x6E7280, 0xC8C4B4, 0x54484A, 0xE6DCC0, 0x9A9080, 0xA8F0D0),
        [Bronze] = Garb.Dye(0xDCC088, 0x2FB0A8, 0x7A4E2E, 0xD0904A, 0xF0C878, 0x4AF0E0),
        [Jade] = Garb.Dye(0x2F7A58, 0xB8DC90, 0x4A3E2C, 0x62C08E, 0xC8B060, 0xC0FF70),
        [Steel] = Garb.Dye(0x2F58C0, 0xEDE8DA, 0x5A3C2C, 0xC4D0E2, 0xE8B84A, 0x5AB8FF),
        [Frost] = Garb.Dye(0x6AAEE0, 0xF4FAFF, 0x48608C, 0x9ED8F4, 0xE8F6FF, 0x7AF4FF),
        [Ember] = Garb.Dye(0xB03820, 0xF09A30, 0x5E4038, 0x666070, 0xD8742A, 0xFF9A28),
        [Storm] = Garb.Dye(0x5A48B8, 0xD0D4F0, 0x54507E, 0xC0C4E0, 0x8A78E0, 0xB890FF),
        [Blood] = Garb.Dye(0x9E1C30, 0x38303E, 0x5C3A46, 0xB8303E, 0x686072, 0xFF5058),
        [Holy] = Garb.Dye(0xF8F2E2, 0xE8B040, 0xE0D0B0, 0xF6EED8, 0xF2BE42, 0xFFE680),
        [EquipmentMaterial.Void] = Garb.Dye(0x503884, 0xC040B0, 0x484068, 0x5C5288, 0x8A70B8, 0xFF58E8),
    };

    private readonly Garb garb = Palettes[material];

    private Coat Metal => garb.Metal;

    private Coat Trim => garb.Trim;

    private Coat Wood => garb.Leather;

    private Coat Cloth => garb.Cloth;

    private Coat Magic => garb.Magic;

    /// <summary>Grand pieces glow, and grow barbs and flourishes.</summary>
    private bool IsGrand => material >= Frost;

    private bool IsHumble => material <= Iron;

    private Coat Edge => IsGrand ? Magic with { Glow = 0.7f } : Metal.Lighten(0.45f);

    /// <summary>The colour of the arc that a swing leaves in the air.</summary>
    public static Colour TrailOf(EquipmentMaterial material) =>
        material >= Frost ? Palettes[material].Magic.Colour.WithAlpha(0.85f) : Colour.Hex(0xE6F0FF).WithAlpha(0.55f);

    public Armoury Model(EquipmentShape shape)
    {
        Action model = shape switch
        {
            EquipmentShape.Sword => () => Sword(length: 0.92f, width: 0.078f, grip: 0.1f),
            EquipmentShape.Greatsword => () => Sword(length: 1.34f, width: 0.125f, grip: 0.28f),
            EquipmentShape.Dagger => () => Sword(length: 0.54f, width: 0.062f, grip: 0.09f),
            EquipmentShape.Sabre => Sabre,
            EquipmentShape.Kris => Kris,
            EquipmentShape.Axe => Axe,
            EquipmentShape.Greataxe => Greataxe,
            EquipmentShape.Mace => Mace,
            EquipmentShape.Warhammer => Warhammer,
            EquipmentShape.Scythe => Scythe,
            EquipmentShape.Shortbow => () => Bow(reach: 0.58f, recurve: 0.1f),
            EquipmentShape.Longbow => () => Bow(reach: 0.78f, recurve: 0),
            EquipmentShape.OrbStaff => () => Staff(OrbHead),
            EquipmentShape.CrystalStaff => () => Staff(CrystalHead),
            EquipmentShape.SunStaff => () => Staff(SunHead),
            EquipmentShape.SkullStaff => () => Staff(SkullHead),
            EquipmentShape.RoundShield => RoundShield,
            EquipmentShape.KiteShield => KiteShield,
            EquipmentShape.TowerShield => TowerShield,
            EquipmentShape.Tome => Tome,
            EquipmentShape.Orb => Orb,
            EquipmentShape.Band => Band,
            EquipmentShape.GemRing => GemRing,
            EquipmentShape.SkullRing => SkullRing,
            _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "Clothes are modelled on a figure."),
        };
        model();
        return this;
    }

    /// <summary>A stone that shows on both faces of a piece; a plain rivet on a humble one.</summary>
    private void Jewel(Vector3 centre, float radius) => Gem(IsHumble ? Metal : Magic, centre, radius, 1.15f);
}
