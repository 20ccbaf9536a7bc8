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
        msg_HowToLook?.SetActive(key == "look");
        if (key == "look")
        {
            UIManager.instance?.startMoving();
            confirmationPanel?.SetActive(false);
            looked = true;
        }
        msg_HowToMove?.SetActive(key == "move");
        if (key == "move")
        {
            UIManager.instance?.startMoving();
            confirmationPanel?.SetActive(false);
            moved = true;
        }
        addFurnitureButton?.SetActive(key == "add");
        if (key == "add")
            addFurnitureButton?.Get<Button>()?.Interactable = true;
        msg_HowToAdd?.SetActive(key == "add");
        msg_HowToMove_Floor?.SetActive(key == "move_fur_floor_msg");
        msg_HowToMove_Wall?.SetActive(key == "move_fur_wall_msg");
        msg_HowToMove_Ceiling?.SetActive(key == "move_fur_ceil_msg");
        // Once shown, the painting button stays.
        if (key == "paint")
            paintingButton?.SetActive(true);
        msg_confirmPlacement?.SetActive(key == "confirm");
        btn_confirmPlacement?.Interactable = key == "confirm";
        msg_startMove?.SetActive(key == "startMove");
        btn_startMove?.Interactable = key == "startMove";
        // The shop brings the piece already carried, with Yes and No; the step asks for the ring's Move, so the ring
        // shows instead, as No would show it.
        if (key == "startMove" && AppManager.instance is { currentMode: 2 })
            FurnitureMovement.instance?.CancelPlacement();
        msg_TapAndHold_wall?.SetActive(key == "hold_to_select_wall");
        msg_TapAndHold_ceiling?.SetActive(key == "hold_to_select_ceil");
        msg_selectColor?.SetActive(key == "chooseColor");
        msg_HowToPaint_01?.SetActive(key == "selectWall_01");
        msg_HowToPaint_02?.SetActive(key == "selectWall_02");
        msg_Complete?.SetActive(key == "complete");
        msg_dragging_floor?.SetActive(key == "move_fur_floor");
        msg_dragging_wall?.SetActive(key == "move_fur_wall");
        msg_dragging_ceil?.SetActive(key == "move_fur_ceil");
        msg_LeaveRoom?.SetActive(key == "LeaveRoomNow");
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
        (
            (SceneObject?[])
                [
                    skipButtonObj,
                    addFurnitureButton,
                    msg_HowToLook,
                    msg_HowToMove,
                    msg_HowToAdd,
                    msg_HowToMove_Floor,
                    msg_HowToMove_Wall,
                    msg_HowToMove_Ceiling,
                    msg_TapAndHold_wall,
                    msg_TapAndHold_ceiling,
                    msg_confirmPlacement,
                    msg_startMove,
                    msg_selectColor,
                    msg_HowToPaint_01,
                    msg_HowToPaint_02,
                    msg_Complete,
                    msg_dragging_floor,
                    msg_dragging_wall,
                    msg_dragging_ceil,
                    msg_LeaveRoom,
                ]
        ).SetActive(false);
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
