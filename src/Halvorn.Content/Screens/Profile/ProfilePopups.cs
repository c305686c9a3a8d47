/*
 * Builds the profile popup, the popups for a new nickname and a new picture that open from it, and
 * a login form. Each template makes its inputs first, gives them to a behaviour and then wires the
 * button to a method of that behaviour. The price and length limits in the texts come from shared
 * constants, and the pictures from the DataBaseManager.
 */
namespace Halvorn.Content;

/// <summary>The player's profile, and the popups that change it.</summary>
public static class ProfilePopups
{
    /// <summary>
    /// Both buttons name their popup in a lambda, because static fields are set in the order they
    /// are written and HeadChoice and Nickname come after this one. The lambda reads them only when
    /// it runs.
    /// </summary>
    public static readonly Template Profile = new("PopupProfile", () =>
    {
        var header = new PlayerHeader(pictureSize: 208);
        var info = new PlayerInfo
        {
            playerHeadIcon = header.Picture,
            playerName = header.Nickname,
            playerUID = header.Id,
            familyName = header.Family,
        };
        return new Window("个人资料")
        {
            Width = 920,
            Behaviours = [new Popup(), info],
            Children =
            [
                header,
                new Row
                {
                    Gap = 40,
                    Children =
                    [
                        new SecondaryButton("更换头像") { Icon = MenuIcons.Heroes }.Opens(() => HeadChoice!),
                        new SecondaryButton("修改昵称") { Icon = MenuIcons.Edit }.Opens(() => Nickname!),
                    ],
                },
            ],
        };
    });

    /// <summary>Accounts have no passwords, so no screen leads here.</summary>
    public static readonly Template Login = new("PopupLogin", () =>
    {
        var userId = new TextBox("账号 ID") { Name = "UserId", Width = 560 };
        var password = new TextBox("密码") { Name = "Password", Width = 560 };
        var button = new PrimaryButton("登录");
        // The form takes the button and the button's handler takes the form, so the handler is set
        // once both exist.
        var form = new UserLogin { userIdInput = userId, passwordInput = password, loginButton = button };
        button.Clicked = form.ClickLogin;
        return new Window("账号登录") { Behaviours = [new Popup(), form], Children = [userId, password, button] };
    });

    private static readonly Template Nickname = new("PopupNickname", () =>
    {
        // The hint takes its bounds from Limits, while this MaxLength is a number of its own;
        // check it when the limits change.
        var name = new TextBox("请输入新的昵称") { Name = "Nickname", MaxLength = 20 };
        var screen = new EditNickName { nameInput = name };
        var button = new PriceButton(MenuIcons.Diamond, $"{Prices.Nickname}", "修改") { Name = "Rename" };
        var hint = $"昵称长度为 {Limits.MinNickname} 至 {Limits.MaxNickname} 个字";
        return Dialogs.Question("修改昵称", MenuIcons.Edit, name, hint, button, screen, screen.ClickSure);
    });

    /// <summary>
    /// The picture in use is marked while the popup is being built, so nothing here moves the mark
    /// while it stays open.
    /// </summary>
    private static readonly Template HeadChoice = new("PopupHeadChoice", () =>
    {
        var screen = new PlayerHeadSelection();
        var state = DataBaseManager.Instance;
        // Picture numbers start at one, positions at zero: the first picture is named Head1,
        // passes 1 to ClickPic and is marked when pic is 1. The query is lazy and makes new
        // buttons each time it is read, so it must be read just once, as the grid below does.
        var pictures = state.playerHeadIcons.Select((picture, index) => new Button($"Head{index + 1}")
        {
            Size = (176, 176),
            Padding = 10,
            Background = index + 1 == state.playerData.pic ? Skins.CardSelected : Skins.Card,
            Clicked = () => screen.ClickPic(index + 1),
            Children = [new Image(picture) { Size = Stretch }],
        });
        return new Window("更换头像")
        {
            Behaviours = [new Popup(), screen],
            Children = [new Grid { Columns = 6, Children = [.. pictures] }, new MutedText("每天可以更换一次")],
        };
    });
}
