/*
 * Builds the chat window around one ChatPanel behaviour, which holds the input box, the scrolling
 * list and a line template for each side. Submitting the box and pressing 发送 both call
 * PostChatMessage, and the refresh button asks the same behaviour for the world channel's
 * messages. Line builds a single message for either template.
 */
namespace Halvorn.Content;

/// <summary>The world chat, which stands beside the camp instead of covering it.</summary>
public sealed class ChatWindow : Window
{
    /// <summary>
    /// Limits the text, not the bubble: with 18 of padding on each side a full bubble is 456 wide,
    /// and beside the 72 head and the gap of 12 a row has 700 − 56 − 84 = 560 for it.
    /// </summary>
    private const float BubbleWidth = 420;

    public ChatWindow()
        : base("世界频道")
    {
        (Name, Size, Padding, Gap) = ("ChatPanel", (700, 620), (28, 56, 28, 28), 16);
        var lines = new Column { Width = Fill };
        var view = new ScrollList(lines, "还没有人发言，来打个招呼吧");
        var input = new TextBox("说点什么…") { Name = "ChatInput", Height = 64, MaxLength = Limits.MaxChatLine };
        var chat = Add(new ChatPanel
        {
            inputLabel = input,
            scrollView = view,
            listContent = lines,
            chatItemPrefab = new Template("ChatLine", () => Line(isOwn: false)),
            chatItemSelfPrefab = new Template("OwnChatLine", () => Line(isOwn: true)),
        });
        input.Submitted = chat.PostChatMessage;

        var refresh = new IconButton(MenuIcons.Refresh, 64)
        {
            Name = "RefreshChat",
            Clicked = () => chat.GetServerChatInfo(Protocol.WorldChannel),
        };
        var send = new PrimaryButton("发送") { Compact = true, Clicked = chat.PostChatMessage };
        AddChild(view);
        AddChild(new Row { Width = Fill, Gap = 12, Children = [refresh, input, send] });
    }

    /// <summary>The player's own lines stand on the right.</summary>
    private static SceneObject Line(bool isOwn)
    {
        var head = new HeadFrame(72) { Anchor = Engine.Anchor.Top };
        // Name and text hold what players wrote, so both are Plain, like the player and family
        // names on other screens; do the same for any label added for such text.
        var name = new MutedText { Plain = true, Colour = isOwn ? Theme.Gold : Theme.Azure };
        var text = new BodyText { Plain = true, Wrap = true, FontSize = 26, MaxWidth = BubbleWidth, Align = Engine.Anchor.Left };
        var bubble = new Widget { Padding = (18, 10), Background = isOwn ? Skins.CardSelected : Skins.Card, Children = [text] };
        // The side is set twice, by this alignment and by the order of head and speech in the row;
        // change both together.
        var side = isOwn ? Engine.Anchor.TopRight : Engine.Anchor.TopLeft;
        var speech = new Column { Width = Fill, Gap = 4, Align = side, Children = [name, bubble] };
        return new Row
        {
            Width = Fill,
            Gap = 12,
            Behaviours = [new ChatItem { nameLabel = name, contextLabel = text, headPic = head.Picture }],
            Children = isOwn ? [speech, head] : [head, speech],
        };
    }
}
