/*
 * Gathers the types of the components that stand somewhere into one set, from three sources: the
 * build scenes loaded in turn, the sample bundles read from disk, and the rooms opened from the
 * host's cards. The set is held against the module's component classes and the registered bundle
 * types, keyed by their names. A class missing from the set must be a key of the table of flows,
 * and a key of that table must be a known class missing from the set. Bundles that cannot be read
 * as they lie are deciphered with hashes collected from the JSON records beside them.
 */
using System.Text;
using System.Text.RegularExpressions;
using Halvora.Engine.Bundles;
using Halvora.Journeys.Staff;
using Halvora.Module.Content.Cache;
using Newtonsoft.Json.Linq;

namespace Halvora.Journeys.Harness;

/// <summary>
/// Every component class of the module, and every type that a bundle can name, stands somewhere a person can see it
/// work: in a build scene (the live ones and the harnesses the picker lists), in one of the sample bundles that the live
/// road loads, in the rooms that the host's cards open, or it is named with the flow that adds it.
/// </summary>
public sealed partial class PlacementCheck
{
    /// <summary>
    /// The classes that no scene or bundle holds from the start, each with the flow that adds it: an edition, a room
    /// that a person opens, or a row that a list makes for each record.
    /// </summary>
    private static readonly Dictionary<string, string> AddedByFlows = new()
    {
        ["Bags.UI_ShoppingBagFPE"] = "the show-unit edition's room, whose HUD gets the merchant's bag",
        ["Catalogue.MenuShop.FilterOption"] =
            "a filter page of the shop, an option for each value that the backend lists",
        ["Catalogue.MenuShop.ShopCategoryItem"] = "the menu shop's category list, a row for each category fetched",
        ["Catalogue.Searching.SearchSuggestion"] = "the search page, a row for each suggestion as the user types",
        ["Content.Downloads.DevBeSpoke_DownloadFile"] =
            "the developer's bespoke edition, whose menu gets the download overlay",
        ["Content.Downloads.FPE_AssetDownloader"] =
            "the show-unit edition's room, whose HUD gets the unit's downloader",
        ["Core.Accounts.GuestLogin"] =
            "a guest's sign-in, from the host's menus or a staff run without a staff account",
        ["Designs.Opening.DesignRestore"] = "reopening a saved design: made for the restore and gone after it",
        ["Designs.Remarks.RemarkItem"] = "the remarks panel, a row for each remark of the design",
        ["Designs.Saving.UI_VRRoomItem"] = "saving a single-room design, a row for each room type offered",
        ["FixedPosition.FPE_OptionController"] = "the show unit's zones, an option under each zone as the unit opens",
        ["FixedPosition.FPE_ServiceController"] =
            "the show unit's zones: the service button, made from its template as the unit opens",
        ["FixedPosition.FPE_ZoneController"] = "the show unit's zones, one for each zone of the unit as it opens",
        ["FixedPosition.FPE_ZoneController_Old"] =
            "the show unit's earlier zone strip, built once the unit's record is in",
        ["FixedPosition.FPE_ZoneParentController"] = "the show unit's zones, a parent for each room as the unit opens",
        ["FixedPosition.OlderZoneChoice"] = "the show unit's earlier zone strip, a choice for each option of the zone",
        ["FixedPosition.OlderZoneStrip"] = "the show unit's earlier zone strip, built once the unit's record is in",
        ["FixedPosition.UI_FPECanvasController"] = "the show-unit edition's room, whose HUD gets the unit's canvas",
        ["FixedPosition.UI_FPEItemInfo"] = "the show-unit edition's room: the item card of its canvas and bag",
        ["FixedPosition.UI_FPESwapFuniture"] =
            "the show-unit edition's room: a choice of the swap strip for each option",
        ["FixedPosition.UI_FPESwapableUI"] = "the show-unit edition's room: the swap strip of its canvas",
        ["FixedPosition.UI_FPEZoneButtom_Manager"] =
            "the show-unit edition's room, whose HUD gets the zone markers' keeper",
        ["FixedPosition.UI_FPEZoneButton"] = "the show unit's zones, a marker for each zone as the unit opens",
        ["Floorplan.QualityCheck.FloorPlan_QCButton"] =
            "a floor plan opened without the app's loader, for its quality check",
        ["Floorplan.QualityCheck.FloorPlan_QCManager"] =
            "a floor plan opened without the app's loader, for its quality check",
        ["Furniture.Model.FurnitureM_CompBase"] =
            "the base of the furniture parts; a bundle names one of the parts instead",
        ["Furniture.Model.PlainModelBody"] =
            "a plain model from a modelling tool, as it is placed: the box that it bumps by",
        ["Generic.Placement.SpawnEntry"] =
            "placing doors and windows in a generic room, an entry for each door or window",
        ["Generic.Placement.Top_WalledItem_Start"] = "placing doors and windows in a generic room, a tab for each kind",
        ["Generic.Placement.WalledItem_Iso_ThreeDRayCast"] =
            "placing doors and windows in a generic room, on its camera",
        ["Generic.Placement.WalledItem_PlacementManager"] =
            "placing doors and windows in a generic room, whose canvas is loaded then",
        ["Pages.Shopping.BucketListItem"] = "the shopping list page, a row for each item listed",
        ["Pages.Shopping.CartLineItem"] = "the cart page of the app's menu, a row for each line of the cart",
        ["Pages.Shopping.CashbackItemPrefab"] = "the cashback page, a row for each cashback request",
        ["Pages.Shopping.CheckoutPrefabItem"] = "the order pages, a row for each product of an order",
        ["Pages.Shopping.OrderRow"] = "the order pages, a row for each order",
        ["Pages.Widgets.Animation"] = "the Widgets scene's sliding panel, whose first slide makes it",
        ["Tools.SpecialEnvironment.QRN_specialEnviroment"] =
            "the client edition's menu, for the staff of a special environment",
        ["Tools.SpecialEnvironment.QRN_vrproButton"] =
            "the client edition's menu for special-environment staff, a button for each kit",
        ["Tools.SpecialEnvironment.VLT_Testing"] =
            "the client edition's menu, for the staff of a special environment: its panel's two halves",
        ["Viewer.Bespoke.SceneNameTab"] = "the bespoke edition's room, whose HUD gets the scene tabs",
        ["Viewer.Bespoke.UI_DevBeSpokeCanvas"] = "the bespoke edition's room, whose HUD gets the bespoke bar",
        ["Viewer.Bespoke.VR_ColorControl"] = "the bespoke edition's room, whose HUD gets the colour control",
        ["Viewer.Cameras.OrbitCanvas"] = "a room of the client edition, whose HUD gets the orbit canvas",
        ["Viewer.Helpers.CameraRotatebase"] = "placing doors and windows in a generic room, on the camera's pivot",
    };

