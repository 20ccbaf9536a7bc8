using Halvora.Module.Generic.Older;

namespace Halvora.Journeys.Staff;

/// <summary>The older generic menus, each in its developer scene.</summary>
public sealed class OlderGenericJourneys
{
    [Journey]
    public void The_older_generic_menu_toasts_a_failed_list_and_opens_a_condominium_and_a_terrace_house()
    {
        using var app = App.OpenPicker();
        app.Backend.Break("/property/developer/project/types", Fault.ServerError, times: 1);
        app.OpenStaffScene(OlderGenericMenuScene.Name).Sees(GenericMenu_HFP.ListFailed).Shot("older-generic-failed");
        Assert.False(GenericMenu_HFP.instance!.unitInfoCompleted);

        app.BackToPicker().OpenStaffScene(OlderGenericMenuScene.Name);
        app.WaitFor(() => GenericMenu_HFP.instance is { unitInfoCompleted: true }, App.Patience, "the units");
        Assert.EndsWith(
            GenericMenu_HFP.GenericProject,
            app.Backend.Requests("/property/developer/project/types")[^1].Url
        );
        app.Shot("older-generic-menu");
        app.Tap("Next").Sees("Type B").Settle().Shot("older-generic-condominiums");
        app.Tap("Open").WaitForRoom();
        AssertOpened("condominium");

        Leave(app);
        app.OpenStaffScene(OlderGenericMenuScene.Name);
        app.WaitFor(() => GenericMenu_HFP.instance is { unitInfoCompleted: true }, App.Patience, "the units");
        app.Tap("Double-storey house").Tap("Next").Sees("Type E").Tap("Open").WaitForRoom();
        AssertOpened("terrace");
    }

    private static void AssertOpened(string key)
    {
        var design = CoordinateManager.Instance;
        Assert.Equal("gen_house", design.currentVrType);
        Assert.True(design is { isNew: true, isEditing: true, isLock: false, isVRPro: false, roomId: "" });
        var plan = Sample.Records("floorplans").First(record => (string?)record["key"] == key);
        Assert.Equal((string?)plan["id"], design.variantID);
    }

    private static void Leave(App app)
    {
        var isEditing = CoordinateManager.Instance.isEditing;
        app.Tap("Exit", within: "Exits").Tap(isEditing ? "EXIT VR" : "Leave").WaitForPicker();
    }
}
