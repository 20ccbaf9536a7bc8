/*
 * Drives the program through painting surfaces and choosing fittings, and checks the outcome in
 * the scene's materials, the saved document and the requests that the backend saw. Each journey
 * enters the apartment sample in an App of its own, so none builds on what another left behind.
 * The private helpers turn an object's name into its renderer, material, fitting slot or marker,
 * and read the state afresh at every call.
 */
using Halvora.Samples.Finishes;

namespace Halvora.Journeys;

public sealed class FinishJourneys
{
    /// <summary>
    /// These are names of scene objects, which the helpers look up with Find. The two walls must
    /// start with the same material, as the first journey compares one with the other's.
    /// </summary>
    private const string North = "fp_gf_living_wall.1";
    private const string West = "fp_gf_living_wall.8";
    private const string Floor = "fp_gf_living_floor";
    private const string Curtain = "fitting_gf_living_curtain.2";
    private const string Wardrobe = "fitting_gf_master_wardrobe";
    private const string Dresser = "fitting_gf_master_dresser";

    /// <summary>
    /// Looked up by name in the palette that the program offers, so the expected colour follows the
    /// palette if its shade changes.
    /// </summary>
    private static readonly Color Sage = Color.Hex("#" + Paints.Named("Sage Green").Hex);

    [Journey]
    public void Surfaces_are_painted_taken_back_and_reset()
    {
        using var app = App.Enter(Sample.Apartment);
        // Kept from before any painting, so that undo, hold and reset can be checked against the
        // very same material instances.
        var (plain, boards, light) = (Look(app, West), Look(app, Floor), Renderer(app, West).LightMap);

        app.Tap("Paint").Shot("paint-modes").PaintOn("Wall").Wait(1).Shot("paint-brands");
        // Waiting for the message to go matters: otherwise the next step could read this one and
        // pass without a message of its own.
        app.TapObject(West).Sees("Please select a Color.").SeesNo("Please select a Color.");
        app.Tap("Paint all of them").Sees("Please select a Color.");
        // A tap or "Paint all of them" without a chosen finish must leave no step in the history.
        AssertHistory(app, canUndo: false, canRedo: false);

        app.PickFinish("Sage Green").Shot("paint-swatches").TapObject(West).Sees("Sage Green on the wall");
        app.Shot("painted-wall");
        Assert.Equal(Sage, Look(app, West).Color);
        // The walls share one material at first, so painting one by changing that material would
        // show here on its neighbour.
        Assert.Same(plain, Look(app, North));
        Assert.Same(light, Renderer(app, West).LightMap);

        var (paper, tile) = (
            Covering.All.First(it => it.Brand == "Sodam Wallpaper"),
            Covering.All.First(it => it.IsTile)
        );
        app.PickFinish(paper.Name).TapObject(West).WaitFor(() => Look(app, West).Name == paper.MaterialName);
        app.Wait(4).Shot("papered-wall").PaintOn("Floor").PickFinish(tile.Name).TapObject(Floor);
        app.WaitFor(() => Look(app, Floor).Name == tile.MaterialName).Wait(4).Shot("tiled-floor");

        // The history holds three steps: sage on the wall, paper on the wall, tile on the floor.
        // Two undos take off the tile and the paper, which leaves the boards and sage; the third
        // gives back the plain wall.
        app.Tap("Undo").Tap("Undo");
        Assert.Equal((boards, Sage), (Look(app, Floor), Look(app, West).Color));
        app.Tap("Undo");
        Assert.Same(plain, Look(app, West));
        AssertHistory(app, canUndo: false, canRedo: true);
        app.Tap("Redo").Tap("Redo").Tap("Redo").WaitFor(() => Look(app, Floor).Name == tile.MaterialName);
        AssertHistory(app, canUndo: true, canRedo: false);

        // Holding a surface takes the finish off that surface alone: the floor is boards again
        // while the wall keeps its paper.
        app.Hold(app.PointOn(app.Find(Floor)), 0.5f);
        Assert.Equal((boards, paper.MaterialName), (Look(app, Floor), Look(app, West).Name));

        app.Tap("Reset all").Sees("Restore all colour/tiles").Tap("Yes");
        Assert.Same(plain, Look(app, West));
        // Resetting empties the history as well, so the reset itself cannot be undone.
        AssertHistory(app, canUndo: false, canRedo: false);

        // Every wall at once, and the floors stay as they are.
        app.PaintOn("Wall").PickFinish("Sage Green").Tap("Paint all of them").Settle().Shot("painted-all-walls");
        var walls = FloorPlan_Manager.SurfacesOf(FloorPlan_Manager.instance!.ModuleCollection["Wall"]).ToList();
        Assert.True(walls.Count > 1);
        Assert.All(walls, wall => Assert.Equal(Sage, wall.mMesh!.SharedMaterial!.Color));
        Assert.Same(boards, Look(app, Floor));

        // Once painting has stopped, a tap on the floor must not lay the finish that was picked
        // last.
        app.StopPainting().TapObject(Floor).Wait(1);
        Assert.Same(boards, Look(app, Floor));
    }

