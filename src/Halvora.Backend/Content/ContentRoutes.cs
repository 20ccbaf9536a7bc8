/*
 * Answers requests for scene records, mostly by copying a stored record and writing its bundle's
 * link, checksum and hash into the copy under the keys that the reply needs. BundleKeys.Fill does
 * the writing: the instance it is called on gives the keys to write, its last argument the keys to
 * read, which default to "file", "crc" and "hash". Fill changes the object it is given, so
 * handlers pass it a copy and leave the stored record alone.
 */
using Halvora.Backend.Staff;

namespace Halvora.Backend.Content;

/// <summary>The records that say where a scene's bundle is: generic scenes, floor plans, kits and their designs.</summary>
internal sealed class ContentRoutes(Records records, StaffContent staff, StaffEdits edits) : IRoutes
{
    private const string OldestSupportedVersion = "1.0.0";

    private static readonly BundleKeys FloorPlanFile = new("vrFile", "crc", "hash");
    /// <summary>
    /// Used only for reading: a kit's record names its bundle under these keys, not under the
    /// default ones.
    /// </summary>
    private static readonly BundleKeys KitFile = new("vrkitsFile", "crc", "hash");
    private static readonly BundleKeys KitFileIos = new("vrkitsFile_ios", "crc_ios", "hash_ios");

    /// <summary>The developer's sample menu reads a kit's other-platform file under these keys.</summary>
    private static readonly BundleKeys KitFileOther = new("vrkitsiOSFile", "iOSCRC", "iOSHash");
    private static readonly BundleKeys FurnishedIos = new("iOSFile", "iOSCRC", "iOSHash");
    /// <summary>
    /// Keys of the unfurnished unit, written into a design's reply, and also read from a design
    /// that names its own.
    /// </summary>
    private static readonly BundleKeys Bare = new("floorPlanUrl", "floorPlanCRC", "floorPlanHash");
    private static readonly BundleKeys BareIos = new("floorPlaniOSUrl", "floorPlaniOSCRC", "floorPlaniOSHash");

    public void Map(RouteTable routes)
    {
        routes.App.Get("/commons/generic/{id}", Generic);
        routes.App.Get("/floorplan/{id}", FloorPlan);
        routes.App.Get("/vrkit/{id}", Kit);
        routes.App.Get("/vrkit/design/{id}", KitDesign);
        routes.App.Get("/utils/app_version", AppVersion);
    }

    private static Reply AppVersion(Call call) =>
        new(
            new
            {
                status = true,
                versionNo = OldestSupportedVersion,
                message = "This version of Halvora is out of date. Please install the latest version.",
                donwloadLink = "",
            }
        );

    private JsonObject Generic(Call call) =>
        staff.Generic(call.Route("id")) ?? throw Refusal.NotFound("This is no longer available.");

    private JsonObject FloorPlan(Call call)
    {
        var plan = Requested(call, "floorplans", "id");
        return FloorPlanFile.Fill(plan.Copy(), plan);
    }

    private JsonObject Kit(Call call)
    {
        var kit =
            edits.Find(records, "kits", "uniId", call.Route("id"))
            ?? throw Refusal.NotFound("This is no longer available.");
        // Both calls read from the stored kit, so their order does not matter: a vrkitsFile of "a"
        // comes back as vrkitsFile_ios "a" and vrkitsiOSFile "a" too.
        return KitFileOther.Fill(KitFileIos.Fill(kit.Copy(), kit, KitFile), kit, KitFile);
    }

    private JsonObject KitDesign(Call call)
    {
        var design = Requested(call, "kitDesigns", "id");
        var reply = FurnishedIos.Fill(design.Copy(), design);
        // A kit design may name its own unfurnished unit, finished as the designer left it; else it is the home's.
        if (design.Text("floorPlanUrl") != "")
            return BareIos.Fill(reply, design, Bare);
        // The plan is looked up by the design's variantId and read under the default keys. When
        // there is none, Fill still writes all six keys, with null values, and the request
        // succeeds.
        var plan = records.Find("floorplans", "id", design.Text("variantId"));
        Bare.Fill(reply, plan);
        return BareIos.Fill(reply, plan);
    }

    private JsonObject Requested(Call call, string collection, string key) =>
        records.Find(collection, key, call.Route("id")) ?? throw Refusal.NotFound("This is no longer available.");
}
