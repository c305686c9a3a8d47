namespace Halvorn.Engine.Tests;

public sealed class ControlTests : UiTest
{
    private int clicks;

    [Fact]
    public void OnlyAPressAndReleaseOnALiveButtonClicksAndOnlyAMissReachesTheWorld()
    {
        var button = Show(NewButton());

        Click(button.ScreenPoint);
        Drag(button.ScreenPoint, new Vector2(110, 0));
        button.Interactable = false;
        Click(button.ScreenPoint);
        Assert.Equal((1, 0), (clicks, WorldTaps));

        Click(new Vector2(10, 10));
        Assert.Equal((1, 1), (clicks, WorldTaps));
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndHidesWhatIsOutOfView()
    {
        Button[] rows = [.. Enumerable.Range(0, 20).Select(_ => NewButton())];
        var list = Show(new ScrollView(new Column { Gap = 0, Children = rows }) { Size = (300, 300), EmptyText = "空" });
        Assert.False(Ui.CanReach(rows[4]));

        Drag(rows[1].ScreenPoint, new Vector2(0, 30));
        Step(90);
        Assert.True(-list.Content.Offset.Y > 30, "A fling carries on past the pointer.");

        Send(new InputEvent(InputKind.Wheel, list.ScreenPoint, Wheel: -99));
        Assert.Equal(0, Input.Pinch);
        Step(90);
        Assert.Equal((1f, 0), (list.NormalisedPosition, clicks));

        Ui.Reveal(rows[4]);
        Assert.True(Ui.CanReach(rows[4]));

        list.Content.DestroyChildren();
        Step();
        Assert.Equal(Vector2.Zero, list.Content.Offset);
        Assert.NotNull(Ui.FindText("空"));
    }

    [Fact]
    public void TabsShowOnePageAndTheSelectedOneIgnoresClicks()
    {
        Toggle[] tabs = [new() { Size = (100, 50) }, new() { Size = (100, 50) }];
        Widget[] pages = [new(), new()];
        List<int> changes = [];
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
        Assert.NotNull(Input.TextCaret);

        Send(new InputEvent(InputKind.Composition, Text: "ni"));
        Press(Key.Enter);
        Send(new InputEvent(InputKind.Text, Text: "你😀好"));
        Press(Key.Left);
        Press(Key.Backspace);
        Assert.Equal(("你好\u200B", 0), (field.DisplayText, clicks));

        Press(Key.Control, Key.A);
        Input.Clipboard.Text = "a\nbcd😀";
        Press(Key.Control, Key.V);
        Press(Key.Enter);
        Assert.Equal(("abcd", 1), (field.Text, clicks));

        Show(new Widget { Size = Length.Stretch, BlocksInput = true });
        Press(Key.Enter);
        field.Active = false;
        Step();
        Assert.Equal(1, clicks);
        Assert.Null(Input.TextCaret);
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
        Click(new Vector2(foot.X, foot.Y + 50));
        Assert.Equal(1, clicks);

        unit.LocalPosition = -unit.LocalPosition;
        Step();
        Assert.DoesNotContain(button, Ui.Visible());
    }

    private Button NewButton() => new() { Size = (200, 100), Clicked = () => clicks++ };
}
