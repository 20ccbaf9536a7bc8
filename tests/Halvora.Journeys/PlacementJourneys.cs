/*
 * Places, drags, turns, stacks, hangs and removes furniture through the app's own controls, then
 * checks the outcome in the scene, the autosaved design or the bare geometry. Act and DragTo work
 * on the piece in hand, so a piece is placed or selected first, and Done lets go of it before
 * another is taken up. AssertAt compares positions, StandsOn asks what bears a stacked piece, and
 * Intruders with BaseOf looks for overlaps without relying on the editor's own verdict.
 */
using Halvora.Module.Bags;
using Halvora.Module.Content.Downloads;
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Furniture.Range;

namespace Halvora.Journeys;

/// <summary>Placing and arranging furniture in the apartment, whose living room spans x 0 to 4.2 and z 0 to 7.6.</summary>
public sealed class PlacementJourneys
{
    private const string Sofa = "Alva 3-Seater Sofa";
    private const string Table = "Fjord Coffee Table";
    private const string Vase = "Botol Vase";
    private const string Rug = "Atlas Wool Rug";
    private const string Picture = "Arches Framed Print";
    private const string Lamp = "Kubah Pendant Lamp";
    private const string Set = "Senja Reading Corner Set";
    private const string Chair = "Senja Lounge Chair";
    private const string SideTable = "Tiga Side Table";
    /// <summary>
    /// The notices are matched against the text on screen, so they have to change together with it.
    /// </summary>
    private const string NotInPlace = "You furniture is not in the right place";
    private const string Colliding = "Selected furniture are colliding somethings";
    private const string StackHint = "Tap the surface to put it on";

    /// <summary>
    /// Reads the temporary save anew at each use, so it shows what has been written by then; with
    /// no save there the journey fails.
    /// </summary>
    private static List<FloorplanFurniture> Autosaved => TemporarySave.Read()!.FloorplanFurnitures;

    /// <summary>In an empty room and a furnished one, where the spot ahead may be taken.</summary>
    [Journey]
    [InlineData(Sample.Apartment)]
    [InlineData(Sample.Furnished)]
    public void A_product_placed_from_its_page_stands_in_view_ahead_on_free_floor_and_the_view_holds(string card)
    {
        // Hides the class's own Sofa, so the name means this one throughout the journey.
        const string Sofa = "Hudson Leather Sofa";
        using var app = App.Enter(card);
        var view = Camera.Main!.Transform;
        // Taken before the shop opens, so that any turn or step caused by placing shows up in the
        // comparisons below.
        var (standing, facing) = (view.Position, view.Forward);

        app.OpenShop().SearchFor(Sofa).TapOnCell(Sofa, "Details").Tap("Place in room");
        var sofa = app.WaitForSelection();
        app.Wait(1).Shot($"placed-from-page-{card}");

        Assert.Equal(facing, view.Forward);
        Assert.False(sofa.InvalidCollisionBox!.ActiveSelf, "The sofa stands where it may not.");
        var middle = sofa.getCurrentBounds().Center;
        // The dot product counts only the distance along the view: a sofa 2 m ahead and 1 m to the
        // side gives 2, not 2.24.
        var ahead = Vector3.Dot(middle - view.Position, view.Forward);
        Assert.True(ahead > 1.5f, $"The sofa stands {ahead:0.00} m ahead.");
        // Dividing by the screen's size gives fractions, with 0.5 and 0.5 at the centre, so the
        // limits do not depend on the resolution.
        var seen = Camera.Main.WorldToScreenPoint(middle).XY / Screen.Size;
        Assert.True(seen is { X: > 0.2f and < 0.8f, Y: > 0.15f and < 0.85f }, $"The sofa's middle is seen at {seen}.");
        // Height is left out, so only a step across the floor counts as moving.
        Assert.Equal(standing with { Y = 0 }, view.Position with { Y = 0 });

        // It can be dragged at once, to where the pointer goes.
        var start = sofa.Transform.Position;
        // Moving along the view's right makes this a sideways drag of 0.3 m whichever way the
        // walker faces; more than 0.2 m of it must arrive.
        app.DragTo(start.X + 0.3f * view.Right.X, start.Z + 0.3f * view.Right.Z);
        Assert.True(Vector3.Distance(start, sofa.Transform.Position) > 0.2f, "The sofa hardly moved.");
    }

