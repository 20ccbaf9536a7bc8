/*
 * Checks what leaves the shopping bag for the cart and how a design package's file is named. The
 * constructor starts the module and scripts friendly answers for both cart routes before each
 * case, so a request that should not go out would succeed and be seen in what the server heard.
 */
namespace Halvora.Module.Tests.Bags;

public sealed class BagTests : ModuleTest
{
    private const string OneProduct = "/app/cart/product";

    public BagTests()
    {
        StartModule();
        Server.Answer(OneProduct, 200, """{"status":true,"message":"Added to your cart"}""");
        Server.Answer("/app/cart/products", 200, """{"status":true,"message":"Added to your cart"}""");
    }

    [Theory]
    [InlineData("x 3", "3")]
    [InlineData("x three", null)]
    [InlineData("x 0", null)]
    [InlineData("x -2", null)]
    [InlineData("", null)]
    public void A_row_adds_as_many_as_it_says_and_a_quantity_that_does_not_read_is_refused(string shown, string? sent)
    {
        var row = new SceneObject("Row").Spawn().Add<UI_VRItemInfo>();
        (row.UID, row.VariantID, row.quantity) = ("sofa", "oatmeal", Ui.Label(shown));

        // Only an "x" followed by a whole number above zero is sent on. "x 3" asks for 3, while "x
        // 0" and "x three" end in the toast without a request.
        row.AddToWishList();
        Pass(0.5f);

        var heard = Server.Heard(OneProduct);
        // Comparing the whole list checks the number of requests together with their query: none
        // for a refused row, exactly one otherwise.
        Assert.Equal(
            sent is null
                ? []
                : [$"{OneProduct}?id=sofa&quantity={sent}&recommend_by=user-1&product=0&variant_id=oatmeal"],
            heard.Select(it => it.Target)
        );
        Assert.Equal(
            sent is null ? "This item's quantity is unclear. Please open the bag again." : "Added to your cart",
            Toast
        );
    }

    [Fact]
    public void Adding_everything_before_the_bag_is_priced_sends_nothing()
    {
        var holder = new SceneObject("Bag");
        // The holder is switched off before the bag is added to it, so the bag is still unpriced
        // when everything is added.
        holder.SetActive(false);
        var bag = holder.Spawn().Add<UI_ShoppingBagBare>();

        bag.AddAllToCart();
        Pass(0.5f);

        Assert.Empty(Server.Heard("/app/cart/products"));
    }

    [Theory]
    [InlineData("Apartment_01", "Apartment_01")]
    [InlineData("../../bin/run", "______bin_run")]
    [InlineData("C:\\Windows\\x.dll", "C__Windows_x_dll")]
    [InlineData("", "scene")]
    public void The_package_file_is_named_after_the_scene_in_plain_characters_only(string scene, string name)
    {
        // Dots, slashes, colons and backslashes each become an underscore, so the six characters
        // of "../../" give six of them. An empty name falls back to "scene".
        Assert.Equal(name, DesignPackageFile.PlainName(scene));
        Assert.Equal(
            Path.Combine(Application.PersistentFolder, DesignPackageFile.Folder),
            Path.GetDirectoryName(DesignPackageFile.PathOf(scene))
        );
    }
}
