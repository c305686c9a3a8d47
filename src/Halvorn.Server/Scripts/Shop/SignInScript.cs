/*
 * Reports and grants the daily sign-in reward from the configured table. The note DaysSigned holds
 * how many days of the current round are signed, up to the table's length, and the daily counter
 * tells whether today is done. Sign writes both; State only reads them, and has to wrap a finished
 * round just as Sign does.
 */
namespace Halvorn.Server;

/// <summary>The daily sign-in. A missed day loses nothing, and a finished table begins again.</summary>
internal static class SignInScript
{
    private const string Signed = "sign-in";

    private static readonly NoteKey<int> DaysSigned = new("days signed");

    private static IReadOnlyList<SignInDay> Days => ServerData.Daily.SignIn;

    public static string State(Call call)
    {
        call.RequireSelfInData();
        var signedToday = call.Account.Daily[Signed] > 0;
        var days = call.Account.Notes.Get(DaysSigned);
        var table = new SinginRewardData
        {
            title = ServerData.Daily.SignInTitle,
            reward = [.. Days.Select(day => new[] { day.Type, day.Item, day.Amount })],
        };
        // A finished round shows as full until the day ends. With 7 days in the table, a stored 7
        // is sent as 7 after today's sign-in, but as 0 on the next day.
        var state = new SinginRespData { days = signedToday ? days : days % Days.Count, reward = Json.Write(table) };
        return call.Encrypt(Reply.Record(signedToday ? Status.SignIn.SignedToday : Status.SignIn.NotSignedToday, state));
    }

    public static string Sign(Call call)
    {
        call.RequireSelfInData();
        var account = call.Account;
        if (!account.Daily.TryUse(Signed))
            throw call.SealedRefusal(Status.SignIn.SignedToday, "今天已经签到过了。");

        // A stored 7 of 7 wraps to index 0 and the note becomes 1, so it is a place in the table
        // and no running total.
        var index = account.Notes.Get(DaysSigned) % Days.Count;
        var day = Days[index];
        account.Notes.Set(DaysSigned, index + 1);
        account.BalanceOf(day.Type, day.Item).Add(day.Amount);
        var granted = new SigninedData { days = index + 1, type = day.Type, itd = day.Item, ct = day.Amount };
        return call.Encrypt(Reply.Record(Status.SignIn.Granted, granted));
    }
}
