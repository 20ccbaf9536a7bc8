/*
 * Records one show unit built from the kit's interior, as zones that each hold one or more
 * options. Run gathers the product records of two other steps into a table and hands it to a
 * ZoneWriter, which turns a placement and its changed copies into options, each through a fresh
 * Arrangement. The writer remembers the zones so far and the placements already zoned, so the
 * chosen zones must be written before the fixed ones, and their order settles their ids. A room
 * key, paint or kit piece that cannot be found throws.
 */
using System.Globalization;
using Halvora.Module.Designs;
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Finishes;
using Halvora.Samples.Furniture;
using Halvora.Samples.Homes;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Interiors;

/// <summary>
/// Publishes the kit as a show unit: its pieces stand in zones, and most zones offer two more choices in the same place.
/// The first choice of each is what the kit's own photographs show.
/// </summary>
public sealed class ShowUnitStep : SampleStep
{
    /// <summary>Markers float at this height over what they stand for, clear of table tops and below pendants.</summary>
    private const float MarkerHeight = 1.15f;

    public static string UnitId { get; } = SampleIds.Of("show-unit/kit");

    public override string Title => "Zoning the show unit";

    public override float Weight => 3;

    private static Interior Kit => HeritageApartment.Interior;

    public override void Run(SampleOutput output)
    {
        // Zones look up furniture by article id and paint by its uid, so both kinds share one
        // table. Two records with the same uniId make ToDictionary throw.
        var products = output
            .RecordsOf<FurnitureStep>("products")
            .Concat(output.RecordsOf<FinishesStep>("products"))
            .ToDictionary(product => (string)product["uniId"]!);
        var zones = new ZoneWriter(output.Bakes, products);
        // The Furniture calls take zone-0 to zone-9 and the walls zone-10, so the fixed zones
        // start at zone-11. A zone put in between renumbers those after it.
        zones.Furniture("living", "Sofa", 2, Piece("Hudson Leather Sofa"), Recolour(1), Swap("Vesper Velvet Sofa"));
        zones.Furniture("living", "Tub chair", 1, Piece("Luna Tub Chair"), Recolour(1), Recolour(2));
        zones.Furniture("living", "Floor lamp", 1, Piece("Bulan Floor Lamp"), Recolour(1), Swap("Tiga Floor Lamp"));
        zones.Furniture("kitchen", "Pendant lamp", 1, Piece("Kubah Pendant Lamp"), Recolour(0), Recolour(2));
        zones.Furniture("kitchen", "Sideboard", 1, Piece("Rotan Sideboard"), Recolour(1), Recolour(2));
        zones.Furniture("master", "Bedside chest", 1, Piece("Como Bedside Chest"), Recolour(0), Recolour(2));
        // Without the 1 this would zone the first chest twice and leave the second among the fixed
        // pieces.
        zones.Furniture("master", "Bedside chest", 1, Piece("Como Bedside Chest", 1), Recolour(0), Recolour(2));
        zones.Furniture("bedroom", "Sofa", 1, Piece("Alva 2-Seater Sofa"), Recolour(1), Recolour(2));
        zones.Furniture("bedroom", "Desk chair", 1, Piece("Orla Dining Chair"), Recolour(0), Recolour(1));
        zones.Furniture("balcony", "Lounge chair", 1, Piece("Senja Lounge Chair"), Recolour(0), Recolour(1));
        zones.Walls("master", "Bedroom walls", BedroomWalls(output), "Oat Milk", "Sage Green", "Dusty Rose");
        // Comes last because Fixed leaves out what the zones above have claimed; run earlier, it
        // would list a sofa both as fixed and as a choice.
        foreach (var room in Kit.Rooms)
            zones.Fixed(room);
        var home = Kit.Home;
        output.Record(
            "fixedPositions",
            new
            {
                id = UnitId,
                uid = UnitId,
                vrProId = home.Id,
                floorPlanId = home.Id,
                workIncludeds = new[]
                {
                    Work("Feature wall painting", 1, 1800, 1500),
                    Work("Timber flooring", 1, 9200, 8400),
                    Work("Downlights", 12, 85, 70),
                },
                serviceButtonData = Spot(new Vector3(2.6f, MarkerHeight, 4.3f)),
                furnitureZones = zones.All,
            }
        );
    }

