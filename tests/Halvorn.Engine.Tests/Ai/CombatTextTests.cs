/*
 * Checks how damage numbers join: hits on a unit within a short time add up in one text, and later
 * ones make new texts, of which the newest three stay. Each test wounds fighters in a Yard and
 * reads what is showing through Amounts.
 */
namespace Halvorn.Engine.Tests;

public sealed class CombatTextTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void HitsOnOneUnitInOneMomentAddUpAndAUnitShowsThreeTextsAtMost()
    {
        var struck = yard.Fighter(Side.Enemy, 0, 0);
        var neighbour = yard.Fighter(Side.Enemy, 1.2f, 0);

        struck.Health.Damage(120, attacker: null);
        struck.Health.Damage(30, attacker: null);
        neighbour.Health.Damage(7, attacker: null);
        Assert.Equal([150], Amounts(struck));
        Assert.Equal([7], Amounts(neighbour));

        foreach (var amount in (int[])[1, 2, 3, 4])
        {
            yard.Run(CombatText.JoiningSeconds + 0.05f);
            struck.Health.Damage(amount, attacker: null);
        }

        // Of the five texts made for this unit, 150 and 1 have gone.
        Assert.Equal([2, 3, 4], Amounts(struck));
    }

    [Theory]
    [InlineData(1, new[] { 40, 40, 40 })]
    [InlineData(2, new[] { 120 })]
    public void HitsOnAGiantJoinOverALongerMomentSoThatTheyDoNotStackOverIt(float size, int[] shown)
    {
        var struck = yard.Fighter(Side.Enemy, 0, 0);
        struck.Object.LocalScale = new Vector3(size);

        // Gaps of 0.3 s are too long to join at size 1, which leaves three texts of 40, but short
        // enough at size 2, which adds them up to 120.
        for (var hit = 0; hit < 3; hit++)
        {
            struck.Health.Damage(40, attacker: null);
            yard.Run(0.3f);
        }

        Assert.Equal(shown, Amounts(struck));
    }

    private static List<int> Amounts(Unit unit)
    {
        var amounts = new List<int>();
        for (var i = 0; i < CombatText.Count; i++)
        {
            var text = CombatText.At(i);
            // A text is matched to its unit by nearness, and 0.5 tells apart fighters who stand
            // 1.2 from each other.
            if (!text.IsOver && text.Progress < 1 && Vector3.Distance(text.Position, unit.DamagePosition) < 0.5f)
                amounts.Add(text.Amount);
        }

        return amounts;
    }
}
