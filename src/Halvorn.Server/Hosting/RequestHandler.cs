/*
 * Serves an HTTP request from reading its form to reporting its times. Handle asks Answer for a
 * status and a text; Answer lets Perform do the work and turns what it throws into a reply.
 * Perform finds the route and runs its action through the database, with a Visit for open routes
 * and a Call for those that need a login. Requests share the sign-up counter, while each has its
 * own Trace.
 */
using System.Diagnostics;
using Microsoft.AspNetCore.Http;

namespace Halvorn.Server;

/// <summary>Takes one HTTP request to its action, within one transaction, and answers once that is durable.</summary>
internal sealed class RequestHandler(Database database, ServerOptions options)
{
    private const string CookieName = "login";

    private static readonly CookieOptions CookieRules = new()
    {
        Secure = true,
        HttpOnly = true,
        SameSite = SameSiteMode.Strict,
        Path = Scripts.Root,
    };

    /// <summary>
    /// One counter for the handler's lifetime: made anew for each visit, it would forget the
    /// accounts made before.
    /// </summary>
    private readonly SignUps signUps = new(options.NewAccountsPerHour);

    public async Task Handle(HttpContext http)
    {
        var trace = new Trace(Stopwatch.GetTimestamp());
        var (status, text) = await Answer(http, trace);
        // Encoded first because ContentLength counts bytes, not characters: "é" is one character
        // but two bytes. Status and headers must be set before the first write sends them.
        var body = System.Text.Encoding.UTF8.GetBytes(text);
        http.Response.StatusCode = status;
        http.Response.ContentType = "text/plain; charset=utf-8";
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body);
        options.Served?.Invoke(trace.Served());
    }

    private async Task<(int Status, string Text)> Answer(HttpContext http, Trace trace)
    {
        try
        {
            return (StatusCodes.Status200OK, await Perform(http, trace));
        }
        catch (Refusal refusal)
        {
            options.TurnedDown?.Invoke($"{http.Request.Path}: {refusal.Reply}");
            return (StatusCodes.Status200OK, refusal.Reply);
        }
        catch (Rejection rejection)
        {
            options.TurnedDown?.Invoke($"{http.Request.Path}: {rejection.Message}");
            return (rejection.HttpStatus, rejection.Message);
        }
        catch (Exception fault)
        {
            options.Log($"The request to {http.Request.Path} failed: {fault}");
            return (StatusCodes.Status500InternalServerError, "The server failed. Nothing was changed.");
        }
    }

    private async Task<string> Perform(HttpContext http, Trace trace)
    {
        if (!HttpMethods.IsPost(http.Request.Method))
            throw new Rejection(StatusCodes.Status405MethodNotAllowed, "Only POST is served.");

        // Read before the route is known, because the field "a" names the action; a form without
        // it ends as a 400, not a 404.
        var form = await Form.Read(http.Request);
        var route = new ServerAction(http.Request.Path.Value ?? "", form.Text("a"));
        trace.Action = $"{route}";
        var sentCookie = http.Request.Cookies[CookieName] ?? "";
        if (Routes.Open.TryGetValue(route, out var openAction))
        {
            form.Prepare(options.Keys.LoginRequest);
            var visit = new Visit(form, options, http.Connection.RemoteIpAddress) { SignUps = signUps };
            var reply = await database.Run(transaction => openAction(visit, transaction), trace.Job);
            // Reached only when Run has returned without throwing, so a request that fails sends
            // no new cookie.
            if (visit.NewCookie is { } cookie)
                http.Response.Cookies.Append(CookieName, cookie, CookieRules);
            return reply;
        }

        if (!Routes.LoggedIn.TryGetValue(route, out var action))
            throw new Rejection(StatusCodes.Status404NotFound, "No such script or action.");

        // The session key follows from the cookie, so the fields can be opened before the login is looked up.
        form.Prepare(sentCookie.Length > 0 ? Secrets.SessionKey(sentCookie) : null);
        // Finds the login in the same transaction that the action works in; a Rejection from here
        // passes through the database call to Answer.
        string Work(Transaction transaction)
        {
            var login = Login.Find(transaction, sentCookie) ?? throw new Rejection(StatusCodes.Status401Unauthorized, "Log in first.");
            return action(new Call(form, transaction, login) { Options = options });
        }

        return await (Routes.OnlyRead.Contains(route) ? database.Read(Work, trace.Job) : database.Run(Work, trace.Job));
    }

    private sealed class Trace(long received)
    {
        public string Action { get; set; } = "";
        public JobTimes Job { get; } = new();

        public ServedRequest Served()
        {
            var answered = Stopwatch.GetTimestamp();
            // No job was queued: the request ended before the database, and its whole time counts
            // as reading.
            if (Job.Queued == 0)
                return new(Action, Ms(received, answered), 0, 0, 0, Ms(received, answered));

            // Stamps at 0, 3, 5, 9 and 12 ms with the answer at 13 give 3, 2, 4 and 3, and a total
            // of 13; the last 1 ms, for the reply, shows only in the total.
            return new(
                Action,
                Ms(received, Job.Queued),
                Ms(Job.Queued, Job.Begun),
                Ms(Job.Begun, Job.Done),
                Ms(Job.Done, Job.Committed),
                Ms(received, answered));
        }

        private static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
    }
}
