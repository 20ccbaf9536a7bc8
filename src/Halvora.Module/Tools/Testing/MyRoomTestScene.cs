namespace Halvora.Module.Tools.Testing;

/// <summary>The staff scene that opens a product in my room, from the built-in scene or from the backend's.</summary>
public static class MyRoomTestScene
{
    public const string Name = "MyRoomTest";

    /// <summary>The product shown unless staff type another: the staff's plain chair.</summary>
    public const string TestProduct = "d63d0cd3b519d0957b408610";

    public static IEnumerable<SceneObject> Build()
    {
        yield return LoadingSceneControl.Canvas("Opening my room");
        yield return DeveloperSceneLayout.Canvas<ShowInMyRoom_Test>(
            Name,
            test =>
            {
                test.productUID = TestProduct;
                return
                [
                    DeveloperSceneLayout.Section(
                        "Product",
                        Ui.Field("Product to show", icon: Icons.SofaOutline)
                            .Also(field => field.SetSilently(TestProduct))
                            .OnChange(test, static (t, uid) => t.productUID = uid),
                        Ui.Row(
                            Ui.Button("Local", icon: Icons.Cellphone).OnClick(test, static t => t.loadLocalScene()),
                            Ui.Button("Cloud", Theme.Secondary, Icons.CloudOutline)
                                .OnClick(test, static t => t.loadCloudScene())
                        )
                    ),
                ];
            }
        );
    }
}
