namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>Enters by hand the orbit camera's framing states, which nothing in the app enters, and reports them.</summary>
public sealed class OrbitFramingBench : Component
{
    public const float NearestZoom = 3;
    public const float FarthestZoom = 12;

    public Orbit Orbit = null!;
    public Transform Target = null!;
    public Text StatusText = null!;

    public void StartCheck() => Orbit.startAdjust();

    public void BackOff() => Orbit.adjustingStatus = OrbitStatus.BackingOff;

    public void CloseIn() => Orbit.adjustingStatus = OrbitStatus.ClosingIn;

    /// <summary>Back to turning by hand, with the zoom limits that the check set to nothing.</summary>
    public void OrbitAgain()
    {
        Orbit.adjustingStatus = OrbitStatus.Orbiting;
        Orbit.setDistanceValue(NearestZoom, FarthestZoom);
    }

    protected override void Update() =>
        StatusText.Value =
            $"{Orbit.adjustingStatus}, {Vector3.Distance(Orbit.Transform.Position, Target.Position):0.0} m from the block";
}
