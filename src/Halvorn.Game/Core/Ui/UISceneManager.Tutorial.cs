using SkiaSharp;

namespace Halvorn;

public sealed partial class UISceneManager
{
    private const float WelcomeHeight = 300;

    public required Template TutorialMessagePrefab;

    /// <summary>Shows the message of a step. Whether it is that step's turn is for the caller to check.</summary>
    public void StartTutor(int idx)
    {
        if (!TutorialSteps.Table.TryGetValue(idx, out var step))
            return;

        Ui.LayOut();
        var point = step.Point ?? troopMenu.ScreenPoint + new Vector2(0, WelcomeHeight);
        var offset = step.Point == null ? vipMenu.Rect.Height / 2 : 0;
        var message = CreateTutorMsgScreen(MyAPI.GetStr(step.TextKey), point, step.Side, offset);
        var aboutHero = step.Target == TutorialSteps.FirstHero;
        message.Subject = aboutHero ? () => FollowedHeroStandingAt(point) : WidgetAt(step.Target, point);
        message.Closed += () =>
        {
            if (aboutHero)
                MyAPI.Utils.TopDownCamera.Shift = Vector3.Zero;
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

    /// <summary>
    /// Turns the camera so that the hero whom it follows, the troop's first, stands on a screen point, and tells where the
    /// hero then shows. The camera is still gliding after the hero for a moment, so this is asked again each frame.
    /// </summary>
    private static SKRect? FollowedHeroStandingAt(Vector2 screenPoint)
    {
        var (follow, camera) = (MyAPI.Utils.TopDownCamera, MyAPI.Utils.MainCamera);
        if (follow.target is not { } hero || hero.Get<RoleStats>() == null)
            return null;

        // A camera moved by some distance shows everything moved by that distance, so the ground that the point shows
        // from the usual place, beside the hero, is how far the camera must stand aside.
        var usual = follow.UsualPlace(hero.Position);
        var direction = camera.ScreenPointToRay(screenPoint).Direction;
        var ground = usual + direction * ((hero.Position.Y - usual.Y) / direction.Y);
        follow.Shift = hero.Position - ground;

        return camera.CanvasRectOf(hero);
    }

    /// <summary>Where the widget of this name at the point shows, once it has been found there; it may come later than the message.</summary>
    private static Func<SKRect?> WidgetAt(string name, Vector2 screenPoint)
    {
        Widget? found = null;
        return () =>
        {
            if (found is not { IsShown: true })
                found = Ui.FindAt(name, screenPoint);
            return found?.CanvasRectWithTexts;
        };
    }

    private TutorialPointer SpawnTutorialObject() =>
        TutorialMessagePrefab.Instantiate<TutorialPointer>(GetCurrentCanvasRectTransform());
}
