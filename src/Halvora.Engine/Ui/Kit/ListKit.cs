namespace Halvora.Engine.Ui.Kit;

/// <summary>
/// The kit's scrolling lists. Each is a view, whose first child "Viewport" holds "Content", which holds the items.
/// Padding and spacing given to the view go to its content.
/// </summary>
public static class ListKit
{
    extension(Ui)
    {
        /// <summary>A column that scrolls. In a column it takes the height that is left.</summary>
        public static ScrollView ScrollList(params IEnumerable<SceneNode?> items) => Ui.Scroll(Ui.Column(items)).Grow();

        /// <summary>A row that scrolls sideways, and is as tall as its items.</summary>
        public static ScrollView ScrollRow(params IEnumerable<SceneNode?> items) =>
            Ui.Scroll(Ui.Row(items).Evenly(false), horizontal: true);

        /// <summary>A scrolling row with a thumb along its foot, which shows only while the row is wider than its view.</summary>
        public static ScrollView ScrollRowWithBar(params IEnumerable<SceneNode?> items)
        {
            var view = Ui.ScrollRow(items);
            return view.Containing(SideThumb(view));
        }

        /// <summary>A grid that scrolls. In a column it takes the height that is left.</summary>
        public static ScrollView ScrollGrid(int columns, params IEnumerable<SceneNode?> items) =>
            Ui.Scroll(Ui.Grid(columns, items)).Grow();

        /// <summary>A grid for long listings, of your own kind; <paramref name="cell"/> is the template of its cells.</summary>
        public static T VirtualGrid<T>(SceneNode cell, int columns, float cellLength = 0, bool horizontal = false)
            where T : VirtualGrid, new()
        {
            var view = Ui.Scroll(Ui.Node("Content"), horizontal).Grow(horizontal ? 0 : 1);
            var grid = new T
            {
                View = view,
                CellTemplate = cell.SceneObject,
                Columns = columns,
                CellLength = cellLength,
            };
            // The template lies in the tree, so that a clone of the screen points the cells' wiring at itself.
            return view.Containing(cell.Hidden()).SceneObject.Add(grid);
        }

        /// <summary>A virtual grid of one column.</summary>
        public static T VirtualList<T>(SceneNode row, float rowHeight = 0)
            where T : VirtualGrid, new() => Ui.VirtualGrid<T>(row, 1, rowHeight);

        /// <summary>Scrolls any content.</summary>
        public static ScrollView Scroll(SceneNode content, bool horizontal = false)
        {
            content.Named("Content").Dock(horizontal ? Align.Left : Align.Top).Pivot(Align.TopLeft);
            var viewport = Ui.Group("Viewport", content).Masked();
            var view = Ui.Node("ScrollView", viewport)
                .Background(Color.Clear)
                .Add(
                    new ScrollView
                    {
                        Viewport = viewport.RectTransform,
                        Content = content.RectTransform,
                        IsHorizontal = horizontal,
                    }
                );
            return horizontal ? view : view.Containing(Thumb(view));
        }
    }

    private static Scrollbar SideThumb(ScrollView view)
    {
        var bar = Ui.Box(Theme.Ink.WithAlpha(0.2f), Image.Round)
            .Height(6)
            .Dock(Align.Bottom, new Insets(4, 0))
            .LetsPointerThrough();
        var grip = Ui.Box(Color.Clear).Named("Scrollbar").Size(0, Theme.Gap).Anchor(Align.BottomLeft).Containing(bar);
        return grip.SceneObject.Add(
            new Scrollbar
            {
                View = view,
                Grip = grip,
                Bar = bar,
            }
        );
    }

    private static Scrollbar Thumb(ScrollView view)
    {
        var bar = Ui.Box(Theme.Ink.WithAlpha(0.2f), Image.Round)
            .Width(6)
            .Dock(Align.Right, new Insets(0, 4))
            .LetsPointerThrough();
        var grip = Ui.Box(Color.Clear).Named("Scrollbar").Size(Theme.Gap, 0).Anchor(Align.TopRight).Containing(bar);
        return grip.SceneObject.Add(
            new Scrollbar
            {
                View = view,
                Grip = grip,
                Bar = bar,
            }
        );
    }
}
