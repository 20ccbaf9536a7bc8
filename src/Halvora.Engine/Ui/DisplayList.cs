/*
 * Walks the transforms under the root canvases depth first and lists their enabled graphics from
 * back to front, parents before children. Opacity, pointer blocking and clip pass down by value in
 * Inherited, so siblings do not affect one another. Collect works through layers, kept sorted by
 * order, to which Visit adds nested canvases that must be painted later.
 */
namespace Halvora.Engine.Ui;

/// <summary>Flattens the canvases into the graphics they show, in the order they are painted.</summary>
internal sealed class DisplayList
{
    private const float DisabledAlpha = 0.4f;

    private readonly List<Shown> shown = [];
    private readonly List<(RectTransform Root, int Order, Inherited From)> layers = [];

    /// <summary>
    /// The same list is returned each time, so the next call overwrites the former result.
    /// </summary>
    public List<Shown> Collect(List<Canvas> canvases)
    {
        shown.Clear();
        layers.Clear();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var canvas in canvases)
            if (canvas.IsActiveAndEnabled && canvas.IsRoot)
                Enqueue(canvas, new Inherited(1, true, new Clip(screen, screen, 0)));
        // Indexed because Visit may insert into layers meanwhile; what it inserts has a higher
        // order than the current layer, so it lands after i.
        for (var i = 0; i < layers.Count; i++)
            Visit(layers[i].Root, layers[i].Order, layers[i].From);
        return shown;
    }

    private void Enqueue(Canvas canvas, Inherited from)
    {
        var place = layers.Count;
        while (place > 0 && layers[place - 1].Order > canvas.SortOrder)
            place--;
        layers.Insert(place, (canvas.RectTransform, canvas.SortOrder, from));
    }

    private void Visit(RectTransform rect, int order, Inherited state)
    {
        var components = rect.SceneObject.ComponentList;
        var (outer, below) = (state, state.Clip);
        foreach (var component in components)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas when canvas.SortOrder > order:
                    // Hands on the state from before this object's own components, because Visit
                    // comes here again for the new layer and would otherwise apply a group's 0.5
                    // twice, giving 0.25.
                    Enqueue(canvas, outer);
                    return;
                case CanvasGroup { Enabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.BlocksPointer &= group.BlocksPointer;
                    break;
                case Selectable { Interactable: false, DimsWhenDisabled: true }:
                    state.Alpha *= DisabledAlpha;
                    break;
                case Mask { Enabled: true } mask:
                    // Narrows the children's clip only; the object's own graphics keep state.Clip.
                    below = below.Within(rect.ScreenRect, mask.Radius * MathF.Abs(rect.LocalToWorld.M11));
                    break;
            }
        }
        // Runs after the first loop so that groups count wherever they stand among the components.
        foreach (var component in components)
            if (component is Graphic { Enabled: true } graphic)
                shown.Add(new Shown(graphic, state.Alpha, state.BlocksPointer && graphic.BlocksPointer, state.Clip));
        foreach (var child in rect.ChildList)
            if (child is RectTransform inner && child.SceneObject.ActiveSelf)
                Visit(inner, order, state with { Clip = below });
    }

    private record struct Inherited(float Alpha, bool BlocksPointer, Clip Clip);
}

/// <summary>A graphic on screen, with what the objects above it do to it.</summary>
internal readonly record struct Shown(Graphic Graphic, float Alpha, bool BlocksPointer, Clip Clip)
{
    public bool Catches(Vector2 point) =>
        BlocksPointer
        && Clip.Box.Contains(point)
        && Graphic.RectTransform.ScreenRect.Contains(point)
        && Graphic.RectTransform.ContainsScreenPoint(point);
}

/// <summary>What the masks leave, in screen pixels: their common box, and the innermost one that has round corners.</summary>
internal readonly record struct Clip(Rect Box, Rect Rounded, float Radius)
{
    /// <summary>
    /// A square mask shrinks the box but keeps the round corners from further out.
    /// </summary>
    public Clip Within(Rect mask, float radius) =>
        radius > 0 ? new Clip(Cut(mask), mask, radius) : this with { Box = Cut(mask) };

    /// <summary>The part of <paramref name="rect"/> that is left, which may have no area.</summary>
    public Rect Cut(Rect rect)
    {
        var min = Vector2.Max(Box.Min, rect.Min);
        // The outer Max keeps the size from going negative: 0 to 100 cut by 150 to 200 gives 150
        // to 150.
        return Rect.FromMinMax(min, Vector2.Max(min, Vector2.Min(Box.Max, rect.Max)));
    }
}
