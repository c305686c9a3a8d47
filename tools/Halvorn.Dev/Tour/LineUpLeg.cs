/*
 * Photographs figures standing in ranks: first the outfits in pages of 21, then one figure per
 * weapon shape, shot at rest and again in mid-strike. Parade builds the steps, places the figures
 * and returns a viewer that has already run for a moment. Wielding dresses a figure to suit a
 * weapon and hangs the weapon on a hand bone. The strike picture reuses the second viewer and
 * finds the animators that Wielding set up through its root.
 */
namespace Halvorn.Dev;

/// <summary>Every look of the heroes, and every kind of weapon at rest and at the moment of its strike.</summary>
internal sealed class LineUpLeg : ITourLeg
{
    private const int PerRank = 7;
    private const int Ranks = 3;
    private const float Spacing = 1.75f;
    private const float RankDepth = 1.2f;
    private const float RankRise = 2.05f;

    private static readonly Vector3 Eye = new(0, 5.5f, -10);

    public void Run(Tour tour)
    {
        foreach (var (index, page) in HeroOutfits.All.Chunk(PerRank * Ranks).Index())
        {
            using var looks = Parade(page.Select(outfit => HeroTemplates.Body(outfit)));
            tour.Shoot($"line-up-looks-{index + 1}");
        }

        var weapons = GameData.Equipment.Where(row => EquipmentArt.IsHeld(row.Shape))
            .GroupBy(row => row.Shape)
            .OrderBy(kind => kind.Key);
        // The index also varies which piece stands for its shape: at index 5, a shape with 3
        // pieces shows the one at position 2.
        using var viewer = Parade(weapons.Select((kind, index) => Wielding(kind.ElementAt(index % kind.Count()), index)));
        tour.Shoot("line-up-weapons");

        // Each plays at the pace that lands all the blows together.
        const float strikeTime = 0.4f;
        // An animator whose blow lands at 0.6 seconds is played 1.5 times as fast, and so lands at
        // 0.4.
        foreach (var animator in viewer.Root.GetAllInChildren<Animator>())
            animator.PlayAttack(AttackAnimation.Plain, animator.Profile.Attacks[0].StrikeTime / strikeTime);
        viewer.Run(strikeTime + 0.04f, tour.Window.Draw);
        tour.Shoot("line-up-strikes");
    }

    private static SceneObject Wielding(EquipmentRow weapon, int index)
    {
        // The last case rests on the order of EquipmentShape: shapes before Tome go to knights,
        // Tome and later ones to priests. A shape inserted into the enum can change who holds it.
        var outfits = weapon.WeaponType switch
        {
            RoleWeaponType.TwoHandBow => HeroOutfits.Hunters,
            RoleWeaponType.TwoHandDagger => HeroOutfits.Rogues,
            RoleWeaponType.TwoHandStaff => HeroOutfits.Mages,
            RoleWeaponType.OneHandMelee or RoleWeaponType.TwoHandMelee => HeroOutfits.Warriors,
            _ => weapon.Shape < EquipmentShape.Tome ? HeroOutfits.Knights : HeroOutfits.Priests,
        };
        var model = HeroTemplates.Body(outfits[index % outfits.Length]);
        var animator = model.Require<Animator>();
        var isOffHand = weapon.Part == EquipmentPart.OffHand;
        // An off-hand piece borrows the one-hand melee motions. Run later reads the first attack
        // of this profile, so it must have one.
        animator.Profile = HeroMotions.For(isOffHand ? RoleWeaponType.OneHandMelee : weapon.WeaponType);

        // The slot carries the grip's offset and turn within the hand, and the weapon's own twist
        // is applied inside it, so the two can be tuned apart.
        var slot = new SceneObject { LocalPosition = HeroRig.Grip, LocalRotation = Maths.Euler(HeroRig.GripTurn) };
        slot.SetParent(animator.Bones[(EquipmentArt.IsInLeftHand(weapon.Shape) ? HeroRig.LeftArm : HeroRig.RightArm).Hand]);
        EquipmentArt.Model(weapon)!.Instantiate(slot).LocalRotation = EquipmentArt.TwistOfHand(weapon.Shape);
        return model;
    }

    /// <summary>Stands figures on a flight of steps, so that no rank hides another.</summary>
    private static ArtViewer Parade(IEnumerable<SceneObject> figures)
    {
        var steps = new MeshBuilder().Paint(Colour.Hex(0x566078).Shaded());
        // Runs one past the ranks of a full page, so a further step rises behind the last rank.
        for (var rank = 0; rank <= Ranks; rank++)
            steps.Block(new(0, (rank - 1) * RankRise, rank * RankDepth), new(3 * PerRank * Spacing, RankRise, RankDepth));

        var daylight = new Atmosphere { SunPitch = 32, SunYaw = 22, Exposure = 1.15f };
        var parade = new SceneObject { Behaviours = [new MeshRenderer(steps.Build()), daylight] };
        foreach (var (index, figure) in figures.Index())
        {
            var (rank, file) = Math.DivRem(index, PerRank);
            // Index 9 is rank 1, file 2, which gives x -1.75, y 2.05 and z 1.05.
            figure.LocalPosition = new Vector3((file - (PerRank - 1) / 2f) * Spacing, rank * RankRise, rank * RankDepth - 0.15f);
            // Worked out from the figure's position, which must be set first. Each figure faces
            // the eye point and is then turned 8 degrees aside.
            figure.LocalRotation = Maths.Yaw(Maths.YawOf(Eye - figure.LocalPosition) - 8);
            parade.AddChild(figure);
        }

        // The caller owns this viewer and must dispose it.
        var viewer = new ArtViewer(parade);
        viewer.Camera.FieldOfView = 38;
        viewer.Look(new Vector3(0, 2.95f, 1), distance: 11.6f, pitch: 14);
        viewer.Run(0.5f);
        return viewer;
    }
}
