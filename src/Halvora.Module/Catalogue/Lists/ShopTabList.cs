namespace Halvora.Module.Catalogue.Lists;

/// <summary>The list on one of the shop's tabs, which a text can narrow down.</summary>
public abstract class ShopTabList : Component
{
    public Transform ParentList = null!;

    /// <summary>Shown while the list has nothing at all.</summary>
    public SceneObject EmptyState = null!;

    /// <summary>Shows only what holds the text, or with "" everything, and says how many entries that is.</summary>
    public abstract int ShowMatches(string text);

    protected static bool Holds(string? words, string text) =>
        (words ?? "").Contains(text, StringComparison.OrdinalIgnoreCase);
}
