/*
 * Lays out a demonstration of zooming, in which one GridGroup is given both to the tile node and
 * to the ZoomableScrollRect around it; the two must hold the same instance for a zoom to reach the
 * tiles.
 */
namespace Halvora.Module.Scenes.Developer;

/// <summary>A grid of big tiles that the mouse wheel zooms.</summary>
internal static class WidgetsZoomLayout
{
    public static IEnumerable<SceneNode> Build()
    {
        var grid = new GridGroup
        {
            Columns = 1,
            CellSize = new Vector2(1024),
            Spacing = Theme.Gap,
        };
        var tiles = Ui.Node("ZoomGrid", Enumerable.Range(0, 4).Select(Tile)).With(grid);
        yield return Ui.Card(
            Ui.Label("Zoom", Theme.Heading),
            Ui.Label("Turn the mouse wheel: the tiles grow and shrink between 1024 and 4096.", Theme.Detail)
        );
        yield return Ui.Scroll(tiles)
            .Named("ZoomArea")
            .Height(560)
            .Rounded(Theme.Radius)
            .With(new ZoomableScrollRect { grid = grid });
    }

    /// <summary>
    /// Index 0 to 3 gives the names "Tile 1" to "Tile 4" but asks for pictures 2 to 5.
    /// </summary>
    private static SceneNode Tile(int index) =>
        Ui.Picture(WidgetPictures.Tile(index + 2))
            .Named($"Tile {index + 1}")
            .Fitted(ImageFit.Cover)
            .Rounded(Theme.Radius);
}
