namespace Halvorn.Dev;

/// <summary>A world without the game, in which any object tree can be put before a camera and photographed.</summary>
public sealed class ArtViewer : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly World world = new(new WorldOptions { Seed = 1 }) { WaitsForBackgroundWork = true };

    public ArtViewer(params SceneObject[] subjects)
    {
        Root = new SceneObject("Viewer") { Children = [new SceneObject("Camera") { Behaviours = [Camera] }, .. subjects] };
        Scenes.Add(Root);
    }

    public SceneObject Root { get; }

    /// <summary>The viewer's camera. One that a subject brings along rules until <see cref="Look"/> is called.</summary>
    public Camera Camera { get; } = new();

    /// <summary>The box around every mesh that is shown.</summary>
    public Bounds Extent => Root.GetAllInChildren<MeshRenderer>()
        .Select(renderer => renderer.WorldBounds)
        .DefaultIfEmpty(new Bounds(-Vector3.One, Vector3.One))
        .Aggregate((a, b) => a.Union(b));

    /// <summary>A plain floor to catch shadows.</summary>
    public static SceneObject Floor()
    {
        var floor = new MeshBuilder();
        floor.Paint(Colour.Hex(0x6E6A62).Jittered(0.03f)).HeightField(new(-80, -80), new(80, 80), 4, (_, _) => 0);
        var geometry = new StaticGeometry();
        geometry.Add(floor.Build(), castsShadows: false);
        return geometry.Build().ToObject("Floor");
    }

    /// <summary>
    /// Looks at a point, down by <paramref name="pitch"/>; at a yaw of 0 towards +z, at 180 into a hero's face.
    /// </summary>
    public void Look(Vector3 at, float distance, float pitch = 45, float yaw = 0)
    {
        Camera.Object.Rotation = Maths.Euler(pitch, yaw, 0);
        Camera.Object.Position = at - Camera.Object.Forward * distance;
        Camera.Enabled = false;
        Camera.Enabled = true;
    }

    /// <summary>Lets time pass, calling <paramref name="eachFrame"/> after each step; trails need their frames drawn.</summary>
    public void Run(float seconds, Action? eachFrame = null)
    {
        for (var frames = MathF.Max(1, MathF.Round(seconds / FrameSeconds)); frames > 0; frames--)
        {
            world.Step(FrameSeconds);
            eachFrame?.Invoke();
        }
    }

    /// <summary>Puts the camera on the keyboard rig, and runs by the wall clock until the window is closed.</summary>
    public void Explore(GameWindow window)
    {
        var camera = Camera.Main!.Object;
        var rig = Root.AddChild(
            new SceneObject("Rig") { LocalPosition = camera.Position, LocalRotation = Maths.Facing(camera.Forward.Flat()) });
        rig.Add(new CameraManager { virtualCamera = Camera.Main, targetFieldOfView = Camera.Main.FieldOfView });
        camera.SetParent(rig, keepWorldPlace: true);
        GameHost.RunFrames(world, window, until: () => world.QuitRequested);
    }

    public void Dispose() => world.Dispose();
}
