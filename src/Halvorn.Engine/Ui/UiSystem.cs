using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>The shown widget trees of a world, in order from back to front.</summary>
internal sealed class UiSystem : WorldSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<WorldWidget> followers = [];

    // Those followers that take part in sharing the room, in the order in which they were shown.
    private readonly List<WorldWidget> claimants = [];
    private readonly List<WorldWidget> keepers = [];
    private readonly List<Widget> ticking = [];
    private readonly List<Widget> keptClear = [];
    private readonly List<SKRect> clearZones = [];

    public UiSystem() => Input.Receiver = Router = new InputRouter(this);

    public static UiSystem Current => World.System<UiSystem>();

    public InputRouter Router { get; }

    public UiHooks Hooks { get; } = new();

    /// <summary>How the labels over the world share the screen in this frame.</summary>
    public ScreenRoom Room { get; } = new();

    /// <summary>Counts the changes to the look of the canvases.</summary>
    public int Version { get; private set; }

    public IEnumerable<Widget> Roots =>
        followers.Where(follower => follower.IsShown && follower.IsOnScreen).Concat<Widget>(canvases);

    /// <summary>The index of the front-most canvas that hides all behind it, or -1.</summary>
    public int CoveringCanvas => canvases.FindLastIndex(static canvas => HidesAllBehind(canvas));

    public void NoteChange() => Version++;

    public void Add(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        NoteChange();
    }

    public void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        NoteChange();
    }

    public void Add(WorldWidget follower)
    {
        follower.IsListed = true;
        followers.Add(follower);
        if (follower.Room != RoomUse.Ignores)
            claimants.Add(follower);
    }

    /// <summary>Keeps the world widgets that ask for it off this one, for as long as it shows.</summary>
    public void KeepClear(Widget widget)
    {
        if (!keptClear.Contains(widget))
            keptClear.Add(widget);
    }

    public void StartTicking(Widget widget)
    {
        widget.IsTicking = true;
        ticking.Add(widget);
    }

    public void LayOut()
    {
        LayOutCanvases();
        followers.RemoveAll(static follower => !(follower.IsListed = follower.IsShown));
        claimants.RemoveAll(static follower => !follower.IsListed);
        var camera = Camera.Main;
        foreach (var follower in followers)
            follower.Follow(camera);
        StandFollowersAside();
        SortFollowers();
        ShareRoom();
    }

    public Widget? HitTest(Vector2 point)
    {
        LayOutCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].HitTest(point) is { } hit)
                return hit;
        }

        for (var i = followers.Count - 1; i >= 0; i--)
        {
            if (followers[i].IsShown && followers[i].IsOnScreen && followers[i].HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    public void DrawFollowers(SKCanvas target)
    {
        foreach (var follower in followers)
        {
            if (follower.IsShown && follower.IsOnScreen)
                follower.Draw(Easel.On(target));
        }
    }

    public void DrawCanvases(SKCanvas target)
    {
        LayOutCanvases();
        for (var i = Math.Max(CoveringCanvas, 0); i < canvases.Count; i++)
            canvases[i].Draw(Easel.On(target));
    }

    protected internal override void EndFrame()
    {
        LayOut();
        Router.RefreshHover();
        for (var i = ticking.Count - 1; i >= 0; i--)
        {
            var widget = ticking[i];
            widget.IsTicking = widget.IsShown && widget.Tick(Time.RealDelta);
            if (!widget.IsTicking)
                ticking.RemoveAt(i);
        }
    }

    private static bool HidesAllBehind(Widget widget)
    {
        if (widget.HidesAllBehind)
            return true;
        if (!widget.Active || widget.Opacity < 1 || widget.Rect.Size != Canvas.Area.Size)
            return false;

        foreach (var child in widget.ChildSpan)
        {
            if (child is Widget inner && HidesAllBehind(inner))
                return true;
        }

        return false;
    }

    private void StandFollowersAside()
    {
        const float Margin = 8;

        keptClear.RemoveAll(static widget => !widget.IsShown);
        clearZones.Clear();
        foreach (var widget in keptClear)
        {
            if (widget.Active && widget.Opacity > 0)
                clearZones.Add(ToNearEdges(SKRect.Inflate(widget.LaidOutCanvasRect, Margin, Margin)));
        }

        if (clearZones.Count == 0)
            return;

        foreach (var follower in followers)
            follower.StandAside(clearZones);
    }

    /// <summary>
    /// Stretches a zone that lies near an edge of the screen over it, and beyond, so that nothing peeks out between the
    /// two, half cut off.
    /// </summary>
    private static SKRect ToNearEdges(SKRect zone)
    {
        const float Near = 64;
        const float Beyond = 1000;

        var area = Canvas.Area;
        return new SKRect(
            zone.Left - area.Left < Near ? area.Left - Beyond : zone.Left,
            zone.Top - area.Top < Near ? area.Top - Beyond : zone.Top,
            area.Right - zone.Right < Near ? area.Right + Beyond : zone.Right,
            area.Bottom - zone.Bottom < Near ? area.Bottom + Beyond : zone.Bottom);
    }

    private void LayOutCanvases()
    {
        foreach (var canvas in canvases)
            canvas.Arrange(Canvas.Area);
    }

    // What is kept clear comes first; then the labels that seek room, oldest first, so that a new one never pushes an old
    // one aside; then the widgets that place many labels of their own.
    private void ShareRoom()
    {
        Room.Clear();
        keepers.Clear();
        foreach (var follower in claimants)
        {
            if (follower.Room == RoomUse.Keeps)
                keepers.Add(follower);
        }

        // Health bars are kept from the foot of the screen up, so that a bar behind another rises over it; those in front of
        // the others, as a boss's is, come first of all and never give way.
        for (var i = 1; i < keepers.Count; i++)
        {
            for (var j = i; j > 0 && KeepsFirst(keepers[j], keepers[j - 1]); j--)
                (keepers[j], keepers[j - 1]) = (keepers[j - 1], keepers[j]);
        }

        foreach (var keeper in keepers)
            keeper.Claim(Room);

        foreach (var use in (ReadOnlySpan<RoomUse>)[RoomUse.Seeks, RoomUse.Places])
        {
            foreach (var follower in claimants)
            {
                if (follower.Room == use)
                    follower.Claim(Room);
            }
        }
    }

    private static bool KeepsFirst(WorldWidget a, WorldWidget b) =>
        a.Order == b.Order ? a.Rect.Bottom > b.Rect.Bottom : a.Order > b.Order;

    // An insertion sort: the order hardly changes between frames, and equals must not swap places and flicker.
    private void SortFollowers()
    {
        for (var i = 1; i < followers.Count; i++)
        {
            for (var j = i; j > 0 && IsBehind(followers[j], followers[j - 1]); j--)
                (followers[j], followers[j - 1]) = (followers[j - 1], followers[j]);
        }

        static bool IsBehind(WorldWidget a, WorldWidget b) => a.Order == b.Order ? a.Depth > b.Depth : a.Order < b.Order;
    }
}
