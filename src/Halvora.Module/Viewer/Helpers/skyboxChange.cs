/*
 * Puts the chosen material into the scene's sky; if that material is not set, the present sky
 * stays.
 */
namespace Halvora.Module.Viewer.Helpers;

/// <summary>Switches the scene between two skies.</summary>
public sealed class skyboxChange : Component
{
    public Material? highResMat;
    public Material? lowResMat;

    public void setMat(bool isHighRes)
    {
        if ((isHighRes ? highResMat : lowResMat) is { } sky)
            Sky.Material = sky;
    }
}
