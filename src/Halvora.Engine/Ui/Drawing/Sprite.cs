using System.Collections.Concurrent;
using SkiaSharp;

namespace Halvora.Engine.Ui.Drawing;

/// <summary>What an image shows: a picture, or a vector icon that takes the image's colour.</summary>
public sealed class Sprite : Asset
{
    /// <summary>The side of the square that an icon's outline is drawn in.</summary>
    internal const float IconSide = 24;

    private static readonly ConcurrentDictionary<Icons, Sprite> ByIcon = new();

    private SKPath? outline;

    public Sprite(Texture texture) => (Texture, Name) = (texture, texture.Name);

    private Sprite(Icons icon) => (Icon, Name) = (icon, icon.ToString());

    public Texture? Texture { get; }

    public Icons? Icon { get; }

    public Vector2 Size => Texture is null ? new Vector2(IconSide) : new Vector2(Texture.Width, Texture.Height);

    internal SKPath? Outline => Icon is { } icon ? outline ??= SKPath.ParseSvgPathData(IconData.GetData(icon)) : null;

    /// <summary>The one sprite of that icon, so sprites of icons can be compared.</summary>
    public static Sprite Of(Icons icon) => ByIcon.GetOrAdd(icon, static kind => new Sprite(kind));

    public static implicit operator Sprite(Icons icon) => Of(icon);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(texture))]
    public static implicit operator Sprite?(Texture? texture) => texture is null ? null : new Sprite(texture);
}
