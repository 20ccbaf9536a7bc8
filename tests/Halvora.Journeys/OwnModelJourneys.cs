/*
 * Adds a retailer's own model to the backend's data folder and follows it into the shop, the room
 * and the bag, or checks how a damaged one is reported. AddOwn writes the model beside a record
 * taken from the furniture docs, so the docs' example is itself put to use. The order matters: the
 * first App.Enter makes the backend's folders, AddOwn fills them, and each journey then restarts
 * and enters the card again before it uses the product. Damaged breaks a whole model in the way a
 * case names, and the reason is looked for in the log as well as on screen.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Halvora.Module.Bags;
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
        // The piece is built a second time to learn its authored size; matching height and width
        // to 0.002 would catch a wrong scale or a model lying on its side.
        var authored = new ChromeBowlPiece().Build().Bounds.Size;
        Assert.Equal(authored.Y, mixer.getCurrentBounds().Size.Y, 0.002f);
        Assert.Equal(authored.X, mixer.getCurrentBounds().Size.X, 0.002f);
        // The docs' record is on a discount: the page shows the price, struck list price and badge that the card does.
        app.Act("Info").Sees("RM224.10").Sees("RM249.00 10% OFF").Wait(0.6f).Shot("own-model-page");
        app.Tap("Close product").Done().OpenShop().SearchFor(Mixer).Sees("Sinar").Sees("0 sold").Sees("10% OFF");
        app.Shot("own-model-card");
        Assert.DoesNotContain(app.LogLines, line => line.Contains("File Not Found"));
    }

    [Journey]
    public void The_bag_shows_an_own_product_at_its_discounted_price_and_the_sign_for_a_picture_it_has_not()
    {
        using var app = App.Enter(Sample.Apartment);
        AddOwn(app, new ChromeBowlPiece().PlainBundle()).Restart().EnterCard(Sample.Apartment);
        app.Place(Mixer);
        app.Done().OpenBag().Sees("Sinar Studio (1)");

        var row = app.Find("SellerGroups").GetAllInChildren<UI_VRItemInfo>().Single(row => row.SubName.Value == Mixer);
        // The sprite says nothing while the picture may still be loading, so the failure is
        // awaited before it is checked to be null.
        app.WaitFor(() => row.Thumnail.HasFailed, what: "the row's picture to be found missing").Shot("own-model-bag");
        // The discount is worked from the list price: 10% of 249.00 is 24.90, which leaves 224.10.
        Assert.Equal("RM224.10", Sight.Words(row.OffPrice));
        Assert.Equal("RM249.00 10% OFF", Sight.Words(row.NormalPrice));
        Assert.True(row.Thumnail.Sprite is null, "The row shows a blank box, not the sign for a missing picture.");
    }

    [Journey]
    public void A_plain_chair_carries_what_is_stacked_on_its_seat_and_not_on_the_top_of_its_box()
    {
        using var app = App.Enter(Sample.Apartment);
        var piece = new RetailPiece(0);
        AddOwn(app, piece.PlainBundle(), piece.Name).Restart().EnterCard(Sample.Apartment);
        var chair = app.Place(piece.Name);
        app.Done();
        var box = chair.getCurrentBounds();
        var vase = app.Place("Botol Vase");

        // The seat is taken at 0.46 above the bottom of the chair's box, in the middle. The range
        // below allows 0.42 to 0.52, so a vase resting on the top of the box, at the height of the
        // chair's back, would fail.
        var seat = box.Center with { Y = box.Min.Y + 0.46f };
        app.Act("Stack").Press(app.PointOf(seat)).Drop().Done();
        app.Face(chair.Transform.Position).Shot("own-chair-carries-a-vase");

        Assert.True(vase.IsStacked);
        Assert.InRange(vase.Transform.Position.Y - box.Min.Y, 0.42f, 0.52f);
    }

    [Journey]
    public void A_vase_on_a_turned_plain_chair_stands_upright_on_its_seat_and_moves_with_it()
    {
        using var app = App.Enter(Sample.Apartment);
        var piece = new RetailPiece(0);
        AddOwn(app, piece.PlainBundle(), piece.Name).Restart().EnterCard(Sample.Apartment);
        var chair = app.Place(piece.Name);
        app.Act("Rotate").DragTo(2.3f, 4.4f).Done();
        // Read after the chair has been turned and moved, since both change the box from which the
        // seat's point is worked out.
        var box = chair.getCurrentBounds();
        var vase = app.Place("Botol Vase");

        var seat = box.Center with { Y = box.Min.Y + 0.46f };
        app.Act("Stack").Press(app.PointOf(seat)).Drop().Shot("vase-on-turned-chair");
        PlacementJourneys.StandsOn(vase, chair, "stacked");
        // Within the chair's box, where it is pressed, though the box lies round it.
        var from = vase.Transform.Position;
        // A step of 0.08 along both axes is about 0.11 in all, so the 0.05 asked for below leaves
        // room for snapping but not for a vase that stayed put.
        app.CarryTo(seat.X + 0.08f, seat.Z + 0.08f).Drop();
        Assert.True(
            Vector3.Distance(from, vase.Transform.Position) > 0.05f,
            "The vase on the seat could not be moved."
        );
        PlacementJourneys.StandsOn(vase, chair, "moved on the seat");
        // The vase's offset from the chair is kept before the drag. Dragging does not turn the
        // chair, so its new position plus the same offset must give the vase's place; after the
        // later turn the offset no longer holds, and only the standing is checked.
        var onChair = vase.Transform.Position - chair.Transform.Position;
        app.Done().Select(chair).DragTo(2.0f, 4.8f);
        Assert.Equal(0, Vector3.Distance(chair.Transform.Position + onChair, vase.Transform.Position), 0.002f);
        PlacementJourneys.StandsOn(vase, chair, "carried");
        app.Act("Rotate").Shot("vase-on-chair-turned-again");
        PlacementJourneys.StandsOn(vase, chair, "turned with it");
    }

    /// <summary>
    /// In the last text of a case, {0} becomes the size of the damaged model and {1} that of the
    /// whole one. The doubled brace comes out of string.Format as a single one, so a text glTF is
    /// reported as starting with "{".
    /// </summary>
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
        var bytes = Damaged(whole, damage);
        AddOwn(app, bytes).Restart().EnterCard(Sample.Apartment);

        app.PickFromShop(Mixer).Sees(told).Shot($"own-model-{damage.Replace(' ', '-')}");
        // The words on screen and the log line need not come together, so the line is awaited
        // before the log is searched.
        app.WaitFor(() => app.LogLines.Any(line => line.StartsWith($"{Id}: its model", StringComparison.Ordinal)));
        Assert.Empty(app.Items(Mixer));
        var reason = string.Format(CultureInfo.InvariantCulture, said, bytes.Length, whole.Length);
        Assert.Contains(
            app.LogLines,
            line => line.Contains($"The model of {Id} (\"{Mixer}\") could not be read ({bytes.Length} bytes")
        );
        Assert.Contains(app.LogLines, line => line.Contains(reason));
        // The && binds tighter than the ||: "File Not Found" is barred in all cases, but "did not
        // arrive" is let through for the empty model, which has no bytes.
        Assert.DoesNotContain(
            app.LogLines,
            line => line.Contains("File Not Found") || damage != "empty" && line.Contains("did not arrive")
        );
    }

    [Journey]
    [InlineData("cut short", "Furniture N/A")]
    [InlineData("no meshes", FurnitureABLoader.NoModel)]
    public void A_model_that_cannot_be_read_is_told_each_time_it_is_picked(string damage, string told)
    {
        using var app = App.Enter(Sample.Apartment);
        AddOwn(app, Damaged(new ChromeBowlPiece().PlainBundle(), damage)).Restart().EnterCard(Sample.Apartment);

        // The notice has to vanish before the second pick, or the first one could still be on
        // screen and pass for the second.
        app.PickFromShop(Mixer).Sees(told).SeesNo(told);
        app.Tap(Mixer, within: "Products").Sees(told).Shot($"own-model-{damage.Replace(' ', '-')}-again");

        Assert.Empty(app.Items(Mixer));
        // One line for each pick: a failed model must be tried and reported again, not remembered
        // in silence.
        Assert.Equal(
            2,
            app.LogLines.Count(line => line.Contains($"The model of {Id} (\"{Mixer}\") could not be read"))
        );
        Assert.DoesNotContain(app.LogLines, line => line.Contains("did not arrive"));
    }

    /// <summary>A whole model, damaged in one way.</summary>
    private static byte[] Damaged(byte[] whole, string damage)
    {
        // The half model keeps its header, which still gives the full length, so the two sizes
        // disagree. Names without an arm of their own give no bytes at all; "empty" relies on
        // that, and a misspelt name would end there too.
        return damage switch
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

        // Remove gives false for a node without a mesh, and All stops at the first false; the "||
        // true" makes it visit all the nodes.
        static bool Unmesh(JToken node) => ((JObject)node).Remove("mesh") || true;

        static bool Named(JObject json, string kind, JObject item)
        {
            // Replaces the whole list, so the picture file named in the item is the only image
            // left, and that file is not written beside the model.
            json[kind] = new JArray(item);
            return true;
        }
    }

    /// <summary>The record that the furniture docs give a retailer to copy.</summary>
    private static JObject DocsRecord()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output until a folder holds the docs. If none does, the climb runs
        // past the drive's root and ends in an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "docs", "furniture.md")))
            folder = folder.Parent!;
        var docs = File.ReadAllText(Path.Combine(folder.FullName, "docs", "furniture.md"));
        var own = docs[docs.IndexOf("## A model of your own", StringComparison.Ordinal)..];
        // Skips the seven characters of the opening fence, and the block then runs to the next
        // fence. The docs must therefore keep this heading, with the record as the first JSON
        // block after it and first in its array.
        var block = own[(own.IndexOf("```json", StringComparison.Ordinal) + 7)..];
        return (JObject)JArray.Parse(block[..block.IndexOf("```", StringComparison.Ordinal)])[0];
    }

    /// <summary>
    /// Used both in the record and in the log searches, so a message is known to be about this
    /// product.
    /// </summary>
    private static string Id => "6d1c0a2be93f4471a0c5d8e2";

    /// <summary>The model and its record in the backend's own folders, which the first run made.</summary>
    private static App AddOwn(App app, byte[] glb, string title = Mixer)
    {
        var own = Path.Combine(app.DataFolder, "backend");
        // The folders are checked and not created here: without a first run of the app there would
        // be no backend to add to.
        Assert.True(Directory.Exists(Path.Combine(own, "records")) && Directory.Exists(Path.Combine(own, "files")));
        var folder = Path.Combine(own, "files", "own", "mixer");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "model.glb"), glb);
        // The docs' own example, with this file and name.
        var record = DocsRecord();
        (record["uniId"], record["title"], record["displayName"]) = (Id, title, title);
        // The checksums set next are taken from the bytes as written, damaged or not, so the
        // record always agrees with its file and a broken model fails on its content.
        record["file"] = "{files}/own/mixer/model.glb";
        (record["crc"], record["hash"]) = (SampleIds.Crc(glb), Convert.ToHexStringLower(MD5.HashData(glb)));
        // The list is written whole with this one record, so a second call would replace the first
        // product, not add to it.
        File.WriteAllText(Path.Combine(own, "records", "products.json"), JsonConvert.SerializeObject(new[] { record }));
        return app;
    }
}