    /// <summary>The kit's piece of that title, the first unless another is asked for.</summary>
    private static Placement Piece(string title, int which = 0) =>
        Kit.Rooms.SelectMany(room => room.Items).Where(item => item.Article.Title == title).ElementAt(which);

    /// <summary>
    /// The index counts within the article's own colours, not from the kit's colour, so the index
    /// that the kit already uses would offer the same piece twice.
    /// </summary>
    private static Func<Placement, Placement> Recolour(int colour) =>
        placement => placement with { Colour = placement.Article.Colours[colour] };

    /// <summary>
    /// Article and colour change together because the colour is picked from the article's own list.
    /// The rest of the placement is copied, so the new piece stands where the old one did.
    /// </summary>
    private static Func<Placement, Placement> Swap(string title, int colour = 0) =>
        placement =>
        {
            var article = Furniture.Range.Articles.Named(title);
            return placement with { Article = article, Colour = article.Colours[colour] };
        };

    private static object Spot(Vector3 at) =>
        new
        {
            basePos_x = at.X,
            basePos_y = at.Y,
            basePos_z = at.Z,
        };

    /// <summary>
    /// Twelve downlights at 85, discounted to 70, give 100 - 100 * 70 / 85 = 17.6, shown as -18%,
    /// with totals of 1,020.00 and 840.00. Equal prices give an empty rate and skip the division,
    /// so a free item with both prices at zero does not divide by zero.
    /// </summary>
    private static object Work(string title, int qty, decimal price, decimal discounted) =>
        new
        {
            id = SampleIds.Of("work/" + title),
            qty,
            title,
            discountRate = price == discounted ? "" : $"-{Math.Round(100 - 100 * discounted / price)}%",
            singlePrice = Shown(discounted),
            rawTotalOriginalPrice = qty * price,
            rawTotalDiscountedPrice = qty * discounted,
            totalOriginalPrice = Shown(qty * price),
            totalDiscountedPrice = Shown(qty * discounted),
        };

    private static string Shown(decimal amount) => amount.ToString("#,0.00", CultureInfo.InvariantCulture);

    /// <summary>The master bedroom's plainly painted walls; the feature wall keeps its paper.</summary>
    private static List<string> BedroomWalls(SampleOutput output)
    {
        // This model serves only to learn the wall ids: the room's finishes are applied to it and
        // those in its main paint are kept. A feature wall drops out because its finish has
        // another uid.
        var model = new HomeBuilder(Kit.Home, output.Bakes, output.Cancellation).Model();
        var scheme = Kit.Rooms.Single(room => room.Key == "master");
        var paint = Paints.All.Single(paint => paint.Name == scheme.Walls);
        return
        [
            .. Decoration
                .Apply(model, [scheme], output.Bakes)
                .Where(finish => finish.uid == paint.Uid)
                .Select(finish => finish.id!),
        ];
    }

    /// <summary>Writes the zones of the record in order; a zone's id is its position.</summary>
    private sealed class ZoneWriter(BakeCache bakes, Dictionary<string, JObject> products)
    {
        private readonly HashSet<Placement> zoned = [];

        public List<object> All { get; } = [];

