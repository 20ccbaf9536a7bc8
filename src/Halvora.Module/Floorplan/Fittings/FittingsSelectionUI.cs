namespace Halvora.Module.Floorplan.Fittings;

/// <summary>The cards of a slot's options, over a live picture of the slot.</summary>
public sealed class FittingsSelectionUI : Singleton<FittingsSelectionUI>
{
    /// <summary>Everything that shows. The component stays active above it, so that it can be found.</summary>
    public SceneObject Panel = null!;

    public VRSelectedTab fittingSelectedTab = null!;
    public FittingsItem FittingItem = null!;
    public ScrollView FittingItemParent = null!;
    public RawImage theRawImage = null!;
    public Image theWhiteBackground = null!;
    public Image theBlackForeground = null!;

    /// <summary>The sheet that slides in.</summary>
    public RectTransform UI_Rect = null!;

    public SceneObject fittingButtonsObj = null!;

    private readonly List<FittingsItem> cards = [];

    public Fitting_Infor? targetFitting { get; private set; }

    public void onMenu(Fitting_Infor slot, List<FittingData> options, FittingCategories category)
    {
        targetFitting = slot;
        showShop(slot);
        FittingItemParent.Content.DisableChildren();
        FittingItemParent.Content.ClearChildren();
        FittingItemParent.ScrollToStart();
        cards.Clear();
        foreach (var option in options)
        {
            var card = FittingItem.Instantiate(FittingItemParent.Content);
            card.SceneObject.SetActive(true);
            card.Setup(option);
            cards.Add(card);
        }
        MarkCurrent();

        // The empty option is not counted.
        fittingSelectedTab.TabTitle.Value = $"{category} ({options.Count - 1})";
        fittingSelectedTab.ShowMainTitle();
    }

    /// <summary>The user's choice, which the unsaved work keeps at once, as it keeps every other edit.</summary>
    public void selected(FittingData option)
    {
        targetFitting.OrNone()?.selected(option);
        MarkCurrent();
        VR_FilePref.instance?.CreateTempSaveFile();
    }

    public void hideShop()
    {
        theBlackForeground.BlocksPointer = true;
        theBlackForeground.TweenAlpha(1, 0.5f).OnComplete(movePanel);
    }

    /// <summary>Shows the details of the option that the slot holds.</summary>
    public void Info()
    {
        if (cards.Find(IsCurrent) is { mProductInfo: not null } card)
            card.inforClick();
        else
            Log.Debug("No Infor");
    }

    // It belongs to its room, unlike the managers that last for the whole run.
    protected override void Awake() => Live<FittingsSelectionUI>.Instance = this;

    private bool IsCurrent(FittingsItem card) =>
        card.mFittingData.resourcesName == targetFitting?.currentFitData?.resourcesName;

    private void MarkCurrent()
    {
        foreach (var card in cards)
            card.ButtonComponent.IsChosen = IsCurrent(card);
    }

    // The veil takes the pointer until a sequence is through, so that opening and closing cannot cross.
    private void showShop(Fitting_Infor slot)
    {
        Panel.SetActive(true);
        fittingButtonsObj.SetActive(false);
        var picture = new RenderTexture((int)Screen.Width, (int)Screen.Height);
        slot.fittingCam?.Get<Camera>()?.Target = picture;
        theRawImage.Texture = picture;
        theBlackForeground.BlocksPointer = true;
        theBlackForeground.TweenAlpha(1, 0.5f);
        UI_Rect.TweenAnchoredX(0, 0.5f).OnComplete(fadeIt);
    }

    private void fadeIt()
    {
        theRawImage.TweenAlpha(1, 0.3f);
        theWhiteBackground.TweenAlpha(1, 0.2f).OnComplete(blackfadeOut);
    }

    private void blackfadeOut() =>
        theBlackForeground.TweenAlpha(0, 0.5f).OnComplete(() => theBlackForeground.BlocksPointer = false);

    private void movePanel()
    {
        theRawImage.TweenAlpha(0, 0.2f);
        theWhiteBackground.TweenAlpha(0, 0.2f);
        UI_Rect.TweenAnchoredX(theRawImage.RectTransform.Width, 0.4f).OnComplete(deactivate);
    }

    private void deactivate()
    {
        targetFitting.OrNone()?.offCam();
        targetFitting.OrNone()?.fittingCam?.Get<Camera>()?.Target = null;
        theRawImage.Texture = null;
        fittingButtonsObj.SetActive(true);
        theBlackForeground.TweenAlpha(0, 0.5f).OnComplete(realDeactivate);
    }

    private void realDeactivate() => Panel.SetActive(false);
}
