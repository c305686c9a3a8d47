/*
 * Checks what a camera's view is made of: which figures are posed and drawn, which triangles are
 * sent, how boxes fit round posed figures, and where particles and fading scenery end up. Tests
 * hang objects under a shared root whose child carries the camera, which stands at the origin and
 * looks along +Z unless a test moves it. World.Step advances time by 0.1 a frame, and plan.Gather
 * then fills the plan, so its figures, sprites and matrices are read only after that call.
 */
namespace Halvorn.Engine.Tests;

public sealed class ViewPlanTests : IDisposable
{
    private static readonly Vector3 Ahead = new(0, 0, 10);

    private readonly World world = new();
    private readonly Camera camera = new();
    private readonly ViewPlan plan = new();
    private readonly SceneObject root;

    public ViewPlanTests() => root = Scenes.Add(new SceneObject("Stage") { Children = [new() { Behaviours = [camera] }] }).Root;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_figures_in_view_and_on_a_shown_layer_are_posed_and_drawn()
    {
        List<string> posed = [];
        // Shows each layer but the preview one, so the figure placed there is left out although it
        // stands squarely in view.
        camera.LayerMask = ~Layers.MaskOf(Layers.Preview);
        (string Name, Vector3 Place, int Layer)[] figures =
        [
            ("far", Ahead * 2, 0), ("near", Ahead, 0), ("behind", -Ahead, 0), ("aside", new(40, 0, 10), 0),
            ("preview", Ahead, Layers.Preview),
        ];
        foreach (var (name, place, layer) in figures)
        {
            var figure = root.AddChild(new SceneObject(name) { LocalPosition = place, Layer = layer });
            figure.Add(new MeshRenderer(Cube()) { Bones = [figure], Posing = () => posed.Add(name) });
        }

        plan.Gather(camera);

        // Posing follows the order in which the figures were added, while the plan lists them
        // nearest first. The names missing from the first list prove that a figure out of view is
        // not even posed.
        Assert.Equal(["far", "near"], posed);
        Assert.Equal(["near", "far"], plan.Figures.Select(planned => planned.Renderer.Object.Name));
    }

    /// <summary>
    /// Straight ahead, only the front of the cube faces the eye. At (3, -3, 10) its left side and
    /// its top do too, which makes three. The last two places are out of view, so nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 1)]
    [InlineData(3, -3, 10, 3)]
    [InlineData(40, 0, 10, 0)]
    [InlineData(0, 0, -10, 0)]
    public void Of_a_cube_only_the_sides_in_view_that_face_the_camera_are_sent(float x, float y, float z, int sides)
    {
        var (cube, place) = (Cube(), new Vector3(x, y, z));
        var seen = new int[cube.Indices.Length];
        plan.Gather(camera);

        // The cube is only moved, not turned, so subtracting its place is enough to bring the eye
        // into its own space.
        var corners = new FaceSieve(cube).Sift(plan.Eye - place, Matrix4x4.CreateTranslation(place) * plan.ViewProjection, seen);

        // A side is two triangles, hence six corners.
        Assert.Equal(6 * sides, corners);
        Assert.All(seen[..corners], corner => Assert.True(Vector3.Dot(cube.Vertices[corner].Normal, place) < 0));
    }

