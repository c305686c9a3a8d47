using System.CommandLine;
using Halvorn.Dev;

var root = new RootCommand("Tools for working on Gloomreach.");
foreach (var (_, command) in Catalogue.Of<IDevCommand>())
    root.Subcommands.Add(command.Describe());

return CommandRunner.Run(root, args);
