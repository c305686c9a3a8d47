/*
 * Draws the control backgrounds in code, as shared Skin objects whose paint callbacks receive a
 * Sketch and the area to fill. Key makes the button skins from a face and a metal colour, while
 * PaintTab and PaintSwitch each serve an on and an off skin so that both states keep the same
 * outline. Gloss and Tag are painted in white and greys because their users tint them. Sizes
 * inside the callbacks are mostly fixed distances from the area's edges, so a skin fits controls
 * of different widths.
 */
using SkiaSharp;

namespace Halvorn.Content;

/// <summary>The backgrounds of buttons, tabs, switches and bars.</summary>
public static class ControlSkins
{
    private const float Cut = 13;

    /// <summary>
    /// Amber and Pewter must stay above the skins: static fields are initialized from top to
    /// bottom, and Key receives the colours by value or reference at that moment. Placed lower,
    /// they would still hold their default.
    /// </summary>
    private static readonly Colour Amber = Colour.Hex(0xE8AE3C);
    private static readonly Colour Pewter = Colour.Hex(0x70757F);

    public static readonly Skin Primary = Key(Amber, Theme.PaleGold);
    public static readonly Skin Secondary = Key(Colour.Hex(0x3A4C69), Theme.Bronze);
    public static readonly Skin Danger = Key(Colour.Hex(0xA8322F), Theme.Bronze);
    /// <summary>
    /// Face and rim share one colour, so a disabled key loses the contrasting metal edge of the
    /// others.
    /// </summary>
    public static readonly Skin Disabled = Key(Pewter, Pewter);
    public static readonly Skin Close = Skins.Disc(Colour.Hex(0xA82C2E));
    public static readonly Skin Tab = new((s, area) => PaintTab(s, area, isOn: false)) { Bleed = 2 };
    /// <summary>
    /// Needs more Bleed than the plain tab: the diamond has radius 7 and its centre is 1 above the
    /// bottom, so it reaches 6 below the area, plus its outline.
    /// </summary>
    public static readonly Skin TabSelected = new((s, area) => PaintTab(s, area, isOn: true)) { Bleed = 10 };
    public static readonly Skin SwitchOff = new((s, area) => PaintSwitch(s, area, isOn: false)) { Bleed = 4 };
    public static readonly Skin SwitchOn = new((s, area) => PaintSwitch(s, area, isOn: true)) { Bleed = 4 };

    public static readonly Skin BarTrack = new((s, area) =>
    {
        // The corner is half the full height, slightly more than the inset box can hold, and Skia
        // scales it down to a round end. A 32 high bar gives a 30 high box with ends of radius 15.
        var track = Shape.Box(area.Inset(1), area.Height / 2);
        s.Fill(track, Theme.Ink, Theme.Slate);
        s.Edge(track, 2, Theme.Bronze.Darken(0.45f), Theme.Bronze);
    });

    /// <summary>A pale glossy capsule, to be tinted.</summary>
    public static readonly Skin Gloss = new((s, area) =>
    {
        s.Fill(Shape.Box(area, area.Height / 2), Colour.White, Colour.White.Darken(0.22f), Colour.White.Darken(0.45f));
        s.Rim(Shape.Box(area, area.Height / 2), 0, 2, Colour.White);
    });

    /// <summary>A dark tag with a pale edge, to be tinted.</summary>
    public static readonly Skin Tag = new((s, area) =>
    {
        var tag = Shape.Chamfered(area.Inset(1), 7);
        s.Fill(tag, Colour.White.Darken(0.45f), Colour.White.Darken(0.68f));
        s.Edge(tag, 2, Colour.White, Colour.White.Darken(0.3f));
    });

    private static Skin Key(Colour face, Colour metal) => new((s, area) =>
    {
        var key = Shape.Chamfered(area.Inset(2), Cut);
        // The inner line lies 6 further in than the key. Its cut shrinks by 6 × (2 − √2), about
        // 3.5, which keeps the slanted corners at the same distance as the straight sides.
        var inner = Shape.Chamfered(area.Inset(8), Cut - 3.5f);
        s.Blur(key.Moved(0, 4), Colour.Black.WithAlpha(0.55f), 4);
        s.Fill(key, Sketch.Lit(face, 0.25f), face, Sketch.Shaded(face, 0.38f));
        // The oval is centred on the top edge, so the clip drops its upper half and leaves a sheen
        // that reaches down to the middle.
        using (s.Inside(key))
            s.Fill(Shape.Oval(area.MidX, area.Top, area.Width * 0.62f, area.Height * 0.5f), Colour.White.WithAlpha(0.09f));
        s.Edge(inner, 1.5f, Sketch.Lit(face, 0.7f).WithAlpha(0.6f), Sketch.Shaded(face, 0.6f).WithAlpha(0.6f));
        s.MetalRim(key, 3, metal);
        s.BothSides(() => s.Solid(Shape.Diamond(area.Left + 2, area.MidY, 6.5f), metal, outline: 1.3f), area.MidX);
    })
    { Bleed = 12 };

    private static void PaintTab(Sketch s, SKRect area, bool isOn)
    {
        var tab = Shape.Chamfered(area.Inset(1), 9);
        if (!isOn)
        {
            s.Fill(tab, Theme.SlateLight, Theme.Slate);
            s.Edge(tab, 2, Theme.Steel, Theme.Steel.Darken(0.4f));
            return;
        }

        s.Fill(tab, Colour.Lerp(Theme.Slate, Amber, 0.16f), Colour.Lerp(Theme.Crimson.Darken(0.4f), Amber, 0.36f));
        s.Edge(tab, 2.5f, Theme.Bronze, Theme.PaleGold);
        s.Solid(Shape.Diamond(area.MidX, area.Bottom - 1, 7), Theme.Gold, outline: 1.3f);
    }

    private static void PaintSwitch(Sketch s, SKRect area, bool isOn)
    {
        // In an area of 108 by 56 the radius is 28, the track is 52 high with corners of 26, and
        // the ball has radius 20. Its centre is 28 from the left when off and 28 from the right
        // when on.
        var radius = area.Height / 2;
        var track = Shape.Box(area.Inset(2), radius - 2);
        var bed = isOn ? Theme.Good.Darken(0.3f) : Theme.SlateLight;
        s.Fill(track, bed.Darken(0.55f), bed);
        s.MetalRim(track, 2.5f, isOn ? Theme.Bronze : Theme.Steel);
        s.Ball(isOn ? area.Right - radius : area.Left + radius, area.MidY, radius - 8, isOn ? Theme.Gold : Pewter);
    }
}
