namespace Halvora.Module.Pages.Widgets;

/// <summary>A carousel of banner panels that moves on by itself, one panel in view at a time.</summary>
public static class AdsBannerLayout
{
    public const float Height = 360;

    /// <summary>The banner's list lies on the returned object, which also carries its <see cref="AdsBanner"/>.</summary>
    public static ScrollSnap_X Carousel(IReadOnlyList<SceneNode> panels, float width, float seconds = 2)
    {
        var list = WidgetKit.SnapRow<ScrollSnap_X>(new Vector2(width, Height), 1, panels).Named("AdsBanner");
        list.wrapAround = true;
        list.SceneObject.Add(new AdsBanner { m_simpleScrollSnap = list, m_EachAdsDisplayTime = seconds });
        return list;
    }

    /// <summary>The shop's standing offers, one panel each.</summary>
    public static List<SceneNode> Offers() =>
        [
            Panel("Free delivery this month", "On every order above RM 500", Theme.Accent, Icons.TruckDeliveryOutline),
            Panel("Up to 30% off sofas", "Seat the whole family for less", Color.Hex("#3F8557"), Icons.SofaOutline),
            Panel(
                "The Nordic range is here",
                "Light oak, soft linen, clean lines",
                Color.Hex("#4E6E9A"),
                Icons.LampOutline
            ),
            Panel("Talk to a designer", "Book a free hour with our team", Color.Hex("#8A5A3C"), Icons.PaletteOutline),
        ];

    /// <summary>The offer's picture with its words over it; a tap shows the picture large, with the words under it.</summary>
    public static SceneObject Panel(string title, string line, Color colour, Icons icon)
    {
        var picture = Ui.Picture(BannerPictures.Draw(colour, icon))
            .Named("BannerPicture")
            .Fitted(ImageFit.Cover)
            .Rounded(Theme.Radius)
            .With(new OfferWords { Words = $"{title}\n{line}" });
        var words = Ui.Column(
                Ui.Label(title, Theme.Title with { Color = Color.White }).Lines(2),
                Ui.Label(line, Theme.Body with { Color = Color.White.WithAlpha(0.9f) }).Lines(2)
            )
            .Spacing(Theme.SmallGap)
            .Width(560)
            .Anchor(Align.Left, 48);
        return Ui.Pressable(Ui.Stack(picture, words).Named(title).Padding(Theme.SmallGap, 0), title)
            .OnClick(picture, static shown => PictureViewer.Open(shown.Sprite, shown.Require<OfferWords>().Words))
            .SceneObject;
    }
}
