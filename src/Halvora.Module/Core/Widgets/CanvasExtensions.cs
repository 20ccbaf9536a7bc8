namespace Halvora.Module.Core.Widgets;

/// <summary>Small operations on interface rectangles and their children.</summary>
public static class CanvasExtensions
{
    /// <summary>Where a point of the room lies on the canvas, measured from its centre.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector3 point, Camera? camera = null) =>
        (camera.OrNone() ?? Camera.Main) is { } view
            ? (view.WorldToViewportPoint(point).XY - new Vector2(0.5f)) * canvas.RectTransform.Size
            : Vector2.Zero;

    public static Transform ResetTransform(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
        return transform;
    }

    /// <summary>The front-most child that is showing.</summary>
    public static Transform? GetLastSibling(this Transform parent) =>
        parent.Children.LastOrDefault(child => child.SceneObject.ActiveInHierarchy);

    public static int GetActiveChildCount(this Transform parent) =>
        parent.Children.Count(child => child.SceneObject.ActiveSelf);

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void ClearChildren(this Transform parent)
    {
        foreach (var child in parent.Children.ToList())
            child.SceneObject.Destroy();
    }

    public static void DisableChildren(this Transform parent)
    {
        foreach (var child in parent.Children.ToList())
            child.SceneObject.SetActive(false);
    }

    public static void left(this RectTransform rect, float inset) => rect.OffsetMin = rect.OffsetMin with { X = inset };

    public static void right(this RectTransform rect, float inset) =>
        rect.OffsetMax = rect.OffsetMax with { X = -inset };

    public static void top(this RectTransform rect, float inset) => rect.OffsetMax = rect.OffsetMax with { Y = -inset };

    public static void bottom(this RectTransform rect, float inset) =>
        rect.OffsetMin = rect.OffsetMin with { Y = inset };

    public static void left_right(this RectTransform rect, float left, float right)
    {
        rect.left(left);
        rect.right(right);
    }

    public static void top_bottom(this RectTransform rect, float top, float bottom)
    {
        rect.top(top);
        rect.bottom(bottom);
    }

    /// <summary>Fills the parent below that share of its height.</summary>
    public static void SetHeightFromTop(this RectTransform rect, float share) => rect.FillBetween(0, share);

    /// <summary>Fills the parent above that share of its height.</summary>
    public static void SetHeightFromBottom(this RectTransform rect, float share) => rect.FillBetween(share, 1);

    /// <summary>Shrinks the image to its picture's shape, less a share of padding, and returns its new size.</summary>
    public static Vector2 PreservedAspect(this RawImage image, float padding = 0)
    {
        var rect = image.RectTransform;
        var size = Vector2.Zero;
        if (image.Texture is { } picture)
        {
            var isOnItsSide = MathF.Round(rect.EulerAngles.Z) % 180 == 90;
            var room = (isOnItsSide ? new Vector2(rect.Height, rect.Width) : rect.Size) * (1 - padding);
            size =
                new Vector2(picture.Width, picture.Height) * MathF.Min(room.X / picture.Width, room.Y / picture.Height);
        }
        (rect.Width, rect.Height) = (size.X, size.Y);
        return size;
    }

    private static void FillBetween(this RectTransform rect, float lower, float upper)
    {
        rect.AnchorMin = new Vector2(0, lower);
        rect.AnchorMax = new Vector2(1, upper);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
