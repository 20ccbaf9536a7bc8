/*
 * Callers reach the menu loader through instance and must allow for null.
 */
namespace Halvora.Module;

public sealed class GenericMenuLoader : Component
{
    public static GenericMenuLoader? instance => Live<GenericMenuLoader>.Instance;

    public void loadData(bool retry) { }
}
