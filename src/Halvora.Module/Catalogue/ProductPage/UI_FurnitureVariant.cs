/*
 * Keeps the colour option it was last given and shows it on a button, naming the scene object by
 * the option's id, or "" when that is null.
 */
namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>The button of one colour option.</summary>
public sealed class UI_FurnitureVariant : Component
{
    public RemoteImage Picture = null!;
    public Button Button = null!;

    public variantOption Option { get; private set; } = new();

    public void Show(variantOption option)
    {
        Option = option;
        SceneObject.Name = option.id ?? "";
        Button.AccessibleLabel = option.title;
        Picture.Load(option.thumbnail);
    }
}
