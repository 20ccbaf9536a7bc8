/*
 * Opens designs that hold furniture and paint, under good and bad conditions, and checks that
 * nothing is lost between opening and saving. The journeys break or alter backend replies, open a
 * card, then compare the sample record with the items in the scene and with the saved document.
 * ItemCount is the number expected from the record and ItemsInRoom the number found in the scene.
 * ContentOf turns a design into comparable lines, so that a saved copy can be held against the
 * sample despite tiny differences in its numbers.
 */
using Halvora.Samples.Finishes;

namespace Halvora.Journeys;

/// <summary>Opening designs that have furniture and paint in them.</summary>
public sealed class ReopeningJourneys
{
    /// <summary>
    /// Looks the record up by its key at each use, and First throws if no record has that key.
    /// </summary>
    private static JObject Furnished =>
        Sample.Records("designs").First(design => (string?)design["key"] == Sample.Furnished);

    /// <summary>What the user calls their own copy of the showcase.</summary>
    private const string Own = "Our sunlit flat";

    private static int ItemCount => Furnished["FloorplanFurnitures"]!.Count();

    /// <summary>
    /// Counts what stands in the scene now, so its value changes while a design is loading or being
    /// left.
    /// </summary>
    private static int ItemsInRoom => SceneManager.FindComponents<FurnitureM_Main>().Count;

    [Journey]
    public void A_damaged_design_opens_with_what_can_be_read_says_what_was_left_out_and_is_not_asked_for_again()
    {
        using var app = App.Start();
        var pieces = Furnished["FloorplanFurnitures"]!.Count();
        // Counts the requests of one healthy opening, as the measure for the damaged one.
        var asked = app.TapCard(Sample.Furnished).WaitForRoom().Backend.Requests("/floorplan/getbyid").Count;
        // Clearing the record of requests here lets the second opening be counted alone.
        app.Leave().Backend.Forget();
        app.Backend.Alter(
            "/floorplan/getbyid",
            (_, reply) =>
            {
                // One null and one plain text join the real pieces, which makes the two unreadable
                // entries the notice must report.
                var items = (JArray)reply["data"]!["floorplan"]!["FloorplanFurnitures"]!;
                items.Insert(1, JValue.CreateNull());
                items.Add("a piece");
                return reply;
            }
        );

        app.TapCard(Sample.Furnished).WaitForRoom().Sees(VR_UI_MainManager.UnreadText(2)).Shot("design-partly-read");
        // An equal count shows that the damage caused no further request, and the next line that
        // the real pieces all came through.
        Assert.Equal(asked, app.Backend.Requests("/floorplan/getbyid").Count);
        Assert.Equal(pieces, app.Items().Count);

        // What cannot be read at all says so once, and leads back.
        app.Leave().Backend.Mend();
        app.Backend.Alter(
            "/floorplan/getbyid",
            (_, reply) =>
            {
                // A text in place of the whole design leaves nothing to read, unlike the two bad
                // entries before.
                reply["data"]!["floorplan"] = "a design";
                return reply;
            }
        );
        app.Backend.Forget();
        app.TapCard(Sample.Furnished).Sees("This design could not be read, so it cannot be opened.");
        app.Shot("design-unreadable");
        // Gives a repeated request time to show up before exactly one is demanded.
        app.Wait(5);
        Assert.Single(app.Backend.Requests("/floorplan/getbyid"));
        app.SeesNo(LoadingUI.SomethingWentWrong).SeesNo(LoadingUI.ConnectionLost);
    }

