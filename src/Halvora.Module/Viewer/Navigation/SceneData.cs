namespace Halvora.Module.Viewer.Navigation;

/// <summary>The unit as the information panel reads it from the backend; what is absent stays absent.</summary>
public sealed class SceneData
{
    public string? title;
    public string? subTitle;
    public int? bedroom;
    public int? bathroom;
    public string? builtUpArea;
    public string? propertyProjectTitle;
}
