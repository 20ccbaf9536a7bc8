/*
 * Puts two loaders in one scene over the developer stage. AssetBundleLoad needs no button, as it
 * begins its download in Start; AesLoadAssetbundleExample does nothing until one of its buttons is
 * pressed. The two share no state, so either can fail without stopping the other.
 */
namespace Halvora.Module.Tools.Testing;

/// <summary>The staff scene of the bundle test loaders: one fixed product downloaded, one enciphered file opened, one plain bundle placed.</summary>
public static class BundleTestsScene
{
    public const string Name = "BundleTests";

    /// <summary>Where the plain test bundle lies on the file server, which gives it to anyone.</summary>
    public const string PublicChair = "/files/public/staff/variant-chair.ab";

    /// <summary>
    /// AssetBundleLoad compares this with the template names by exact equality, so it must match
    /// the name inside the bundle, case included.
    /// </summary>
    public const string ChairModel = "orla-dining-chair_main";
    public const string ChairMaterial = "Cognac Leather";

    public static IEnumerable<SceneObject> Build()
    {
        foreach (var root in DeveloperStage.Build(new Vector3(0.3f, 1.5f, -4.4f), new Vector3(0.3f, 0.5f, 0)))
            yield return root;
        // The loader places its model under its own transform, so this position decides where the
        // chair stands.
        var placed = new SceneObject("AssetBundleLoad");
        placed.Transform.Position = new Vector3(1.2f, 0, 0.6f);
        // The three values are set in the initializer, before the component is added, because
        // Start reads them. The host loses any closing slash since PublicChair begins with one;
        // with or without it, the joined address has a single slash there.
        placed.Add(
            new AssetBundleLoad
            {
                url = ModuleSettings.Current.ProductionStaticHost.TrimEnd('/') + PublicChair,
                Object = ChairModel,
                material = ChairMaterial,
            }
        );
        yield return placed;
        yield return DeveloperSceneLayout.OverStage<AesLoadAssetbundleExample>(
            Name,
            loader =>
                [
                    DeveloperSceneLayout.Section(
                        "Fixed product",
                        Ui.Label(AesLoadAssetbundleExample.TestUid, Theme.Detail),
                        Ui.Button("Download to /AB/", icon: Icons.Download)
                            .OnClick(loader, static l => l.downloadToDataPath())
                    ),
                    DeveloperSceneLayout.Section(
                        "Enciphered file",
                        Ui.Label(AesLoadAssetbundleExample.TestFile.TrimStart('/'), Theme.Detail),
                        Ui.Row(
                            Ui.Button("Open it", Theme.Secondary, Icons.LockOpenOutline)
                                .OnClick(loader, static l => l.testLoad()),
                            Ui.Button("Unload", Theme.Secondary, Icons.Close).OnClick(loader, static l => l.unLoad())
                        )
                    ),
                ]
        );
    }
}
