namespace Halvora.Engine.Ui.Typography;

/// <summary>A size of type in canvas units, with its weight and colour.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color);

public enum FontWeight
{
    Light,
    Regular,
    Medium,
    SemiBold,
    Bold,
}
