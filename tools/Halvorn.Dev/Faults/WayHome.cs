namespace Halvorn.Dev;

/// <summary>Finds the way from any screen back to the open camp, with nothing but what a player can click.</summary>
internal static class WayHome
{
    private const float PatienceSeconds = 1500;

    private static readonly string[] WaysOn =
        ["RevealSkip", "RevealDone", "GoHome", "Login", "Start", "Camp2", "LeaveFamilyLand", "LeaveDungeon"];

    /// <summary>The buttons and fields that a click can reach now, from back to front.</summary>
    public static List<Widget> Controls() =>
        [.. Ui.Visible().Where(widget => widget is Button { Interactable: true } or InputField && Ui.CanReach(widget))];

    /// <returns>Whether there is one.</returns>
    public static bool FindWayHome(this GameSession game)
    {
        var deadline = game.Calendar.GetUtcNow().AddSeconds(PatienceSeconds);
        while (!IsInOpenCamp(game))
        {
            if (game.Calendar.GetUtcNow() > deadline)
                return false;

            if (NextStep() is { } control)
                game.ClickAt(control.ScreenPoint);
            else if (game.Find<TutorialPointer>() != null)
                game.ClickAt(Vector2.One);
            else
                game.Run(1);
        }

        return true;
    }

    public static string DescribeScreen(this GameSession game) => $"On screen: {string.Join(" | ", game.Texts.TakeLast(30))}";

    private static bool IsInOpenCamp(GameSession game) =>
        game.IsAtHome
        && TroopControl.Instance.Object.IsShown
        && UISceneManager.Instance.GetCameraCurrentTarget().Exists()
        && game.Find<Popup>() == null
        && NextStep() == null
        && Ui.Find("Menu-Profile") is { } menu
        && Ui.CanReach(menu);

    private static Widget? NextStep()
    {
        var controls = Controls();
        return controls.FindLast(control => control is Button { IsCancel: true })
            ?? controls.Find(control => WaysOn.Contains(control.Name))
            ?? controls.Find(control => control.Name == "AutoFight" && !UISceneManager.Instance.isAutoFight);
    }
}
