using System.Web;

namespace Halvora.Bench;

/// <summary>Replies made larger than the sample content: more furniture in a design, more products in a listing.</summary>
internal static class Crowd
{
    /// <summary>Wider than the largest sample product.</summary>
    private const float Spacing = 2.6f;

    private const int Columns = 20;

    /// <summary>Where the rows of copies begin, clear of the sample homes.</summary>
    private static readonly Vector2 Beside = new(16, -20);

    /// <summary>The products of the first listing, from which the rest are copied.</summary>
    private static readonly List<JObject> Real = [];

    /// <summary>
    /// Repeats the design's free-standing items until it holds <paramref name="count"/>. The copies stand apart from
    /// each other and from the home, in rows beside it, as a design's items never overlap.
    /// </summary>
    public static JObject Design(JObject reply, int count)
    {
        if (reply.SelectToken("data.floorplan.FloorplanFurnitures") is not JArray items)
            return reply;
        var loose = items
            .OfType<JObject>()
            .Where(item => (int?)item["parent"] == -1 && item["isSet"]?.Value<bool>() != true)
            .ToList();
        for (var copy = 0; items.Count < count && loose.Count > 0; copy++)
        {
            var item = (JObject)loose[copy % loose.Count].DeepClone();
            item["basePos_x"] = Beside.X + copy % Columns * Spacing;
            item["basePos_z"] = Beside.Y + copy / Columns * Spacing;
            item["self"] = items.Count;
            items.Add(item);
        }
        return reply;
    }

    /// <summary>A listing of <paramref name="count"/> products, made of the real ones over and over, paged as asked.</summary>
    public static JObject Listing(SeenRequest request, JObject reply, int count)
    {
        if (reply.SelectToken("data.AllProduct") is not JArray page)
            return reply;
        lock (Real)
        {
            if (Real.Count == 0)
                Real.AddRange(page.OfType<JObject>());
            if (Real.Count == 0)
                return reply;
        }
        var query = HttpUtility.ParseQueryString(new Uri(new Uri("http://localhost"), request.Url).Query);
        var limit = int.TryParse(query["limit"], out var given) && given > 0 ? given : count;
        var first = (int.TryParse(query["page"], out var number) ? Math.Max(number, 1) - 1 : 0) * limit;
        var listed = new JArray();
        for (var i = first; i < Math.Min(first + limit, count); i++)
        {
            var product = (JObject)Real[i % Real.Count].DeepClone();
            product["uniId"] = $"{product["uniId"]}-{i}";
            product["title"] = $"{product["title"]} {i + 1}";
            listed.Add(product);
        }
        var data = (JObject)reply["data"]!;
        (data["AllProduct"], data["hasMore"], data["totalResult"]) = (listed, first + limit < count, count);
        return reply;
    }
}
