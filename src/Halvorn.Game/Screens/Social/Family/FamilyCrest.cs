namespace Halvorn;

/// <summary>The place of a family's crest on a screen.</summary>
public sealed class FamilyCrest(Image image, IReadOnlyList<Picture> crests)
{
    /// <param name="pic">Counts from 1; a number without a crest shows the first.</param>
    public void Show(int pic) => image.Picture = crests.ElementAtOrDefault(pic - 1) ?? crests[0];
}
