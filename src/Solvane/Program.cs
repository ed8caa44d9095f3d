/*
 * Runs the chosen command and turns startup and display failures into one line and exit code 1.
 */
using Solvane.Desktop;
using Solvane.Launcher;

try
{
    return CommandLine.Run(args);
}
catch (Exception problem) when (problem is StartupException or DisplayException)
{
    StartupNotice.WriteLine(problem);
    return 1;
}
