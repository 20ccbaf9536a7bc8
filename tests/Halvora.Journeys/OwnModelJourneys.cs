using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Halvora.Module.Content.Downloads;
using Halvora.Module.Content.Products;
using Halvora.Samples.Furniture.Retail;
using Halvora.Samples.Pipeline;

namespace Halvora.Journeys;

/// <summary>A retailer's own model, added in the data folder as the furniture docs tell a newcomer to.</summary>
public sealed class OwnModelJourneys
{
    private const string Mixer = ChromeBowlPiece.Name;

    [Journey]
    public void A_model_of_ones_own_added_as_the_docs_say_is_in_the_shop_and_stands_in_the_room_at_its_size()
    {
        using var app = App.Enter(Sample.Apartment);
        var glb = new ChromeBowlPiece().PlainBundle();
        AddOwn(app, glb).Restart().EnterCard(Sample.Apartment);

        var mixer = app.Place(Mixer);
        app.Face(mixer.Transform.Position).Shot("own-model-placed");
        var authored = new ChromeBowlPiece().Build().Bounds.Size;
        Assert.Equal(authored.Y, mixer.getCurrentBounds().Size.Y, 0.002f);
        Assert.Equal(authored.X, mixer.getCurrentBounds().Size.X, 0.002f);
        app.Done().OpenShop().SearchFor(Mixer).Sees("Sinar").Sees("0 sold");
        Assert.DoesNotContain(app.LogLines, line => line.Contains("File Not Found"));
    }

    [Journey]
    [InlineData("cut short", "Furniture N/A", "It is cut short: it holds {0} of the {1} bytes that its header gives.")]
    [InlineData("text glTF", "Furniture N/A", "It is not a binary glTF: it starts with \"{{\", as a text glTF (.gltf)")]
    [InlineData("random", "Furniture N/A", "It is not a binary glTF: it does not start with \"glTF\".")]
    [InlineData("no meshes", FurnitureABLoader.NoModel, "It holds no meshes, so there is nothing to place.")]
    [InlineData("texture beside it", "Furniture N/A", "A texture that it names is missing: \"bowl.png\"")]
    [InlineData("empty", AssetBundle_DynamicFurniture.EmptyModel, "empty")]
    public void A_damaged_model_is_told_and_the_log_says_what_was_wrong_with_it(string damage, string told, string said)
    {
        using var app = App.Enter(Sample.Apartment);
        var whole = new ChromeBowlPiece().PlainBundle();
        var bytes = damage switch
        {
            "cut short" => whole[..(whole.Length / 2)],
            "text glTF" => Encoding.UTF8.GetBytes(Glb.Json(whole).ToString()),
            "random" => RandomNumberGenerator.GetBytes(50_000),
            "no meshes" => Glb.WithJson(whole, json => json.Remove("meshes") && json["nodes"]!.All(Unmesh)),
            "texture beside it" => Glb.WithJson(
                whole,
                json => Named(json, "images", new JObject { ["uri"] = "bowl.png" })
            ),
            _ => [],
        };
        AddOwn(app, bytes).Restart().EnterCard(Sample.Apartment);

        app.PickFromShop(Mixer).Sees(told).Shot($"own-model-{damage.Replace(' ', '-')}");
        app.WaitFor(() => app.LogLines.Any(line => line.StartsWith($"{Id}: its model", StringComparison.Ordinal)));
        Assert.Empty(app.Items(Mixer));
        var reason = string.Format(CultureInfo.InvariantCulture, said, bytes.Length, whole.Length);
        Assert.Contains(
            app.LogLines,
            line => line.Contains($"The model of {Id} (\"{Mixer}\") could not be read ({bytes.Length} bytes")
        );
        Assert.Contains(app.LogLines, line => line.Contains(reason));
        Assert.DoesNotContain(
            app.LogLines,
            line => line.Contains("File Not Found") || line.Contains("could not be downloaded")
        );

        static bool Unmesh(JToken node) => ((JObject)node).Remove("mesh") || true;

        static bool Named(JObject json, string kind, JObject item)
        {
            json[kind] = new JArray(item);
            return true;
        }
    }

    private static string Id => "6d1c0a2be93f4471a0c5d8e2";

    /// <summary>The model and its record in the backend's own folders, which the first run made.</summary>
    private static App AddOwn(App app, byte[] glb)
    {
        var own = Path.Combine(app.DataFolder, "backend");
        Assert.True(Directory.Exists(Path.Combine(own, "records")) && Directory.Exists(Path.Combine(own, "files")));
        var folder = Path.Combine(own, "files", "own", "mixer");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "model.glb"), glb);
        var record = new
        {
            uniId = Id,
            key = "mixer",
            title = Mixer,
            displayName = Mixer,
            description = "A stand mixer with a polished steel bowl.",
            category = "ad98685f31e1bcc1c47a982c",
            categoryTitle = "Props & Decor",
            subCategory = "f071544563de416e10f9e048",
            subCategoryTitle = "Electronics",
            seller = "Sinar Studio",
            sellerId = "0c5b40b17d30665a097cdda6",
            sellerImage = "{files}/shop/seller-Sinar.png",
            brand = "Sinar",
            mechantSKU = "SIN-MIX01",
            isSelling = true,
            got3d = true,
            whereToShow = "app,shop,vr",
            retail_price = "899.00",
            discountPrice = "899.00",
            minPrice = 899,
            maxPrice = 899,
            thumbnail = Array.Empty<string>(),
            file = "{files}/own/mixer/model.glb",
            crc = SampleIds.Crc(glb),
            hash = Convert.ToHexStringLower(MD5.HashData(glb)),
            variants = Array.Empty<object>(),
            colour = "Red",
            colourIds = new[] { "3f4a78a4344f9ea98ccda88b" },
            material = "Metal",
            tag = new[] { "Kitchen" },
            dimensionsText = "26 x 26 x 34 cm",
            overallDimensions = new
            {
                unit = "cm",
                width = 26,
                length = 26,
                height = 34,
            },
            boxItems = new[] { new { quantity = "1", title = Mixer } },
            soldUnits = 0,
            totalRating = "0",
        };
        File.WriteAllText(Path.Combine(own, "records", "products.json"), JsonConvert.SerializeObject(new[] { record }));
        return app;
    }
}
