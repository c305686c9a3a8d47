/*
 * Drives the real window, renderer and input with a small yard of grey ground, sun and camera, and
 * judges the result by captured pixels or by the state of an input field. Tests add objects to the
 * root, call Step to pump input and advance the world, and sample with ColourAt, which steps once
 * more before it captures. The constructor and Dispose build and take down the yard for each test,
 * and an error logged in between fails it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halvorn.Desktop.Tests;

/// <summary>The real window and renderer. The window is squarer than the view, so there are bars above and below.</summary>
public sealed unsafe class WindowTests : IDisposable
{
    /// <summary>
    /// The sun stands 45 degrees high on the side of negative x, so a pillar 3 high and 1 wide at
    /// the origin throws its shadow from x = 0.5 to 3.5. The first point lies well within it, the
    /// second on the sunlit side.
    /// </summary>
    private static readonly Vector3 InShadow = new(1.8f, 0, 0);
    private static readonly Vector3 InSun = new(-1.8f, 0, 0);

    private readonly World world = new();
    private readonly GameWindow window = new(640, 480);
    private readonly Camera camera = new();
    private readonly SceneObject root;
    private readonly List<string> errors = [];

    public WindowTests()
    {
        Log.Written += NoteError;
        root = new SceneObject("Yard")
        {
            Behaviours = [new Atmosphere { SunPitch = 45, SunYaw = 90, Vignette = 0 }],
            Children =
            [
                new SceneObject { LocalPosition = new(0, 12, -6), LocalRotation = Maths.Euler(63, 0, 0), Behaviours = [camera] },
                Box(new(0, -0.5f, 0), new(200, 1, 200), Colour.Hex(0x808080), isStatic: true),
            ],
        };
        Scenes.Add(root);
    }

    public static bool IsLinux => OperatingSystem.IsLinux();

    public void Dispose()
    {
        // The errors are checked last so that those logged while the window and the world close
        // count too.
        window.Dispose();
        world.Dispose();
        Log.Written -= NoteError;
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_pillar_casts_a_shadow_that_leaves_with_it(int quality, bool isStatic)
    {
        world.QualityLevel = quality;
        var pillar = root.AddChild(Box(new(0, 1.5f, 0), new(1, 3, 1), Colour.Red, isStatic));
        Assert.True(ColourAt(new Vector3(0, 3, 0)) is { Red: > 150, Green: < 60 });
        Assert.InRange(ColourAt(InShadow).Green, 30, ColourAt(InSun).Green - 20);

        // With the pillar gone both points must match exactly, even if it was static. Vignette is
        // 0, so their place in the view does not darken them.
        pillar.Active = false;
        Assert.Equal(ColourAt(InSun), ColourAt(InShadow));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void What_flies_shows_over_the_figure_that_it_is_in_but_a_wall_still_hides_it(int quality)
    {
        world.QualityLevel = quality;
        Vector3 inFigure = new(-2, 1, 0), inWall = new(2, 1, 0);
        root.AddChild(Box(inFigure, new(1.4f, 2, 1.4f), Colour.Red));
        root.AddChild(Box(inWall, new(1.4f, 2, 1.4f), Colour.Red, isStatic: true));
        // At 30 a second, ten steps of 1/60 s make about five sparks, and with a life of 100 none
        // has gone when the picture is taken. Each emitter sits in the middle of a box whose faces
        // would hide it without FliesOver. The box that is not static plays the figure.
        var spark = new ParticleEffect(new ParticleLayer
        {
            Shape = SpriteShape.Disc,
            Rate = 30,
            Life = 100,
            Size = 0.5f,
            Colour = Colour.Green,
            Glow = 0,
            FadeIn = 0,
        });
        foreach (var place in (Vector3[])[inFigure, inWall])
            root.AddChild(new SceneObject { LocalPosition = place, Behaviours = [new ParticleEmitter(spark) { FliesOver = true }] });
        for (var frame = 0; frame < 10; frame++)
            Step();

        Assert.True(ColourAt(inFigure) is { Green: > 150, Red: < 80 }, $"{ColourAt(inFigure)}");
        Assert.True(ColourAt(inWall) is { Red: > 150, Green: < 80 }, $"{ColourAt(inWall)}");
        Assert.Empty(errors);
    }

    [Fact]
    public void Kept_shadows_stay_true_while_the_camera_travels()
    {
        var far = new Vector3(45, 0, -38);
        root.AddChild(Box(far + new Vector3(0, 1.5f, 0), new(1, 3, 1), Colour.Red, isStatic: true));
        // The camera is drawn at 30 places on the way, so shadows kept from earlier frames are put
        // to the test. It ends up placed to this pillar as it was to the origin.
        for (var frame = 0; frame < 30; frame++)
        {
            camera.Object.Position += far / 30;
            window.Draw();
        }

        Assert.InRange(ColourAt(far + InShadow).Green, 30, ColourAt(far + InSun).Green - 20);
        // 1.2 along z is beyond the pillar's half depth of 0.5, so this point is sunlit unless the
        // shadow is shifted or smeared.
        Assert.Equal(ColourAt(far + InSun), ColourAt(far + InShadow + Vector3.UnitZ * 1.2f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Scenery_looks_the_same_while_its_lamp_counts_are_still_being_brought_in(int quality)
    {
        world.QualityLevel = quality;

        // Boxes lit by none, two, four and six lamps: the first frame brings in too few variants for them all.
        for (var box = 0; box < 4; box++)
        {
            var centre = new Vector3(4 * box - 6, 0.5f, 0);
            root.AddChild(Box(centre, Vector3.One, Colour.Hex(0xC0C0C0), isStatic: true));
            for (var lamp = 0; lamp < 2 * box; lamp++)
            {
                var around = 0.8f * new Vector3(MathF.Cos(lamp * MathF.PI / 3), 0, MathF.Sin(lamp * MathF.PI / 3));
                // A lamp is at most 0.8 from its box's axis and the next box's near face is 3.5
                // from it. That leaves 2.7, more than the range of 1.6, so each lamp lights only
                // its own box.
                var light = new PointLight { Colour = lamp % 2 == 0 ? Colour.Red : Colour.Green, Range = 1.6f };
                root.AddChild(new SceneObject { LocalPosition = centre + around + Vector3.UnitY, Behaviours = [light] });
            }
        }

        Step();
        using var first = Picture();
        // Drawing without stepping keeps the world still, so a difference in the bytes can only
        // come from the renderer.
        for (var frame = 0; frame < 6; frame++)
            window.Draw();
        using var settled = Picture();

        Assert.Equal(settled.Bytes, first.Bytes);
    }

    [Fact]
    public void A_camera_picture_shows_its_layer_upright_over_what_is_behind()
    {
        var model = root.AddChild(Box(new(0, 501, 5), Vector3.One, Colour.Green));
        model.Layer = Layers.Preview;
        root.AddChild(Box(new(0, 499, 5), Vector3.One, Colour.Red));
        var second = new Camera { IsMain = false, LayerMask = Layers.MaskOf(Layers.Preview) };
        root.AddChild(new SceneObject { LocalPosition = new(0, 500, 0), Behaviours = [second] });
        // This point is as far below the middle, at 540, as 800 is above it. An upside-down
        // picture would show green here and an ignored layer mask red, so the ground's colour must
        // remain.
        var below = new Vector2(960, 280);
        var ground = ColourAt(below);

        root.AddChild(new Canvas("Preview") { Children = [new Image(new CameraPicture(second)) { Size = (1920, 1080) }] });

        Assert.True(ColourAt(new Vector2(960, 800)) is { Green: > 150, Red: < 60 });
        Assert.Equal(ground, ColourAt(below));
    }

    [Fact(Skip = "The input is made with xdotool.", SkipUnless = nameof(IsLinux))]
    public void A_real_click_and_real_keys_reach_a_field()
    {
        var field = new InputField { Size = (300, 100), Anchor = Anchor.TopLeft };
        root.AddChild(new Canvas("Form") { Children = [field] });
        Vector2? tap = null;
        Input.Tapped += point => tap = point;

        // The view of 1920 by 1080 fills 640 by 360 of the window, with bars of 60. The click thus
        // lands at x = 480 * 3 = 1440 and (330 - 60) * 3 = 810 from the top, which is 270 from the
        // bottom, where y starts.
        Act("mousemove --window %1 480 330 click 1", until: () => tap != null);
        Assert.InRange(Vector2.Distance(tap!.Value, new Vector2(1440, 270)), 0, 4);

        Act("windowfocus %1 mousemove --window %1 40 75 click 1", until: () => Input.TextArea != null);
        Act("windowfocus %1 exec --sync xdotool key a b BackSpace c", until: () => field.Text == "ac");
    }

    [Fact]
    public void A_composition_keeps_the_input_area_on_the_line_and_ends_when_the_window_loses_the_keyboard()
    {
        var field = new InputField { Size = (600, 100), Anchor = Anchor.TopLeft, Padding = (20, 0), Text = "ab" };
        root.AddChild(new Canvas("Form") { Children = [field] });
        field.Focus();
        Step();
        Step();
        var (line, caret) = InputArea();

        // The window is 640 wide and shows the 1920 of the canvas, so the field's inner 560 are about 187 pixels.
        Assert.InRange(line.w, 180, 190);
        Assert.InRange(line.h, 10, 40);
        Assert.InRange(caret, 5, 30);

        // Each letter lengthens the composition and the run that the input method marks up to its cursor, as it does
        // on X11, and the area must stay where the composition began.
        foreach (var typed in new[] { "n", "ni", "ni h", "ni ha" })
        {
            PushComposition(typed, start: 0, length: typed.Length);
            Assert.Equal((line, caret), InputArea());
        }

        // The input method counts characters, and the emoji takes two units.
        PushComposition("你😀好", start: 2);
        // The caret stands after "ab" and two characters of the composition: 2 + 1 + 2 = 5 units.
        Assert.Equal(("ab你😀好\u200B", 5), (field.ShownText, field.ShownCaret));

        // Losing the keyboard drops the composition and keeps "ab", so Backspace then takes the b.
        var focusLost = new SDL_Event { window = { type = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST } };
        SDL_PushEvent(&focusLost);
        Step();
        Input.Send(new InputEvent(InputKind.KeyDown, Key: Key.Backspace));
        Step();
        Assert.Equal("a\u200B", field.ShownText);
    }

    private static SceneObject Box(Vector3 centre, Vector3 size, Colour colour, bool isStatic = false)
    {
        var box = new MeshBuilder();
        box.Paint(colour).Box(Vector3.Zero, size);
        return new SceneObject { LocalPosition = centre, Behaviours = [new MeshRenderer(box.Build()) { IsStatic = isStatic }] };
    }

    private static (SDL_Rect Line, int Caret) InputArea()
    {
        using var windows = SDL_GetWindows();
        SDL_Rect line;
        int caret;
        Assert.True(SDL_GetTextInputArea(windows![0], &line, &caret));
        return (line, caret);
    }

    /// <summary>Queues what an input method reports through the window: start and length count characters.</summary>
    private void PushComposition(string text, int start, int length = 0)
    {
        var bytes = Marshal.StringToCoTaskMemUTF8(text);
        try
        {
            var edit = new SDL_Event { edit = { type = SDL_EventType.SDL_EVENT_TEXT_EDITING, text = (byte*)bytes, start = start, length = length } };
            SDL_PushEvent(&edit);
            Step();
            Step();
        }
        finally
        {
            // The event carries only a pointer, so the text must outlive the steps that read it.
            Marshal.FreeCoTaskMem(bytes);
        }
    }

    private void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    private void Act(string actions, Func<bool> until)
    {
        Step();
        window.Draw();
        using var tool = Process.Start("xdotool", $"search --sync --name ^{GameWindow.Title}$ {actions}");
        // Input must be pumped while xdotool works. The loop ends once the tool has exited and its
        // effect is seen, or after 3000 rounds.
        for (var frame = 0; frame < 3000 && !(tool.WaitForExit(10) && until()); frame++)
        {
            Step();
            Thread.Sleep(2);
        }

        Assert.True(until());
        Step();
    }

    private void Step()
    {
        window.PumpInput();
        world.Step(1 / 60f);
    }

    private SKBitmap Picture()
    {
        using var picture = window.Capture();
        return SKBitmap.FromImage(picture);
    }

    private SKColor ColourAt(Vector3 point) => ColourAt(camera.WorldToScreenPoint(point).AsVector2());

    private SKColor ColourAt(Vector2 screenPoint)
    {
        Step();
        using var picture = window.Capture();
        using var pixels = SKBitmap.FromImage(picture);
        // Screen points count from the bottom and bitmap rows from the top, hence 1 - share.Y.
        // Working with shares lets the capture differ in size from the screen.
        var share = screenPoint / Screen.Size;
        return pixels.GetPixel((int)(share.X * pixels.Width), (int)((1 - share.Y) * pixels.Height));
    }
}
