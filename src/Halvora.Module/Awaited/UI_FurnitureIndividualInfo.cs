/*
 * Keeps three independent flags, all false at first, and an AddToCart object that may be null.
 */
namespace Halvora.Module;

public sealed class UI_FurnitureIndividualInfo : Component
{
    public static UI_FurnitureIndividualInfo? FurnitureIndividualInfo => Live<UI_FurnitureIndividualInfo>.Instance;

    public bool isOnView;

    public bool inShoppingBag;

    public bool inVR;

    public SceneObject? AddToCart;
}
