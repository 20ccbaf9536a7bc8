/*
 * Makes a new GenericFP_Furniture on each call, so changes to one result do not show in the next.
 */
namespace Halvora.Module;

public sealed class WalledItem_Record : Component
{
    public GenericFP_Furniture getFurData() => new();
}
