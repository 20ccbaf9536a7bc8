namespace Halvora.Engine.Ui.Kit;

/// <summary>The kit's words, pictures and signs.</summary>
public static class ContentKit
{
    extension(Ui)
    {
        public static Text Label(string text = "", TextStyle? style = null) =>
            Ui.Node("Label").Add(new Text { Value = text, Style = style ?? Theme.Body });

        /// <summary>A label whose words come later.</summary>
        public static Text Label(TextStyle style) => Ui.Label("", style);

        public static Image Icon(Sprite? icon, float size = Theme.IconSize, Color? color = null) =>
            Ui.Node("Icon")
                .Size(size)
                .Add(
                    new Image
                    {
                        Sprite = icon,
                        Color = color ?? Theme.Ink,
                        Fit = ImageFit.Contain,
                        Backdrop = Color.Clear,
                        BlocksPointer = false,
                    }
                );

        /// <summary>A plain box. Without a size it takes the room that its group gives it.</summary>
        public static Image Box(Color color, float radius = 0) =>
            Ui.Node("Box").Add(new Image { Color = color, Radius = radius });

        /// <summary>A rounded slot that a picture covers. Give it a size or an aspect.</summary>
        public static Image Picture(Sprite? sprite = null) => Slot(new Image { Sprite = sprite });

        /// <summary>A picture slot for a texture, such as one that a camera draws into.</summary>
        public static RawImage RawPicture(Texture? texture = null) => Slot(new RawImage { Texture = texture });

        /// <summary>A picture slot that fetches what it shows; see <see cref="RemoteImage.Load"/>.</summary>
        public static RemoteImage RemotePicture() => Slot(new RemoteImage());

        public static Image Divider() => Ui.Box(Theme.Line).Named("Divider").Height(Theme.Hairline);

        public static Image VerticalDivider() => Ui.Box(Theme.Line).Named("Divider").Width(Theme.Hairline);

        /// <summary>A small pill for a count or a tag. The label is its first child.</summary>
        public static SceneObject Badge(Text label, Color? color = null) =>
            Ui.Stack(
                    label
                        .Styled(Theme.Caption with { Weight = FontWeight.SemiBold, Color = Theme.Primary.Ink })
                        .Centred()
                )
                .Named("Badge")
                .Padding(12, 4)
                .MinSize(40, 40)
                .Background(color ?? Theme.Accent, Image.Round)
                .LetsPointerThrough();

        /// <summary>A ring that fills clockwise; set its <see cref="Image.FillAmount"/>.</summary>
        public static Image Ring(float size, Color? color = null) =>
            Ui.Node("Ring")
                .Size(size)
                .Add(
                    new Image
                    {
                        Color = color ?? Theme.Accent,
                        Radius = Image.Round,
                        BorderWidth = size / 10,
                        FillMethod = FillMethod.Radial,
                        BlocksPointer = false,
                    }
                );

        public static Image Spinner(float size = 72, Color? color = null)
        {
            var arc = Ui.Ring(size, color).Named("Spinner").With(new Spinner()).AlignSelf(Align.Centre);
            arc.FillAmount = 0.72f;
            return arc;
        }

        /// <summary>Returns the bar itself, track and all; set its <see cref="Image.FillAmount"/>.</summary>
        public static Image ProgressBar()
        {
            var track = Ui.Box(Theme.Line, Image.Round).Named("ProgressBar").Height(12);
            return track.SceneObject.Add(
                new Image
                {
                    Color = Theme.Accent,
                    Radius = Image.Round,
                    FillAmount = 0,
                }
            );
        }

        /// <summary>What a list shows when it has nothing: an icon, a title and a hint, in that order.</summary>
        public static SceneObject EmptyState(Sprite icon, string title, string? hint = null) =>
            EmptyStateOf(EmptyIcon(icon), title, hint is null ? null : EmptyHint(hint));

        /// <summary>An empty state whose icon changes later, as when it says which of two things it stands for.</summary>
        public static SceneObject EmptyState(Sprite icon, string title, out Image emblem) =>
            EmptyStateOf(emblem = EmptyIcon(icon), title, null);

        /// <summary>An empty state whose icon and hint change later, as when it says why a list could not be had.</summary>
        public static SceneObject EmptyState(
            Sprite icon,
            string title,
            string hint,
            out Image emblem,
            out Text hintLabel
        ) => EmptyStateOf(emblem = EmptyIcon(icon), title, hintLabel = EmptyHint(hint));
    }

    private static SceneObject EmptyStateOf(Image emblem, string title, Text? hint) =>
        Ui.Column(
                Ui.Stack(emblem).Size(144).Background(Theme.Well, Image.Round),
                Ui.Label(title, Theme.Heading).Centred(),
                hint
            )
            .Named("EmptyState")
            .Padding(Theme.Margin)
            .Centred();

    private static Image EmptyIcon(Sprite icon) => Ui.Icon(icon, 72, Theme.Faint);

    private static Text EmptyHint(string hint) => Ui.Label(hint, Theme.Detail).Centred();

    private static T Slot<T>(T image)
        where T : Image
    {
        (image.Fit, image.Backdrop, image.Radius) = (ImageFit.Cover, Theme.Well, Theme.SmallRadius);
        return Ui.Node("Picture").Add(image);
    }
}
