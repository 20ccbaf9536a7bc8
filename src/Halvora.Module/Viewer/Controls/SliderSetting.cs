using System.Globalization;

namespace Halvora.Module.Viewer.Controls;

/// <summary>One row of the <see cref="Settings"/>: a slider, its value in words, and the preference that stores it.</summary>
public sealed class SliderSetting : Component
{
    public string Key = "";
    public float Default;

    /// <summary>The value in force, which is the one that gets stored.</summary>
    public float Current;

    /// <summary>The slider's value is multiplied by this to be shown.</summary>
    public float ShownScale = 1;

    public string Format = "";
    public Slider Slider = null!;
    public Text ValueText = null!;

    private float shown = float.NaN;

    /// <summary>Moves the slider to the stored value, or to the default when none that is a number is stored.</summary>
    public void Restore()
    {
        var stored = Preferences.GetFloat(Key, Default);
        Slider.Value = float.IsFinite(stored) ? stored : Default;
    }

    protected override void Update()
    {
        if (Slider.Value == shown)
            return;
        shown = Slider.Value;
        ValueText.Value = (shown * ShownScale).ToString(Format, CultureInfo.InvariantCulture);
    }
}
