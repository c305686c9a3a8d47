using System.Globalization;

namespace Halvorn;

/// <summary>How long ago something happened, in words.</summary>
public static class RelativeTime
{
    private const int LongestCountedDays = 30;

    /// <param name="time">A time text of the server; one that is no time counts as long ago.</param>
    /// <param name="justNow">The words for less than a minute.</param>
    public static string Since(string time, string justNow)
    {
        DateTime.TryParseExact(time, Protocol.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var then);
        var age = Time.LocalNow.DateTime - then;
        return age switch
        {
            { TotalDays: > LongestCountedDays } => MyAPI.GetStr("before30day"),
            { Days: >= 1 } => age.Days + MyAPI.GetStr("beforeday"),
            { Hours: >= 1 } => age.Hours + MyAPI.GetStr("beforehour"),
            { Minutes: >= 1 } => age.Minutes + MyAPI.GetStr("beforeminute"),
            _ => justNow,
        };
    }
}
