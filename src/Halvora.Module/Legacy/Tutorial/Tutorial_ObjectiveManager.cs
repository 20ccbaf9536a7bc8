namespace Halvora.Module.Legacy.Tutorial;

/// <summary>
/// The older tutorial's queue of objectives: it shows the instruction and enables the one control that the objective
/// at its head needs, and moves on when that objective's key is reported.
/// </summary>
public sealed class Tutorial_ObjectiveManager : Component
{
    public const string AllDone = "ALL Done ";

    public static Tutorial_ObjectiveManager? instance => Live<Tutorial_ObjectiveManager>.Instance;

    public List<ObjectiveData> myObjList = [];

    [Transient]
    public Queue<ObjectiveData> myObjQueue = new();

    public SceneObject? startTutorialPanel;
    public SceneObject? skipButtonObj;
    public SceneObject? msg_HowToLook;
    public SceneObject? msg_HowToMove;
    public SceneObject? msg_HowToAdd;
    public SceneObject? msg_HowToMove_Floor;
    public SceneObject? msg_HowToMove_Wall;
    public SceneObject? msg_HowToMove_Ceiling;
    public SceneObject? msg_TapAndHold_wall;
    public SceneObject? msg_TapAndHold_ceiling;
    public SceneObject? addFurnitureButton;
    public SceneObject? paintingButton;
    public SceneObject? msg_confirmPlacement;
    public Button? btn_confirmPlacement;
    public SceneObject? msg_startMove;
    public Button? btn_startMove;
    public SceneObject? msg_selectColor;
    public SceneObject? msg_HowToPaint_01;
    public SceneObject? msg_HowToPaint_02;
    public SceneObject? msg_Complete;
    public SceneObject? msg_dragging_floor;
    public SceneObject? msg_dragging_wall;
    public SceneObject? msg_dragging_ceil;
    public SceneObject? lookPad;
    public SceneObject? joyStick;
    public SceneObject? confirmationPanel;
    public SceneObject? msg_LeaveRoom;
    public float lookCounter;
    public float moveCounter;
    public bool looked;
    public bool moved;
    public string testStr = "";

    [Transient]
    private bool started;

    public string? Head => myObjQueue.TryPeek(out var head) ? head.theKey : null;

    public void completeObj(string inputKey)
    {
        if (myObjQueue.Count == 0 || myObjQueue.Peek().theKey != inputKey)
            return;
        myObjQueue.Dequeue();
        Refresh();
    }

    public void startTutorial()
    {
        startTutorialPanel?.SetActive(false);
        completeObj("welcome");
        skipButtonObj?.SetActive(true);
    }

    public void test() => completeObj(testStr);

    protected override void Awake() => Live<Tutorial_ObjectiveManager>.Instance ??= this;

    protected override void Start() => StartRoutine(Begin());

    // The room's controls arrive with its floors: the tutorial takes them up once they are there.
    private IEnumerator Begin()
    {
        yield return Wait.Until(() => UIManager.instance != null && InputManager.instance != null);
        Bind(UIManager.instance!);
        startTutorialPanel?.SetActive(true);
        skipButtonObj?.SetActive(false);
        addFurnitureButton?.SetActive(false);
        foreach (var objective in myObjList)
            myObjQueue.Enqueue(objective);
        started = true;
        Refresh();
    }

    private void Bind(UIManager hud)
    {
        lookPad ??= hud.Input_LookPad;
        joyStick ??= hud.Input_Joystick;
        confirmationPanel ??= hud.Selected_Furn_TransConfirmation;
        btn_confirmPlacement ??= confirmationPanel?.Transform.FindDeep("Yes")?.SceneObject.Get<Button>();
        btn_startMove ??= hud.Selected_Furn_ActButtons?.Transform.FindDeep("Move")?.SceneObject.Get<Button>();
        paintingButton ??= hud.PlayerActionButtons?.Transform.FindDeep("Paint")?.SceneObject;
    }

