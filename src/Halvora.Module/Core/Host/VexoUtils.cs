/*
 * Hands the host's JSON messages to the current world's one receiver; a new Connect replaces it,
 * and messages before the first are dropped.
 */
namespace Halvora.Module.Core.Host;

/// <summary>The host's end of the bridge.</summary>
public static class VexoUtils
{
    private static Link Current => World.Current.Get<Link>();

    public static void Connect(Action<string> receiver) => Current.Receiver = receiver;

    public static void onVexoMessage(string json) => Current.Receiver?.Invoke(json);

    private sealed class Link : WorldSystem
    {
        public Action<string>? Receiver { get; set; }
    }
}
