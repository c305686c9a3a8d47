/*
 * Builds the mesh of a single piece of clothing with no wearer. Garment maps an equipment shape to
 * an action on a fresh Figure, runs it and turns the result into a mesh. The actions reuse the
 * modelling methods of the worn outfits, and the private helpers combine them or add what an empty
 * garment needs, such as sleeves for a robe without arms.
 */
namespace Halvorn.Content;

internal sealed partial class Figure
{
    /// <summary>A piece of clothing by itself, as if worn by nobody; none for a shape that is not clothing.</summary>
    public static Mesh? Garment(EquipmentShape shape, Garb garb)
    {
        // Shapes gather in the figure until ToMesh, so a new one for each call keeps garments from
        // mixing.
        var figure = new Figure(new ModularLook(), garb);
        // The switch builds nothing yet, it chooses what to run. A shape without a case gives
        // null, and the method then returns null without making a mesh.
        Action? model = shape switch
        {
            EquipmentShape.Helm => () => figure.Model(HelmetStyle.Great),
            EquipmentShape.HornedHelm => () => figure.Model(HelmetStyle.Horned),
            EquipmentShape.Hood => figure.EmptyHood,
            EquipmentShape.WizardHat => () => figure.Model(HatStyle.Wizard),
            EquipmentShape.Circlet => figure.Diadem,
            EquipmentShape.Plate => () => figure.Suit(TorsoStyle.Cuirass, ShoulderStyle.Layered, HipsStyle.Tassets),
            EquipmentShape.Jerkin => () => figure.Suit(TorsoStyle.Jerkin, ShoulderStyle.Leather, HipsStyle.Tunic),
            EquipmentShape.Robe => figure.EmptyRobe,
            EquipmentShape.Cape => () => figure.EmptyCape(ShoulderStyle.Mantle),
            EquipmentShape.FurMantle => () => figure.EmptyCape(ShoulderStyle.Fur),
            EquipmentShape.Greaves => () => figure.Footwear(LegStyle.Greaves),
            EquipmentShape.Boots => () => figure.Footwear(LegStyle.Boots),
            EquipmentShape.Slippers => () => figure.Footwear(LegStyle.Slippers),
            _ => null,
        };
        model?.Invoke();
        return model is null ? null : figure.ToMesh();
    }

    private void EmptyHood()
    {
        Model(HoodStyle.Hood);
        // A short shoulder cape stands in for the body below the hood. Its last row has no width
        // and closes the top, where a neck would otherwise fill the hole.
        Loft(Cloth, 8,
        [
            new(1.1f, 0.36f, 0.3f, 0, Trim), new(1.13f, 0.345f, 0.29f), new(1.28f, 0.19f, 0.17f, 0, Hose), new(1.29f, 0, 0),
        ]);
        Gem(Magic, new(0, 1.22f, 0.22f), 0.045f);
    }

    private void Diadem()
    {
        // The ring is turned by 90 degrees to lie level around the head. The star sits at 0.29,
        // just ahead of the ring's radius of 0.27.
        At(new(0, 1.63f, 0), new(90, 0, 0), () => Torus(Metal, 0.27f, 0.034f, 14));
        At(new(0, 1.66f, 0.29f), () =>
        {
            Plate(Metal, Trim, Outline.Star(4, 0.17f, 0.085f), 0.04f, 0.02f);
            Gem(Magic, new(0, 0, 0.01f), 0.06f);
        });
        BothSides(() => Winglet(new(0.27f, 1.64f, 0.08f), 0.75f));
    }

    /// <summary>
    /// Torso and hips are modelled once for the whole body, but a shoulder covers one side and
    /// needs BothSides.
    /// </summary>
    private void Suit(TorsoStyle torso, ShoulderStyle shoulders, HipsStyle hips)
    {
        Model(torso);
        Model(hips);
        BothSides(() => Model(shoulders));
    }

    private void EmptyRobe()
    {
        Suit(TorsoStyle.Robe, ShoulderStyle.Mantle, HipsStyle.Robe);
        // The sleeves are plain tubes hung from the shoulder. Their origin is at the top, so the
        // tilt of 28 degrees swings the cuffs outwards.
        BothSides(() => At(new(0.27f, 1.14f, 0), new(0, 0, 28), () =>
            Loft(Cloth, 6, [new(-0.46f, 0.13f, 0.12f, 0, Trim), new(-0.42f, 0.12f, 0.11f), new(0, 0.075f, 0.075f)])));
    }

    /// <summary>A cape seen from behind, where its folds and its badge are.</summary>
    private void EmptyCape(ShoulderStyle shoulders) => At(Vector3.Zero, new(0, 180, 0), () =>
    {
        Cape(Cloth, Accent, hem: 0.4f);
        Collar(shoulders == ShoulderStyle.Fur ? Fur : Accent, 0.2f);
        // The shift is applied inside BothSides, so it is mirrored too and draws both shoulders in
        // towards the neck.
        BothSides(() => At(new(-0.07f, 0, -0.04f), () => Model(shoulders)));
        // The badge follows the cloth. The cape's back lies at about -0.2 at height 1.13 and
        // -0.298 at 0.72, so near -0.265 here with a slope of about 13 degrees. Reshaping the cape
        // means moving and tilting this as well.
        At(new(0, 0.86f, -0.27f), new(13, 0, 0), () =>
        {
            Plate(Trim, Trim.Lighten(0.25f), Outline.Star(4, 0.17f, 0.065f), 0.03f, 0.02f);
            Gem(Magic, Vector3.Zero, 0.045f);
        });
    });

    /// <summary>
    /// IsLeft is read once per side and staggers the pair, the left 0.04 back and the other 0.04
    /// forward.
    /// </summary>
    private void Footwear(LegStyle style) => BothSides(() => At(new(0.015f, 0, IsLeft ? -0.04f : 0.04f), () =>
    {
        Boot(style);
        if (style == LegStyle.Greaves)
            KneeGuard(JointGuard.Round);
        if (style == LegStyle.Slippers)
        {
            // Three knots rise from 0.05 to 0.16 beyond the front of the foot, forming the
            // slipper's curled toe.
            Strand(Trim, 4,
            [
                new(HeroRig.LegX, 0.05f, 0.15f, 0.05f), new(HeroRig.LegX, 0.08f, 0.25f, 0.03f),
                new(HeroRig.LegX, 0.16f, 0.26f, 0),
            ]);
        }

        Gem(Magic, new(HeroRig.LegX, 0.17f, 0.07f), 0.026f);
    }));
}
