/*
 * Builds furniture pieces for the older editor and uses them three ways: as single bundles with
 * product records, as furniture standing in the house's scene, and as the entries of a kit design.
 * Run first goes through the distinct titles, then through all spots, so a piece used twice gets
 * one bundle but two objects in the room. Piece does the building for both passes and for
 * PieceFor, while Stand places a piece only for the room. IdOf links the records, the pieces and
 * the kit, and thumbnails come from the products that FurnitureStep recorded.
 */
using Halvora.Module.Legacy;
using Halvora.Samples.Furniture;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json.Linq;
using Surface = Halvora.Module.Legacy.FurnitureInfo.Surface;

namespace Halvora.Samples.Homes;

/// <summary>
/// Publishes the room of the older editor: the two-storey house with pieces made for that editor, their plain bundles
/// and records (which no shop lists), and a kit whose location design is made of them.
/// </summary>
public sealed class LegacyRoomStep : SampleStep
{
    /// <summary>
    /// WallNormal also serves as the mark of a wall piece: when it is set, Piece turns the mesh and
    /// keeps the shadow upright, and Stand tilts the root. Floor, ceiling and stacked pieces leave
    /// it null.
    /// </summary>
    private sealed record Spot(
        string Title,
        Surface[] Surfaces,
        Vector3 Position,
        float Yaw = 0,
        Vector3? WallNormal = null
    );

    /// <summary>
    /// Order matters: the kit design takes the first three spots, the table and its two chairs. The
    /// six spots hold five titles, since the chair stands on both sides of the table, turned
    /// opposite ways.
    /// </summary>
    private static readonly Spot[] Spots =
    [
        new("Fjord Dining Table", [Surface.FLOOR], new(3.2f, 0, 6.6f)),
        new("Orla Dining Chair", [Surface.FLOOR], new(1.6f, 0, 6.6f), 90),
        new("Orla Dining Chair", [Surface.FLOOR], new(4.9f, 0, 6.0f), -90),
        new("Botol Vase", [Surface.SURFACE_UP], new(1.3f, 0, 5.0f)),
        new("Arches Framed Print", [Surface.WALL], new(0.02f, 1.5f, 6.6f), WallNormal: Vector3.Right),
        new("Kubah Pendant Lamp", [Surface.CEILING], new(3.2f, 2.1f, 6.6f)),
    ];

    public override string Title => "Building the older editor's room";

    public override float Weight => 3;

    /// <summary>
    /// Made from the title alone, so both chairs share an id, as they share one product. The
    /// product record, FurnitureInfo, the scene's list and the kit must all use this method, or
    /// they no longer match.
    /// </summary>
    public static string IdOf(string title) => SampleIds.Of("legacy/" + title);

    /// <summary>What a piece is called: the older range keeps the names apart from the shop's.</summary>
    public static string TitleOf(string title) => "Classic " + title;

    public override void Run(SampleOutput output)
    {
        var home = SampleHomes.House;
        var roots = new HomeBuilder(home, output.Bakes, output.Cancellation).Scene();
        // Keyed by the shop's title, without the "Classic" prefix. Two products with the same
        // title would make ToDictionary throw, while a title missing here only leaves the
        // thumbnail null.
        var pictures = output.RecordsOf<FurnitureStep>("products").ToDictionary(record => (string)record["title"]!);
        var titles = Spots.Select(spot => spot.Title).Distinct().ToList();
        foreach (var title in titles)
        {
            // The first spot will do, because Piece reads only the surfaces and whether there is a
            // wall normal, and the two chairs differ just in position and yaw.
            var spot = Spots.First(each => each.Title == title);
            var article = Articles.Named(title);
            var bundle = output.Bundle(
                $"legacy/{article.Key}.ab",
                new BundleContent { Templates = [Piece(article, spot, "")] }.Write(),
                enciphered: false
            );
            output.Record(
                "products",
                new
                {
                    uniId = IdOf(title),
                    title = TitleOf(title),
                    retail_price = article.Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    seller = article.Seller.Name,
                    thumbnail = pictures.GetValueOrDefault(title)?["thumbnail"],
                    whereToShow = "legacy",
                    file = bundle.Link,
                    crc = bundle.Crc,
                    hash = bundle.Hash,
                }
            );
        }
        // A new piece is built for each spot, and the index in its name tells the two chairs
        // apart, with "_1" and "_2" at the end.
        foreach (var (index, spot) in Spots.Index())
        {
            var piece = Piece(Articles.Named(spot.Title), spot, $"_{index}");
            Stand(piece, spot);
            roots.Add(piece);
        }
        // The scene's own object is given each product id once, from the distinct titles and not
        // from the spots.
        roots.Add(LegacyRoom.Author(home.Id, titles.Select(IdOf)));
        output.StreamingFile(
            LegacyRoom.Name,
            new BundleContent { Scenes = [new BundleScene(LegacyRoom.Name, roots)] }.Write()
        );
        // Tied to the house by variantId, so the positions below make sense only in that home's
        // coordinates.
        output.Record(
            "kitDesigns",
            new
            {
                id = SaveLoad.FallbackKitId,
                variantId = home.Id,
                title = "Dining corner",
                location = Spots.Take(3).Select((spot, index) => KitRecord(spot, index)),
                design = Array.Empty<object>(),
            }
        );
    }

    /// <summary>A piece of the older range, readied for the older editor, standing at the origin.</summary>
    public static SceneObject PieceFor(string title, params Surface[] surfaces) =>
        Piece(Articles.Named(title), new Spot(title, surfaces, Vector3.Zero), "");