    /// <summary>
    /// Every road to a product's page, three times over in the furnished room, where the floor ahead is taken: by the
    /// coffee table, which a dining table's legs would stand clear of under its top, and then by the tables placed.
    /// </summary>
    [Journey]
    [InlineData("search")]
    [InlineData("category")]
    [InlineData("bag")]
    public void Each_placed_piece_stands_on_free_floor_in_view_clear_of_every_other_piece(string road)
    {
        const string Dining = "Fjord Dining Table";
        using var app = App.Enter(Sample.Furnished);

        for (var placed = 1; placed <= 3; placed++)
        {
            // A bag's row shows the page as the room's own pieces do, with nothing to place; the shop places.
            if (road == "bag")
            {
                // Single fails unless the bag holds exactly one row for the table. The row is
                // looked up in each round because the bag is closed and opened again.
                var row = app.OpenBag()
                    .Find("SellerGroups")
                    .GetAllInChildren<UI_VRItemInfo>()
                    .Single(row => row.SubName.Value == Dining);
                app.Tap(row.InfoButton).Sees("PRODUCT DETAIL").SeesNo("Place in room");
                app.Tap("Close product").Wait(0.5f).CloseBag();
            }
            // The bag's road joins the search here, since its page has nothing to place.
            _ =
                road == "category"
                    ? app.OpenShop().Tap("Tables & Desks").TapOnCell(Dining, "Details")
                    : app.OpenShop().SearchFor(Dining).TapOnCell(Dining, "Details");
            var table = app.Tap("Place in room").WaitForSelection();
            app.Shot($"placed-{road}-{placed}").StandsFree(table);
            var seen = Camera.Main!.WorldToScreenPoint(table.getCurrentBounds().Center);
            // A point behind the camera can also project into the screen's rectangle, so its depth
            // is checked first.
            Assert.True(seen.Z > 0 && Camera.Main.PixelRect.Contains(seen.XY), $"Table {placed} is out of view.");
            app.Done();
        }
    }

