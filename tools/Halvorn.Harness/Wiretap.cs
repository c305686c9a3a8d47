using System.Collections.Concurrent;
using System.Net;

namespace Halvorn.Harness;

public enum Fault
{
    NoConnection,
    TimeOut,
    ServerError,
    EmptyReply,
    Garbage,
}

/// <summary>One request of the game.</summary>
public sealed record SentRequest(string Script, IReadOnlyList<(string Name, string Value)> Fields)
{
    public string Action => this["a"];

    public string this[string name] => Fields.First(field => field.Name == name).Value;
}

/// <summary>Stands between the game and the server. It notes every request, and meddles with the ones it is told to.</summary>
public sealed class Wiretap : DelegatingHandler
{
    private readonly ConcurrentQueue<SentRequest> sent = [];

    /// <summary>What is to happen, once, in place of an action's plain trip to the server.</summary>
    private readonly ConcurrentDictionary<string, Detour> detours = [];

    private delegate Task<HttpResponseMessage> Detour(Func<Task<HttpResponseMessage>> askServer);

    public IReadOnlyCollection<SentRequest> Sent => sent;

    /// <summary>Chooses the requests that fail before they arrive. It runs on a worker thread.</summary>
    public Func<SentRequest, Fault?>? Saboteur { get; set; }

    public int CountOf(string action) => sent.Count(request => request.Action == action);

    public void Forget() => sent.Clear();

    /// <summary>Makes the next request with this action fail before it arrives. The game logs errors for most faults.</summary>
    public void FailNext(string action, Fault fault = Fault.ServerError) =>
        detours[action] = _ => Task.FromResult(Inflict(fault));

    /// <summary>Answers the next request with this action in the server's place.</summary>
    public void AnswerNext(string action, string reply) => detours[action] = _ => Task.FromResult(Answer(reply));

    /// <summary>Rewrites the server's next reply to this action.</summary>
    public void EditNext(string action, Func<string, string> edit) => detours[action] = async askServer =>
    {
        using var reply = await askServer();
        return Answer(edit(await reply.Content.ReadAsStringAsync()));
    };

    /// <summary>Sends a request of the caller's own making with the game's cookie.</summary>
    public Task<HttpResponseMessage> Inject(HttpRequestMessage request) => base.SendAsync(request, CancellationToken.None);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var fields = new List<(string, string)>();
        foreach (var field in (MultipartFormDataContent)request.Content!)
            fields.Add((field.Headers.ContentDisposition!.Name!.Trim('"'), await field.ReadAsStringAsync(cancellationToken)));

        var noted = new SentRequest(request.RequestUri!.AbsolutePath, fields);
        sent.Enqueue(noted);
        if (Saboteur?.Invoke(noted) is { } fault)
            return Inflict(fault);

        Task<HttpResponseMessage> AskServer() => base.SendAsync(request, cancellationToken);
        return await (detours.TryRemove(noted.Action, out var detour) ? detour(AskServer) : AskServer());
    }

    private static HttpResponseMessage Answer(string text) => new() { Content = new StringContent(text) };

    private static HttpResponseMessage Inflict(Fault fault) => fault switch
    {
        Fault.NoConnection => throw new HttpRequestException("Connection refused."),
        Fault.TimeOut => throw new TaskCanceledException("The request timed out."),
        Fault.ServerError => new HttpResponseMessage(HttpStatusCode.InternalServerError),
        Fault.EmptyReply => Answer(""),
        _ => Answer("<html>Not what the game expects.</html>"),
    };
}
