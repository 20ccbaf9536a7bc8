/*
 * Carries out the edit-bar action ids that the movement manager passes to Run. Most ids need a
 * selected item, which the private Run hands to one handler; removal and reset ask first and do
 * their work in the warning box's callback. The handlers keep little state themselves and change
 * what the manager owns: the selection, the undo history, the stacking flag and the pointer pause.
 * Actions that end an edit put the item down before the temporary save is written.
 */
namespace Halvora.Module.Furniture.Editing;

/// <summary>What the buttons of the selected item's bar do.</summary>
public sealed class FurnitureActions : Component
{
    private const float PauseSeconds = 0.25f;
    private const float DuplicateLockSeconds = 1;
    private const float TurnDegrees = 45;

    /// <summary>
    /// Seconds until DUPLICATE works again; Update counts it down and stops at zero.
    /// </summary>
    private float spammingTimer;

    private FurnitureC_MovementManager Editor => Require<FurnitureC_MovementManager>();

    /// <summary>Whether the item may be left where it is; if not, the user is told.</summary>
    public static bool MayStay(FurnitureC_Movement item)
    {
        // The test also shows or hides the invalid box. Only overlap counts here, not what bears
        // the item or whether it is in sight.
        if (!item.Collides())
            return true;
        ToastCanvas.Error("You furniture is not in the right place", FurnitureC_Movement.ToastSeconds);
        return false;
    }

    /// <summary>An unknown id does nothing, nor does one that needs an item while none is selected.</summary>
    public void Run(string actionId)
    {
        // Tested before the selection, because giving up a set must also work with no part in
        // hand.
        if (actionId == "REMOVESET")
            action_RemoveSet();
        else if (Editor.Selected is { } item)
            Run(actionId, item);
    }

    /// <summary>Gives up the set part in hand, if there is one, and goes back to the list of parts.</summary>
    public void action_RemoveSet()
    {
        Log.Debug("BUTTON REMOVESET");
        if (Editor.Selected is { } item)
        {
            // Must come before the destruction, since it resets the item's layer and invalid box
            // and stops its settling. The local variable still holds the item once the selection
            // is cleared.
            Editor.PutDown();
            FurnitureRemoval.Discard(item.m_Main);
        }
        Log.Debug(Editor.isSet ? "Set" : "Not Set");
        if (Editor.isSet)
            FurnitureSet_ChildPanel.ChildButtonControl?.ShowParts();
        Pause();
    }

    protected override void Update() => spammingTimer = MathF.Max(0, spammingTimer - Time.Delta);

    private static void Ask(string question, Action confirmed, Action? declined = null)
    {
        // Without a warning box the question is dropped and neither callback runs, so nothing is
        // removed or reset unasked.
        if (UI_UniversalWarningBox.warning is not { } box)
            return;
        box.OpenWarningBox(question, true, UI_UniversalWarningBox.Red);
        box.yesButtonInsert(confirmed, count: true);
        box.noButtonInsert(declined);
    }

    private static void Restore(FurnitureC_Movement item, RotPos? placement)
    {
        // Null means the history gave no placement, and the item stays where it is.
        if (placement is null)
            return;
        // A settling routine left running could move the item again and push a further placement
        // after this one.
        item.StopSettling();
        item.ReadRotPos(placement);
    }

    private static void Commit()
    {
        VR_FilePref.instance?.CreateTempSaveFile();
        VR_HelpManager.instance?.Restart();
    }

    private static void action_Info(FurnitureM_Main item)
    {
        var details = item.theFurnitureData().mPro_Details;
        // With isOnView set, the manager's isRunning turns false, so touches do not reach the
        // furniture behind the page.
        if (UI_FurnitureIndividualInfo.FurnitureIndividualInfo is { } page)
            (page.inVR, page.inShoppingBag, page.isOnView) = (true, false, true);
        // A set part that is not sold by itself opens the page of its set; anything else opens its
        // own.
        var productId = item.isSet && !details.isSelling ? item.SetID : item.theFurnitureData().getUid();
        UI_VR_IndividualShopPage.setup?.Setup(productId ?? "");
    }

