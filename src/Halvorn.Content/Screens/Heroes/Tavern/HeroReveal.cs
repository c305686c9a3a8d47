/*
 * Runs the reveal on one clock. OnStart lays out the cards, wraps each in a RevealedCard and fixes
 * its moments of dealing and turning; OnUpdate then moves the clock, plays the sounds and has the
 * cards shown for that time. Finish skips by moving the clock to the end.
 */
namespace Halvorn.Content;

/// <summary>Deals the called heroes face down and turns them over one by one, the great ones last.</summary>
internal sealed class HeroReveal : Behaviour
{
    private const float DealGap = 0.05f;
    private const float PauseAfterDeal = 0.55f;
    private const float TurnGap = 0.16f;
    private const float PauseAfterGreatHero = 0.6f;

    private readonly List<RevealedCard> cards = [];
    private float clock;
    private float end;

    public required Grid Cards { get; init; }

    public required int Columns { get; init; }

    /// <summary>The layers of light behind and before the cards.</summary>
    public required Widget Rear { get; init; }

    public required Widget Front { get; init; }

    /// <summary>Shown while the reveal plays; <see cref="Done"/> takes its place afterwards.</summary>
    public required Widget Skip { get; init; }

    public required Widget Done { get; init; }

    public void Finish()
    {
        // Never turns the clock back. The next update starts from here, so the turns that were
        // skipped make no sound.
        clock = MathF.Max(clock, end);
        ShowMoment();
    }

    protected override void OnStart()
    {
        Cards.Columns = Math.Clamp(Cards.Children.Count, 1, Columns);
        // RevealedCard measures the card's place in its constructor, so the layout must be done
        // first.
        Ui.LayOut();
        foreach (var (index, card) in Cards.Children.OfType<HeroCard>().Index())
            cards.Add(new RevealedCard(card, Rear, Front) { DealtAt = index * DealGap });

        end = cards.Count * DealGap + PauseAfterDeal;
        // Ordinary cards share the key 0 and, as the sort is stable, turn in the order dealt;
        // great ones follow by rising quality. With ten ordinary cards the dealing phase ends at
        // 1.05, the first turns at 1.17 and the next at 1.45.
        foreach (var card in cards.OrderBy(card => card.IsGreat ? (int)card.Quality : 0))
        {
            card.TurnedAt = end + card.Suspense;
            end = card.TurnedAt + (card.IsGreat ? PauseAfterGreatHero : TurnGap);
        }

        ShowMoment();
    }

    protected override void OnUpdate()
    {
        var before = clock;
        clock += Time.RealDelta;
        // Leaving out the old time and including the new one makes a turn count in a single frame.
        if (cards.Find(card => card.TurnedAt > before && card.TurnedAt <= clock) is { } turned)
            UISoundManager.Instance.PlayeSound(turned.IsGreat ? InterfaceSounds.LevelUp : InterfaceSounds.Paper);
        ShowMoment();
    }

    private void ShowMoment()
    {
        foreach (var card in cards)
            card.ShowAt(clock);
        (Skip.Active, Done.Active) = (clock < end, clock >= end);
    }
}
