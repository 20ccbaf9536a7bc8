namespace Halvora.Module.Generic;

/// <summary>A section button or a house card of the generic menu; its selection mark says which one is chosen.</summary>
public sealed class GenericHouseBtn_HFP : Component
{
    private const string Requester = "Loading GROOM";

    /// <summary>The unit of a house button of the older menu, and the one it last opened.</summary>
    public Unit? unit;

    /// <summary>The card's variant; none on a section button.</summary>
    public GenericVariant? info;
    public string Name = "";
    public Button AreaButton = null!;
    public Button ThumbnailButton = null!;
    public Button SelectedImage = null!;

    /// <summary>The picture on <see cref="ThumbnailButton"/>.</summary>
    public Image? ThumbnailPicture;

    /// <summary>What the card is: a section's name, or a home's size.</summary>
    public Text text = null!;

    /// <summary>The home's type, under its picture.</summary>
    public Text? typeLabel;

    /// <summary>A section's emblem, which must stand out from the card whether or not it is marked.</summary>
    public Image? Emblem;

    public bool IsMarked => SelectedImage.SceneObject.ActiveSelf;

    public Unit? dat;

    public IEnumerable<Button> Buttons => [AreaButton, ThumbnailButton, SelectedImage];

    /// <summary>Marked, the card turns to the accent with dark text; unmarked it is charcoal with white text.</summary>
    public void Mark(bool marked)
    {
        SelectedImage.SceneObject.SetActive(marked);
        text.Color = marked ? Color.Black : Color.White;
        typeLabel?.Color = text.Color;
        Emblem?.Color = marked ? Theme.Ink : Theme.Accent;
        ThumbnailButton.Background?.Color = marked ? Theme.Accent : Theme.Ink;
    }

    /// <summary>Keeps the older menu's unit for <see cref="Click"/>.</summary>
    public void Setup(Unit house) => unit = house;

    /// <summary>The older menu's way in: its unit opens as a new generic house; one with a mirrored twin does not.</summary>
    public void Click()
    {
        Log.Debug("Unit Page");
        dat = unit;
        if (unit is null || unit.hasMirror || UnitOpening.IsBusy)
            return;
        var context = CoordinateManager.Instance;
        (context.variantID, context.isVRPro, context.isNew, context.roomId) = (unit.id, false, true, "");
        (context.isEditing, context.isLock, context.currentVrType) = (true, false, "gen_house");
        LoadingUI.Instance.Toggle(true, nameof(GenericHouseBtn_HFP));
        AssetBundle_SceneManager.Instance.loadFloorplanScene(UnitOpening.Platform(unit));
    }

    public void loadGenericHouse()
    {
        if (info is null)
            return;
        WebRequestManager.Instance.GetRequest(
            GenericData.RouteOf(info.generic3DId ?? ""),
            getGROOMDataComplete,
            failure => Log.Error("The generic home could not be fetched: " + failure.Message)
        );
    }

    public void getGROOMDataComplete(string reply)
    {
        if (info is null)
            return;
        LoadingUI.Instance.ToggleFastLoading(true, Requester);
        Log.Debug("GROOM Complete : " + Secrets.Redact(reply));
        GenericRoomLoader.OpenAsNewDesign("gen_house", info);
        AssetBundle_SceneManager.Instance.loadFloorplanScene(info.Source);
        // The floor plan's own loader covers the screen from here on.
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
    }
}
