using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>The window's icon: a sword before a crescent moon, on a slate shield.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const string Shield = "M50 4 L90 16 V52 C90 74 70 90 50 97 C30 90 10 74 10 52 V16 Z";

    private static readonly (string Path, uint Colour)[] Shapes =
    [
        (Shield, 0xB08A4A),
        ("M50 10 L84 20 V52 C84 70 68 84 50 91 C32 84 16 70 16 52 V20 Z", 0x1A2233),
        ("M44 22 A27 27 0 1 0 76 54 A23 23 0 0 1 44 22 Z", 0xE2B04A),
        ("M50 88 L44 76 V34 H56 V76 Z", 0xEFE6D2),
        ("M50 88 V34 H56 V76 Z", 0x9AA3B2),
        ("M34 30 H47 V20 L45 17 L50 12 L55 17 L53 20 V30 H66 L62 36 H38 Z", 0xD9793A),
    ];

    /// <summary>The icon's pixels, which any thread may paint.</summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / 100f);
        foreach (var (outline, colour) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { Color = Colour.Hex(colour), IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        return bitmap;
    }

    /// <summary>Sets painted pixels as the window's icon, and lets go of them.</summary>
    public static unsafe void Apply(SDL_Window* window, SKBitmap bitmap)
    {
        using (bitmap)
        {
            var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
