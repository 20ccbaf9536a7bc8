/*
 * Builds the modals for leaving the editor, checking out, leaving a viewed design and restoring
 * unsaved work. The builders only lay out parts and connect buttons; what a tap does is decided by
 * the menu component or by a manager looked up at that moment. Parts that a menu later switches or
 * reads are assigned to its fields during the build, so a part that is dropped here leaves its
 * field null. Header and Choice supply the pieces that the exit and checkout menus share.
 */
namespace Halvora.Module.Designs.Saving;

/// <summary>The boxes around saving and leaving a design. Each starts hidden.</summary>
internal static class SaveLayout
{
    /// <summary>
    /// Shared by the exit, checkout and viewer boxes; the restore prompt takes its card from
    /// DialogLayout.
    /// </summary>
    private const float BoxWidth = 880;

    /// <summary>
    /// All three save buttons are built, and CoordinateQuitMenu.OnEnable picks among them at each
    /// opening. A design that can be overwritten shows SAVE and the duplicating SAVE AS NEW; a new,
    /// untitled or shared one shows just the last SAVE AS NEW. Both buttons of that name end in
    /// SaveAsButton. EXIT VR bypasses the menu component and goes straight to the main manager,
    /// without a save.
    /// </summary>
    public static SceneObject ExitMenu() =>
        Ui.Modal<CoordinateQuitMenu>(
                "ExitMenu",
                menu =>
                    Ui.Card(
                        BoxWidth,
                        Header("Before you go", menu),
                        menu.SavedNote = Ui.Row(
                                Ui.Icon(Icons.CheckCircleOutline, 40, Theme.Accent),
                                Ui.Label(CoordinateQuitMenu.SavedText, Theme.Body)
                            )
                            .Spacing(Theme.Gap)
                            .Named("SavedNote"),
                        menu.saveHint = Ui.Label(
                            "A designer's kit is saved as a copy of your own.",
                            Theme.Detail
                        ).SceneObject,
                        Ui.Column(
                            menu.saveExBtn = Choice(
                                    Icons.ContentSaveOutline,
                                    "SAVE",
                                    "(Overwrite Existing)",
                                    Theme.AccentTint
                                )
                                .OnClick(menu, static it => it.SaveExistingData())
                                .SceneObject,
                            menu.saveAsBtn = Choice(
                                    Icons.ContentDuplicate,
                                    "SAVE AS NEW",
                                    "(Duplicate A Copy)",
                                    Theme.Well
                                )
                                .OnClick(menu, static it => it.SaveAsButton())
                                .SceneObject,
                            menu.SaveAsNew = Choice(
                                    Icons.ContentSaveOutline,
                                    "SAVE AS NEW",
                                    "(Keep In My Designs)",
                                    Theme.AccentTint
                                )
                                .OnClick(menu, static it => it.SaveButton())
                                .SceneObject,
                            // There is no checkout without the host.
                            Choice(Icons.CartOutline, "CHECK OUT", "(Go To My Cart)", Theme.Well)
                                .OnClick(menu, static it => it.CheckOut())
                                .With(new HostOnly()),
                            Choice(Icons.ExitToApp, "EXIT VR", "(Discard All Changes)", Theme.Well)
                                .OnClick(static () => VR_UI_MainManager.instance?.backToMenu())
                        )
                    )
            )
            .Hidden();

    /// <summary>
    /// HostOnly covers the whole box, because both choices lead to the checkout; in ExitMenu it
    /// covers just the one row.
    /// </summary>
    public static SceneObject CheckoutMenu() =>
        Ui.Modal<WishlistQuitMenu>(
                "CheckoutMenu",
                menu =>
                    Ui.Card(
                        BoxWidth,
                        Header("Ready to check out?", menu),
                        Ui.Column(
                            Choice(
                                    Icons.ContentSaveOutline,
                                    "SAVE AND CHECK OUT",
                                    "(Keep This Design)",
                                    Theme.AccentTint
                                )
                                .OnClick(menu, static it => it.saveVR()),
                            Choice(Icons.CartOutline, "CHECK OUT ONLY", "(Discard All Changes)", Theme.Well)
                                .OnClick(menu, static it => it.exitVR())
                        )
                    )
            )
            .With(new HostOnly())
            .Hidden();

