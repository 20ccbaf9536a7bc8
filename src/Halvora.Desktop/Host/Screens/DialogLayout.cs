/*
 * Builds the host's two modal boxes and returns their components, hidden until Ask or Show
 * activates them. Each panel is made by a callback that receives the component, so it can fill the
 * component's fields and point the buttons at its methods.
 */
namespace Halvora.Desktop.Host.Screens;

/// <summary>The host's boxes, which stand over its own pages and over the room alike.</summary>
internal static class DialogLayout
{
    private const float Width = 880;
    private const int MaxTextLength = 200;

    /// <summary>
    /// Each change of the text rechecks the confirm button, and submitting the field takes the same
    /// path as pressing Confirm, which ignores a blank text.
    /// </summary>
    public static TextDialog TextDialog() =>
        Modal<TextDialog>(dialog =>
            Ui.Card(
                Width,
                dialog.Title = Ui.Label(Theme.Title),
                dialog.Field = Ui.Field("")
                    .Also(field => field.CharacterLimit = MaxTextLength)
                    .OnChange(dialog, static (it, _) => it.ShowWhetherAnswered())
                    .OnSubmit(dialog, static (it, _) => it.Confirm()),
                Ui.Row(
                    Ui.Button("Cancel", Theme.Secondary).OnClick(dialog, static it => it.Cancel()),
                    dialog.ConfirmButton = Ui.Button("Confirm").OnClick(dialog, static it => it.Confirm())
                )
            )
        );

    public static Notice Notice() =>
        Modal<Notice>(notice =>
            Ui.Card(
                Width,
                notice.Title = Ui.Label(Theme.Title).Centred(),
                notice.Message = Ui.Label(Theme.Body).Tinted(Theme.Muted).Verbatim().Centred(),
                Ui.Button("OK").OnClick(notice, static it => it.Close())
            )
        );

    /// <summary>
    /// The component's type name doubles as the name of the modal.
    /// </summary>
    private static T Modal<T>(Func<T, SceneNode> panel)
        where T : Component, new() => Ui.Modal(typeof(T).Name, panel).Hidden().Require<T>();
}
