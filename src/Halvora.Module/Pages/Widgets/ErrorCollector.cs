namespace Halvora.Module.Pages.Widgets;

/// <summary>Writes the errors that a scene's parts hand it to the log.</summary>
public sealed class ErrorCollector : Component
{
    public static ErrorCollector? instance => Live<ErrorCollector>.Instance;

    public void errorCollect(string message) => Log.Debug("### ERROR COLLECOTR : " + message);

    protected override void Start() => Live<ErrorCollector>.Instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            Live<ErrorCollector>.Instance = null;
    }
}
