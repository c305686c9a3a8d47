namespace Halvorn.Server;

/// <summary>What a player says of themselves.</summary>
internal static class ProfileActions
{
    private const int MaxPlayTimeText = 24;

    public static string ReportPlayTime(Call call)
    {
        call.RequireSelf(call.Form.Int("userid"));
        var playTime = call.Form.Text("tt");
        Require.InRange(playTime.Length, 1, MaxPlayTimeText, "tt");
        call.Account.PlayTime = playTime;
        return Reply.Done;
    }
}
