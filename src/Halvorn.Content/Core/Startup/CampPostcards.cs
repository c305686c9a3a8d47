/*
 * Supplies the two camp pictures, each a small scene of props on an island, rendered as a square
 * and shown as a wide strip. A scene method lays the island through Island and then puts its own
 * props on it; Postcard wraps that method in a ModelPicture and crops the result when drawn. The
 * pictures are static, so whoever shows them shares the same instances.
 */
using SkiaSharp;
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>A picture of each camp, for choosing between them.</summary>
internal static class CampPostcards
{
    public static Picture Cathedral { get; } = new Postcard(CathedralScene, sky: Colour.Hex(0x4C5C9C));

    public static Picture Desert { get; } = new Postcard(DesertScene, sky: Colour.Hex(0xE89C60));

    /// <summary>
    /// Keep props clear of the paved ring that Island lays about (1, -2.4) out to 2.9. The lamp
    /// post comes nearest, its centre about 3.4 away.
    /// </summary>
    private static void CathedralScene(SceneryBuilder s)
    {
        Island(s, Moss.Darken(0.15f), Earth, paving: Granite);
        s.Put(Gothic.Gable, 1, 3.6f, scale: 0.85f);
        s.Put(Gothic.Bay, 4.6f, 3.2f, yaw: 20, scale: 0.85f).Put(Buildings.Inn, -4.4f, 0.6f, -25, 0.72f);
        s.Put(Flora.Conifer(Pine), -2.8f, 5, scale: 1.35f);
        s.Put(Flora.Conifer(Pine), -5.2f, 4.2f, scale: 1.1f).Put(Flora.Broadleaf(Rust), 7, 1.2f);
        s.Put(Graves.Grave, 4.6f, -2.4f, yaw: 15).Put(Graves.Grave, 6.2f, -1.8f, yaw: 20).Put(Fires.LampPost, -2.2f, -3.6f);
    }

    private static void DesertScene(SceneryBuilder s)
    {
        Island(s, Sand, RedRock, paving: Limestone);
        s.Put(Buildings.Caravanserai, -2.2f, 2.8f, yaw: -15);
        s.Put(Tents.Pavilion(Crimson), 5, 1.4f, yaw: 20).Put(Goods.Urns, 4.6f, -2.6f);
        s.Put(Flora.Palm, 2.2f, 4.6f, scale: 1.4f).Put(Flora.Palm, -7, 0, yaw: 90, scale: 1.1f).Put(Flora.Cactus, 7.2f, -1.2f);
        s.Put(Furniture.Rug(Indigo, Saffron), -3, -3.4f, yaw: 15).Put(Flora.Agave, -5.6f, -2.8f);
    }

    private static void Island(SceneryBuilder s, Colour top, Colour cliff, Colour paving)
    {
        // Cliff and ground meet at height -0.3, where the ground is 18 by 13 against the cliff's
        // 17.6 by 12.6, so it overhangs as a lip all round.
        s.Paint(cliff.Shaded(0.5f).Jittered(0.12f)).Loft([new(-1.5f, 14.5f, 10), new(-0.3f, 17.6f, 12.6f)], sides: 16);
        s.Paint(top.Jittered()).Loft([new(-0.3f, 18, 13), new(-0.04f, 17.6f, 12.6f)], sides: 16);
        // Paving and campfire share one spot, which leaves the fire inside the ring's inner radius
        // of 1.2.
        s.Put(Stonework.RoundPaving(paving, inner: 1.2f, outer: 2.9f, missing: 0.3f), 1, -2.4f).Put(Fires.Campfire, 1, -2.4f);
    }

    /// <summary>A wide strip from the middle of a square painting of a scene.</summary>
    private sealed class Postcard(Prop scene, Colour sky) : Picture
    {
        private readonly ModelPicture painting = new(
            () => new ModelShot(new SceneryBuilder(seed: 4).Put(scene, Vector3.Zero).Build())
            {
                Yaw = 180,
                Pitch = 24,
                Frame = (new Vector3(0, 2.3f, 0), 9.8f),
                Backdrop = sky,
            },
            size: 640);

        public override float Aspect => 1.5f;

        public override bool IsChanging => painting.IsChanging;

        public override void Draw(SKCanvas canvas, SKRect area, Colour tint)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(area);
            // Grows the area into a square about its middle: 600 by 400 gains 100 above and below,
            // and the clip hides both. The area must be at least as wide as it is tall, or the
            // square no longer covers it.
            painting.Draw(canvas, SKRect.Inflate(area, 0, (area.Width - area.Height) / 2), tint);
        }
    }
}
