namespace Halvorn;

/// <summary>A button that bobs over a place in the world. Tapping it walks the troop there and then opens its menu.</summary>
public abstract class WorldButton : Behaviour
{
    private static readonly Vector3 LineLift = new(0, 0.15f, 0);

    /// <summary>Runs from the button to the hero who is walking to it.</summary>
    public required LineRenderer lineRenderer;

    /// <summary>What the troop walks to.</summary>
    public required SceneObject buttonObj;

    public required MyPopupOpener popupOpener;

    /// <summary>How far the button bobs up and down.</summary>
    public float duration = 0.1f;

    /// <summary>Seconds from the top of the bob to its bottom.</summary>
    public float time = 1.2f;

    private readonly Vector3[] lineEnds = new Vector3[2];
    private SceneObject? heroObj;
    private bool needCheckDis;
    private bool isMoving;

    protected abstract ITroop Troop { get; }

    /// <summary>How near the walker must come.</summary>
    protected abstract float Reach { get; }

    protected abstract Canvas PopupCanvas { get; }

    private static WalkRegister Walks => World.System<WalkRegister>();

    /// <summary>The button's tap.</summary>
    public void StartCheckDis()
    {
        if (ChooseWalker() is not { } walker)
            return;

        heroObj = walker;
        needCheckDis = true;
    }

    /// <summary>The hero whose arrival opens the menu; none refuses the walk.</summary>
    protected abstract SceneObject? ChooseWalker();

    protected abstract void OpenMenu();

    protected override void OnStart()
    {
        var rest = Object.LocalPosition with { Z = 0 };
        var swing = new Vector3(0, duration, 0);
        Tween.Run(Object, time, t => Object.LocalPosition = Vector3.Lerp(rest + swing, rest - swing, t))
            .Looping(backAndForth: true);
        lineRenderer.Points = lineEnds;
        popupOpener.m_canvas = PopupCanvas;
    }

    protected override void OnDisable() => EndWalk();

    protected override void OnUpdate()
    {
        if (!needCheckDis)
            return;

        if (!isMoving)
            BeginWalk();

        if (!heroObj.Exists() || Troop.isMoveToClick || Walks.Newest != this)
        {
            EndWalk();
            return;
        }

        (lineEnds[0], lineEnds[1]) = (buttonObj.Position + LineLift, heroObj.Position + LineLift);
        if (Vector3.Distance(buttonObj.Position, heroObj.Position) <= Reach)
        {
            EndWalk();
            OpenMenu();
        }
    }

    private void BeginWalk()
    {
        Troop.MoveTroopTo(buttonObj.Position);
        Troop.isMoveToClick = false;
        Walks.Newest = this;
        isMoving = lineRenderer.Enabled = true;
    }

    private void EndWalk() => needCheckDis = isMoving = lineRenderer.Enabled = false;

    /// <summary>The troop can only walk to one button, so a tap on another calls the earlier walk off.</summary>
    private sealed class WalkRegister : WorldSystem
    {
        public WorldButton? Newest { get; set; }
    }
}
