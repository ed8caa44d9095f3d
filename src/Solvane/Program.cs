using Solvane.Desktop;
using Solvane.Launcher;

try
{
    return CommandLine.Run(args);
}
catch (Exception problem) when (problem is StartupException or DisplayException)
{
    Console.Error.WriteLine($"solvane: {problem.Message.ReplaceLineEndings(" ")}");
    return 1;
}
