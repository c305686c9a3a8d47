using System.Collections.Concurrent;

namespace Halvorn.Content;

/// <summary>The miniatures that stand for the world maps in a camp.</summary>
public static partial class Landmarks
{
    /// <summary>The radius of the ground that a landmark covers.</summary>
    public const float Radius = 2.3f;

    /// <summary>A landmark stands this far behind its marker, so that the troop can walk right up to the marker.</summary>
    public static readonly Vector3 Offset = new(0, 0, 3);

    /// <summary>
    /// Where the troop stops, beside its marker: the marker's medallion hangs over the ground in front of it, and would
    /// cover anyone who stood there.
    /// </summary>
    public static readonly Vector3 Stand = new(-3.4f, 0, -0.6f);

    private const float DaylightGlow = 0.35f;

    private static readonly ConcurrentDictionary<Landmark, Place> Staged = new();
    private static readonly ConcurrentDictionary<Landmark, Picture> Pictures = new();

    private static readonly Dictionary<Landmark, Prop> Models = new()
    {
        [Landmark.Grove] = Grove,
        [Landmark.Graveyard] = Graveyard,
        [Landmark.Pyramid] = Pyramid,
        [Landmark.BogHut] = BogHut,
        [Landmark.IceSpire] = IceSpire,
        [Landmark.Volcano] = Volcano,
        [Landmark.StormTower] = StormTower,
        [Landmark.VoidRift] = VoidRift,
        [Landmark.GoldMine] = GoldMine,
        [Landmark.Shrine] = Shrine,
        [Landmark.BarrowGate] = BarrowGate,
        [Landmark.DrownedGate] = DrownedGate,
        [Landmark.ForgeGate] = ForgeGate,
        [Landmark.SunGate] = SunGate,
        [Landmark.SkyGate] = SkyGate,
        [Landmark.ThroneGate] = ThroneGate,
    };

    /// <summary>A landmark as seen from its marker. It has no colliders: the camp keeps its ground free.</summary>
    public static Place Of(Landmark landmark) => Staged.GetOrAdd(landmark, Build);

    public static Picture PictureOf(Landmark landmark) =>
        Pictures.GetOrAdd(landmark, _ => new ModelPicture(() => Shot(landmark), size: 640));

    private static ModelShot Shot(Landmark landmark) =>
        new(new SceneryBuilder(seed: (int)landmark).Put(Models[landmark], Vector3.Zero).Build()) { Yaw = 195, Pitch = 18 };

    private static Place Build(Landmark landmark) => new SceneryBuilder(seed: (int)landmark)
        .Put(SceneryBuilder.OutOfReach(Models[landmark]), Offset)
        .ToPlace(landmark.ToString())
        .Dimmed(DaylightGlow);

    /// <summary>Stands a scene on a low plateau of its own soil, with steps at the front.</summary>
    private static void OnPlateau(SceneryBuilder s, Colour soil, Colour cliff, Action scene)
    {
        const float Height = 0.36f;

        s.Paint(cliff.Shaded(0.4f).Jittered());
        s.Around(13, _ => s.Rock(new(0, 0.08f, Radius - 0.2f), new(0.6f, 0.4f, 0.35f), sides: 5));
        s.Paint(soil.Jittered(0.04f)).Lathe(Vector3.Zero, [(Radius, 0), (Radius - 0.2f, Height - 0.04f), (0, Height)], sides: 13);
        s.Put(Stonework.Steps(cliff.Lighten(0.15f), width: 1.4f, count: 2), 0, -Radius - 0.4f);
        using (s.At(0, Height - 0.04f, 0))
            scene();
    }

    /// <summary>A whirl of light that fills a doorway.</summary>
    private static void Portal(SceneryBuilder s, Vector3 centre, float radius, Colour light)
    {
        Colour[] rings = [light.Darken(0.55f), light.Darken(0.25f), light, light.Lighten(0.55f)];
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var outline = ring == 0
                ? Outline.Circle(radius, 14)
                : Outline.Star(7, radius * (1.1f - 0.26f * ring), radius * (0.85f - 0.22f * ring));
            using (s.At(centre - new Vector3(0, 0, 0.02f * ring), roll: 14 * ring))
                s.Paint(rings[ring].Glowing()).Extrude(Vector3.Zero, outline, 0.02f);
        }

        s.Emit(PlumeKind.Sparkles, centre, light, radius).Light(centre - Vector3.UnitZ, light, range: 6);
    }
}
