/*
 * Keeps three things in step: the scroll position, the selected card and the zone's choice. SetUp
 * rebuilds or reuses the cards behind a blocker, clicks the current one and only then sets
 * UIisReady, which lets Update do its work. From there Update turns the drag position into a card
 * index, while taps and the next and previous steps go through Select. Both paths end in the
 * card's SpawnFur, which tells the zone what to show. Positions run from 0 to 1 over the cards in
 * child order.
 */
namespace Halvora.Module.FixedPosition;

/// <summary>
/// The strip of a zone's choices, with the Default card last. Dragging snaps it from card to card, and the card that
/// it comes to becomes the zone's choice at once. It sits on the strip's content, whose children are the cards.
/// </summary>
public sealed class UI_FPESwapableUI : Component
{
    private const float Ease = 0.1f;
    private const string Downloading = "Downloading File...";

    public ScrollView scrollbar = null!;
    public float scroll_pos;
    public float[] pos = [];
    public float distance;
    /// <summary>
    /// Position of the selected card in Cards; current, by contrast, holds the zone's option index,
    /// with -1 for the Default card.
    /// </summary>
    public int currentIndex;
    public UI_FPESwapFuniture furniturePrefab = null!;
    public Transform furnitureParent = null!;
    public UI_FPESwapFuniture Default = null!;
    public SceneObject Blocker = null!;
    public Text BlockerText = null!;
    public bool UIisReady;
    public FPE_ZoneController? zone;
    public UI_FPESwapFuniture? firstObj;
    public int current;
    public int tryCount;

    private bool wasHeld;

    public static UI_FPESwapableUI? instance => Live<UI_FPESwapableUI>.Instance;

    private List<UI_FPESwapFuniture> Cards =>
        [.. Transform.Children.Select(child => child.Get<UI_FPESwapFuniture>()).OfType<UI_FPESwapFuniture>()];

    /// <summary>Lays out the zone's choices, or finds them again for the same zone, and selects its current one.</summary>
    public IEnumerator Setup(ZoneData mdata, FPE_ZoneController Zone) => SetUp(mdata, Zone, isEarlier: false);

    /// <summary>The earlier set-up: it has the zone load every choice first, counting them on the blocker.</summary>
    /// <param name="mdata">The zone's own record when none is given.</param>
    public IEnumerator Setup_Old(ZoneData? mdata, FPE_ZoneController Zone) =>
        SetUp(mdata ?? Zone.mZoneData, Zone, isEarlier: true);

    private IEnumerator SetUp(ZoneData mdata, FPE_ZoneController Zone, bool isEarlier)
    {
        tryCount = 0;
        if (!isEarlier)
            OpenBlocker(true);
        Log.Debug("Swapable Setup");
        (firstObj, UIisReady) = (null, false);
        var options = mdata.zoneOptions ?? [];
        if (Zone == zone)
        {
            current = Zone.currentIndex;
            // The last match is taken so that Default wins when current is -1: an option whose
            // index isn't a number also reads as -1, but Default comes after it.
            firstObj = Cards.LastOrDefault(card => IndexOf(card) == current);
        }
        else
        {
            Unhighlight(zone);
            yield return Wait.Seconds(0.15f);
            zone = Zone;
            current = Zone.currentIndex;
            foreach (var controller in Zone.parent?.zonebuttons ?? [Zone])
            {
                controller.uiButton?.Selected(true);
                controller.material?.MainTexture = controller.Active;
            }
            furnitureParent.ClearChildren();
            OpenBlocker(true);
            // The ordinary path waits until the old cards are gone, since a card's sibling index
            // decides what its Setup looks up.
            if (isEarlier)
            {
                Zone.LoadAll_UI();
                yield return Wait.Until(() => Zone.isAllLoaded);
            }
            else
                yield return Wait.Until(() => furnitureParent.ChildCount == 0);
            foreach (var option in options)
            {
                Log.Debug("Setup Instantiating");
                var card = furniturePrefab.Instantiate(furnitureParent);
                card.Zone = Zone;
                card.Setup(option);
                if (int.TryParse(option.optionIndex, out var index) && index == current)
                    firstObj = card;
            }
            var fallback = Default.Instantiate(furnitureParent);
            fallback.Zone = Zone;
            fallback.Setup(null);
            fallback.Transform.SetAsLastSibling();
            if (current == -1)
                firstObj = fallback;
        }
        // One card for each option plus Default: 3 options wait for 4 children. At least one frame
        // passes, even if the count is already right.
        do yield return null;
        while (furnitureParent.ChildCount != options.Count + 1);
        // A choice that the zone no longer offers leaves its Default card selected.
        firstObj ??= Cards.LastOrDefault();
        firstObj?.Click();
        firstObj?.RebuildLayout();
        furnitureParent.RebuildLayout();
        yield return null;
        yield return Wait.Seconds(0.25f);
        OpenBlocker(false);
        if (!isEarlier)
            BlockerText.Value = Downloading;
        // Last, so that Update can't pick a card from a strip that is still moving into place.
        UIisReady = true;
    }

