using System.Security.Cryptography;

namespace Solvane.Engine.Storage;

/// <summary>Files that no other user of the machine may read.</summary>
public static class OwnerOnlyFile
{
    private const int SecretLength = 64;

    /// <summary>The secret that the file holds. The first call makes it.</summary>
    /// <exception cref="DamagedFileException">The file is empty, or holds something that no secret is made of.</exception>
    public static string ReadOrMakeSecret(string path)
    {
        if (!File.Exists(path)) Publish(path, Secrets.Make(SecretLength));

        var secret = File.ReadAllText(path).Trim();
        if (secret.Length == 0) throw new DamagedFileException(path, "the file is empty");
        if (!Secrets.IsMadeOfSecretLetters(secret)) throw new DamagedFileException(path, "the file holds something other than a key");

        return secret;
    }

    /// <summary>Makes an empty file unless there is one.</summary>
    public static void Touch(string path)
    {
        // Closing a second handle would drop the locks that SQLite holds on the file.
        if (!File.Exists(path)) Create(path).Dispose();
    }

    // Written under another name first: a kill must not leave half a secret, and of two programs at once only one may win.
    private static void Publish(string path, string text)
    {
        var draft = $"{path}.{RandomNumberGenerator.GetHexString(8)}";
        try
        {
            using (var file = Create(draft))
            {
                file.Write(System.Text.Encoding.ASCII.GetBytes(text + "\n"));
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            // The other program's secret holds for both.
        }
        finally
        {
            if (File.Exists(draft)) File.Delete(draft);
        }
    }

    private static FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options =
            new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
