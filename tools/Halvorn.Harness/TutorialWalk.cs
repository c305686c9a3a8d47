namespace Halvorn.Harness;

/// <summary>
/// A new player who clicks only where the tutorial points and does what its texts say. It fails when a message is missing,
/// or when its pointer is not on the control that it names.
/// </summary>
/// <param name="game">Stands at the title screen of a new device.</param>
public sealed class TutorialWalk(GameSession game)
{
    private const float ReadingSeconds = 1.5f;

    /// <summary>Hears the step of each message while the player reads it.</summary>
    public Action<int>? Reading { get; init; }

    public void Play(int camp = 2)
    {
        game.Click("Login");
        game.Click($"Camp{camp}");
        game.RunUntil(() => game.IsAtHome);
        FirstFight();
        TroopAndWeapon();
        SecondFight();
        Tavern();
    }

    private static Func<Widget, bool> Named(string name) => control => control.Name == name;

    private static Func<Widget, bool> Reads(string text) => control => (control as Button)?.Text == text;

    private static Func<Widget, bool> SignOf(WorldButton place) => control => control == place.Object.GetInChildren<Button>();

    private static Func<Widget, bool> CardOf(int heroUid) => control => control.Get<MyHerosItem>()?.heroData.uid == heroUid;

    private void FirstFight()
    {
        Follow(0, "tutor1", isMeant: null);
        Follow(1, "tutor2", SignOf(game.MarkerOf(1)));
        Follow(2, "tutor3", Named("EnterFight"));
        game.RunUntil(() => game.IsInFight);
        Follow(3, "tutor4", isMeant: null);
        Follow(4, "tutor5", Named("AutoFight"));
        WinAndGoHome();
    }

    private void TroopAndWeapon()
    {
        Follow(5, "tutor6", Named("Menu-Troop"));
        Follow(6, "tutor7", Named("EditTroop"));
        Follow(7, "tutor8", CardOf(2));
        Follow(8, "tutor9", Named("TroopEditDone"));
        Follow(9, "tutor10", CardOf(1));
        Follow(10, "tutor11", Named("Slot-MainHand"));
        Follow(11, "tutor12", control => control.Get<MyInventoryItem>()?.itemData is MyEquipableItem);
        Follow(12, "tutor12_1", Reads("使用装备"));
        Follow(13, "tutor13", Named("LevelUp"));
        game.Click("Back");
        game.Click("Close");
    }

    private void SecondFight()
    {
        Follow(15, "tutor15", SignOf(game.MarkerOf(1)));
        game.RunUntil(() => Ui.Find("EnterFight") is Button { Interactable: true });
        game.Click("EnterFight");
        game.RunUntil(() => game.IsInFight);
        WinAndGoHome();
    }

    private void Tavern()
    {
        Follow(17, "tutor17", SignOf(game.Tavern));
        Follow(18, "tutor18", Named("CallOne"));
        game.Click("RevealDone");
        Follow(19, "tutor19", CardOf(1));
        Follow(20, "tutor20", Named("Hire"));
        Follow(21, "tutor21", Reads("返回营地"));
    }

    private void WinAndGoHome()
    {
        if (!game.FightToTheEnd())
            throw new InvalidOperationException($"The fight at step {game.State.playerData.tutorial} was lost.");
        game.GoHome();
    }

    /// <param name="isMeant">Knows the control that the text names; none when the pointer should be on open ground.</param>
    private void Follow(int step, string textKey, Func<Widget, bool>? isMeant)
    {
        game.RunUntil(() => game.Shows(MyAPI.GetStr(textKey)), what: $"the message '{textKey}'");
        game.Run(ReadingSeconds);
        Reading?.Invoke(step);

        var point = Ui.Visible().OfType<TutorialPointer>().Single().Target;
        var hit = Ui.HitTest(point);
        var control = hit?.GetInParents<Button>();
        if (!(isMeant == null ? hit == null : control != null && isMeant(control)))
            throw new InvalidOperationException($"The pointer of step {step} is on '{control ?? hit}'.");
        game.ClickAt(point);
    }
}
