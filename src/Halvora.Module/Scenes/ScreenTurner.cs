namespace Halvora.Module.Scenes;

/// <summary>Turns the screen the way its scene is made for when the scene loads.</summary>
public sealed class ScreenTurner : Component
{
    public ScreenOrientation Orientation = ScreenOrientation.LandscapeLeft;

    protected override void Awake() => Screen.Orientation = Orientation;
}
