using SkiaSharp;

namespace Halvorn.Content;

/// <summary>Draws all floating texts of a fight: each pops out large, flies off in a direction of its own, and fades.</summary>
internal sealed class CombatTextView : WorldWidget
{
    private const float PopShare = 0.14f;
    private const float PopScale = 1.6f;
    private const float FadeShare = 0.3f;
    private const float HeadStart = 70;
    private const float WidestAngle = 80;

    private static readonly Dictionary<CombatTextKind, Style> Styles = new()
    {
        [CombatTextKind.DamageDealt] = new(Colour.Hex(0xFFE9A8), Size: 32, Flight: 120),
        [CombatTextKind.DamageTaken] = new(Colour.Hex(0xFF5A48), Size: 27, Flight: 50),
        [CombatTextKind.Healing] = new(Colour.Hex(0x7CF07A), Size: 28, Flight: 60, Prefix: "+"),
        [CombatTextKind.Label] = new(Colour.White, Size: 32, Flight: 84),
        [CombatTextKind.CriticalLabel] = new(Colour.White, Size: 38, Flight: 110),
    };

    private CombatTextView()
        : base("CombatText")
    {
        Order = 1;
        Size = (1, 1);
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

    protected override void OnPaint(SKCanvas canvas, SKRect area, Colour tint)
    {
        if (Camera.Main is not { } camera)
            return;

        for (var i = 0; i < CombatText.Count; i++)
            Draw(canvas, camera, CombatText.At(i));
    }

    private static void Draw(SKCanvas canvas, Camera camera, in FloatingText text)
    {
        var origin = camera.WorldToScreenPoint(text.Position);
        if (origin.Z < camera.Near)
            return;

        var style = Styles[text.Kind];
        var progress = Maths.Clamp01(text.Progress);
        var flown = style.Flight * (Ease.Out(progress) + progress) / 2;
        var (sideways, up) = MathF.SinCos(float.DegreesToRadians(text.Drift * WidestAngle));
        var centre = new Vector2(origin.X, Screen.Height - origin.Y) + new Vector2(sideways, -up) * (HeadStart + flown);
        var size = style.Size * float.Lerp(PopScale, 1, Maths.Clamp01(progress / PopShare));
        var opacity = Maths.Clamp01((1 - progress) / FadeShare);
        if (text.Words != null)
        {
            Lettering.Draw(canvas, text.Words, centre, size, text.Colour, opacity);
            return;
        }

        Span<char> number = stackalloc char[16];
        number.TryWrite($"{style.Prefix}{text.Amount}", out var length);
        Lettering.Draw(canvas, number[..length], centre, size, style.Colour, opacity);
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
