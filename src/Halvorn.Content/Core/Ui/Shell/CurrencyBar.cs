/*
 * Builds a row with one pill per chosen currency and hands their labels to a Credits behaviour.
 */
namespace Halvorn.Content;

[Flags]
public enum Currencies
{
    /// <summary>
    /// Powers of two, so that values combine: Gold | Diamonds is 3.
    /// </summary>
    Gold = 1,
    Diamonds = 2,
    Experience = 4,
    Energy = 8,
    All = Gold | Diamonds | Experience | Energy,
}

/// <summary>A row of the player's balances that keeps itself up to date.</summary>
public sealed class CurrencyBar : Row
{
    public CurrencyBar(Currencies shown = Currencies.All)
    {
        Name = "Credits";
        Add(new Credits
        {
            goldLabel = Pill(Currencies.Gold, MenuIcons.Gold),
            diamondLabel = Pill(Currencies.Diamonds, MenuIcons.Diamond),
            expLabel = Pill(Currencies.Experience, MenuIcons.Experience),
            energyLabel = Pill(Currencies.Energy, MenuIcons.Energy),
        });

        // A currency left out adds no pill and leaves its label in Credits null.
        Label? Pill(Currencies currency, Picture icon) =>
            shown.HasFlag(currency) ? AddChild(new CurrencyPill(icon)).Amount : null;
    }
}
