/*
 * Builds the dialogs and buttons that act on the open design, and ties them to VR_FilePref, which
 * does the work. AddTo runs in a fixed order: it creates the managers, builds the dialogs and
 * stores them on the main manager, then wires the HUD's buttons to show those dialogs. The edition
 * decides the wording of the reset warning and which VR_FilePref methods the reset and notice
 * buttons call.
 */
namespace Halvora.Module.Designs;

/// <summary>What the HUD has for the open design: leaving, saving, starting over, remarks and the first-visit notice.</summary>
internal static class DesignControlsLayout
{
    public static void AddTo(HudParts hud)
    {
        var (main, isShowUnit) = (hud.Main, hud.Edition == HudEdition.ShowUnit);
        // Comes before the dialogs because their buttons take this instance as the target of their
        // clicks.
        var file = hud.Manager(new VR_FilePref { player = hud.Player.Transform });
        hud.Manager<FloorMaterialLoader>();
        // Each assignment also passes the dialog on to the container. The OnClickShow calls
        // further down read these fields as they are wired, so they have to come after this.
        hud.Dialogs.Containing(
            main.savePanel = SaveLayout.ExitMenu(),
            main.savePanelfromCheckOut = SaveLayout.CheckoutMenu(),
            main.ComfirmExit = SaveLayout.ViewerExit(),
            main.FailedSaveObject = SaveLayout.RestorePrompt(),
            main.resetWarning = ResetWarning(file, isShowUnit),
            main.Disclaminer = Disclaimer(file, isShowUnit),
            RoomTypeLayout.Build(),
            WarningBoxLayout.Build()
        );

        var remarks = RemarkLayout.Build(hud.Player.Transform, hud.Walker.Head!);
        main.canvas_Remarks.Containing(remarks);
        main.RemarkButton = hud.AtSide(remarks.Require<RemarkManager>().Buttons, Align.BottomRight);

        var saving = SavingLabel();
        main.EditableExitButton!.Containing(saving);
        // The label goes along as the click's argument, which lets the handler stay static, and
        // the instance is looked up at the click, so a click without one does nothing.
        hud.Save.OnClick(saving, static label => VR_FilePref.instance?.AskToSave(label));
        main.SaveButton = hud.Save;
        hud.Exit.OnClickShow(main.savePanel);
        hud.ViewOnlyExit.OnClickShow(main.ComfirmExit);
        // The cart button leads to the checkout, which only the host has.
        hud.Cart.OnClickShow(main.savePanelfromCheckOut).With(new HostOnly());
        hud.Reset.OnClickShow(main.resetWarning);
        hud.Edit.OnClick(file, static it => it.saveFromShared());
        hud.Customise.OnClick(file, static it => it.vrPro_Edit());
        hud.Bag.OnClick(file, static it => it.getExistProducts());
    }

    private static SceneObject SavingLabel()
    {
        var label = Ui.Stack(Ui.Label("Saving…", Theme.Caption).Tinted(Theme.Surface))
            .Named("SavingText")
            .Padding(Theme.LargeGap, 12)
            .Frosted(Image.Round, Theme.DarkFrost)
            .Faded()
            .Hidden();
        // As t goes from 0 through 0.5 to 1, the alpha goes from 1 through 0.5 back to 1, so the
        // loop repeats without a jump.
        label
            .Add<Animator>()
            .WithState(
                "saving",
                1,
                static (it, t) => it.Require<CanvasGroup>().Alpha = 0.5f + MathF.Abs(t - 0.5f),
                loops: true
            );
        return label;
    }

    private static SceneObject Disclaimer(VR_FilePref file, bool isShowUnit)
    {
        var accept = Ui.Button("Got it");
        // The discard only lets a conditional expression stand as a statement; what counts is the
        // one handler that gets attached.
        _ = isShowUnit
            ? accept.OnClick(file, static it => it.HasDisclaminerFPE())
            : accept.OnClick(file, static it => it.HasDisclaminer());
        var words = DialogLayout.Words(
            "Welcome home",
            "Walk with the joystick or the arrow keys, and drag to look around. "
                + "This is an impression: sizes and colours may differ a little in the real home."
        );
        return Ui.Modal("Disclaimer", DialogLayout.Card(DialogLayout.Emblem(Icons.HomeOutline), words, accept))
            .Hidden();
    }

    private static SceneObject ResetWarning(VR_FilePref file, bool isShowUnit)
    {
        var (keep, reset) = (
            Ui.Button("Keep it", Theme.Secondary).With(new WayBack()),
            Ui.Button("Reset", Theme.Destructive)
        );
        _ = isShowUnit
            ? reset.OnClick(file, static it => it.ResetFPEZone())
            : reset.OnClick(file, static it => it.resetBareUnit());
        var words = DialogLayout.Words(
            "Start over?",
            isShowUnit
                ? "The furniture goes back to the designer's first choices."
                : "All furniture is taken out of this home."
        );
        var warning = Ui.Modal(
            "ResetWarning",
            DialogLayout.Card(DialogLayout.Emblem(Icons.Restore), words, keep, reset)
        );
        // These wait until the modal exists, since its card has to contain both buttons first.
        // Reset thus carries two click actions, the resetting one from above and this hiding one.
        keep.OnClickHide(warning);
        reset.OnClickHide(warning);
        return warning.Hidden();
    }
}
