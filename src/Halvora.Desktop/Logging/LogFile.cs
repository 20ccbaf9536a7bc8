using System.Collections.Concurrent;
using System.Text;

namespace Halvora.Desktop.Logging;

/// <summary>
/// A file that lines are added to from any thread. Once it is large, it makes way for a new one. A thread that finds
/// another writing leaves its line to that one and goes on, so that no thread waits on the log, even when the one
/// writing is kept waiting by a busy machine.
/// </summary>
internal sealed class LogFile(string path) : IDisposable
{
    private const long MaxBytes = 8 << 20;

    private readonly Lock gate = new();
    private readonly ConcurrentQueue<string> lines = new();
    private StreamWriter? writer;
    private bool isClosed;

    public void WriteLine(string line)
    {
        lines.Enqueue(line);
        // The one writing looks again once it is done, so that no line is left behind.
        while (!lines.IsEmpty && gate.TryEnter())
        {
            try
            {
                WriteWaiting();
            }
            finally
            {
                gate.Exit();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            WriteWaiting();
            if (!isClosed)
                writer?.Dispose();
            isClosed = true;
        }
    }

    private void WriteWaiting()
    {
        try
        {
            if (isClosed)
            {
                lines.Clear();
                return;
            }
            while (lines.TryDequeue(out var line))
                Writer().WriteLine(line);
            writer?.Flush();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk must not take the design that is open down with it.
            isClosed = true;
            Console.Error.WriteLine($"{path} can no longer be written: {failure.Message}");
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
            );
        }
        return writer;
    }
}
