namespace Halvora.Samples.Furniture.Range;

/// <summary>Everything in the sample shop. Saved designs know a product by an id made from its title.</summary>
public static class Articles
{
    public static IReadOnlyList<Article> All { get; } =
    [
        .. SeatingRange.All(),
        .. TableRange.All(),
        .. BedAndStorageRange.All(),
        .. LightingRange.All(),
        .. AccessoryRange.All(),
    ];

    public static Article Named(string title) =>
        All.FirstOrDefault(article => article.Title == title)
        ?? throw new ArgumentException($"There is no product '{title}'.", nameof(title));
}