        /// <summary>
        /// A zone of one piece in its choices. What it carries stays where it is whatever is chosen, so it goes with the
        /// room's fixed pieces: only choices of the same shape keep carrying it.
        /// </summary>
        public void Furniture(
            string roomKey,
            string name,
            int markers,
            Placement kit,
            params Func<Placement, Placement>[] others
        )
        {
            var room = RoomOf(roomKey);
            zoned.Add(kit);
            // The untouched placement went into zoned, since Fixed compares it with the room's own
            // items and reads its load there. The choices are all made from this copy, so none of
            // them carries anything.
            var alone = kit with { Load = [] };
            Placement[] choices = [alone, .. others.Select(change => change(alone))];
            var options = choices.Select((choice, index) => Option(room, index, [choice], [])).ToList();
            // Option 0 is the kit's own piece, alone and with rugs left out, so its first record
            // is that piece. Recolour and Swap keep its place, so one set of markers serves every
            // choice.
            var record = options[0].Furniture[0];
            var centre = new Vector3(record.basePos_x, MarkerHeight, record.basePos_z);
            var buttons = markers == 1 ? [Spot(centre)] : new[] { Ends(record, -0.6f), Ends(record, 0.6f) };
            Add(room, name, "Furniture", buttons, [.. options.Select(option => option.Wire)]);
        }

        public void Walls(string roomKey, string name, List<string> walls, params string[] paints)
        {
            var room = RoomOf(roomKey);
            var options = paints
                .Select(name => Paints.All.Single(paint => paint.Name == name))
                .Select(
                    (paint, index) =>
                        (object)
                            new
                            {
                                // The retail price is charged once for each wall: 40.00 over three
                                // walls shows 120.00. A paint without a thumbnail gets an empty
                                // link, but one without a product record throws.
                                optionIndex = $"{index}",
                                optionName = paint.Name,
                                isPainting = true,
                                optionFurnitures = Array.Empty<object>(),
                                optionPainting = walls.Select(wall => new { wallId = wall, uid = paint.Uid }),
                                productUid = paint.Uid,
                                thumbnailUrl = (string?)products[paint.Uid]["thumbnail"]?[0] ?? "",
                                price = Shown(
                                    decimal.Parse(
                                        (string)products[paint.Uid]["retail_price"]!,
                                        CultureInfo.InvariantCulture
                                    ) * walls.Count
                                ),
                            }
                )
                .ToList();
            Add(room, name, "Wall", [Spot(new Vector3(9.2f, MarkerHeight + 0.3f, 5.0f))], options);
        }

        /// <summary>What the kit has in the room besides its zones, always there and never charged twice.</summary>
        public void Fixed(RoomScheme room)
        {
            var rest = room.Items.Where(item => !zoned.Contains(item)).ToArray();
            // A zoned piece is arranged again only to carry its load, and is not part of this zone.
            var carriers = room.Items.Where(item => zoned.Contains(item) && item.Load.Length > 0).ToArray();
            // Also spares Option an empty choice, from which it could not pick a main piece.
            if (rest.Length + carriers.Length == 0)
                return;
            // There are no markers, as a single option leaves nothing to choose. The carriers are
            // passed twice: in the choice so that their loads are arranged, and as carriersOnly so
            // that they are not recorded themselves.
            Add(
                room,
                $"{room.Category.Name} styling",
                "Furniture",
                [],
                [Option(room, 0, [.. rest, .. carriers], carriers).Wire]
            );
        }

        private static RoomScheme RoomOf(string key) => Kit.Rooms.Single(room => room.Key == key);

        private static object Ends(FloorplanFurniture record, float along)
        {
            // Turns the x axis by the piece's whole yaw, so the markers spread along its width:
            // along x at 0 degrees, along z at 90.
            var turn = Quaternion.Euler(0, record.rot_y + record.baseRot_y, 0) * Vector3.Right;
            return Spot(new Vector3(record.basePos_x, MarkerHeight, record.basePos_z) + turn * along);
        }

