namespace Halvora.Module;

/// <summary>Marks a door that fits itself into its opening.</summary>
public sealed class FP_DoorInfor : Component;
