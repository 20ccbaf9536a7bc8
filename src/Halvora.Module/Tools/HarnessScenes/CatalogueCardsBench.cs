using Halvora.Module.Catalogue.Menu;

namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>Fills the menu cards that no page fills, says which was tapped, and reads the data cache's built-in files.</summary>
public sealed class CatalogueCardsBench : Component
{
    public InspiredItem Inspiration = null!;
    public NewArrivalItem Arrival = null!;
    public TaggingItemPrefab Tag = null!;
    public Text ClickText = null!;
    public Text DataText = null!;

    private static DataContainer Cache => DataContainer.Instance;

    /// <summary>With a developer's logo for the pictures, when the cache holds one.</summary>
    public void FillCards()
    {
        var picture = Cache.DeveloperInfo.FirstOrDefault()?.thumbnail;
        Inspiration.Setup("harness-inspiration", picture, "A calm living room", this.Said);
        Arrival.Setup(
            new Product
            {
                uniId = "harness-arrival",
                title = "New arrival",
                thumbnail = picture ?? "",
            },
            product => Said(product.uniId)
        );
        Tag.Setup("harness-tag", Said);
        ClickText.Value = "Filled; tap a card";
    }

    public void ReadFormData() => Cache.SetupFormData();

    protected override void Update()
    {
        var cache = Cache;
        DataText.Value = cache.formDataReady
            ? $"{cache.AllStates.Count} states, {cache.allbanks.Count} banks"
            : "Not read yet";
    }

    private void Said(string id) => ClickText.Value = $"Tapped {id}";
}
