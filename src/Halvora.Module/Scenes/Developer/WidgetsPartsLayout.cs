/*
 * Puts several small components on one card, each set up with just enough around it to show its
 * effect. The heart and the sliding panel are stored in the bench, whose methods their buttons
 * call. The check box, the bars and the chips work without the bench.
 */
namespace Halvora.Module.Scenes.Developer;

/// <summary>The widgets scene's card of small parts: switches of look, bars sized by others, a holder and a slide.</summary>
internal static class WidgetsPartsLayout
{
    public static SceneObject Build(WidgetsBench bench)
    {
        // Drawn as the outline, the same icon as offSprite, because the bench's isFavourite starts
        // false; the first press then fills it.
        var heart = Ui.Icon(Icons.HeartOutline, 56, Theme.Danger).Named("FavouriteHeart");
        var favourite = Ui.Pressable(heart, "Favourite")
            .OnClick(bench, static b => b.ToggleFavourite())
            .Sounding()
            .SceneObject.With(new ButtonSpriteSwitcher { onSprite = Icons.Heart, offSprite = Icons.HeartOutline });
        // With hands back the object and not the component, so the switcher is fetched again for
        // the bench.
        bench.Favourite = favourite.Get<ButtonSpriteSwitcher>()!;

        var gift = Ui.Checkbox("Gift wrap")
            .With(
                new ToggleChangeBackground
                {
                    onColor = Theme.AccentTint,
                    offColor = Color.Clear,
                    carryIntValue = 12,
                }
            );

        var target = Ui.Box(Theme.Line, Image.Round).Named("FullBar").Size(600, 24);
        // The width of 10 is only a start. At 0.5 of the target's 600 the bar comes to 300, half
        // of the grey one.
        var half = Ui.Box(Theme.Accent, Image.Round)
            .Named("HalfBar")
            .Size(10, 24)
            .With(new dimensionRectControl { targetRect = target.RectTransform, widthToRect = 0.5f });

        // The component sits on the holder, not on the chips, since it is the holder that goes
        // once the last chip is removed.
        var chips = Ui.Wrap(new[] { "Oak", "Walnut", "Ash" }.Select(Chip)).Named("ChipHolder").With<ScriptDestroyer>();
        var slide = Ui.Row(
                Ui.Icon(Icons.TruckDeliveryOutline, color: Theme.AccentInk),
                Ui.Label("On its way", Theme.Strong)
            )
            .Named("SlidingPanel")
            .Padding(Theme.LargeGap, Theme.Gap)
            .Background(Theme.AccentTint, Theme.SmallRadius);
        // The bench animates this same panel both ways; the track it is placed in below stays put.
        bench.Sliding = slide.RectTransform;

        return Ui.Card(
                Ui.Label("Small parts", Theme.Heading),
                Ui.Row(favourite, Ui.Label("Favourite", Theme.Body), Ui.Spacer(), gift),
                Ui.Label("Half of the grey bar:", Theme.Detail),
                Ui.Column(target, half).Spacing(Theme.SmallGap),
                Ui.Label("Remove the chips; their holder goes with the last.", Theme.Detail),
                chips,
                Ui.Row(
                    Ui.Button("Slide out", Theme.Secondary).OnClick(bench, static b => b.SlidePanel(false)).Sounding(),
                    Ui.Button("Slide in", Theme.Secondary).OnClick(bench, static b => b.SlidePanel(true)).Sounding()
                ),
                Ui.Node("SlideTrack", slide.Anchor(Align.Left)).Height(96)
            )
            .Named("SmallParts");
    }

    /// <summary>
    /// Removes whatever the event system has as selected, so it relies on the press having selected
    /// the chip. With nothing selected, nothing happens.
    /// </summary>
    private static SceneNode Chip(string name) =>
        Ui.Chip(name, Icons.Close).Named(name).OnClick(static () => EventSystem.CurrentSelected?.Destroy()).Sounding();
}
