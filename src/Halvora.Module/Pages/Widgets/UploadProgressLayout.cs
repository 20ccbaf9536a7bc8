/*
 * Builds an upload row and returns its component, not the scene object, so that the caller can
 * call Setup and pass on its progress methods; until Setup runs, the name label reads "No upload
 * yet".
 */
namespace Halvora.Module.Pages.Widgets;

/// <summary>A file's name and state over a bar that fills as it uploads.</summary>
public static class UploadProgressLayout
{
    public static UploadProgressPrefabItem Build() =>
        Ui.For<UploadProgressPrefabItem>(row =>
            Ui.Column(
                    Ui.Row(
                        Ui.Icon(Icons.ImageOutline, color: Theme.Muted),
                        row.filename = Ui.Label("No upload yet", Theme.Body).Named("FileName").OneLine().Grow(),
                        row.status = Ui.Label("", Theme.Strong).Named("UploadStatus")
                    ),
                    row.progressBar = Ui.ProgressBar()
                )
                .Named("UploadRow")
                .Spacing(Theme.SmallGap)
        );
}
