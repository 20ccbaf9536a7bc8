/*
 * Builds one canvas around a LoadMultipleScene and ties its five loading methods to buttons, three
 * for the app's own files and two for those saved on the device. The two sections are also stored
 * in the loader's fields as they are made, so the loader holds the same objects that the canvas
 * shows.
 */
namespace Halvora.Module.Tools.Testing;

/// <summary>The staff scene that opens the baked showroom from the streaming or the persistent folder.</summary>
public static class BakedShowroomScene
{
    public const string Name = "BakedShowroom";

    /// <summary>
    /// As an iterator it builds nothing until the caller walks through it.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // Each assignment in the list both sets the loader's field and yields the section as an
        // element. The click handlers are static and get the loader as an argument, so they
        // capture nothing.
        yield return DeveloperSceneLayout.Canvas<LoadMultipleScene>(
            Name,
            loader =>
                [
                    loader.streamButton = DeveloperSceneLayout.Section(
                        "From the app",
                        Ui.Label("The showroom files that ship with the app", Theme.Detail),
                        Ui.Row(
                            Ui.Button("Two bundles", icon: Icons.Layers).OnClick(loader, static l => l.loadStreaming()),
                            Ui.Button("One bundle", Theme.Secondary)
                                .OnClick(loader, static l => l.loadStreaming_Single())
                        ),
                        Ui.Button("Floor plan, then furniture", Theme.Secondary)
                            .OnClick(loader, static l => l.loadBake())
                    ),
                    loader.persistButton = DeveloperSceneLayout.Section(
                        "From the device",
                        Ui.Label("The showroom files saved on this device", Theme.Detail),
                        Ui.Row(
                            Ui.Button("Two saved bundles", Theme.Secondary)
                                .OnClick(loader, static l => l.loadPresistent()),
                            Ui.Button("One saved bundle", Theme.Secondary)
                                .OnClick(loader, static l => l.loadPresistent_Single())
                        )
                    ),
                ]
        );
    }
}