    /// <summary>Selects the card with that position and shows its choice.</summary>
    public void OnSelected(int Index)
    {
        // Update does no work during set-up, so the positions may still belong to the previous
        // cards.
        Recalculate();
        Select(Index);
    }

    public void nextSelect()
    {
        if (currentIndex + 1 >= Cards.Count)
            return;
        Select(currentIndex + 1);
    }

    public void prevSelect()
    {
        if (currentIndex <= 0)
            return;
        Select(currentIndex - 1);
    }

    public void OpenBlocker(bool open) => Blocker.SetActive(open);

    public void Close()
    {
        // The zone field itself is kept, so opening the same zone again reuses the cards.
        Unhighlight(zone);
        UI_FPECanvasController.instance?.menu.SceneObject.SetActive(true);
        UI_FPECanvasController.instance?.onSwapableUI(false);
        VR_UI_MainManager.instance?.FPEUnselectZone();
    }

    protected override void Awake() => Live<UI_FPESwapableUI>.Instance ??= this;

    protected override void OnDestroy()
    {
        if (Live<UI_FPESwapableUI>.Instance == this)
            Live<UI_FPESwapableUI>.Instance = null;
    }

    protected override void Update()
    {
        var cards = Cards;
        if (cards.Count == 0 || !UIisReady)
            return;
        Recalculate();
        var held = Touches.IsDown;
        // While held, scroll_pos follows the strip; after release it stays put and the strip eases
        // to the card it lies on.
        if (held)
            scroll_pos = scrollbar.NormalizedPosition;
        else
            EaseTowards(RangeOf(scroll_pos));
        if (wasHeld && !held && RangeOf(scroll_pos) is var landed and >= 0)
        {
            EaseTowards(landed);
            currentIndex = landed;
            cards[landed].SpawnFur();
            cards[landed].RebuildLayout();
        }
        wasHeld = held;
        // True only when the position enters another card's range, so this block tells the zone
        // once for each change and not in each frame.
        if (RangeOf(scroll_pos) is var under and >= 0 && under != currentIndex)
        {
            currentIndex = under;
            foreach (var (index, card) in cards.Index())
                card.Look(chosen: index == under);
            cards[under].SpawnFur();
        }
        if (zone is { currentIndex: -1 })
            zone.DefaultFurniture();
    }

    private static void Unhighlight(FPE_ZoneController? zone)
    {
        foreach (var controller in zone?.parent?.zonebuttons ?? [])
        {
            controller.uiButton?.Selected(false);
            controller.material?.MainTexture = controller.InActive;
        }
    }

    private static int IndexOf(UI_FPESwapFuniture card) =>
        int.TryParse(card.data.optionIndex, out var index) ? index : -1;

    private void Recalculate()
    {
        var count = Cards.Count;
        // 5 cards give a distance of 0.25 and positions 0, 0.25, 0.5, 0.75 and 1; a single card
        // gets distance 0, which avoids a division by zero.
        distance = count > 1 ? 1f / (count - 1) : 0;
        pos = [.. Enumerable.Range(0, count).Select(index => index * distance)];
    }

    private int RangeOf(float position)
    {
        // With a distance of 0 the range below would hold no position.
        if (pos.Length == 1)
            return 0;
        // Each card owns half a distance on both sides: of 5 cards, 0.3 lies between 0.125 and
        // 0.375 and gives 1. The borders belong to neither neighbour, so exactly 0.125 gives -1,
        // which callers take as no card.
        for (var index = 0; index < pos.Length; index++)
            if (position > pos[index] - distance / 2 && position < pos[index] + distance / 2)
                return index;
        return -1;
    }

    private void EaseTowards(int index)
    {
        if (index < 0)
            return;
        // A tenth of the remaining gap per call: 0.5 away becomes 0.45, then 0.405.
        scrollbar.NormalizedPosition = Scalars.Lerp(scrollbar.NormalizedPosition, pos[index], Ease);
    }

    private void Select(int index)
    {
        var cards = Cards;
        if (index < 0 || index >= cards.Count)
            return;
        // Set here so that Update sees no change and doesn't spawn the choice a second time.
        currentIndex = index;
        foreach (var (each, card) in cards.Index())
            card.Look(chosen: each == index);
        cards[index].SpawnFur();
        scrollbar.NormalizedPosition = pos.ElementAtOrDefault(index);
        // Without this, Update would ease the strip back to the card of the last drag.
        scroll_pos = scrollbar.NormalizedPosition;
    }
}
