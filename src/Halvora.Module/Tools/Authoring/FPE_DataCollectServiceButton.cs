/*
 * Stores the marker's current world position, with zero rotation, in Setup on request.
 */
namespace Halvora.Module.Tools.Authoring;

/// <summary>The authored service marker.</summary>
public sealed class FPE_DataCollectServiceButton : Component
{
    public UpdateZoneButton Setup = new();

    public void SetUpPositionInfo() => MarkerPose.Capture(Setup, Transform.Position);
}
