/*
 * Builds the canvas that DevBeSpoke_DownloadFile drives, as one nested expression that also hands
 * the component its parts. While the tree is put together, panels, texts, bar and buttons are
 * assigned to the component's fields, which start as null and are used unchecked from its Start
 * onwards. Nothing is hidden here: which panel or button shows is decided by the component,
 * beginning with its emptyState. Taps go the other way: Download and Retry both enter downloadNow,
 * "Try again" asks for the file list anew through call_DownloadAll, and Cancel goes to
 * cancelDownload.
 */
namespace Halvora.Module.Content.Downloads;

/// <summary>The developer's edition's download screen: what is missing, the bar, and a way on or back.</summary>
internal static class DevBeSpokeDownloadLayout
{
    /// <summary>Over the start scene and its start panel, under the loading overlay.</summary>
    private const int SortOrder = 60;

    /// <summary>
    /// An assignment yields the assigned object, so each part lands in its field and in the tree at
    /// once. Where the brackets stand therefore matters: progressBar_Fill is assigned inside its
    /// own brackets, before Height, so that the field takes what Ui.ProgressBar returns, while
    /// FailedInfor takes the result of its whole chain. Three buttons end in SceneObject because
    /// their fields hold scene objects to switch on and off. Cancel is kept in no field, so it
    /// shows whenever the page does. The CanvasGroup is added to the page itself, so fading or
    /// hiding the screen takes everything on it along.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Canvas<DevBeSpoke_DownloadFile>(
            "DevBeSpokeDownload",
            SortOrder,
            downloads =>
                [
                    Ui.Page(
                            "DownloadScreen",
                            Ui.Spacer(),
                            Ui.Column(
                                    Ui.Stack(Ui.Icon(Icons.CloudDownloadOutline, 96, Theme.AccentInk))
                                        .Size(176)
                                        .Background(Theme.AccentTint, Image.Round)
                                        .AlignSelf(Align.Centre),
                                    Ui.Label("Your show flats, ready to walk through", Theme.Title).Centred().Lines(2),
                                    downloads.initialInfor = Panel(
                                        "Download every floor plan of the developer's show flats once; from then on they open at once.",
                                        Theme.Body
                                    ),
                                    downloads.downloadingInfor = Panel(
                                        "Downloading the floor plans, one after another. Keep the app open until all are here.",
                                        Theme.Body
                                    ),
                                    downloads.FailedInfor = Ui.Column(
                                            Ui.Icon(Icons.CloudOffOutline, 64, Theme.Danger).AlignSelf(Align.Centre),
                                            Ui.Label("The download stopped", Theme.Heading).Centred(),
                                            Ui.Label("Check your connection, then try again.", Theme.Detail).Centred()
                                        )
                                        .Spacing(Theme.SmallGap)
                                        .Named("Failed"),
                                    downloads.CompletedInfor = Ui.Column(
                                            Ui.Icon(Icons.CheckCircleOutline, 64, Theme.Success)
                                                .AlignSelf(Align.Centre),
                                            Ui.Label("All floor plans are here", Theme.Heading).Centred()
                                        )
                                        .Spacing(Theme.SmallGap)
                                        .Named("Completed"),
                                    downloads.totalFileSizeObj = Ui.Row(
                                            Ui.Icon(Icons.FileDownloadOutline, 40, Theme.Muted),
                                            downloads.totalFileSizeText = Ui.Label(Theme.Detail)
                                        )
                                        .Spacing(Theme.SmallGap)
                                        .AlignSelf(Align.Centre)
                                        .Named("TotalFiles"),
                                    downloads.progressBarObj = Ui.Column(
                                            (downloads.progressBar_Fill = Ui.ProgressBar()).Height(20),
                                            downloads.progressBarText = Ui.Label(Theme.Strong)
                                                .Centred()
                                                .Named("FileCount")
                                        )
                                        .Spacing(Theme.Gap)
                                        .Named("Progress")
                                )
                                .Spacing(Theme.LargeGap)
                                .Padding(Theme.Margin),
                            Ui.Spacer(),
                            Ui.Column(
                                    downloads.downloadBtnObj = Ui.Button("Download", Theme.Primary, Icons.Download)
                                        .OnClick(downloads, static it => it.downloadNow())
                                        .SceneObject,
                                    downloads.retryBtnObj = Ui.Button("Retry", Theme.Primary, Icons.Refresh)
                                        .OnClick(downloads, static it => it.downloadNow())
                                        .SceneObject,
                                    downloads.retryBtnObj_InitCALL = Ui.Button(
                                            "Try again",
                                            Theme.Primary,
                                            Icons.Refresh
                                        )
                                        .OnClick(downloads, static it => it.call_DownloadAll())
                                        .SceneObject,
                                    Ui.Button("Cancel", Theme.Secondary)
                                        .OnClick(downloads, static it => it.cancelDownload())
                                )
                                .Spacing(Theme.Gap)
                                .Padding(Theme.Margin, 0, Theme.Margin, 96)
                        )
                        .Also(page => downloads.screen = page.Add<CanvasGroup>()),
                ]
        );

    /// <summary>
    /// Returns the column rather than the label, so that ShowPanel switches the text and its
    /// container together. The muted tint is laid over whichever style is passed. Both panels made
    /// here carry the same name, "Information", so a search by name could not tell them apart; the
    /// component reaches them through initialInfor and downloadingInfor instead.
    /// </summary>
    private static SceneObject Panel(string text, TextStyle style) =>
        Ui.Column(Ui.Label(text, style).Tinted(Theme.Muted).Centred().Lines(4)).Named("Information");
}
