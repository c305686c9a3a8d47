/*
 * Shows one card of the reveal at a given time. The constructor adds the back to the card and the
 * lights to the layers behind and before it; HeroReveal then sets TurnedAt and calls ShowAt as its
 * clock moves. ShowAt derives the look from the time and keeps no progress of its own, so the card
 * must have its hero and its two moments first.
 */
namespace Halvorn.Content;

/// <summary>One card of a reveal, with its back and lights. Its look follows from the time, so a skip is a jump.</summary>
internal sealed class RevealedCard
{
    private const float DealSeconds = 0.35f;
    private const float HalfTurnSeconds = 0.12f;
    private const float BurstSeconds = 0.8f;
    private const float SparksPerQuality = 2.5f;
    private const float RayDegreesPerSecond = 12;

    /// <summary>Where the cards come from, measured from the middle of the screen.</summary>
    private static readonly Vector2 Deck = new(0, 720);

    private readonly HeroCard card;
    private readonly Image back, glow, halo, flash;
    private readonly Image? rays;
    private readonly List<(Image Image, Vector2 Flight)> sparks = [];
    private readonly Vector2 place;

    /// <param name="card">Already laid out, in the middle of the two layers.</param>
    public RevealedCard(HeroCard card, Widget rear, Widget front)
    {
        this.card = card;
        var centre = card.ScreenPoint - front.ScreenPoint;
        // Screen points count upwards and offsets downwards, so Y changes sign; the result is the
        // card's place as an offset from the middle of the layers.
        place = centre with { Y = -centre.Y };
        var width = card.Rect.Width;
        var colour = HeroQualityLook.Of(Quality).Frame.Lighten(0.2f);

        back = card.AddChild(new Image(TavernArt.CardBack) { Size = Stretch, KeepAspect = false });
        glow = Light(rear, Skins.Glow, 1.9f * width);
        rays = IsGreat ? Light(rear, Notices.Sunburst, 2.6f * width) : null;
        halo = Light(front, TavernArt.Halo, 2 * width);
        flash = Light(front, Skins.Glow, 1.8f * width);
        flash.Tint = colour.Lighten(0.7f);
        // The limit can be a fraction: a quality of 3 gives 7.5 and therefore 8 sparks, and a
        // quality of 0 gives none.
        for (var i = 0; i < SparksPerQuality * (int)Quality; i++)
        {
            var (sine, cosine) = MathF.SinCos(Chance.Cosmetic.Range(0, MathF.Tau));
            var flight = new Vector2(cosine, sine) * Chance.Cosmetic.Range(0.7f, 1.5f) * width;
            sparks.Add((Light(front, TavernArt.Spark, i % 2 == 0 ? 56 : 32), flight));
        }

        Image Light(Widget layer, Picture picture, float size) =>
            layer.AddChild(new Image(picture) { Floating = true, Size = (size, size), Offset = place, Tint = colour });
    }

    public HeroQuality Quality => card.Behaviour.heroData.quality;

    public bool IsGreat => Quality >= HeroQuality.S;

    /// <summary>For how many seconds it glows and trembles before it turns.</summary>
    public float Suspense => IsGreat ? 0.9f : HalfTurnSeconds;

    public float DealtAt { get; init; }

    /// <summary>The moment at which it stands edge on.</summary>
    public float TurnedAt { get; set; }

    public void ShowAt(float time)
    {
        var sinceTurn = time - TurnedAt;
        var dealt = Ease.Out(Maths.Clamp01((time - DealtAt) / DealSeconds));
        // Rises from 0 to 1 over the suspense and stays there, which keeps the glow lit after the
        // turn. For a great card 0.45 seconds before its turn it is 0.5.
        var tension = Maths.Clamp01(1 + sinceTurn / Suspense);
        var burst = Maths.Clamp01(sinceTurn / BurstSeconds);

        back.Active = sinceTurn < 0;
        // Counted from the card's own laid-out place, unlike the lights' offsets, so that place is
        // taken away: the card starts on the deck, and once dealt its offset is zero.
        card.Offset = (Deck - place) * (1 - dealt);
        card.Angle = (1 - dealt) * -30 + (IsGreat && back.Active ? 4 * tension * MathF.Sin(time * 55) : 0);
        // 0 at the turn, when the card is edge on and its back can vanish unseen, and 1 from 0.12
        // seconds to either side; 0.06 seconds away it is 0.71.
        card.Squeeze = MathF.Sin(Maths.Clamp01(MathF.Abs(sinceTurn) / HalfTurnSeconds) * MathF.PI / 2);
        card.Scale = 1 + (IsGreat ? 0.18f : 0.05f) * tension * (1 - Ease.InOut(burst));

        glow.Opacity = tension * (IsGreat ? 1 : 0.7f);
        rays?.Opacity = Ease.Out(burst);
        rays?.Angle = time * RayDegreesPerSecond;
        ShowBurst(burst);
    }

    private void ShowBurst(float progress)
    {
        // Before the turn progress is 0 and must mean no light, not full strength. Afterwards the
        // strength falls from 1 to 0: the sparks stay at full opacity for the first half of the
        // burst, then fade.
        var strength = progress > 0 ? 1 - progress : 0;
        var spread = Ease.Out(progress);
        flash.Opacity = Ease.In(strength);
        (halo.Opacity, halo.Scale) = (strength * strength, 0.4f + spread * (IsGreat ? 1.4f : 0.6f));
        var fall = new Vector2(0, 60 * progress * progress);
        foreach (var (spark, flight) in sparks)
            (spark.Opacity, spark.Offset) = (MathF.Min(2 * strength, 1), place + flight * spread + fall);
    }
}
