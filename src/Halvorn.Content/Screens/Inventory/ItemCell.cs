/*
 * Builds the item cell, a button that stacks icon, frame and corner marks in a square, and offers
 * it as templates with or without a name below. The constructor makes the parts while filling in a
 * MyInventoryItem and then lays out those same objects, so what the behaviour changes is what the
 * cell shows. A click goes to the opener that the behaviour also holds.
 */
using SkiaSharp;

namespace Halvorn.Content;

/// <summary>The item cell's templates.</summary>
public static class ItemCells
{
    /// <summary>
    /// A name gets more room than the square of 136: the cell is 160 wide, and NameOverhang adds 6
    /// on either side, which makes 172.
    /// </summary>
    private const float NamedWidth = 160;
    private const float NamedSide = 136;

    /// <summary>With the item's name underneath.</summary>
    public static readonly Template Named = new("ItemCell", () => new ItemCell(NamedSide, named: true) { Width = NamedWidth });

    /// <summary>What a grid of named cells shows where it has no item.</summary>
    public static readonly Skin Vacancy = new((s, area) =>
        Skins.PaintVacancy(s, SKRect.Create(area.MidX - NamedSide / 2, area.Top, NamedSide, NamedSide)));

    public static readonly Template Plain = OfSize(112);

    /// <summary>
    /// Each call makes a new template, all under the same name, so a caller that needs one size
    /// repeatedly should keep the result, as Plain does.
    /// </summary>
    public static Template OfSize(float side) => new("ItemCell", () => new ItemCell(side));
}

/// <summary>An item's icon in a frame of its quality's colour, with corners for its amount, type and lock.</summary>
public sealed class ItemCell : Button
{
    /// <summary>The longest names reach into the gap between cells.</summary>
    private const float NameOverhang = 6;

    public ItemCell(float side, bool named = false)
    {
        var badgeSide = side * 0.27f;
        var typeBadge = new Image { Name = "Image", Size = Stretch };
        var amount = new HudText { Name = "Label-Body", FontSize = Theme.Small, LineHeight = 1.1f };
        // The label is made even for a cell without a name, so the behaviour has one in either
        // case; only its Active flag differs.
        var name = new BodyText { Name = "Name", FontSize = Theme.Small, Margin = (-NameOverhang, 0), Active = named };
        Behaviour = Add(new MyInventoryItem
        {
            opener = Add(new MyModularPopupOpener()),
            popupItemPrefab = ItemDetails.Stack,
            popupWeaponPrefab = ItemDetails.Piece,
            frame = new Image { Name = "Frame", Size = Stretch },
            pictureOfLook = CellSkins.Face,
            icon = new Image { Name = "Item", Size = (side * 0.82f, side * 0.82f) },
            typeBadge = typeBadge,
            typeIndicator = Corner("Indicator-Type", Engine.Anchor.TopLeft, typeBadge, badgeSide),
            lockMark = Corner("Indicator-Lock", Engine.Anchor.TopRight, new Image(MenuIcons.Lock) { Size = Stretch }, badgeSide),
            amountTMPLabel = amount,
            amountIndicator = new Widget("Indicator-Amount")
            {
                Anchor = Engine.Anchor.BottomRight,
                Margin = side * 0.045f,
                Padding = (6, 0),
                Background = CellSkins.Shade,
                Children = [amount],
            },
            itemNameTMPLabel = name,
        });

        var cell = Behaviour;
        // Order matters: the marks come after the icon so that they lie on top of it, and the
        // amount's shade darkens the icon behind the digits.
        var square = new Widget
        {
            Size = (side, side),
            Children = [cell.frame, cell.icon, cell.typeIndicator, cell.lockMark, cell.amountIndicator],
        };
        AddChild(new Column { Gap = 4, Children = [square, cell.itemNameTMPLabel] });
        Clicked = cell.opener.OpenPopup;
    }

    public MyInventoryItem Behaviour { get; }

    /// <summary>
    /// A corner starts hidden and nothing in this class shows it; the behaviour holds the widget
    /// for that. The margin of -3 lets the stud stick out over the square's edge. Sizes follow the
    /// cell: a side of 136 gives a badge of about 36.7, with padding of about 5.1 around the mark.
    /// </summary>
    private static Widget Corner(string name, Anchor corner, Image mark, float side) => new(name)
    {
        Active = false,
        Anchor = corner,
        Size = (side, side),
        Margin = -3,
        Padding = side * 0.14f,
        Background = CellSkins.Stud,
        Children = [mark],
    };
}
