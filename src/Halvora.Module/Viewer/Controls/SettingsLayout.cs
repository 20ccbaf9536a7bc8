/*
 * Builds the settings component first and then a modal panel whose rows are stored in it, so that
 * Settings can restore, apply and reset the sliders without knowing the layout. Walking and
 * TopView each fill their part of the component while they build a column. Changes to the sliders
 * take effect when Done or the reset button calls Apply, not while they are dragged.
 */
namespace Halvora.Module.Viewer.Controls;

/// <summary>The control settings: the two that act on walking, beside the camera values.</summary>
internal static class SettingsLayout
{
    // The settings live apart from their panel, because they are restored while it is still closed.
    public static void AddTo(HudParts hud)
    {
        var settings = hud.Manager(new Settings { Controller = hud.Walker, LookPad = hud.LookPad });
        // Created ahead of the panel because it is placed inside it. The hiding is attached
        // afterwards, once there is a panel to hide.
        var done = Ui.Button("Done").OnClick(settings, static it => it.Apply());
        var panel = Ui.Modal(
            "SettingsPanel",
            Ui.Card(
                width: 1560,
                Ui.Label("Controls", Theme.Title),
                Ui.Row(Walking(settings).Width(500), Ui.VerticalDivider(), TopView(settings).Grow())
                    .Spacing(48)
                    .Stretched(),
                hud.DeveloperTools,
                Ui.Row(
                    Ui.Spacer(),
                    Ui.Button("Reset to default", Theme.Secondary).OnClick(settings, static it => it.ResetDefault()),
                    done.MinSize(240, Theme.TouchSize)
                )
            )
        );
        hud.SettingsPanel = panel;
        done.OnClickHide(panel);
        hud.Settings.OnClickShow(panel);
        hud.Dialogs.Containing(panel.Hidden());
    }

    /// <summary>
    /// Both rows must be assigned before Settings starts, because its Start restores and applies
    /// them. The walking speed's default is the constant that the walker itself is built with.
    /// </summary>
    private static SceneObject Walking(Settings settings) =>
        Ui.Column(
            Ui.Label("Walking", Theme.Heading),
            settings.WalkSpeed = InTenths(Row("Walk speed", "walkSpeed", 0.5f, 4, WalkerLayout.WalkSpeed)),
            settings.LookSensitivity = InTenths(Row("Look sensitivity", "lookSensitivity", 0.2f, 3, 1)),
            Ui.Label("Walk with the joystick, the arrow keys or W, A, S and D. Drag to look around.", Theme.Detail)
        );

    /// <summary>
    /// The same list feeds the grid and Settings, so a row added here is also reset and stored with
    /// the others.
    /// </summary>
    private static SceneObject TopView(Settings settings)
    {
        settings.CameraValues =
        [
            Row("Vertical turn", "verRot", 50, 400, 200),
            Row("Horizontal turn", "horRot", 50, 400, 200),
            Row("Lowest angle", "minAngle", 0, 90, 30),
            Row("Highest angle", "maxAngle", 0, 90, 80),
            Row("Nearest zoom", "zoomMin", 1, 30, 5),
            Row("Farthest zoom", "zoomMax", 1, 30, 20),
            Row("Zoom speed", "zoomSensitivity", 1, 50, 10),
            Row("Zoom damping", "zoomDamp", 1, 20, 5),
            Row("Pan speed", "panSpeed", 1, 10, 3),
        ];
        return Ui.Column(
            Ui.Label("Camera", Theme.Heading),
            Ui.Grid(3, settings.CameraValues).Spacing(Theme.Margin),
            Ui.Label("For reference only: each home sets its own top view.", Theme.Detail)
        );
    }

    /// <summary>
    /// Changes only the text shown, not the value applied or stored: a walking speed of 1.6 reads
    /// 16.0.
    /// </summary>
    private static SliderSetting InTenths(SliderSetting setting)
    {
        (setting.ShownScale, setting.Format) = (10, ".0");
        return setting;
    }

    /// <summary>
    /// The key names the stored preference as well as the slider, so changing it loses what users
    /// have saved. Current starts at the standard, which gives a row a value to store even if
    /// nothing sets it later. F0 shows whole numbers.
    /// </summary>
    private static SliderSetting Row(string name, string key, float min, float max, float standard) =>
        Ui.For<SliderSetting>(setting =>
        {
            (setting.Key, setting.Default, setting.Current, setting.Format) = (key, standard, standard, "F0");
            return Ui.Column(
                    Ui.Row(
                            Ui.Label(name, Theme.Caption).OneLine().Grow(),
                            setting.ValueText = Ui.Label(
                                Theme.Caption with
                                {
                                    Weight = FontWeight.Bold,
                                    Color = Theme.Ink,
                                }
                            )
                        )
                        .Spacing(Theme.SmallGap),
                    setting.Slider = Ui.Slider(min, max, standard).Named(key).Labelled(name)
                )
                .Spacing(0);
        });
}
