/*
 * Checks when a CachedPicture reuses its painted copy and when it has to paint again, by counting
 * the calls to Paint. DrawAt draws a frame of the interface first, which sets the scale that
 * copies are judged by, and then the picture. SpareMemory is enabled only within a using block,
 * and the callback given to it stands for the host freeing its memory.
 */
using SkiaSharp;

namespace Halvorn.Engine.Tests;

public sealed class CachedPictureTests : UiTest
{
    private const int Side = 40;

    /// <summary>A side whose copy takes more than a megabyte.</summary>
    private const int LargeSide = 600;

    /// <summary>
    /// In the second row the last frame before the giving back is at half scale, so the copy made
    /// at full scale is dropped and the final drawing paints a second time.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1)]
    [InlineData(1f, 0.5f, 2)]
    [InlineData(0.5f, 0.5f, 1)]
    public void GivingMemoryBackForgetsOnlyTheCopiesOfAnotherScale(float drawnAt, float givenBackAt, int paints)
    {
        var picture = new CountedPicture();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using (SpareMemory.Enable(() => { }))
        {
            DrawAt(surface.Canvas, drawnAt, picture);
            DrawAt(surface.Canvas, givenBackAt);
            SpareMemory.GiveBack();
            DrawAt(surface.Canvas, drawnAt, picture);
        }

        Assert.Equal(paints, picture.Paints);
    }

    /// <summary>
    /// Only the last row is both large and long unseen. The first giving back forgets its copy,
    /// with one paint so far; the second paints it again before the callback runs, which therefore
    /// sees two. The final drawing then finds that copy ready.
    /// </summary>
    [Theory]
    [InlineData(Side, 60, new[] { 1, 1 }, 1)]
    [InlineData(LargeSide, 0, new[] { 1, 1 }, 1)]
    [InlineData(LargeSide, 60, new[] { 1, 2 }, 2)]
    public void ALargeCopyLongUnseenIsForgottenAndPaintedAgainAtTheNextGivingBackBeforeTheHostFreesItsHeaps(
        int side, int framesUnseen, int[] paintsWhenFreed, int paints)
    {
        var picture = new CountedPicture();
        var freed = new List<int>();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using (SpareMemory.Enable(() => freed.Add(picture.Paints)))
        {
            DrawAt(surface.Canvas, 1, picture, side);
            Step(framesUnseen);
            SpareMemory.GiveBack();
            SpareMemory.GiveBack();
            DrawAt(surface.Canvas, 1, picture, side);
        }

        Assert.Equal(paintsWhenFreed, freed);
        Assert.Equal(paints, picture.Paints);
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0.5f, 2)]
    public void ACopyPaintedAheadIsKeptOnlyIfTheNextFrameIsOfItsScale(float nextFrameAt, int paints)
    {
        var picture = new CountedPicture();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // This frame has no picture in it, and only gives PaintAhead a scale to paint for.
        DrawAt(surface.Canvas, 1);
        var painting = picture.PaintAhead(new Vector2(Side));
        WaitFor(() => painting.IsCompleted);

        DrawAt(surface.Canvas, nextFrameAt);
        DrawAt(surface.Canvas, 1, picture);
        Assert.Equal(paints, picture.Paints);
    }

    /// <summary>Draws a frame of the interface at this scale, and then the picture in it if there is one.</summary>
    private static void DrawAt(SKCanvas canvas, float scale, CountedPicture? picture = null, int side = Side)
    {
        // Scale multiplies the matrix already there, so without the reset a frame at 1 after one
        // at 0.5 would still come out at 0.5.
        canvas.ResetMatrix();
        canvas.Scale(scale);
        Ui.Draw(canvas);
        picture?.Draw(canvas, SKRect.Create(side, side), Colour.White);
    }

    private static void WaitFor(Func<bool> condition)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < until)
            Thread.Sleep(5);
        // Asks once more after the loop, so a wait that runs out of time fails the test instead of
        // hanging it.
        Assert.True(condition());
    }

    private sealed class CountedPicture : CachedPicture
    {
        private int paints;

        public int Paints => Volatile.Read(ref paints);

        /// <summary>
        /// The count is atomic because painting ahead may happen on another thread while the test
        /// reads it.
        /// </summary>
        protected override void Paint(SKCanvas canvas, SKRect area) => Interlocked.Increment(ref paints);
    }
}
