namespace Halvora.Module.Viewer.Bespoke;

/// <summary>The bespoke edition's bar, which switches between the walker's camera and the cinematic one.</summary>
public sealed class UI_DevBeSpokeCanvas : Component
{
    public const string WalkName = "Walk";

    /// <summary>What the "Walk" button says: the view toggle's "Walk" is beside it.</summary>
    public const string WalkLabel = "Explore";
    public const string CinematicName = "Cinematic";

    /// <summary>Each child is a <see cref="GenericButton"/>, which colours itself by its state.</summary>
    public Transform buttonList = null!;

    public SceneObject walkModeCamera = null!;

    private Camera? cinematicCamera;

    public static UI_DevBeSpokeCanvas? instance => Live<UI_DevBeSpokeCanvas>.Instance;

    public bool isWalk { get; private set; } = true;

    /// <summary>Highlights the pressed button.</summary>
    public void Click(GenericButton button)
    {
        foreach (var other in buttonList.GetAllInChildren<GenericButton>(includeInactive: true))
            other.IsOn = other == button;
    }

    public void isWalkingMode(bool walk)
    {
        isWalk = walk;
        walkModeCamera.SetActive(walk);
        cinematicCamera?.SceneObject.SetActive(!walk);
        Minimap.minimap?.DirectoryMain?.SetActive(walk);
        VR_UI_MainManager.instance?.canvas_CharacterControl.SetActive(walk);
    }

    /// <summary>
    /// Hands the camera back to the walker, as "Explore" does, when the cinematic tour has it: a new piece is put down
    /// before the walker, who then drags it.
    /// </summary>
    public void ReturnToWalking()
    {
        if (isWalk)
            return;
        isWalkingMode(true);
        if (buttonList.Find(WalkName)?.Get<GenericButton>() is { } walk)
            Click(walk);
    }

    public void CloseOpenButtonList(bool on)
    {
        buttonList.SceneObject.SetChildrenActive(on);
        if (cinematicCamera == null)
            buttonList.Find(CinematicName)?.SceneObject.SetActive(false);
        else if (!isWalk)
            LeaveCinematicView();
    }

    protected override void Awake() => Live<UI_DevBeSpokeCanvas>.Claim(this);

    protected override void Start()
    {
        cinematicCamera = FlyCamera.instance?.CinematicCameras;
        cinematicCamera?.SceneObject.SetActive(false);
        CloseOpenButtonList(on: true);
        buttonList.Find(WalkName)?.Get<Button>()?.Interactable = cinematicCamera != null;
    }

    protected override void Update()
    {
        VR_UI_MainManager.instance?.canvas_Remarks.SetActive(false);
        if (!isWalk)
            VR_UI_MainManager.instance?.canvas_CharacterControl.SetActive(false);
    }

    // The view toggle has handed the screen to another camera, which the cinematic one would go on drawing over.
    private void LeaveCinematicView()
    {
        isWalk = true;
        cinematicCamera?.SceneObject.SetActive(false);
        Minimap.minimap?.DirectoryMain?.SetActive(true);
        if (buttonList.Find(WalkName)?.Get<GenericButton>() is { } walk)
            Click(walk);
    }
}
