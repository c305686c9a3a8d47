using System.Collections.Concurrent;

namespace Halvorn.Content;

/// <summary>The models and portraits of monsters, bosses and summons. A mesh is built when it is first needed, on any thread.</summary>
public static class EnemyModels
{
    private const int PortraitSize = 320;

    private static readonly ConcurrentDictionary<CreatureLook, Lazy<Mesh>> Meshes = [];
    private static readonly ConcurrentDictionary<CreatureLook, Picture> Portraits = [];

    /// <summary>The creature as a unit, ready to fight.</summary>
    public static Template For(EnemyRow row) => new(row.Name, () =>
    {
        var species = SpeciesOf(row.Body);
        return UnitRig.Creature(Model(row), row, species.Height, species.Radius);
    });

    /// <summary>The animated body alone, at scale 1.</summary>
    public static SceneObject Model(EnemyRow row)
    {
        var species = SpeciesOf(row.Body);
        var model = new SceneObject(row.Name);
        var animator = new Animator(species.Rig, model, species.Motions);
        model.Add(animator);
        model.Add(new MeshRenderer(MeshOf(row)) { Material = Material.Character, Bones = animator.Bones, Posing = animator.PoseBones });
        model.Add(new CharacterSounds { Profile = species.Sounds });
        return model;
    }

    public static Picture Portrait(EnemyRow row) =>
        Portraits.GetOrAdd(CreatureLook.Of(row), _ => new ModelPicture(() => PortraitShot(row), PortraitSize));

    public static Mesh MeshOf(EnemyRow row) => Meshes.GetOrAdd(CreatureLook.Of(row), look => new(() => Sculpt(look))).Value;

    private static Species SpeciesOf(BodyPlan body) => body switch
    {
        BodyPlan.Slime => Slime.Species,
        _ => Wolf.Species,
    };

    private static Mesh Sculpt(CreatureLook look)
    {
        var species = SpeciesOf(look.Body);
        return species.Sculptor(look).Sculpt(species.Rig);
    }

    private static ModelShot PortraitShot(EnemyRow row)
    {
        var species = SpeciesOf(row.Body);
        var glow = CreatureColours.Of(row.Palette).Glow;
        return new ModelShot(species.Rig.Freeze(MeshOf(row), species.Motions.Idle.PoseAt(0, species.Rig)))
        {
            Yaw = 24,
            Pitch = 12,
            Frame = species.Portrait,
            Rim = glow,
            Backdrop = glow.Darken(0.5f),
        };
    }
}