    [Journey]
    public void A_design_shows_only_when_it_is_whole_and_saves_unchanged()
    {
        using var app = App.Start();
        // The design itself arrives but its products hang, which holds the opening half done until
        // Mend.
        app.Backend.Break("/inventory/product/multiple", Fault.Stall);
        app.TapCard(Sample.Furnished).WaitForRequest("/inventory/product/multiple");
        app.Wait(10).Sees("Preparing your house").Shot("preparing");
        // Nothing measures this wait, so it turns rather than showing a bar that never moves.
        Assert.True(SceneLoader.instance.waitingSpinner!.SceneObject.ActiveInHierarchy);
        app.Backend.Mend();
        app.SeesNo("Preparing your house");
        Assert.Equal(ItemCount, ItemsInRoom);

        // The top view hides the ceilings, whose paint must be saved all the same.
        app.WaitForRoom().TopView().SaveAsNewAndLeave(Own);
        Assert.Equal(ContentOf(Furnished), ContentOf(app.SavedDocument));

        // A second round through a fresh start is held against the sample again, so a change that
        // only appears on reopening is caught too.
        app.Restart().EnterCard(Own).Save();
        Assert.Equal(ContentOf(Furnished), ContentOf(app.SavedDocument));
    }

    [Journey]
    public void The_room_is_never_seen_before_the_design_stands()
    {
        using var app = App.Start();
        // The cover may lift only once the scene holds as many items as the record; the second
        // opening repeats this after a leave in the same run.
        app.TapCard(Sample.Furnished).UncoversOnlyWhen(() => ItemsInRoom == ItemCount, "every item");
        app.WaitForRoom()
            .Leave()
            .TapCard(Sample.Furnished)
            .UncoversOnlyWhen(() => ItemsInRoom == ItemCount, "every item");
    }

    [Journey]
    public void The_furnished_design_opens_from_the_command_line()
    {
        // The design is named in the launch setup, so no card is tapped.
        using var app = App.Launch(new() { Open = Sample.Furnished }).WaitForRoom();
        Assert.Equal(ItemCount, ItemsInRoom);
        Assert.Equal(ContentOf(Furnished), ContentOf(app.SaveAsNewAndLeave(Own).SavedDocument));
    }

    [Journey]
    public void A_failed_fetch_never_leaves_an_empty_room_to_be_saved()
    {
        using var app = App.Start().TapCard(Sample.Furnished);
        app.WaitForRequest("/floorplan/getbyid/");
        app.Backend.Break("/floorplan/getbyid/", Fault.Garbage, times: 1)
            .Break("/inventory/product/multiple", Fault.ServerError);

        // The garbage was set for one time, so Retry gets the design and goes on to the products,
        // which keep failing until Mend.
        app.Tap("Retry").WaitForRequest("/inventory/product/multiple");
        app.Sees("Cancel").Shot("restore-failed").Tap("Cancel").WaitForCards();

        app.Backend.Mend();
        app.EnterCard(Sample.Apartment);
        // The apartment brings no furniture, so any item found here would be left over from the
        // cancelled opening.
        Assert.Equal(0, ItemsInRoom);
    }

    [Journey]
    [InlineData("/download/3d/product/", Fault.NotFound, "Furniture coming soon")]
    [InlineData("/download/3d/product/", Fault.Garbage, "Furniture N/A")]
    [InlineData("/inventory/product/", Fault.ServerError, "Furniture N/A")]
    public void A_product_that_fails_is_announced_and_stays_in_the_saved_design(string route, Fault fault, string toast)
    {
        var products = Furnished["FloorplanFurnitures"]!.Select(item => (string)item["furniture_id"]!).ToList();
        using var app = App.Start();
        // Only the first piece's product fails; the other products load as usual.
        app.Backend.Break(route + products[0], fault);

        app.TapCard(Sample.Furnished).Sees(toast).WaitForRoom();
        // Leaves out each piece of the failed product, not just one: ids A, B, A leave a single
        // item in the room.
        Assert.Equal(products.Count(id => id != products[0]), ItemsInRoom);

        app.SaveAsNewAndLeave(Own);
        // Both lists are sorted, so order is ignored but a missing or doubled piece still shows.
        Assert.Equal(
            products.Order(),
            app.SavedDocument["FloorplanFurnitures"]!.Select(item => (string)item["furniture_id"]!).Order()
        );
    }

