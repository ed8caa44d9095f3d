using System.Diagnostics;

namespace Solvane.Harness;

/// <summary>
/// A small filesystem of its own mounted over a folder, with what was in the folder copied onto it, that a test can fill
/// to the last byte. Mounting takes root.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const int Megabytes = 16;
    private const string Filler = "filler";

    private readonly string _folder;

    private SmallDisk(string folder) => _folder = folder;

    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    /// <summary>Only while nothing has a file in the folder open.</summary>
    public static SmallDisk MountOver(string folder)
    {
        var files = Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        Run("mount", "-t", "tmpfs", "-o", $"size={Megabytes}m", "tmpfs", folder);
        foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(folder, name), bytes);
        return new SmallDisk(folder);
    }

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Path.Combine(_folder, Filler), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[64 * 1024];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // Full; now the last few bytes, which a whole block would not fit.
            for (var size = block.Length / 2; size > 0; size /= 2)
            {
                try
                {
                    filler.Write(block, 0, size);
                }
                catch (IOException) { }
            }
        }
    }

    public void Free() => File.Delete(Path.Combine(_folder, Filler));

    /// <summary>Lets go lazily, since the apps that used it may still be closing their files.</summary>
    public void Dispose() => Run("umount", "--lazy", _folder);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} failed: {errors}");
    }
}
