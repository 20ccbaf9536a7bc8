/*
 * Picks a zone and shows one of its choices. selected() highlights the zone's markers and hands
 * the zone to the carousel; DisplayCurrentObj writes the index to each marker, and displayReadyObj
 * hides the old furniture, starts the paints and activates what optionsObject holds. The overload
 * with a card goes through displayIE, which loads a missing choice first, while the other shows
 * just what is loaded. Index -1 leads to clearSelection instead. The sight and distance tests
 * serve the proximity states, which read the friend lists that startDetection fills.
 */
namespace Halvora.Module.FixedPosition;

// Selecting a zone, showing one of its choices with its paints, and what is chosen.
public sealed partial class FPE_ZoneController
{
    /// <summary>What a zone answers when nothing applies.</summary>
    public const string NoChoice = "NONE";

    private const float NearEnough = 3;

    private static UI_FPECanvasController? Canvas => UI_FPECanvasController.instance;

    private static UI_FPESwapableUI? Carousel => UI_FPESwapableUI.instance;

    /// <summary>
    /// Null for -1 and for an index past the end. This looks a choice up by list position, while
    /// optionsObject is keyed by optionIndex, so the two must agree: the choice at position 2 needs
    /// the optionIndex "2".
    /// </summary>
    private ZoneOption? Current => currentIndex >= 0 && currentIndex < Options.Count ? Options[currentIndex] : null;

    /// <summary>False while anything else has the user's attention, or the zone is selected already.</summary>
    public bool canbeSelected()
    {
        var touch = Touches.Position;
        if (Carousel is { Blocker.ActiveInHierarchy: true })
            return false;
        if (FurnitureC_MovementManager.instance is { } editor && IsOnStrips(editor, touch))
            return false;
        if (Canvas is { } canvas && (IsUnder(canvas.UpperBlocker, touch) || IsBeside(canvas.MinimapBlocker, touch)))
            return false;
        // The highlight doubles as the record of selection: selected() puts Active on the
        // material, and further taps are refused until another texture replaces it.
        if (material != null && Active != null && material.MainTexture == Active)
            return false;
        if (Canvas?.IsPanelOpen(withBag: true) == true || VR_FilePref.instance is { noInternet: true })
            return false;
        if (VR_UI_MainManager.instance is { } hud && HasPopup(hud))
            return false;
        if (UI_FurnitureIndividualInfo.FurnitureIndividualInfo is { isOnView: true })
            return false;
        if (UI_UniversalWarningBox.warning is { WarningBox.ActiveInHierarchy: true })
            return false;
        return !IsWalking() && LoadingUI.Instance is not { InputBlocker.ActiveInHierarchy: true };
    }

    /// <summary>Highlights the zone's markers and opens its choices.</summary>
    public void selected()
    {
        if (!canbeSelected())
            return;
        Canvas?.menu.SceneObject.SetActive(false);
        if (parent is not { zonebuttons.Count: > 0 })
            return;
        foreach (var sibling in Siblings)
        {
            sibling.uiButton?.Selected(true);
            sibling.material?.MainTexture = Active;
        }
        Canvas?.onSwapableUI(true);
        if (Carousel is { } carousel)
            StartRoutine(carousel.Setup(mZoneData, this));
        VR_UI_MainManager.instance?.FPEselectZone();
    }

    /// <summary>Shows a choice for every marker of the zone, loading it first and telling the card how that goes.</summary>
    public void DisplayCurrentObj(int index, UI_FPESwapFuniture card)
    {
        // The index must be set before anything is shown, because displayIE and displayReadyObj
        // take the choice from currentIndex and not from a parameter.
        SetIndex(index);
        if (index == -1)
            DefaultFurniture();
        else
            StartRoutine(displayIE(card));
    }

    /// <summary>Shows what is loaded of a choice at once.</summary>
    public void DisplayCurrentObj(int index)
    {
        SetIndex(index);
        if (index == -1)
            DefaultFurniture();
        else
            displayReadyObj();
    }

    public void DefaultFurniture()
    {
        clearSelection();
        Carousel?.OpenBlocker(false);
    }

    public void clearSelection()
    {
        currentIndex = -1;
        HideAll();
        currentFurnitureList.Clear();
        // The paints of all choices are reset, not just those of the current one, as currentIndex
        // is already -1 here and no longer tells which was shown.
        foreach (var paint in Options.SelectMany(option => option.optionPainting))
            SurfaceOf(paint)?.resetPaint_noTrace();
        foreach (var sibling in Siblings)
            sibling.currentIndex = -1;
    }

    public void displayReadyObj()
    {
        HideAll();
        Log.Debug("XXX Activate Current obj : " + currentIndex);
        if (Current is not { } option)
            return;
        // Paints come before the lookup of objects, so a choice of paints alone is still painted
        // although it has no entry in optionsObject and the method returns below.
        foreach (var paint in option.optionPainting)
            SurfaceOf(paint)?.startPainting(paint.uid ?? NoChoice);
        currentFurnitureList.Clear();
        if (!optionsObject.TryGetValue(option.optionIndex ?? "", out var objects))
            return;
        foreach (var item in objects)
        {
            item.SetActive(true);
            if (item.Get<FurnitureM_Main>() is { } model)
                foreach (var sibling in Siblings)
                    sibling.currentFurnitureList.Add(model);
        }
    }

    /// <summary>
    /// Two different blanks: NoChoice when no choice is current, but an empty string when the
    /// current choice has no product uid.
    /// </summary>
    public string selectedProductUID() => Current is { } option ? option.productUid ?? "" : NoChoice;

    /// <summary>
    /// A variant is given just for a choice of exactly one piece of furniture; with two pieces, as
    /// with none, the answer is NoChoice.
    /// </summary>
    public string selectedVariantID() => Current is { optionFurnitures: [var only] } ? only.optionId ?? "" : NoChoice;

