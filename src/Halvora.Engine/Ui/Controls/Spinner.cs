namespace Halvora.Engine.Ui.Controls;

/// <summary>Turns its object clockwise for as long as it shows.</summary>
public sealed class Spinner : Component
{
    private const float DegreesPerSecond = 360;

    protected override void Update() => Transform.Rotate(new Vector3(0, 0, -DegreesPerSecond * Time.Delta));
}
