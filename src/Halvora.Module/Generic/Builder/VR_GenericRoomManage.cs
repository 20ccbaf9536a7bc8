namespace Halvora.Module.Generic.Builder;

/// <summary>
/// The room builder's screens: a shape, then a size, whose room model shows and can be turned; confirming hands the
/// model over to door and window placement. When a saved room is opened it rebuilds that room instead.
/// </summary>
public sealed class VR_GenericRoomManage : Component, IRoomBuilder
{
    private const string Requester = "Loading GROOM";

    public VR_GenericRoomLoadData objects = null!;
    public List<Generic_RoomType> rooms = [];
    public SceneObject FirstPanel = null!;
    public SceneObject SecondPanel = null!;
    public Transform ParentPanel = null!;
    public Transform ParentPanel2 = null!;
    public Transform ChildPanel = null!;
    public SceneObject ParentButton = null!;
    public SceneObject ParentButton2 = null!;
    public SceneObject ConfirmPanel = null!;
    public SceneObject? AssistButton;

    /// <summary>Says that the room turns; it shows beside the sizes, the page on which a room stands to be turned.</summary>
    public SceneObject? TurnHint;
    public SceneObject? Model;

    /// <summary>Where the finished room is moved towards.</summary>
    public SceneObject? LightSource;
    public RotateXY? MainRotate;
    public screenSpaceToMousePosition? SideBlock;
    public screenSpaceToMousePosition? BelowUIBlocker;
    public CanvasGroup? Loading;
    public List<GenericFP_Menu_ParentButton> RoomList = [];
    public List<GenericFP_Menu_ParentButton> RoomList2 = [];

    /// <summary>The door and window templates, found again by their records' ids.</summary>
    public List<SceneObject> doorWind = [];
    public string SelectedPlane = "";
    public List<tempImageData> genericThumbnailLib = [];
    public Texture? defaultThumbnail;

    public static VR_GenericRoomManage? Instance => Live<VR_GenericRoomManage>.Instance;

    SceneObject? IRoomBuilder.Room => Model;
    IEnumerable<SceneObject> IRoomBuilder.DoorWindowTemplates => doorWind;
    SceneObject? IRoomBuilder.Light => LightSource;
    SceneObject? IRoomBuilder.Assist => AssistButton;
    SceneObject? IRoomBuilder.Confirm => ConfirmPanel;
    SceneObject? IRoomBuilder.Turntable => MainRotate?.SceneObject;
    SceneObject? IRoomBuilder.Models => objects.GenericRoomParent;
    screenSpaceToMousePosition? IRoomBuilder.SideStrip => SideBlock;
    screenSpaceToMousePosition? IRoomBuilder.BottomStrip => BelowUIBlocker;

    protected override void Awake() => Live<VR_GenericRoomManage>.ClaimOrLeave(this);

    /// <summary>Shows the pickers once the shapes are in, or rebuilds the saved room.</summary>
    public void StartDetect() => StartRoutine(Detect());

    public IEnumerator Detect() =>
        CoordinateManager.Instance.isGenRoomLoadBack ? SavedRoomRebuild.Run(this) : ShowPickers();

    public void Setup() => StartDetect();

    public Sprite? getThumbnailByTyptTitle(string title) =>
        tempImageData.Find(genericThumbnailLib, title, defaultThumbnail);

    public void ObjectDisplaying()
    {
        GenericScenes.DestroyChildren(ParentPanel);
        RoomList.Clear();
        foreach (var shape in rooms)
        {
            var button = MakeShapeButton(ParentButton, ParentPanel, shape);
            button.Thumbnail.Sprite = getThumbnailByTyptTitle(shape.Shape);
            button.ShowFirstRow(false);
            button.LabelTxt.Value = shape.Shape;
            RoomList.Add(button);
        }
        RoomList.FirstOrDefault()?.ShowFirstRow(true);
    }

    public void ObjectDisplaying2()
    {
        GenericScenes.DestroyChildren(ParentPanel2);
        RoomList2.Clear();
        foreach (var shape in rooms)
        {
            var button = MakeShapeButton(ParentButton2, ParentPanel2, shape);
            (button.Off, button.On) = (
                getThumbnailByTyptTitle(shape.Shape),
                getThumbnailByTyptTitle(shape.Shape + "_ON")
            );
            button.ShowSecondRow(false);
            RoomList2.Add(button);
        }
    }

    public void SetAllOff()
    {
        foreach (var shape in RoomList)
            shape.ShowFirstRow(false);
    }

    public void PressNextScene()
    {
        if (RoomList.FirstOrDefault(shape => shape.IsOn) is not { } chosen)
            return;
        SelectedPlane = chosen.SceneObject.Name;
        FirstPanel.SetActive(false);
        SecondPanel.SetActive(true);
        TurnHint?.SetActive(true);
        // Coming back to the sizes must not list them twice.
        GenericScenes.DestroyChildren(ChildPanel);
        chosen.DisplayNewChild();
        foreach (var shape in RoomList2)
            shape.ShowSecondRow(shape.SceneObject.Name == SelectedPlane);
    }

    /// <summary>From the sizes back to the shapes.</summary>
    public void BackToShapes()
    {
        SecondPanel.SetActive(false);
        TurnHint?.SetActive(false);
        FirstPanel.SetActive(true);
    }

