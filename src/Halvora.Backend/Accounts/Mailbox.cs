namespace Halvora.Backend.Accounts;

/// <summary>
/// The mail that the backend would send, written as files to DIR/backend/mail, one to a message, named by a counter.
/// Only the owner may read them: they hold the links that verify an account and reset its password.
/// </summary>
internal sealed class Mailbox(BackendOptions options)
{
    public const string Scheme = "halvora";
    private readonly Lock writing = new();

    private string Folder => Path.Combine(options.DataFolder, "mail");

    public void Send(string to, string subject, string body)
    {
        lock (writing)
        {
            if (!Directory.Exists(Folder))
                Create(Folder);
            var number = Directory.GetFiles(Folder, "*.eml").Length + 1;
            var path = Path.Combine(Folder, $"{number:D4}.eml");
            using var file = new FileStream(path, Owned(FileMode.CreateNew));
            using var writer = new StreamWriter(file);
            writer.Write($"To: {to}\nSubject: {subject}\n\n{body}\n");
        }
    }

    public static string Link(string action, string token) =>
        $"{Scheme}://{action}?token={Uri.EscapeDataString(token)}";

    private static FileStreamOptions Owned(FileMode mode) =>
        OperatingSystem.IsWindows()
            ? new FileStreamOptions { Mode = mode, Access = FileAccess.Write }
            : new FileStreamOptions
            {
                Mode = mode,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            };

    private static void Create(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(
                folder,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
    }
}