    [Journey]
    public void A_sofa_is_dragged_turned_undone_recoloured_duplicated_and_removed()
    {
        using var app = App.Enter(Sample.Apartment);
        var sofa = app.Place(Sofa);
        app.Shot("sofa-placed").Sees(Sofa);
        // Straight ahead, beyond the two metres where its front would lie under the bar, and in the room.
        var spawned = sofa.Transform.Position;
        Assert.Equal(2.3f, spawned.X, 0.01f);
        Assert.InRange(spawned.Z, 3.6f, 7.6f);
        Assert.True(sofa.GetInChildren<Outline>()!.IsShown);
        Assert.Equal(4, app.Find("SelectionFrame").Transform.GetActiveChildCount());
        // Placing alone leaves Undo nothing to take back.
        Assert.False(app.Editor.button.Undo.Interactable);

        // It follows the pointer into the wall, while the view holds still, and comes out again when let go.
        var view = Camera.Main!.Transform.Rotation;
        // CarryTo keeps the piece held until Drop, which lets the overlap be seen before letting
        // go moves the sofa out of the wall.
        app.DragTo(2, 5).CarryTo(0.5f, 5).Shot("sofa-in-wall");
        AssertAt(sofa, 0.5f, 0, 5);
        Assert.True(sofa.InvalidCollisionBox!.ActiveSelf);
        app.Drop();
        Assert.Equal(view, Camera.Main.Transform.Rotation);
        Assert.InRange(sofa.getCurrentBounds().Min.X, -0.01f, 0.3f);
        Assert.False(sofa.InvalidCollisionBox.ActiveSelf || app.Editor.DragingBlocker.ActiveSelf);

        // Undo takes back the whole carry into the wall and returns the sofa to 2, 5. Rotate is
        // then a new step, which empties Redo.
        app.Act("Undo").Act("Rotate");
        AssertAt(sofa, 2, 0, 5);
        Assert.False(app.Editor.button.Redo.Interactable);
        // One Rotate is one step of 45 degrees, so Undo gives 0 and Redo 45 again.
        Assert.Equal(0, app.Act("Undo").Selected.myRotTransform.LocalEulerAngles.Y);
        Assert.Equal(45, app.Act("Redo").Selected.myRotTransform.LocalEulerAngles.Y);
        app.Act("Reset").Sees("Reset item to default position?").Tap("No");
        AssertAt(sofa, 2, 0, 5);
        // Yes brings back the spot where the sofa first appeared, not the last one it was dragged
        // to.
        app.Act("Reset").Tap("Yes").Wait(0.3f);
        AssertAt(sofa, spawned.X, 0, spawned.Z);

        // The materials are noted before the colour changes, to tell the recoloured sofa from its
        // copy.
        var (product, plain) = (Articles.Named(Sofa), MaterialsOf(sofa));
        var colour = product.OptionId(product.Colours[1]);
        app.Tap(colour, within: "ColourStrip").DragTo(2.1f, 4.6f);
        Assert.NotEqual(plain, MaterialsOf(sofa));
        var twin = app.Act("Duplicate").Selected;
        Assert.Equal(plain, MaterialsOf(twin));
        // The copy does not inherit the chosen colour: the save holds option 1 for the sofa and
        // option 0, the product's first, for the twin.
        Assert.Equal([colour, product.OptionId(product.Colours[0])], Autosaved.Select(saved => saved.optionId));
        app.Shot("sofa-duplicated").DragTo(2.1f, 3.4f);

        // Two turns make 90 degrees, with only 1.2 m between the centres of the two sofas, and
        // Done refuses the twin. A refused piece stays in hand, so Remove still works on it.
        app.Act("Rotate").Act("Rotate").Tap("Done").Sees(NotInPlace).Wait(0.3f);
        app.Act("Remove").Sees("Remove item for good?").Shot("remove-question").Tap("Yes").Sees("Furnish");
        Assert.Equal([sofa], app.Items());
        Assert.Single(Autosaved);
        // Single also proves that the removal was reported once.
        Assert.Contains(product.Id, app.Events("remove_furniture").Single());

        app.Wait(0.3f).Press(app.GripOn(sofa)).Wait(0.4f).Shot("hold-ring");
        Assert.InRange(app.Find("HoldRing").Require<Image>().FillAmount, 0.5f, 0.9f);
        // The press goes on: after 0.4 s the ring is partly full and nothing is selected yet. With
        // 0.3 s more, 0.7 s in all, the sofa is in hand and can be dragged.
        Assert.Null(app.Editor.Selected);
        app.Wait(0.3f).DragTo(2.1f, 5.5f);
        AssertAt(sofa, 2.1f, 0, 5.5f);
        app.Drag(Screen.Size * new Vector2(0.1f, 0.7f), Screen.Size * new Vector2(0.5f, 0.7f)).Find("Cursor");
        app.Shot("off-screen-arrow").Done();
    }

    [Journey]
    [InlineData(Fault.Garbage, "Furniture N/A")]
    [InlineData(Fault.NotFound, "Furniture coming soon")]
    public void A_product_that_cannot_be_placed_says_so_and_the_shop_goes_on(Fault fault, string told)
    {
        using var app = App.Enter(Sample.Apartment);
        app.Backend.Break("/download/3d/product/" + Articles.Named(Vase).Id, fault);

        app.PickFromShop(Vase).Sees(told).Shot($"cannot-place-{fault}");
        Assert.Empty(app.Items(Vase));
        // A model that is not there yet is noted, a line each.
        var noted = fault == Fault.NotFound ? Articles.Named(Vase).Id + "\n" : "";
        Assert.Equal(noted, AssetBundle_DynamicFurniture.instance.FurnitureComingSoonMessage);
        // The search follows without opening the shop again, which holds only if the failure left
        // it open.
        app.SearchFor(Table).Tap(Table, within: "Products").WaitForSelection();
        Assert.Single(app.Items(Table));
    }

