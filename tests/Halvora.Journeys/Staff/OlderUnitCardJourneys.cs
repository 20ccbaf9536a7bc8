/*
 * Sets up the older unit card for two unit types in turn, tries its bundle check, and then opens a
 * plan from one of its buttons. The card is a UnitItem whose buttons are children of its parent,
 * so the journey counts and reads those children directly. The cancelled check leads back to the
 * picker, after which the scene is opened and set up afresh.
 */
using Halvora.Module.Pages.Homes.Older;

namespace Halvora.Journeys.Staff;

public sealed class OlderUnitCardJourneys
{
    [Journey]
    public void The_older_unit_card_sets_up_a_button_for_each_unit_which_opens_its_plan()
    {
        using var app = App.OpenPicker();
        app.OpenStaffScene(OlderUnitCardScene.Name).Sees("unit types. Choose one.");
        app.Tap("Types").Tap("Type B", within: "Choices").Tap("Set up the card").Sees("Type D", 5);
        app.Tap("Types").Tap("Type A", within: "Choices").Tap("Set up the card").SeesNo("Type D");
        var card = SceneManager.FindComponent<UnitItem>()!;
        // The first child is skipped as it is no unit's button; one button must remain, so setting
        // up Type A has cleared those of Type B.
        Assert.Single(card.parent.Children.Skip(1));
        app.Wait(1).Shot("older-unit-card");

        // The older check takes plain bundles only; the sample units come enciphered, so it offers to try again.
        app.Tap("Check the bundles").Sees("Retry", 60).Tap("Cancel").WaitForPicker();
        Assert.Single(app.Backend.Requests("/files/homes/apartment.ab"));

        app.OpenStaffScene(OlderUnitCardScene.Name).Sees("unit types. Choose one.");
        app.Tap("Types").Tap("Type A", within: "Choices").Tap("Set up the card");
        card = SceneManager.FindComponent<UnitItem>()!;

        // The id is taken from the button before the tap, to be compared with the design that the
        // room opens.
        var unit = card.parent.GetChild(1).SceneObject.Require<VariantButton>().m_SceneID;
        app.Tap("Type A", within: "Units").WaitForRoom();
        Assert.Equal(
            ("floorplan", unit),
            (CoordinateManager.Instance.currentVrType, CoordinateManager.Instance.variantID)
        );
    }
}
