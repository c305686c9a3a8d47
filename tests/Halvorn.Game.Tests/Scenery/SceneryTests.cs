/*
 * Checks that generated and hand-placed scenery is connected and can be walked. Room plans are
 * first tested as bare cell layouts, then as dressed objects whose spawn points are probed through
 * a NavSurface, and the camps and the family land are probed the same way. Another test compares
 * rooms dressed ahead of a fight with rooms dressed on the spot. Show and Dressed put their
 * objects into the scene of the running world, so the world field must exist before either is
 * called.
 */
namespace Halvorn.Game.Tests;

public sealed class SceneryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own world
    /// and Dispose ends it.
    /// </summary>
    private readonly World world = new(new WorldOptions { Seed = 1 });

    public static TheoryData<WorldTheme> Themes => [.. Enum.GetValues<WorldTheme>()];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_area_of_a_layout_touches_only_the_one_before_and_the_one_after_it()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            RoomPlan[] plans = [new("First"), new("Rooms") { Count = 1 + seed % 9, Width = (1, 7), Depth = (7, 1) }, new("Last")];

            var plan = RoomChain.Lay(plans, new RoomPlan("Corridor") { Depth = (2, 3) }, seed);

            Assert.Equal(Vector3.Zero, plan.Areas[0].Centre);
            // One corridor joins each two neighbouring rooms, so n rooms give n + (n - 1) areas: 5
            // rooms make 9.
            Assert.Equal(2 * plans.Sum(kind => kind.Count) - 1, plan.Areas.Count);
            foreach (var (index, area) in plan.Areas.Index())
            {
                // Looking only at later areas compares each pair once. The sole match allowed is
                // the next index with one shared side, the doorway; the last area expects none.
                var touched = plan.Areas.Index().Skip(index + 1).Where(other => SharedSides(area, other.Item) > 0).ToList();
                (int, int)[] doorway = index < plan.Areas.Count - 1 ? [(index + 1, 1)] : [];
                Assert.Equal(doorway, touched.Select(t => (t.Index, SharedSides(area, t.Item))));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_spawn_point_of_a_dressed_layout_can_be_walked_to(WorldTheme theme)
    {
        var generator = FightRooms.Generator(() => theme);
        var surface = Show(new SceneObject { Behaviours = [generator] });

        generator.Generate(seed: (int)theme);

        // The generator's first child is skipped; the children of the others are the spawn
        // containers, which hold 10 points in all, one of them the boss's.
        var containers = generator.Object.Children.Skip(1).SelectMany(room => room.Children).ToList();
        Assert.Single(containers.Single(container => container.Name == "Boss Spawn-Container").Children);
        Assert.Equal(2 * 3 + 3 + 1, containers.Sum(container => container.Children.Count));
        Assert.All(containers.SelectMany(container => container.Children), point =>
            Assert.True(surface.CanReach(default, point.Position)));
    }

    [Fact]
    public void A_fight_takes_the_rooms_dressed_ahead_only_where_it_lays_the_same_plan()
    {
        var (world, theme) = (GameData.Worlds[3].Id, GameData.Worlds[3].Theme);
        var ahead = FightLayout.Of(world, seed: 11, roomCount: 3, smallestRoom: 4, largestRoom: 5);
        // Only the first entry equals the plan dressed ahead; the others differ from it in seed,
        // room size or world.
        FightLayout[] laid = [ahead, ahead with { Seed = 12 }, ahead with { LargestRoom = 6 }, ahead with { WorldId = 1 }];
        // ToList runs the dressing now, before the first DressAhead below, so these summaries are
        // a reference made without prepared rooms.
        var dressedThere = laid.Select(layout => Dressed(layout).Summary).ToList();

        var fights = laid.Select(layout =>
        {
            // Rooms are prepared anew for each layout, and a mesh found in both sets shows that
            // the fight took them.
            var chunks = FightRooms.DressAhead(ahead)!.Geometry.Chunks.Select(chunk => chunk.Mesh);
            var (summary, meshes) = Dressed(layout);
            return (Summary: summary, Taken: meshes.Intersect(chunks).Any());
        }).ToList();

        Assert.Equal(dressedThere, fights.Select(fight => fight.Summary));
        Assert.Equal([true, false, false, false], fights.Select(fight => fight.Taken));
    }

    /// <summary>A fight's rooms: each object by name, place and the corners of its mesh, and the meshes.</summary>
    private static (string Summary, Mesh[] Meshes) Dressed(FightLayout layout)
    {
        var generator = FightRooms.Generator(() => FightRooms.ThemeOf(layout.WorldId));
        Scenes.Add(new SceneObject { Behaviours = [generator] });
        // The plans must get the layout's sizes before Generate lays the rooms.
        layout.Size(generator.Plans);
        generator.Generate(layout.Seed);
        // OfType drops the nulls from parts that have no renderer or no mesh.
        var meshes = generator.Object.Tree().Select(part => part.Get<MeshRenderer>()?.Mesh).OfType<Mesh>().ToArray();
        var summary = string.Join("\n", generator.Object.Tree().Select(part =>
            $"{part.Name} {part.Position} {part.Get<MeshRenderer>()?.Mesh?.Vertices.Length}"));
        return (summary, meshes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tavern_and_the_stand_beside_every_marker_of_a_camp_can_be_walked_to(bool isDesert)
    {
        var site = isDesert ? DesertCamp.Build() : CathedralCamp.Build();
        var markers = GameData.Worlds.Select(row => new Vector3(isDesert ? row.Desert : row.Cathedral) + Landmarks.Stand);

        var surface = Show(site.Scenery.ToObject());

        Assert.All(markers.Append(site.TavernDoor), goal => Assert.True(surface.CanReach(site.Spawn, goal)));
    }

    [Fact]
    public void Every_stand_of_the_family_land_can_be_walked_to()
    {
        Stand[] stands = [FamilyLandScenery.Donation, FamilyLandScenery.Exchange, FamilyLandScenery.LevelUp];

        var surface = Show(FamilyLandScenery.Build().ToObject());

        Assert.All(stands, stand => Assert.True(surface.CanReach(FamilyLandScenery.Spawn, stand.Position)));
    }

    /// <summary>
    /// Hangs the scenery below the object that carries the surface and returns the surface for
    /// CanReach queries.
    /// </summary>
    private static NavSurface Show(SceneObject scenery)
    {
        var surface = new NavSurface();
        Scenes.Add(new SceneObject { Behaviours = [surface], Children = [scenery] });
        return surface;
    }

    /// <summary>
    /// Counts cell pairs at most one step apart. Cells (2,3) and (2,4) count once, while the
    /// diagonal (2,3) and (3,4) are two steps apart and do not. An overlapping cell has distance 0
    /// and counts too, so overlaps also upset the expected 1.
    /// </summary>
    private static int SharedSides(FloorArea a, FloorArea b) =>
        a.AllCells.Sum(one => b.AllCells.Count(other => Math.Abs(one.X - other.X) + Math.Abs(one.Y - other.Y) <= 1));
}
