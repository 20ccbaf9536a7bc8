namespace Halvora.Module.Bags;

/// <summary>A bag of pieces that make no package: the button that would take the package is put away at start.</summary>
public sealed class ShoppingBag_NonPackage : Component
{
    public SceneObject? grabPackageBtn;

    protected override void Start() => grabPackageBtn?.SetActive(false);
}