    [Journey]
    public void On_a_backend_served_for_other_machines_a_new_module_keeps_the_finishes_it_saved()
    {
        // Declared before the app so that it is disposed after it: the backend must outlive the
        // program that uses it.
        using var served = ServedBackend.Serve();
        using var app = App.Enter(Sample.Apartment, new AppSetup { Backend = served.Address });
        app.Paint("Sage Green", West).SaveAs("Far from home");

        app.Restart().EnterCard("Far from home").Shot("served-backend-reopened");
        Assert.Equal(Sage, Look(app, West).Color);
    }

    [Journey]
    public void Paint_and_fitting_choices_survive_saving_and_reopening()
    {
        using var app = App.Enter(Sample.Apartment);
        var tile = Covering.All.First(it => it.IsTile);
        // Single fails on a missing or repeated title, so the id surely belongs to one product.
        var ochre = (string)
            Sample.Records("products").Single(product => (string?)product["title"] == "Ochre Velvet Curtains")[
                "uniId"
            ]!;

        app.Paint("Sage Green", West).Paint(tile.Name, Floor).Paint("Sage Green", "fp_gf_living_ceiling");
        app.ChooseFitting(Curtain, "Ochre Velvet Curtains").SaveAs("Green room");
        // A save writes both the product code and the product's id; the id is checked again after
        // reopening.
        Assert.Equal(("FIT_Ochre Velvet", ochre), SavedCurtain(app));

        app.Reopen("Green room").WaitFor(() => Look(app, Floor).Name == tile.MaterialName).Shot("reopened-paint");
        Assert.Equal((Sage, Sage), (Look(app, West).Color, Look(app, "fp_gf_living_ceiling").Color));
        Assert.Equal("FIT_Ochre Velvet", Slot(app, Curtain).currentProductCode);
        Assert.Contains(
            "Ochre Velvet",
            Slot(app, Curtain).theCurtainMesh!.SharedMaterials.Select(cloth => cloth?.Name)
        );

        // The bag's price request must carry the product's id, which shows that reopening restored
        // the id and not just the look.
        app.OpenBag();
        var priced = app.Backend.Requests("/v2/shoppingBag/sellable").Last().Json["fileneed"]!;
        Assert.Contains(ochre, priced.Select(item => (string?)item["id"]));
        // Only paint changes here, yet the save writes the curtain too, so a code or id lost on
        // reopening would show up now.
        app.CloseBag().Paint("Sage Green", North).Save();
        Assert.Equal(("FIT_Ochre Velvet", ochre), SavedCurtain(app));
    }

    [Journey]
    public void A_fitting_chosen_after_the_paint_comes_back_with_it_from_the_unsaved_work()
    {
        using var app = App.Enter(Sample.Apartment);

        app.Paint("Sage Green", West).ChooseFitting(Curtain, "Ochre Velvet Curtains");
        // Nothing was saved before the kill, so the paint and the curtain can only come from the
        // unsaved work that the prompt offers.
        app.KillAndRestart().EnterCard(Sample.Apartment).Sees("Pick up where you left off?").Tap("Restore");
        app.WaitForRoom().WaitFor(() => Look(app, West).Color == Sage, what: "the paint to come back");
        Assert.Equal("FIT_Ochre Velvet", Slot(app, Curtain).currentProductCode);
        Assert.Contains(
            "Ochre Velvet",
            Slot(app, Curtain).theCurtainMesh!.SharedMaterials.Select(cloth => cloth?.Name)
        );
        app.Face(Slot(app, Curtain).theButtonPos!.Position).Shot("restored-curtain");
    }

