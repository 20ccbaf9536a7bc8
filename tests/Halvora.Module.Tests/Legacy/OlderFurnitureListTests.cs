/*
 * Checks the two ways of setting up a furniture cell: with a product record, whose thumbnail
 * starts a photo download, and with a product id, which is looked up in the shared list of
 * DataContainer. Both tests start the module before they use its singletons, build cells through
 * one helper, and then read the label, the picture and getImage.
 */
namespace Halvora.Module.Tests.Legacy;

public sealed class OlderFurnitureListTests : ModuleTest
{
    private static FurnitureItem Cell()
    {
        var cell = SceneObject.Create("Cell");
        return cell.Add(
            new FurnitureItem { FurnitureInfo = cell.Add(new Text()), FurnitureIcon = cell.Add(new RawImage()) }
        );
    }

    [Fact]
    public void A_cell_shows_the_loading_picture_until_the_photo_arrives_and_a_product_without_one_asks_for_none()
    {
        StartModule();
        // The server holds this answer back, so the download stays open and the loading picture
        // can be seen before a photo replaces it.
        Server.Answer("/photos/chair.png", ScriptedServer.Stall);
        var chair = new Product
        {
            uniId = "chair",
            title = "Chair",
            retail_price = "459",
            thumbnail = Server.Address + "/photos/chair.png",
        };
        var cell = Cell();

        cell.Setup(chair, static _ => { });
        // Once the server reports a stalled request, the cell has certainly asked for its photo,
        // so the checks below describe a cell in mid-download.
        Await(Wait.Until(() => Server.Stalled == 1));
        Assert.Same(LoadingUI.Instance.defaultLoadingTex, cell.FurnitureIcon!.Texture);
        Assert.Equal($"Chair\n{Style.shop_item}RM 459", cell.FurnitureInfo!.Value);

        var vase = Cell();
        vase.Setup(new Product { uniId = "vase", title = "Vase" }, static _ => { });
        Assert.Same(LoadingUI.Instance.defaultLoadingTex, vase.FurnitureIcon!.Texture);
        Assert.Null(vase.getImage);
    }

    [Fact]
    public void The_older_form_finds_its_product_by_id_in_the_shared_list_and_fetches_no_photo()
    {
        StartModule();
        // Two products share the id "chair". The lookup must take the first match, which is index
        // 1, and not "Second chair" at index 2.
        DataContainer.Instance.allFurnitureDetails =
        [
            new Product { uniId = "vase", title = "Vase" },
            new Product
            {
                uniId = "chair",
                title = "Chair",
                thumbnail = "chair.png",
            },
            new Product { uniId = "chair", title = "Second chair" },
        ];
        Product? chosen = null;
        var cell = Cell();

        cell.Setup("chair", product => chosen = product);
        cell.Clicked();

        Assert.Equal("Chair", cell.FurnitureInfo!.Value);
        Assert.Same(DataContainer.Instance.allFurnitureDetails[1], chosen);
        Assert.Null(cell.getImage);
        Assert.Null(cell.FurnitureIcon!.Texture);
        Assert.Contains(FurnitureItem.ObsoleteLookup, World.Current.RecentLog.Last(5));

        var unknown = Cell();
        // An id that is not in the list gives empty text and a null furniture, without an
        // exception.
        unknown.Setup("stool", static _ => { });
        Assert.Equal("", unknown.FurnitureInfo!.Value);
        Assert.Null(unknown.furniture);
    }
}