    /// <summary>
    /// The menu keeps the card as theTitleRect, and the card's starting offset comes from the
    /// menu's own TitleAtRest, so layout and component agree on one number. There is no Header
    /// here: Stay is the button that hides the box, while Leave hands over to VR_FilePref.
    /// </summary>
    public static SceneObject ViewerExit() =>
        Ui.Modal<VRKitQuitMenu>(
                "ConfirmExit",
                menu =>
                    menu.theTitleRect = Ui.Card(
                            BoxWidth,
                            Ui.Label("Leave this design?", Theme.Title),
                            menu.OwnVersion = Ui.Column(
                                Ui.Label("Or name a version of your own, and make it yours.", Theme.Detail),
                                Ui.Row(
                                    Ui.Column(menu.ProjectName = Ui.Field("My version"), menu.theLine = Ui.Divider())
                                        .Spacing(0)
                                        .Grow(),
                                    Ui.Button("Customise", Theme.Dark).OnClick(menu, static it => it.Customise())
                                )
                            ),
                            Ui.Row(
                                Ui.Button("Stay", Theme.Secondary)
                                    .OnClick(menu, static it => it.SceneObject.SetActive(false)),
                                Ui.Button("Leave", Theme.Primary)
                                    .OnClick(static () => VR_FilePref.instance?.ExitFloorPlan())
                            )
                        )
                        .Anchor(Align.Top, 0, -VRKitQuitMenu.TitleAtRest)
            )
            .Hidden();

    /// <summary>
    /// Has no menu component of its own. Both handlers look up VR_FilePref when tapped, so the box
    /// can be built before that exists, and a tap without it does nothing. Neither handler hides
    /// the box itself.
    /// </summary>
    public static SceneObject RestorePrompt() =>
        Ui.Modal(
                "RestorePrompt",
                DialogLayout.Card(
                    DialogLayout.Emblem(Icons.History),
                    DialogLayout.Words(
                        "Pick up where you left off?",
                        "Your last design closed before it was saved. We kept your changes."
                    ),
                    Ui.Button("Discard", Theme.Secondary)
                        .OnClick(static () => VR_FilePref.instance?.DeleteTempSaveFile()),
                    Ui.Button("Restore").OnClick(static () => VR_FilePref.instance?.ReadTempSaveFile())
                )
            )
            .Hidden();

    /// <summary>
    /// The cross only deactivates the menu: nothing is saved or discarded, and the next opening
    /// runs the menu's OnEnable again. Taking a plain Component lets different menus use it.
    /// </summary>
    private static SceneObject Header(string title, Component menu) =>
        Ui.Row(
            Ui.Label(title, Theme.Title).Grow(),
            Ui.IconButton(Icons.Close, "Close", Theme.Soft).OnClick(menu, static it => it.SceneObject.SetActive(false))
        );

    /// <summary>
    /// Returns a button that does nothing until the caller attaches OnClick. The action text is
    /// both the visible label and the text given to Ui.Pressable, whereas the explanation is only a
    /// label; in the exit menu it is what tells the two SAVE AS NEW choices apart.
    /// </summary>
    private static Button Choice(Sprite icon, string action, string explanation, Color color) =>
        Ui.Pressable(
            Ui.Row(
                    Ui.Icon(icon, 56),
                    Ui.Column(Ui.Label(action, Theme.Strong), Ui.Label(explanation, Theme.Detail)).Spacing(0).Grow(),
                    Ui.Icon(Icons.ChevronRight, color: Theme.Muted)
                )
                .Spacing(Theme.LargeGap)
                .Padding(Theme.Margin, Theme.LargeGap)
                .Background(color, Theme.Radius),
            action
        );
}