    private void Run(string actionId, FurnitureC_Movement item)
    {
        switch (actionId)
        {
            case "STACK":
                action_Stack();
                break;
            case "ROTATE":
                action_Rotate(item);
                break;
            case "DUPLICATE":
                action_Duplicate(item);
                break;
            case "REMOVE":
                action_Remove(item.m_Main);
                break;
            case "RESET":
                Ask("Reset item to default position?", ConfirmReset, () => VR_HelpManager.instance?.SetCounting(true));
                break;
            case "INFO":
                action_Info(item.m_Main);
                break;
            case "DONE":
                action_Done(item);
                break;
            case "UNDO":
                Restore(item, Editor.History.Undo());
                break;
            case "REDO":
                Restore(item, Editor.History.Redo());
                break;
        }
    }

    private void action_Stack()
    {
        Log.Debug("BUTTON STACK");
        // A second press leaves the mode again. While it is on, the manager treats the next press
        // on the room as the choice of a new support.
        Editor.isStacking = !Editor.isStacking;
        Pause();
    }

    private void action_Rotate(FurnitureC_Movement item)
    {
        Log.Debug("BUTTON ROTATE");
        // Turns the inner transform, which RotPos records apart from the item's own rotation.
        // Eight presses make a full circle.
        item.m_Main.myRotTransform.LocalEulerAngles += Vector3.UnitY * TurnDegrees;
        // Pushed after the turn, so that the history holds the new pose; the pose before it was
        // pushed earlier, at selection or by a previous edit.
        Editor.History.Push(item.GetRotPosNow());
        Pause();
    }

    private void action_Duplicate(FurnitureC_Movement item)
    {
        Log.Debug("BUTTON DUPLICATE");
        if (spammingTimer > 0)
            return;
        // Set before the place is judged, so a refused try locks the button too: after a refusal
        // at 0 s, a press at 0.5 s does nothing, not even a toast.
        spammingTimer = DuplicateLockSeconds;
        if (!MayStay(item))
            return;
        FurnitureSpawner.instance?.CatalogueItem_catalogueItemClicked_UWR(item.m_Main.theFurnitureData().mPro_Info);
        Pause();
        VR_FilePref.instance?.CreateTempSaveFile();
    }

    private void action_Remove(FurnitureM_Main item) =>
        Ask(
            item.isSet
                ? "Removing part of the set furniture will delete the whole set instead. \nContinue ?"
                : "Remove item for good?",
            ConfirmRemoved
        );

    private void ConfirmRemoved()
    {
        Log.Debug("BUTTON REMOVE");
        // The selection is read again on confirmation, so what goes is the item selected now, not
        // the one selected when the question was asked.
        if (Editor.Selected is not { } item)
            return;
        FurnitureRemoval.Remove(item.m_Main);
        // While a set is being placed, the unselect event is not raised.
        if (!Editor.isSet)
            Editor.unselectFurniture();
        Pause();
        Commit();
    }

    private void ConfirmReset()
    {
        // The history is reset only if an item is selected; without a first placement nothing
        // moves.
        if (Editor.Selected is not { } item || Editor.History.Reset() is not { } first)
            return;

        // Going back to the first parent beforehand spares the warning about a change of parent.
        item.Transform.SetParent(first.Parent);
        Restore(item, first);
        Pause();
    }

    private void action_Done(FurnitureC_Movement item)
    {
        // On a refusal the item stays selected and nothing is saved.
        if (!MayStay(item))
            return;
        Editor.unselectFurniture();
        Commit();
    }

    /// <summary>
    /// Assigns rather than adds, so quick presses do not pile up: the pointer is ignored for 0.25 s
    /// after the last one.
    /// </summary>
    private void Pause() => Editor.inputTimePause = PauseSeconds;
}
