namespace Halvorn.Shared;

/// <summary>A number that grows with the level: given at a few levels, straight between them and flat beyond them.</summary>
public sealed class LevelCurve : SortedDictionary<int, float>
{
    public float At(int level)
    {
        var below = this.LastOrDefault(point => point.Key <= level, this.First());
        var above = this.FirstOrDefault(point => point.Key >= level, below);
        return above.Key == below.Key
            ? below.Value
            : float.Lerp(below.Value, above.Value, (float)(level - below.Key) / (above.Key - below.Key));
    }

    /// <summary>The value rounded to two leading digits, as prices and rewards are shown.</summary>
    public int RoundedAt(int level, float factor = 1)
    {
        var value = At(level) * factor;
        var step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) - 1));
        return (int)(Math.Round(value / step) * step);
    }
}
