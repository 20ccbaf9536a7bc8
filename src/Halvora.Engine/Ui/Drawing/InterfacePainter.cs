using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvora.Engine.Ui.Drawing;

/// <summary>Paints all canvases into one buffer, when the renderer asks and only where something has changed.</summary>
public sealed class InterfacePainter : WorldSystem, IDisposable
{
    private const int MostRegions = 8;

    private readonly Brush brush = new();
    private readonly List<SKRectI> changed = [];
    private readonly List<FrostedPanel> frosted = [];
    private readonly Dictionary<Graphic, int> formerPlaces = [];
    private List<Stroke> strokes = [];
    private List<Stroke> former = [];
    private SKSurface? surface;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Premultiplied sRGB RGBA, rows from the top. Pinned; replaced when the screen changes size.</summary>
    public byte[] Pixels { get; private set; } = [];

    /// <summary>What the last <see cref="Paint"/> changed, in pixels from the top left. They do not overlap.</summary>
    public IReadOnlyList<SKRectI> ChangedRegions => changed;

    /// <summary>Where the room is to be blurred under the interface, as of the last <see cref="Paint"/>.</summary>
    public IReadOnlyList<FrostedPanel> FrostedPanels => frosted;

    /// <summary>Whether the last <see cref="Paint"/> showed that texture: if not, a camera need not refresh it.</summary>
    public bool Shows(Texture texture)
    {
        foreach (var stroke in strokes)
            if (stroke.Graphic is Image image && ReferenceEquals(image.Picture, texture))
                return true;
        return false;
    }

    /// <summary>Brings <see cref="Pixels"/> up to date, and says whether any changed.</summary>
    public bool Paint()
    {
        changed.Clear();
        if (Screen.Width <= 0 || Screen.Height <= 0)
            return false;
        if ((Width, Height) != (Screen.Width, Screen.Height))
            Resize();
        GatherStrokes();
        if (!CollectionsMarshal.AsSpan(strokes).SequenceEqual(CollectionsMarshal.AsSpan(former)))
            FindChanges();
        foreach (var region in changed)
            Repaint(region);
        return changed.Count > 0;
    }

    public void Dispose()
    {
        surface?.Dispose();
        brush.Dispose();
    }

    private void Resize()
    {
        (Width, Height) = (Screen.Width, Screen.Height);
        surface?.Dispose();
        Pixels = GC.AllocateArray<byte>(Width * Height * 4, pinned: true);
        var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = SKSurface.Create(layout, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
        brush.Canvas = surface.Canvas;
        changed.Add(layout.Rect);
    }

    private void GatherStrokes()
    {
        (strokes, former) = (former, strokes);
        strokes.Clear();
        frosted.Clear();
        foreach (var shown in World.Current.Get<InterfaceSystem>().Survey())
        {
            if (Stroke.Of(shown, Height) is not { } stroke)
                continue;
            strokes.Add(stroke);
            if (stroke.Graphic is not Image { IsFrosted: true } image)
                continue;
            var box = SKRect.Intersect(stroke.Box, stroke.Bounds);
            var radius = MathF.Min(image.Radius * stroke.Scale, MathF.Min(box.Width, box.Height) / 2);
            frosted.Add(new FrostedPanel(box, radius, stroke.Alpha));
        }
    }

    private void FindChanges()
    {
        formerPlaces.Clear();
        for (var i = 0; i < former.Count; i++)
            formerPlaces[former[i].Graphic] = i;
        var frontMost = -1;
        foreach (var stroke in strokes)
        {
            // A stroke that used to lie behind one that now comes before it has changed its place.
            if (formerPlaces.TryGetValue(stroke.Graphic, out var place) && place > frontMost && former[place] == stroke)
            {
                frontMost = place;
                formerPlaces.Remove(stroke.Graphic);
            }
            else
                MarkChanged(stroke.Bounds);
        }
        foreach (var place in formerPlaces.Values)
            MarkChanged(former[place].Bounds);
    }

    private void MarkChanged(SKRectI region)
    {
        region.Intersect(new SKRectI(0, 0, Width, Height));
        if (region.IsEmpty)
            return;
        for (var i = changed.Count - 1; i >= 0; i--)
        {
            if (!changed[i].IntersectsWith(region) && changed.Count < MostRegions)
                continue;
            region.Union(changed[i]);
            changed.RemoveAt(i);
            i = changed.Count;
        }
        changed.Add(region);
    }

    private void Repaint(SKRectI region)
    {
        var canvas = brush.Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ClipRect(region);
        canvas.Clear();
        foreach (var stroke in strokes)
            if (stroke.Bounds.IntersectsWith(region))
                stroke.Paint(brush);
    }
}

/// <summary>A rounded box, in pixels from the top left, and how strongly (0 to 1) the blur shows in it.</summary>
public readonly record struct FrostedPanel(SKRect Box, float Radius, float Opacity);
