/*
 * Builds the hidden dialog that enlarges a floor's plan. The tabs write the chosen floor to their
 * DirectoryManager, PlanPicture reads it from there on each update and swaps the texture, and
 * UI_PinchToScale on the same picture does the zooming.
 */
namespace Halvora.Module.Viewer.Navigation;

/// <summary>The enlarged floor plan that a tap on the minimap opens, with a tab for each floor.</summary>
internal static class PlanViewerLayout
{
    public static SceneObject Build()
    {
        var floors = Tabs();
        var picture = Ui.RawPicture()
            .Named("Plan")
            .Fitted(ImageFit.Contain)
            .Rounded(0)
            .Fill(Theme.Margin)
            .Pivot(Align.Centre);
        picture.Backdrop = Color.Clear;
        var zoom = picture
            .With(new PlanPicture { Floors = floors, Picture = picture })
            .SceneObject.Add<UI_PinchToScale>();
        // Press and release both count as taps, so a single click already makes the two that
        // CountTap needs. Successive clicks from full size give 1.5, 2 and then 1 again.
        var taps = picture.SceneObject.Add<PointerSignals>();
        taps.Down.Wire(zoom, static it => it.CountTap());
        taps.Up.Wire(zoom, static it => it.CountTap());

        // Exit only puts the zoom and position back; hiding is wired further down, once the viewer
        // exists.
        var close = Ui.IconButton(Icons.Close, "Close", Theme.Soft).OnClick(zoom, static it => it.Exit());
        var viewer = Ui.Modal(
            "PlanViewer",
            Ui.Card(
                width: 1280,
                Ui.Row(
                    Ui.Label("Floor plan", Theme.Title).Grow(),
                    floors,
                    Ui.IconButton(Icons.Minus, "Zoom out", Theme.Soft).OnClick(zoom, static it => it.zoom(-0.25f)),
                    Ui.IconButton(Icons.Plus, "Zoom in", Theme.Soft).OnClick(zoom, static it => it.zoom(0.25f)),
                    close
                ),
                Ui.Node("Window", picture).Height(720).Background(MinimapLayout.Paper, Theme.Radius).Masked()
            )
        );
        close.OnClickHide(viewer);
        return viewer.Hidden();
    }

    private static DirectoryManager Tabs()
    {
        // Hidden because it is the template that DirectoryManager copies for each floor.
        var tab = Ui.Tab("Floor").Hidden();
        // Starts clear; DirectoryButton turns it opaque white on the chosen floor's tab and
        // transparent on the others.
        var highlight = Ui.Box(Color.Clear, Image.Round).Fill(6);
        tab.Containing(highlight);
        // First among its siblings, it is drawn behind the label instead of over it.
        highlight.Transform.SetAsFirstSibling();
        var template = tab.SceneObject.Add(
            new DirectoryButton
            {
                text = tab.Label!,
                face = highlight,
                isFloorPlanButton = true,
            }
        );
        tab.OnClick(template, static it => it.FloorPlanPress());
        return Ui.TabBar(tab).Add(new DirectoryManager { DirectoryButtonPrefab = template });
    }
}
