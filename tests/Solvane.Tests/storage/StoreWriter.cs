namespace Solvane.Tests;

/// <summary>What this assembly does when it is run as a program: it saves ever higher numbers until it is killed.</summary>
internal static class StoreWriter
{
    public static readonly string[] Keys = ["first", "second"];

    public static string ValueFor(int number) => $"{number}".PadRight(200_000);

    private static void Main(string[] arguments)
    {
        using var app = new App(new AppOptions { DataFolder = arguments[0] });
        using var _ = app.Enter();
        for (var number = app.Store.GetInt(Keys[0]) + 1; ; number++)
        {
            foreach (var key in Keys) app.Store.SetString(key, ValueFor(number));
            app.Store.Save();
            Console.WriteLine(number);
        }
    }
}
