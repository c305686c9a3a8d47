using System.CommandLine;

namespace Halvorn.Dev;

/// <summary>A command of <c>./dev</c>. Any class that implements this is offered.</summary>
public interface IDevCommand
{
    Command Describe();
}
