using Halvora.Module.Pages.Shopping;

namespace Halvora.Module.Tools.SpecialEnvironment;

/// <summary>The client menu's staff button and its panel, there only where the setting of the special environment is on.</summary>
internal static class SpecialEnvironmentLayout
{
    /// <summary>
    /// How far the button stands over the bottom bar: in the floating cashback banner's band, level with its top, so
    /// that the lists' room kept after their last rows clears it too.
    /// </summary>
    private const float OverTheBar =
        AppBarsLayout.BottomHeight + CashbackPromotionLayout.FloatingRoom - Theme.TouchSize - Theme.SmallGap;

    public static SceneObject? Build() => URLManager.isSpecial ? Canvas() : null;

    private static SceneObject Canvas()
    {
        var panel = Ui.Modal("StaffPanel", Card()).Sorted(OverlayOrder.Dialogs).Hidden();
        return Ui.Canvas(
            "SpecialEnvironment",
            OverlayOrder.Pages + 20,
            Ui.Button("Staff", Theme.Dark, Icons.ShieldAccountOutline)
                .OnClickShow(panel)
                .Anchor(Align.BottomLeft, Theme.Margin, OverTheBar),
            panel
        );
    }

    private static SceneObject Card() =>
        Ui.For<QRN_specialEnviroment>(staff =>
                Ui.Card(
                    960,
                    Ui.Row(
                        Ui.Label("Special environment", Theme.Title).OneLine().Grow(),
                        Ui.IconButton(Icons.Close, "Close", Theme.Plain).OnClick(staff, static it => it.Close())
                    ),
                    Ui.Label(
                        "Switch this device to the client's showroom edition, open its sample unit signed in as staff, or clear every preference. The app closes after a switch or a reset.",
                        Theme.Detail
                    ),
                    Ui.Row(
                        Ui.Button("Reset", Theme.Secondary, Icons.Restore).OnClick(staff, static it => it.reset()),
                        Ui.Button("Sample unit", Theme.Primary, Icons.HomeCityOutline)
                            .OnClick(staff, static it => it.vltEnv())
                    ),
                    staff.isVLTObg = Ui.Column(
                            Ui.Label("Designer designs", Theme.Heading),
                            staff.Loading = Ui.Spinner().AlignSelf(Align.Centre).SceneObject.Hidden(),
                            staff.Empty = Ui.EmptyState(
                                    Icons.FolderOutline,
                                    "No designs",
                                    "This merchant has no designer designs yet."
                                )
                                .Hidden(),
                            staff.Trouble = PageKit
                                .DialogFailure(
                                    "The designs could not be listed",
                                    PageKit.TryAgain().OnClick(staff, static it => it.GetAllVR())
                                )
                                .Named("DesignsFailed"),
                            staff.VRProList = Ui.ScrollList(
                                    staff.VRProContent = Ui.Column().Named("Designs").Spacing(Theme.Gap).RectTransform,
                                    (staff.VRProButtonPrefab = Row()).SceneObject.Hidden()
                                )
                                .Height(600)
                                .SceneObject.Hidden()
                        )
                        .Named("Designs")
                        .Hidden()
                )
            )
            .Also(staff =>
            {
                staff.mEmail = staff.SceneObject.Add<EmailSignInScript>();
                staff.SceneObject.Add(new VLT_Testing { Login = staff.SceneObject, Content = staff.isVLTObg });
            })
            .SceneObject.Anchor(Align.Centre);

    private static QRN_vrproButton Row() =>
        Ui.For<QRN_vrproButton>(row =>
            Ui.Column(
                    Ui.Row(
                        row.theTitle = Ui.Label(Theme.Strong).Verbatim().OneLine().Grow(),
                        Ui.Button("Open", Theme.Secondary).OnClick(row, static it => it.loadNow())
                    ),
                    Ui.Label("Design bundle in the cache", Theme.Caption),
                    row.offlineFileName_Pro = Ui.Field("Design bundle").Disabled(),
                    Ui.Label("Bare unit in the cache", Theme.Caption),
                    row.offlineFileName_Bare = Ui.Field("Bare unit").Disabled()
                )
                .Named("Design")
                .Spacing(Theme.SmallGap)
                .Padding(Theme.LargeGap)
                .Background(Theme.Well, Theme.Radius)
        );
}
