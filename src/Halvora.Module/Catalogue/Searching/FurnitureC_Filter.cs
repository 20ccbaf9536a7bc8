/*
 * Holds plain data without behaviour: the text fields start as "" and not null, and both ends of a
 * price range start at 0.
 */
namespace Halvora.Module.Catalogue.Searching;

/// <summary>The records that the shop-filter routes answer with.</summary>
public static class FurnitureC_Filter
{
    public sealed class FilterStyle
    {
        public string id = "";
        public string title = "";
        public string thumbnail = "";
    }

    public sealed class FilterSeller
    {
        public string id = "";
        public string name = "";
    }

    public sealed class FilterPrice
    {
        public float min;
        public float max;
    }
}
