namespace Halvora.Module.Pages.Localisation;

/// <summary>Gives the label on its object the text of its key, once, when it starts.</summary>
public sealed class UI_LocalizationAttachment : Component
{
    public Text? textField;
    public string key = "";

    protected override void Start()
    {
        textField = Get<Text>();
        if (textField is not null)
            textField.Value = LocalizationSystem.GetLocalisedValue(key);
    }
}
