/*
 * Puts one subject, found by name through reflection, on a stand in an ArtViewer and aims a camera
 * at it. Find turns the name into a value, Build turns that value into an object tree, and Run
 * adds the lights, the floor and the movement that the options ask for. With a PNG path it lets
 * time pass, saves a picture and ends; without one it hands over to the viewer's window until that
 * is closed.
 */
using System.CommandLine;
using System.Reflection;

namespace Halvorn.Dev;

/// <summary>Photographs one piece of art in the real renderer, or shows it to be looked at from all sides.</summary>
internal sealed class ViewCommand : IDevCommand
{
    /// <summary>
    /// The side of the square that takes clicks when an effect is shown.
    /// </summary>
    private const float GroundSize = 160;
    /// <summary>
    /// Private members can be named too, but inherited ones are not found under the derived type's
    /// name.
    /// </summary>
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Argument<string> subject = new("SUBJECT")
    {
        Description = "A scene's name, or Class.Member: a static tree, template, recipe, place, scenery, mesh or effect.",
    };

    /// <summary>
    /// Its presence chooses between the two modes in Run.
    /// </summary>
    private readonly Argument<string> file = new("PNG")
    {
        Description = "Without one the window stays open: W, A, S, D or the right button move, Q and E turn, the wheel zooms.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private readonly Option<string> at = new("--at") { Description = "The point to look at, as x,y,z." };
    /// <summary>
    /// Without a value, Run works the distance out from the subject's size.
    /// </summary>
    private readonly Option<float?> distance = new("--distance");
    private readonly Option<float> pitch = new("--pitch") { DefaultValueFactory = _ => 45 };
    private readonly Option<float> yaw = new("--yaw");
    private readonly Option<float> fieldOfView = new("--fov") { DefaultValueFactory = _ => 45 };
    /// <summary>
    /// How long the world runs before the picture is taken; the open window ignores it.
    /// </summary>
    private readonly Option<float> seconds = new("--seconds") { DefaultValueFactory = _ => 2 };
    /// <summary>
    /// Nullable, so that 0 can ask for darkness while no value leaves the lights alone.
    /// </summary>
    private readonly Option<float?> sun = new("--sun") { Description = "The main light's intensity, with no soft light." };
    private readonly Option<int> quality = new("--quality");
    private readonly Option<bool> floor = new("--floor") { Description = "Adds a floor." };
    private readonly Option<bool> turn = new("--turn") { Description = "Keeps the subject turning." };
    private readonly Option<bool> face = new("--face") { Description = "Keeps the subject facing the camera." };
    /// <summary>
    /// Has no effect when a PNG is given.
    /// </summary>
    private readonly Option<string> shots = new("--shots") { Description = "A folder for timed pictures of the open window." };
    private readonly Option<float> interval = new("--interval") { DefaultValueFactory = _ => 5 };

    public Command Describe()
    {
        var command = new Command("view", "Shows one piece of art, or saves a picture of it.")
        {
            subject, file, at, distance, pitch, yaw, fieldOfView, seconds, sun, quality, floor, turn, face, shots, interval,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// A scene's name wins over a member. Null means that nothing was found, or that the member
    /// itself gave null.
    /// </summary>
    private static object? Find(string name)
    {
        if (GameContent.Scenes().TryGetValue(name, out var scene))
            return scene;

        // Types are compared by their short name, without the namespace, and the first match is
        // taken, also among overloads.
        var members =
            from assembly in new[] { typeof(GameContent).Assembly, typeof(ViewCommand).Assembly }
            from type in assembly.GetTypes()
            from member in type.GetMembers(AnyStatic)
            where $"{type.Name}.{member.Name}" == name
            select member;
        // Type.Missing makes each parameter take its default, so a method can be shown only if all
        // its parameters are optional.
        return members.FirstOrDefault() switch
        {
            FieldInfo field => field.GetValue(null),
            PropertyInfo property => property.GetValue(null),
            MethodInfo method => method.Invoke(null, [.. method.GetParameters().Select(_ => Type.Missing)]),
            _ => null,
        };
    }

    /// <summary>
    /// Values that are not yet a tree are built or wrapped here. A null from Find ends in the last
    /// arm, so a mistyped name is reported like an unsuitable type.
    /// </summary>
    private static SceneObject Build(string name) => Find(name) switch
    {
        SceneObject tree => tree,
        Template template => template.Build(),
        SceneRecipe recipe => recipe.Build(),
        CampSite camp => camp.Scenery.ToObject(),
        Place place => place.ToObject(),
        Scenery scenery => scenery.ToObject(),
        Mesh mesh => new SceneObject(name) { Behaviours = [new MeshRenderer(mesh)] },
        ParticleEffect effect => Replaying(effect),
        _ => throw new StartupException($"'{name}' names nothing that can be shown."),
    };

    /// <summary>An effect that plays every few seconds, and wherever the ground is clicked.</summary>
    private static SceneObject Replaying(ParticleEffect effect)
    {
        // The emitter listens for the event name that this timer made, which is what ties the two
        // together.
        var timer = new PreviewEvent();
        var emitter = new SceneObject("Effect") { Behaviours = [new ParticleEmitter(effect) { Event = timer.eventName }, timer] };
        return new SceneObject
        {
            Behaviours = [Collider.Ground(GroundSize, GroundSize), new ClickManager { VFXPrefab = emitter }],
            Children = [emitter],
        };
    }

    /// <summary>
    /// No text gives null, so that Run can tell a missing point from the origin; "1,0,2" gives (1,
    /// 0, 2).
    /// </summary>
    private static Vector3? ParsePoint(string? text) => text?.Split(',') switch
    {
        null => null,
        [var x, var y, var z] => new Vector3(float.Parse(x), float.Parse(y), float.Parse(z)),
        _ => throw new StartupException("A point is written x,y,z."),
    };

    /// <summary>
    /// The viewer must exist before World.Current is used, and the quality is set before the
    /// subject is built. Disposal runs backwards: the viewer goes first, then the window, and the
    /// error watch last.
    /// </summary>
    private int Run(ParseResult given)
    {
        using var errors = new ErrorWatch();
        using var window = new GameWindow();
        using var viewer = new ArtViewer();
        World.Current.QualityLevel = given.GetValue(quality);
        // The stand turns in the subject's place, so the camera, the floor and the added lights
        // stay still.
        var stand = viewer.Root.AddChild(new SceneObject("Stand") { Children = [Build(given.GetRequiredValue(subject))] });
        stand.Add(new SimpleRotate { rotY = given.GetValue(turn) });
        stand.Add(new LookAtCamera { Enabled = given.GetValue(face) });

        // Measured before the floor is added, whose 160 units a side would otherwise decide the
        // distance and the centre.
        var extent = viewer.Extent;
        var target = ParsePoint(given.GetValue(at));
        viewer.Camera.FieldOfView = given.GetValue(fieldOfView);
        // A subject with a camera of its own keeps that view unless --at is given; distance, pitch
        // and yaw then go unused.
        if (Camera.Main == viewer.Camera || target != null)
        {
            // The box's diagonal and a tenth more, up to 24. A subject without meshes has a box of
            // 2 x 2 x 2, so about 3.8.
            var away = given.GetValue(distance) ?? MathF.Min(extent.Size.Length() * 1.1f, 24);
            viewer.Look(target ?? extent.Centre, away, given.GetValue(pitch), given.GetValue(yaw));
        }

        if (given.GetValue(floor))
            viewer.Root.AddChild(ArtViewer.Floor());
        if (given.GetValue(sun) is { } intensity)
        {
            viewer.Root.Add(new DirectionalLight { Intensity = intensity, ShadowStrength = 0.5f });
            // A fill light of no strength, so that the main light alone shapes the picture.
            viewer.Root.Add(new DirectionalLight { Intensity = 0, IsFill = true });
        }

        if (given.GetValue(file) is { } path)
        {
            // At least one step is made even for 0 seconds; the default of 2 makes 120.
            viewer.Run(given.GetValue(seconds));
            Photograph(window, path);
        }
        else
        {
            if (given.GetValue(shots) is { } folder)
                viewer.Root.Add(new TimedScreenshots(window, folder, given.GetValue(interval)));
            viewer.Explore(window);
        }

        // Read last, so that errors from the whole run can count.
        return errors.ExitCode;
    }

    /// <summary>
    /// The world takes no step in here, so the timed draws all repeat the same moment. The time
    /// printed is a median, which a single slow frame hardly moves.
    /// </summary>
    private static void Photograph(GameWindow window, string path)
    {
        window.Draw();
        var timing = new Bench().Measure(window.Draw, runs: 10, warmUpRuns: 3);
        window.SaveScreenshot(path);
        Console.WriteLine($"{window.TrianglesDrawn} triangles, {timing.MedianMs:0.0} ms a frame");
    }
}
