using Solvane.Launcher;

try
{
    return CommandLine.Run(args);
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"solvane: {problem.Message.ReplaceLineEndings(" ")}");
    return 1;
}
