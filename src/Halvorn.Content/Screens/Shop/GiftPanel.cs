namespace Halvorn.Content;

/// <summary>The gift packs.</summary>
public static class GiftPanel
{
    public static readonly Template Template = new("Panel-Gifts", Build);

    private static readonly Picture[] PackPictures = [MenuIcons.Gifts, MenuIcons.Chest, MenuIcons.Crown, MenuIcons.Diamond];

    private static SceneObject Build()
    {
        var picture = new Image { Size = (240, 240) };
        var title = new Heading { FontSize = 52 };
        var oldPrice = new MutedText { FontSize = Theme.Body };
        var price = new StrongText { FontSize = Theme.Heading, Colour = Theme.Gold };
        var expiry = new MutedText();
        var contents = new Grid { Width = Fill, Columns = 4 };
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

        return new Window("限时礼包")
        {
            Width = 1560,
            Behaviours = [new Popup(), screen],
            Children =
            [
                packs,
                new Row
                {
                    Size = (Fill, 480),
                    Gap = 24,
                    Children =
                    [
                        new IconButton(MenuIcons.Left) { Name = "Previous", Clicked = screen.ClickLeft },
                        new Column { Width = 440, Gap = 0, Children = [new Showcase(picture, 380), title] },
                        new Well { Size = Stretch, Children = [new SectionHeading("礼包内容"), contents] },
                        new IconButton(MenuIcons.Right) { Name = "Next", Clicked = screen.ClickRight },
                    ],
                },
                new Row { Gap = 40, Children = [oldPrice, price, buy] },
                expiry,
            ],
        };
    }
}
