/*
 * Ties a slider and two text fields to the roughness of one material slot, shown as gloss. Start
 * and a new index read the material through getValue; sliderSet and input_endEdit write to it.
 * Both directions go through Slot, so an index outside the renderer's materials changes no
 * material.
 */
using System.Globalization;

namespace Halvora.Module.Tools.Harnesses;

/// <summary>Reads and sets the gloss of one material slot of a renderer's own materials.</summary>
public sealed class Test_MaterialChecking : Component
{
    /// <summary>The gloss last read or set, shared by every checker of the world.</summary>
    public static float currentValue
    {
        // Kept in a WorldSystem and not in a static field, so that each world has a value of its
        // own.
        get => World.Current.Get<Shared>().Value;
        set => World.Current.Get<Shared>().Value = value;
    }

    public int index;
    public MeshRenderer targetRenderer = null!;
    public Text matText = null!;
    public InputField targetInputField = null!;
    public InputField indexInputField = null!;
    public Slider targetSlider = null!;

    private Material? Slot =>
        index >= 0 && index < targetRenderer.SharedMaterials.Length ? targetRenderer.OwnMaterial(index) : null;

    /// <summary>The gloss is what the lit shader's roughness leaves: 1 is a mirror, 0 is chalk.</summary>
    public void sliderSet(float value)
    {
        if (Slot is not { } material)
            return;
        currentValue = value;
        targetInputField.SetSilently(value.ToString("0.00", CultureInfo.InvariantCulture));
        // A value of 0.25 gives a roughness of 0.75, which getValue turns back into 0.25.
        material.Roughness = 1 - value;
    }

    public void input_endEdit(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            sliderSet(value);
    }

    public void indexValueCheck(string text)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var slot))
            return;
        // The index is kept even when no such slot exists: 5 on a renderer with two materials
        // leaves the controls as they were, and sliderSet does nothing until a valid index comes.
        index = slot;
        getValue();
    }

    public void getValue()
    {
        if (Slot is not { } material)
            return;
        currentValue = 1 - material.Roughness;
        targetSlider.SetSilently(currentValue);
        targetInputField.SetSilently(currentValue.ToString("0.00", CultureInfo.InvariantCulture));
        matText.Value = material.Name;
        indexInputField.SetSilently(index.ToString(CultureInfo.InvariantCulture));
        Log.Debug(targetRenderer.SceneObject.Name + "   " + material.Name + "   GET VALUE : " + currentValue);
    }

    protected override void Start() => getValue();

    private sealed class Shared : WorldSystem
    {
        public float Value;
    }
}
