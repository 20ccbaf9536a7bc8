namespace Halvora.Module.Floorplan.Painting;

/// <summary>Paint mode: a tap paints a surface, a long press resets it, and a history takes paints back.</summary>
public sealed class PaintManager : Component
{
    public const float holdTimeLimit = 0.35f;

    private const float TapPixels = 10;
    private const float Reach = 100;

    /// <summary>The selected finish. One with an empty name stands for "nothing chosen yet".</summary>
    public ColorData? currentColorData;

    public bool paintingMode;

    /// <summary>"Wall", "Floor" or "Ceiling".</summary>
    public string paintingLayer = "";

    /// <summary>The selection at the last press. A press is void once the selection has changed.</summary>
    public ColorData? colorData_old;

    public SceneObject? PreviewObject;
    public Image? PreviewImage;
    public screenSpaceToMousePosition? uiBlocker;
    public screenSpaceToMousePosition? uiBottomBlocker;

    private Wall_Infor? theWallInfor;
    private Vector2 mousePosition_old;
    private float holdChecking_holdTime;
    private bool isHolding;
    private bool reallyHolding;

    public static PaintManager? instance => Live<PaintManager>.Instance;

    /// <summary>Each paint leaves two records: the surface before it and after it.</summary>
    public List<paintRecord> paintRecordsList { get; } = [];

    /// <summary>It may lie outside the records, where a step applies nothing.</summary>
    public int currentPaintRecords_Index { get; private set; }

    public bool CanUndo => paintRecordsList.Count >= 2 && currentPaintRecords_Index > 0;

    public bool CanRedo => currentPaintRecords_Index < paintRecordsList.Count - 1;

    private bool IsStillTheSamePress =>
        Vector2.Distance(Touches.Position, mousePosition_old) < TapPixels && currentColorData == colorData_old;

    /// <summary>Drops whatever was undone, and adds the record unless it is the last one already.</summary>
    public void pushNewRecord(string wallInfor_uid, string? colorData_uid, string? colorData_product)
    {
        var record = new paintRecord(wallInfor_uid, colorData_uid, colorData_product);
        if (paintRecordsList is [.., var last] && last == record)
        {
            Log.Debug($"Record : {colorData_product}  Exist");
            return;
        }
        while (paintRecordsList.Count > Math.Max(1, currentPaintRecords_Index))
            paintRecordsList.RemoveAt(paintRecordsList.Count - 1);
        paintRecordsList.Add(record);
        currentPaintRecords_Index = paintRecordsList.Count;
    }

    /// <summary>A paint that follows undoing everything begins a new history.</summary>
    public void ForgetHistoryIfAllUndone()
    {
        if (currentPaintRecords_Index == 0)
            ForgetHistory();
    }

    public void undo() => Step(-1);

    public void redo() => Step(1);

    /// <summary>Resets every wall, floor and ceiling, but only in paint mode.</summary>
    public void resetAllPainting()
    {
        if (paintingMode)
            RestoreAll();
    }

    /// <summary>
    /// The paint screen's own confirmed "Reset all". That screen shows its modes with paint mode still off until a kind
    /// of surface is chosen, and a reset that the user confirmed there must not quietly do nothing.
    /// </summary>
    public void RestoreAll()
    {
        if (FloorPlan_Manager.instance is not { } plan)
            return;
        foreach (
            var surface in FloorPlan_Manager.SurfacesOf([.. plan.List_Wall, .. plan.List_Floor, .. plan.List_Ceiling])
        )
            surface.resetPaint();
        ForgetHistory();
    }

    /// <summary>Gives the selected finish to every surface of the kind that is being painted.</summary>
    /// <summary>Every surface of the kind being painted takes the chosen finish; without one, a single toast says so.</summary>
    public void paintAllWall()
    {
        if (!paintingMode || currentColorData is null)
            return;
        if (currentColorData.colorName == "")
        {
            ToastCanvas.Error("Please select a Color.");
            return;
        }
        var parts = FloorPlan_Manager.instance?.ModuleCollection.GetValueOrDefault(paintingLayer);
        foreach (var surface in FloorPlan_Manager.SurfacesOf(parts ?? []))
            selected(surface);
    }

    public void selected(Wall_Infor selectedWall)
    {
        if (!paintingMode || currentColorData is null)
            return;
        if (currentColorData.colorName == "")
            ToastCanvas.Error("Please select a Color.");
        else
            selectedWall.paintAction(currentColorData);
    }

    public void startHolding() => isHolding = true;

    public void endHolding() => (holdChecking_holdTime, isHolding, reallyHolding) = (0, false, false);

