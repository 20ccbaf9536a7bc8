/*
 * Builds the picture page as a tree and, on the way, fills the fields that PictureViewer works
 * through: the image it swaps, the group it scales and the caption it shows or hides. The page
 * starts hidden, and PictureViewer.Show pushes it by the same MenuState name that is its title
 * here.
 */
namespace Halvora.Module.Pages.Widgets;

/// <summary>The picture page: the picture on dark ground, and a close button.</summary>
public static class PictureViewerLayout
{
    public static SceneObject Build()
    {
        var page = new Page
        {
            PageTitle = nameof(MenuState.PictureViewer),
            Direction = Page.AnimationDirection.UP_DONW,
        };
        return Ui.For<PictureViewer>(viewer =>
        {
            var close = Ui.IconButton(Icons.Close, "Close picture", Theme.Glass)
                .OnClick(viewer, static it => it.Hide(it.RectTransform))
                .Anchor(Align.TopRight, Theme.Margin, Theme.Margin);
            page.BackButton = close;
            var picture = viewer.targetImage = Ui.Picture().Named("ViewedPicture").Fill();
            // The wheel scales this group, so the backdrop, caption and close button, which sit
            // outside it, keep their size.
            viewer.scale = Ui.Group("Zoom", picture).Transform;
            var backdrop = Ui.Box(Theme.Ink).Named("Backdrop").Fill();
            viewer.Caption = Ui.Label(Theme.Strong).Tinted(Theme.Surface).Centred();
            var caption = Ui.Stack(viewer.Caption)
                .Named("Caption")
                .Padding(Theme.LargeGap, Theme.Gap)
                .Frosted(Theme.Radius, Theme.DarkFrost)
                .Anchor(Align.Bottom, 0, Theme.Margin)
                .LetsPointerThrough();
            return PageKit.Frame(page, shownAtLoad: false, backdrop, viewer.scale.SceneObject, caption, close);
        }).SceneObject;
    }
}
