namespace Halvora.Module.Viewer.Hud;

/// <summary>The sort orders of the HUD's canvases, back to front. Modal boxes lie above them all.</summary>
internal static class HudOrder
{
    public const int CharacterControl = 0;
    public const int ShowUnit = 5;
    public const int FurnitureAction = 10;
    public const int Navigation = 15;
    public const int Menu = 20;
    public const int Remarks = 25;
    public const int Painting = 30;
    public const int Hints = 35;
    public const int Panels = 50;
    public const int ProductPage = 60;
    public const int Help = 70;
    public const int Fade = 90;
}
