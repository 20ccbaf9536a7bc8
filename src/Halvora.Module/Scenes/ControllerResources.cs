using Halvora.Module.Viewer.Controls;

namespace Halvora.Module.Scenes;

/// <summary>Assembles the controller model that every room gets: the walker, the HUD and the room's managers.</summary>
internal static class ControllerResources
{
    /// <summary>Made beside the controller model in the show-unit edition.</summary>
    public const string ShowUnitServices = "FPE_Sample";

    public static void Register()
    {
        Resources.Register("MFPController_HALVORA", static () => Build(HudEdition.Main));
        Resources.Register("MFPController_FPEEX", static () => Build(HudEdition.ShowUnit));
        Resources.Register("developerBespoke_MFP", static () => Build(HudEdition.Bespoke));
        Resources.Register(ShowUnitServices, static () => ShowUnitLayout.Services());
    }

    // The screen, 1920 x 1080, with a margin of 32 all round:
    //
    //   [Exit][Save][Reset]              [Top view | Walk]             [Help][Settings][Cart]    y 32..120
    //   [minimap ][G]   directory and    hints, notices and a selected item's name:
    //   [        ][i]   "you are here"   top centre, from y 144
    //   [        ][<]   slide out here                                 colour strip; in the top view
    //                                                                  the zoom slider (x from 1800)
    //                                    set parts, a show unit's
    //                                    menu and carousel: above the bar, from 184 up
    //                                                                  [Explore][Cinematic]   184..272 up
    //   (joystick)             [Furnish | Paint | Photo | Bag]                         [Remarks]   32..160 up
    //   x up to 340            a selected item's bar takes its place, x 360..1560
    //
    // The shop, the bags and the paint and fitting pickers are sheets along the right edge, up to 900 wide, so that the
    // room stays in view; the product page and the kit's panel may take the whole screen.
    //
    // Canvases, back to front (HudOrder): CharacterControl, FPE, FurnitureAction, FloorplanNavi, Menu, Remarks, Painting,
    // ConHint, then Panels (sheets and pages) and Help. Modals sort themselves above these and go in Dialogs. The nine
    // on HudParts.Main are switched by VR_UI_MainManager as the mode changes; Panels and Dialogs are always on.
    //
    // A feature has a layout class beside its components, with one method that takes the HudParts. It puts its panels
    // on a canvas, adds its managers with hud.Manager<T>(), wires its buttons (they exist already) and fills in the
    // fields of hud.Main that name its objects. The model is built once and cloned for each room, so wire static lambdas,
    // and decide what depends on the open design in a component, not in the layout.
    private static SceneObject Build(HudEdition edition)
    {
        var hud = HudLayout.Build(edition);
        WalkerLayout.AddTo(hud);
        MinimapLayout.AddTo(hud);
        SettingsLayout.AddTo(hud);
        TopViewLayout.AddTo(hud);
        if (edition == HudEdition.Bespoke)
            BespokeLayout.AddTo(hud);

        // Designs: the exit menus, saving and remarks.
        DesignControlsLayout.AddTo(hud);

        // Paint and fittings.
        PaintLayout.AddTo(hud);
        FittingsLayout.AddTo(hud);

        // Placing furniture.
        PlacementLayout.AddTo(hud);

        // The shop.
        ShopLayout.AddTo(hud);

        // The bags.
        if (edition == HudEdition.Main)
        {
            BagLayout.AddTo(hud);
            OlderBagLayout.AddTo(hud);
        }

        // Show units.
        if (edition == HudEdition.ShowUnit)
            ShowUnitLayout.AddTo(hud);

        // Screenshots, the kit's panel and help.
        var photo = ScreenshotLayout.AddTo(hud);
        var paintModes = hud.Main.canvas_Painting.Get<UI_Paint_Manager>()!.paint_ModeSelectionPanel;
        photo.Mode.toHide = [.. photo.Mode.toHide, IdleHelpLayout.AddTo(hud, photo, paintModes)];
        StepHelpLayout.AddTo(hud);
        KitLayout.AddTo(hud);

        // Where there is no host, the room asks for titles and keywords itself.
        hud.Root.Containing(FakeFlutterLayout.Build(), AlertLayout.Build());

        return hud.Root;
    }
}
