/*
 * Builds the settings window from a player header, sound switches, picture-quality buttons and
 * shortcuts to gift codes and help. Each build creates its widgets first, hands them to a
 * behaviour (SettingGames, SettingSound or SettingGraphics) and only then ties the clicks to that
 * behaviour's methods. Sound and Graphics each return a row that carries its own behaviour, so the
 * window need not know of theirs.
 */
namespace Halvorn.Content;

/// <summary>The settings.</summary>
public static class SettingsPopup
{
    public static readonly Template Template = new("PopupSettings", () =>
    {
        var header = new PlayerHeader(pictureSize: 152);
        var gift = new SecondaryButton("兑换码") { Icon = MenuIcons.Redeem }.Opens(() => RewardPopups.Redeem);
        var service = new SecondaryButton("帮助") { Icon = MenuIcons.Info };
        var tip = new MutedText("遇到问题时，点击“帮助”看看怎么办。");
        var screen = new SettingGames
        {
            headPic = header.Picture,
            playerName = header.Nickname,
            playerId = header.Id,
            familyName = header.Family,
            vipStatusLabel = header.VipMark,
            giftButton = gift,
            serviceButton = service,
            tipLabelObj = tip,
        };
        service.Clicked = screen.ClickService;
        return new Window("设置")
        {
            Width = 1040,
            Behaviours = [new Popup(), screen],
            Children =
            [
                header,
                new SectionHeading("声音"),
                Sound(),
                new SectionHeading("画质"),
                Graphics(),
                new Divider { Width = Fill },
                new Row { Gap = 40, Children = [gift, service] },
                tip,
            ],
        };
    });

    private static Row Sound()
    {
        var (music, sound) = (new Switch { Name = "Music" }, new Switch { Name = "Sound" });
        var setting = new SettingSound { musicToggle = music, soundToggle = sound };
        // The switch's new value is dropped because ToggleMusic takes no argument; the behaviour
        // holds the switch itself.
        music.Changed = _ => setting.ToggleMusic();
        sound.Changed = _ => setting.ToggleSound();
        return new Row
        {
            Gap = 24,
            Behaviours = [setting],
            Children = [new BodyText("音乐"), music, new BodyText("音效") { Margin = (96, 0, 0, 0) }, sound],
        };
    }

    private static Row Graphics()
    {
        var group = new ToggleGroup();
        // The spread into an array runs the Select once, so the behaviour, the handlers and the
        // row share the same three buttons; a lazy sequence would build new ones on each pass.
        Toggle[] levels = [.. new[] { "流畅", "均衡", "精美" }.Select(name => new TabButton(name) { Group = group })];
        var setting = new SettingGraphics { toggles = levels };
        // Positions must match the names above: 0 is 流畅 (low), 1 is 均衡 (mid), 2 is 精美 (highest).
        // The += keeps any click handler the button already has.
        levels[0].Clicked += setting.SetLowQuality;
        levels[1].Clicked += setting.SetMidQuality;
        levels[2].Clicked += setting.SetHighestQuality;
        return new Row { Behaviours = [setting], Children = levels };
    }
}
