namespace Halvora.Module.Tools.Authoring;

/// <summary>An authored zone marker; its record becomes one of its zone's buttons.</summary>
public sealed class FPE_DataCollectButton : Component
{
    public UpdateZoneButton mData = new();

    public void SetUpPositionInfo() => MarkerPose.Capture(mData, Transform.Position);
}