    /// <summary>The cards of the rooms whose interfaces differ: a unit, a kit, a show unit, the generic rooms, the tutorial.</summary>
    private static readonly string[] Rooms =
    [
        Sample.Apartment,
        Sample.Furnished,
        Sample.Kit,
        Sample.Generic,
        Sample.Builder,
        Sample.MyRoom,
        Sample.Demo,
        Sample.Tutorial,
    ];

    /// <summary>
    /// A new component class fails this journey until it is placed in a scene, a bundle or a room,
    /// or gets an entry in the table with its flow. An entry fails in turn once its class is
    /// renamed, removed or found placed, so the table has to change together with the module.
    /// </summary>
    [Journey]
    public void Every_component_class_of_the_module_is_placed_in_a_scene_or_a_sample_bundle_or_added_by_a_named_flow()
    {
        using var app = App.OpenPicker();
        // Holds exact runtime types, as GetType gives them, so a placed subclass does not count
        // for its base class. That is why FurnitureM_CompBase needs its own entry in the table
        // even where one of its parts is placed.
        var placed = new HashSet<Type>();
        foreach (var scene in SceneManager.BuildScenes)
        {
            // The wait gives the scene time to add objects as it starts, before they are counted.
            SceneManager.Load(scene);
            app.Wait(1);
            foreach (var found in SceneManager.Objects(includeInactive: true))
                placed.UnionWith(found.Components.Select(component => component.GetType()));
        }
        // The bundles are inspected as read, without being put into a scene, so this step needs
        // nothing from the loop above.
        foreach (var content in SampleBundles())
            placed.UnionWith(Components(content).Select(component => component.GetType()));
        // A room's interface is built from the template its bundle names, as the room opens from the host's card.
        foreach (var card in Rooms)
        {
            // The menu is loaded afresh for each card, so the tap finds the card list whatever
            // room the last round left open. The wait after the scene gives the room's interface
            // time to be built.
            SceneManager.Load("Menu_Flutter");
            app.WaitForCards().TapCard(card).WaitForScene().Wait(2);
            foreach (var found in SceneManager.Objects(includeInactive: true))
                placed.UnionWith(found.Components.Select(component => component.GetType()));
        }

        // Union drops a type that is both a component class and registered for bundles, since
        // ToDictionary throws on a repeated key. For the same reason two different types must not
        // share a name within the module.
        var classes = ComponentClasses().Union(BundleTypes.Registered).ToDictionary(NameOf);
        var unplaced = classes
            .Where(named => !placed.Contains(named.Value) && !AddedByFlows.ContainsKey(named.Key))
            .Select(named => named.Key)
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(
            unplaced.Count == 0,
            $"Placed in no scene and added by no named flow: {string.Join(", ", unplaced)}"
        );
        // A name that is a component class no more, or is placed after all, is stale.
        Assert.All(
            AddedByFlows.Keys,
            name => Assert.True(classes.TryGetValue(name, out var type) && !placed.Contains(type), $"{name} is stale")
        );
    }

