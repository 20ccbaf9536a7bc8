/*
 * Builds the box that CartPromptManager fills and shows when the menu starts, and sets the
 * manager's two fields for it along the way.
 */
namespace Halvora.Module.Bags;

/// <summary>The menu's word that the cart grew during the visit to a room.</summary>
internal static class CartPromptLayout
{
    /// <summary>
    /// Only the box starts hidden; the group that carries the manager stays active. Look has to run
    /// while the box is away, and Close switches off the box alone, so hiding the group instead
    /// would keep the prompt from starting.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Group<CartPromptManager>(
            "CartPrompt",
            prompt =>
                [
                    prompt.theCartPromptObj = Ui.Modal(
                            "CartPromptBox",
                            Ui.Card(
                                width: 760,
                                Ui.Stack(Ui.Icon(Icons.CartOutline, 64, Theme.AccentInk))
                                    .Size(120)
                                    .Background(Theme.AccentTint, Image.Round)
                                    .AlignSelf(Align.Centre),
                                Ui.Label("Added to your cart", Theme.Title).Centred(),
                                prompt.theCartPromptText = Ui.Label(Theme.Body).Tinted(Theme.Muted).Centred(),
                                Ui.Button("OK").OnClick(prompt, static p => p.Close())
                            )
                        )
                        // Above the menu's pages, which lie over ordinary modals.
                        .Sorted(OverlayOrder.Dialogs)
                        .Hidden(),
                ]
        );
}
