namespace Halvorn.Content;

/// <summary>Heroes as scene objects.</summary>
public static class HeroTemplates
{
    /// <summary>Beyond this distance from the camera a hero is too small for facets to show.</summary>
    public const float DetailRange = 15;

    /// <summary>A hero who walks and fights, not yet dressed.</summary>
    public static readonly Template Scene = new("Hero", () => Armed(UnitRig.Hero(Body())));

    /// <summary>A hero who only stands to be looked at, not yet dressed.</summary>
    public static readonly Template Preview = new("HeroPreview", () =>
    {
        var model = Body();
        model.Add(new RoleStats { roleType = RoleType.Hero });
        return Armed(model);
    });

    /// <summary>A hero who walks and fights in a look of its own.</summary>
    public static Template Special(string name, Outfit outfit) => new(name, () => Armed(UnitRig.Hero(Body(outfit))));

    /// <summary>A rigged figure that breathes and does nothing else.</summary>
    public static SceneObject Body(Outfit? outfit = null)
    {
        var model = new SceneObject();
        var animator = model.Add(new Animator(HeroRig.Skeleton, model, HeroMotions.For(RoleWeaponType.Unarmed)));
        var skin = model.Add(new MeshRenderer
        {
            Material = Material.Character,
            Bones = animator.Bones,
            Posing = animator.PoseBones,
            DetailRange = DetailRange,
        });
        var character = model.Add(new ModularCharacter(HeroParts.Set, skin));
        if (outfit != null)
            character.Look = outfit.Look;
        return model;
    }

    /// <summary>Lets a model on the hero rig carry weapons.</summary>
    public static SceneObject Armed(SceneObject model)
    {
        model.Add(new RoleWeaponAttachment
        {
            rightHandPos = HeroRig.Grip,
            rightHandRot = HeroRig.GripTurn,
            leftHandPos = HeroRig.Grip,
            leftHandRot = HeroRig.GripTurn,
            leftHipPos = new(-0.22f, 0, 0),
            rightHipPos = new(0.22f, 0, 0),
            chestPos = new(0, 0.25f, 0.18f),
            backPos = new(0, 0.25f, -0.2f),
        });
        return model;
    }
}
