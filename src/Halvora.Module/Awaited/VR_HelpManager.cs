namespace Halvora.Module;

public sealed class VR_HelpManager : Component
{
    public bool counting;

    public static VR_HelpManager? instance => Live<VR_HelpManager>.Instance;

    public void SetCounting(bool on) => counting = on;
}
