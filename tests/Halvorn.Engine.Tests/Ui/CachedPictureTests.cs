using System.Collections.Concurrent;
using SkiaSharp;

namespace Halvorn.Engine.Tests;

public sealed class CachedPictureTests : UiTest
{
    private const int Side = 40;

    [Theory]
    [InlineData(1f, 1f, 0, 1)]
    [InlineData(0.5f, 0.5f, 0, 1)]
    [InlineData(1f, 0.5f, 0, 2)]
    [InlineData(1f, 1f, 60, 2)]
    public void GivingMemoryBackForgetsTheCopiesOfAnotherScaleOrLongUnseen(
        float drawnAt, float givenBackAt, int framesUnseen, int paints)
    {
        var picture = new CountedPicture();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using (SpareMemory.Enable(() => { }))
        {
            DrawAt(surface.Canvas, drawnAt, picture);
            Step(framesUnseen);
            DrawAt(surface.Canvas, givenBackAt);
            SpareMemory.GiveBack();
            DrawAt(surface.Canvas, drawnAt, picture);
        }

        Assert.Equal(paints, picture.Paints);
    }

    [Fact]
    public void WhatAGivingBackForgotTheNextPaintsAheadOnceIfDrawnAndAlwaysIfAskedFor()
    {
        var (drawn, asked) = (new CountedPicture(), new CountedPicture());
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using (SpareMemory.Enable(() => { }))
        {
            DrawAt(surface.Canvas, 1, drawn);
            asked.PaintAhead(new Vector2(Side));
            WaitFor(() => asked.Paints == 1);
            for (var round = 1; round <= 2; round++)
            {
                // The frame takes in what was painted ahead, and then neither is drawn for a while.
                DrawAt(surface.Canvas, 1);
                Step(60);
                SpareMemory.GiveBack();
                SpareMemory.GiveBack();
                WaitFor(() => asked.Paints == round + 1);
            }
        }

        Thread.Sleep(50);
        Assert.Equal((2, 3), (drawn.Paints, asked.Paints));
    }

    [Fact]
    public void WhatAGivingBackPaintsAgainIsPaintedOnItsThreadBeforeTheHostFreesItsHeaps()
    {
        var picture = new CountedPicture();
        var paintsWhenFreed = new List<int>();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using (SpareMemory.Enable(() => paintsWhenFreed.Add(picture.Paints)))
        {
            for (var round = 1; round <= 3; round++)
            {
                // Left under one cover, and back under the next, each time taking in the copy painted again.
                DrawAt(surface.Canvas, 1, picture);
                Step(60);
                SpareMemory.GiveBack();
                SpareMemory.GiveBack();
            }
        }

        Assert.Equal([1, 2, 2, 3, 3, 4], paintsWhenFreed);
        Assert.Equal([Environment.CurrentManagedThreadId], picture.Painters.Distinct());
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0.5f, 2)]
    public void ACopyPaintedAheadIsKeptOnlyIfTheNextFrameIsOfItsScale(float nextFrameAt, int paints)
    {
        var picture = new CountedPicture();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        DrawAt(surface.Canvas, 1);
        picture.PaintAhead(new Vector2(Side));
        WaitFor(() => picture.Paints == 1);

        DrawAt(surface.Canvas, nextFrameAt);
        DrawAt(surface.Canvas, 1, picture);
        Assert.Equal(paints, picture.Paints);
    }

    /// <summary>Draws a frame of the interface at this scale, and then the picture in it if there is one.</summary>
    private static void DrawAt(SKCanvas canvas, float scale, CountedPicture? picture = null)
    {
        canvas.ResetMatrix();
        canvas.Scale(scale);
        Ui.Draw(canvas);
        picture?.Draw(canvas, SKRect.Create(Side, Side), Colour.White);
    }

    private static void WaitFor(Func<bool> condition)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < until)
            Thread.Sleep(5);
        Assert.True(condition());
    }

    private sealed class CountedPicture : CachedPicture
    {
        private int paints;

        public int Paints => Volatile.Read(ref paints);

        /// <summary>The threads that painted it, once for each painting.</summary>
        public ConcurrentQueue<int> Painters { get; } = [];

        protected override void Paint(SKCanvas canvas, SKRect area)
        {
            Painters.Enqueue(Environment.CurrentManagedThreadId);
            Interlocked.Increment(ref paints);
        }
    }
}
