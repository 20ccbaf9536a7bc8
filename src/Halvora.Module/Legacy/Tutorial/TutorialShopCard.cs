namespace Halvora.Module.Legacy.Tutorial;

/// <summary>The tutorial shop's cell: the prepared piece's title and price at once, and its photo from the catalogue.</summary>
public sealed class TutorialShopCard : Component
{
    public FurnitureItem? item;
    public Product? product;

    // The prepared piece carries no photo of its own; its catalogue record has one.
    protected override void Start()
    {
        if (item == null || product == null)
            return;
        item.Setup(product, static _ => { });
        SaveLoad
            .ProductRequest(Json.Write(new filesneed { fileneed = [product.uniId] }))
            .Send()
            .Then(response =>
            {
                var reply = new Reply(response.Text);
                if (!response.IsSuccess || !reply.Succeeded || IsDestroyed)
                    return;
                if (reply.Data.As<List<Product>>("AllProduct")?.FirstOrDefault() is { } record)
                    item.Setup(record, static _ => { });
            });
    }
}
