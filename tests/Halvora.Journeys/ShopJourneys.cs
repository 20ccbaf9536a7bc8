namespace Halvora.Journeys;

public sealed class ShopJourneys
{
    [Journey]
    public void A_category_lists_its_products()
    {
        using var app = App.Enter(Sample.Apartment);

        app.OpenShop().Shot("shop-categories");
        app.Tap("Sofas & Armchairs").Sees("Alva 3-Seater Sofa").Settle().Shot("shop-grid");
        app.Tap("Close shop").PickFromShop("Botol Vase").Shot("shop-search");
    }
}
