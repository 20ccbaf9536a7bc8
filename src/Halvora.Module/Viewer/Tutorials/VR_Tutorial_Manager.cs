namespace Halvora.Module.Viewer.Tutorials;

/// <summary>
/// Runs the tutorial room's steps: it watches the walker's look and move input, how far a chosen item is dragged and
/// how many surfaces are painted, and at the end returns to the design that was open, or to the menu.
/// </summary>
public sealed class VR_Tutorial_Manager : Component
{
    public const string Navigate = "Navigate";
    public const string Painting = "Painting";
    public const string DoneKey = "GameplayTutorial";
    public const string TranslucentMaterial = "Default-Translucent";
    private const string MenuRequester = "Back To Menu";
    private const float HardLook = 200;
    private const float Walked = 0.2f;
    private const double Dragged = 0.28;

    /// <summary>How far down the view tips to a new piece at most: a person looks at a chair, not at the floor.</summary>
    private const float PieceTilt = 25;

    /// <summary>The lowest share of the screen's height where a new piece's middle is seen clear of the item's bar.</summary>
    private const float LowestMiddle = 0.3f;

    public List<Tutorial> tutorials = [];

    /// <summary>The running part's steps that have not been shown yet.</summary>
    public List<Tutorial> tutorialsPart = [];

    /// <summary>What the tutorial's add button places.</summary>
    public SceneObject? ItemTemplate;

    public SceneObject? SelectedList;
    public SceneObject? VRShop;
    public Image BlackScene = null!;
    public FirstPersonController? Walker;
    public int Count;
    public bool isFreeze;
    public bool isPaint;
    public bool isLookAround;
    public bool CanMove;
    public int PaintCount;

    /// <summary>The frosted images of the tutorial's own panels, which share one copy of the translucent material.</summary>
    public List<Image> Image = [];

    /// <summary>Holds the tutorial's Paint button, which would lie over the paint picker's swatches.</summary>
    public SceneObject? PaintPlace;

    public Material? Translucent;
    public Vector3 position;
    public float Distance;
    public bool isMove;

    private bool isEnding;
    private VR_UI_MainManager? hud;
    private SceneObject?[] notTaught = [];

    public static VR_Tutorial_Manager? tutorial => Live<VR_Tutorial_Manager>.Instance;

    private static FurnitureC_MovementManager? Editor => FurnitureC_MovementManager.instance;

    public void StartLook(bool look) => isLookAround = look;

    public void StartPaint(bool paint)
    {
        if (paint)
            CallAfter(0.2f, ClosePaint);
        else
            isPaint = false;
    }

    public void ReleaseFreeze(bool freeze)
    {
        if (freeze)
        {
            isFreeze = true;
            return;
        }
        Distance = 0;
        CallAfter(0.1f, unfreeze);
    }

    /// <summary>Puts a copy of the item in the room, chosen for moving, and turns the view to it.</summary>
    public void SpawnObject(SceneObject template)
    {
        if (FurnitureManager.instance is not { EachFloorFurnitureParent: [var parent, ..] })
            return;
        var item = template.Instantiate(parent);
        if (VR_Tutorial_Start.instance is { ItemTitle.Length: > 0 } start)
            item.Get<FurnitureM_Main>()?.theFurnitureData().mPro_Details.title = start.ItemTitle;
        item.SetActive(true);
        Editor?.selectFurniture(item);
        // Its pivot is at its foot, on the floor: looking there would leave the view tipped down at the floor.
        if (item.Get<FurnitureM_Main>() is { fullList_Mesh: [_, ..] } model)
            LookAt(model.getCurrentBounds().Center);
        Editor?.button.SceneObject.SetActive(true);
        VRShop?.SetActive(false);
    }

    /// <summary>
    /// Looks at a new piece no steeper than a person would; where the walker stands so near it that it would then lie
    /// under the item's bar, straight at it.
    /// </summary>
    private void LookAt(Vector3 middle)
    {
        if (Walker is null)
            return;
        Walker.Face(middle, PieceTilt);
        if (Camera.Main is { } eye && eye.WorldToScreenPoint(middle).Y < Screen.Height * LowestMiddle)
            Walker.Face(middle);
    }

    public void UnselectedObject()
    {
        Editor?.currentFurniture?.m_Main.OffCollider();
        Editor?.unselectFurniture();
        isFreeze = true;
    }

    public void SlideInTab(RectTransform rect)
    {
        rect.SceneObject.SetActive(true);
        rect.TweenAnchoredX(-525.98f, 0.4f);
        SelectedList?.SetActive(true);
    }

    public void SlideOutTab(RectTransform rect)
    {
        rect.TweenAnchoredX(800, 0.4f);
        rect.SceneObject.SetActive(false);
        SelectedList?.SetActive(false);
    }

    public void SlideIn(RectTransform rect)
    {
        rect.SceneObject.SetActive(true);
        rect.TweenAnchoredX(0, 0.4f);
        SelectedList?.SetActive(false);
    }

    public void SlideOut(RectTransform rect)
    {
        rect.TweenAnchoredX(Screen.Width, 0.4f);
        SelectedList?.SetActive(true);
        rect.SceneObject.SetActive(false);
    }

    public void Nexttutorial()
    {
        if (tutorialsPart.Count == 0)
            return;
        if (tutorialsPart is [var last])
        {
            last.LastButton?.Clicked.Add(LastPoint);
            return;
        }
        Log.Debug("Next Tutorial");
        if (!isLookAround)
            Walker?.CanLook = false;
        var next = tutorialsPart[0];
        Show(next);
        if (next.target is { } target)
            next.Bubble.setUp(new bubbleMassage { targetRT = target, mainMsg = next.message }, Canvas.ScaleFactor);
        else
            next.Bubble.theText.Value = next.message;
        Advance();
    }

