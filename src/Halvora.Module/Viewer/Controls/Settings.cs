namespace Halvora.Module.Viewer.Controls;

/// <summary>
/// The control settings. Walking speed and look sensitivity are applied and outlive the run; the camera values are
/// shown, reset and stored, but act on nothing.
/// </summary>
public sealed class Settings : Component
{
    public FirstPersonController Controller = null!;
    public LookPad LookPad = null!;
    public SliderSetting WalkSpeed = null!;
    public SliderSetting LookSensitivity = null!;
    public List<SliderSetting> CameraValues = [];

    public static Settings? instance => Live<Settings>.Instance;

    private IEnumerable<SliderSetting> All => [WalkSpeed, LookSensitivity, .. CameraValues];

    public void Apply()
    {
        Controller.WalkSpeed = WalkSpeed.Current = WalkSpeed.Slider.Value;
        LookPad.Sensitivity = LookSensitivity.Current = LookSensitivity.Slider.Value;
        foreach (var setting in All)
            Preferences.SetFloat(setting.Key, setting.Current);
    }

    public void ResetDefault()
    {
        foreach (var setting in All)
            setting.Slider.Value = setting.Default;
        Apply();
    }

    protected override void Awake() => Live<Settings>.Instance ??= this;

    protected override void Start()
    {
        WalkSpeed.Restore();
        LookSensitivity.Restore();
        Apply();
    }
}
