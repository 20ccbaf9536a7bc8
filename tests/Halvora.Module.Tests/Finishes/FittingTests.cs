/*
 * Checks how a fitting slot chooses among its options and what that choice does to its neighbour,
 * its marker in the room and its product card. Slots are built by a helper that pairs a list of
 * option data with scene children of the same names, and selecting an option works on both. The
 * rule, option and scene tool tests drive slots directly, while the marker and card tests enter a
 * room first and let time pass. One test covers the curtain library, which reads its own JSON
 * texts.
 */
using Halvora.Module.Tests.Viewer;

namespace Halvora.Module.Tests.Finishes;

public sealed class FittingTests : RoomTest
{
    [Theory]
    [InlineData(false, "NONE Y", "Z", true)]
    [InlineData(false, "NONE Y", "Y", false)]
    [InlineData(true, "Y", "Y", true)]
    [InlineData(true, "Y", "Z", false)]
    [InlineData(false, "", "Y", true)]
    [InlineData(false, "", "NONE", false)]
    public void A_rule_empties_the_neighbour_and_says_so(bool isConflict, string listed, string held, bool removed)
    {
        StartDesign();
        var (slot, neighbour) = (Slot("X"), Slot("Y", "Z"));
        string[] names = listed.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        slot.nearbyInfor = neighbour;
        slot.conflictedDataList =
        [
            new()
            {
                resourcesName = "X",
                isConflict = isConflict,
                mList = [.. names],
            },
        ];
        // The neighbour must hold its option before the slot chooses, because it is the slot's
        // choice that applies the rule. A conflict rule removes a held option that is listed, and
        // the other kind removes one that is not: "NONE Y" without conflict keeps Y but empties Z.
        // A neighbour at NONE has nothing to lose, so no toast appears.
        neighbour.selected(held);

        slot.selected("FIT_X");

        Assert.Equal(
            ("FIT_X", removed ? "FIT_NONE" : "FIT_" + held),
            (slot.currentProductCode, neighbour.currentProductCode)
        );
        Assert.Equal(removed ? $"{held} have been removed due to insufficient spaces" : null, Toast);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData(" a ", "a")]
    [InlineData("a + b + c", "a,b")]
    [InlineData("a+", "a")]
    public void An_option_names_up_to_two_products(string? uid, string expected)
    {
        var slot = Slot("X");
        Assert.Empty(slot.getUID());

        // The text is split at plus signs and trimmed, empty pieces are dropped and a third
        // product is ignored, so "a + b + c" gives a and b.
        slot.selected(new FittingData { resourcesName = "X", uid = uid });

        Assert.Equal(expected, string.Join(',', slot.getUID()));
    }

    [Fact]
    public void Scene_tools_cycle_preset_and_take_over_options()
    {
        var slot = Slot("Oak_Door", "DarkOak_Door");
        (slot.tryScene_autoSet_ID, slot.indexNumber, slot.transferFrom) = ("oak", 2, Slot("Ash_Door"));

        // Both door options contain "oak" when case is ignored, and the later one is expected to
        // win.
        slot.tryScene_autoSet();
        Assert.Equal(("FIT_DarkOak_Door", "DarkOak_Door"), (slot.currentProductCode, slot.defaulthProductCode));
        // The options run NONE, Oak_Door, DarkOak_Door, so stepping on from index 2 wraps round to
        // NONE.
        slot.autoSet();
        Assert.Equal("FIT_NONE", slot.currentProductCode);
        slot.startTransfer();
        Assert.Equal("Ash_Door", slot.fittingTrans.Children.Single(child => child.SceneObject.ActiveSelf).Name);
    }

    [Fact]
    public void The_curtain_library_gets_ready_despite_bad_entries()
    {
        // The first text is no list and the first entry of the second has no resource name.
        // Neither may keep the library from becoming ready with the one usable entry.
        string[] texts = ["{}", """[{"productTitle":"Lost"},{"productTitle":"Lace","resourceName":"lace"}]"""];
        var library = SceneObject.Create("Curtains").Add(new CurtainLibary { myJsonStr = [.. texts] });

        Pass(0.1f);

        Assert.True(library is { ready: true, allCurtainData: [{ resourcesName: "lace", uid: null }] });
    }

    [Theory]
    [InlineData(true, 2.5f, true)]
    [InlineData(true, 3.5f, false)]
    [InlineData(true, -2.5f, false)]
    [InlineData(false, 2.5f, false)]
    public void A_marker_shows_near_and_ahead_in_a_design_that_is_being_edited(bool editing, float ahead, bool shows)
    {
        StartDesign().SetMode(editable: editing, isNew: editing, isKitDesign: false);
        var slot = Slot("X");
        slot.theButtonPos!.Position = new Vector3(0, 1.5f, ahead);

        EnterRoom(slot.SceneObject);
        Pass(1.5f);

        Assert.Equal(
            shows,
            InterfaceProbe.VisibleControls().Any(control => control.AccessibleLabel == "Change fitting")
        );
        // Showing the marker must not change the choice.
        Assert.Equal("NONE", slot.currentFitData?.resourcesName);
    }

    [Fact]
    public void A_reply_for_a_card_that_has_been_replaced_is_dropped()
    {
        StartDesign();
        var (first, second) = (Slot("X"), Slot("Y"));
        (first.fittingDataList[1].uid, second.fittingDataList[1].uid) = (new string('a', 24), "b+");
        Server.Answer("/app/inventory/product/" + new string('a', 24), 200, """{"status":false,"message":"Gone"}""");
        EnterRoom(first.SceneObject, second.SceneObject);

        // The second card opens before time passes, so the first card's refusal arrives when its
        // card is gone and must not raise a toast.
        first.onUI();
        second.onUI();
        Pass(1.5f);

        Assert.Contains("CABINET (1)", ShownTexts());
        Assert.NotEqual("Gone", Toast);
    }

    /// <summary>
    /// NONE is put before the given names in the data but gets no scene child, so the first given
    /// option sits at index 1.
    /// </summary>
    private static Fitting_Infor Slot(params string[] options)
    {
        var slot = new SceneObject("fitting_gf_" + options[0]);
        var holder = slot.AddChild(new SceneObject("Options"));
        foreach (var name in options)
            holder.AddChild(new SceneObject(name));
        return slot.Add(
            new Fitting_Infor
            {
                fittingCat = FittingCategories.CABINET,
                fittingTrans = holder.Transform,
                theButtonPos = slot.Transform,
                fittingDataList =
                [
                    .. options.Prepend("NONE").Select(name => new FittingData { uid = name, resourcesName = name }),
                ],
            }
        );
    }
}
