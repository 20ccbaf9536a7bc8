/*
 * Scales a texture once and hands out the kept copy until the texture's version changes. On a miss
 * or a stale version, Get drops the old entry, evicts the least recently used ones while the total
 * is over budget, then scales anew. The cache owns the images: a later Get or Dispose may free
 * one, so callers must neither keep nor dispose it.
 */
using SkiaSharp;

namespace Halvora.Engine.Ui.Drawing;

/// <summary>Pictures at the sizes they were last shown at, so that painting one again is a plain copy.</summary>
internal sealed class ScaledPictures : IDisposable
{
    private const long PixelBudget = 12_000_000;
    private const long LargestScaled = 3_000_000;

    private readonly Dictionary<(Texture Texture, int Width, int Height), Entry> entries = [];
    private long pixels;
    private long uses;

    /// <summary>The picture at that size, or at its own size when that one is too large to keep.</summary>
    public SKImage Get(Texture texture, int width, int height)
    {
        // The cast to long keeps the product from overflowing. 2000 by 1600 is 3.2 million pixels,
        // over the limit, so such requests share one entry at the texture's own size.
        var key =
            (long)width * height > LargestScaled ? (texture, texture.Width, texture.Height) : (texture, width, height);
        if (!entries.TryGetValue(key, out var entry) || entry.Version != texture.Version)
        {
            Remove(key);
            // Runs before the new picture is added, so the total can pass the budget by that one
            // picture.
            while (pixels > PixelBudget)
                Remove(entries.MinBy(static kept => kept.Value.LastUse).Key);
            entry = new Entry(Scale(texture, key.Item2, key.Item3), texture.Version, 0);
            pixels += entry.Image.Width * entry.Image.Height;
        }
        entries[key] = entry with { LastUse = ++uses };
        return entry.Image;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
    }

    private static SKImage Scale(Texture texture, int width, int height)
    {
        using var source = texture.ToImage();
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Linear filtering reads only neighbouring pixels and would skip some at half the width or
        // less. A texture 400 wide gets mipmaps at 200 but not at 201.
        var mipmaps = width * 2 <= texture.Width ? SKMipmapMode.Nearest : SKMipmapMode.None;
        surface.Canvas.DrawImage(
            source,
            SKRect.Create(width, height),
            new SKSamplingOptions(SKFilterMode.Linear, mipmaps)
        );
        return surface.Snapshot();
    }

    private void Remove((Texture, int, int) key)
    {
        if (!entries.Remove(key, out var entry))
            return;
        pixels -= entry.Image.Width * entry.Image.Height;
        entry.Image.Dispose();
    }

    private readonly record struct Entry(SKImage Image, int Version, long LastUse);
}