    [Journey]
    public void Things_hang_on_walls_and_ceilings_in_both_views()
    {
        using var app = App.Enter(Sample.Apartment);
        // The view on entering suits neither a wall nor a ceiling piece, so the app asks for a
        // turn and places nothing, as the empty list below confirms.
        app.PickFromShop(Picture).Sees("Please face against the wall");
        app.PickFromShop(Lamp).Sees("Please face against the ceiling");
        app.Backend.Break("/inventory/product/" + Articles.Named(Sofa).Id, Fault.Refusal, times: 1);
        // The shop stays open for another choice.
        app.PickFromShop(Sofa).Sees("Furniture N/A").Tap("Close shop");
        Assert.Empty(app.Items());

        var picture = app.Face(0, 3).Place(Picture);
        app.DragTo(new Vector3(0, 1.7f, 3.4f)).Shot("picture");
        // The print hangs on the wall at x = 0, with its origin 1 cm off it.
        AssertAt(picture, 0.01f, 1.7f, 3.4f);
        // A hung piece's own up points out of the wall, here along positive x, and its forward
        // points to the floor.
        Assert.True(picture.Transform.Up.Approximately(Vector3.Right));
        Assert.True(picture.Transform.Forward.Approximately(Vector3.Down));
        app.Face(picture.Transform.Position).Act("Duplicate").Done();
        // The copy has to find wall of its own beside the first print, not lie over it.
        Assert.False(app.Items(Picture)[1].getCurrentBounds().Intersects(picture.getCurrentBounds()));

        var lamp = app.Face(new Vector3(2, 2.7f, 4)).Place(Lamp);
        app.DragTo(2.6f, 4.5f).Shot("lamp").Done();
        // The drag gives only x and z; the height comes from the ceiling, so the lamp's top is
        // what gets checked.
        Assert.Equal(2.69f, lamp.getCurrentBounds().Max.Y, 0.005f);

        var table = app.TopView().Place(Table);
        // A z of 10.5 is farther than the table may stay, so letting go must bring it back to 9.2
        // or less.
        app.Shot("top-view-placed").DragTo(2, 6).Shot("top-view-moved").CarryTo(2, 10.5f).Drop();
        Assert.InRange(table.Transform.Position.Z, 6, 9.2f);

        // Behind a wall from where the walker stands, and left alone there.
        app.DragTo(9, 6).WalkView().Wait(0.5f).TopView();
        AssertAt(table, 9, 0, 6);
        // The table is still in hand here, and Save is not offered until Done.
        Assert.False(app.Shows("Save"));
        // The lamp must find the same height from the top view as it did from the walker's.
        Assert.Equal(2.69f, app.Done().Place(Lamp).getCurrentBounds().Max.Y, 0.005f);
    }

    [Journey]
    public void A_vase_rides_on_its_table_and_a_rug_lifts_both()
    {
        using var app = App.Enter(Sample.Apartment);
        app.Place(Rug);
        // The rug is in hand here, and its bar offers no Stack.
        Assert.False(app.Shows("Stack"));
        app.DragTo(2.1f, 6).Done();
        var table = app.Place(Table, 2.3f, 4.1f);
        var vase = app.Place(Vase);
        // Stack is a switch: the second tap leaves the mode again, so StackOn begins with it off.
        app.Shot("vase-placed").Act("Stack").Shot("stacking").Act("Stack").StackOn(table).Done();
        var onTable = vase.Transform.Position - table.Transform.Position;
        Assert.InRange(onTable.Y, 0.3f, 0.5f);

        app.Select(table).DragTo(2.1f, 6).Shot("table-on-rug");
        // The rug raises the table by 5 cm. That is more than the 3 cm AssertAt forgives, so a
        // table left at floor height would fail.
        AssertAt(table, 2.1f, 0.05f, 6);
        // The offset measured before the move must still hold, which shows that the vase moved and
        // rose exactly as its table did.
        Assert.Equal(0, Vector3.Distance(table.Transform.Position + onTable, vase.Transform.Position), 0.001f);

        // Off the table it is a thing of its own, and after an undo it belongs to the table again.
        app.Done().Select(vase).Act("Stack").Press(app.PointOf(new Vector3(3, 0, 4.6f))).Drop();
        AssertAt(vase, 3, 0, 4.6f);
        Assert.False(vase.IsStacked);
        // A carried piece bears its carrier's familyName, so equal names mean that the undo
        // restored the bond and not just the position.
        Assert.Equal(table.familyName, app.Act("Undo").Selected.familyName);

        app.Done().Select(app.Items(Rug)[0]).Act("Remove").Tap("Yes");
        AssertAt(table, 2.1f, 0, 6);
        // With the rug gone the save lists the table and then the vase. The table has no carrier
        // and gets -1; the vase gets 0, the table's index in the list.
        Assert.Equal([-1, 0], Autosaved.Select(saved => saved.sceneDataIndex_Parent));
    }

