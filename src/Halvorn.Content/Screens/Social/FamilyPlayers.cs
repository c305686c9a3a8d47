/*
 * Builds the card for a family member or applicant and the popup with that player's details. A
 * click runs OpenDetail on the card's FamilyPlayerInfoItem, which holds an opener with the Detail
 * template. As both lists use the same card, Detail carries the buttons for both cases, removal
 * for a member and a verdict for an applicant, and hands them to its behaviour.
 */
namespace Halvorn.Content;

/// <summary>A member or an applicant: the card in the family panel, and the popup behind it.</summary>
internal static class FamilyPlayers
{
    public static readonly Template Card = new("FamilyPlayer", () =>
    {
        var head = new HeadFrame(176);
        var name = new StrongText { Plain = true };
        // Floats over the corner, outside the column, so head and name keep their place whether or
        // not the mark shows.
        var owner = new Badge("族长", Theme.Gold) { Floating = true, Anchor = Anchor.TopLeft, Margin = 8 };
        var button = new CardButton { Width = Fill, Children = [new Column { Gap = 10, Children = [head, name] }, owner] };
        // The inner Add runs first, so the opener is already on the button when the item receives
        // it; the click handler follows because it needs the item.
        var card = button.Add(new FamilyPlayerInfoItem
        {
            playerPic = head.Picture,
            nameLabel = name,
            ownerMark = owner,
            popupOpener = button.Add(new MyPopupOpener { popupPrefab = new Template("PopupFamilyPlayer", Detail) }),
        });
        button.Clicked = card.OpenDetail;
        return button;
    });

    private static SceneObject Detail()
    {
        var head = new HeadFrame(208);
        var name = new Heading { Plain = true };
        var level = new StrongText();
        var login = new BodyText { Colour = Theme.Muted };
        var contribution = new BodyText { Colour = Theme.Gold };
        var kick = new DangerButton("移出家族");
        var (reject, accept) = (new SecondaryButton("拒绝"), new PrimaryButton("同意"));
        // One row for both answers lets the behaviour show or hide them together, while kick
        // stands alone.
        var verdicts = new Row { Gap = 40, Children = [reject, accept] };
        var detail = new FamilyPlayerInfoDetail
        {
            playerIcon = head.Picture,
            nameLabel = name,
            levelLabel = level,
            loginLabel = login,
            gongxianduLabel = contribution,
            OwnerMemberButtons = kick,
            OwnerRequestButtons = verdicts,
        };
        kick.Clicked = detail.ClickKickoutMember;
        reject.Clicked = detail.ClickRejectRequest;
        accept.Clicked = detail.ClickAgreeRequest;

        var facts = new Column { Width = Fill, Gap = 8, Align = Anchor.Left, Children = [name, level, contribution, login] };
        var header = new Row { Width = Fill, Gap = 32, Padding = 24, Background = Skins.Well, Children = [head, facts] };
        return new Window("玩家资料")
        {
            Width = 840,
            Behaviours = [new Popup(), detail],
            Children = [header, kick, verdicts],
        };
    }
}
