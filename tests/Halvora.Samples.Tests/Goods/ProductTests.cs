/*
 * Bakes the sample furniture and checks that it can be placed, collided with and recoloured.
 * ProductModel turns an article into a main bundle and one option bundle for each further colour,
 * and Read opens the bytes again, so the first test judges what a reader of the bundles would get.
 * That test covers every article, while others take a single one by name. All share one bake cache
 * except the test of fresh baking, which needs empty folders.
 */
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Furniture;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Pipeline;
using static Halvora.Module.Furniture.Model.FurnitureM_Main;

namespace Halvora.Samples.Tests.Goods;

public sealed class ProductTests
{
    [Fact]
    public void Every_product_comes_out_of_its_bundles_ready_to_place_and_recolour()
    {
        Assert.True(Articles.All.Count >= 60);
        Assert.Distinct(Articles.All.Select(article => article.Id));
        Assert.All(
            Articles.All,
            article =>
            {
                var model = new ProductModel(article, BakeCache.Shared);
                var file = model.MainBundle();
                var item = Read(file).Templates[0].Require<FurnitureM_Main>();

                Assert.InRange(file.Length, 1_000, 500_000);
                Assert.InRange(item.fullList_Mesh[0].mMesh!.Mesh!.TriangleCount, 50, 8_000);
                // Single returns the only child, so this checks both that there is no other and
                // that it is the one that turns.
                Assert.Same(item.myRotTransform, Assert.Single(item.Transform.Children));
                Assert.False(item.InvalidCollisionBox!.ActiveSelf);
                Assert.NotEmpty(item.fullList_Collider);
                Assert.All(
                    item.fullList_Collider,
                    part => Assert.True(part.Require<Collider>().IsTrigger && part.m_Main == item)
                );
                // Whether it stands, hangs on a wall or hangs from the ceiling, nothing of it lies below its pivot.
                Assert.InRange(item.fullList_Mesh[0].mMesh!.Bounds.Min.Y, -0.008f, 0.008f);

                // The first colour is already in the main bundle. The others are applied to the
                // same item in turn, so each record must also work over the colour before it.
                foreach (var colour in article.Colours.Skip(1))
                {
                    var option = Read(model.OptionBundle(colour));
                    var record = option.Templates[0].Require<FurnitureM_VariantRecord>();
                    // Materials are handed over by name, and two with the same name in one bundle
                    // would throw here.
                    Assert.True(record.TryApply(item, option.Materials.ToDictionary(material => material.Name)));
                    Assert.Contains(option.Materials[0], item.fullList_Mesh[0].mMesh!.SharedMaterials);
                }
            }
        );
    }

    [Fact]
    public void A_wall_item_lies_on_its_back_with_its_top_towards_minus_z()
    {
        var article = Articles.Named("Lys Wall Shelf");
        var shelf = new ProductModel(article, BakeCache.Shared).Template(article.Colours[0]);
        var (min, max) = (shelf.getCurrentBounds().Min, shelf.getCurrentBounds().Max);

        Assert.Equal([Surface.WALL], shelf.surfaceList);
        // For an item on its back, y is the distance out from the wall, so this is the shelf's
        // depth in metres, give or take a centimetre.
        Assert.Equal(0.22f, max.Y, 0.01f);
        Assert.True(-min.Z > max.Z, "The books reach further up than the brackets reach down.");
    }

    [Fact]
    public void Only_the_props_category_holds_a_word_that_the_shop_looks_for()
    {
        var names = Articles.All.SelectMany(article => new[] { article.Aisle.Category, article.Aisle.Name }).Distinct();

        // The words are sought anywhere in a name, so an aisle called "Wall Shelves" would fail,
        // as "wall" holds "all".
        Assert.Equal(
            ["Props & Decor"],
            names.Where(name => new[] { "all", "prop", "decor" }.Any(name.ToLowerInvariant().Contains))
        );
        Assert.All(
            Articles.All,
            article => Assert.Equal(article.Aisle.Category == "Props & Decor", !article.IsSelling)
        );
    }

    [Fact]
    public void Baking_afresh_gives_the_same_bytes()
    {
        var article = Articles.Named("Tiga Side Table");

        // Each call starts from an empty cache folder, so the second cannot reuse the first one's
        // files, and anything random or timed in the bytes would show.
        Assert.Equal(BakeAfresh(), BakeAfresh());

        byte[] BakeAfresh()
        {
            var folder = Directory.CreateTempSubdirectory();
            var model = new ProductModel(article, new BakeCache(folder.FullName));
            byte[] bytes = [.. model.MainBundle(), .. model.Pictures(0, article.Colours[..1])[0]];
            folder.Delete(recursive: true);
            return bytes;
        }
    }

    /// <summary>
    /// The mark only quiets the compiler: a null result would fail at the caller's first use of it.
    /// </summary>
    private static BundleContent Read(byte[] file) => Bundle.Read(new MemoryStream(file))!;
}
