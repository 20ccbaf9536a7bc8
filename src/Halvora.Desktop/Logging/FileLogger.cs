using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Halvora.Desktop.Logging;

/// <summary>Writes entries to a file, with their time and level and without secrets.</summary>
public sealed class FileLogger(string path, LogLevel minimum, Redactor redactor) : ILogger, IDisposable
{
    private readonly LogFile file = new(path);

    /// <summary>Raised on the thread that logged, with the text as it was written.</summary>
    public event Action<LogLevel, string>? Written;

    public bool IsEnabled(LogLevel level) => level >= minimum;

    public void Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        if (!IsEnabled(level))
            return;
        var text = redactor.Redact(exception is null ? format(state, null) : $"{format(state, null)}\n{exception}");
        file.WriteLine(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level, -11} {text}")
        );
        Written?.Invoke(level, text);
    }

    public void Dispose() => file.Dispose();

    IDisposable? ILogger.BeginScope<T>(T state) => null;
}
