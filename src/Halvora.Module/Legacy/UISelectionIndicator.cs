/*
 * Frames the selected piece of furniture on screen by placing four marks at the corners of its
 * projected bounds. LateUpdate drives it each frame: it reads the selection from
 * FurnitureMovement, hides the marks unless isFront passes and the piece is visible, then projects
 * the first mesh found under the selection and sizes the marks from the resulting rectangle.
 */
namespace Halvora.Module.Legacy;

/// <summary>Four corner marks that frame the selected piece on screen and grow with the share of it that it covers.</summary>
public sealed class UISelectionIndicator : Component
{
    public Camera? theCam;
    public RectTransform? topleft;
    public RectTransform? topright;
    public RectTransform? bottomleft;
    public RectTransform? bottomright;
    public RectTransform? rectCanvas;
    public float scaleFactor = 200;

    /// <summary>
    /// Allocated on first use and refilled on later calls, so the per-frame projection needs no new
    /// array.
    /// </summary>
    [Transient]
    private Vector3[]? screenSpaceCorners;

    public static UISelectionIndicator? instance => Live<UISelectionIndicator>.Instance;

    private static FurnitureInfo? Piece =>
        FurnitureMovement.instance?.selectedFurniture?.Transform.GetInParent<FurnitureInfo>();

    /// <summary>
    /// A positive dot product puts the centre of the bounds ahead of the camera; without a piece or
    /// a main camera the answer is false.
    /// </summary>
    public bool isFront()
    {
        if (Piece is not { } piece || Camera.Main is not { } eye)
            return false;
        var centre = piece.getCurrentBound().Center;
        return Vector3.Dot(centre - eye.Transform.Position, eye.Transform.Forward) > 0;
    }

    /// <summary>
    /// Switches the children only, so this object stays active and LateUpdate can show them again.
    /// </summary>
    public void childActivation(bool activate)
    {
        foreach (var child in Transform.Children)
            child.SceneObject.SetActive(activate);
    }

    public Rect RendererBoundsInScreenSpace(MeshRenderer r) => RendererBoundsInScreenSpace(r.Bounds);

    public Rect RendererBoundsInScreenSpace(Bounds box)
    {
        theCam = Camera.Main;
        screenSpaceCorners ??= new Vector3[8];
        return theCam is null ? default : FurnitureController.ScreenRect(theCam, box, screenSpaceCorners);
    }

    public float getDistance() => 0;

    protected override void Start() => Live<UISelectionIndicator>.Instance = this;

    protected override void LateUpdate()
    {
        var selected = FurnitureMovement.instance?.selectedFurniture;
        if (selected == null || !isFront() || Piece?.hideVisual == true)
        {
            childActivation(false);
            return;
        }
        childActivation(true);
        if (selected.GetInChildren<MeshRenderer>() is not { } renderer)
            return;
        var r = RendererBoundsInScreenSpace(renderer);
        Place(topleft, r.X, r.Y + r.Height);
        Place(topright, r.X + r.Width, r.Y + r.Height);
        Place(bottomleft, r.X, r.Y);
        Place(bottomright, r.X + r.Width, r.Y);
        var canvas = rectCanvas?.Size ?? Screen.Size;
        // Averages the covered shares of width and height: half the width and a quarter of the
        // height give 200 * 0.75 * 0.5 = 75.
        var size = scaleFactor * (r.Width / canvas.X + r.Height / canvas.Y) * 0.5f;
        foreach (var marker in (RectTransform?[])[topleft, topright, bottomleft, bottomright])
            marker?.SizeDelta = new Vector2(size);
    }

    private static void Place(RectTransform? marker, float x, float y) => marker?.Position = new Vector3(x, y, 0);
}
