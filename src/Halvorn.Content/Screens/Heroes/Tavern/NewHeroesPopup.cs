/*
 * Builds the full-screen stage for newly called heroes. PopupGetNewHeroPool and HeroReveal share
 * one card grid: the first is given it as the parent for hero cards, the second deals and turns
 * the cards it finds there. The skip button covers the stage until the reveal ends, then the done
 * button takes its place and closes the popup.
 */
namespace Halvorn.Content;

/// <summary>The stage on which the heroes of a call are revealed.</summary>
public static class NewHeroesPopup
{
    private const int Columns = 5;

    private static readonly Template LoneCard = HeroCards.OfWidth(400);

    public static readonly Template Template = new("NewHeroes", () =>
    {
        // Ignoring input keeps the cards, which are buttons, from answering clicks on this stage.
        var cards = new Grid { Name = "Cards", Gap = 48, IgnoresInput = true };
        var rear = new Widget("Lights") { Size = Stretch, IgnoresInput = true };
        var front = new Widget("Sparks") { Size = Stretch, IgnoresInput = true };
        var closing = new Popup();
        var done = new PrimaryButton("确定")
        {
            Name = "RevealDone",
            IsCancel = true,
            Width = 320,
            Spot = new(0.5f, 0.085f),
            Behaviours = [new ClosePopupOnClick { popup = closing }],
        };
        // This and the done button are both marked as cancel, which works because HeroReveal keeps
        // one of them active at a time: the first cancel skips, the next closes.
        var skip = new Button("RevealSkip")
        {
            Size = Stretch,
            IsCancel = true,
            Children = [new MutedText("点击跳过") { Spot = done.Spot, FontSize = Theme.Body }],
        };
        var reveal = new HeroReveal { Cards = cards, Columns = Columns, Rear = rear, Front = front, Skip = skip, Done = done };
        var popup = new PopupGetNewHeroPool
        {
            heroItemParent = cards,
            heroItemTemplate = HeroCards.Template,
            loneHeroItemTemplate = LoneCard,
        };
        skip.Clicked = reveal.Finish;
        return new Widget
        {
            Size = Stretch,
            Background = TavernArt.NightSky,
            IsOpaqueScreen = true,
            Behaviours = [closing, popup, reveal],
            Children = [rear, Title(), cards, front, skip, done],
        };
    });

    private static Column Title() => new()
    {
        Spot = new(0.5f, 0.905f),
        Width = 720,
        Gap = 4,
        Children = [new Heading("英雄应召") { FontSize = Theme.Display }, new Divider()],
    };
}
