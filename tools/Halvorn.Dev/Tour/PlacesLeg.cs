/*
 * Renders scenery without a game session, in viewers whose camera is set anew for each picture.
 * Run takes the title, both camps and the family land, then passes each world theme to Rooms.
 * Above turns a point into a view at the game's camera pitch, and Shoot applies a view, runs the
 * viewer briefly and saves. Camp and Rooms keep one viewer for all their pictures, so what they
 * place stays for the later ones.
 */
namespace Halvorn.Dev;

/// <summary>
/// The scenery by itself, from the game's camera: the title, the camps, the family land and each world's rooms.
/// </summary>
internal sealed class PlacesLeg : ITourLeg
{
    private const float CameraDistance = 17;

    public void Run(Tour tour)
    {
        using (var viewer = new ArtViewer(TitleBackdrop.Build().ToObject()))
        {
            Shoot(tour, viewer, "title", TitleBackdrop.View);
            Shoot(tour, viewer, "title-flight", TitleBackdrop.FlyThrough(0.55f));
        }

        Camp(tour, "cathedral", CathedralCamp.Build(), world => world.Cathedral);
        Camp(tour, "desert", DesertCamp.Build(), world => world.Desert);
        using (var viewer = new ArtViewer(FamilyLandScenery.Build().ToObject(), Lights(main: 0.36f, soft: 0.2f)))
            Shoot(tour, viewer, "family-land", Above(FamilyLandScenery.Spawn));

        foreach (var theme in Enum.GetValues<WorldTheme>())
            Rooms(tour, theme);
    }

    /// <summary>
    /// A world row holds a marker position for each camp, and markerOf tells which of them to read.
    /// </summary>
    private static void Camp(Tour tour, string name, CampSite site, Func<WorldRow, float[]> markerOf)
    {
        using var viewer = new ArtViewer(site.Scenery.ToObject());
        foreach (var world in GameData.Worlds)
        {
            // All markers are placed before the first picture, so the wide views of the camp
            // include them as well.
            viewer.Root.AddChild(
                new SceneObject { LocalPosition = new(markerOf(world)), Children = [Landmarks.Of(world.Landmark).ToObject()] });
        }

        Shoot(tour, viewer, name, Above(site.Spawn));
        Shoot(tour, viewer, $"{name}-tavern", site.TavernView);
        Shoot(tour, viewer, $"{name}-north", Above(new Vector3(0, 0, 17)));
        // The id is padded to three digits, so world 4 gives marker-004 and sorts before
        // marker-104.
        foreach (var world in GameData.Worlds)
            Shoot(tour, viewer, $"{name}-marker-{world.Id:000}", Above(new Vector3(markerOf(world)) + Landmarks.Stand));
    }

    private static void Rooms(Tour tour, WorldTheme theme)
    {
        var generator = FightRooms.Generator(() => theme);
        using var viewer = new ArtViewer(new SceneObject { Behaviours = [generator] }, Lights(main: 0.3f, soft: 0.01f));
        // The floor plan read below comes from this call. The seed is the theme's own number, so
        // it stays the same from run to run.
        generator.Generate(seed: (int)theme);
        var (name, areas) = (theme.ToString().ToLowerInvariant(), generator.FloorPlan!.Areas);
        // Needs a plan of at least three areas; the last area serves as the boss room.
        Shoot(tour, viewer, $"room-{name}", Above(areas[2].Centre));
        Shoot(tour, viewer, $"boss-room-{name}", Above(areas[^1].Centre));
    }

    private static SceneObject Lights(float main, float soft) => new()
    {
        Behaviours =
        [
            new DirectionalLight { Intensity = main, ShadowStrength = 0.5f },
            new DirectionalLight { Intensity = soft, IsFill = true },
        ],
    };

    /// <summary>
    /// Steps back 17 units against the view direction, which keeps the point in the centre. At a
    /// pitch of 0, the point (0, 0, 17) would be seen from the origin.
    /// </summary>
    private static Viewpoint Above(Vector3 point) =>
        new(point - Vector3.Transform(Vector3.UnitZ, Maths.Euler(PersistentScene.CameraPitch, 0, 0)) * CameraDistance, point);

    /// <summary>
    /// The camera is moved before the short run, so the viewer has stepped with the new view when
    /// the picture is taken.
    /// </summary>
    private static void Shoot(Tour tour, ArtViewer viewer, string name, Viewpoint view)
    {
        (viewer.Camera.Object.Position, viewer.Camera.Object.Rotation) = (view.Position, view.Rotation);
        viewer.Run(0.2f);
        tour.Shoot($"place-{name}");
    }
}
