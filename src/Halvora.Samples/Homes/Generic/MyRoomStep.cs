using Halvora.Module.Generic;
using Halvora.Module.Generic.MyRoom;
using Halvora.Module.Tools.Testing;
using Halvora.Samples.Furniture;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Homes.Generic;

/// <summary>Publishes the room that shows a product from the shop, and the host's cards of products to see in it.</summary>
public sealed class MyRoomStep : SampleStep
{
    /// <summary>The card names of a floor, a wall and a ceiling product; the first is the one that is opened by name.</summary>
    private static readonly (string Card, Mounting Mounting)[] Shown =
    [
        ("my-room", Mounting.Floor),
        ("my-room-wall", Mounting.Wall),
        ("my-room-ceiling", Mounting.Ceiling),
    ];

    public override string Title => "Preparing my room";

    public override float Weight => 2;

    public override void Run(SampleOutput output)
    {
        GenericScenes.RegisterBundleTypes();
        var home = SampleHomes.MyRoom;
        var builder = new HomeBuilder(home, output.Bakes, output.Cancellation);
        var content = new BundleContent { Scenes = [new BundleScene(home.Key, [.. builder.Scene(), .. Show()])] };
        var plain = content.Write();
        var bundle = output.Bundle($"generic/{home.Key}.ab", plain, enciphered: true);
        // The staff's test of my room opens the same room as a scene that ships with the app.
        output.StreamingFile(ShowInMyRoomScene.Name, plain);
        var plan = HomesStep.RecordOf(home, bundle, HomesStep.Cover(home, builder, output), []);
        output.Record("floorplans", plan);
        output.Record(
            "genericVariants",
            new
            {
                id = home.Id,
                title = home.Title,
                genType = "my_room",
                variantTypeId = plan["variantTypeId"],
                typeTitle = home.Title,
                file = bundle.Link,
                crc = bundle.Crc,
                hash = bundle.Hash,
            }
        );
        var products = output.RecordsOf<FurnitureStep>("products");
        foreach (var (card, mounting) in Shown)
        {
            var article = Articles.All.First(it =>
                it.IsSelling && it.Parts.Length == 0 && it.Form().Mounting == mounting
            );
            var picture = products
                .First(record => (string?)record["uniId"] == article.Id)["thumbnail"]
                ?.FirstOrDefault();
            output.Record(
                "cards",
                new HostCard(card, article.Title, "See it in my room", (string?)picture ?? "").ForProductInMyRoom(
                    article.Id
                )
            );
        }
    }

    /// <summary>The scene's host, with the spots that the walker faces for each kind of product.</summary>
    private static IEnumerable<SceneObject> Show()
    {
        var (width, depth) = (5f, 6f);
        var floor = Spot("Floor spot", new Vector3(0, 0, 0.6f));
        var wall = Spot("Wall spot", new Vector3(width / 2, 1.5f, 0.4f));
        var ceiling = Spot("Ceiling spot", new Vector3(0, Home.RoomHeight, depth / 4));
        var show = new SceneObject("Show In My Room");
        show.Add(
            new ShowInMyRoom_Manage
            {
                FurnitureSpawnPoint = floor,
                WallFurnitureSpawnPoint = wall,
                CeilingFurnitureSpawnPoint = ceiling,
            }
        );
        show.Add(new BuiltInTemplate { Name = GenericScenes.MyRoomCover });
        return [show, floor, wall, ceiling];
    }

    private static SceneObject Spot(string name, Vector3 position)
    {
        var spot = new SceneObject(name);
        spot.Transform.LocalPosition = position;
        return spot;
    }
}
