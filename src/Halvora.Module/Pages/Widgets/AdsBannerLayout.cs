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

    /// <summary>A picture with a caption over its foot.</summary>
    public static SceneObject Panel(Texture picture, string caption) =>
        Ui.Stack(
                Ui.Picture(picture).Fitted(ImageFit.Cover).Rounded(Theme.Radius),
                Ui.Label(caption, Theme.Heading)
                    .Tinted(Color.White)
                    .OneLine()
                    .Dock(Align.Bottom, new Insets(Theme.Margin, 0, Theme.Margin, Theme.Margin))
            )
            .Named(caption)
            .Padding(Theme.SmallGap, 0);
}
