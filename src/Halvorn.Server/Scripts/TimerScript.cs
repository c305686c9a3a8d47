/*
 * Replies with the current transaction's time and checks no player.
 */
namespace Halvorn.Server;

/// <summary>The server's clock.</summary>
internal static class TimerScript
{
    public static string Time(Call call) => Reply.Record(Status.ServerTime, call.Transaction.Now);
}
