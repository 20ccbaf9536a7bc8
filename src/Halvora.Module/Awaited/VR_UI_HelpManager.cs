/*
 * OpenExit takes the wanted state as a flag, so one method serves both ways.
 */
namespace Halvora.Module;

/// <summary>Step help.</summary>
public sealed class VR_UI_HelpManager : Component
{
    public void OpenExit(bool open) { }
}
