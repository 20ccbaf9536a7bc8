/*
 * Unlike most managers here, its static accessor is called minimap, and it can be null.
 */
namespace Halvora.Module;

public sealed class Minimap : Component
{
    public static Minimap? minimap => Live<Minimap>.Instance;

    public void OpenFPInfo() { }

    public void OpenUnpublishReminder() { }
}