    public bool CheckFurState()
    {
        if (currentState is not (State.Ready or State.Display) || FPE_GeneralManager.instance is not { } unit)
            return false;
        return Options
            .SelectMany(option => option.optionFurnitures)
            .Any(item => unit.ProductsUid.Contains(item.furniture_id ?? ""));
    }

    /// <summary>
    /// The match is exact and case-sensitive, so "ready" throws where "Ready" is accepted.
    /// </summary>
    public void ChangeState(string name) =>
        currentState = name switch
        {
            "None" => State.None,
            "Ready" => State.Ready,
            "Display" => State.Display,
            _ => throw new ArgumentException($"There is no zone state '{name}'.", nameof(name)),
        };

    /// <summary>Finds the zones that this one could see, to show choices near the walker.</summary>
    public void startDetection()
    {
        // Both lists are rebuilt from empty, so running this again adds no duplicates.
        ClosedFriend.Clear();
        NormalFriend.Clear();
        foreach (var other in FPE_GeneralManager.instance?.allZone ?? [])
        {
            if (other == this)
                continue;
            if (other.fixedOption || other.mZoneData.areaId != mZoneData.areaId)
            {
                NormalFriend.Add(other);
                continue;
            }
            // When the line meets nothing, the other zone goes into neither list.
            if (!Cast.Line(Transform.Position, other.Transform.Position, out var hit))
                continue;
            // A wall, ceiling or floor as the hit puts the other zone among the NormalFriend
            // entries, with those of other areas; a hit on anything else makes it a ClosedFriend.
            if (hit.Layer is Layers.Wall or Layers.Ceiling or Layers.Floor)
            {
                Log.Debug(hit.SceneObject.Name);
                NormalFriend.Add(other);
            }
            else
                ClosedFriend.Add(other);
        }
        stateUpdating = true;
    }

    public bool SawPlayer()
    {
        // The player is kept once found; while there is none, each call looks again and answers
        // false.
        player ??= VR_FilePref.instance?.player;
        if (player == null)
            return false;
        // Furniture in between does not block the view, and a line that meets nothing counts as a
        // clear one.
        return !Cast.Line(Transform.Position, player.Position, out var hit)
            || hit.Layer is not (Layers.Wall or Layers.Ceiling or Layers.Floor);
    }

    public bool NearPlayer()
    {
        player ??= VR_FilePref.instance?.player;
        // Without a player the last distance stands. It starts at 10, so a zone that has never
        // measured one is not near; exactly 3 is not near either.
        distance = player == null ? distance : Vector3.Distance(player.Position, Transform.Position);
        return distance < NearEnough;
    }

    private static bool IsOnStrips(FurnitureC_MovementManager editor, Vector2 touch) =>
        IsUnder(editor.uiBlocker, touch) || (editor.SideuiBlocker is { } side && side.isOnTheRight(touch.X));

    /// <summary>
    /// A strip that does not exist covers nothing, since null compared with true gives false.
    /// </summary>
    private static bool IsUnder(screenSpaceToMousePosition? strip, Vector2 touch) =>
        strip?.isUnderHeight(touch.Y) == true;

    private static bool IsBeside(screenSpaceToMousePosition? strip, Vector2 touch) =>
        strip?.isOnTheLeft(touch.X) == true;

    private static bool HasPopup(VR_UI_MainManager hud) =>
        hud.canvas_Painting.ActiveInHierarchy
        || hud.Disclaminer is { ActiveInHierarchy: true }
        || hud.FailedSaveObject is { ActiveInHierarchy: true };

    // Looking about alone is no reason to refuse a tap.
    private static bool IsWalking() => FurnitureC_MovementManager.instance?.Walker is { IsBusy: true };

    // A paint for a surface that this plan does not have is passed over.
    private static FP_PaintingInfo? SurfaceOf(FloorplanPaintData paint) =>
        FloorPlan_Manager
            .instance?.allWallInforCollection.GetValueOrDefault(paint.wallId ?? "")
            ?.Get<FP_PaintingInfo>();

    /// <summary>
    /// The markers of a zone carry the same index, so whichever is asked gives the same choice.
    /// </summary>
    private void SetIndex(int index)
    {
        foreach (var sibling in Siblings)
            sibling.currentIndex = index;
        Log.Debug("Check Check : " + index);
    }

    private void HideAll()
    {
        // Objects of all choices are hidden, so nobody has to remember which was shown last.
        foreach (var objects in optionsObject.Values)
        foreach (var item in objects)
            item.OrNone()?.SetActive(false);
    }

    private IEnumerator displayIE(UI_FPESwapFuniture card)
    {
        // The key is fixed here, but displayReadyObj reads currentIndex afresh after the load, so
        // it shows whatever choice is current by then.
        var key = $"{currentIndex}";
        if (optionsObject.ContainsKey(key) || Current is { optionFurnitures.Count: 0 })
        {
            card.CompleteProgress();
            displayReadyObj();
            yield break;
        }
        card.LoadingProgress(10, 1.0f);
        // Load uses the card merely as a sign to wait for its inner routines, so the spawning is
        // over before displayReadyObj looks for the objects.
        yield return Load(key, card);
        displayReadyObj();
        // A choice of paints alone, or one whose furniture is missing, has nothing more to wait for.
        if (!optionsObject.ContainsKey(key))
        {
            card.CompleteProgress();
            yield break;
        }
        // The list is filled by displayReadyObj, from the activated objects that carry a
        // FurnitureM_Main.
        yield return Wait.Until(() => currentFurnitureList.Count > 0);
        card.CompleteProgress();
    }
}
