/*
 * Runs the described command line and returns its exit code.
 */
using Halvorn.Desktop;

return CommandRunner.Run(CommandLine.Describe(), args);
