/*
 * Builds the scenery behind the title and gives the camera its path through it. Build works like
 * the camps' builds, with a wayside camp near the viewer, the cathedral at the road's end and
 * hills and a moon beyond. FlyThrough reads two curves at the same progress, one for the eye and
 * one for what it looks at, and the title's still view is their start. The camera's points are
 * fixed numbers, so moving the cathedral means moving them and the road as well.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>The view behind the title: a wayside camp, and a lamplit road that leads to a cathedral at nightfall.</summary>
public static class TitleBackdrop
{
    private static readonly Vector3 Minster = new(17, 0, 36);
    private static readonly Vector3 Foreground = new(-1.5f, 0, 0);
    private static readonly Vector3 Moon = new(-27, 22, 56);

    /// <summary>The stops of the intro's flight, from the title's view up the road to the cathedral's door.</summary>
    private static readonly Vector3[] Flight =
        [new(-1, 2.7f, -9), new(2, 3, 2), new(9, 3.6f, 13), new(16, 2.6f, 23), new(17, 1.7f, 31)];

    /// <summary>
    /// Each gaze belongs to the stop at the same index in Flight, so keep the two lists equally
    /// long. The last pair looks level, at height 1.7, from 5 before the cathedral to its centre.
    /// </summary>
    private static readonly Vector3[] Gaze =
        [new(1, 4.6f, 22), new(10, 5, 30), new(16.5f, 6, 36), new(17, 4, 36), new(17, 1.7f, 36)];

    /// <summary>The camera while the title is shown.</summary>
    public static Viewpoint View => FlyThrough(0);

    /// <summary>The camera during the intro, as <paramref name="progress"/> runs from 0 to 1.</summary>
    public static Viewpoint FlyThrough(float progress) => new(Curve.At(Flight, progress), Curve.At(Gaze, progress));

    public static Place Build()
    {
        var s = new SceneryBuilder(seed: 5);
        var land = new Land(s, new(-9, -6), new(26, 42))
        {
            Hills = CathedralCamp.Hills,
            Soil = CathedralCamp.TurfAt,
            RoadColour = Earth,
            Cell = 2.4f,
        };
        land.Roads.Add((-1, -8), (1.2f, 2), (3.6f, 9), (10, 17), (16, 25), (17, 35));
        land.Lay();
        Wayside(s);
        s.Put(Cathedral, Minster);
        Horizon(s);
        land.Pave(Granite, share: 1.1f);
        // Claimed before the border and the scattering, so that trees and stones have notice of
        // the ground just ahead of the title's camera.
        s.Claim(Foreground, radius: 4);
        land.Border(from: 1, to: 9, spacing: 5, scale: 1.7f, Flora.Conifer(Pine));
        land.Scatter(spacing: 4.5f, room: 0.8f, Graves.Headstone, Flora.Bush(Moss), Geology.Pebbles(Granite));
        land.Scatter(spacing: 1.7f, room: 0, Flora.Grass(Moss));
        // Emptying Solids drops what the pieces have added; only a camera passes through here.
        return s.ToPlace("Title backdrop") with { Mood = Moods.Gloaming, Solids = [] };
    }

    private static void Wayside(SceneryBuilder s)
    {
        s.Put(Fires.Campfire, -4.2f, 1.4f).Put(Flora.Trunk, -6, 2.8f, yaw: -35).Put(Tents.Ridge(Crimson), -7.6f, 5.4f, yaw: -35);
        s.Put(Furniture.WeaponRack, -3.6f, 4.6f, yaw: -10).Put(Goods.Supplies, -7.3f, 1).Put(Furniture.Banner(Indigo), -5.4f, 6);
        s.Put(Flora.Broadleaf(Rust), -9.5f, 10, scale: 1.7f).Put(Flora.DeadTree(Timber), 11.2f, 5.5f, scale: 1.6f);
        s.Put(Graves.Grave, 5.2f, 0.6f, yaw: 20).Put(Graves.Grave, 7, 2.2f, yaw: 12);
        s.Put(Graves.Statue(Granite), 1.5f, 17, yaw: -20, scale: 1.3f);
        s.Put(Fires.LampPost, 8.4f, 5.4f, yaw: 180).Put(Fires.LampPost, 1, 9.5f).Put(Fires.LampPost, 7, 18.5f);
        s.Put(Stonework.RuinedWall(Gothic.Ashlar, length: 5, height: 2.4f), -3.5f, 20);
        s.Put(Flora.Broadleaf(Saffron), -6, 29, scale: 1.4f);
        s.Emit(PlumeKind.Sparkles, new(5.5f, 1, 2), Ghostlight, size: 2);
        s.Put(Flora.Mushrooms(Ghostlight), 3.4f, -1.2f, scale: 0.7f);
    }

    private static void Cathedral(SceneryBuilder s)
    {
        s.Put(Gothic.Gable, 0, 0, scale: 1.45f);
        s.Put(Stonework.Steps(Gothic.Ashlar, width: 5, count: 3), 0, -1.8f).Claim(new(0, 0, 5), 7);
        s.Paint(Gothic.Ashlar.Lighten(0.15f)).Extrude(new(0, 0, -0.7f), Stonework.Lancet(3, 3.9f), 0.5f);
        s.Paint(Lamplight, Lava).Glow();
        // The surround is 0.5 thick around z -0.7, which puts its front at -0.95, and the glowing
        // panel lies 0.01 before that. Being 0.9 narrower, it leaves 0.45 of stone on each side.
        s.Panel(new(0, 0.54f, -0.96f), Stonework.Lancet(2.1f, 2.9f));
        s.Light(new(0, 2.5f, -4), Lamplight, range: 12, intensity: 0.8f);
        s.Emit(PlumeKind.Halo, new(0, 6.1f, -1), Violet, size: 4).Emit(PlumeKind.Halo, new(0, 1.8f, -1.2f), Flame, size: 3.5f);
        s.Mirrored(side =>
        {
            // The side enters the scale so that the towers are not twins: 1 would give 1.17 and -1
            // would give 1.03.
            s.Put(Gothic.Tower, 5.2f, 0.6f, scale: 1.1f + 0.07f * side).Put(Fires.Brazier(Flame), 2.9f, -3, scale: 1.3f);
            s.Put(Gothic.Bay, 8.3f, 2, scale: 1.1f).Put(Gothic.Buttress, 10.2f, 2, scale: 1.1f);
        });
    }

    private static void Horizon(SceneryBuilder s)
    {
        s.Paint(Slate.Darken(0.3f).Shaded().Jittered(0.1f));
        // Eleven peaks stand 19 apart and are at least 20 across, so they overlap into one ridge.
        // Their feet start at -4 to hide the lower edge.
        for (var x = -90; x <= 100; x += 19)
            s.Spike(new(x, -4, s.Random(85, 105)), new(x + s.Random(-5, 5), s.Random(17, 30), 95), s.Random(20, 28), sides: 5);

        // From the title's camera the moon's centre rises about 0.30 per unit of depth, and the
        // highest peak 0.26, so it stands above the ridge.
        s.Paint(Colour.Hex(0xFFF0D0).Glowing()).Extrude(Moon, Crescent(radius: 2.8f), 0.1f);
    }

    private static Vector2[] Crescent(float radius)
    {
        // Seventeen points make the outer half circle, from -90 to 90 degrees.
        Vector2[] limb = [.. Enumerable.Range(-8, 17).Select(i => new Vector2(float.CosPi(i / 16f), float.SinPi(i / 16f)))];
        // The inner edge runs back along the same points with x reduced to 0.45, leaving out both
        // tips so that they do not occur twice. At radius 2.8 the crescent is 0.55 * 2.8 = 1.54
        // thick in the middle.
        var hollow = limb[1..^1].Reverse().Select(point => point with { X = point.X * 0.45f });
        var tilt = Matrix3x2.CreateRotation(-0.5f) * radius;
        return [.. limb.Concat(hollow).Select(point => Vector2.Transform(point, tilt))];
    }
}