    [Journey]
    public void What_a_reopened_design_cannot_show_stays_in_every_later_save()
    {
        var products = Furnished["FloorplanFurnitures"]!.Select(item => (string)item["furniture_id"]!).ToList();
        var gone = products[0];
        // Three entries the room cannot show: an unknown paint on a wall, and a paint and a
        // fitting whose ids match no surface or slot.
        JObject[] unshown =
        [
            new()
            {
                ["id"] = "fp_gf_living_wall.1",
                ["prod_code"] = "PX-RETIRED",
                ["uid"] = "retired-paint",
            },
            new()
            {
                ["id"] = "no-such-surface",
                ["prod_code"] = "PX-ELSEWHERE",
                ["uid"] = null,
            },
            new()
            {
                ["id"] = "no-such-slot",
                ["prod_code"] = "FIT_Bamboo Blind",
                ["uid"] = null,
            },
        ];
        using var app = App.Start();
        // The user's own copy of the showcase, reopened by a module that has seen nothing of it yet.
        app.EnterCard(Sample.Furnished).SaveAs(Own).Restart();
        app.Backend.Alter(
            "/inventory/product/multiple",
            (_, reply) =>
            {
                // ToList finishes the search before anything is removed, since removing from the
                // array while walking through it would disturb the walk.
                reply["data"]!["AllProduct"]!
                    .Where(product => (string?)product["uniId"] == gone)
                    .ToList()
                    .ForEach(product => product.Remove());
                return reply;
            }
        );
        app.Backend.Alter(
            "/floorplan/getbyid",
            (_, reply) =>
            {
                var modules = (JArray)reply["data"]!["floorplan"]!["FloorplanModules"]!;
                // The wall's present entry goes first, so that the unknown paint is the only one
                // for that id.
                modules
                    .Where(module => (string?)module["id"] == (string?)unshown[0]["id"])
                    .ToList()
                    .ForEach(it => it.Remove());
                // Clones go into the reply, and the entries in "unshown" stay as they are for the
                // comparison in AssertKept.
                foreach (var module in unshown)
                    modules.Add(module.DeepClone());
                return reply;
            }
        );

        // The notice counts pieces of the missing product, repeats included; the three surface
        // entries are not part of the number.
        app.TapCard(Own).WaitForRoom().Sees(VR_UI_MainManager.UnplacedText(products.Count(id => id == gone)));
        app.Shot("unplaced-notice");
        Assert.Equal(products.Count(id => id != gone), ItemsInRoom);
        // From here the backend answers in full again, so what the saves keep must come from the
        // opened design.
        app.Backend.Mend();

        app.Save();
        AssertKept(app.SavedDocument);
        app.Paint("Sage Green", "fp_gf_living_ceiling");
        // Painting also writes the temporary save on disk, which must hold the unshown entries
        // just as the backend's copy does.
        AssertKept(JObject.Parse(File.ReadAllText(TemporarySave.FilePath)));
        app.Save().Reopen(Own).Save();
        AssertKept(app.SavedDocument);

        // Furniture must match in full, while the three entries need only be among the modules. A
        // null "uid" and a missing one both print as nothing, so they compare as equal.
        void AssertKept(JObject document)
        {
            Assert.Equal(
                products.Order(),
                document["FloorplanFurnitures"]!.Select(item => (string)item["furniture_id"]!).Order()
            );
            var modules = document["FloorplanModules"]!.Select(module =>
                $"{module["id"]} {module["prod_code"]} {module["uid"]}"
            );
            Assert.Empty(
                unshown.Select(module => $"{module["id"]} {module["prod_code"]} {module["uid"]}").Except(modules)
            );
        }
    }

    [Journey]
    public void The_showcase_is_saved_as_a_design_of_ones_own_and_stays_as_it_was()
    {
        const string Ceiling = "fp_gf_living_ceiling";
        var rose = Color.Hex("#" + Paints.Named("Dusty Rose").Hex);
        using var app = App.Enter(Sample.Furnished);
        // Taken before saving, because saving moves the user into a copy with another id.
        var showcase = CoordinateManager.Instance.coordinateID;

        app.Paint("Dusty Rose", Ceiling).SaveAs(Own);
        Assert.Equal($$"""{"title":"{{Own}}"}""", app.Backend.Requests("/floorplan/share/").Single().Body);
        // The backend made the copy; the paint follows into it, never into the showcase.
        var copy = CoordinateManager.Instance.coordinateID;
        Assert.NotEqual(showcase, copy);
        Assert.Equal(copy, (string?)app.SavedDocument["CoordinateID"]);

        app.Leave().Locate(Own);
        app.Shot("showcase-copy-among-designs");
        app.EnterCard(Sample.Furnished);
        // The showcase is opened first to prove that the paint did not reach it, then the copy to
        // prove that it did.
        Assert.NotEqual(rose, CeilingColour());
        app.Reopen(Own);
        Assert.Equal(rose, CeilingColour());
        Assert.Equal(ItemCount, ItemsInRoom);

        // Reads the colour from the material drawn on the ceiling, not from the document.
        Color CeilingColour() => app.Find(Ceiling).Require<Wall_Infor>().mMesh!.SharedMaterial!.Color;
    }

