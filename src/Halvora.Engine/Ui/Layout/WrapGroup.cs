/*
 * Measures its width as if on one line, then uses Flow both to find the height and to place the
 * children, so that the two break lines alike.
 */
namespace Halvora.Engine.Ui.Layout;

/// <summary>A row that goes on in a new line when it is full, as for tags.</summary>
public sealed class WrapGroup : LayoutGroup
{
    protected override float ContentWidth(List<RectTransform> children) =>
        children.Sum(LayoutPass.PreferredWidth) + Gaps(children.Count);

    protected override float ContentHeight(List<RectTransform> children, float width) =>
        Flow(children, width, place: false);

    protected override void Arrange(List<RectTransform> children, Vector2 room) => Flow(children, room.X, place: true);

    private float Flow(List<RectTransform> children, float room, bool place)
    {
        var (at, bottom) = (Vector2.Zero, 0f);
        foreach (var child in children)
        {
            var width = WidthIn(child, room);
            var size = new Vector2(width, LayoutPass.PreferredHeight(child, width));
            // The first child of a line stays even if too wide, which avoids an empty line. With
            // room 100 and spacing 10, a 40 after a 60 would end at 110, so it wraps.
            if (at.X > 0 && at.X + width > room + 0.01f)
                at = new Vector2(0, bottom + Spacing);
            if (place)
                Place(child, at, size);
            at.X += width + Spacing;
            bottom = MathF.Max(bottom, at.Y + size.Y);
        }
        return bottom;
    }
}
