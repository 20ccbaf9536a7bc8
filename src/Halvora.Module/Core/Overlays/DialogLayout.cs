namespace Halvora.Module.Core.Overlays;

/// <summary>The shape that every question and notice shares: an emblem, the words, and a row of buttons.</summary>
public static class DialogLayout
{
    private const float Width = 896;

    /// <summary>The card for a <c>Ui.Modal</c>. The button that the dialog hopes for goes last.</summary>
    public static SceneObject Card(SceneNode? emblem, SceneNode words, params Button[] buttons) =>
        Ui.Card(Width, emblem, words, Ui.Row(buttons));

    /// <summary>An icon on a disc of the accent's tint.</summary>
    public static SceneObject Emblem(Sprite icon) => Emblem(EmblemIcon(icon), Theme.AccentTint);

    public static SceneObject Emblem(Image icon, Color disc) =>
        Ui.Stack(icon).Named("Emblem").Size(120).Background(disc, Image.Round).AlignSelf(Align.Centre);

    public static Image EmblemIcon(Sprite icon) => Ui.Icon(icon, 64, Theme.AccentInk);

    /// <summary>A title over a sentence or two.</summary>
    public static SceneObject Words(string title, string text) =>
        Ui.Column(Ui.Label(title, Theme.Title).Centred(), Ui.Label(text).Tinted(Theme.Muted).Centred());
}
