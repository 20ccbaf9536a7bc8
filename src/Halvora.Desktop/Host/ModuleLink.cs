using Halvora.Module;

namespace Halvora.Desktop.Host;

/// <summary>The host app's line to the module.</summary>
public sealed class ModuleLink
{
    private ModuleRunner? module;

    /// <summary>Raised for every message, in either direction.</summary>
    public event Action<HostMessage>? Passed;

    /// <summary>Raised for a message from the module, once it has passed.</summary>
    public event Action<HostMessage>? Received;

    public bool IsStarted => module is not null;

    public void Start(ModuleSettings settings) => module = ModuleRunner.Start(settings, Receive);

    public void Send(string json)
    {
        (module ?? throw new InvalidOperationException("The module has not been started.")).Send(json);
        Passed?.Invoke(new HostMessage(IsToModule: true, json));
    }

    /// <summary>Opens the tutorial room, which nothing in the module leads to.</summary>
    public void OpenTutorial() =>
        (module ?? throw new InvalidOperationException("The module has not been started.")).OpenTutorial();

    /// <summary>Opens the scene picker of a staff run.</summary>
    public void OpenStaffScenes() =>
        (module ?? throw new InvalidOperationException("The module has not been started.")).OpenStaffScenes();

    /// <summary>Opens a link of the account mails in the module.</summary>
    public void OpenLink(string link) =>
        (module ?? throw new InvalidOperationException("The module has not been started.")).OpenLink(link);

    private void Receive(string json)
    {
        var message = new HostMessage(IsToModule: false, json);
        Passed?.Invoke(message);
        Received?.Invoke(message);
    }
}
