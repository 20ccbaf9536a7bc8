namespace Halvora.Module.Tools.SpecialEnvironment;

/// <summary>
/// Names the special environment's two halves for whoever works on its panel: the staff sign-in that the sample unit
/// opens with, and the list of the merchant's designs. It does nothing of its own.
/// </summary>
public sealed class VLT_Testing : Component
{
    public SceneObject? Login;
    public SceneObject? Content;
}
