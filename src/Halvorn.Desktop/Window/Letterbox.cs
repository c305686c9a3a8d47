/*
 * Fits the view into a window and converts points between the two, flipping y, which grows
 * downwards in the window and upwards on the screen.
 */
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>The largest 16:9 view in the middle of a window, in the window's units from its top left.</summary>
public readonly record struct Letterbox(SKSizeI Window)
{
    public SKRectI View
    {
        get
        {
            // The tighter side decides: a 1920x1200 window gets a 1920x1080 view with bars of 60
            // above and below.
            var scale = MathF.Min((float)Window.Width / Screen.Width, (float)Window.Height / Screen.Height);
            // At least 1, as ToScreenPoint divides by it even when the window has no size.
            var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
            var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
            return SKRectI.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    /// <summary>
    /// Points on the bars are not clamped, so they fall outside the screen's range.
    /// </summary>
    public Vector2 ToScreenPoint(float x, float y) =>
        new Vector2((x - View.Left) / View.Width, (View.Bottom - y) / View.Height) * Screen.Size;

    public SKPointI ToWindow(Vector2 screenPoint) => new(
        View.Left + (int)(screenPoint.X / Screen.Width * View.Width),
        View.Bottom - (int)(screenPoint.Y / Screen.Height * View.Height));
}
