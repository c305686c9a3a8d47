/*
 * Checks buttons, lists, tabs, text fields and signs that stand in the world, by sending them the
 * clicks, drags and keys a player would. UiTest supplies the screen and the input helpers, and
 * Step lets layout, scrolling and following catch up. Most buttons come from NewButton and add to
 * the shared clicks field, which starts at 0 for each test because xUnit makes a new instance
 * every time.
 */
namespace Halvorn.Engine.Tests;

public sealed class ControlTests : UiTest
{
    private int clicks;

    [Fact]
    public void OnlyAPressAndReleaseOnALiveButtonClicksAndOnlyAMissReachesTheWorld()
    {
        var button = Show(NewButton());

        Click(button.ScreenPoint);
        // The button is 200 wide, so 110 to the side of its centre the pointer is released outside
        // it, and the press comes to nothing.
        Drag(button.ScreenPoint, new Vector2(110, 0));
        button.Interactable = false;
        Click(button.ScreenPoint);
        // The click on the disabled button is swallowed: it neither counts nor falls through to
        // the world.
        Assert.Equal((1, 0), (clicks, WorldTaps));

        Click(new Vector2(10, 10));
        Assert.Equal((1, 1), (clicks, WorldTaps));
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndHidesWhatIsOutOfView()
    {
        Button[] rows = [.. Enumerable.Range(0, 20).Select(_ => NewButton())];
        var list = Show(new ScrollView(new Column { Gap = 0, Children = rows }) { Size = (300, 300), EmptyText = "空" });
        // Rows are 100 high and the list 300, so rows 0 to 2 fill it and row 4 starts out of
        // sight.
        Assert.False(Ui.CanReach(rows[4]));

        Drag(rows[1].ScreenPoint, new Vector2(0, 30));
        Step(90);
        Assert.True(-list.Content.Offset.Y > 30, "A fling carries on past the pointer.");

        Send(new InputEvent(InputKind.Wheel, list.ScreenPoint, Wheel: -99));
        // The list has used the wheel, so none of it is left over as a pinch.
        Assert.Equal(0, Input.Pinch);
        Step(90);
        Assert.Equal((1f, 0), (list.NormalisedPosition, clicks));

        Ui.Reveal(rows[4]);
        Assert.True(Ui.CanReach(rows[4]));

        list.Content.DestroyChildren();
        Step();
        // With its rows gone the list must return to the top, or the text for an empty list could
        // be scrolled out of view.
        Assert.Equal(Vector2.Zero, list.Content.Offset);
        Assert.NotNull(Ui.FindText("空"));
    }

    [Fact]
    public void TabsShowOnePageAndTheSelectedOneIgnoresClicks()
    {
        Toggle[] tabs = [new() { Size = (100, 50) }, new() { Size = (100, 50) }];
        Widget[] pages = [new(), new()];
        List<int> changes = [];
        // The callback is set before the tabs are added, so the list of changes also shows that
        // adding them reports nothing.
        var menu = new TabMenu { Changed = changes.Add };
        menu.Add(tabs[0], pages[0]);
        menu.Add(tabs[1], pages[1]);
        Show(new Row { Children = [.. tabs, .. pages], Behaviours = [menu] });

        Click(tabs[1].ScreenPoint);
        Click(tabs[1].ScreenPoint);

        Assert.Equal([1], changes);
        Assert.Equal([false, true], tabs.Select(tab => tab.IsOn));
        Assert.Equal([false, true], pages.Select(page => page.IsShown));
    }

    [Fact]
    public void AFieldComposesEditsAndPastesWithoutSplittingACharacter()
    {
        var field = Show(new InputField { Size = (400, 60), MaxLength = 5, Submitted = () => clicks++ });
        Click(field.ScreenPoint);
        Assert.NotNull(Input.TextArea);

        Send(new InputEvent(InputKind.Composition, Text: "ni"));
        // While a word is being composed, Enter belongs to the input method and must not submit
        // the field.
        Press(Key.Enter);
        Send(new InputEvent(InputKind.Text, Text: "你😀好"));
        Press(Key.Left);
        // The caret stands just after the emoji, which takes two UTF-16 units; both must go at
        // once.
        Press(Key.Backspace);
        Assert.Equal(("你好\u200B", 0), (field.DisplayText, clicks));

        Press(Key.Control, Key.A);
        // Without its line break the text has six units, one over the limit. Cutting at five would
        // halve the emoji, so it is dropped whole and "abcd" remains.
        Input.Clipboard.Text = "a\nbcd😀";
        Press(Key.Control, Key.V);
        Press(Key.Enter);
        Assert.Equal(("abcd", 1), (field.Text, clicks));

        // A widget that covers the screen and blocks input also keeps Enter from the field beneath
        // it.
        Show(new Widget { Size = Length.Stretch, BlocksInput = true });
        Press(Key.Enter);
        field.Active = false;
        Step();
        Assert.Equal(1, clicks);
        Assert.Null(Input.TextArea);
    }

    /// <summary>
    /// A caret of -1 means the end of the composed word: 2 + 2 = 4 in the first row, against 2 + 1
    /// = 3 in the second. In the third, "bc" is selected and replaced, so the caret goes from 1 to
    /// 1 + 2 = 3 once the word is committed.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "ab你好\u200B", 4, 4)]
    [InlineData(1, 0, "ab你好\u200B", 3, 4)]
    [InlineData(0, 2, "a你好d\u200B", 1, 3)]
    public void ACompositionShowsTheInputMethodsCaretAndStandsInForTheSelection(
        int caret, int selected, string shown, int shownCaret, int committedCaret)
    {
        var field = Show(new InputField { Size = (400, 60), Text = selected == 0 ? "ab" : "abcd" });
        field.Focus();
        Press(Key.Home);
        Press(Key.Right);
        for (var i = 0; i < selected; i++)
            Press(Key.Shift, Key.Right);
        if (selected == 0)
            Press(Key.End);

        Send(new InputEvent(InputKind.Composition, Text: "你好", Caret: caret));
        Assert.Equal((shown, shownCaret), (field.ShownText, field.ShownCaret));

        Send(new InputEvent(InputKind.Text, Text: "你好"));
        Assert.Equal((shown, committedCaret), (field.ShownText, field.ShownCaret));
    }

    [Fact]
    public void AComposedWordIsKeptWhenAButtonTakesTheFocusAndOneCutAtTheLimitSaysSo()
    {
        var cuts = 0;
        Ui.Hooks.TextCut = () => cuts++;
        string? sent = null;
        var field = Show(new InputField { Size = (400, 60), MaxLength = 4 });
        var button = Show(new Button { Size = (200, 100), Anchor = Anchor.BottomRight, Clicked = () => sent = field.Text });
        Click(field.ScreenPoint);

        Send(new InputEvent(InputKind.Composition, Text: "你好"));
        Click(button.ScreenPoint);
        // The button's handler already reads the composed word, so the field must take it in
        // before the click is reported.
        Assert.Equal(("你好", true, 0), (sent, Input.CompositionTaken, cuts));

        Click(field.ScreenPoint);
        Send(new InputEvent(InputKind.Text, Text: "ab"));
        Send(new InputEvent(InputKind.Text, Text: "c"));
        Send(new InputEvent(InputKind.Composition, Text: "世界"));
        Send(new InputEvent(InputKind.Text, Text: "世界"));
        // "ab" fills the field to its limit of 4. The "c" is one cut, and the composed word is one
        // more, although it arrives in two events.
        Assert.Equal(("你好ab", 2), (field.Text, cuts));
    }

    [Fact]
    public void AWorldButtonFollowsItsObjectAndVanishesBehindTheCamera()
    {
        var button = NewButton();
        var unit = new SceneObject
        {
            LocalPosition = new Vector3(2, 1, 10),
            Children = [new WorldWidget { Children = [button] }],
        };
        var camera = new Camera();
        Scenes.Add(new SceneObject { Behaviours = [camera], Children = [unit] });
        Step();

        var foot = camera.WorldToScreenPoint(unit.Position);
        // Screen Y counts upwards and the button stands on its object's point, so the middle of
        // its 100 units is 50 above.
        Click(new Vector2(foot.X, foot.Y + 50));
        Assert.Equal(1, clicks);

        // Negating the place puts the unit behind the camera, yet -2 / -10 equals 2 / 10, so plain
        // projection would still show the button at the same spot.
        unit.LocalPosition = -unit.LocalPosition;
        Step();
        Assert.DoesNotContain(button, Ui.Visible());
    }

    [Fact]
    public void AWorldButtonThatKeepsClearTakesTheShortestWayOffAMenuAndHidesWhereThereIsNone()
    {
        var menu = Show(new Widget { Size = (600, 300), Anchor = Anchor.Centre, IsKeptClear = true });
        var button = NewButton();
        var sign = new WorldWidget { KeepsClear = true, Children = [button] };
        Scenes.Add(new SceneObject
        {
            Behaviours = [new Camera()],
            Children = [new SceneObject { LocalPosition = new Vector3(0, 0, 10), Children = [sign] }],
        });
        Step();

        // The sign's foot is at the middle of the screen. Going up clears the menu after 150
        // units, against 250 down and 400 sideways.
        Assert.InRange(menu.CanvasRect.Top - sign.CanvasRect.Bottom, 0, 10);
        Click(button.ScreenPoint);
        Assert.Equal(1, clicks);

        // Now the whole screen is to be kept clear, so there is nowhere left to move to.
        Show(new Widget { Size = Length.Stretch, IsKeptClear = true, IgnoresInput = true });
        Assert.DoesNotContain(button, Ui.Visible());
    }

    [Fact]
    public void AWorldButtonUnderAColumnOfMenusStandsBesideItRatherThanBeyondItsEnd()
    {
        Widget[] menus = [.. Enumerable.Range(0, 3).Select(_ => new Widget { Size = (150, 200), IsKeptClear = true })];
        var column = Show(new Column { Anchor = Anchor.Centre, Gap = 8, Children = menus });
        var sign = new WorldWidget { KeepsClear = true, Children = [NewButton()] };
        Scenes.Add(new SceneObject
        {
            Behaviours = [new Camera()],
            Children = [new SceneObject { LocalPosition = new Vector3(0, 0, 10), Children = [sign] }],
        });
        Step();

        var (placed, shelf) = (sign.CanvasRect, column.CanvasRect);
        // The column is 3 * 200 + 2 * 8 = 616 high but only 150 wide. Going up would take 308
        // units and going sideways 175, so the height stays as it was. Both sides are equally
        // near, and either is accepted.
        Assert.Equal(Screen.Height / 2, placed.Bottom, 1);
        Assert.InRange(MathF.Min(MathF.Abs(shelf.Left - placed.Right), MathF.Abs(placed.Left - shelf.Right)), 0, 10);
    }

    private Button NewButton() => new() { Size = (200, 100), Clicked = () => clicks++ };
}