    /// <summary>A class's name within the module, such as "Tools.Harnesses.UIFollow".</summary>
    private static string NameOf(Type type) =>
        type.FullName!.StartsWith(ModulePrefix, StringComparison.Ordinal)
            ? type.FullName[ModulePrefix.Length..]
            : type.FullName;

    /// <summary>
    /// Ends with its dot, so cutting it off leaves the form of the table's keys:
    /// "Halvora.Module.Bags.UI_ShoppingBagFPE" becomes "Bags.UI_ShoppingBagFPE". A type outside the
    /// module keeps its full name.
    /// </summary>
    private const string ModulePrefix = "Halvora.Module.";

    /// <summary>Every component class that the module could place: not abstract, not generic.</summary>
    private static IEnumerable<Type> ComponentClasses() =>
        typeof(FurnitureM_Main)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters);

    /// <summary>
    /// Walks down from the templates and from the roots of the bundle's scenes, inactive children
    /// included, so a component counts wherever in the bundle it hangs.
    /// </summary>
    private static IEnumerable<Component> Components(BundleContent content) =>
        content
            .Templates.Concat(content.Scenes.SelectMany(scene => scene.Roots))
            .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true));

    /// <summary>Each bundle of the sample content, deciphered by the hash that its record gives it.</summary>
    private static IEnumerable<BundleContent> SampleBundles()
    {
        var folder = Sample.ContentFolder;
        // Collected before the loop, because a record can name a file anywhere below the folder.
        var hashes = Hashes(folder);
        var passPhrase = Halvora.Desktop.Settings.Load().Module.BundlePassPhrase;
        // Takes files ending in .ab or .glb and those with no extension, for which GetExtension
        // returns an empty string. The match is case-sensitive, and the JSON records drop out by
        // it.
        var files = Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".ab" or ".glb" or "")
            .Order(StringComparer.Ordinal);
        foreach (var path in files)
        {
            // The stream stays open while the caller works on the yielded content, as the iterator
            // is paused inside this scope, and is closed when the next bundle is asked for.
            using var file = File.OpenRead(path);
            // The file is first tried as it lies. A null from Read means that it gave no bundle,
            // and leads on to the hash.
            if (Bundle.Read(file) is { } plain)
            {
                yield return plain;
                continue;
            }
            // A file whose name no record links to a hash is passed over, as is one that still
            // gives no bundle once deciphered.
            if (!hashes.TryGetValue(Path.GetFileName(path), out var hash))
                continue;
            // The first attempt may have moved the position, and the deciphering has to start from
            // the file's first byte. The hash goes in as the UTF-8 bytes of its text, 32 of them,
            // and not as the 16 bytes that its digits spell.
            file.Position = 0;
            using var deciphered = new SeekableAesStream(file, passPhrase, Encoding.UTF8.GetBytes(hash));
            if (Bundle.Read(deciphered) is { } content)
                yield return content;
        }
    }

    /// <summary>File name to hash, from every record that gives a bundle's link beside its hash.</summary>
    private static Dictionary<string, string> Hashes(string folder)
    {
        var hashes = new Dictionary<string, string>();
        // Looks in the records folder itself and not below it. A file's root must be an object or
        // an array, since a bare value would fail the cast; DescendantsAndSelf then reaches nested
        // objects at any depth, the root among them.
        foreach (var records in Directory.EnumerateFiles(Path.Combine(folder, "records"), "*.json"))
        foreach (
            var record in ((JContainer)JToken.Parse(File.ReadAllText(records))).DescendantsAndSelf().OfType<JObject>()
        )
        {
            // Takes the object's own plain values, whatever their properties are called. Nested
            // objects are left out here and get their own turn in the loop.
            var values = record.Properties().Select(p => p.Value).OfType<JValue>().Select(v => $"{v.Value}").ToList();
            // The first value that looks like a hash stands for the whole object, so an object
            // with two hashes gives its links the earlier one.
            if (values.FirstOrDefault(value => HashPattern().IsMatch(value)) is not { } hash)
                continue;
            // A value with a slash counts as a link, and its last part becomes the key:
            // "a/b/room.ab" is stored as "room.ab". TryAdd keeps the hash found first when another
            // record links a file of the same name.
            foreach (var link in values.Where(value => value.Contains('/') && !HashPattern().IsMatch(value)))
                hashes.TryAdd(Path.GetFileName(link), hash);
        }
        return hashes;
    }

    /// <summary>
    /// Matches 32 hexadecimal digits in lower case; a hash in capitals is not recognised, and its
    /// record is skipped.
    /// </summary>
    [GeneratedRegex("^[0-9a-f]{32}$")]
    private static partial Regex HashPattern();
}