    public void NextMovetutorial()
    {
        if (tutorialsPart.Count == 0)
            return;
        Log.Debug($"{tutorialsPart[0].Bubble.SceneObject.Name}");
        Show(tutorialsPart[0]);
        Advance();
    }

    public void CheckPaintCount()
    {
        if (!isPaint)
            return;
        if (PaintCount == 1)
        {
            NextMovetutorial();
        }
        else if (PaintCount == 2)
        {
            CallAfter(0.5f, NextMovetutorial);
            isPaint = false;
        }
    }

    /// <summary>Fades to black, marks the tutorial done, and goes back to the unsaved design or else to the menu.</summary>
    public void LastPoint()
    {
        if (isEnding)
            return;
        isEnding = true;
        BlackScene.SceneObject.SetActive(true);
        BlackScene.TweenAlpha(1, 1);
        Preferences.SetString(DoneKey, "done");
        if (!TemporarySave.Exists)
        {
            backToMenu();
            return;
        }
        var text = File.ReadAllText(TemporarySave.FilePath);
        if (Json.Parse(text) is not { } json || TemporarySave.Read() is not { } document)
        {
            // Damaged unsaved work cannot be reopened; the menu is the only way on.
            Log.Warning("The temporary save could not be read, so the tutorial returns to the menu.");
            backToMenu();
            return;
        }
        Log.Debug($"###################{json}");
        VR_TempSaveFile.instance.LoadScene(document);
    }

    /// <summary>The load outlives this room, so the overlay's own object runs it.</summary>
    public void backToMenu() => LoadingUI.Instance.StartRoutine(BackToMenu());

    protected override void Awake() => Live<VR_Tutorial_Manager>.Claim(this);

    protected override void Start()
    {
        isFreeze = true;
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        if (Resources.Load<Material>(TranslucentMaterial) is { } material)
            Translucent = material.Copy();
        var part = VR_Tutorial_Start.instance?.TutorialPart ?? "";
        tutorialsPart = [.. tutorials.Where(step => part != "" && step.Part.Contains(part, StringComparison.Ordinal))];
        if (part.Contains(Navigate, StringComparison.Ordinal))
            isLookAround = true;
        else if (part.Contains(Painting, StringComparison.Ordinal))
            StartPaint(true);
        StartRoutine(AddController());
    }

    protected override void Update()
    {
        KeepHudToTheLesson();
        if (!isFreeze && Editor?.currentFurniture is { } item)
            FollowDrag(item.Transform);
        if (isLookAround)
            WatchLook();
        if (CanMove && Walker != null && Walker.MoveInput.Length() > Walked)
        {
            NextMovetutorial();
            CanMove = false;
        }
    }

    private static void Show(Tutorial step)
    {
        step.Bubble.Transform.Parent?.SceneObject.SetActive(true);
        step.Bubble.SceneObject.SetActive(true);
        step.EnableObject.SetActive(true);
        step.DisableObject.SetActive(false);
    }

    private static IEnumerator BackToMenu()
    {
        LoadingUI.Instance.ToggleFastLoading(true, MenuRequester);
        Log.Debug($"Back to Menu : {URLManager.menuScene_Name}");
        FloorMaterialLoader.instance?.reset();
        var load = SceneManager.Load(URLManager.menuScene_Name);
        Data_SaveLoad.instance?.coordinate = null;
        while (!load.IsDone)
        {
            LoadingUI.Instance.Loading(load, load.Progress, "Backing to Menu. . .");
            yield return null;
        }
        LoadingUI.Instance.ToggleFastLoading(false, MenuRequester);
    }

    // The room has no controller model of its own: it gets the walk-through's, as a room does, once its model is sorted.
    private IEnumerator AddController()
    {
        yield return Wait.Frames(3);
        yield return Wait.Until(() => FurnitureManager.instance != null);
        FurnitureManager.instance!.instantiateMFP();
        Walker = SceneManager.FindWithTag(FurnitureManager.PlayerTag)?.Get<FirstPersonController>();
        yield return Wait.Until(() => VR_UI_MainManager.instance != null);
        hud = VR_UI_MainManager.instance!;
        var actions = hud.canvas_FurnitureAction.Transform;
        notTaught =
        [
            hud.canvas_Menu,
            hud.canvas_FloorplanNavi,
            hud.canvas_Remarks,
            actions.FindDeep("ActionBar")?.SceneObject,
            actions.FindDeep("ViewToggle")?.SceneObject,
        ];
    }

    // Only the walking, the furniture's own bar and painting are part of the lesson; the guide gives the tips.
    private void KeepHudToTheLesson()
    {
        if (hud == null)
            return;
        notTaught.SetActive(false);
        PaintPlace?.SetActive(!hud.canvas_Painting.ActiveSelf);
        if (VR_HelpManager.instance is { isStuck: false } help)
            help.SetCounting(false);
    }

    private void Advance()
    {
        tutorialsPart.RemoveAt(0);
        Count++;
    }

    private void ClosePaint() => isPaint = true;

    private void unfreeze() => isFreeze = false;

    private void FollowDrag(Transform item)
    {
        if (Touches.Began)
        {
            Distance = 0;
            position = item.Position;
            isMove = true;
        }
        else if (Touches.Ended && isMove)
        {
            isMove = false;
            Log.Debug($"{item.Position}");
            Distance = Vector3.Distance(position, item.Position);
            if (Distance > Dragged)
            {
                Nexttutorial();
                isFreeze = true;
            }
        }
    }

    private void WatchLook()
    {
        Walker?.CanLook = true;
        if (Walker is null || Walker.LookInput.Length() <= HardLook)
            return;
        CallAfter(2, Nexttutorial);
        isLookAround = false;
        CanMove = true;
    }
}
