/*
 * Callers reach the page through setup, which can be null.
 */
namespace Halvora.Module;

public sealed class UI_VR_IndividualShopPage : Component
{
    public static UI_VR_IndividualShopPage? setup => Live<UI_VR_IndividualShopPage>.Instance;

    public void Setup(string uniID) { }
}
