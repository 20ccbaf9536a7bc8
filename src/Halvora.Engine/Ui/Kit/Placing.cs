namespace Halvora.Engine.Ui.Kit;

/// <summary>Says how large a part of a layout is and where it goes. Each call returns what it was called on.</summary>
public static class Placing
{
    extension<T>(T node)
        where T : SceneNode
    {
        public T Size(float side) => node.Size(side, side);

        public T Size(float width, float height) => node.Width(width).Height(height);

        public T Width(float width) => node.Set(node.RectTransform, rect => rect.Width = width);

        public T Height(float height) => node.Set(node.RectTransform, rect => rect.Height = height);

        public T MinSize(float width = 0, float height = 0) => node.Wish(wish => wish.MinSize = new(width, height));

        public T MaxSize(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            node.Wish(wish => wish.MaxSize = new(width, height));

        /// <summary>The height follows the width; the ratio is width over height.</summary>
        public T Aspect(float ratio) => node.Wish(wish => wish.AspectRatio = ratio);

        /// <summary>Takes a share of the room that is left along its row or column.</summary>
        public T Grow(float share = 1) => node.Wish(wish => wish.Grow = share);

        /// <summary>Keeps its own size and takes that place across its row or column, or in its stack.</summary>
        public T AlignSelf(Align place) => node.Wish(wish => wish.Alignment = place);

        /// <summary>
        /// Floats at a corner, an edge or the centre of its parent. The distances are inwards from an edge, and right
        /// and up from a middle.
        /// </summary>
        public T Anchor(Align place, float x = 0, float y = 0)
        {
            var point = place.Point;
            node.Between(point, point).Pivot(place).RectTransform.AnchoredPosition = new(
                point.X == 1 ? -x : x,
                point.Y == 1 ? -y : y
            );
            return node;
        }

        /// <summary>
        /// Moves up or down from where it floats, as little as it can, so as to cover none of the modals beneath it.
        /// </summary>
        public T ClearOfModals() => node.With(new ClearOfModals());

        /// <summary>Marks a bar of the screen's own that what keeps clear of modals keeps clear of too.</summary>
        public T KeptClear() => node.With(new KeptClear());

        /// <summary>Floats over the whole of its parent.</summary>
        public T Fill(Insets margin = default) => node.Fill(Vector2.Zero, Vector2.One, margin);

        /// <summary>Floats over a part of its parent, given in shares from the bottom left.</summary>
        public T Fill(Vector2 from, Vector2 to, Insets margin = default)
        {
            node.Between(from, to)
                .RectTransform.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return node;
        }

        /// <summary>Floats along the whole of its parent's top, bottom, left or right edge.</summary>
        public T Dock(Align edge, Insets margin = default)
        {
            var (point, along) = (edge.Point, edge is Align.Top or Align.Bottom ? 0 : 1);
            var rect = node.Between(point.WithElement(along, 0), point.WithElement(along, 1)).Pivot(edge).RectTransform;
            var (low, high) = (new Vector2(margin.Left, margin.Bottom), new Vector2(margin.Right, margin.Top));
            rect.SizeDelta = rect.SizeDelta.WithElement(along, -(low + high)[along]);
            rect.AnchoredPosition = Vector2.Lerp(low, -high, point);
            return node;
        }

        public T Pivot(Align place) => node.Set(node.RectTransform, rect => rect.Pivot = place.Point);

        public T Padding(float all) => node.Padding(all, all);

        public T Padding(float horizontal, float vertical) => node.Padding(horizontal, vertical, horizontal, vertical);

        public T Padding(float left, float top, float right, float bottom) =>
            node.Get<VirtualGrid>() is { } cells
                ? node.Set(cells, grid => grid.Padding = new Insets(left, top, right, bottom))
                : node.Set(GroupOf(node), group => group.Padding = new Insets(left, top, right, bottom));

        public T Spacing(float gap) =>
            node.Get<VirtualGrid>() is { } cells
                ? node.Set(cells, grid => grid.Spacing = gap)
                : node.Set(GroupOf(node), group => group.Spacing = gap);

        /// <summary>Makes all children of a row or column equally long.</summary>
        public T Evenly(bool evenly = true) =>
            node.Set((LinearGroup)GroupOf(node), group => group.SharesEvenly = evenly);

        /// <summary>Whether children fill a row's height or a column's width.</summary>
        public T Stretched(bool stretched = true) => node.Set(GroupOf(node), group => group.Stretches = stretched);

        /// <summary>Places a label's words, or a group's children, which then keep their own sizes.</summary>
        public T Aligned(Align place) =>
            node.Get<Text>() is { } label
                ? node.Set(label, text => text.Alignment = place)
                : node.Set(GroupOf(node), group => (group.Alignment, group.Stretches) = (place, false));

        public T Centred() => node.Aligned(Align.Centre);

        internal T Between(Vector2 min, Vector2 max) =>
            node.Wish(wish => wish.IgnoreLayout = true)
                .Set(node.RectTransform, rect => (rect.AnchorMin, rect.AnchorMax) = (min, max));

        internal T Set<TPart>(TPart part, Action<TPart> change)
        {
            change(part);
            return node;
        }

        private T Wish(Action<LayoutElement> change) => node.Set(node.SceneObject.GetOrAdd<LayoutElement>(), change);
    }

    private static LayoutGroup GroupOf(SceneNode node) =>
        (node.Get<ScrollView>()?.Content ?? node).Require<LayoutGroup>();
}
