namespace Halvora.Module.Bags;

/// <summary>The menu's prompt after a walk-through that added to the cart, and the manager that decides to show it.</summary>
internal static class CartPromptLayout
{
    public static SceneObject Build() =>
        Ui.Group<CartPromptManager>(
            "CartPrompt",
            prompt =>
                [
                    prompt.theCartPromptObj = Ui.Modal(
                            "CartPromptBox",
                            DialogLayout.Card(
                                DialogLayout.Emblem(Icons.CartOutline),
                                DialogLayout.Words(
                                    "Your cart has grown",
                                    "What you added during the walk-through is waiting in your cart."
                                ),
                                Ui.Button("OK").OnClick(prompt, static it => it.Close())
                            )
                        )
                        .Sorted(OverlayOrder.Dialogs)
                        .Hidden(),
                ]
        );
}
