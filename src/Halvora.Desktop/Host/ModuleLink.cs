using Halvora.Module;

namespace Halvora.Desktop.Host;

/// <summary>The host app's line to the module.</summary>
public sealed class ModuleLink
{
    private ModuleRunner? module;
    private bool isDeveloperBespoke;

    /// <summary>Raised for every message, in either direction.</summary>
    public event Action<HostMessage>? Passed;

    /// <summary>Raised for a message from the module, once it has passed.</summary>
    public event Action<HostMessage>? Received;

    public bool IsStarted => module is not null;

    public void Start(ModuleSettings settings)
    {
        isDeveloperBespoke = settings.Edition == Edition.DeveloperBespoke;
        module = ModuleRunner.Start(settings, Receive);
    }

    /// <summary>
    /// In the developer's edition a request to open something goes through the module's downloading entry, which
    /// fetches every plan of the developer's kits first; sign-ins and dialog answers go the ordinary way.
    /// </summary>
    public void Send(string json)
    {
        var started = module ?? throw new InvalidOperationException("The module has not been started.");
        var message = new HostMessage(IsToModule: true, json);
        if (isDeveloperBespoke && message.OpensSomething)
            started.SendAfterDownloads(json);
        else
            started.Send(json);
        Passed?.Invoke(message);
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
