using Microsoft.Extensions.Logging;

namespace Halvora.Engine.Tests;

/// <summary>A test with a world of its own, which fails if an exception was logged and not looked at.</summary>
public abstract class EngineTest : IDisposable, ILogger
{
    protected const float Frame = 1 / 30f;

    protected EngineTest() => World = NewWorld();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("halvora-test-").FullName;

    protected World World { get; private set; }

    protected List<Exception> Faults { get; } = [];

    protected List<string> LogLines { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        DeleteFolder();
        Assert.Empty(Faults);
    }

    // A request that the world's end cut off may still be finishing a file on its own thread.
    private void DeleteFolder()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(Folder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 10)
            {
                Thread.Sleep(50);
            }
        }
    }

    protected void Restart()
    {
        World.Dispose();
        World = NewWorld();
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(Frame);
    }

    /// <summary>Runs frames that take no time on the clock until the work is done.</summary>
    protected void Await(IWaitable work)
    {
        var done = SpinWait.SpinUntil(
            () =>
            {
                World.Step(0);
                return work.IsDone;
            },
            TimeSpan.FromSeconds(60)
        );
        Assert.True(done, "The work never ended.");
    }

    protected T? Await<T>(Pending<T> result)
    {
        Await((IWaitable)result);
        return result.Value;
    }

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> format
    )
    {
        LogLines.Add(format(state, exception));
        if (exception is not null)
            Faults.Add(exception);
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    private World NewWorld() => new(new WorldOptions { Logger = this, PersistentFolder = Folder });
}
