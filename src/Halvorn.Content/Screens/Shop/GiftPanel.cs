/*
 * Builds the gift-pack window, in which a GiftBuy behaviour fills one set of labels for whichever
 * pack is being shown. Build creates the widgets, hands them to GiftBuy with templates for the
 * contents and the pack tabs, and then connects buying. BetweenArrows needs the finished
 * behaviour, since its two arrows call ClickLeft and ClickRight.
 */
namespace Halvorn.Content;

/// <summary>The gift packs.</summary>
public static class GiftPanel
{
    public static readonly Template Template = new("Panel-Gifts", Build);

    /// <summary>
    /// Packs beyond the fourth reuse these pictures through the remainder: index 5 gives 5 % 4 = 1,
    /// the chest. The index must not be negative, as the remainder could then be negative too, and
    /// the array must not be empty.
    /// </summary>
    private static readonly Picture[] PackPictures = [MenuIcons.Gifts, MenuIcons.Chest, MenuIcons.Crown, MenuIcons.Diamond];

    private static SceneObject Build()
    {
        var picture = new Image { Size = (300, 300) };
        var title = new Heading { FontSize = 52 };
        var oldPrice = new MutedText { FontSize = Theme.Body, Children = [StrikeThrough()] };
        var price = new StrongText { FontSize = 52, Colour = Theme.Gold };
        var expiry = new MutedText();
        var contents = new Row();
        var packs = new Row { Gap = 8 };
        var buy = new PrimaryButton("购买") { Name = "Buy", Width = 320 };
        var screen = new GiftBuy
        {
            titleLabel = title,
            basePriceLabel = oldPrice,
            nowPriceLabel = price,
            timeOutLabel = expiry,
            buyButton = buy,
            itemContainer = contents,
            itemObjPrefab = ItemCells.Named,
            toggleParent = packs,
            toggleItemTemplate = new Template("Pack", () => new TabButton("")),
            showPicture = index => picture.Picture = PackPictures[index % PackPictures.Length],
        };
        buy.Clicked = screen.ClickBuy;

        var clock = new Image(MenuIcons.Clock) { Size = (40, 40) };
        var offer = new Column
        {
            Width = Fill,
            Gap = 24,
            Children =
            [
                new Row { Width = Fill, Gap = 8, Children = [title, new Spacer(), clock, expiry] },
                new Well { Padding = 24, Children = [new SectionHeading("礼包内容"), contents] },
                new Row { Width = Fill, Gap = 32, Children = [price, oldPrice, new Spacer(), buy] },
            ],
        };
        var page = BetweenArrows(screen, new Showcase(picture, 440), offer);
        return new Window("限时礼包") { Width = 1680, Behaviours = [new Popup(), screen], Children = [packs, page] };
    }

    private static Row BetweenArrows(GiftBuy screen, params Widget[] pack) => new()
    {
        Size = (Fill, 520),
        Gap = 24,
        Children =
        [
            new IconButton(MenuIcons.Left) { Name = "Previous", Clicked = screen.ClickLeft },
            .. pack,
            new IconButton(MenuIcons.Right) { Name = "Next", Clicked = screen.ClickRight },
        ],
    };

    /// <summary>
    /// Floating keeps the line out of the price label's own layout, and Fill lets it follow the
    /// label's width however long the old price is.
    /// </summary>
    private static Widget StrikeThrough() => new() { Floating = true, Size = (Fill, 3), Background = new Solid(Theme.Bad) };
}
