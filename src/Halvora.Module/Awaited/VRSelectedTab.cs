namespace Halvora.Module;

public sealed class VRSelectedTab : Component
{
    /// <summary>
    /// Null until assigned, although its type does not say so; set it before any use.
    /// </summary>
    public Text TabTitle = null!;

    public void ShowMainTitle(int state) { }
}
