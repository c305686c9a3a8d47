using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvorn.Dev;

/// <summary>
/// The figures of a bare program on our own stack, which the game cannot beat on the same machine. Only figures taken
/// in one run compare, so the program is built and run right before the benches, and each figure of ours that has a
/// match is shown as a ratio to it.
/// </summary>
internal sealed partial class Floor
{
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(10);

    private readonly Dictionary<Kind, double> figures;

    private Floor(Dictionary<Kind, double> figures) => this.figures = figures;

    /// <summary>What a figure of the floor stands for, and which of ours it matches.</summary>
    private enum Kind
    {
        FirstFrameMs,
        FrameMs,
        MemoryMb,
    }

    /// <summary>Builds and runs a copy of the program in this folder, so that the folder itself may be read-only.</summary>
    /// <exception cref="StartupException">The program is not there, or did not print its figures.</exception>
    public static Floor Measure(string folder)
    {
        if (!Directory.EnumerateFiles(folder, "*.csproj").Any())
            throw new StartupException($"'{folder}' holds no project to measure the floor with.");

        using var copy = new ScratchFolder();
        foreach (var file in Directory.EnumerateFiles(folder))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));

        var output = Run(copy.Path);
        var figures = new Dictionary<Kind, double>();
        Read(output, FirstFrameLine(), Kind.FirstFrameMs, figures);
        Read(output, FrameLine(), Kind.FrameMs, figures);
        Read(output, MemoryLine(), Kind.MemoryMb, figures);
        if (figures.Count < Enum.GetValues<Kind>().Length)
            throw new StartupException($"The floor did not print all of its figures:\n{output}");

        // It counts mebibytes; we count millions of bytes.
        figures[Kind.MemoryMb] *= 1024 * 1024 / 1e6;
        return new Floor(figures);
    }

    /// <summary>The floor's own figures, in the benches' form.</summary>
    public IEnumerable<string> Lines()
    {
        yield return Line("floor_first_frame_ms", figures[Kind.FirstFrameMs], "ms");
        yield return Line("floor_frame_ms", figures[Kind.FrameMs], "ms");
        yield return Line("floor_rss_mb", figures[Kind.MemoryMb], "MB");
    }

    /// <summary>A line of a bench, with its ratio to the floor after it when the floor has a figure of its kind.</summary>
    public string Compare(string line)
    {
        var words = line.Split(' ');
        if (words.Length < 2 || KindOf(words[0]) is not { } kind
            || !double.TryParse(words[1], CultureInfo.InvariantCulture, out var value))
        {
            return line;
        }

        var ratio = value / figures[kind];
        return FormattableString.Invariant($"{line} ({ratio:0.00}x the floor's {figures[kind]:0.###})");
    }

    /// <summary>The kind of a figure of ours, by the end of its name: a frame's time, the first frame or the memory held.</summary>
    private static Kind? KindOf(string name) => name switch
    {
        "first_frame_ms" => Kind.FirstFrameMs,
        _ when name.EndsWith("_frame_ms", StringComparison.Ordinal) => Kind.FrameMs,
        _ when name.EndsWith("_frame_p99_ms", StringComparison.Ordinal) => Kind.FrameMs,
        _ when name.EndsWith("rss_mb", StringComparison.Ordinal) => Kind.MemoryMb,
        _ => null,
    };

    private static string Run(string project)
    {
        var start = new ProcessStartInfo("dotnet", ["run", "-c", "Release", "--project", project])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(LongestRun))
        {
            process.Kill(entireProcessTree: true);
            throw new StartupException($"The floor took longer than {LongestRun.TotalMinutes} minutes.");
        }

        if (process.ExitCode != 0)
            throw new StartupException($"The floor failed with code {process.ExitCode}:\n{output.Result}{errors.Result}");

        return output.Result;
    }

    private static void Read(string output, Regex line, Kind kind, Dictionary<Kind, double> figures)
    {
        if (line.Match(output) is { Success: true } found)
            figures[kind] = double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static string Line(string name, double value, string unit) =>
        FormattableString.Invariant($"{name} {value:0.###} {unit}");

    [GeneratedRegex(@"^first frame ([\d.]+) ms", RegexOptions.Multiline)]
    private static partial Regex FirstFrameLine();

    // The mix that the game's frames compare with: the scene, its shadow and a few cards of the interface.
    [GeneratedRegex(@"^scene\+shadow\+hud: ([\d.]+) ms", RegexOptions.Multiline)]
    private static partial Regex FrameLine();

    [GeneratedRegex(@"^rss ([\d.]+) MB", RegexOptions.Multiline)]
    private static partial Regex MemoryLine();
}
