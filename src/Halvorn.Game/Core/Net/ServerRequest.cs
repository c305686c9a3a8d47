namespace Halvorn;

/// <summary>
/// The one POST routine. A request raises its overlay, takes it down again however it ends, and either hands a reply to
/// <see cref="OnReply"/> or fails: a failure is logged and, unless the request runs in the background, told to the player.
/// </summary>
/// <param name="action">The script to post to, and the form's first field, "a".</param>
public sealed class ServerRequest(ServerAction action)
{
    private Action? ended;

    /// <summary>The further fields of the form.</summary>
    public HttpForm Form { get; } = new() { { "a", action.Name } };

    /// <summary>The overlay that swallows input while the request is on its way, or none.</summary>
    public ShowSceneLoadingType? Overlay { get; set; } = ShowSceneLoadingType.Main;

    /// <summary>A poll that the player did not start: it has no overlay, and its failure is only logged.</summary>
    public bool InBackground { get; set; }

    /// <summary>Whether a failure shows the tip "errnet". Switch it off when <see cref="OnFailure"/> has better words.</summary>
    public bool TellsFailure { get; set; } = true;

    /// <summary>Game seconds to wait, behind the overlay, before sending.</summary>
    public float Delay { get; set; }

    /// <summary>The screen that asked. Once it is destroyed it hears neither reply nor failure.</summary>
    public Behaviour? Owner { get; set; }

    /// <summary>Takes the reply's text. A reply that it cannot read, so that it throws, counts as a failure.</summary>
    public Action<string>? OnReply { get; set; }

    public Action? OnFailure { get; set; }

    /// <summary>How the request ended, once it has: <see cref="HttpState.Finished"/> also when the reply was refused.</summary>
    public HttpState? Outcome { get; private set; }

    private bool IsAwaited => Owner == null || Owner.Exists();

    /// <summary>The record's JSON, encrypted with the session key.</summary>
    public static string Seal(object record) => MyAPI.Utils.Encrypt(Json.Write(record), DataBaseManager.Instance.wode);

    /// <summary>The plain text of something that was encrypted with the session key.</summary>
    public static string Unseal(string text) => MyAPI.Utils.Decrypt(text, DataBaseManager.Instance.wode);

    /// <summary>The record in a text that was encrypted with the session key.</summary>
    public static T Unseal<T>(string text) => Json.Read<T>(Unseal(text));

    /// <summary>Reads a reply whose whole text was encrypted with the session key.</summary>
    public static ServerResponse UnsealReply(string resp)
    {
        LogReply("resp = ", resp);
        var plain = Unseal(resp);
        LogReply("dec resp = ", plain);
        return Json.Read<ServerResponse>(plain);
    }

    /// <summary>Logs the text of a reply, only when every reply is wanted in the log.</summary>
    public static void LogReply(string heading, string text)
    {
        if (Log.Verbose)
            Log.Info(heading + text);
    }

    /// <summary>The field "ek" for a server time stamp.</summary>
    public static string TimeKey(long timeStamp)
    {
        var state = DataBaseManager.Instance;
        return MyAPI.Utils.Encrypt(MyAPI.Utils.GenerateKey(state.playerData.myuid.ToString(), timeStamp), state.wode);
    }

    /// <summary>The five random digits with which many records are padded.</summary>
    public static int Filler() => Chance.Game.Range(10000, 99999);

    /// <summary>Sends the request. It ends in a later frame, so handlers can still be added.</summary>
    public ServerRequest Send()
    {
        Routine.Start(SendPostRequest());
        return this;
    }

    /// <summary>Adds to what a failure does, such as disarming a one-shot listener.</summary>
    public ServerRequest IfFailed(Action handler)
    {
        OnFailure += handler;
        return this;
    }

    /// <summary>
    /// Lets a listener hear the verdict on the payment that this request makes. It is disarmed however the request ends,
    /// so that a later purchase cannot grant this one.
    /// </summary>
    public void AwaitPayment(Action<int, int, int> listener)
    {
        MyEventHandler.UpdateUseInServer -= listener;
        MyEventHandler.UpdateUseInServer += listener;
        ended += () => MyEventHandler.UpdateUseInServer -= listener;
    }

    private IEnumerator<Wait> SendPostRequest()
    {
        try
        {
            HttpRequest request;
            using (RaiseOverlay())
            {
                if (Delay > 0)
                    yield return Wait.Seconds(Delay);

                request = HttpLink.Current.Post(action.Script, Form);
                yield return request.Completion;
            }

            Outcome = request.Response.State;
            if (!Succeeded(request.Response) || !Deliver(request.Response.Text))
                Fail();
        }
        finally
        {
            ended?.Invoke();
        }
    }

    private IDisposable? RaiseOverlay() =>
        Overlay is { } overlay && !InBackground && UISceneManager.IsPresent ? UISceneManager.Instance.HoldOverlay(overlay) : null;

    private bool Succeeded(HttpResponse response)
    {
        if (response.State != HttpState.Finished)
            Log.Error($"Request finished with error! Request state: {response.State} ('{action.Name}': {response.Message})");
        else if (!response.IsSuccess)
            Log.Warning($"Server sent an error: {response.StatusCode}-{response.Message} ('{action.Name}')");
        else if (response.Text.Length == 0)
            Log.Warning($"The server's reply to '{action.Name}' is empty.");
        else
            return true;

        return false;
    }

    private bool Deliver(string text) => OnReply == null || !IsAwaited || Log.Guard(OnReply, text);

    private void Fail()
    {
        if (IsAwaited && OnFailure != null)
            Log.Guard(OnFailure);

        // After the handler, which may have changed the scene: the tip belongs on whatever is shown now.
        if (TellsFailure && !InBackground && DataBaseManager.IsPresent)
            DataBaseManager.Instance.PopupTip("errnet");
    }
}
