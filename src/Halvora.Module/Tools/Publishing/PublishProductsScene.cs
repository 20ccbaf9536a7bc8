namespace Halvora.Module.Tools.Publishing;

/// <summary>The staff scene that publishes product bundles, for either platform, by product, category or list.</summary>
public static class PublishProductsScene
{
    public const string Name = "PublishProducts";

    /// <summary>The category that the scene publishes unless staff type another: the staff's test products.</summary>
    public const string StaffCategory = "a79af50df42a43fae35888a5";

    /// <summary>The list file of the list batch, in the streaming folder.</summary>
    public const string ListFile = "staff/product-uids.txt";

    public static IEnumerable<SceneObject> Build()
    {
        yield return DeveloperSceneLayout.Canvas<AssetBundle_DownloadUpload>(
            Name,
            tool =>
            {
                tool.CatuidD = StaffCategory;
                tool.Selectedpath = Path.Combine(Application.StreamingFolder, ListFile);
                return
                [
                    DeveloperSceneLayout.Section(
                        "One product",
                        tool.uidField = Ui.Field("Product uid", icon: Icons.Barcode),
                        Ui.Row(
                            Ui.Button("Publish for Android")
                                .OnClick(tool, static t => t.callSingleDownload(t.uidField)),
                            Ui.Button("Publish for iOS").OnClick(tool, static t => t.callIOSSingleDownload(t.uidField))
                        ),
                        Ui.Row(
                            Ui.Button("Upload for Android", Theme.Secondary)
                                .OnClick(tool, static t => t.startUploadProduct(t.uidField)),
                            Ui.Button("Upload for iOS", Theme.Secondary)
                                .OnClick(tool, static t => t.startUploadIOSProduct(t.uidField))
                        )
                    ),
                    DeveloperSceneLayout.Section(
                        "Category",
                        Ui.Field("Category id", icon: Icons.Shape)
                            .Also(field => field.SetSilently(StaffCategory))
                            .OnChange(tool, static (t, id) => t.CatuidD = id),
                        Ui.Row(
                            Ui.Button("Category for Android", Theme.Secondary)
                                .OnClick(tool, static t => t.callCategoryDownload()),
                            Ui.Button("Category for iOS", Theme.Secondary)
                                .OnClick(tool, static t => t.callIOSCategoryDownload())
                        )
                    ),
                    DeveloperSceneLayout.Section(
                        "List file",
                        Ui.Label(ListFile, Theme.Detail),
                        Ui.Row(
                            Ui.Button("List for Android", Theme.Secondary).OnClick(tool, static t => t.StartReadFile()),
                            Ui.Button("List for iOS", Theme.Secondary).OnClick(tool, static t => t.StartReadIOSFile())
                        )
                    ),
                ];
            },
            tool => tool.theProgressText = DeveloperSceneLayout.Status("Nothing uploaded yet")
        );
    }
}
