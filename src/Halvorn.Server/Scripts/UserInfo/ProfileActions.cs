/*
 * Tests what players ask to change about themselves, then writes it to call.Account. A failed test
 * throws, so the assignment after it is not reached. The charge, diamonds for a nickname and the
 * day's one use for a picture, comes after the value has passed; play time costs nothing.
 */
namespace Halvorn.Server;

/// <summary>A player's nickname, head picture and play time.</summary>
internal static class ProfileActions
{
    private const int MaxPlayTimeText = 24;

    public static string ChangeNickname(Call call)
    {
        call.RequireSelf();
        var nickname = PlayerText.Composed(call.Form.Text("nickname"));
        if (!PlayerText.IsName(nickname, Limits.MinNickname, Limits.MaxNickname))
            throw Refusal.Tip($"昵称需要{Limits.MinNickname}到{Limits.MaxNickname}个字，首尾不能是空格。");
        // The query makes no exception for the caller, so asking for the name one already has is
        // refused too, before any diamonds are taken.
        if (IsNicknameTaken(call.Transaction, nickname))
            throw Refusal.Tip("这个昵称已经有人使用了。");
        if (!call.Account.Diamonds.TryPay(Prices.Nickname))
            throw Refusal.Tip("钻石不足。");

        call.Account.Nickname = nickname;
        return Reply.Text(Status.NicknameChanged);
    }

    /// <param name="nickname">In its composed form, as names are stored.</param>
    public static bool IsNicknameTaken(Transaction transaction, string nickname) =>
        transaction.Find<bool>("SELECT 1 FROM Accounts WHERE Nickname = @nickname", new { nickname });

    public static string ChangePicture(Call call)
    {
        var request = call.Open<ServerEditPicUserInfo>();
        call.RequireSelf(request.userid, request.ukey);
        Require.InRange(request.pic, 1, Limits.HeadPictures, "pic");
        // This uses up the day's change, so an out-of-range picture has to be turned away first.
        if (!call.Account.Daily.TryUse("picture"))
            throw Refusal.Tip("每天只能更换一次头像。");

        call.Account.Picture = request.pic;
        var granted = new ServerEditPicResp { pic = request.pic, day = call.Transaction.Today.Day };
        return Json.Write(new ServerExtraMapResponse { status = Status.Done, d = granted.day, extraData = call.Seal(granted) });
    }

    public static string ReportPlayTime(Call call)
    {
        call.RequireSelf(call.Form.Int("userid"));
        var playTime = call.Form.Text("tt");
        // Only the length is checked, 1 to 24 characters; the text itself is stored as it came.
        Require.InRange(playTime.Length, 1, MaxPlayTimeText, "tt");
        call.Account.PlayTime = playTime;
        return Reply.Done;
    }
}
