namespace Halvora.Engine.Ui;

/// <summary>Cuts everything below its object off at the object's rectangle, for the eye and the pointer.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }
}
