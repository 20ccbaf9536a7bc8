namespace Halvora.Module;

/// <summary>Marks a scene that starts in the room builder.</summary>
public sealed class WalledItem_Starter : Component
{
    public static WalledItem_Starter? instance => Live<WalledItem_Starter>.Instance;
}
