using System.Globalization;

namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>Makes a rectangle as tall as the active children of its own object and the column's padding together.</summary>
public sealed class UI_sizeFitter : Component
{
    public RectTransform? targetRect;
    public Transform? groupingImage;

    /// <summary>Spacing between the children is not counted.</summary>
    public void getTotalY()
    {
        var total = Transform
            .Children.OfType<RectTransform>()
            .Where(child => child.SceneObject.ActiveSelf && child != groupingImage)
            .Sum(child => child.SizeDelta.Y);
        if (Get<LinearGroup>() is { IsVertical: true } column)
            total += (int)column.Padding.Top + (int)column.Padding.Bottom;
        if (targetRect is not null)
            targetRect.SizeDelta = targetRect.SizeDelta with { Y = total };
        Log.Debug(total.ToString(CultureInfo.InvariantCulture));
    }
}