    /// <summary>On a table, on a chest of drawers and on a plain model's own top, each turned before and after.</summary>
    [Journey]
    [InlineData(Table)]
    [InlineData("Fjord Chest of Drawers")]
    [InlineData("Sora Bedside Cabinet")]
    public void A_vase_stacked_on_a_turned_piece_stands_upright_on_its_top_and_moves_with_it(string carrierTitle)
    {
        using var app = App.Enter(Sample.Apartment);
        var carrier = app.Place(carrierTitle);
        // The carrier is turned before the vase goes on, so a vase that takes on the turn wrongly
        // would lean or miss the top.
        app.Act("Rotate").DragTo(2.3f, 4.6f).Done();
        var vase = app.Place(Vase);
        var shelf = TopOf(carrier);
        // Aims at the middle of the upper face, since the centre of the box lies inside the piece.
        app.Act("Stack").Press(app.PointOf(shelf.Center with { Y = shelf.Max.Y })).Drop();
        app.Shot($"stacked-on-turned-{carrierTitle}");
        StandsOn(vase, carrier, "stacked");

        app.CarryTo(shelf.Center.X + 0.1f, shelf.Center.Z).Drop();
        StandsOn(vase, carrier, "moved along the top");

        // A plain offset can be compared only while the carrier moves without turning. After the
        // Rotate below the offset turns too, so there StandsOn alone is asked.
        var onCarrier = vase.Transform.Position - carrier.Transform.Position;
        app.Done().Select(carrier).DragTo(2.0f, 5.2f);
        Assert.Equal(0, Vector3.Distance(carrier.Transform.Position + onCarrier, vase.Transform.Position), 0.002f);
        StandsOn(vase, carrier, "carried");
        app.Act("Rotate").Shot($"stacked-turned-again-{carrierTitle}");
        StandsOn(vase, carrier, "turned with it");
        app.Done().Select(vase).CarryTo(shelf.Center.X - 0.1f, shelf.Center.Z).Drop();
        StandsOn(vase, carrier, "moved on the turned top");
        app.Act("Undo");
        StandsOn(vase, carrier, "undone");

        app.Done().SaveAs("Stack on a turned piece").Reopen("Stack on a turned piece");
        // Both pieces are looked up again, as the ones held from before belong to the design as it
        // was before reopening.
        StandsOn(app.Items(Vase).Single(), app.Items(carrierTitle).Single(), "reopened");
    }

    [Journey]
    public void A_vase_that_lands_in_a_table_is_stacked_on_it_with_its_hint_clear_of_the_toast()
    {
        using var app = App.Enter(Sample.Furnished);
        app.TopView();
        var table = app.Place(Table);
        // The top view puts a new piece in the middle of the view, where the table now stands.
        var vase = app.Done().Place(Vase);
        app.Sees(Colliding).Act("Stack").Sees(StackHint).Shot("stacking-after-colliding");
        var hint = InterfaceProbe.VisibleRect(app.Find("StackHint"))!.Value;
        // Measured right after the collision, while its toast is still up; without a toast there
        // would be nothing to compare.
        var toast = InterfaceProbe.VisibleRect(ToastCanvas.instance.SelectedToast!.Panel)!.Value;
        Assert.False(hint.Overlaps(toast), $"The toast at {toast} covers the hint at {hint}.");

        // A tap beside the vase, which stands in the middle of the table's top.
        var top = table.getCurrentBounds();
        app.Press(app.PointOf(new Vector3(top.Center.X + 0.35f, top.Max.Y, top.Center.Z))).Drop().Done();
        // The shared familyName shows that the vase is carried; the height below shows that it
        // stands on the top and not on the floor.
        Assert.Equal(table.familyName, vase.familyName);
        Assert.InRange(vase.Transform.Position.Y, 0.3f, 0.5f);
    }