        private void Add(
            RoomScheme room,
            string name,
            string type,
            IEnumerable<object> buttons,
            List<object> options
        ) =>
            All.Add(
                new
                {
                    uid = SampleIds.Of($"show-unit/kit/zone/{All.Count}"),
                    zoneId = $"zone-{All.Count}",
                    isTheme = false,
                    zoneName = name,
                    roomId = room.Category.Id,
                    areaId = room.Key,
                    zoneType = type,
                    zoneButtons = buttons,
                    zoneOptions = options,
                }
            );

        // A rug in the room lifts what stands on it, so each choice is arranged over the room's rugs and then left alone;
        // the rugs, and the pieces that only carry, are left out of the choice.
        private ChoiceRecord Option(RoomScheme room, int index, Placement[] choice, Placement[] carriersOnly)
        {
            // Rugs within the choice are not added again. That is the case for the fixed pieces,
            // where a rug is recorded like the rest.
            var rugs = room.Items.Where(item => item.Article.Title.Contains("Rug") && !choice.Contains(item)).ToArray();
            var arrangement = new Arrangement(
                [new RoomScheme(room.Key, room.Category) { Items = [.. rugs, .. choice] }],
                bakes
            );
            var left = arrangement
                .Entries.Where(entry => rugs.Contains(entry.Placement) || carriersOnly.Contains(entry.Placement))
                .ToHashSet();
            // Zip pairs records with entries by position, so ToRecords must keep the order of
            // Entries.
            var all = arrangement.ToRecords(null);
            List<FloorplanFurniture> records = [];
            // The zones stand every piece on its own at the room's origin, so a carried piece keeps its turn in the world.
            foreach (var (record, entry) in all.Zip(arrangement.Entries).Where(pair => !left.Contains(pair.Second)))
            {
                // The index is the count before the record is added, so the kept records run 0, 1,
                // 2 without gaps for what was left out. A parent of -1 marks each as standing on
                // its own.
                var turn = entry.Item.Transform.EulerAngles;
                (record.baseRot_x, record.baseRot_y, record.baseRot_z) = (turn.X, turn.Y, turn.Z);
                (record.sceneDataIndex_Me, record.sceneDataIndex_Parent) = (records.Count, -1);
                records.Add(record);
                var product = products[record.furniture_id!];
                (record.file, record.crc, record.hash) = (
                    (string?)product["file"],
                    (string?)product["crc"],
                    (string?)product["hash"]
                );
            }
            // Names, pictures and prices the option. It is the only piece in a zone of choices and
            // the first of the rest in a fixed zone, so the choice needs at least one piece that
            // is not a carrier.
            var main = choice.Except(carriersOnly).First();
            // Prefers the thumbnail of the variant option titled with the colour's name, then the
            // product's first thumbnail.
            var picture =
                (string?)
                    products[main.Article.Id]
                        ["variants"]
                        ?.SelectMany(variant => variant["options"]!)
                        .FirstOrDefault(option => (string?)option["title"] == main.Colour.Name)
                        ?["thumbnail"]
                ?? (string?)products[main.Article.Id]["thumbnail"]?[0];
            // Counts the main piece alone, after its discount: 1000 at 20 percent off gives 1000 *
            // 80 / 100 = 800.
            var price = choice
                .Except(carriersOnly)
                .Take(1)
                .Sum(item => item.Article.PriceIn(item.Colour) * (100m - item.Article.DiscountPercent) / 100);
            return new(
                records,
                new
                {
                    optionIndex = $"{index}",
                    optionName = main.Colour.Name + " " + main.Article.Title,
                    isPainting = false,
                    optionFurnitures = records,
                    optionPainting = Array.Empty<object>(),
                    productUid = main.Article.Id,
                    thumbnailUrl = picture ?? "",
                    price = Shown(price),
                }
            );
        }
    }

    /// <summary>
    /// Keeps the typed records beside the anonymous object that holds the same list, because the
    /// markers are placed from the first record's position, which cannot be read through a plain
    /// object.
    /// </summary>
    private sealed record ChoiceRecord(List<FloorplanFurniture> Furniture, object Wire);
}
