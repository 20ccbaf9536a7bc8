using Microsoft.Extensions.Logging;

namespace Halvora.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static bool IsDebugEnabled => World.CurrentOrNone?.Options.Logger.IsEnabled(LogLevel.Debug) ?? false;

    public static void Debug(string? message) => Write(LogLevel.Debug, message);

    public static void Warning(string? message) => Write(LogLevel.Warning, message);

    /// <summary>A failure that was expected and handled, such as a refused request.</summary>
    public static void Error(string? message) => Write(LogLevel.Error, message);

    /// <summary>A fault in our own code. It fails the test that caused it.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Critical, exception.Message, exception);

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard(Action callback) => Guard(callback, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception) when (World.CurrentOrNone is not null)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string? message, Exception? exception = null)
    {
        if (World.CurrentOrNone is not { } world)
            return;
        world.Options.Logger.Log(level, default, message ?? "", exception, static (text, _) => text);
        var line = level >= LogLevel.Error ? $"{level}: {message}" : message ?? "";
        world.RecentLog.Add(world.Options.Redact(line));
    }
}
