/*
 * Checks on real files in a temporary folder that stored data survives failed writes, restarts and
 * damage. Opening a second DeviceStorage on the same folder stands for a restart.
 */
namespace Halvorn.Engine.Tests;

public sealed class DeviceStorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gloomreach-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AWriteThatFailsLeavesTheOldContentAndItsBackup()
    {
        var store = new DeviceStorage(folder);
        store.Write("a.hvn", "first");
        store.Write("a.hvn", "second");

        // A folder where the draft belongs makes the next write fail, whoever runs the test.
        Directory.CreateDirectory(Path.Combine(folder, "a.hvn.new"));

        Assert.ThrowsAny<IOException>(() => store.Write("a.hvn", "third"));
        Assert.Equal(("second", "first"), (store.Read("a.hvn"), store.ReadBackup("a.hvn")));
    }

    [Fact]
    public void SettingsOutlastARestartAndADamagedFileFallsBackToTheOneBefore()
    {
        var store = new DeviceStorage(folder);
        store.Set("speed", 2.5f);
        // Too large for 32 bits, so it shows that a long is kept whole.
        store.Set("lr", 5_000_000_000L);
        store.Set("music", false);

        store = new DeviceStorage(folder);
        // The fallbacks differ from the stored values, so a lost setting cannot pass unnoticed.
        Assert.Equal((2.5f, 5_000_000_000L, false), (store.Get("speed", 1f), store.Get("lr", 0L), store.Get("music", true)));

        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"spe");
        store = new DeviceStorage(folder);
        // The backup dates from before the last Set: it has the speed but not yet the music, which
        // therefore returns its fallback of true.
        Assert.Equal((2.5f, true), (store.Get("speed", 1f), store.Get("music", true)));
    }
}