    [Journey]
    public void Once_all_three_parts_of_a_set_stand_a_hold_selects_and_a_drag_turns_the_view()
    {
        using var app = App.Enter(Sample.Apartment);
        app.PickFromShop("Alva Living Room Set");
        foreach (
            var (part, x, z) in new[]
            {
                ("Alva 2-Seater Sofa", 1.2f, 3.6f),
                ("Alva Armchair", 3.2f, 3.6f),
                (Table, 2.2f, 5),
            }
        )
        {
            // The search is kept to the set's panel, since the same title may also show elsewhere
            // on screen.
            app.Tap(part, within: "Panel_FurnitureSetMain").WaitForSelection();
            app.DragTo(x, z).Tap("Done");
        }
        app.Sees("Furniture set has been successfully added.").Settle();

        var armchair = app.Items("Alva Armchair").Single();
        // Selecting and letting go proves that the finished set has handed control back, and
        // leaves nothing in hand for the drag that follows.
        app.Select(armchair).Done();
        var facing = Camera.Main!.Transform.Rotation;
        // With nothing selected, the same gesture that would move a piece has to turn the view.
        app.Drag(new Vector2(600, 500), new Vector2(1000, 500)).Settle();
        Assert.NotEqual(facing, Camera.Main!.Transform.Rotation);
    }

    [Journey]
    public void A_set_is_placed_part_by_part_backed_out_of_and_removed_whole()
    {
        using var app = App.Enter(Sample.Apartment);
        app.PickFromShop(Set).Sees("Place each piece").Shot("set-panel");
        // Back gives up the whole set, including the chair already set down.
        PlacePart(Chair, 1.2f, 5).Tap("Back").Sees("Furnish");
        Assert.Empty(app.Items());

        app.PickFromShop(Set).Tap(Chair).WaitForSelection();
        // Remove drops only the part in hand; the set's panel stays, so the next part is taken
        // without going through the shop.
        app.Shot("set-part-in-hand").Tap("Remove");
        Assert.Empty(app.Items());
        PlacePart(Chair, 1.2f, 5);
        PlacePart(Chair, 3.2f, 5).Shot("set-counted");
        // The set counts its parts: two chairs and a side table complete it, and only then does
        // the message appear.
        PlacePart(SideTable, 2.2f, 5).Sees("Furniture set has been successfully added.").Sees("Furnish");
        // The three saved pieces must bear the same set number and the same set id, which marks
        // them as one set.
        Assert.Equal(
            Enumerable.Repeat<(bool, string?, string?)>((true, "1", Articles.Named(Set).Id), 3),
            Autosaved.Select(saved => (saved.isSet, saved.setCount, saved.setId))
        );
        Assert.DoesNotContain(SceneManager.FindComponents<Outline>(), outline => outline.IsShown);

        // A part that stands on something else goes with its set all the same.
        var table = app.Place(Table, 2.3f, 3.6f);
        var sideTable = app.Items(SideTable)[0];
        app.Select(sideTable).StackOn(table).Done();
        // A refused target leaves stacking switched on. Were it accepted, the table and the side
        // table would each be carried by the other.
        Assert.True(app.Select(table).StackOn(sideTable).Editor.isStacking, "It was put on what it carries.");
        app.Done();
        app.Select(app.Items(Chair)[0]).Act("Remove").Sees("will delete the whole set").Tap("Yes").Settle();
        // Removing one chair takes the other chair and the side table along, even though the table
        // carries the latter; the table itself stays.
        Assert.Equal([table], app.Items());
        // The removal is recorded as one entry for the set, not as three for its parts.
        Assert.Equal(Set, Data_SaveLoad.instance.DeletedItems.Single().products.Single().title);

        // Needs the set's panel to be open, and ends with Done, after which the panel is ready for
        // the next part unless this one completed the set.
        App PlacePart(string title, float x, float z)
        {
            app.Tap(title, within: "Panel_FurnitureSetMain").WaitForSelection();
            return app.DragTo(x, z).Tap("Done");
        }
    }

