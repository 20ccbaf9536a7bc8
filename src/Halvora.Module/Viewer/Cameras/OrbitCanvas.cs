using System.Globalization;

namespace Halvora.Module.Viewer.Cameras;

/// <summary>The client edition's tuning panel, on which a floor's offset and zoom limits are tried on the live camera.</summary>
public sealed class OrbitCanvas : Component
{
    private const float updateInterval = 2;

    public SceneObject theOnOffButton = null!;
    public SceneObject allUIObj = null!;

    /// <summary>How much a plus or minus button adds or takes away.</summary>
    public InputField input_Offset = null!;

    public InputField input_X = null!;
    public InputField input_Y = null!;
    public InputField input_Z = null!;
    public InputField input_Min = null!;
    public InputField input_Max = null!;

    private Orbit? currentOrbit;
    private bool onUI;

    public static OrbitCanvas? instance => Live<OrbitCanvas>.Instance;

    private Orbit? Usable => currentOrbit is { IsActiveAndEnabled: true } ? currentOrbit : null;

    public void tog()
    {
        onUI = !onUI;
        Refresh();
    }

    /// <summary>Moves a field by one step, up for 1 and down for -1, and applies it.</summary>
    public void Step(InputField field, int direction)
    {
        if (Usable == null || (Read(field), Read(input_Offset)) is not ({ } value, { } step))
            return;
        Write(field, MathF.Round(value + direction * step, 4));
        if (field == input_Min || field == input_Max)
            ApplyLimits();
        else
            ApplyOffset();
    }

    public void ApplyOffset()
    {
        if ((Read(input_X), Read(input_Y), Read(input_Z)) is ({ } x, { } y, { } z))
            Usable?.setOffsetValue(x, y, z);
    }

    public void ApplyLimits()
    {
        if ((Read(input_Min), Read(input_Max)) is ({ } min, { } max))
            Usable?.setDistanceValue(min, max);
    }

    public void resetValue()
    {
        ShowOffset(Vector3.Zero);
        ApplyOffset();
    }

    public void ResetRotation() => Usable?.resetRotation();

    protected override void Start()
    {
        if (!Live<OrbitCanvas>.Claim(this, keepAcrossLoads: true))
            return;
        input_Offset.Value = "0.1";
        CallAfter(0, Refresh, repeatEvery: updateInterval);
    }

    private static float? Read(InputField field) => CameraConfigData.Number(field.Value);

    private static void Write(InputField field, float value) =>
        field.Value = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>While its camera stays in use, the fields keep what was typed.</summary>
    private void Refresh()
    {
        if (Usable == null && (currentOrbit = SceneManager.FindComponent<Orbit>()) is { } found)
        {
            ShowOffset(found.targetOffset);
            Write(input_Min, found.minDistance);
            Write(input_Max, found.maxDistance);
        }
        theOnOffButton.SetActive(Usable != null && URLManager.isQRN);
        allUIObj.SetActive(Usable != null && onUI);
    }

    private void ShowOffset(Vector3 offset)
    {
        Write(input_X, offset.X);
        Write(input_Y, offset.Y);
        Write(input_Z, offset.Z);
    }
}
