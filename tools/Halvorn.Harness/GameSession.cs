using System.Runtime.CompilerServices;
using Halvorn.Server;
using Microsoft.Extensions.Time.Testing;

namespace Halvorn.Harness;

/// <summary>
/// One run of the whole game, client and server, under the control of a test or a tool: the player's scenes and screens,
/// on a manual clock, in a scratch folder. An error in the log fails the run unless it was expected.
/// </summary>
public sealed partial class GameSession : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    private readonly string folder;
    private readonly bool keepsFolder;
    private readonly List<string> errors = [];
    private readonly int seed;
    private readonly IStoreClient? store;
    private World? world;
    private int launches;
    private int refusals;

    /// <summary>Starts the server and opens the title screen.</summary>
    /// <param name="store">Takes the place of the local account.</param>
    /// <param name="dataFolder">A folder that outlasts the session, in place of a scratch one.</param>
    public GameSession(int seed = 1, IStoreClient? store = null, string? dataFolder = null)
    {
        folder = dataFolder ?? Directory.CreateTempSubdirectory("gloomreach-").FullName;
        keepsFolder = dataFolder != null;
        (this.seed, this.store) = (seed, store);
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(folder, "server"),
            Clock = Calendar,
            Seed = seed,
            Log = NoteError,
            TurnedDown = HearRefusal,
        };
        // As the game's own host does, so that the first requests cost what they cost a player.
        GameContent.PrepareMessages();
        Server = GameServer.StartAsync(options).GetAwaiter().GetResult();
        Log.Written += Hear;
        Relaunch();
    }

    /// <summary>The date of both ends. It follows the frames, and can be moved on by days.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2030, 3, 10, 12, 0, 0, TimeSpan.Zero));

    public GameServer Server { get; }

    /// <summary>Sees the requests of the current launch, and can break them.</summary>
    public Wiretap Network { get; private set; } = new();

    /// <summary>Whether errors in the log are part of what is being tried.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Whether a request that the server turns down fails the run, as it should when the play is honest.</summary>
    public bool ForbidsRefusals { get; set; }

    /// <summary>How many requests the server has turned down.</summary>
    public int Refusals => refusals;

    /// <summary>The length of a frame. A long run takes longer ones.</summary>
    public float StepSeconds { get; set; } = FrameSeconds;

    /// <summary>The real time that all frames so far would have taken a player.</summary>
    public TimeSpan PlayTime { get; private set; }

    /// <summary>Runs after each frame; a tool draws here.</summary>
    public Action? FrameEnded { get; set; }

    /// <summary>The name of the folder of save files. Each device has an account of its own on the one server.</summary>
    public string Device { get; private set; } = "first";

    public string SaveFolder => Path.Combine(folder, Device);

    /// <summary>The certificate that the next launch trusts the server by: the server's own unless another is named.</summary>
    public string? TrustedFingerprint { get; set; }

    public DataBaseManager State => DataBaseManager.Instance;

    /// <summary>Quits the game and opens its title screen again, on another device if one is named.</summary>
    public void Relaunch(string? device = null)
    {
        Quit();
        Device = device ?? Device;
        Network = new Wiretap { Saboteur = Network.Saboteur };
        world = new World(new WorldOptions
        {
            Scenes = GameContent.Scenes(store),
            Seed = seed + launches++,
            Calendar = Calendar,
            Saves = new DeviceStorage(SaveFolder),
            Http = new HttpLink(Task.FromResult(new HttpEndpoint(Server.Url, TrustedFingerprint ?? Server.Fingerprint)), Network),
        })
        { WaitsForBackgroundWork = true };
        GameContent.Start();
    }

    public void Step() => Step(StepSeconds);

    public void Step(float seconds)
    {
        PlayTime += TimeSpan.FromSeconds(seconds);
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        world!.Step(seconds);
        FrameEnded?.Invoke();
        ThrowOnErrors();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += StepSeconds)
            Step();
    }

    /// <exception cref="TimeoutException">It did not come about within that many seconds of play.</exception>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var passed = 0f; !condition(); passed += StepSeconds)
        {
            if (passed > withinSeconds)
            {
                throw new TimeoutException(
                    $"Waited {withinSeconds} s in vain for {what}. On screen: {string.Join(" | ", Texts)}");
            }

            Step();
        }
    }

    /// <summary>Reads the signed-in account on the server.</summary>
    public T ReadAccount<T>(Func<Account, T> read) => Server.WithAccount(UserId, read).GetAwaiter().GetResult();

    /// <summary>Changes the signed-in account on the server; the game sees it at its next login.</summary>
    public void ChangeAccount(Action<Account> change) => Server.WithAccount(UserId, change).GetAwaiter().GetResult();

    public void Dispose()
    {
        Quit();
        Log.Written -= Hear;
        Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        if (!keepsFolder)
            Directory.Delete(folder, recursive: true);
        ThrowOnErrors();
    }

    /// <summary>Ends the launch as the end of its process would: a listener that still awaits a reply is gone too.</summary>
    private void Quit()
    {
        world?.Dispose();
        MyEventHandler.ForgetListeners();
    }

    private void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error && !ExpectsErrors)
            NoteError(message);
    }

    private void HearRefusal(string answer)
    {
        Interlocked.Increment(ref refusals);
        if (ForbidsRefusals)
            NoteError($"The server turned down a request to {answer}");
    }

    private void NoteError(string message)
    {
        lock (errors)
            errors.Add(message);
    }

    private void ThrowOnErrors()
    {
        lock (errors)
        {
            if (errors.Count == 0)
                return;

            var report = string.Join("\n", errors.Distinct());
            errors.Clear();
            throw new InvalidOperationException($"The game logged an error:\n{report}");
        }
    }
}
