namespace Halvora.Engine.Ui.Drawing;

/// <summary>An image that fetches its picture. Only the address asked for last counts, as a recycled cell needs.</summary>
public sealed class RemoteImage : RawImage
{
    private const float SignShare = 0.36f;

    /// <summary>Shown while the picture is on its way; without one, the backdrop.</summary>
    public Sprite? Placeholder { get; set; }

    /// <summary>Raised with whether a picture came.</summary>
    public Signal<bool> Loaded { get; } = new();

    public string? Url { get; private set; }

    public bool HasFailed
    {
        get;
        private set => Repaint(ref field, value);
    }

    public void Load(string? url)
    {
        (Url, HasFailed, Sprite) = (url, false, Placeholder);
        PictureCache
            .Fetch(url)
            .Then(picture =>
            {
                if (IsDestroyed || Url != url)
                    return;
                (Texture, HasFailed) = (picture, picture is null);
                // The placeholder stands only for a picture on its way: one that did not come shows the sign.
                if (HasFailed && Sprite == Placeholder)
                    Sprite = null;
                Loaded.Raise(!HasFailed);
            });
    }

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        if (!HasFailed || Sprite is not null)
            return;
        var sign = brush.Box;
        sign.Inflate(sign.Width * (SignShare - 1) / 2, sign.Height * (SignShare - 1) / 2);
        brush.Icon(Sprite.Of(Icons.ImageOutline).Outline!, sign, Theme.Faint);
    }
}
