namespace Halvorn.Dev;

/// <summary>Every look of the heroes, and every kind of weapon in a hand.</summary>
internal sealed class LineUpLeg : ITourLeg
{
    private const float Spacing = 1.45f;
    private const float RankDepth = 2.9f;

    public void Run(Tour tour)
    {
        Outfit[] looks =
        [
            .. HeroOutfits.Warriors, .. HeroOutfits.Mages, .. HeroOutfits.Priests, .. HeroOutfits.Summoners,
            .. HeroOutfits.Hunters, .. HeroOutfits.Rogues, .. HeroOutfits.Knights, .. SpecialOutfits.ById.Values,
        ];
        foreach (var (index, page) in looks.Chunk(30).Index())
            Shoot(tour, $"line-up-looks-{index + 1}", page.Select(outfit => HeroTemplates.Body(outfit)));

        var weapons = GameData.Equipment.Where(row => EquipmentArt.IsHeld(row.Shape)).GroupBy(row => row.Shape).Select(kind => kind.Last());
        Shoot(tour, "line-up-weapons", weapons.Select(Wielding));
    }

    private static SceneObject Wielding(EquipmentRow weapon, int index)
    {
        var model = HeroTemplates.Body(HeroOutfits.Warriors[index % HeroOutfits.Warriors.Length]);
        var animator = model.Require<Animator>();
        animator.Profile = HeroMotions.For(weapon.Part == EquipmentPart.OffHand ? RoleWeaponType.OneHandMelee : weapon.WeaponType);

        var hand = animator.Bones[(EquipmentArt.IsInLeftHand(weapon.Shape) ? HeroRig.LeftArm : HeroRig.RightArm).Hand];
        hand.AddChild(new SceneObject
        {
            LocalPosition = HeroRig.Grip,
            LocalRotation = Maths.Euler(90, 0, 0) * EquipmentArt.TurnInHand(weapon.Shape),
            Behaviours = [new MeshRenderer(EquipmentArt.MeshOf(weapon.Shape, weapon.Material))],
        });
        return model;
    }

    private static void Shoot(Tour tour, string name, IEnumerable<SceneObject> figures)
    {
        const int perRank = 10;
        var ranks = new SceneObject();
        foreach (var (index, figure) in figures.Index())
        {
            figure.LocalPosition = new Vector3((index % perRank - (perRank - 1) / 2f) * Spacing, 0, (index / perRank - 1) * RankDepth);
            figure.LocalRotation = Maths.Yaw(165);
            ranks.AddChild(figure);
        }

        using var viewer = new ArtViewer(ranks, ArtViewer.Floor());
        viewer.Look(new Vector3(0, 0.7f, -0.4f), 13, 34, 0);
        viewer.Run(0.5f);
        tour.Shoot(name);
    }
}