    [Fact]
    public void Merged_scenery_keeps_every_triangle_facing_out_even_when_mirrored()
    {
        var geometry = new StaticGeometry();
        // A negative scale on one axis reverses the winding of each triangle, so the merge has to
        // swap corners back or this cube would show its inside.
        geometry.Add(Cube(), Matrix4x4.CreateScale(-20, 1, 3));
        geometry.Add(Cube(), new Vector3(100, 0, 0), yaw: 30);

        var chunks = geometry.Build().Chunks;

        // Two cubes must give more than two chunks, so at least one cube is split. The upper limit
        // is one chunk for each of the 24 triangles, 12 to a cube.
        Assert.InRange(chunks.Count, 3, 24);
        Assert.Equal(24, chunks.Sum(chunk => chunk.Mesh.Indices.Length / 3));
        foreach (var corners in chunks.SelectMany(chunk => chunk.Mesh.Indices.Select(i => chunk.Mesh.Vertices[i]).Chunk(3)))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.Equal(1, Vector3.Dot(facing.Normalised(), corners[0].Normal), 0.001f);
        }
    }

    /// <remarks>At right angles the box of each bone's piece turns into a box, so the box around the figure is exact.</remarks>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(90, 180, true)]
    [InlineData(35, 120, false)]
    public void A_posed_figure_is_boxed_around_its_corners_where_its_bones_carry_them(float armPitch, float bodyYaw, bool isExact)
    {
        var body = root.AddChild(new SceneObject { LocalPosition = new(4, 0, 2), LocalRotation = Maths.Euler(0, bodyYaw, 0) });
        var arm = body.AddChild(new SceneObject { LocalPosition = new(0, 1.5f, 0), LocalRotation = Maths.Euler(armPitch, 0, 0) });
        // Each bone has two corners, which are opposite ends of its piece's box. They stay
        // opposite ends after a right-angled turn; at 35 degrees the box's other corners stick out
        // further, so the posed box may be larger than needed.
        Vertex[] corners =
        [
            new(new(-0.3f, 0, -0.2f), Vector3.UnitY, Colour.White), new(new(0.3f, 1.6f, 0.2f), Vector3.UnitY, Colour.White),
            new(new(0, 0, 0), Vector3.UnitY, Colour.White, bone: 1), new(new(0.1f, -0.9f, 0.1f), Vector3.UnitY, Colour.White, bone: 1),
        ];
        var mesh = new Mesh(corners, [0, 1, 2, 1, 3, 2]);
        var renderer = body.Add(new MeshRenderer(mesh) { Bones = [body, arm] });
        var then = Matrix4x4.CreateScale(2);

        var posed = renderer.PosedBounds(mesh, then);

        // The bone's matrix comes first and the extra one after it. With no turn, the first corner
        // goes from (-0.3, 0, -0.2) to (3.7, 0, 1.8) on the body, and to (7.4, 0, 3.6) when
        // doubled.
        var placed = corners.Select(corner => Vector3.Transform(corner.Position, (corner.Bone == 0 ? body : arm).WorldMatrix * then)).ToList();
        var (least, most) = (placed.Aggregate(Vector3.Min), placed.Aggregate(Vector3.Max));
        Assert.True(Holds(posed, new Bounds(least, most)), $"{posed} misses a corner");
        Assert.True(Holds(renderer.WorldBounds.Transformed(then), posed), "The box of any pose is smaller.");
        if (isExact)
            Assert.True(Vector3.Distance(posed.Min, least) + Vector3.Distance(posed.Max, most) < 1e-4f, $"{posed}");
    }

    [Fact]
    public void An_emitter_bursts_on_its_own_event_only_and_the_particles_die()
    {
        var emitter = new ParticleEmitter(new(new ParticleLayer { Burst = 5, Life = 0.3f })) { Event = "Click" };
        root.AddChild(new SceneObject { LocalPosition = Ahead, Behaviours = [emitter] });

        emitter.SendEvent("Other");
        Assert.Equal(0, SpritesAfter(frames: 1));
        emitter.SendEvent("Click");
        Assert.Equal(5, SpritesAfter(frames: 1));
        // Three more frames of 0.1 take the particles past their life of 0.3.
        Assert.Equal(0, SpritesAfter(frames: 3));
    }

    [Fact]
    public void A_flow_that_nobody_drew_is_in_full_stream_and_drains_when_stopped()
    {
        var emitter = new ParticleEmitter(new(new ParticleLayer { Rate = 20, Life = 1 }));
        root.AddChild(new SceneObject { LocalPosition = Ahead, Behaviours = [emitter] });

        // A rate of 20 with a life of 1 settles at 20 particles. Nothing is gathered during the
        // first 50 frames, so the flow must fill without being drawn.
        Assert.InRange(SpritesAfter(frames: 50), 19, 21);
        emitter.Emitting = false;
        // Half a second after the stop, half of the particles have outlived their time; six more
        // frames outlast the rest.
        Assert.InRange(SpritesAfter(frames: 5), 9, 11);
        Assert.Equal(0, SpritesAfter(frames: 6));
    }

    [Fact]
    public void Only_what_stands_well_before_the_middle_of_a_downward_view_fades()
    {
        (camera.Object.LocalPosition, camera.Object.LocalRotation) = (new Vector3(0, 10, -10), Maths.Euler(45, 0, 0));
        // The camera stands 10 up and 10 back and looks down at 45 degrees, so the middle of its
        // view meets the ground at Z 0. The thing at -2 is nearer than that, but not by enough to
        // fade. The renderer sits on a child, so the fading must reach below its own object.
        var renderers = new[] { -8f, -2, 6 }.Select(z =>
        {
            var thing = root.AddChild(new SceneObject { LocalPosition = new Vector3(3, 0, z), Behaviours = [new FadesNearCamera()] });
            return thing.AddChild(new SceneObject()).Add(new MeshRenderer(Cube()));
        }).ToList();

        for (var frame = 0; frame < 10; frame++)
            world.Step(0.1f);

        Assert.Equal([0.3f, 1, 1], renderers.Select(renderer => MathF.Round(renderer.Tint.A, 2)));
    }

    /// <summary>
    /// The columns after the flags count the sprites among, over and under the figures. In the last
    /// row both flags are set, and flat wins.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 0, 0)]
    [InlineData(true, false, 0, 3, 0)]
    [InlineData(true, true, 0, 0, 3)]
    public void What_flies_is_drawn_over_the_figures_but_a_flat_layer_still_lies_under_them(
        bool fliesOver, bool isFlat, int among, int over, int under)
    {
        var emitter = new ParticleEmitter(new(new ParticleLayer { Burst = 3, Life = 1, Flat = isFlat })) { FliesOver = fliesOver };
        root.AddChild(new SceneObject { LocalPosition = Ahead, Behaviours = [emitter] });

        // Called for the step and the gathering; the number returned covers only the sprites among
        // the figures.
        SpritesAfter(frames: 1);

        Assert.Equal(
            (among, over, under),
            (plan.Sprites.Vertices.Length / 4, plan.Sprites.Overhead.Length / 4, plan.Sprites.Underneath.Length / 4));
    }

    /// <summary>
    /// Compares on each axis and lets the inner box stick out by up to 0.0001, for rounding. An
    /// outer minimum of 1 holds an inner one of 0.99995, but not one of 0.9998.
    /// </summary>
    private static bool Holds(Bounds outer, Bounds inner) =>
        Vector3.Min(outer.Min, inner.Min + new Vector3(1e-4f)) == outer.Min && Vector3.Max(outer.Max, inner.Max - new Vector3(1e-4f)) == outer.Max;

    private static Mesh Cube()
    {
        var cube = new MeshBuilder();
        cube.Box(Vector3.Zero, Vector3.One);
        return cube.Build();
    }

    private int SpritesAfter(int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Step(0.1f);
        plan.Gather(camera);
        return plan.Sprites.Vertices.Length / 4;
    }
}
