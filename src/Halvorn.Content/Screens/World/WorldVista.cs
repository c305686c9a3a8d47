/*
 * Lays out the row of map cards beside a column with the world's motto and landmark, over a
 * painted skyline. Show picks the skin, picture and text for a world, while a MakingRoom behaviour
 * keeps checking the number of cards and hides the column when they need its room. The skins are
 * made once per theme and shared; their painting depends only on the area and the horizon colour.
 */
using SkiaSharp;

namespace Halvorn.Content;

/// <summary>A world's skyline behind its map cards. Its landmark and its motto take the room that the cards leave.</summary>
internal sealed class WorldVista : Row
{
    /// <summary>
    /// Four cards of 256 with gaps of 20 and padding of 8 take 1100 of the selection window's 1680,
    /// and a fifth makes it 1376, too much to leave the landmark a fair place.
    /// </summary>
    private const int MostCardsBesideLandmark = 4;

    /// <summary>
    /// Show looks a theme up without a fallback, so a theme that a world uses must have an entry
    /// here, or showing that world throws.
    /// </summary>
    private static readonly Dictionary<WorldTheme, Colour> Horizons = new()
    {
        [WorldTheme.Forest] = Colour.Hex(0x6FA574),
        [WorldTheme.Crypt] = Colour.Hex(0x668C9C),
        [WorldTheme.Desert] = Colour.Hex(0xE09C54),
        [WorldTheme.Swamp] = Colour.Hex(0x84984A),
        [WorldTheme.Frost] = Colour.Hex(0x84B8E4),
        [WorldTheme.Volcano] = Colour.Hex(0xD85A2C),
        [WorldTheme.Storm] = Colour.Hex(0x6C7CCC),
        [WorldTheme.Abyss] = Colour.Hex(0x9450C0),
        [WorldTheme.Mine] = Colour.Hex(0xB08444),
        [WorldTheme.Sanctum] = Colour.Hex(0xD4BC84),
    };

    /// <summary>
    /// Must stay below Horizons, which has to be filled before this initializer reads it.
    /// </summary>
    private static readonly Dictionary<WorldTheme, Skin> Skylines =
        Horizons.ToDictionary(pair => pair.Key, pair => new Skin((s, area) => PaintSkyline(s, area, pair.Value)));

    private readonly Image landmark = new() { Size = Stretch, Margin = (0, -8) };
    private readonly Label motto = new HudText { Width = Fill, Wrap = true, Colour = Theme.PaleGold };

    /// <param name="list">Holds the cards.</param>
    public WorldVista(ScrollView list)
    {
        (Width, Gap, Padding, Align) = (Fill, 0, (16, 0), Engine.Anchor.Centre);
        AddChild(list);
        var feature = AddChild(new Column { Size = Stretch, Padding = (24, 20, 24, 8), Gap = 0, Children = [motto, landmark] });
        Add(new MakingRoom(list.Content, feature));
    }

    public void Show(WorldRow world)
    {
        Background = Skylines[world.Theme];
        (landmark.Picture, motto.Text) = (Landmarks.PictureOf(world.Landmark), world.Description);

        // A dungeon's one card says the same.
        motto.Active = !world.IsDungeon;
    }

    private static void PaintSkyline(Sketch s, SKRect area, Colour horizon)
    {
        const int stars = 70;
        const int ridges = 4;

        // The fixed seed gives the same stars and ridges at every repaint of an area. Stars and
        // ridges draw from one sequence, so changing the number of stars also reshapes the ridges.
        var chance = new Chance(seed: 11);
        s.Wash(area, Colour.Lerp(horizon, Theme.Slate, 0.8f), horizon, horizon);
        for (var star = 0; star < stars; star++)
        {
            var speck = Shape.Circle(chance.Range(0, area.Width), chance.Range(0, area.MidY), chance.Range(0.8f, 2));
            s.Fill(speck, Colour.White.WithAlpha(chance.Range(0.1f, 0.6f)));
        }

        // Ridges run past the right edge, so they are clipped to the area.
        using (s.Inside(Shape.Box(area)))
        {
            // Painted from far to near, so that nearer ridges cover the feet of those behind.
            // Nearness goes from 0.25 to 1, and the rock darkens from 0.3625 to 0.85 of the way to
            // ink.
            for (var ridge = 1; ridge <= ridges; ridge++)
            {
                var nearness = (float)ridge / ridges;
                var rock = Colour.Lerp(horizon, Theme.Ink, 0.2f + 0.65f * nearness);
                s.Fill(Ridge(area, nearness, chance), rock, Colour.Lerp(rock, horizon, 1 - nearness));
            }
        }

        s.MetalRim(Shape.Box(area.Inset(2)), 3, Theme.Bronze);
    }

    /// <summary>The nearer a ridge, the lower and the gentler it is.</summary>
    private static Shape Ridge(SKRect area, float nearness, Chance chance)
    {
        const float longestSlope = 130;

        // The farthest ridge has its foot at 0.525 of the area's height and a height of 0.28; the
        // nearest has 0.9 and 0.1.
        var (foot, height) = (area.Height * (0.4f + 0.5f * nearness), area.Height * (0.34f - 0.24f * nearness));
        List<float> corners = [area.Right + longestSlope, area.Bottom, area.Left, area.Bottom];
        var isPeak = false;
        // A step is at most longestSlope, so the last corner lies at or beyond the right edge and
        // no gap shows there. Valleys rise by 0 to 0.5 of the height and peaks by 0.4 to 0.9.
        for (var x = area.Left; x < area.Right + longestSlope; x += chance.Range(50, longestSlope), isPeak = !isPeak)
            corners.AddRange(x, foot - height * (chance.Range(0, 0.5f) + (isPeak ? 0.4f : 0)));
        return Shape.Polygon([.. corners]);
    }

    private sealed class MakingRoom(Widget cards, Widget feature) : Behaviour
    {
        /// <summary>
        /// Checked again at each late update, since cards may come after the vista is built. With 0
        /// cards or 5 the column is hidden, with 1 to 4 it shows.
        /// </summary>
        protected override void OnLateUpdate() => feature.Active = cards.Children.Count is > 0 and <= MostCardsBesideLandmark;
    }
}
