namespace Halvora.Engine.Ui.Controls;

/// <summary>Lets at most one of the toggles below it be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click can turn the chosen toggle off again.</summary>
    public bool AllowsNone { get; set; }

    public void TurnOffAllBut(Toggle? chosen)
    {
        foreach (var toggle in GetAllInChildren<Toggle>(includeInactive: true))
            if (toggle != chosen)
                toggle.IsOn = false;
    }
}
