/*
 * Checks that popups take input ahead of the world, close once and leave nothing behind. Open
 * shows the Dialog template through an opener and steps the world while the popup appears; the
 * tests then click or press Escape through UiTest's helpers and compare counters and closing
 * flags.
 */
namespace Halvorn.Engine.Tests;

public sealed class PopupTests : UiTest
{
    private static readonly Template Dialog = new("Dialog", () =>
    {
        var title = new Label();
        // Two buttons are laid out so that a popup opened with one answer can prove that the
        // unused one, Spare, does not stay on screen.
        Button[] buttons = [new() { Children = [new Label()] }, new("Spare") { Children = [new Label()] }];
        var popup = new ModularPopup { Title = title, Buttons = buttons };
        var close = new Button { Size = (50, 50), IsCancel = true, Clicked = popup.Close };
        return new Column { Children = [title, .. buttons, close], Behaviours = [popup] };
    });

    [Fact]
    public void APopupIsFilledBlocksTheWorldAnswersOnceAndLeavesNothingEvenInAPause()
    {
        var (answers, closings) = (0, 0);
        Ui.Hooks.PopupClosing = () => closings++;
        // Game time stands still for the whole test, so opening and closing must get by without
        // it.
        Time.Scale = 0;
        Open(new PopupButton("好") { Clicked = () => answers++ });

        Click(new Vector2(10, 10));
        Assert.Equal(0, WorldTaps);
        Assert.NotNull(Ui.FindText("标题"));
        Assert.Null(Ui.Find("Spare"));

        // The point is read once, before the first click, because the second must hit the same
        // spot even if the button has gone by then.
        var accept = Ui.FindText("好")!.ScreenPoint;
        Click(accept);
        Click(accept);
        Step(30);
        Assert.Equal((1, 1), (answers, closings));
        Assert.Empty(Canvas.Children);
    }

    [Fact]
    public void EscapeClosesOnlyTheTopPopupAndNoneBehindAnOverlay()
    {
        var (lower, upper) = (Open(), Open());
        var overlay = Show(new Widget { Size = Length.Stretch, BlocksInput = true });
        Press(Key.Escape);
        Assert.False(upper.IsClosing);

        overlay.Active = false;
        Press(Key.Escape);
        Assert.Equal((false, true), (lower.IsClosing, upper.IsClosing));
    }

    /// <summary>
    /// Both presses close the message once; only the press right on the target also reaches the
    /// button underneath.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(400, 0)]
    public void AnyPressClosesATutorialMessageAndOneOnItsTargetGoesThrough(float miss, int expectedClicks)
    {
        var (clicks, closings) = (0, 0);
        var button = Show(new Button { Size = Length.Stretch, Clicked = () => clicks++ });
        var text = new Label();
        var message = Show(new TutorialPointer(text, text, new Widget(), new Widget()) { Closed = () => closings++ });
        message.Show("点这里", button.ScreenPoint, PointerSide.Bottom);

        Click(button.ScreenPoint + new Vector2(miss, 0));

        Assert.Equal((expectedClicks, 1), (clicks, closings));
        Assert.True(message.IsDestroyed);
    }

    private Popup Open(params PopupButton[] buttons)
    {
        var opener = Canvas.Add(new ModularPopupOpener { popupPrefab = Dialog, Title = "标题", Buttons = [.. buttons] });
        opener.OpenPopup();
        Step(20);
        return opener.LastPopup!.Require<Popup>();
    }
}
