using System.Text;

namespace Halvora.Desktop.Logging;

/// <summary>A file that lines are added to from any thread. Once it is large, it makes way for a new one.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    private const long MaxBytes = 8 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;
    private bool isClosed;

    public void WriteLine(string line)
    {
        lock (gate)
        {
            try
            {
                if (!isClosed)
                    Writer().WriteLine(line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk must not take the design that is open down with it.
                isClosed = true;
                Console.Error.WriteLine($"{path} can no longer be written: {failure.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (!isClosed)
                writer?.Dispose();
            isClosed = true;
        }
    }

    private StreamWriter Writer()
    {
        if (writer?.BaseStream.Position > MaxBytes)
        {
            writer.Dispose();
            writer = null;
            File.Move(path, path + ".1", overwrite: true);
        }
        if (writer is null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Half of a surrogate pair, as a cut text may end in, is written as a replacement rather than thrown at.
            writer = new StreamWriter(
                new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite),
                new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)
            )
            {
                AutoFlush = true,
            };
        }
        return writer;
    }
}
