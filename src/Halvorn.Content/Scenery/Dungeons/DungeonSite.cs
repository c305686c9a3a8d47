using System.Drawing;

namespace Halvorn.Content;

/// <summary>
/// A dungeon's scenery, laid out by hand in metres with its entrance at the origin. Rooms end on the grid of a
/// <see cref="FloorPlan"/>, whose lines run at 2, 6, 10 and so on. What can be fought or opened stands where the map's data
/// puts it, and the site builds around that.
/// </summary>
public abstract partial class DungeonSite(int worldId)
{
    protected const float Cell = FloorPlan.CellSize;

    /// <summary>A round room reaches this much beyond its square, so that it meets the corners of its bridges.</summary>
    private const float RoundOverlap = 0.4f;

    private static readonly RoomPlan AnyRoom = new("Room");

    private readonly List<Ground> grounds = [];

    private enum Shape
    {
        Hall,
        Terrace,
        Bridge,
        Round,
    }

    public int WorldId => worldId;

    protected SceneryBuilder Stage { get; } = new(worldId);

    protected abstract RoomStyle Style { get; }

    /// <summary>How much its fires and lamps add to the light.</summary>
    protected virtual float LampShare => 1;

    /// <summary>Stages the whole dungeon; any thread may call it, once.</summary>
    public Place Build()
    {
        var map = GameData.FindWorld(worldId)!.Maps[0];
        KeepFree(map);
        LayOut();
        foreach (var door in map.Doors)
            Gateway(door);
        foreach (var box in map.Boxes)
            Stage.Put(Stonework.RoundPaving(Style.Wall, 0.4f, 1.5f), new Vector3(box.At) with { Y = 0.03f });

        var plan = new FloorPlan([.. grounds.Select(ground => ground.Area)], worldId);
        foreach (var ground in grounds)
            Raise(ground, plan);
        Surround(new Outskirts(Stage, plan));
        return Stage.ToPlace(GetType().Name).Dimmed(LampShare) with { Mood = Mood };
    }

    /// <summary>Names the rooms, furnishes them and marks the way through them.</summary>
    protected abstract void LayOut();

    /// <summary>Builds what lies around and below the rooms.</summary>
    protected abstract void Surround(Outskirts outskirts);

    /// <summary>Paves the cell around the origin.</summary>
    protected abstract void Pave(SceneryBuilder s);

    protected virtual Atmosphere Mood() => Style.Mood();

    /// <summary>The air of a dungeon that lies under the open noon sky.</summary>
    protected Atmosphere Noon()
    {
        var air = Style.BrightMood();
        (air.Exposure, air.Vignette, air.SunPitch, air.SunColour) = (1.22f, 0.22f, 58, Colour.Hex(0xFFF4E0));
        return air;
    }

    /// <summary>A walled room or corridor.</summary>
    protected void Hall(float x, float z, float width, float depth, Prop? furnish = null) =>
        Add(Shape.Hall, x, z, width, depth, furnish);

    /// <summary>A platform that is open to the depths on every side.</summary>
    protected void Terrace(float x, float z, float width, float depth, Prop? furnish = null) =>
        Add(Shape.Terrace, x, z, width, depth, furnish);

    protected void Round(float x, float z, float diameter, Prop? furnish = null) =>
        Add(Shape.Round, x, z, diameter, diameter, furnish);

    /// <summary>A crossing one cell wide, from one edge to another.</summary>
    protected void Bridge((float X, float Z) from, (float X, float Z) to) => Link(Shape.Bridge, from, to);

    /// <inheritdoc cref="Bridge"/>
    protected void Corridor((float X, float Z) from, (float X, float Z) to) => Link(Shape.Hall, from, to);

    /// <summary>Marks the way on, with a piece of <paramref name="trail"/> every two metres, each heading along +z.</summary>
    protected void Way(Prop trail, params (float X, float Z)[] stops)
    {
        var points = Array.ConvertAll(stops, stop => new Vector3(stop.X, 0, stop.Z));
        foreach (var (leg, (from, to)) in points.Zip(points.Skip(1)).Index())
        {
            // Legs overlap at their corners, where the later one has to lie on top.
            var lift = new Vector3(0, 0.05f + 0.015f * (leg % 2), 0);
            for (var covered = 0f; covered < Vector3.Distance(from, to); covered += Trails.Pace)
            {
                var point = from + (to - from).Normalised() * covered;
                Stage.Put(trail, point + lift, Maths.YawOf(to - from)).Claim(point, 1.5f);
            }
        }
    }

    private void Link(Shape shape, (float X, float Z) from, (float X, float Z) to)
    {
        var (width, depth) = (MathF.Max(MathF.Abs(to.X - from.X), Cell), MathF.Max(MathF.Abs(to.Z - from.Z), Cell));
        Add(shape, (from.X + to.X) / 2, (from.Z + to.Z) / 2, width, depth, furnish: null, runsAcross: from.X != to.X);
    }

    private void Add(Shape shape, float x, float z, float width, float depth, Prop? furnish, bool runsAcross = false)
    {
        var first = FloorPlan.CellAt(new Vector3(x - (width - Cell) / 2, 0, z - (depth - Cell) / 2));
        var cells = new Rectangle(first, new((int)(width / Cell), (int)(depth / Cell)));
        grounds.Add(new Ground(shape, new FloorArea(AnyRoom, cells, IsCorridor: MathF.Min(width, depth) <= Cell), runsAcross));
        if (furnish != null)
            Stage.Put(furnish, x, z);
    }

    private void KeepFree(MapRow map)
    {
        var spots = map.Spawns.Select(spawn => spawn.At)
            .Concat(map.Boxes.Select(box => box.At))
            .Concat(map.Doors.Select(door => door.SwitchAt));
        foreach (var spot in spots)
            Stage.Claim(new Vector3(spot), 2);
    }

    /// <summary>The posts of a door, and the line of light that leads from them to its switch.</summary>
    private void Gateway(DoorRow door)
    {
        const float Verge = 1.55f;

        Vector3 gate = new(door.At), control = new(door.SwitchAt);
        var light = DungeonModels.SwitchLights[door.SwitchModel];
        Stage.Put(DungeonModels.DoorPosts(Style.Wall, light), gate, door.Turn);
        Stage.Put(Stonework.RoundPaving(Style.Wall.Darken(0.2f), 0.6f, 1.5f), control with { Y = 0.03f });

        var foot = gate with { X = gate.X + MathF.CopySign(Verge, control.X - gate.X) };
        var bend = foot with { Z = control.Z };
        Trails.Conduit(Stage, control, bend, light);
        Trails.Conduit(Stage, bend, foot, light);
    }

    private sealed record Ground(Shape Shape, FloorArea Area, bool RunsAcross);
}
