/*
 * Fills a chat row with the name, text and picture index parsed from the JSON in the line's des.
 */
namespace Halvorn;

/// <summary>One line of the chat.</summary>
public sealed class ChatItem : Behaviour
{
    public required Label nameLabel, contextLabel;
    public required Image headPic;

    /// <summary>
    /// ChatPanel compares this with incoming lines to skip duplicates.
    /// </summary>
    public int LineId { get; private set; }

    public void InitDatas(ChatContextData line)
    {
        var content = Json.Read<ChatDesStruct>(line.des);
        LineId = line.uid;
        (nameLabel.Text, contextLabel.Text) = (content.n, content.c);
        headPic.Picture = DataBaseManager.Instance.GetHeadPicByIdx(content.p);
    }
}
