namespace Halvorn;

public sealed partial class UISceneManager
{
    /// <summary>Where a message points when the camera has turned to what it is about.</summary>
    public static readonly Vector2 BelowCentre = new(Screen.Width / 2, Screen.Height / 2 - 100);

    private const float WelcomeHeight = 300;

    private static readonly Dictionary<int, TutorialStep> TutorialSteps = new()
    {
        [0] = new("tutor1", Point: null, PointerSide.Bottom, Stores: 1),
        [1] = new("tutor2", BelowCentre, PointerSide.Bottom, Stores: 2, ui => ui.FollowFirstHero()),
        [2] = new("tutor3", At(0.5f, 0.32f), PointerSide.Bottom, Stores: 3),
        [3] = new("tutor4", BelowCentre, PointerSide.Bottom, Stores: 4, ui => ui.StartTutor(4)),
        [4] = new("tutor5", At(0.186f, 0.9f), PointerSide.Top, Stores: 5, ui => ui.CheckButtonsByTutor()),
        [5] = new("tutor6", At(0.43f, 0.12f), PointerSide.Bottom, Stores: 6),
        [6] = new("tutor7", At(0.75f, 0.82f), PointerSide.Right, Stores: 7),
        [7] = new("tutor8", At(0.4f, 0.68f), PointerSide.Top, Stores: 8, ui => ui.StartTutor(8)),
        [8] = new("tutor9", At(0.5f, 0.26f), PointerSide.Bottom, Stores: 9),
        [9] = new("tutor10", At(0.23f, 0.78f), PointerSide.Top, Stores: 10),
        [10] = new("tutor11", At(0.2f, 0.8f), PointerSide.Left, Stores: 11),
        [11] = new("tutor12", At(0.3f, 0.68f), PointerSide.Top, Stores: 12),
        [12] = new("tutor12_1", At(0.61f, 0.3f), PointerSide.Bottom, Stores: 12),
        [13] = new("tutor13", At(0.195f, 0.1f), PointerSide.Bottom, Stores: 15),
        [15] = new("tutor15", BelowCentre, PointerSide.Bottom, Stores: 16, ui => ui.FollowFirstHero()),
        [17] = new("tutor17", BelowCentre, PointerSide.Bottom, Stores: 18, ui => ui.FollowFirstHero()),
        [18] = new("tutor18", At(0.5f, 0.23f), PointerSide.Bottom, Stores: 19),
        [19] = new("tutor19", At(0.5f, 0.6f), PointerSide.Top, Stores: 20),
        [20] = new("tutor20", At(0.37f, 0.1f), PointerSide.Bottom, Stores: 21),
        [21] = new("tutor21", At(0.21f, 0.21f), PointerSide.Bottom, Stores: 22),
    };

    public required Template TutorialMessagePrefab;

    /// <summary>Shows the message of a step. Whether it is that step's turn is for the caller to check.</summary>
    public void StartTutor(int idx)
    {
        if (!TutorialSteps.TryGetValue(idx, out var step))
            return;

        Ui.LayOut();
        var point = step.Point ?? troopMenu.ScreenPoint + new Vector2(0, WelcomeHeight);
        var offset = step.Point == null ? vipMenu.Rect.Height / 2 : 0;
        CreateTutorMsgScreen(MyAPI.GetStr(step.TextKey), point, step.Side, offset).Closed += () =>
        {
            State.SetTutorial(step.Stores);
            step.Then?.Invoke(this);
        };
    }

    /// <summary>Shows the message of a step when the player is at that very step.</summary>
    public void StartTutorAt(int step)
    {
        if (State.playerData.tutorial == step)
            StartTutor(step);
    }

    /// <summary>Shows the message of a step unless the player is past it.</summary>
    public void StartTutorUpTo(int step)
    {
        if (State.playerData.tutorial <= step)
            StartTutor(step);
    }

    public TutorialPointer CreateTutorMsgScreen(string msg, Vector2 screenPos, PointerSide side, float offset)
    {
        var message = SpawnTutorialObject();
        message.Show(msg, screenPos, side, offset);
        return message;
    }

    public void CheckButtonsByTutor()
    {
        var step = State.playerData.tutorial;
        herosMenu.Active = step != 0;
        settingMenu.Active = bagMenu.Active = troopMenu.Active = mailMenu.Active = step is not (0 or 1);
    }

    /// <summary>Turns the camera back to the troop after a message has shown something else.</summary>
    public void FollowFirstHero() => TroopControl.Instance.SetCameraFollow();

    private static Vector2 At(float shareOfWidth, float shareOfHeight) => new Vector2(shareOfWidth, shareOfHeight) * Screen.Size;

    private TutorialPointer SpawnTutorialObject() =>
        TutorialMessagePrefab.Instantiate<TutorialPointer>(GetCurrentCanvasRectTransform());

    /// <param name="Point">None for the welcome, which is placed from the troop menu.</param>
    /// <param name="Stores">The step that closing the message leads to.</param>
    private sealed record TutorialStep(
        string TextKey, Vector2? Point, PointerSide Side, int Stores, Action<UISceneManager>? Then = null);
}
