/*
 * Holds the styles of health bars and the plate that hangs over a unit with its icons and bar. The
 * plate starts hidden; UnitView decides each frame whether it shows and passes on the unit's
 * health. The gauge keeps the true share and a second value that trails behind it, and paints the
 * gap between them as lost health. A skill icon runs its own animation and then destroys itself,
 * so that list empties without help.
 */
using SkiaSharp;

namespace Halvorn.Content;

/// <summary>
/// The size and colour of a kind of unit's health bar. One of a higher <paramref name="Order"/> keeps its place when bars
/// crowd, and lies in front.
/// </summary>
internal sealed record PlateStyle(float Width, float Height, Colour Fill, Colour? Frame = null, int Segments = 1, int Order = 0)
{
    public static readonly PlateStyle Hero = new(88, 14, Colour.Hex(0x58C24E));
    public static readonly PlateStyle Summon = new(64, 11, Colour.Hex(0x4DB6D8));
    public static readonly PlateStyle Enemy = new(72, 11, Colour.Hex(0xD8402F));
    public static readonly PlateStyle Boss = new(200, 22, Colour.Hex(0xD42B3C), Frame: Colour.Hex(0xE2B04A), Segments: 5, Order: 1);
}

/// <summary>What floats over a unit's head: its health bar, its buffs above that, and the skill that it has just used.</summary>
internal sealed class UnitPlate : WorldWidget
{
    private const float HeadRoom = 0.35f;

    public static readonly Template BuffIcon =
        new("BuffIcon", () => new Image { Size = (28, 28), Active = false, Behaviours = [new BuffIconItem()] });

    public static readonly Template SkillIcon = new("SkillIcon", () => new RisingIcon { Size = (56, 56), Active = false });

    private readonly Gauge gauge;

    public UnitPlate(PlateStyle style, float unitHeight)
        : base("Plate")
    {
        Active = false;
        Room = RoomUse.Keeps;
        Order = style.Order;
        // The position is relative to the model that UnitRig makes the parent: a hero of height
        // 1.9 has its plate at 2.25.
        LocalPosition = new Vector3(0, unitHeight + HeadRoom, 0);
        gauge = new Gauge(style) { Size = (style.Width, style.Height) };
        AddChild(new Column { Gap = 3, Children = [SkillIcons, BuffIcons, gauge] });
    }

    public Widget SkillIcons { get; } = new("Skills");

    public Widget BuffIcons { get; } = new Row { Name = "Buffs", Gap = 2 };

    /// <summary>
    /// UnitView keeps the plate up while this is true, even at full health and without a target.
    /// </summary>
    public bool HasIcons => SkillIcons.Children.Count + BuffIcons.Children.Count > 0;

    /// <summary>
    /// Call this every frame while the plate shows, not only when health changes, since each call
    /// also moves the lingering part on by one frame.
    /// </summary>
    public void ShowHealth(float share) => gauge.Show(share);

    /// <summary>A bar of flat rectangles, on which lost health lingers for a moment.</summary>
    private sealed class Gauge(PlateStyle style) : Widget
    {
        private const float Border = 1.5f;
        private const float DrainSharpness = 4;

        private static readonly Colour Edge = Colour.Hex(0x0B0E14);
        private static readonly Colour Empty = Colour.Hex(0x2A2530);
        private static readonly Colour Lost = Colour.Hex(0xFFE9B8);

        private float share = 1;
        private float lingering = 1;

        public void Show(float newShare)
        {
            share = newShare;
            // Damage eases and healing is instant. After a fall from 1 to 0.6 the value slides
            // down towards 0.6; if healing then lifts the share above it, the maximum pulls it up
            // at once and no lost part shows.
            lingering = MathF.Max(share, float.Lerp(lingering, share, Maths.Damp(DrainSharpness, Time.Delta)));
        }

        protected override void OnPaint(SKCanvas canvas, SKRect area, Colour tint)
        {
            Raster.Fill(canvas, area, Edge);
            // Each layer is painted over the last and leaves a rim of 1.5. With a frame there are
            // three rims, so a boss's 200 by 22 bar keeps 191 by 13 for health.
            if (style.Frame is { } frame)
            {
                Raster.Fill(canvas, area = Inside(area), frame);
                Raster.Fill(canvas, area = Inside(area), Edge);
            }

            area = Inside(area);
            Raster.Fill(canvas, area, Empty);
            // The lost part goes first, so the fill covers all but the stretch between share and
            // lingering. The fill's three coats, each shorter than the last, shade it from light
            // at the top to dark at the bottom.
            Raster.Fill(canvas, Part(area, lingering), Lost);
            Raster.Fill(canvas, Part(area, share), style.Fill.Darken(0.25f));
            Raster.Fill(canvas, Part(area, share, height: 0.75f), style.Fill);
            Raster.Fill(canvas, Part(area, share, height: 0.3f), style.Fill.Lighten(0.35f));
            var segment = area.Width / style.Segments;
            // Starting at 1 draws only the inner dividers: four for a boss's five segments, none
            // for a single one.
            for (var i = 1; i < style.Segments; i++)
                Raster.Fill(canvas, SKRect.Create(area.Left + i * segment, area.Top, Border, area.Height), Edge);
        }

        private static SKRect Inside(SKRect area) => SKRect.Inflate(area, -Border, -Border);

        private static SKRect Part(SKRect area, float width, float height = 1) =>
            SKRect.Create(area.Left, area.Top, area.Width * width, area.Height * height);
    }

    /// <summary>Pops up, rises, fades and removes itself.</summary>
    private sealed class RisingIcon : Image
    {
        private const float Seconds = 1;
        private const float PopShare = 0.2f;
        private const float FadeShare = 0.3f;
        private const float Rise = 26;

        private float progress;

        protected override void OnShownChanged() => StartTicking();

        protected override bool Tick(float seconds)
        {
            progress += seconds / Seconds;
            Scale = Ease.OutBack(Maths.Clamp01(progress / PopShare));
            Offset = new Vector2(0, -Rise * progress);
            // Opacity stays at 1 until progress reaches 0.7, then falls evenly: at 0.85 it is one
            // half.
            Opacity = Maths.Clamp01((1 - progress) / FadeShare);
            if (progress >= 1)
                Destroy();
            return progress < 1;
        }
    }
}
