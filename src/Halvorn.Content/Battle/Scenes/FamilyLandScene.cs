/*
 * Builds the family land on demand from a village, the squad, a manager at the spawn point and
 * three villagers. Recipe pairs Build with a preparation step that forces the lazy Village, so the
 * costly scenery can be ready before Build reads it. Build makes the squad first, because the
 * manager and the villagers' NpcControl are given references to it. A Villager record holds looks,
 * place and service; Character turns it into objects, and MenuOf makes the sign that opens the
 * service's popup.
 */
namespace Halvorn.Content;

/// <summary>The family land: its village, and the three characters who serve the family.</summary>
public static class FamilyLandScene
{
    private const float NameHeight = 2.5f;
    /// <summary>
    /// Bottom padding of the menu sign. Sign and name plate hang at the same NameHeight, so this
    /// lifts the button clear of the plate.
    /// </summary>
    private const float RoomForName = 56;
    private const float Stature = 1.12f;

    // How far in front of a character the squad's square stops: its nearest corner then stands clear of the character
    // from whichever side the squad comes, and its front row is still within reach of the character's menu.
    private const float StandOff = 2.8f;

    private static readonly Vector3 Bulk = new(0.9f, 2, 0.9f);
    /// <summary>
    /// The factory runs once, on the first read of Value, and later builds reuse that Place. If it
    /// throws, Lazy keeps the exception and throws it again on later reads.
    /// </summary>
    private static readonly Lazy<Place> Village = new(FamilyLandScenery.Build);

    private static readonly Villager Storekeeper = new(
        "司库·老巴顿",
        Wardrobe.Ranger.Man(FaceStyle.Merry, HairStyle.Swept, SkinTone.Tan, HairColour.Copper, Livery.Autumn) with
        {
            Hat = HatStyle.Straw,
            Beard = BeardStyle.Full,
            Back = null,
            Belt = BeltGear.Pouch,
        },
        FamilyLandScenery.Donation,
        new("捐献", MenuIcons.Chest, FamilyLandPopups.Donation));

    private static readonly Villager Trader = new(
        "行商·米拉",
        Wardrobe.Duellist.Woman(FaceStyle.Sly, HairStyle.Long, SkinTone.Warm, HairColour.Wine, Livery.Jade) with
        {
            Hat = HatStyle.Feathered,
            Back = BackStyle.ShortCape,
            Belt = BeltGear.Flasks,
        },
        FamilyLandScenery.Exchange,
        new("兑换", MenuIcons.Shop, FamilyLandPopups.Exchange));

    private static readonly Villager Elder = new(
        "长老·奥古斯",
        Wardrobe.Priest.Man(FaceStyle.Stern, HairStyle.Long, SkinTone.Fair, HairColour.Silver, Livery.Royal) with
        {
            Ornament = Ornament.Circlet,
            Beard = BeardStyle.Long,
            Mask = MaskStyle.Spectacles,
            Back = BackStyle.Cloak,
            Belt = BeltGear.Tome,
            Shoulders = ShoulderStyle.Fur,
        },
        FamilyLandScenery.LevelUp,
        new("家族升级", MenuIcons.Crown, FamilyLandPopups.LevelUp));

    public static SceneRecipe Recipe { get; } = new(Build, () => _ = Village.Value);

    private static SceneObject Build()
    {
        var squad = Squad.Build();
        var manager = new SceneObject("FamilyLandManager")
        {
            LocalPosition = FamilyLandScenery.Spawn,
            Behaviours = [new FamilyLandManager { herosControlerTransfom = squad }],
        };
        var troop = squad.Require<HerosControler>();
        // This query is deferred: the characters are built when the spread below enumerates it.
        // Enumerating it a second time would build a second set.
        var characters = new[] { Storekeeper, Trader, Elder }.Select(villager => Character(villager, troop));
        return new SceneObject("FamilyLand")
        {
            Behaviours = [new NavSurface()],
            Children = [Village.Value.ToObject(), squad, manager, .. characters],
        };
    }

    private static SceneObject Character(Villager villager, HerosControler squad)
    {
        var body = HeroTemplates.Body(villager.Outfit);
        // Only the body is turned and scaled. Its parent stays unrotated at scale 1, so the plate,
        // sign and obstacle keep their own measures.
        body.LocalRotation = Maths.Yaw(villager.Stand.Yaw);
        body.LocalScale = new Vector3(Stature);

        // The parent does not turn with the body, so the offset has to be turned by the same yaw
        // to end up before the character's face. A yaw of 0 leaves it at (0, 0, 2.8).
        var stand = new SceneObject("Stand") { LocalPosition = Vector3.Transform(new Vector3(0, 0, StandOff), Maths.Yaw(villager.Stand.Yaw)) };
        var sign = MenuOf(villager.Service, stand);
        var namePlate = new WorldWidget
        {
            LocalPosition = new(0, NameHeight, 0),
            IgnoresInput = true,
            Children = [new HudPlate { Padding = (20, 4), Children = [new HudText(villager.Name) { Colour = Theme.PaleGold }] }],
        };
        var footing = new Footing(ColliderKind.Obstacle, ColliderShape.Cylinder, Vector3.Zero, Yaw: 0, Bulk);
        return new SceneObject(villager.Name)
        {
            LocalPosition = villager.Stand.Position,
            Behaviours = [new NpcControl { npcMenuUIObj = sign, herosControler = squad }],
            Children = [body, footing.ToObject(), namePlate, sign, stand],
        };
    }

    /// <param name="stand">Where the squad walks to, in front of the character.</param>
    private static Signpost MenuOf(Service service, SceneObject stand)
    {
        var sign = new Signpost(service.Caption, NameHeight, Signpost.Icon(service.Icon)) { Active = false };
        (sign.Content.Anchor, sign.Content.Padding) = (Anchor.Bottom, (0, 0, 0, RoomForName));
        // The popup goes on the same opener that the behaviour below receives, so a tap leads to
        // this service's window.
        sign.Opener.popupPrefab = service.Popup;
        sign.Carry(new ButtonNpcUIFuc
        {
            menuLabel = sign.Caption,
            buttonObj = stand,
            lineRenderer = sign.Line,
            popupOpener = sign.Opener,
        });
        return sign;
    }

    private sealed record Villager(string Name, Outfit Outfit, Stand Stand, Service Service);

    private sealed record Service(string Caption, Picture Icon, Template Popup);
}
