using Halvora.Module;

namespace Halvora.Desktop.Host;

/// <summary>The host app's line to the module.</summary>
public sealed class ModuleLink
{
    private ModuleRunner? module;

    /// <summary>Raised for every message, in either direction.</summary>
    public event Action<HostMessage>? Passed;

    public bool IsStarted => module is not null;

    public void Start(ModuleSettings settings) =>
        module = ModuleRunner.Start(settings, json => Passed?.Invoke(new HostMessage(IsToModule: false, json)));

    public void Send(string json)
    {
        (module ?? throw new InvalidOperationException("The module has not been started.")).Send(json);
        Passed?.Invoke(new HostMessage(IsToModule: true, json));
    }
}