    /// <summary>
    /// Moves the whole group by 1.2 along Z, which keeps the pieces' distances to each other: the
    /// table goes from 6.6 to 7.8 and the second chair from 6.0 to 7.2. The yaw goes into rot_y and
    /// leaves baseRot at zero, just as Stand turns the child and not the root.
    /// </summary>
    private static JObject KitRecord(Spot spot, int index) =>
        new()
        {
            ["furniture_id"] = IdOf(spot.Title),
            ["basePos_x"] = spot.Position.X,
            ["basePos_y"] = spot.Position.Y,
            ["basePos_z"] = spot.Position.Z + 1.2f,
            ["baseRot_x"] = 0f,
            ["baseRot_y"] = 0f,
            ["baseRot_z"] = 0f,
            ["rot_x"] = 0f,
            ["rot_y"] = spot.Yaw,
            ["rot_z"] = 0f,
            ["self"] = index,
            ["parent"] = -1,
        };

    /// <summary>
    /// Position and wall tilt go on the root, yaw on the turning child, so a piece can be turned
    /// without disturbing how it sits on its surface. The child must exist already, which Piece
    /// sees to.
    /// </summary>
    private static void Stand(SceneObject piece, Spot spot)
    {
        piece.Transform.Position = spot.Position;
        if (spot.WallNormal is { } normal)
            piece.Transform.Rotation = Quaternion.FromToRotation(Vector3.Up, normal);
        piece.Require<FurnitureInfo>().theRotTransform!.LocalEulerAngles = new(0, spot.Yaw, 0);
    }

    /// <summary>A piece readied for the older editor: turning child, main mesh with its collision part, shadow, red box.</summary>
    private static SceneObject Piece(Article article, Spot spot, string suffix)
    {
        // Comes before any component is added, and runs again for each piece built.
        LegacyRoom.RegisterBundleTypes();
        var form = article.Form();
        var mesh = form.Parts.ToMesh(article.Key);
        // The first colour stands for the customer's choice: slots marked Look.Chosen get it below
        // and the others keep their own. An article needs at least one colour, or this throws.
        var colour = article.Colours[0];
        var root = new SceneObject($"Legacy_{article.Key}{suffix}");
        var info = root.Add(
            new FurnitureInfo
            {
                uniId = IdOf(article.Title),
                surfaceList = [.. spot.Surfaces],
                InvalidBoxMaterial = new Material
                {
                    Name = "InvalidBox",
                    Color = Color.Hex("#E0403A66"),
                    Blend = BlendMode.Fade,
                    Unlit = true,
                },
                mPro_Info = new()
                {
                    uniId = IdOf(article.Title),
                    title = TitleOf(article.Title),
                    retail_price = article.Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
                },
            }
        );
        root.Add<FurnitureController>();
        // On a wall, this turn works together with Stand, which tilts the root from up to the
        // wall's normal. Change one and the other must follow.
        var drawn = root.AddChild(new SceneObject(article.Key + "_mesh"));
        if (spot.WallNormal is not null)
            drawn.Transform.LocalEulerAngles = new(-90, 0, 0);
        var renderer = drawn.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                SharedMaterials =
                [
                    .. form.Parts.Slots.Select(slot => (slot == Look.Chosen ? colour : slot).ToMaterial()),
                ],
            }
        );
        var shadow = root.AddChild(Shadow(mesh.Bounds, spot.WallNormal is not null));
        shadow.Name = "Shadow";
        // The order counts from here: the mesh and shadow are already children, and TopOf and
        // Stand both rely on theRotTransform afterwards.
        info.rotTransform_Create();
        info.mainMesh = renderer;
        info.GetRef();
        info.HideCollisionCube();
        // Only titles with "Table" in exactly this case get a top to stack on. The quad is added
        // before the two calls below, so that they meet it along with the others.
        if (article.Title.Contains("Table", StringComparison.Ordinal))
            TopOf(info, mesh.Bounds);
        info.quadLayerSetup();
        info.hideQuadsMesh();
        return root;
    }

    /// <summary>
    /// Sizes the shadow a tenth larger than the piece, so that a rim shows around it. On the floor
    /// the quad is turned flat and takes width and depth, so 2 by 1 gives 2.2 by 1.1; on a wall it
    /// stays upright and takes width and height.
    /// </summary>
    private static SceneObject Shadow(Bounds bounds, bool onWall)
    {
        var shadow = Primitives.Quad("Shadow");
        // Removed at once, so the piece is never written with a collider on its shadow.
        shadow.Get<MeshCollider>()?.DestroyComponentImmediate();
        shadow.Transform.LocalEulerAngles = new(onWall ? 0 : 90, 0, 0);
        shadow.Transform.LocalScale = new Vector3(
            bounds.Size.X * 1.1f,
            (onWall ? bounds.Size.Y : bounds.Size.Z) * 1.1f,
            1
        );
        shadow.Require<MeshRenderer>().SharedMaterial = new Material
        {
            Name = "LegacyShadow",
            Color = Color.Hex("#00000030"),
            Blend = BlendMode.Fade,
            Unlit = true,
        };
        return shadow;
    }

    /// <summary>The quad that others are stacked on, laid over the top.</summary>
    private static void TopOf(FurnitureInfo info, Bounds bounds)
    {
        info.createQuad_UP();
        var quad = info.theRotTransform!.Find("Quad_Up")!;
        // Lifted by 0.002 so that the quad does not coincide with the table's top. A quad lies in
        // its own X and Y, so the table's depth goes into the Y scale: a top of 2 by 1 gives 1.8
        // by 0.9.
        quad.LocalPosition = new Vector3(bounds.Center.X, bounds.Max.Y + 0.002f, bounds.Center.Z);
        quad.LocalScale = new Vector3(bounds.Size.X * 0.9f, bounds.Size.Z * 0.9f, 1);
    }
}
