/*
 * Plays the camp through a GameSession, which starts the game, runs its frames and passes on
 * clicks and keys, and then checks the markers, troop, camera and menus. The scene is reached
 * through the Instance of its managers, so a test must open its session before it touches them and
 * dispose of it at the end. Walks, camera moves and popups need time, so tests run the game on
 * between an action and its check. The camera rig test needs no camp and steps a bare World.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvorn.Game.Tests;

public sealed class CampTests
{
    /// <summary>
    /// Looked up at each use, because a stored reference would outlive the session that it came
    /// from.
    /// </summary>
    private static TroopControl Troop => TroopControl.Instance;

    [Fact]
    public void TheCoverStaysAndTheWorldIsAskedForAgainUntilTheMarkersStand()
    {
        using var game = GameSession.InCamp();
        game.Relaunch();
        // The failure is set up before Start is clicked, so that it meets the first request for
        // the world.
        game.Network.FailNext("world");
        game.Click("Start");
        game.RunUntil(() => game.Network.CountOf("world") == 1);
        // Running on after the failed request shows that the game neither goes home by itself nor
        // merely lags behind.
        game.Run(3);
        Assert.False(game.IsAtHome);

        // Confirming the error is what sends the second request, and that one is allowed to
        // succeed.
        game.ConfirmTip("errnet");
        game.RunUntil(() => game.IsAtHome);
        Assert.Equal(GameData.Worlds.Count, CampSceneManager.Instance.levelMenuPropList.Count);
    }

    [Fact]
    public void ClearingAMapRevealsTheNextWorldAndDrawsTheRoadToIt()
    {
        using var game = GameSession.InCamp();
        var markers = CampSceneManager.Instance.levelMenuPropList;
        var second = markers[1].Button;
        Assert.Equal([markers[0]], markers.Where(marker => marker.Button.contentObj.Active));
        Assert.DoesNotContain(markers, marker => marker.lineToNextLevel.Enabled);

        // The save is changed before the event is raised, so that listeners which look up the
        // cleared maps find the new one.
        game.State.playerData.clearedMap.Add(second.unlockByMapId);
        MyEventHandler.CallUpdateLevelCleared(second.unlockByMapId);
        game.Run(1);
        Assert.True(second.contentObj.Active && game.Shows(MyAPI.GetStr("newmap")));
        // A road belongs to the marker that it leaves from, so opening the second world lights the
        // line of the first.
        Assert.Equal([markers[0]], markers.Where(marker => marker.lineToNextLevel.Enabled));
        Assert.Same(second.Object, UISceneManager.Instance.GetCameraCurrentTarget());

        // Until the player taps, the camera rests on the new world; a tap in the corner sends it
        // back to the first hero.
        game.ClickAt(Vector2.One);
        Assert.Same(Troop.GetFirstHeroObj(), UISceneManager.Instance.GetCameraCurrentTarget());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheTroopWalksInFormationAndATapCallsOffItsWalkToALandmark(int camp)
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account), camp: camp);
        game.SetTroop(1, 1, 2, 3, 4);
        var marker = game.MarkerOf(1);
        // Starts the walk to the landmark, which shows its line while the walk is pending.
        marker.StartCheckDis();
        game.Step();
        Assert.True(marker.lineRenderer.Enabled);

        // A tap on open ground must replace the landmark as the goal: the line goes out, and no
        // popup opens even after a long run.
        game.TapGround(Troop.SpawnPointOfCamp.Position + Vector3.UnitX);
        game.Run(10);
        Assert.False(marker.lineRenderer.Enabled);
        Assert.Null(game.Find<PopupLevelInfoSelection>());
        // The lower bound keeps heroes off the front point itself, and the upper one keeps them
        // together as a group.
        Assert.All(Troop.herosList, hero => Assert.InRange(Vector3.Distance(hero.Position, Troop.frontPos), 0.8f, 2));

        // A walk that was called off must not spoil the next one, so the same marker is visited
        // again and has to open.
        game.Visit(marker);
        Assert.Equal(1, game.Find<PopupLevelInfoSelection>()!.wmid);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoMarkerOrNameLiesUnderTheMenusWhicheverWorldTheTroopStandsAt(int camp)
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account), camp: camp);
        var markers = CampSceneManager.Instance.levelMenuPropList.Select(marker => marker.Button).ToList();
        // The names of all the markers are shown at once, locked worlds included, which gives the
        // most crowded view.
        markers.ForEach(marker => marker.ShowLevelInfoMenu(true));

        foreach (var stop in markers)
        {
            MyAPI.Utils.SetTopDownCameraTarget(stop.buttonObj);
            game.Run(3);
            var menus = Ui.Visible()
                .Where(widget => widget.Name.StartsWith("Menu-", StringComparison.Ordinal) || widget is CurrencyBar or TroopSelectorBar)
                .ToList();
            var signs = Ui.Visible().OfType<WorldWidget>().ToList();
            // Without this check the loops below would pass even if no sign were drawn at all.
            Assert.Contains(stop.contentObj, signs);
            // A sign has to fit the screen only if its place is in view; one whose place lies
            // outside may be cut off by the edge.
            foreach (var sign in signs.Where(IsPlaceInView))
            {
                Assert.True(
                    SKRect.Create(Screen.Width, Screen.Height).Contains(sign.CanvasRect),
                    $"At world {stop.worldMapId}, '{sign.Parent?.Parent}' is cut off by the screen's edge.");
            }

            // Here the signs are not filtered: one whose place is out of view can still reach in
            // under a menu.
            foreach (var (sign, menu) in signs.SelectMany(_ => menus, (sign, menu) => (sign, menu)))
            {
                Assert.False(
                    sign.CanvasRect.IntersectsWith(menu.CanvasRect),
                    $"At world {stop.worldMapId}, '{sign.Parent?.Parent}' lies under {menu.Name}.");
            }
        }
    }

    private static bool IsPlaceInView(WorldWidget sign)
    {
        var place = Camera.Main!.WorldToScreenPoint(sign.Position);
        return place.X is >= 0 and <= Screen.Width && place.Y is >= 0 and <= Screen.Height;
    }

    [Fact]
    public void TheTroopStopsBesideAMarkerAndNotUnderIt()
    {
        using var game = GameSession.InCamp();
        game.FieldTroop();
        var marker = game.MarkerOf(1);
        game.Visit(marker);
        // Closes the popup that the visit opened, leaving the troop where it stopped.
        game.Press(Key.Escape);
        game.Run(4);

        var sign = marker.contentObj.CanvasRect;
        foreach (var hero in Troop.herosList)
        {
            // The point tested is 0.8 above the hero's position, so it falls on the body and not
            // on the ground.
            var feet = Camera.Main!.WorldToScreenPoint(hero.Position + new Vector3(0, 0.8f, 0));
            // Screen points count Y from the bottom and canvas rectangles from the top. On a
            // screen 1000 high, a Y of 200 becomes 800.
            var point = new Vector2(feet.X, Screen.Height - feet.Y);
            Assert.False(sign.Contains(point.X, point.Y), $"{hero.Name} stands under the marker.");
        }
    }

    [Fact]
    public void ALandmarkPressedAgainAsTheTroopArrivesOpensOnce()
    {
        using var game = GameSession.InCamp();
        var marker = game.MarkerOf(1);
        // This first visit brings the troop to the marker, so that the second walk below ends
        // almost at once.
        game.Visit(marker);
        game.Press(Key.Escape);
        game.Run(2);

        var point = marker.Object.GetInChildren<Button>()!.ScreenPoint;
        // The button goes down before the troop arrives and comes up after the popup has opened.
        // Arrival and click both ask for the popup, and only one may appear.
        Input.Send(new InputEvent(InputKind.PointerDown, point));
        marker.StartCheckDis();
        game.RunUntil(() => game.Find<PopupLevelInfoSelection>() != null);
        Input.Send(new InputEvent(InputKind.PointerUp, point));
        game.Run(2);

        Assert.Single(game.AllOf<PopupLevelInfoSelection>());
    }

    [Fact]
    public void ADismissedHeroLeavesTheCampWhicheverTroopHoldsIt()
    {
        using var game = GameSession.InCamp(account => account.Heroes.Put(Outfitter.Hero(3, RoleJob.FS)));
        game.SetTroop(1, 1, 3);
        game.SetTroop(2, 2);

        // Hero 2 stands in the second troop and hero 1 leads the current one, so both cases are
        // covered. Losing the leader also makes the camera move to hero 3.
        foreach (var uid in (int[])[2, 1])
            HttpsManager.Instance.FireHero(game.State.GetHeroByUid(uid)!);
        game.Run(1);

        var remaining = Assert.Single(Troop.troopTransforms.SelectMany(troop => troop.Children));
        Assert.Equal([3], Troop.GetCurTroopList());
        Assert.Same(remaining, UISceneManager.Instance.GetCameraCurrentTarget());
    }

    [Fact]
    public void TheKeyboardRigPrefersBackAndRightAndZoomsWithinItsBounds()
    {
        using var world = new World();
        var camera = new Camera();
        var rig = new SceneObject { Behaviours = [camera, new CameraManager { virtualCamera = camera }] };
        Scenes.Add(rig);
        // No key is released, so opposite keys are held together: S must win over W and D over A,
        // which gives positive X and negative Z.
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            Input.Send(new InputEvent(InputKind.KeyDown, Key: key));
        // Twenty steps of 0.05 make one second, and twenty notches of the wheel are enough to
        // bring the zoom to its limit.
        for (var frame = 0; frame < 20; frame++)
        {
            Input.Send(new InputEvent(InputKind.Wheel, Wheel: 1));
            world.Step(0.05f);
        }

        Assert.InRange(Vector3.Distance(rig.Position, new Vector3(10, 0, -10)), 0, 0.01f);
        Assert.Equal(36, camera.FieldOfView, tolerance: 0.01f);
    }

    [Fact]
    public void AHiddenCampPacksItsSceneryAndHasItBackUnchangedWhenShown()
    {
        using var game = GameSession.InCamp();
        var camp = CampSceneManager.Instance;
        var meshes = camp.campGameObjectRoot
            .SelectMany(part => part.GetAllInChildren<MeshRenderer>(includeHidden: true))
            .Where(renderer => renderer.IsStatic)
            .Select(renderer => renderer.Mesh!)
            .Distinct()
            .ToList();
        // The shapes are taken before the camp is hidden, while the meshes still hold their
        // vertices and indices.
        var shapes = meshes.ToDictionary(mesh => mesh, Shape);
        // An empty list would satisfy both waits and the final comparison without testing
        // anything.
        Assert.NotEmpty(meshes);

        // Packing and unpacking run on workers, apart from the frames: they are waited for in real time, which a pool
        // still busy with earlier work can stretch.
        camp.ShowCamp(false);
        Assert.True(SpinWait.SpinUntil(() => meshes.TrueForAll(mesh => mesh.IsPacked), TimeSpan.FromMinutes(1)));

        // Shown only once all the meshes are packed, so that each of them really has to be
        // unpacked.
        camp.ShowCamp(true);
        Assert.True(SpinWait.SpinUntil(() => !meshes.Exists(mesh => mesh.IsPacked), TimeSpan.FromMinutes(1)));
        Assert.All(meshes, mesh => Assert.Equal(shapes[mesh], Shape(mesh)));

        // Hashes the raw bytes, so a single changed bit shows, without keeping a second copy of
        // the scenery.
        static (string Vertices, string Indices) Shape(Mesh mesh) => (
            Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()))),
            Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(MemoryMarshal.AsBytes(mesh.Indices.AsSpan()))));
    }
}