    /// <summary>
    /// Meddles at random with five pieces for 80 rounds and checks the geometry each time Done lets
    /// a piece go. The seed fixes the choices, so a failing run can be repeated.
    /// </summary>
    [Journey]
    [InlineData(1)]
    [InlineData(2)]
    public void Whatever_is_done_to_an_item_it_is_never_left_in_a_wall_or_in_another(int seed)
    {
        using var app = App.Enter(Sample.Apartment);
        foreach (
            var (title, x, z) in new[]
            {
                (Sofa, 2f, 6.8f),
                (Table, 1f, 5f),
                (SideTable, 3.3f, 5f),
                (Chair, 1f, 3.6f),
                (Vase, 3f, 4f),
            }
        )
            app.Place(title, x, z);
        app.TopView();
        // One generator serves all the choices, so adding or reordering a call to it changes the
        // whole run for a given seed.
        var (random, accepted, refused, stacked) = (new Random(seed), 0, 0, 0);
        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

        for (var round = 0; round < 80; round++)
        {
            // The var pattern always matches and merely names the point. Nothing is drawn from the
            // generator while a piece is in hand, and a point covered by the interface is not
            // pressed.
            if (app.Editor.Selected == null && ScreenPointOf(AnyItem()) is var grip && PointerVerbs.ShowsTheRoom(grip))
                app.Hold(grip, 0.8f).Wait(0.2f);
            // A hold that selected nothing ends the round, which then counts neither as accepted
            // nor as refused.
            if (app.Editor.Selected?.m_Main is not { } item)
                continue;

            // The upper bound is exclusive, so this gives one to four steps, each with a value
            // from 0 to 6.
            for (var steps = random.Next(1, 5); steps > 0; steps--)
                Meddle(item, random.Next(7));
            if (app.Tap("Done").Editor.Selected != null)
            {
                // The refused piece stays in hand, and the next round goes on meddling with it.
                refused++;
                continue;
            }
            accepted++;
            stacked += item.IsStacked ? 1 : 0;
            // The pieces below it in the scene tree are checked too, since moving a carrier can
            // push what it carries into a wall.
            Assert.All(item.GetAllInChildren<FurnitureM_Main>(), member => Assert.Empty(Intruders(member)));
            // A carried piece must bear its carrier's familyName and a free one its own mName, so
            // a vase taken off a table may not keep the table's name.
            Assert.Equal(
                item.Transform.Parent!.GetInParent<FurnitureM_Main>()?.familyName ?? item.mName,
                item.familyName
            );
        }
        // Without these counts a run that selected or stacked nothing would pass, having checked
        // nothing.
        Assert.True(
            accepted > 40 && refused > 0 && stacked > 0,
            $"{accepted} accepted, {refused} refused, {stacked} stacked"
        );

        FurnitureM_Main AnyItem() => random.GetItems(app.Items().ToArray(), 1)[0];

        // Picks the collider that reaches highest and aims at the middle of its upper face, the
        // part least likely to be covered when seen from above.
        Vector2 ScreenPointOf(FurnitureM_Main item) =>
            app.PointOf(
                item.fullList_Collider.Select(part => part.Require<Collider>().Bounds)
                    .Select(box => box.Center with { Y = box.Max.Y })
                    .MaxBy(top => top.Y)
            );

        // The range goes beyond the living room's 4.2 by 7.6 m, so pieces are also let go in walls
        // and on the far side of them.
        Vector2 Somewhere() => app.PointOf(new Vector3(Between(-0.5f, 6), 0, Between(0, 8)));

        // Values 3 and 4 fall through to the last arm, which does nothing, when there is no step
        // to undo or redo. Value 5 stacks onto a piece picked at random, which may be the item
        // itself, and 6 onto a random point of the floor.
        void Meddle(FurnitureM_Main item, int how) =>
            _ = how switch
            {
                0 or 1 => app.Drag(ScreenPointOf(item), Somewhere(), Between(0, 0.4f)).Step(random.Next(4)),
                2 => app.Act("Rotate"),
                3 when app.Editor.History.CanUndo => app.Tap("Undo"),
                4 when app.Editor.History.CanRedo => app.Tap("Redo"),
                5 or 6 => Stack(how == 5 ? ScreenPointOf(AnyItem()) : Somewhere()),
                _ => app,
            };

        // A tap that lands on the item's bar presses its button, which is not what this means to try.
        App Stack(Vector2 point) =>
            !PointerVerbs.ShowsTheRoom(point) ? app
            : app.Act("Stack").TapAt(point).Editor.isStacking ? app.Act("Stack")
            : app;
    }

    /// <summary>The walls and unrelated items that reach into the item, asked of the geometry and not of the editor.</summary>
    /// <summary>The highest of a piece's tops that things stand on below the walker's eyes, where they are seen.</summary>
    private static Bounds TopOf(FurnitureM_Main carrier) =>
        carrier
            .fullList_Collider.Where(part => part.SceneObject.Name.Contains("_s_up"))
            .Select(part => part.Require<Collider>().Bounds)
            .Where(bounds => bounds.Max.Y < Camera.Main!.Transform.Position.Y - 0.2f)
            .MaxBy(bounds => bounds.Max.Y);

