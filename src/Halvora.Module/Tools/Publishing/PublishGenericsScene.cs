namespace Halvora.Module.Tools.Publishing;

/// <summary>The staff scene that lists, mends and uploads the generic records of the material kind.</summary>
public static class PublishGenericsScene
{
    public const string Name = "PublishGenerics";

    public static IEnumerable<SceneObject> Build()
    {
        yield return DeveloperSceneLayout.Canvas<AssetBundle_GenericUpdate>(
            Name,
            tool =>
                [
                    DeveloperSceneLayout.Section(
                        "Records",
                        Ui.Row(
                            Ui.Button("List the records", icon: Icons.FormatListBulleted)
                                .OnClick(tool, static t => t.tryGetAll()),
                            Ui.Button("Look up", Theme.Secondary, Icons.Magnify)
                                .OnClick(tool, static t => t.tryGetByTitle())
                        ),
                        Ui.Field("Title to look up", icon: Icons.TagOutline)
                            .OnChange(tool, static (t, title) => t.testTitle = title)
                    ),
                    DeveloperSceneLayout.Section(
                        "Manifests",
                        Ui.Label(
                            "Reads each material bundle's CRC and hash, then posts every material record.",
                            Theme.Detail
                        ),
                        Ui.Row(
                            Ui.Button("Manifests for Android", Theme.Secondary)
                                .OnClick(tool, static t => t.readAllManifest_Android()),
                            Ui.Button("Manifests for iOS", Theme.Secondary)
                                .OnClick(tool, static t => t.readAllManifest_IOS())
                        )
                    ),
                    DeveloperSceneLayout.Section(
                        "Upload",
                        Ui.Row(
                            Ui.Button("Upload for Android", Theme.Secondary)
                                .OnClick(tool, static t => t.tryUpload_Android()),
                            Ui.Button("Upload for iOS", Theme.Secondary).OnClick(tool, static t => t.tryUpload_IOS())
                        ),
                        OneFile()
                    ),
                    DeveloperSceneLayout.Section(
                        "Tests",
                        Ui.Button("Upload test product", Theme.Secondary, Icons.CloudUploadOutline)
                            .OnClick(tool, static t => t.startUploadProduct()),
                        Ui.Row(
                            Ui.Button("Download it", Theme.Secondary).OnClick(tool, static t => t.callDownload()),
                            Ui.Button("Open it", Theme.Secondary).OnClick(tool, static t => t.startLoadResult())
                        )
                    ),
                ],
            tool => tool.theProgressText = DeveloperSceneLayout.Status("Nothing done yet")
        );
    }

    /// <summary>One iOS bundle, by its file name.</summary>
    private static SceneNode OneFile()
    {
        var name = Ui.Field("iOS file name", icon: Icons.FileOutline);
        return Ui.Row(
            name.Grow(),
            Ui.Button("Upload this iOS file", Theme.Secondary, Icons.Upload)
                .OnClick(name, static field => field.GetInParent<AssetBundle_GenericUpdate>()?.updloadIOS(field.Value))
        );
    }
}