    /// <summary>Whether a press at the pointer is meant for the room.</summary>
    public bool isOK() =>
        !Touches.IsOverInterface
        && uiBlocker?.isOnTheRight(Touches.Position.X) != true
        && uiBottomBlocker?.isUnderHeight(Touches.Position.Y) != true
        && UI_UniversalWarningBox.warning is not { WarningBox.ActiveSelf: true }
        && VR_Tutorial_Manager.tutorial is not { isPaint: false };

    protected override void Awake() => Live<PaintManager>.Instance ??= this;

    protected override void OnEnable()
    {
        ForgetHistory();
        UI_UniversalWarningBox.warning?.WarningBox.SetActive(false);
    }

    protected override void Update()
    {
        if (!paintingMode)
        {
            endHolding();
            return;
        }
        if (Touches.Began && isOK())
            Press();
        if (isHolding && !reallyHolding)
            Hold();
        if (Touches.Ended)
            Release();
    }

    private static bool Shows(Wall_Infor surface, paintRecord record) =>
        (surface.getCurrentRecord().color_productCode ?? "") == (record.color_productCode ?? "");

    private void ForgetHistory()
    {
        paintRecordsList.Clear();
        currentPaintRecords_Index = 0;
    }

    private void Press()
    {
        PreviewObject?.SetActive(false);
        (mousePosition_old, colorData_old) = (Touches.Position, currentColorData);
        theWallInfor = SurfaceUnderPointer(withStairs: true) ?? theWallInfor;
        startHolding();
    }

    private void Hold()
    {
        holdChecking_holdTime += Time.Delta;
        if (holdChecking_holdTime <= holdTimeLimit)
            return;
        reallyHolding = true;
        Log.Debug("Hold Confirm");
        if (IsStillTheSamePress && SurfaceUnderPointer(withStairs: false) is { } surface && surface == theWallInfor)
            ResetHeld(surface);
    }

    // It adds no record, and only moves the position on.
    private void ResetHeld(Wall_Infor surface)
    {
        var isAllUndone = currentPaintRecords_Index == 0;
        if (isAllUndone && !DiffersFromFirstPaint(surface))
            return;
        surface.resetPaint();
        theWallInfor = null;
        currentPaintRecords_Index = isAllUndone ? paintRecordsList.Count : currentPaintRecords_Index + 1;
    }

    private bool DiffersFromFirstPaint(Wall_Infor surface) =>
        paintRecordsList is [{ color_productCode.Length: > 0 } first, ..]
        && first.wall_uid == surface.id
        && !Shows(surface, first);

    private void Release()
    {
        if (isHolding && !reallyHolding && IsStillTheSamePress && SurfaceUnderPointer(withStairs: true) is { } surface)
            Tap(surface);
        endHolding();
    }

    private void Tap(Wall_Infor surface)
    {
        if (surface == theWallInfor)
        {
            selected(surface);
            theWallInfor = null;
        }
        if (VR_Tutorial_Manager.tutorial is not { } tutorial)
            return;
        if (tutorial.isPaint)
        {
            tutorial.PaintCount++;
            tutorial.CheckPaintCount();
        }

        // The tutorial asks for different walls, so this one is put out of reach.
        surface.SceneObject.Layer = Layers.Default;
    }

    private Wall_Infor? SurfaceUnderPointer(bool withStairs)
    {
        var layer = Layers.NumberOf(paintingLayer);
        if (layer < 0 || Camera.Main is not { } camera)
            return null;
        var mask = withStairs && layer == Layers.Floor ? Layers.Mask(layer, Layers.Stair) : Layers.Mask(layer);
        return Cast.Ray(camera.ScreenPointToRay(Touches.Position), out var hit, Reach, mask)
            ? hit.SceneObject.Get<Wall_Infor>()
            : null;
    }

    /// <summary>Moves through the history to the next record that its surface does not show, and applies that.</summary>
    private void Step(int direction)
    {
        var surfaces = FloorPlan_Manager.instance?.allWallInforCollection;
        while (true)
        {
            currentPaintRecords_Index += direction;
            Log.Debug($"{currentPaintRecords_Index} / {paintRecordsList.Count}");
            if (paintRecordsList.ElementAtOrDefault(currentPaintRecords_Index) is not { } record)
                return;
            if (surfaces?.GetValueOrDefault(record.wall_uid).OrNone() is not { } surface || Shows(surface, record))
                continue;
            if (string.IsNullOrEmpty(record.color_productCode))
                surface.resetPaint_noTrace();
            else if (PaintingLibary.instance?.GetColorData(record.color_productCode) is { } finish)
                surface.paintIt_notrace(finish);
            return;
        }
    }

    /// <summary>One state of one surface. Without a product code it is the starting finish.</summary>
    public sealed record paintRecord(string wall_uid, string? color_uid, string? color_productCode);
}
