/*
 * Builds each listed home into a scene bundle, photographs its cover, draws one plan per storey,
 * and then records the results. Run hands the homes to Publish through output.Map, and Publish
 * returns the bundle and picture links that RecordOf and the card methods need. The demo room
 * takes its own path: a fixed record id, a bundle left unenciphered, a copy among the streaming
 * files, and cards of its own. The "floorplans" records written here are what GenericStep reads
 * later.
 */
using Halvora.Module.Content.Loading;
using Halvora.Module.Scenes;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Pictures;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Staff;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Homes;

/// <summary>Publishes the homes that open as they are: their bundles, pictures, records and the host's cards.</summary>
public sealed class HomesStep : SampleStep
{
    /// <summary>The module asks for the demo room by this id.</summary>
    public const string DemoRecordId = "5f4dc078d556b1054b852129";

    /// <summary>
    /// Used for both the camera and its target, which keeps the cover's line of sight level.
    /// </summary>
    private const float EyeHeight = 1.35f;
    private const int JpegQuality = 88;

    public override string Title => "Building the homes";

    public override float Weight => 16;

    public override void Run(SampleOutput output)
    {
        // GenericStep looks up the generic homes among the records made from this list, so they
        // must stay in it.
        Home[] homes =
        [
            SampleHomes.Apartment,
            SampleHomes.House,
            GenericHomes.Condominium,
            GenericHomes.Terrace,
            SampleHomes.DemoRoom,
        ];
        foreach (var (home, bundle, cover, plans) in output.Map(homes, home => Publish(home, output)))
        {
            output.Record("floorplans", RecordOf(home, bundle, cover, plans));
            // The demo room is tested first because its cards differ. Of the others, a home with
            // an empty Project gets a floor plan record but no card.
            if (home == SampleHomes.DemoRoom)
                AddDemo(output, bundle, cover);
            else if (home.Project != "")
                output.Record("cards", CardOf(home, cover).ForHome(home.Id, bundle));
        }
    }

    /// <summary>A home's entry in the "floorplans" collection.</summary>
    public static JObject RecordOf(Home home, PublishedBundle bundle, string thumbnail, string[] plans) =>
        JObject.FromObject(
            new
            {
                // A design made in the demo room knows its floor plan only by the demo's record.
                id = home == SampleHomes.DemoRoom ? DemoRecordId : home.Id,
                key = home.Key,
                title = home.Title,
                subTitle = home.SubTitle,
                bedroom = home.Rooms.Count(room => room.Use == RoomUse.Bedroom),
                bathroom = home.Rooms.Count(room => room.Use == RoomUse.Bathroom),
                builtUpArea = AreaOf(home),
                propertyProjectTitle = home.Project,
                propertyProjectTypeTitle = home.ProjectType,
                isGround = home.IsGround,
                variantTypeId = SampleIds.Of($"home-type/{home.Key}"),
                file = bundle.Link,
                crc = bundle.Crc,
                hash = bundle.Hash,
                thumbnail,
                plans,
                cameras = home.Storeys.Length > 1 ? home.Storeys.Select(CameraOver) : [],
            }
        );

    /// <summary>Publishes the home's cover picture and gives its link.</summary>
    public static string Cover(Home home, HomeBuilder builder, SampleOutput output)
    {
        // CoverView is given in plan coordinates, so its Y becomes the scene's Z and the height
        // comes from EyeHeight.
        var (from, towards) = home.CoverView;
        // Photograph is handed over as a function together with a key from the builder, so it is
        // for the bake store to call it.
        return output.File($"homes/{home.Key}.jpg", output.Bakes.Get(builder.PictureKey("cover"), Photograph));

        byte[] Photograph() =>
            new Photographer([builder.Model()], home.IsGround ? Horizons.Gardens : Horizons.City)
                .Take(new(from.X, EyeHeight, from.Y), new(towards.X, EyeHeight, towards.Y))
                .EncodeJpeg(JpegQuality);
    }

    private static (Home, PublishedBundle, string Cover, string[] Plans) Publish(Home home, SampleOutput output)
    {
        var builder = new HomeBuilder(home, output.Bakes, output.Cancellation);
        // The scene inside the bundle is named after the home's key, and the same bytes serve the
        // published bundle and the streaming copies below.
        var content = new BundleContent { Scenes = [new BundleScene(home.Key, builder.Scene())] };
        var bytes = content.Write();
        if (home == SampleHomes.DemoRoom)
        {
            output.StreamingFile(OfflineSceneLoader.SceneName, bytes);
            BakedShowroom.Ship(output, bytes, home.Key);
        }
        if (home == SampleHomes.Apartment)
            output.StreamingFile(SampleUnitScene.Name, bytes);
        // The demo room is opened without deciphering.
        var bundle = output.Bundle($"homes/{home.Key}.ab", bytes, enciphered: home != SampleHomes.DemoRoom);
        // Plans are made in storey order, so a plan's place in the array is its storey's index:
        // the terrace gives terrace-plan-0.png and terrace-plan-1.png.
        return (home, bundle, Cover(home, builder, output), [.. home.Storeys.Select((_, index) => Plan(index))]);

        // The storey is added to the picture key because the builder's key covers the whole home;
        // without it both storeys of a house would share one drawing.
        string Plan(int storey) =>
            output.File(
                $"homes/{home.Key}-plan-{storey}.png",
                output.Bakes.Get(
                    builder.PictureKey("plan").Add(storey),
                    () => new PlanDrawing(home, storey).SalesPlan().EncodePng()
                )
            );
    }

    /// <summary>
    /// The generic record repeats the DemoRecordId that RecordOf gives the demo's floor plan, so
    /// both are found by one id. The tutorial's card reuses the demo room's cover.
    /// </summary>
    private static void AddDemo(SampleOutput output, PublishedBundle bundle, string cover)
    {
        var title = SampleHomes.DemoRoom.Title;
        output.Record(
            "generics",
            new
            {
                id = DemoRecordId,
                title,
                _3dType = "demo",
                file = bundle.Link,
                crc = bundle.Crc,
                hash = bundle.Hash,
            }
        );
        output.Record("cards", new HostCard("demo", title, "Try walking, painting and furnishing", cover).ForDemo());
        output.Record(
            "cards",
            new HostCard(
                SampleHomes.TutorialRoom.Key,
                SampleHomes.TutorialRoom.Title,
                "A few steps: walk, place a chair, give it a colour",
                cover
            ).ForTutorial()
        );
    }

    private static HostCard CardOf(Home home, string cover) =>
        new(home.Key, home.Project, $"{home.SubTitle} · {AreaOf(home)}", cover);

    /// <summary>
    /// The invariant culture keeps the text the same on any machine: 1234.4 becomes "1,234 sq ft".
    /// </summary>
    private static string AreaOf(Home home) => FormattableString.Invariant($"{home.SquareFeet:N0} sq ft");

    /// <summary>
    /// Limits how far the camera over a storey may draw back, by the size of that storey. A
    /// footprint of 5.4 by 9.6 has a diagonal of about 11.01; times 1.7 that is 18.7, which the
    /// cast cuts to 18. RecordOf asks for cameras only when a home has more than one storey.
    /// </summary>
    private static object CameraOver(Storey storey) =>
        new
        {
            offsetX = 0,
            offsetY = 0,
            offsetZ = 0,
            minDistance = 7,
            maxDistance = (int)(1.7f * new StoreyPlan(storey).Footprint.Size.Length()),
        };
}
