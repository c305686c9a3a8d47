using Microsoft.AspNetCore.Http;

namespace Halvorn.Server;

/// <summary>Ends a request that an honest game does not send with an HTTP 4xx, and undoes what it changed.</summary>
internal sealed class Rejection(int httpStatus, string reason) : Exception(reason)
{
    public int HttpStatus => httpStatus;

    public static Rejection Malformed(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Rejection Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);
}

/// <summary>Checks on the form of a request, each of which rejects it as malformed.</summary>
internal static class Require
{
    public static void That([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw Rejection.Malformed(reason);
    }

    public static int InRange(int value, int least, int most, string name) =>
        value >= least && value <= most ? value : throw Rejection.Malformed($"\"{name}\" must be from {least} to {most}.");

    /// <summary>Reads rows such as [item id, count].</summary>
    public static List<(int Key, int Value)> Pairs(IEnumerable<int[]> rows) =>
    [
        .. rows.Select(row => row is [var key, var value] ? (key, value) : throw Rejection.Malformed("A row is not a pair.")),
    ];
}
