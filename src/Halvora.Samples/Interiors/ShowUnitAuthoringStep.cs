/*
 * Rebuilds the published show unit as a scene of authoring components that staff can open and
 * edit. Run reads the unit's record, builds the home's model, and has Zone, Option and Model turn
 * the nested JSON into nested scene objects: zones over options over furniture. Markers sit under
 * an object of their own, and each zone refers to its markers through a list. The publishing
 * object refers to the art root, so that must exist before it. Everything goes into one bundle
 * scene, written as a streaming file.
 */
using Halvora.Module.Core.Records;
using Halvora.Module.Designs;
using Halvora.Module.FixedPosition;
using Halvora.Module.Floorplan;
using Halvora.Module.Furniture.Model;
using Halvora.Module.Scenes;
using Halvora.Module.Tools.Authoring;
using Halvora.Module.Tools.Publishing;
using Halvora.Samples.Furniture;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Interiors;

/// <summary>
/// Writes the staff's authoring scene of the sample show unit: its plan, and each zone as an object over its options
/// and their furniture, with the unit's markers linked to their zones. Collected, it gives the unit's own zones.
/// </summary>
public sealed class ShowUnitAuthoringStep : SampleStep
{
    /// <summary>
    /// Given to both the art root and the publishing panel, so that the two name the same project.
    /// </summary>
    public const string ProjectName = "HeritageShowUnit";

    private const float MarkerSize = 0.25f;

    public override string Title => "Laying out the show unit for staff";

    public override float Weight => 2;

    private static Interior Kit => HeritageApartment.Interior;

    public override void Run(SampleOutput output)
    {
        ShowUnitAuthoringScene.RegisterBundleTypes();
        var unit = output.RecordsOf<ShowUnitStep>("fixedPositions")[0];
        var model = new HomeBuilder(Kit.Home, output.Bakes, output.Cancellation).Model();
        // Comes before the walls are gathered and used, because Option finds painted walls by
        // comparing their ids with the recorded wallId values.
        RoomScene.IdentifySurfaces(model);
        var walls = model.SelfAndDescendants().Select(part => part.Get<Wall_Infor>()).OfType<Wall_Infor>().ToList();
        var art = new SceneObject("ShowUnit");
        var root = art.Add(new FPE_DataCollectArt { projectName = ProjectName });
        var markers = new SceneObject("Markers");
        var models = new Dictionary<(string, string?), SceneObject>();
        foreach (var zone in unit["furnitureZones"]!.Cast<JObject>())
            art.AddChild(Zone(zone, markers, walls, output.Bakes, models));
        var service = new SceneObject("Service");
        service.Add(new FPE_DataCollectServiceButton());
        service.Transform.Position = Position(unit["serviceButtonData"]!);
        var nonswap = new SceneObject("Nonswap");
        nonswap.Add(new FPE_DataCollectNonswap());
        var content = new BundleContent
        {
            Scenes =
            [
                new BundleScene(
                    ShowUnitAuthoringScene.Name,
                    [model, art, markers, service, nonswap, Publishing(root, (string)unit["uid"]!)]
                ),
            ],
        };
        output.StreamingFile(ShowUnitAuthoringScene.Name, content.Write());
    }

    /// <summary>The panel starts with the sample kit's ids, so that posting it changes the kit's own show unit.</summary>
    private static SceneObject Publishing(FPE_DataCollectArt root, string unitId)
    {
        // Built from the inside out: the panel holds the manager and the art root, and the
        // packager holds the panel, so each must exist before the next.
        var publishing = new SceneObject(ShowUnitAuthoringScene.PublishingName);
        var manager = publishing.Add(new FPE_GeneralManager { currentFPE_uid = unitId });
        var panel = publishing.Add(
            new FPE_DataCollectMain
            {
                mGM = manager,
                mArtGM = root,
                projectName = ProjectName,
                updateVRId = Kit.Home.Id,
                updateFloorplanId = Kit.Home.Id,
            }
        );
        publishing.Add(new VR_PackageFPE { data = panel });
        return publishing;
    }

