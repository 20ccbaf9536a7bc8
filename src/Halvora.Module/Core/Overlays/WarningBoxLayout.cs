namespace Halvora.Module.Core.Overlays;

/// <summary>The look of the yes/no box. Every room scene holds one.</summary>
public static class WarningBoxLayout
{
    // The component stays active above the hidden box, so that it wakes and can be found.
    public static SceneObject Build() =>
        Ui.Group<UI_UniversalWarningBox>(
            "UniversalWarningBox",
            box => [box.WarningBox = Ui.Modal("WarningBox", Card(box)).Hidden()]
        );

    // The disc is dark because callers tint the icon, white among other colours. Every question it asks undoes
    // work, so Yes is red like the other destructive answers.
    private static SceneObject Card(UI_UniversalWarningBox box) =>
        DialogLayout.Card(
            DialogLayout.Emblem(box.WarningIcn = DialogLayout.EmblemIcon(Icons.AlertOutline), Theme.Ink),
            box.title = Ui.Label(Theme.Heading).Centred(),
            Ui.Button("No", Theme.Secondary).OnClick(box, static it => it.Decline()),
            Ui.Button("Yes", Theme.Destructive).OnClick(box, static it => it.Accept())
        );
}
