/*
 * Checks that widget trees handed to Rehearsals.Ahead are built and drawn early, so that their
 * pictures are ready when the real widget shows. Snapshots drive the work: CentreOfSnapshot
 * renders a frame, which may run a waiting rehearsal, and returns the middle pixel to show what is
 * visible. The nested pictures and Witness count paints, draws and lifecycle calls for the tests
 * to compare.
 */
using SkiaSharp;

namespace Halvorn.Engine.Tests;

public sealed class RehearsalTests : UiTest
{
    private const int Width = 192, Height = 108;

    [Fact]
    public void ARehearsalPaintsWhatTheRealShowingWillNeedWithoutBeingSeenOrWaking()
    {
        var (picture, witness, builds) = (new CountedPicture(), new Witness(), 0);
        Show(new Widget { Size = Length.Stretch, Background = new Solid(Colour.Black) });
        Rehearsals.Ahead(Canvas, () =>
        {
            builds++;
            return new Widget { Size = (600, 400), Background = picture, Behaviours = [witness] };
        });
        Step();
        Assert.Equal(0, builds);

        Assert.Equal(SKColors.Black, CentreOfSnapshot());
        // The first snapshot only lets the first frame pass. The second runs the rehearsal, and
        // black proves that its white picture stayed out of sight.
        Assert.Equal(SKColors.Black, CentreOfSnapshot());
        Assert.Equal((1, 1, 0), (builds, picture.Paints, witness.Calls));

        Show(new Widget { Size = (600, 400), Background = picture });
        Assert.Equal(SKColors.White, CentreOfSnapshot());
        // The count stays at 1 because the real widget reuses what the rehearsal painted.
        Assert.Equal(1, picture.Paints);
    }

    [Fact]
    public void RehearsalsWaitOutTheFirstFrameThenGoOneAFrameWhileTheirOwnersLast()
    {
        var (order, leaving) = (new List<int>(), Show(new Widget()));
        Rehearsals.Ahead(Canvas, () => Noted(order, 1));
        Rehearsals.Ahead(leaving, () => Noted(order, 2));
        Rehearsals.Ahead(Canvas, () => Noted(order, 3));

        var seen = new List<int[]>();
        for (var frame = 0; frame < 4; frame++)
        {
            CentreOfSnapshot();
            // Copied, because order goes on growing and a shared list would make the recorded
            // frames look alike.
            seen.Add([.. order]);
            if (frame == 1)
                leaving.Destroy();
            Step();
        }

        // Frame 0 builds nothing and frame 1 builds 1. Then the owner of 2 is destroyed, so 2 is
        // not built, and 3 follows only in frame 3.
        Assert.Equal([[], [1], [1], [1, 3]], seen);
    }

    [Fact]
    public void ATreeWhosePicturesWerePaintedInTheBackgroundIsDrawnOnceMoreWhenTheyAreDone()
    {
        var picture = new SlowPicture();
        Rehearsals.Ahead(Canvas, () => new Image(picture) { Size = (100, 100) });

        var draws = new List<int>();
        foreach (var isDone in new[] { false, false, false, true, true, true })
        {
            picture.IsStillPainted = !isDone;
            CentreOfSnapshot();
            draws.Add(picture.Draws);
        }

        // The rehearsal draws once while the picture is still being painted, waits without
        // drawing, and draws once more when it is done.
        Assert.Equal([0, 1, 1, 2, 2, 2], draws);
    }

    private static Widget Noted(List<int> order, int index)
    {
        order.Add(index);
        return new Widget { Size = (100, 100) };
    }

    private static SKColor CentreOfSnapshot()
    {
        using var image = Ui.Snapshot(Width, Height);
        using var pixels = SKBitmap.FromImage(image);
        return pixels.GetPixel(Width / 2, Height / 2);
    }

    private sealed class CountedPicture : CachedPicture
    {
        public int Paints { get; private set; }

        protected override void Paint(SKCanvas canvas, SKRect area)
        {
            Paints++;
            canvas.Clear(SKColors.White);
        }
    }

    private sealed class SlowPicture : Picture
    {
        public int Draws { get; private set; }

        public bool IsStillPainted { get; set; }

        public override bool IsChanging => IsStillPainted;

        public override bool IsBeingPainted => IsStillPainted;

        public override void Draw(SKCanvas canvas, SKRect area, Colour tint) => Draws++;
    }

    private sealed class Witness : Behaviour
    {
        public int Calls { get; private set; }

        protected override void OnCreate() => Calls++;

        protected override void OnEnable() => Calls++;

        protected override void OnStart() => Calls++;
    }
}