    /// <summary>
    /// Only zoneName is required, as it names the object; the other fields fall back to empty text
    /// when absent. A room id that matches no category also gives an empty room name, which the
    /// markers then carry.
    /// </summary>
    private static SceneObject Zone(
        JObject record,
        SceneObject markers,
        List<Wall_Infor> walls,
        BakeCache bakes,
        Dictionary<(string, string?), SceneObject> models
    )
    {
        var roomId = (string?)record["roomId"] ?? "";
        var zone = new SceneObject((string)record["zoneName"]!);
        var authored = zone.Add(
            new FPE_DataCollectZone
            {
                zoneId = (string?)record["zoneId"] ?? "",
                areaUid = (string?)record["areaId"] ?? "",
                zoneType = (string?)record["zoneType"] ?? "",
                roomId = roomId,
                roomName = RoomCategory.All.FirstOrDefault(room => room.Id == roomId)?.Name ?? "",
            }
        );
        var options = record["zoneOptions"]!.Cast<JObject>().ToList();
        // Only the first option starts active, since the options of a zone stand in the same place
        // and would otherwise overlap.
        foreach (var (index, option) in options.Index())
            zone.AddChild(Option(option, walls, bakes)).SetActive(index == 0);
        var spots = record["zoneButtons"]!.Select(Position).ToList();
        // A zone of fixed pieces has no marker in the unit; here it gets one over its pieces, so that it can be checked.
        if (spots.Count == 0)
            spots.Add(Centre(options[0]));
        // Markers become children of the shared Markers object, not of the zone, so this list is
        // what ties them to it.
        foreach (var spot in spots)
            authored.linkedZoneButtonList.Add(Marker(markers, spot, authored.roomName));
        return zone;
    }

    /// <summary>
    /// Takes furniture and painted walls from one option's record. The walls belong to the home's
    /// model and are referred to here, not copied, so the list must come from the model that goes
    /// into the same scene.
    /// </summary>
    private static SceneObject Option(JObject record, List<Wall_Infor> walls, BakeCache bakes)
    {
        var option = new SceneObject((string?)record["optionName"] ?? "Option");
        option.Add(new FPE_DataCollectOption { setProductUid = (string?)record["productUid"] });
        foreach (var furniture in record["optionFurnitures"]!.ToObject<List<FloorplanFurniture>>()!)
            option.AddChild(Model(furniture, bakes));
        var painted = record["optionPainting"]!.Select(paint => (string?)paint["wallId"]).ToHashSet();
        // An option that paints nothing gets no paint object at all, rather than one with an empty
        // list.
        if (painted.Count > 0)
        {
            var paint = option.AddChild(new SceneObject("Painted walls"));
            paint.Add(new FPE_DataCollectPaint { wallInforList = [.. walls.Where(wall => painted.Contains(wall.id))] });
        }
        return option;
    }

    private static SceneObject Model(FloorplanFurniture record, BakeCache bakes)
    {
        // Single throws when no article, or more than one, has the recorded id, so an unknown
        // product stops the step instead of leaving a gap.
        var article = Articles.All.Single(article => article.Id == record.furniture_id);
        // An absent or unknown option id gives null here, and the template then takes the
        // article's first colour.
        var colour = article.Colours.FirstOrDefault(colour => article.OptionId(colour) == record.optionId);
        var main = new ProductModel(article, bakes).Template(colour ?? article.Colours[0]);
        main.furnitureName = article.Title;
        var placed = main.SceneObject;
        // The record keeps two rotations apart: the base rotation turns the whole piece, while the
        // other turns only the inner transform. Merging them would lose which part each belongs
        // to.
        placed.Transform.Position = record.BasePosition;
        placed.Transform.LocalEulerAngles = record.BaseRotation;
        main.myRotTransform.LocalEulerAngles = record.Rotation;
        placed.Add(
            new FPE_DataCollectFurniture
            {
                productUid = record.furniture_id,
                variantUid = record.optionId ?? "",
                furData = record,
            }
        );
        return placed;
    }

    private static FPE_DataCollectButton Marker(SceneObject markers, Vector3 at, string roomTitle)
    {
        var marker = markers.AddChild(new SceneObject("Marker"));
        marker.Transform.Position = at;
        marker.Transform.LocalScale = Vector3.One * MarkerSize;
        // The unit box is scaled with its object, so the collider measures 0.25 along each edge.
        // Setting the size to MarkerSize as well would shrink it to 0.0625.
        marker.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        return marker.Add(new FPE_DataCollectButton { mData = new UpdateZoneButton { roomTitle = roomTitle } });
    }

    /// <summary>
    /// Reads the basePos fields that furniture, zone buttons and the service button have in common.
    /// All three must be present, as casting a missing one to float throws.
    /// </summary>
    private static Vector3 Position(JToken spot) =>
        new((float)spot["basePos_x"]!, (float)spot["basePos_y"]!, (float)spot["basePos_z"]!);

    /// <summary>
    /// Averages the pieces' base positions and raises the result by 1.15. Pieces at (1, 0, 2) and
    /// (3, 0, 4) give (2, 1.15, 3). An option without furniture gives the origin, unraised, and the
    /// check also avoids dividing by zero.
    /// </summary>
    private static Vector3 Centre(JObject option)
    {
        var pieces = option["optionFurnitures"]!.Select(Position).ToList();
        var sum = pieces.Aggregate(Vector3.Zero, (total, piece) => total + piece);
        return pieces.Count == 0 ? Vector3.Zero : sum / pieces.Count + Vector3.UnitY * 1.15f;
    }
}
