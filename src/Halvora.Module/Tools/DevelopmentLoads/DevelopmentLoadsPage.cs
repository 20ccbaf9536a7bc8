namespace Halvora.Module.Tools.DevelopmentLoads;

/// <summary>Runs the bridge's development loads from the buttons of its page.</summary>
public sealed class DevelopmentLoadsPage : Component
{
    public InputField ProjectId = null!;

    private static FlutterMessenger Bridge => FlutterMessenger.Instance;

    public void Generic() => Bridge.loadGenericCall();

    public void MyRoom() => Bridge.testMyRoom();

    public void BasicDesign() => Bridge.testVRBasic();

    public void KitDesign() => Bridge.testVRPro(0);

    public void SampleScene() => Bridge.testSampleScene();

    public void AdditiveScene() => Bridge.loadAdditiveScene();

    public void MyProject()
    {
        if (ProjectId.Value.Trim() is { Length: 24 } uid && uid.All(char.IsAsciiHexDigit))
            Bridge.loadMYPROJECT(uid);
        else
            ToastCanvas.Error("A design id has 24 hexadecimal digits.");
    }
}