    [Journey]
    public void Fittings_are_chosen_from_priced_cards_and_crowd_out_their_neighbours()
    {
        using var app = App.Enter(Sample.Apartment);
        var doors = SceneManager.FindComponents<FP_DoorInfor>(includeInactive: true);
        // Distinct reduces the doors to the states found among them, so this demands at least one
        // door and no active one. Inactive objects have to be included, or the search would pass
        // over the very doors that are meant.
        Assert.Equal([false], doors.Select(door => door.SceneObject.ActiveInHierarchy).Distinct());

        app.OpenFitting(Curtain).Sees("CURTAIN (7)").Sees("by Sinar Studio").Sees("RM389.00").Sees("15% OFF");
        app.Tap("Terracotta Linen Curtains").Shot("curtain-cards");
        var cloth = Slot(app, Curtain).theCurtainMesh!;
        // The order counts: the chosen cloth comes first and the pole second, so the pole must
        // keep its metal when the cloth changes.
        Assert.Equal(["Terracotta Linen", "Metal pole"], cloth.SharedMaterials.Select(material => material!.Name));
        app.Tap(InterfaceProbe.VisibleControls().First(control => control.AccessibleLabel == "Details"));
        app.Sees("made to measure")
            .Shot("fitting-details")
            .Tap("Close")
            .ScrollTo("Midnight Velvet Curtains", "Options");
        app.Tap("Midnight Velvet Curtains").Shot("curtain-pair").CloseFitting().Shot("fitting-marker");
        // A pair is two products in one slot, hence two ids.
        Assert.Equal(2, Slot(app, Curtain).getUID().Count);

        // The wardrobe is two metres from here, behind the corridor's end wall.
        app.WalkTo(3, 3.55f).WalkTo(7.77f, 3.55f).Face(9.25f, 3.7f);
        // Being near is not enough for a marker to show; the wall in between must hide it. The
        // walk then goes round to where the wardrobe can be opened.
        Assert.False(MarkerShows(app, Wardrobe));
        app.WalkTo(7.77f, 5.5f)
            .WalkTo(9.4f, 5.5f)
            .OpenFitting(Wardrobe)
            .Sees("Comes with the home")
            .Shot("cabinet-cards");
        // The two wardrobes are tried in this order to show the difference: the oak one leaves the
        // chest in place, the mirrored one needs its room and empties the dresser's slot.
        app.Tap("Oak Wardrobe");
        Assert.Equal("FIT_Oak Drawer Chest", Slot(app, Dresser).currentProductCode);
        app.Tap("Mirrored Sliding Wardrobe").Sees("Oak Drawer Chest have been removed due to insufficient spaces");
        Assert.Empty(Slot(app, Dresser).GetAllInChildren<MeshRenderer>());
        app.Shot("cabinet-conflict").CloseFitting().Shot("cabinet-markers");

        // With product requests refused, the panel must show the refusal, and closing it must
        // bring the marker back.
        app.Backend.Break("/inventory/product/", Fault.Refusal);
        app.OpenFitting(Dresser).Sees(BackendSpy.RefusalMessage).CloseFitting();
        Assert.True(MarkerShows(app, Dresser));
        Assert.False(MarkerShows(app.TopView(), Dresser));
    }

    [Journey]
    public void A_fitting_marker_that_shows_can_be_tapped_and_none_lies_under_the_minimap()
    {
        using var app = App.Enter(Sample.Apartment);
        // Along the living room, then a glance at the floor ahead: the first curtain's marker rises to the minimap.
        app.Key(Key.Up, 2.5f).Key(Key.Down, 1.2f).Key(Key.Up, 1);
        var eye = Camera.Main!.Transform.Position;
        // The point lies 0.9 below the eye and 3 ahead along z, so the view tips down by about 17
        // degrees, which moves the marker up the screen.
        app.Face(eye + new Vector3(0, -0.9f, 3)).Settle().Shot("fitting-marker-by-the-minimap");
        var shown = SceneManager.FindComponents<fittingButton>().Where(marker => marker.Face.IsUsable).ToList();
        // The topmost thing at a marker's centre must belong to the marker's own button. Anything
        // lying over it, such as the minimap, gives another button or none and fails.
        Assert.All(
            shown,
            marker =>
                Assert.True(
                    InterfaceProbe.HitTest(marker.Face.RectTransform.ScreenRect.Center)?.GetInParent<Button>()
                        == marker.Face,
                    $"{marker.SceneObject.Name} shows where a tap does not reach it."
                )
        );
        app.OpenFitting("fitting_gf_living_curtain.1").Sees("CURTAIN (7)");
    }

    /// <summary>
    /// Floors and ceilings go through here too, as they also carry a Wall_Infor.
    /// </summary>
    private static MeshRenderer Renderer(App app, string surface) => app.Find(surface).Require<Wall_Infor>().mMesh!;

    /// <summary>
    /// Returns the shared instance, so Assert.Same can tell a restored material from a lookalike.
    /// </summary>
    private static Material Look(App app, string surface) => Renderer(app, surface).SharedMaterial!;

    /// <summary>What the last save wrote down for the curtain.</summary>
    private static (string?, string?) SavedCurtain(App app)
    {
        // The slot's id links the scene to the saved document; Single fails if the curtain was
        // left out or written twice.
        var id = Slot(app, Curtain).id;
        var saved = app.SavedDocument["FloorplanModules"]!.Single(module => (string?)module["id"] == id);
        return ((string?)saved["prod_code"], (string?)saved["uid"]);
    }

    private static Fitting_Infor Slot(App app, string name) => app.Find(name).Require<Fitting_Infor>();

    /// <summary>
    /// A marker is found by its slot's name, as in "Marker fitting_gf_master_dresser", and counts
    /// as showing while its button is usable.
    /// </summary>
    private static bool MarkerShows(App app, string slot) =>
        app.Find($"Marker {slot}").Require<fittingButton>().Face.IsUsable;

    private static void AssertHistory(App app, bool canUndo, bool canRedo) =>
        Assert.Equal(
            (canUndo, canRedo),
            (app.Find("Undo").Require<Button>().IsUsable, app.Find("Redo").Require<Button>().IsUsable)
        );
}