    [Journey]
    public void A_shared_design_is_saved_as_ones_own_and_a_kit_leaves_unsaved_work_alone()
    {
        using var app = App.Enter(Sample.Shared);
        app.Tap("Remarks").Tap("Visit remark 1").Shot("shared-remark").Tap("Done").AddRemark("Love it");
        // The design is not the user's own yet, so the new remark stays local until the save below
        // makes a copy.
        Assert.Empty(app.Backend.Requests("/remark"));

        app.SaveAs("Our flat").Settle();
        Assert.Equal("""{"title":"Our flat"}""", app.Backend.Requests("/floorplan/share/").Single().Body);
        app.Reopen("Our flat").Tap("Remarks").Sees("morning light").Sees("Love it").Tap("Close remarks");
        Assert.Equal(ItemCount, ItemsInRoom);

        app.AddRemark("Not saved yet").KillAndRestart();
        // Keeps the unsaved work as it stands after the kill, to be compared once the kit has been
        // opened and left.
        var unsaved = File.ReadAllText(TemporarySave.FilePath);
        app.EnterCard(Sample.Kit);
        Assert.False(app.Shows("Save") || app.Shows("Restore") || app.Shows("Add remark"));
        app.Tap("Exit").Wait(0.3f).Shot("kit-exit").Tap("Leave").WaitForCards();
        Assert.Equal(unsaved, File.ReadAllText(TemporarySave.FilePath));
    }

    /// <summary>A line for each item and each painted surface, to the millimetre and the degree.</summary>
    private static List<string> ContentOf(JObject design)
    {
        var document = design.ToObject<SceneDataModel>()!;
        // An item without an option is written with its product id in that place, so null and the
        // product's own id count as the same. The parent's index is included, so stacking is
        // compared too.
        var items = document.FloorplanFurnitures.Select(item =>
            $"{item.furniture_id} {item.optionId ?? item.furniture_id} {item.setId} on {item.sceneDataIndex_Parent} "
            + $"at {Millimetres(item.basePos_x, item.basePos_y, item.basePos_z)} "
            + $"facing {Facing(item.baseRot_x, item.baseRot_y, item.baseRot_z)} {Facing(item.rot_x, item.rot_y, item.rot_z)}"
        );
        // Fittings are left out, and so are modules without a product code, because the comparison
        // with false fails for null.
        var paints = document
            .FloorplanModules.Where(module => module.prod_code?.StartsWith("FIT_") == false)
            .Select(module => $"{module.id} {module.prod_code}");
        // Items keep their order, so a changed order counts as a difference; paints are sorted and
        // may come in any.
        return [.. items, .. paints.Order()];
    }

    /// <summary>
    /// Rounded goes up from .63, so 699.7 and 700.2 both become 700 and small drift does not show.
    /// </summary>
    private static (int, int, int) Millimetres(float x, float y, float z) =>
        (Rounded(x * 1000), Rounded(y * 1000), Rounded(z * 1000));

    /// <summary>
    /// The remainder makes a full turn equal to none: 359.8 is rounded to 360 and becomes 0.
    /// </summary>
    private static (int, int, int) Facing(float x, float y, float z) =>
        (Rounded(x) % 360, Rounded(y) % 360, Rounded(z) % 360);

    // Samples are laid out on round numbers, so the boundary is put where none of them lies.
    private static int Rounded(float value) => (int)MathF.Floor(value + 0.37f);
}
