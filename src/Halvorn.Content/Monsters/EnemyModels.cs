using System.Collections.Concurrent;

namespace Halvorn.Content;

/// <summary>
/// The models and portraits of monsters, bosses and summons. A mesh is built when it is first needed, on any thread, and
/// kept until a fight is prepared that does not bring its creature.
/// </summary>
public static class EnemyModels
{
    private const int PortraitSize = 320;
    private const float MarkerMargin = 0.42f;

    private static readonly Vector3 Bulk = new(1.08f, 1, 1.08f);

    private static readonly Colour Foe = Colour.Hex(0xF03828);
    private static readonly Colour Friend = Colour.Hex(0x50D0FF);

    private static readonly ConcurrentDictionary<CreatureLook, Lazy<Mesh>> Meshes = [];
    private static readonly ConcurrentDictionary<CreatureLook, Picture> Portraits = [];

    /// <summary>The creature as a unit, ready to fight.</summary>
    public static Template For(EnemyRow row) => new(row.Name, () =>
    {
        var species = SpeciesOf(row.Body);
        var unit = UnitRig.Creature(Model(row), row, species.Height, species.Radius);
        unit.Add(new CreatureDeath(CreatureLook.Of(row), species));
        return species.Rig == HeroRig.Skeleton ? HeroTemplates.Armed(unit) : unit;
    });

    /// <summary>The animated body alone, at scale 1.</summary>
    public static SceneObject Model(EnemyRow row)
    {
        var species = SpeciesOf(row.Body);
        var model = new SceneObject(row.Name);
        var frame = model.AddChild(new SceneObject("Frame") { LocalScale = ProportionsOf(row) });
        var animator = model.Add(new Animator(species.Rig, frame, species.Motions));
        model.Add(new MeshRenderer(MeshOf(row))
        {
            Material = Material.Character,
            Bones = animator.Bones,
            Posing = animator.PoseBones,
            DetailRange = row.IsBoss ? float.MaxValue : HeroTemplates.DetailRange,
        });
        model.Add(new CharacterSounds { Profile = species.Sounds });
        if (row.IsBoss)
            model.AddChild(BossAura.Build(CreatureColours.Of(row.Palette).Glow));
        model.Add(new SideMarker(
            animator,
            species.Radius + MarkerMargin,
            row.Role == EnemyRole.Summon ? Friend : Foe,
            isBoss: row.IsBoss));
        return model;
    }

    /// <summary>The models that the server may give an enemy in place of its own, each under the name of its kind.</summary>
    public static Dictionary<string, Template> ByName() =>
        GameData.Enemies.Where(row => row.Role != EnemyRole.Summon).ToDictionary(row => row.Name, For);

    /// <summary>
    /// Builds the meshes of the given creatures, and of every summon, ahead of a fight, and holds them until the next
    /// fight is prepared. It touches no live object, so any thread may call it.
    /// </summary>
    public static void Prepare(IEnumerable<EnemyRow> coming)
    {
        var rows = coming.Concat(GameData.Enemies.Where(row => row.Role == EnemyRole.Summon)).Distinct().ToList();
        foreach (var row in rows)
        {
            MeshOf(row);
            if (GameData.FindEquipment(row.Weapon) is { } piece)
                EquipmentArt.MeshOf(piece.Shape, piece.Material);
        }

        // The last fight's meshes live on only while its units do.
        var looks = rows.Select(CreatureLook.Of).ToHashSet();
        foreach (var look in Meshes.Keys.Where(look => !looks.Contains(look)))
            Meshes.TryRemove(look, out _);
    }

    public static Picture Portrait(EnemyRow row) =>
        Portraits.GetOrAdd(CreatureLook.Of(row), _ => new ModelPicture(() => PortraitShot(row), PortraitSize));

    /// <summary>
    /// How tall the creature stands in a scene, from its feet to the top of its crown or horns, with its row's scale.
    /// </summary>
    public static float Stature(EnemyRow row) => Standing(row).Max(corner => corner.Y);

    /// <summary>The corners of the creature's mesh as it stands at rest in a scene, with its row's scale, in its mesh's order.</summary>
    public static Vector3[] Standing(EnemyRow row)
    {
        var rig = SpeciesOf(row.Body).Rig;
        var stretch = ProportionsOf(row) * row.Scale;
        return Array.ConvertAll(MeshOf(row).Vertices, vertex => (vertex.Position + rig[vertex.Bone].Position) * stretch);
    }

    /// <summary>
    /// The stretch of the rig: the species' own, then the variant's, so that kin in armour stand broader than kin in robes.
    /// A boss is broader again, on top of its greater scale.
    /// </summary>
    private static Vector3 ProportionsOf(EnemyRow row) =>
        SpeciesOf(row.Body).Proportions * StretchOf(row.Variant) * (row.IsBoss ? Bulk : Vector3.One)
        * SpeciesOf(row.Body).Build(CreatureLook.Of(row));

    private static Vector3 StretchOf(BodyVariant variant) => variant switch
    {
        BodyVariant.Armoured => new Vector3(1.1f, 1, 1.06f),
        BodyVariant.Mystic => new Vector3(0.92f, 1.06f, 0.94f),
        BodyVariant.Spiked => new Vector3(1.04f, 0.96f, 1.1f),
        _ => Vector3.One,
    };

    public static Mesh MeshOf(EnemyRow row) => Meshes.GetOrAdd(CreatureLook.Of(row), look => new(() => Sculpt(look))).Value;

    private static Species SpeciesOf(BodyPlan body) => body switch
    {
        BodyPlan.Slime => Slime.Species,
        BodyPlan.Skeleton => Undead.Species,
        BodyPlan.Goblin => Goblin.Species,
        BodyPlan.Demon => Demon.Species,
        BodyPlan.Wolf => Wolf.Species,
        BodyPlan.Spider => Spider.Species,
        BodyPlan.Scorpion => Scorpion.Species,
        BodyPlan.Golem => Golem.Species,
        BodyPlan.Wraith => Wraith.Species,
        BodyPlan.Bat => Bat.Species,
        BodyPlan.Drake => Drake.Species,
        _ => throw new ArgumentOutOfRangeException(nameof(body)),
    };

    private static Mesh Sculpt(CreatureLook look)
    {
        var species = SpeciesOf(look.Body);
        return species.Sculptor(look).Sculpt(species.Rig);
    }

    // The portrait is fitted to the creature's own outline, since crests, horns, halos and wings differ within a kind.
    private static ModelShot PortraitShot(EnemyRow row)
    {
        var species = SpeciesOf(row.Body);
        var glow = CreatureColours.Of(row.Palette).Glow;
        return new ModelShot(species.Rig.Freeze(MeshOf(row), species.Motions.Idle.PoseAt(0, species.Rig)))
        {
            Yaw = 24,
            Pitch = 12,
            Rim = glow,
            Backdrop = glow.Darken(0.5f),
        };
    }
}