    private void Refresh()
    {
        addFurnitureButton?.Get<Button>()?.Interactable = false;
        if (myObjQueue.Count == 0)
        {
            Log.Debug(AllDone);
            GiveBack();
            return;
        }
        var key = myObjQueue.Peek().theKey;
        Log.Debug("Objective : " + key);
        ShowInstruction(key);
        if (key is "look" or "move")
        {
            UIManager.instance?.startMoving();
            confirmationPanel?.SetActive(false);
            looked |= key == "look";
            moved |= key == "move";
        }
        addFurnitureButton?.SetActive(key == "add");
        if (key == "add")
            addFurnitureButton?.Get<Button>()?.Interactable = true;
        // Once shown, the painting button stays.
        if (key == "paint")
            paintingButton?.SetActive(true);
        btn_confirmPlacement?.Interactable = key == "confirm";
        btn_startMove?.Interactable = key == "startMove";
        // The shop brings the piece already carried, with Yes and No; the step asks for the ring's Move, so the ring
        // shows instead, as No would show it.
        if (key == "startMove" && AppManager.instance is { currentMode: 2 })
            FurnitureMovement.instance?.CancelPlacement();
    }

    /// <summary>Each instruction, by the key of the objective that it explains.</summary>
    private (SceneObject? Message, string Key)[] Instructions =>
        [
            (msg_HowToLook, "look"),
            (msg_HowToMove, "move"),
            (msg_HowToAdd, "add"),
            (msg_HowToMove_Floor, "move_fur_floor_msg"),
            (msg_HowToMove_Wall, "move_fur_wall_msg"),
            (msg_HowToMove_Ceiling, "move_fur_ceil_msg"),
            (msg_confirmPlacement, "confirm"),
            (msg_startMove, "startMove"),
            (msg_TapAndHold_wall, "hold_to_select_wall"),
            (msg_TapAndHold_ceiling, "hold_to_select_ceil"),
            (msg_selectColor, "chooseColor"),
            (msg_HowToPaint_01, "selectWall_01"),
            (msg_HowToPaint_02, "selectWall_02"),
            (msg_Complete, "complete"),
            (msg_dragging_floor, "move_fur_floor"),
            (msg_dragging_wall, "move_fur_wall"),
            (msg_dragging_ceil, "move_fur_ceil"),
            (msg_LeaveRoom, "LeaveRoomNow"),
        ];

    /// <summary>Shows the instruction of the objective with that key and hides the others; with no key, hides them all.</summary>
    private void ShowInstruction(string? key)
    {
        foreach (var (message, its) in Instructions)
            message?.SetActive(its == key);
    }

    /// <summary>
    /// Once the last objective is done, the room is the user's: every control that an objective held back works
    /// again, the look pad and stick stay, and no instruction or button of the tutorial is left standing.
    /// </summary>
    private void GiveBack()
    {
        (looked, moved) = (true, true);
        btn_startMove?.Interactable = true;
        btn_confirmPlacement?.Interactable = true;
        ShowInstruction(null);
        skipButtonObj?.SetActive(false);
        addFurnitureButton?.SetActive(false);
    }

    protected override void Update()
    {
        if (!started)
            return;
        if (!looked)
            lookPad?.SetActive(false);
        if (!moved)
            joyStick?.SetActive(false);
        if (myObjQueue.Count == 0 || InputManager.instance?.PlayerInput is not { } walker)
            return;
        // The counters are never reset: a later objective of the same kind completes on its first frame.
        if (walker.LookInput != Vector2.Zero)
        {
            if (Head == "look")
                lookCounter += Time.Delta;
            if (lookCounter > 0.5f)
                completeObj("look");
        }
        if (walker.MoveInput != Vector3.Zero)
        {
            if (Head == "move")
                moveCounter += Time.Delta;
            if (moveCounter > 0.5f)
                completeObj("move");
        }
    }
}
