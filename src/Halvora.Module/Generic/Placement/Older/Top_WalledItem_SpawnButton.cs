namespace Halvora.Module.Generic.Placement.Older;

/// <summary>Marks a spawn button of the older placement; it does nothing of itself.</summary>
public sealed class Top_WalledItem_SpawnButton : Component;
