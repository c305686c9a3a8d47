namespace Halvorn.Engine;

public enum HttpState
{
    /// <summary>The server answered, with whatever status code.</summary>
    Finished,
    Error,
    TimedOut,

    /// <summary>The server's certificate was refused: it is not the one pinned, or its chain is not valid.</summary>
    Untrusted,
}

/// <summary>How a request ended.</summary>
public sealed record HttpResponse(HttpState State, int StatusCode = 0, string Message = "", string Text = "")
{
    public bool IsSuccess => State == HttpState.Finished && StatusCode is >= 200 and < 300;
}

/// <summary>A request on its way. A routine waits for it with <see cref="Completion"/>.</summary>
public sealed class HttpRequest
{
    private readonly Task<HttpResponse> exchange;

    internal HttpRequest(Task<HttpResponse> exchange) => this.exchange = exchange;

    public Wait Completion => Wait.Until(() => exchange.IsCompleted);

    /// <summary>The answer, once <see cref="Completion"/> has passed.</summary>
    public HttpResponse Response => exchange.Outcome();
}
