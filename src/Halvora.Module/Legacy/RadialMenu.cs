/*
 * Keeps a ring of buttons on screen around the selected piece. Enabling the ring spreads the
 * buttons out and places it, and LateUpdate places it again so that it follows the piece and the
 * camera. With nothing selected the ring stays where it was.
 */
namespace Halvora.Module.Legacy;

/// <summary>The ring of actions around the selected piece, kept inside a band of the view, with its title.</summary>
public sealed class RadialMenu : Component
{
    public Canvas? parentCanvas;
    public bool showIndicator;
    public Image? Indicator;
    public Camera? UICam;
    public float minX = 0.2f;
    public float maxX = 0.8f;
    public float minY = 0.25f;
    public float maxY = 0.75f;
    public float radius = 140;
    public List<RectTransform> buttons = [];
    public Text? selectedFurniture;

    private static FurnitureInfo? Piece =>
        FurnitureMovement.instance?.selectedFurniture?.Transform.GetInParent<FurnitureInfo>();

    public void Enable()
    {
        if (!SceneObject.ActiveInHierarchy)
            SceneObject.SetActive(true);
        if (Piece is { } piece)
            FitToScreen(piece.Transform.Position);
    }

    public void FitToScreen(Vector3 newPos)
    {
        if (!SceneObject.ActiveInHierarchy)
            SceneObject.SetActive(true);
        if ((UICam ?? Camera.Main) is { } eye)
        {
            var s = eye.WorldToScreenPoint(newPos);
            var view = eye.PixelRect;
            // Works in fractions of the view, so the band holds at any resolution. In a view 1000
            // pixels wide starting at 0, a piece at x = 950 gives 0.95, is clamped to maxX 0.8 and
            // puts the ring at 800.
            var v = (s.XY - view.Min) / view.Size;
            v = new Vector2(Math.Clamp(v.X, minX, maxX), Math.Clamp(v.Y, minY, maxY));
            var s2 = view.Min + v * view.Size;
            // The ring lives on an overlay canvas, where a world position is a screen pixel.
            this.RectTransform.Position = new Vector3(s2.X, s2.Y, 0);
        }
        selectedFurniture?.Value = Piece?.mPro_Info?.title ?? "";
    }

    public void ArrangeButtons()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            // Equal steps from the right-hand side: four buttons at radius 140 land at about (140,
            // 0), (0, 140), (-140, 0) and (0, -140).
            var angle = 2 * MathF.PI * i / buttons.Count;
            buttons[i].LocalPosition = new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0);
        }
    }

    public void ShowButtons() => buttons.ForEach(button => button.SceneObject.SetActive(true));

    protected override void OnEnable()
    {
        ArrangeButtons();
        Enable();
    }

    protected override void OnDisable()
    {
        // A ring put away under the finger may get no pointer exit, so the labels are hidden here.
        foreach (var button in buttons)
            button.GetInChildren<RadialButton>(true)?.DisableTextObject();
    }

    protected override void LateUpdate()
    {
        if (Piece is { } piece)
            FitToScreen(piece.Transform.Position);
    }
}
