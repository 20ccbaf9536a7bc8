/*
 * Turns button clicks into calls on FlutterMessenger, looked up anew at each click;
 * DevelopmentLoadsScene builds the buttons and sets ProjectId. Only MyProject takes typed input,
 * and it checks that before calling.
 */
namespace Halvora.Module.Tools.DevelopmentLoads;

/// <summary>Runs the bridge's development loads from the buttons of its page.</summary>
public sealed class DevelopmentLoadsPage : Component
{
    public InputField ProjectId = null!;

    private static FlutterMessenger Bridge => FlutterMessenger.Instance;

    public void Generic() => Bridge.loadGenericCall();

    public void MyRoom() => Bridge.testMyRoom();

    public void BasicDesign() => Bridge.testVRBasic();

    /// <summary>
    /// The kit buttons count from 1 and the bridge from 0, so "Kit design 1" passes 0.
    /// </summary>
    public void KitDesign1() => Bridge.testVRPro(0);

    public void KitDesign2() => Bridge.testVRPro(1);

    public void KitDesign3() => Bridge.testVRPro(2);

    public void KitDesign4() => Bridge.testVRPro(3);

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
