/*
 * Gives each child a size of its own within the same room and places it there independently of its
 * siblings. Measuring and arranging both take widths from WidthIn, so wrapped heights agree.
 */
namespace Halvora.Engine.Ui.Layout;

/// <summary>Lays its children over one another, the last in front.</summary>
public sealed class StackGroup : LayoutGroup
{
    protected override float ContentWidth(List<RectTransform> children) => Widest(children);

    protected override float ContentHeight(List<RectTransform> children, float width) => Tallest(children, width);

    protected override void Arrange(List<RectTransform> children, Vector2 room)
    {
        foreach (var child in children)
        {
            var width = WidthIn(child, room.X);
            var size = new Vector2(width, HeightIn(child, width, room.Y));
            Place(child, (room - size) * PlaceOf(child), size);
        }
    }
}
