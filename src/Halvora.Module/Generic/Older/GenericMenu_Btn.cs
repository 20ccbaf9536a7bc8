namespace Halvora.Module.Generic.Older;

/// <summary>A section or house button of the older generic menu, laid out in its scene.</summary>
public sealed class GenericMenu_Btn
{
    /// <summary>The id of the unit whose title it matched.</summary>
    public string ID = "";

    /// <summary>Matched against the units' titles: the button holds the unit whose title it contains.</summary>
    public string Title = "";

    /// <summary>Also the name of each of its three presses, by which the pressed one is known.</summary>
    public string Name = "";

    /// <summary>The selection mark.</summary>
    public Image ActiveImage = null!;
    public Button ActiveBtn = null!;

    /// <summary>Its parent carries the button's <see cref="GenericHouseBtn_HFP"/>.</summary>
    public Button Icon = null!;
    public Button Label = null!;
    public Text text = null!;

    /// <summary>Shows the picture of the matched unit's type.</summary>
    public RemoteImage? Picture;

    public IEnumerable<Button> Presses => [Icon, Label, ActiveBtn];

    public GenericHouseBtn_HFP? Card => Icon.Transform.Parent?.SceneObject.Get<GenericHouseBtn_HFP>();
}
