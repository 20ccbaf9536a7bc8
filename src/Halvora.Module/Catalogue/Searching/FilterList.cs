namespace Halvora.Module.Catalogue.Searching;

/// <summary>One thing that the shop can be filtered by: its options, and those of them that are chosen.</summary>
public sealed class FilterList : Component
{
    public string Name = "";
    public bool AllowsSeveral;

    /// <summary>Shows the choice.</summary>
    public Text selectedBrand = null!;

    public IReadOnlyList<FilterOption> Options { get; private set; } = [];

    /// <summary>Empty for all.</summary>
    public IReadOnlyList<FilterOption> Chosen { get; private set; } = [];

    /// <summary>The chosen ids, fit for a query.</summary>
    public string Ids => string.Join(',', Chosen.Select(option => Routes.Escape(option.Id)));

    /// <summary>Replaces the options, keeping what is chosen among them. Without any the list is hidden.</summary>
    public void Offer(IEnumerable<FilterOption> options)
    {
        Options = [.. options];
        SceneObject.SetActive(Options.Count > 0);
        Choose(Chosen.Intersect(Options));
    }

    /// <summary>Choosing every option is the same as choosing none.</summary>
    public void Choose(IEnumerable<FilterOption> options)
    {
        List<FilterOption> chosen = [.. options];
        Chosen = chosen.Count == Options.Count ? [] : chosen;
        selectedBrand.Value = Chosen.Count == 0 ? "All" : string.Join(',', Chosen.Select(option => option.Label));
    }
}

/// <summary>A store or style that can be chosen.</summary>
public sealed record FilterOption(string Id, string Label);
