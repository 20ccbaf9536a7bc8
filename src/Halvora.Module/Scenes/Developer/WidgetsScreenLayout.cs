/*
 * Yields two cards that share one Test_ScreenOrientation: switches for the ways auto-rotation may
 * take, and buttons that turn the screen at once. The panel is attached to the first card only,
 * but the buttons of the second act on it too. Being an iterator, it fills the panel's and the
 * bench's fields only as the cards are drawn from it.
 */
namespace Halvora.Module.Scenes.Developer;

/// <summary>The orientation test panel: which ways auto-rotation may take, and buttons that turn the screen now.</summary>
internal static class WidgetsScreenLayout
{
    public static IEnumerable<SceneNode> Build(WidgetsBench bench)
    {
        // Made before any control, because each control's action takes it as an argument and most
        // controls are stored in its fields.
        var panel = new Test_ScreenOrientation();
        // All four start on, and OnChange returns the switch, so the assignment stores the
        // finished control.
        var toggles = Ui.Column(
                panel.landscapeLeft = Ui.Switch("Landscape left", true)
                    .OnChange(panel, static (p, on) => p.LandscapeLeft(on)),
                panel.landscapeRight = Ui.Switch("Landscape right", true)
                    .OnChange(panel, static (p, on) => p.LandscapeRight(on)),
                panel.PortraitT = Ui.Switch("Portrait", true).OnChange(panel, static (p, on) => p.Portrait(on)),
                panel.upsideDownPotrait = Ui.Switch("Upside down", true)
                    .OnChange(panel, static (p, on) => p.UpsideDownPortrait(on))
            )
            .Named("ToggleList");
        // Covers the four switches above; "Every way" stands outside this list and isn't kept in a
        // field.
        panel.ToggleList = toggles.Transform;
        yield return Ui.Card(
                Ui.Label("", Theme.Heading).Localised("widgets_orientation"),
                Ui.Label("Auto-rotation may turn the screen to:", Theme.Detail),
                toggles,
                Ui.Switch("Every way", true).OnChange(panel, static (p, on) => p.AutoRotation(on)),
                bench.Orientations = Ui.Label("", Theme.Detail).Named("Orientations")
            )
            .With(panel);
        // These call the overloads without a flag: Portrait() turns the screen, where Portrait(on)
        // belongs to the switch. The button fields stay unset until this second card is asked for.
        yield return Ui.Card(
            Ui.Label("Turn the screen now", Theme.Heading),
            Ui.Wrap(
                Ui.Button("Auto-rotate", Theme.Secondary).OnClick(panel, static p => p.ClickAutoRoation()).Sounding(),
                panel.landscapeLeftBtn = Ui.Button("Landscape left", Theme.Secondary)
                    .OnClick(panel, static p => p.ClickLandscapeLeft())
                    .Sounding(),
                panel.landscapeRightBtn = Ui.Button("Landscape right", Theme.Secondary)
                    .OnClick(panel, static p => p.ClickLandscapeRight())
                    .Sounding(),
                panel.portraitBtn = Ui.Button("Portrait", Theme.Secondary)
                    .OnClick(panel, static p => p.Portrait())
                    .Sounding(),
                panel.upsideDownPotraitBtn = Ui.Button("Upside down", Theme.Secondary)
                    .OnClick(panel, static p => p.UpsideDownPortrait())
                    .Sounding()
            )
        );
    }
}
