using System.Globalization;

namespace Halvorn;

/// <summary>The world chat. It polls for new lines while it is shown, and keeps its rows while it is hidden.</summary>
public sealed class ChatPanel : MySingleton<ChatPanel>
{
    private const float PollSeconds = 20;
    private const float RequestDelay = 1;
    private const int RowsKept = 200;
    private const int LongestEmptyReply = 20;

    /// <summary>A reader who has scrolled further back than this is not pulled to new lines.</summary>
    private const float FollowingDistance = 80;

    public required InputField inputLabel;
    public required ScrollView scrollView;
    public required SceneObject listContent;
    public required Template chatItemPrefab, chatItemSelfPrefab;

    public readonly List<ChatItem> chatItemList = [];
    public int curMaxChatUid;
    public float lastClickTime = -1;
    public float cooldownDuration = 15;

    private static DataBaseManager State => DataBaseManager.Instance;

    private bool IsFollowing =>
        (1 - scrollView.NormalisedPosition) * (scrollView.ContentLength - scrollView.ViewLength) <= FollowingDistance;

    /// <summary>Asks for a channel's newest lines at once. Only the world channel is served.</summary>
    public void GetServerChatInfo(int type)
    {
        if (type == Protocol.WorldChannel)
            Post(Actions.Chat.Poll, new() { { "uid", 0 }, { "ty", Protocol.WorldChannel }, { "fid", 0 } });
    }

    public void PostChatMessage()
    {
        // A line of only spaces would show as an empty bubble: it is as short as no line at all.
        if (inputLabel.Text.Length < Limits.MinChatLine || !inputLabel.Text.Any(IsVisible))
        {
            State.PopupTip("ctlow");
            return;
        }

        if (lastClickTime > 0 && Time.RealNow - lastClickTime < cooldownDuration)
        {
            State.PopupTip("ctfast");
            return;
        }

        var (typed, lastAccepted) = (inputLabel.Text, lastClickTime);
        lastClickTime = Time.RealNow;
        var player = State.playerData;
        var line = Json.Write(new ChatDesStruct { n = player.nickName, p = player.pic, c = inputLabel.DisplayText });
        Post(Actions.Chat.Send, new()
        {
            { "uid", curMaxChatUid },
            { "userid", player.myuid },
            { "ty", Protocol.WorldChannel },
            { "des", line },
        }).IfFailed(() =>
        {
            // A line that never arrived is the player's still, and may be sent again at once.
            lastClickTime = lastAccepted;
            if (inputLabel.Text.Length == 0)
                inputLabel.Text = typed;
        });
        inputLabel.Text = "";
        scrollView.ScrollToEnd();
    }

    private static bool IsVisible(char character) =>
        !char.IsWhiteSpace(character) && char.GetUnicodeCategory(character) is not (UnicodeCategory.Format or UnicodeCategory.Control);

    protected override void OnEnable() => StartRoutine(Poll());

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            Log.Info("get newest chat");
            Post(Actions.Chat.Poll, new() { { "uid", curMaxChatUid }, { "ty", Protocol.WorldChannel } }, inBackground: true);
            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    private ServerRequest Post(ServerAction action, HttpForm fields, bool inBackground = false) => new ServerRequest(action)
    {
        Form = { fields },
        Overlay = null,
        InBackground = inBackground,
        Delay = RequestDelay,
        Owner = this,
        OnReply = HandleServerData,
    }.Send();

    private void HandleServerData(string reply)
    {
        if (Log.Verbose)
            Log.Info($"HandleServerData. chat data = {reply}");
        if (reply.Length <= LongestEmptyReply)
            return;

        var lines = Json.Read<ServerChatData>(reply).ct;
        Log.Info($"chatData.ct={lines.Count}");
        var follows = IsFollowing;
        foreach (var line in Enumerable.Reverse(lines))
            Append(line);
        if (follows)
            scrollView.ScrollToEnd();
    }

    private void Append(ChatContextData line)
    {
        // A poll and a send that were on their way together bring the same lines.
        if (chatItemList.Exists(shown => shown.LineId == line.uid))
            return;

        curMaxChatUid = Math.Max(curMaxChatUid, line.uid);
        var template = line.userid == State.playerData.myuid ? chatItemSelfPrefab : chatItemPrefab;
        var row = template.Instantiate<ChatItem>(listContent);
        row.InitDatas(line);
        chatItemList.Add(row);
        if (chatItemList.Count > RowsKept)
        {
            chatItemList[0].Object.Destroy();
            chatItemList.RemoveAt(0);
        }
    }
}