    /// <summary>Makes the size button for the <paramref name="index"/>th size of a shape; the first is chosen at once.</summary>
    public void MakeSizeButton(GenericFP_Menu_ParentButton shape, VariantType size, int index)
    {
        var button = shape.ChildPrefab.Instantiate(ChildPanel).Require<GenericFP_Menu_ChildButton>();
        button.SceneObject.SetActive(true);
        button.SceneObject.Name = button.Name.Value = size.title ?? "";
        var area = (size.builtUpAreaFormatted ?? "") + (size.builtUpAreaDimension ?? "");
        button.Dimension.SceneObject.SetActive(area != "");
        button.Dimension.Value = area;
        (button.NewChildInfo, button.ParentImage) = (size, shape.SceneObject);
        size.Shape = shape.ShapeName;
        if (index == 0)
            button.NewPress();
    }

    /// <summary>Shows the size's room model for turning, if it has one.</summary>
    public void Show(VariantType? size)
    {
        if (size?.RoomObject is not { } model)
        {
            Log.Warning($"No room model shows the size {size?.builtAreaDimension}.");
            MainRotate?.rotTarget = null;
            return;
        }
        model.SetActive(true);
        MainRotate?.rotTarget = model.Transform;
    }

    public void NextScene()
    {
        var chosen = ChildPanel
            .Children.Select(child => child.SceneObject.Get<GenericFP_Menu_ChildButton>())
            .FirstOrDefault(button => button is { IsSelected: true });
        Model = SceneManager.FindWithTag("Clone");
        if (Model == null || chosen?.NewChildInfo is not { } size)
        {
            ToastCanvas.Error("This size cannot be shown. Please choose another.");
            return;
        }
        FadeCoverOut(1);
        CallAfter(1, CloseLoading);
        WalledItem_Starter.instance?.Starting();
        var record = CoordinateManager.Instance.GenericRoomData;
        (record.Shape, record.Dimension) = (
            size.Shape,
            size.builtUpArea.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        ConfirmPanel.SetActive(false);
        AssistButton?.SetActive(false);
        SceneObject.SetActive(false);
    }

    /// <summary>Readies the chosen model for placement: which parts hide while it runs, and which turn the room.</summary>
    public void PlaceDoorWindow() => ReadyForPlacement(Model);

    /// <inheritdoc cref="PlaceDoorWindow"/>
    public static void ReadyForPlacement(SceneObject? model)
    {
        if (model == null || WalledItem_PlacementManager.instance is not { } placement)
            return;
        foreach (var part in model.Transform.Children.Select(child => child.SceneObject))
        {
            var name = part.Name.ToLowerInvariant();
            if (name.Contains("wall"))
            {
                if (name.Contains("thick_wall") || name.Contains("outside_wall"))
                    placement.WallToHide.Add(part);
                part.GetOrAdd<RotateXY>();
            }
            else if (name.Contains("ceiling"))
                placement.WallToHide.Add(part);
            else if (name.Contains("floor"))
                part.GetOrAdd<RotateXY>();
            else if (name.Contains("midpoint"))
                part.Get<RotateXY>()?.DestroyComponentImmediate();
        }
    }

    public void HomeScene()
    {
        GenericMenuLoader.instance?.loadData(false);
        SceneObject.Destroy();
    }

    public void CloseLoading() => CloseCover(Loading);

    /// <summary>Shows the cover and fades it to <paramref name="alpha"/>; at the end it goes.</summary>
    public void FadeCoverOut(float seconds, float alpha = 0) => FadeCoverOut(Loading, seconds, alpha);

    /// <summary>Hides the cover, at its full opacity again for the next time.</summary>
    public static void CloseCover(CanvasGroup? cover)
    {
        if (cover == null)
            return;
        cover.SceneObject.SetActive(false);
        cover.Alpha = 1;
    }

    /// <inheritdoc cref="FadeCoverOut(float, float)"/>
    public static void FadeCoverOut(CanvasGroup? cover, float seconds, float alpha = 0)
    {
        if (cover == null)
            return;
        // On the cover itself, because the builder may be gone before the fade ends.
        cover.SceneObject.SetActive(true);
        cover.StartRoutine(FadeCover(cover, seconds, alpha));
    }

    private static IEnumerator FadeCover(CanvasGroup cover, float seconds, float alpha)
    {
        cover.SceneObject.SetActive(true);
        yield return cover.TweenAlpha(alpha, seconds);
        cover.SceneObject.SetActive(false);
        cover.Alpha = 1;
    }

    private IEnumerator ShowPickers()
    {
        rooms = [];
        yield return Wait.Until(() => objects.rooms.Count > 0);
        rooms = objects.rooms;
        ObjectDisplaying();
        ObjectDisplaying2();
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
        FadeCoverOut(1, 0.3f);
        GenericMenuLoader.LockLandscape();
    }

    private static GenericFP_Menu_ParentButton MakeShapeButton(
        SceneObject template,
        Transform row,
        Generic_RoomType shape
    )
    {
        var button = template.Instantiate(row).Require<GenericFP_Menu_ParentButton>();
        button.SceneObject.SetActive(true);
        button.SceneObject.Name = button.ShapeName = shape.Shape;
        button.LabelTxt.Value = shape.Shape;
        button.NewChild = shape.objects;
        return button;
    }
}
