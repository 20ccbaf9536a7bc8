namespace Halvora.Module.Viewer.Tutorials;

/// <summary>Names the part of the tutorial that this scene runs: "Navigate" or "Painting".</summary>
public sealed class VR_Tutorial_Start : Component
{
    public string TutorialPart = "";

    /// <summary>What the item that the tutorial places is called: it is no shop product, so nothing else names it.</summary>
    public string ItemTitle = "";

    public static VR_Tutorial_Start? instance => Live<VR_Tutorial_Start>.Instance;

    protected override void Awake() => Live<VR_Tutorial_Start>.Claim(this);
}
