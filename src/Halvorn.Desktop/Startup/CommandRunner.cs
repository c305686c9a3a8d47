using System.CommandLine;

namespace Halvorn.Desktop;

/// <summary>Runs a command line so that a bad option or bad surroundings end in one line and a failing exit code.</summary>
public static class CommandRunner
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    public static int Run(RootCommand root, string[] arguments)
    {
        var parsed = root.Parse(arguments);
        if (parsed.Errors is [var first, ..])
            return Refuse($"{first.Message} See --help.", BadUsage);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException problem)
        {
            return Refuse(problem.Message, Failure);
        }
    }

    private static int Refuse(string message, int exitCode)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
