namespace Halvora.Engine.Ui.Kit;

/// <summary>Says what a part of a layout looks like. Each call returns what it was called on.</summary>
public static class Styling
{
    extension<T>(T node)
        where T : SceneNode
    {
        /// <summary>A box on the object itself, behind its children. It stops the pointer, even when clear.</summary>
        public T Background(Color color, float? radius = null) =>
            node.Boxed(box => (box.Color, box.Radius) = (color, radius ?? box.Radius));

        /// <summary>A translucent, raised background with the room blurred behind it.</summary>
        public T Frosted(float radius = Theme.LargeRadius, Color? color = null) =>
            node.Background(color ?? Theme.Frost, radius).Shadow().Boxed(box => box.IsFrosted = true);

        public T Rounded(float radius = Image.Round) => node.Boxed(box => box.Radius = radius);

        public T Border(Color color, float width = Theme.Hairline) =>
            node.Boxed(box => (box.BorderColor, box.BorderWidth) = (color, width));

        public T Shadow(float spread = Theme.LowShadow) => node.Boxed(box => box.Shadow = spread);

        public T Fitted(ImageFit fit) => node.Set(node.Require<Image>(), image => image.Fit = fit);

        /// <summary>The colour of a label's words, an icon or a box.</summary>
        public T Tinted(Color color) =>
            node.Set(node as Graphic ?? node.Require<Graphic>(), graphic => graphic.Color = color);

        /// <summary>Cuts the children off at the edge, following the corners of the background if there is one.</summary>
        public T Masked() => node.With(new Mask { Radius = node.Get<Image>()?.Radius ?? 0 });

        /// <summary>Gives it a <see cref="CanvasGroup"/> with that opacity.</summary>
        public T Faded(float alpha = 1) =>
            node.Set(node.SceneObject.GetOrAdd<CanvasGroup>(), group => group.Alpha = alpha);

        /// <summary>Neither it nor anything in it stops the pointer.</summary>
        public T LetsPointerThrough() =>
            node.Set(node.SceneObject.GetOrAdd<CanvasGroup>(), group => group.BlocksPointer = false);

        /// <summary>Lifts it over its surroundings, on a canvas of its own.</summary>
        public T Sorted(int order) => node.Set(node.SceneObject.GetOrAdd<Canvas>(), canvas => canvas.SortOrder = order);

        private T Boxed(Action<Image> change) =>
            node.Set(
                node as Image ?? node.Get<Image>() ?? node.SceneObject.Add(new Image { Color = Color.Clear }),
                change
            );
    }

    extension(Text label)
    {
        public Text Styled(TextStyle style) => label.Set(label, text => text.Style = style);

        /// <summary>What does not fit in that many lines ends in an ellipsis.</summary>
        public Text Lines(int most) => label.Set(label, text => text.MaxLines = most);

        public Text OneLine() => label.Lines(1);

        /// <summary>Shows tags as they are written, for words that come from a person.</summary>
        public Text Verbatim() => label.Set(label, text => text.IsRich = false);
    }

    extension(Button button)
    {
        public Button Styled(ButtonStyle style) => button.Set(button, it => it.Style = style);

        public Button Chosen(bool chosen = true) => button.Set(button, it => it.IsChosen = chosen);
    }
}