    /// <summary>
    /// Asks three things in turn: that the item is upright, that it hangs below the carrier in the
    /// scene tree, and that its foot meets a surface of that carrier. The text in after names the
    /// step in the failure message.
    /// </summary>
    internal static void StandsOn(FurnitureM_Main item, FurnitureM_Main carrier, string after)
    {
        // The dot product of two unit vectors is the cosine of the angle between them: 1 gives 0
        // degrees and 0.5 gives 60. Rounding can take it just past 1, where Acos yields NaN, hence
        // the clamp.
        var lean = MathF.Acos(Math.Clamp(Vector3.Dot(item.Transform.Up, Vector3.Up), -1, 1)) * 180 / MathF.PI;
        Assert.True(lean < 0.5f, $"After it was {after}, it leans by {lean:0.0} degrees.");
        Assert.True(
            item.IsStacked && item.Transform.IsChildOf(carrier.Transform),
            $"After it was {after}, it is not carried."
        );
        // The top under it, which it stands on or sinks into; a plain model's box is only what it bumps into.
        var foot = item.getCurrentBounds().Min.Y;
        // Starting 5 cm above the foot lets the ray meet the top even when the item has sunk
        // slightly into it.
        var down = new Ray(item.Transform.Position with { Y = foot + 0.05f }, Vector3.Down);
        var under = Cast.RayAll(down, 1, Layers.Mask(Layers.Furniture, Layers.SelectedFurniture))
            .FirstOrDefault(hit =>
                !hit.Transform.IsChildOf(item.Transform) && hit.Collider.Get<PlainModelBody>() is null
            );
        // With no hit the collider is null, and comparing with true turns that into a failed
        // assertion instead of an exception. The hit's point is read only after this has passed.
        Assert.True(
            under.Collider?.Transform.IsChildOf(carrier.Transform) == true,
            $"After it was {after}, nothing of the piece is under it."
        );
        var top = under.Point.Y;
        Assert.True(
            Math.Abs(foot - top) < 0.01f,
            $"After it was {after}, its foot is at {foot:0.000}, the top at {top:0.000}."
        );
    }

    /// <summary>
    /// Each box is shrunk by 1 mm on every side, so faces that merely touch do not count: a width
    /// of 0.8 m is tested with a half of 0.399. A wall has no base and so always differs from the
    /// item, while pieces of one stack share a base and are left out.
    /// </summary>
    private static IEnumerable<string> Intruders(FurnitureM_Main item) =>
        from box in item.fullList_Collider.Select(part => part.Require<BoxCollider>())
        from other in Cast.OverlapBox(
            box.Transform.TransformPoint(box.Center),
            box.Size / 2 - new Vector3(0.001f),
            box.Transform.Rotation,
            Layers.Mask(Layers.Wall, Layers.Furniture, Layers.SelectedFurniture)
        )
        where BaseOf(other) != BaseOf(item)
        select $"{other} is in {item}";

    /// <summary>
    /// Climbs to the outermost piece: for a vase on a table it goes from the vase to the table,
    /// finds no piece above that, and returns the table. Anything outside furniture, such as a
    /// wall, gives null.
    /// </summary>
    private static FurnitureM_Main? BaseOf(SceneNode part) =>
        part.GetInParent<FurnitureM_Main>() is { } item ? BaseOf(item.Transform.Parent!) ?? item : null;

    /// <summary>
    /// Only the first mesh is looked at. Assert.Equal compares the arrays element by element, so
    /// two pieces match when their materials do.
    /// </summary>
    private static Material?[] MaterialsOf(FurnitureM_Main item) => item.fullList_Mesh[0].mMesh!.SharedMaterials;

    /// <summary>
    /// The 3 cm limit is on the whole distance, not on each axis: 2 cm off on all three makes about
    /// 3.5 cm and fails.
    /// </summary>
    private static void AssertAt(FurnitureM_Main item, float x, float y, float z) =>
        Assert.True(
            Vector3.Distance(item.Transform.Position, new Vector3(x, y, z)) < 0.03f,
            $"{item} is at {item.Transform.Position}, not at ({x}, {y}, {z})."
        );
}
