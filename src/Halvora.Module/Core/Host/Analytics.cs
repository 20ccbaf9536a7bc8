namespace Halvora.Module.Core.Host;

/// <summary>Sends analytics events through the host.</summary>
public static class Analytics
{
    /// <summary>A text is sent as it is; anything else, such as <c>new { item_id = id }</c>, as its JSON.</summary>
    public static void Send(string eventName, object? parameters) =>
        FlutterMessenger.Instance.firebaseEvent(eventName, parameters as string ?? Json.Write(parameters));
}
