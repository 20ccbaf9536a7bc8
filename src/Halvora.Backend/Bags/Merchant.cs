namespace Halvora.Backend.Bags;

/// <summary>The company that sells the show units as packages, each with the company's own services.</summary>
internal sealed class Merchant(Records records)
{
    private JsonObject? Company => records["companies"].FirstOrDefault();

    public string Id => Company.Text("id");

    public string Name => Company.Text("displayName");

    public string Address => Company.Text("address");

    public string Phone => Company.Field("owner").Text("phoneNumber");

    /// <summary>Each has an "id", a "title", a "thumbnail", a "price" and a "discountedPrice".</summary>
    public IEnumerable<JsonObject> Services => Company.Objects("packageServices");
}
