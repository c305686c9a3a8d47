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

/// <summary>Stands between the game and the server. It notes every request, and fails the ones it is told to before they arrive.</summary>
public sealed class Wiretap : DelegatingHandler
{
    private readonly ConcurrentQueue<SentRequest> sent = [];
    private readonly ConcurrentDictionary<string, Fault> faults = [];

    public IReadOnlyCollection<SentRequest> Sent => sent;

    public int CountOf(string action) => sent.Count(request => request.Action == action);

    public void Forget() => sent.Clear();

    /// <summary>Makes the next request with this action fail. The game logs errors for most faults.</summary>
    public void FailNext(string action, Fault fault = Fault.ServerError) => faults[action] = fault;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var fields = new List<(string, string)>();
        foreach (var field in (MultipartFormDataContent)request.Content!)
            fields.Add((field.Headers.ContentDisposition!.Name!.Trim('"'), await field.ReadAsStringAsync(cancellationToken)));

        var noted = new SentRequest(request.RequestUri!.AbsolutePath, fields);
        sent.Enqueue(noted);
        return faults.TryRemove(noted.Action, out var fault) ? Inflict(fault) : await base.SendAsync(request, cancellationToken);
    }

    private static HttpResponseMessage Inflict(Fault fault) => fault switch
    {
        Fault.NoConnection => throw new HttpRequestException("Connection refused."),
        Fault.TimeOut => throw new TaskCanceledException("The request timed out."),
        Fault.ServerError => new HttpResponseMessage(HttpStatusCode.InternalServerError),
        Fault.EmptyReply => new HttpResponseMessage { Content = new StringContent("") },
        _ => new HttpResponseMessage { Content = new StringContent("<html>Not what the game expects.</html>") },
    };
}
