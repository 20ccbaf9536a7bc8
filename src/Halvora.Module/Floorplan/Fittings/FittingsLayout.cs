/*
 * Builds the hidden interface for changing fittings and wires its parts into the components that
 * run it. AddTo makes the markers first, then the option panel that refers to them, then the
 * details box, and hangs each under its own part of the HUD. The builders assign a component's
 * fields in the same expression that places the controls, so moving a control and keeping its
 * field go together. The marker and the card are each built once, hidden, and handed to their
 * managers.
 */
namespace Halvora.Module.Floorplan.Fittings;

/// <summary>The markers over the fitting slots, and the sheet of options that one opens.</summary>
internal static class FittingsLayout
{
    private const float SheetWidth = 720;
    private const float PictureSide = 144;

    public static void AddTo(HudParts hud)
    {
        hud.Manager(FinishResources.CurtainCatalogue());
        var markers = Ui.Group<fittingButtonsManager>(
            "FittingMarkers",
            manager => [manager.prefabButton = Marker(hud).Hidden()]
        );

        // This canvas is put away for painting, photographs and help. The markers lie behind its bar.
        hud.Main.canvas_FurnitureAction.Containing(markers);
        markers.Transform.SetAsFirstSibling();
        // Panel receives the component while it is being built, so that it can fill its fields,
        // and needs the markers to exist already.
        hud.Panels.Containing(
            Ui.Group<FittingsSelectionUI>("Fittings", options => [options.Panel = Panel(options, markers).Hidden()])
        );
        hud.Dialogs.Containing(hud.Older.CatalogueDetailsUI = Details().Hidden());
    }

    private static fittingButton Marker(HudParts hud) =>
        Ui.For<fittingButton>(marker =>
        {
            // The order matches FittingCategories: 0 curtains, 1 wardrobe for cabinets, 2 door.
            marker.icon = [Icons.Curtains, Icons.WardrobeOutline, Icons.Door];
            marker.LookPad = hud.LookPad;
            marker.defaultIcon = Icons.SwapHorizontal;
            // The face is hidden apart from the marker itself, so showing the marker does not yet
            // show its button; the stack around it keeps the touch size.
            marker.Face = Ui.IconButton(Icons.SwapHorizontal, "Change fitting").Hidden();
            return Ui.Stack(marker.Face).Size(Theme.TouchSize).Anchor(Align.Centre);
        });

    private static SceneObject Panel(FittingsSelectionUI options, SceneObject markers)
    {
        options.fittingButtonsObj = markers;
        var slide = Ui.Group("Slide", Sheet(options));
        options.UI_Rect = slide.RectTransform;
        // Starts the sheet beyond the right edge. Docked, it reaches from one margin to 720 plus
        // one margin inside that edge; with a margin of 20, say, that is 20 to 740. The shift of
        // 760 then puts its left side 20 outside. The shift is on the group around the sheet, so
        // the sheet's own docking is untouched.
        options.UI_Rect.AnchoredPosition = new Vector2(SheetWidth + 2 * Theme.Margin, 0);
        // The background, preview and foreground all start with zero alpha, so they are present
        // but invisible. The preview comes before the sheet and the foreground after it; keep that
        // order, since it sets which lies over which.
        return Ui.Group(
            "FittingOptions",
            options.theWhiteBackground = Ui.Box(Color.White.WithAlpha(0)).Fill(),
            options.theRawImage = Ui.Group("Preview")
                .Add(new RawImage { Color = Color.White.WithAlpha(0), Fit = ImageFit.Cover }),
            slide,
            options.theBlackForeground = Ui.Box(Color.Clear).Fill(),
            options.FittingItem = Card().Hidden()
        );
    }

    /// <summary>
    /// The title and the scroll list are left empty here and only handed to the component. Done
    /// goes through hideShop instead of hiding the sheet directly, which leaves the closing to the
    /// component that owns the panel.
    /// </summary>
    private static SceneObject Sheet(FittingsSelectionUI options) =>
        Ui.Column(
                options.fittingSelectedTab = Ui.For<VRSelectedTab>(header =>
                    Ui.Row(
                            header.TabTitle = Ui.Label(Theme.Title).Grow(),
                            Ui.Button("Done", Theme.Primary, Icons.Check).OnClick(options, static it => it.hideShop())
                        )
                        .Padding(12, Theme.SmallGap, 12, 0)
                ),
                options.FittingItemParent = Ui.ScrollList().Named("Options").Padding(12)
            )
            .Spacing(Theme.SmallGap)
            .Padding(20)
            .Background(Theme.Paper, Theme.LargeRadius)
            .Shadow()
            .Width(SheetWidth)
            .Dock(Align.Right, Theme.Margin);

    /// <summary>
    /// The emblem sits inside the first picture, at its centre, and starts hidden; FittingsItem
    /// turns it on for an option without a product. The second picture is built visible, and Setup
    /// decides whether it stays.
    /// </summary>
    private static FittingsItem Card() =>
        Ui.For<FittingsItem>(card =>
        {
            (card.noneSprite, card.IncludedSprite) = (Icons.Cancel, Icons.HomeOutline);
            var info = Ui.IconButton(Icons.InformationOutline, "Details", Theme.Plain)
                .OnClick(card, static it => it.inforClick());
            card.inforButtonObj = info.SceneObject;
            var row = Ui.Row(
                    card.FittingIcon = Ui.Picture()
                        .Size(PictureSide)
                        .Containing(card.Emblem = Ui.Icon(null, 64, Theme.Muted).Anchor(Align.Centre).Hidden()),
                    card.secondFittingIcon = Ui.Picture().Size(PictureSide),
                    Ui.Column(
                            card.FittingsName = Ui.Label(Theme.Strong).Lines(2),
                            card.FittingSellerName = Ui.Label(Theme.Detail).Lines(2),
                            card.FittingPrice = Ui.Label(Theme.Price)
                        )
                        .Spacing(2)
                        .Grow(),
                    info
                )
                .Named("FittingCard")
                .Spacing(20)
                .Padding(Theme.Gap)
                .Background(Theme.Surface, Theme.Radius)
                .Border(Theme.Line);
            // The whole row is pressable and chooses the option, while the information button
            // inside it has its own handler that opens the details.
            return card.ButtonComponent = Ui.Pressable(row).OnClick(card, static it => it.chooseMe());
        });

    /// <summary>
    /// FittingsItem asks the CatalogueDetailsUI object for its FittingDetails, so that component
    /// must stay on the object returned here. Close only deactivates the box, which is filled anew
    /// before each opening.
    /// </summary>
    private static SceneObject Details() =>
        Ui.Modal<FittingDetails>(
            "FittingDetails",
            details =>
                Ui.Card(
                    width: 1160,
                    Ui.Row(
                            details.Picture = Ui.Picture().Size(440),
                            Ui.Column(
                                    details.Title = Ui.Label(Theme.Title).Lines(2),
                                    details.Seller = Ui.Label(Theme.Detail),
                                    details.Description = Ui.Label().Lines(6),
                                    details.Price = Ui.Label(Theme.Price)
                                )
                                .Grow()
                        )
                        .Spacing(40),
                    Ui.Button("Close", Theme.Secondary).OnClick(details, static it => it.SceneObject.SetActive(false))
                )
        );
}
