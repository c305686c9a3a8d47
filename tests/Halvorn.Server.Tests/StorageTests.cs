namespace Halvorn.Server.Tests;

/// <summary>How requests share the database: the writes one after another, the reads beside them.</summary>
public sealed class StorageTests : ServerTest
{
    [Fact]
    public async Task AReadIsAnsweredWhileAWriteHoldsTheWriterAndSeesOnlyWhatIsCommitted()
    {
        var player = await Join();
        var holding = new TaskCompletionSource();
        using var release = new ManualResetEventSlim();
        var write = Server.WithAccount(player.Id, account =>
        {
            account.Receive(ServerData.Mail.FamilyJoined);
            holding.SetResult();
            release.Wait(TestContext.Current.CancellationToken);
        });

        await holding.Task;
        try
        {
            // Only as a guard: a read that waited for the writer would wait for ever.
            var meanwhile = await Titles(player).WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
            Assert.Equal([ServerData.Mail.Welcome.Title], meanwhile);
            Assert.False(write.IsCompleted);
        }
        finally
        {
            release.Set();
        }

        await write;
        Assert.Equal([ServerData.Mail.FamilyJoined.Title, ServerData.Mail.Welcome.Title], await Titles(player));
    }

    private static async Task<List<string>> Titles(Player player)
    {
        var page = Json.Read<ServerMailData>(
            await player.Text(Scripts.Message, "getmsgpage", new { uid = player.Id, ukey = player.Key, p = 1 }));
        return [.. page.msg.Select(mail => mail.title)];
    }
}
