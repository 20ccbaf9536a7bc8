/*
 * Builds the picker's page as one portrait canvas and leaves most of its behaviour to components
 * that outlive or sit inside it. The drop-down is built without options and the open button
 * without a handler: BareUnitLoader searches the "bareunit" scene for them by name, keeps the
 * drop-down, fills it and adds LoadScene to the button. The sign-in card keeps itself up to date
 * through SignInStatus, and only Relogin is wired here.
 */
namespace Halvora.Module.Tools.BareUnit;

/// <summary>The picker's page: the build's scenes, the way into one, the sign-in and the last log lines.</summary>
internal static class BareUnitLayout
{
    /// <summary>
    /// The name "LoadSceneBtn" is a contract with BareUnitLoader.FixedUpdate, which looks it up as
    /// text; after a rename here alone the button would still show but open nothing. Relogin reads
    /// BareUnitLoader.Instance when clicked, so the page can be built before the loader is ready.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Canvas(
                "BareUnit",
                10,
                Ui.Page(
                        "Picker",
                        Ui.Column(
                            Ui.Row(
                                Ui.Label("Staff scenes", Theme.Display).Grow(),
                                DeveloperSceneLayout.InspectorPlace()
                            ),
                            Ui.Label(
                                "Every scene of this build, in build order. A staff scene's Menu button brings you back here.",
                                Theme.Detail
                            )
                        ),
                        Ui.Card(
                            Ui.Row(Ui.Icon(Icons.ViewList, 40, Theme.AccentInk), Ui.Label("Scene", Theme.Heading)),
                            Ui.Dropdown("Scene"),
                            Ui.Button("Open scene", Theme.Primary, Icons.OpenInNew).Named("LoadSceneBtn")
                        ),
                        Ui.Card(
                            Ui.Row(
                                Ui.Icon(Icons.AccountCircleOutline, 40, Theme.AccentInk),
                                Ui.Label("Sign-in", Theme.Heading)
                            ),
                            Ui.For<SignInStatus>(status =>
                                Ui.Row(
                                    status.Dot = Ui.Box(Theme.Faint, Image.Round).Size(20),
                                    status.Words = Ui.Label("Not signed in", Theme.Body)
                                )
                            ),
                            Ui.Button("Relogin", Theme.Secondary, Icons.Logout)
                                .OnClick(static () => BareUnitLoader.Instance.Relogin())
                        ),
                        DeveloperSceneLayout.LogPanel(lines: 20).Grow()
                    )
                    .Padding(Theme.Margin, 64, Theme.Margin, Theme.Margin)
                    .Spacing(Theme.LargeGap)
            )
            .With(new ScreenTurner { Orientation = ScreenOrientation.Portrait });
}
