/*
 * Builds four sections of the staff's oddments page, which OddmentsScene.Build places one after
 * another. Each method makes its nodes, hands them to the component under test through that
 * component's public fields, and returns the finished section. The class keeps no state of its own
 * beyond constants and the swatch colours. Only SizedBoxes takes the bench, because its field and
 * button act later through bench.Fitter and bench.Follower, which it sets while building.
 */
using Halvora.Module.Catalogue.Menu;
using Halvora.Module.Core.Accounts;
using Halvora.Module.Floorplan.Painting.Older;
using Halvora.Module.Pages.Widgets.Layout;
using Halvora.Module.Viewer.Helpers;

namespace Halvora.Module.Tools.Testing;

/// <summary>The oddments' parts that no screen of the app places: each stands here so that staff can see it work.</summary>
internal static class OddmentsPartsLayout
{
    /// <summary>
    /// At 64 a row, 420 shows about six and a half rows.
    /// </summary>
    private const float ListHeight = 420;
    private const float RowHeight = 64;
    private const float SwatchSize = 88;

    /// <summary>
    /// Channels run from 0 to 1, with alpha last. ColourCard makes one swatch per entry, so a
    /// colour added here widens its row by 88 and a gap.
    /// </summary>
    private static readonly Color[] Swatches =
    [
        new(0.85f, 0.62f, 0.16f, 1),
        new(0.55f, 0.66f, 0.54f, 1),
        new(0.42f, 0.5f, 0.62f, 1),
        new(0.78f, 0.72f, 0.64f, 1),
    ];

    /// <summary>The whole catalogue a line to a product, fetched a page at a time as it is scrolled.</summary>
    public static SceneObject OlderProductList()
    {
        // The row is the pattern for the list's lines. Its height and the height passed to the
        // list come from the same constant and must stay equal, or the rows would not match the
        // space reckoned for them.
        var row = Ui.Row(Ui.Label("", Theme.Body).OneLine().Grow()).Height(RowHeight);
        var list = Ui.VirtualList<ShopIncrementalFetch>(row, RowHeight);
        // Twenty rows of 64 come to 1280, about three times the height of the list's view.
        list.preFetchedItemsCount = 20;
        return DeveloperSceneLayout.Section(
            "Older product list",
            list.Named("OlderProducts").SceneObject.Also(view => view.Height(ListHeight))
        );
    }

    /// <summary>The signed-in user's picture, and the social sign-in buttons the backend allows.</summary>
    public static SceneObject Account() =>
        DeveloperSceneLayout.Section(
            "Account",
            Ui.Row(
                    Ui.For<ProfilePicture>(picture =>
                        (picture.ProfileIcon = Ui.RawPicture()).Named("ProfileIcon").Size(120, 120)
                    ),
                    Ui.For<SocialMediaLoginButton>(social =>
                        Ui.Row(
                                social.FBButton = Ui.Button("Facebook", Theme.Secondary).SceneObject,
                                social.GoogleButton = Ui.Button("Google", Theme.Secondary).SceneObject
                            )
                            .Spacing(Theme.SmallGap)
                    )
                )
                .Spacing(Theme.LargeGap),
            Ui.Label("The sign-in buttons are those that the version check allowed.", Theme.Detail).Lines(2)
        );

    /// <summary>A titled group of swatches, as the older colour panel lays them out.</summary>
    public static SceneObject ColourCard() =>
        DeveloperSceneLayout.Section(
            "Colour card",
            Ui.For<UI_ColorCatCard>(card =>
                Ui.Column(
                        card.titleText = Ui.Label("Warm neutrals", Theme.Strong),
                        Ui.Row(
                                Swatches.Select(colour =>
                                    Ui.Box(colour, Theme.SmallRadius).Size(SwatchSize, SwatchSize)
                                )
                            )
                            .Spacing(Theme.SmallGap)
                    )
                    .Spacing(Theme.SmallGap)
            )
        );

    /// <summary>A box that takes the height of its lines, and one that takes the width of another box.</summary>
    public static SceneObject SizedBoxes(OddmentsBench bench)
    {
        // The label takes the surface colour because the box behind it is painted in ink.
        var text = Ui.Label("One line", Theme.Body with { Color = Theme.Surface }).Verbatim();
        var box = Ui.Stack(text).Padding(Theme.Gap).Background(Theme.Ink, Theme.SmallRadius).Height(88);
        // The fitter sits on the box that it sizes. Its two paddings repeat the box's own
        // Theme.Gap, so change them together. Typing "a|b" reaches it through FitLines as two
        // lines.
        bench.Fitter = box.SceneObject.Add(
            new lineSizeFitter
            {
                mainText = text,
                masterRect = box.RectTransform,
                upPadding = Theme.Gap,
                downPadding = Theme.Gap,
                singleLineSize = 40,
            }
        );
        // The widths start apart, 360 against 120, so that a match can be seen when the button is
        // pressed.
        var model = Ui.Box(Theme.Well, Theme.SmallRadius).Size(360, 88);
        var follower = Ui.Box(Theme.Accent, Theme.SmallRadius).Size(120, 88);
        bench.Follower = follower.SceneObject;
        // Refit hides and shows the follower, which is this component's cue to copy the model's
        // width. GetOrAdd reuses a LayoutElement already on the box instead of adding a second.
        follower.SceneObject.Add(
            new layoutElementControl
            {
                targetRect = model.RectTransform,
                targetLayoutElement = follower.SceneObject.GetOrAdd<LayoutElement>(),
                fitWidth = true,
            }
        );
        return DeveloperSceneLayout.Section(
            "Sized boxes",
            Ui.Field("Lines for the box", icon: Icons.TextBoxOutline)
                .OnSubmit(bench, static (b, typed) => b.FitLines(typed)),
            box,
            Ui.Row(model, Ui.Button("Match the width", Theme.Secondary).OnClick(bench, static b => b.Refit()))
                .Spacing(Theme.Gap),
            Ui.Row(follower, Ui.Spacer())
        );
    }
}
