/*
 * Registers the program's scenes with the scene manager as pairs of a name and a build method.
 * Install runs straight down, and the order of its calls gives each scene its build index, so the
 * feature headings also divide the index range. Build methods are handed over uncalled, so
 * registering a scene builds nothing here. The older rooms are the exception to one call per
 * scene: a loop adds them from a list.
 */
using Halvora.Module.Floorplan.Doors.Snap;
using Halvora.Module.Generic.Builder.Older;
using Halvora.Module.Generic.Older;
using Halvora.Module.Generic.Placement.Older;
using Halvora.Module.Legacy.Tutorial;
using Halvora.Module.Pages.Bespoke;
using Halvora.Module.Pages.Homes.Older;
using Halvora.Module.Tools.Authoring;
using Halvora.Module.Tools.Showroom;

namespace Halvora.Module.Scenes;

/// <summary>
/// Every scene of the build, in build order, one line to a scene. The picker "bareunit" lists them in this order, and
/// build scene 0 is the start scene. A new scene is a new line under its feature's heading.
/// </summary>
internal static class BuildScenes
{
    /// <summary>
    /// Counting starts at 0: the hosted menu is 0, the bare unit 1, the client menu 2 and the app
    /// menu 3. A line put between two others moves each later scene up by one, which matters to
    /// whatever picks a scene by number.
    /// </summary>
    public static void Install()
    {
        // Menus
        SceneManager.AddToBuild(HostedMenuScene.Name, HostedMenuScene.Build);
        SceneManager.AddToBuild(BareUnitScene.Name, BareUnitScene.Build);

        // Menus and editions
        SceneManager.AddToBuild(EndpointTable.ClientMenu, MenuScenes.BuildClient);
        // Both edition menus take their names from EndpointTable, so a rename there also changes
        // the name registered here.
        SceneManager.AddToBuild(EndpointTable.AppMenu, MenuScenes.BuildApp);
        SceneManager.AddToBuild(SampleUnitScene.Name, SampleUnitScene.Build);
        SceneManager.AddToBuild(DevelopmentLoadsScene.Name, DevelopmentLoadsScene.Build);
        SceneManager.AddToBuild(WidgetsScene.Name, WidgetsScene.Build);
        SceneManager.AddToBuild(DevBeSpokeSampleScene.Name, DevBeSpokeSampleScene.Build);
        SceneManager.AddToBuild(OlderUnitCardScene.Name, OlderUnitCardScene.Build);

        // The older editor
        SceneManager.AddToBuild(LegacyRoom.Name, LegacyRoom.Build);
        SceneManager.AddToBuild(LegacyTutorialScene.Name, LegacyTutorialScene.Build);
        SceneManager.AddToBuild(StudioScene.Name, StudioScene.Build);
        SceneManager.AddToBuild(DoorSnapTestScene.Name, DoorSnapTestScene.Build);
        SceneManager.AddToBuild(OlderDoorWindowScene.Name, OlderDoorWindowScene.Build);
        SceneManager.AddToBuild(OlderGenericMenuScene.Name, OlderGenericMenuScene.Build);
        SceneManager.AddToBuild(OlderBuilderScenes.Builder, OlderBuilderScenes.BuildBuilder);
        SceneManager.AddToBuild(OlderBuilderScenes.ShapeList, OlderBuilderScenes.BuildShapeList);
        SceneManager.AddToBuild(OlderBuilderScenes.Swipe, OlderBuilderScenes.BuildSwipe);
        // The rooms start at index 18, after the eighteen scenes above, so with n rooms the
        // show-unit authoring scene lands on 18 + n, and a longer list shifts everything below.
        // Each pass has its own room variable, so each lambda builds the room it was registered
        // under and not the last one in the list.
        foreach (var room in OlderRooms.Scenes)
            SceneManager.AddToBuild(room, () => OlderRooms.View(room));

        // Show-unit authoring
        SceneManager.AddToBuild(ShowUnitAuthoringScene.Name, ShowUnitAuthoringScene.Build);

        // Staff tools
        SceneManager.AddToBuild(PublishProductsScene.Name, PublishProductsScene.Build);
        SceneManager.AddToBuild(PublishGenericsScene.Name, PublishGenericsScene.Build);
        SceneManager.AddToBuild(BundleTestsScene.Name, BundleTestsScene.Build);
        SceneManager.AddToBuild(VariantTestsScene.Name, VariantTestsScene.Build);
        SceneManager.AddToBuild(FurnitureTestsScene.Name, FurnitureTestsScene.Build);
        SceneManager.AddToBuild(MaterialTestsScene.Name, MaterialTestsScene.Build);
        SceneManager.AddToBuild(BakedShowroomScene.Name, BakedShowroomScene.Build);
        SceneManager.AddToBuild(EmptyScene.Name, EmptyScene.Build);
        SceneManager.AddToBuild(OddmentsScene.Name, OddmentsScene.Build);
        SceneManager.AddToBuild(MyRoomTestScene.Name, MyRoomTestScene.Build);
        SceneManager.AddToBuild(ShowInMyRoomScene.Name, ShowInMyRoomScene.Build);
        SceneManager.AddToBuild(ShowroomToolLayout.SceneName, ShowroomToolLayout.Build);

        // Harnesses
        SceneManager.AddToBuild(ViewerHelpersHarness.Name, ViewerHelpersHarness.Build);
        SceneManager.AddToBuild(FurnitureAuthoringHarness.Name, FurnitureAuthoringHarness.Build);
        SceneManager.AddToBuild(RecordsHarness.Name, RecordsHarness.Build);
        SceneManager.AddToBuild(CatalogueCardsHarness.Name, CatalogueCardsHarness.Build);
        SceneManager.AddToBuild(OrbitFramingHarness.Name, OrbitFramingHarness.Build);
        SceneManager.AddToBuild(StatusBarHarness.Name, StatusBarHarness.Build);
        // A scene added after this line takes the next free index and leaves the others as they
        // are.
        SceneManager.AddToBuild(CoreHelpersHarness.Name, CoreHelpersHarness.Build);
    }
}
