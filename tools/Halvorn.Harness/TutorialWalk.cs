using SkiaSharp;

namespace Halvorn.Harness;

/// <summary>
/// A new player who clicks only where the tutorial points and does what its texts say. It fails when a message is missing,
/// when its pointer is not on the control that it names, or when its bubble or arrow covers that control, its caption
/// or the hero that it shows.
/// </summary>
/// <param name="game">Stands at the title screen of a new device.</param>
public sealed class TutorialWalk(GameSession game)
{
    private const float ReadingSeconds = 1.5f;

    // How far from the hero's feet the ring may lie, in canvas units.
    private const float FeetTolerance = 24;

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

    private static Func<Widget, bool> SignOf(WorldButton place) => control => control == place.Object.GetInChildren<Button>();

    private void FirstFight()
    {
        Follow(TutorialSteps.Welcome);
        Follow(TutorialSteps.FirstMap, SignOf(game.MarkerOf(1)));
        Follow(TutorialSteps.EnterFight);
        game.RunUntil(() => game.IsInFight);
        Follow(TutorialSteps.FirstFight);
        Follow(TutorialSteps.AutoFight);
        WinAndGoHome();
    }

    private void TroopAndWeapon()
    {
        Follow(TutorialSteps.Homecoming);
        Follow(TutorialSteps.EditTroop);
        Follow(TutorialSteps.PickHero);
        Follow(TutorialSteps.ConfirmTroop);
        Follow(TutorialSteps.OpenHero);
        Follow(TutorialSteps.MainHandSlot);
        Follow(TutorialSteps.PickWeapon);
        Follow(TutorialSteps.UseWeapon, control => (control as Button)?.Text == "使用装备");
        Follow(TutorialSteps.Equipped);
        game.Click("Back");
        game.Click("Close");
    }

    private void SecondFight()
    {
        Follow(TutorialSteps.NextFight, SignOf(game.MarkerOf(1)));
        game.RunUntil(() => Ui.Find("EnterFight") is Button { Interactable: true });
        game.Click("EnterFight");
        game.RunUntil(() => game.IsInFight);
        WinAndGoHome();
    }

    private void Tavern()
    {
        Follow(TutorialSteps.Tavern, SignOf(game.Tavern));
        Follow(TutorialSteps.CallOne);
        game.Click("RevealDone");
        Follow(TutorialSteps.MeetHero);
        Follow(TutorialSteps.Hire);
        Follow(TutorialSteps.Hired, control => (control as Button)?.Text == "返回营地");
    }

    private void WinAndGoHome()
    {
        if (!game.FightToTheEnd())
            throw new InvalidOperationException($"The fight at step {game.State.playerData.tutorial} was lost.");
        game.GoHome();
    }

    /// <param name="isMeant">Tells the control that the text names from others of the same name.</param>
    private void Follow(int step, Func<Widget, bool>? isMeant = null)
    {
        var (textKey, target) = (TutorialSteps.Table[step].TextKey, TutorialSteps.Table[step].Target);
        game.RunUntil(() => game.Shows(MyAPI.GetStr(textKey)), what: $"the message '{textKey}'");
        game.Run(ReadingSeconds);
        Reading?.Invoke(step);

        var pointer = Ui.Visible().OfType<TutorialPointer>().Single();
        var point = pointer.Target;
        var hit = Ui.HitTest(point);
        var control = hit?.GetInParents<Button>();
        var isOnTarget = target == TutorialSteps.FirstHero
            ? hit == null
            : control != null && control.Name == target && (isMeant?.Invoke(control) ?? true);
        if (!isOnTarget)
            throw new InvalidOperationException($"The pointer of step {step} is on '{control ?? hit}'.");

        KeepsClear(step, pointer, control?.CanvasRectWithTexts ?? HeroArea(step, point));
        LeavesOthersInView(step, pointer);
        game.ClickAt(point);
    }

    /// <summary>Where the hero that a message shows stands on the canvas; the point must lie at their feet.</summary>
    private SKRect HeroArea(int step, Vector2 point)
    {
        var hero = MyAPI.Utils.TopDownCamera.target
            ?? throw new InvalidOperationException($"Step {step} shows a hero, but there is none.");
        var feet = MyAPI.Utils.MainCamera.WorldToScreenPoint(hero.Position);
        if (Vector2.Distance(new Vector2(feet.X, feet.Y), point) > FeetTolerance)
            throw new InvalidOperationException($"The ring of step {step} is at {point}, the hero at {feet}.");

        return MyAPI.Utils.MainCamera.CanvasRectOf(hero)
            ?? throw new InvalidOperationException($"The hero of step {step} is behind the camera.");
    }

    /// <summary>Names in the world and the shell's notices of gains must not be read through the message either.</summary>
    private static void LeavesOthersInView(int step, TutorialPointer pointer)
    {
        var others = Ui.Visible()
            .Where(widget => widget is WorldWidget { KeepsClear: true } || widget.Parent is { Name: "GainTips" or "TopGainTips" })
            .ToList();
        foreach (var other in others)
        {
            foreach (var (part, area) in new[] { ("bubble", pointer.BubbleArea), ("arrow", pointer.ArrowArea) })
            {
                if (area.IntersectsWith(other.CanvasRect))
                    throw new InvalidOperationException($"The {part} of step {step} ({area}) covers {other.Name} ({other.CanvasRect}).");
            }
        }
    }

    private static void KeepsClear(int step, TutorialPointer pointer, SKRect subject)
    {
        foreach (var (part, area) in new[] { ("bubble", pointer.BubbleArea), ("arrow", pointer.ArrowArea) })
        {
            if (area.IntersectsWith(subject))
                throw new InvalidOperationException($"The {part} of step {step} ({area}) covers what it shows ({subject}).");
        }
    }
}
