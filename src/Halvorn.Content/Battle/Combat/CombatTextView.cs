using SkiaSharp;

namespace Halvorn.Content;

/// <summary>
/// Draws all floating texts of a fight: each pops out large, rises, and fades, in room of its own that it shares with no
/// other label.
/// </summary>
internal sealed class CombatTextView : WorldWidget
{
    private const float PopShare = 0.14f;
    private const float PopScale = 1.6f;
    private const float FadeShare = 0.3f;
    private const float HeadStart = 40;
    private const int Digits = 16;

    // Texts that make room for each other stand side by side with a little air between them, or stack in rows.
    private const float SideStep = 0.55f;

    private static readonly Dictionary<CombatTextKind, Style> Styles = new()
    {
        [CombatTextKind.DamageDealt] = new(Colour.Hex(0xFFE9A8), Size: 32, Flight: 120),
        [CombatTextKind.DamageTaken] = new(Colour.Hex(0xFF5A48), Size: 27, Flight: 50),
        [CombatTextKind.Healing] = new(Colour.Hex(0x7CF07A), Size: 25, Flight: 60, Prefix: "+"),
        [CombatTextKind.Label] = new(Colour.White, Size: 32, Flight: 84),
        [CombatTextKind.CriticalLabel] = new(Colour.White, Size: 38, Flight: 110),
    };

    private CombatTextView()
        : base("CombatText")
    {
        Order = 1;
        Size = (1, 1);
        Room = RoomUse.Places;
        Add(new StayInView());
    }

    /// <summary>Gives a scene its view, unless it has one.</summary>
    public static void ShowIn(Scene scene)
    {
        var shown = World.System<Shown>();
        if (shown.View?.Scene != scene)
        {
            shown.View?.Destroy();
            shown.View = scene.Root.AddChild(new CombatTextView());
        }
    }

    protected override void PlaceLabels(ScreenRoom room)
    {
        if (Camera.Main is not { } camera)
            return;

        for (var i = 0; i < CombatText.Count; i++)
            Place(room, camera, ref CombatText.At(i));
    }

    protected override void OnPaint(SKCanvas canvas, SKRect area, Colour tint)
    {
        for (var i = 0; i < CombatText.Count; i++)
        {
            ref readonly var text = ref CombatText.At(i);
            if (text.IsPlaced)
                Draw(canvas, text);
        }
    }

    /// <summary>
    /// Finds the text room on its way up, clear of health bars, loot and the other texts: where it lay before if that is
    /// still free, else as near its way as can be, beside or above what is there. It waits unseen while there is none.
    /// </summary>
    private static void Place(ScreenRoom room, Camera camera, ref FloatingText text)
    {
        text.IsPlaced = false;
        var origin = camera.WorldToScreenPoint(text.Position);
        if (text.IsOver || text.Progress >= 1 || origin.Z < camera.Near)
            return;

        var style = Styles[text.Kind];
        var progress = Maths.Clamp01(text.Progress);
        var flown = style.Flight * (Ease.Out(progress) + progress) / 2;
        var centre = new Vector2(origin.X, Screen.Height - origin.Y - HeadStart - flown);
        var size = style.Size * float.Lerp(PopScale, 1, Maths.Clamp01(text.Freshness / CombatText.Seconds / PopShare));
        Span<char> number = stackalloc char[Digits];
        var letters = text.Words != null ? text.Words.AsSpan() : number[..Number(text, number)];
        var extent = Lettering.Extent(letters, size);
        var wanted = SKRect.Create(centre.X - extent.X / 2, centre.Y - extent.Y / 2, extent.X, extent.Y);
        if (room.TakeNear(wanted, text.Shift, new Vector2(extent.X * SideStep, extent.Y)) is not { } shift)
            return;

        (text.Shift, text.Centre, text.Size, text.IsPlaced) = (shift, centre + shift, size, true);
    }

    private static void Draw(SKCanvas canvas, in FloatingText text)
    {
        var opacity = Maths.Clamp01((1 - text.Progress) / FadeShare);
        if (text.Words != null)
        {
            Lettering.Draw(canvas, text.Words, text.Centre, text.Size, text.Colour, opacity);
            return;
        }

        Span<char> number = stackalloc char[Digits];
        Lettering.Draw(canvas, number[..Number(text, number)], text.Centre, text.Size, Styles[text.Kind].Colour, opacity);
    }

    private static int Number(in FloatingText text, Span<char> letters)
    {
        letters.TryWrite($"{Styles[text.Kind].Prefix}{text.Amount}", out var length);
        return length;
    }

    private sealed record Style(Colour Colour, float Size, float Flight, string Prefix = "");

    /// <summary>A world widget is drawn only while its place is on the screen.</summary>
    private sealed class StayInView : Behaviour
    {
        private const float Distance = 10;

        protected override void OnLateUpdate()
        {
            if (Camera.Main?.Object is { } eye)
                Object.Position = eye.Position + eye.Forward * Distance;
        }
    }

    private sealed class Shown : WorldSystem
    {
        public CombatTextView? View { get; set; }
    }
}
