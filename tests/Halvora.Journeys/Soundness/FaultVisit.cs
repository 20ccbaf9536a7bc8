namespace Halvora.Journeys.Soundness;

/// <summary>
/// A visit that the fault run breaks request by request: how it starts, where its way out leads, its steps, and what
/// must still be there afterwards of what it saved.
/// </summary>
public sealed record FaultVisit(
    string Name,
    Road Road,
    Func<App> Launch,
    (string Name, Func<App, App> Step)[] Steps,
    Action<App>? CheckSaved = null
)
{
    public void KeepsWhatWasSaved(App app) => CheckSaved?.Invoke(app);
}
