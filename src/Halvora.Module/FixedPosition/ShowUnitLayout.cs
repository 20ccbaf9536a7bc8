/*
 * Assembles the show unit's interface and the scene objects behind it, wiring each widget into the
 * field of the controller that drives it. AddTo creates the canvas controller first, then passes
 * it to the builders for the blockers, menu, strip, services sheet and instruction, which fill in
 * its fields. Cards and service rows go into a hidden holder as templates, while the two marker
 * templates sit in the marker group and are switched off there. The public Services method is
 * separate: it builds the root for zones and furniture, with templates of its own.
 */
namespace Halvora.Module.FixedPosition;

/// <summary>
/// A show unit's part of the controller model: the markers, the zone menu and the choices strip above the action
/// bar, the services sheet at the right, and the instructions for a unit that is only being viewed.
/// </summary>
internal static class ShowUnitLayout
{
    private const float StripWidth = 880;
    private const float CardWidth = 280;
    private const float PictureHeight = 200;
    private const float SheetWidth = 720;

    /// <summary>
    /// Needs a hud whose canvases, joystick, look pad and quote button already exist. The canvas
    /// controller must come first, since the helpers below write into it and attach its methods to
    /// their buttons.
    /// </summary>
    public static void AddTo(HudParts hud)
    {
        var main = hud.Main;
        var canvas = main.canvas_FPE.Add(
            new UI_FPECanvasController
            {
                resetWarning = main.resetWarning,
                ComfirmExit = main.ComfirmExit,
                savePanel = main.savePanel,
                savePanelfromCheckOut = main.savePanelfromCheckOut,
                savePanelfromCheckOutVrPro = main.savePanelfromCheckOut,
                Input_MoveJoyStick = hud.Joystick.SceneObject,
            }
        );
        var markers = hud.Manager(new UI_FPEZoneButtom_Manager { theCam = hud.Eye });
        // Over the look pad, and under the zone menu and the strip.
        markers.thePrefab = Marker(hud, Icons.SwapHorizontalCircleOutline, "Choose here");
        // The same builder serves both kinds of marker, so they differ only in icon and label; a
        // change in Marker reaches both.
        markers.theServicePrefab = Marker(hud, Icons.HammerWrench, "Included work");
        var markerGroup = Ui.Group("ZoneMarkers", markers.thePrefab, markers.theServicePrefab);
        markers.theParent = markerGroup.Transform;
        main.canvas_CharacterControl.Containing(markerGroup, Blockers(canvas));
        // Opening the unit closes every direct child of this canvas, and each is opened on its own.
        var templates = Ui.Node("Templates").Hidden();
        // Strip and Services put their templates into the holder passed to them, so it has to be
        // created before this call. Being hidden, it keeps the cards and rows out of sight without
        // switching each one off.
        main.canvas_FPE.Containing(Menu(canvas), Strip(canvas, templates), Services(canvas, templates), templates);
        // Over the room while it is only being viewed, and not closed with the sub-panels.
        hud.Panels.Containing(Instruction(canvas));
        // These two are placed straight in the visible marker group, not in the hidden holder, so
        // each must be switched off itself or the bare templates would show on screen.
        markers.thePrefab.SceneObject.SetActive(false);
        markers.theServicePrefab.SceneObject.SetActive(false);
        // The action bar's quote button hands the request to the host at once.
        hud.Quote.OnClick(hud.Manager<FreeQuoteButton>(), static it => it.freequoteCall()).With(new HostOnly());
        // The show unit's bag is its merchant's, priced room by room.
        var bag = MerchantBagLayout.AddTo(hud);
        // One bag is shared by the canvas and the VR_FilePref found under the hud's root. That
        // component must already be in the tree, for the lookup is not checked for null.
        canvas.ShoppingBag = bag.Transform;
        hud.Root.GetInChildren<VR_FilePref>()!.beSpokeShoppingBag = bag;
    }

    /// <summary>The managers of the show unit that live in the room: the zones, their templates and the downloads.</summary>
    public static SceneObject Services()
    {
        // AddChild hands back the child, which lets each holder be created, attached and assigned
        // in one step. Zones and their furniture get separate parents, so either group can be
        // handled without touching the other.
        var root = new SceneObject(ControllerResources.ShowUnitServices);
        root.Add<FPE_AssetDownloader>();
        var unit = root.Add<FPE_GeneralManager>();
        unit.ButtonParent = root.AddChild(new SceneObject("Zones")).Transform;
        unit.FurnitureParent = root.AddChild(new SceneObject("ZoneFurniture")).Transform;
        // Active templates under a hidden holder: a copy made elsewhere wakes at once.
        var templates = root.AddChild(new SceneObject("Templates"));
        templates.SetActive(false);
        // Require looks for a controller that ZoneBody itself puts on the object, just as
        // ServiceButton does for its own; the builders and these lines have to change together.
        unit.zoneButtonPrefab = templates.AddChild(ZoneBody()).Require<FPE_ZoneController>();
        unit.zoneParentPrefab = templates.AddChild(new SceneObject("Zone_Parent")).Add<FPE_ZoneParentController>();
        unit.serviceButtonPrefab = templates.AddChild(ServiceButton()).Require<FPE_ServiceController>();
        return root;
    }

    /// <summary>
    /// Builds the template of a zone's body, a box 0.3 on each side, with one mesh for both drawing
    /// and collision so the two shapes agree. The option controller is given the zone controller on
    /// the same object, so that one must be added first.
    /// </summary>
    private static SceneObject ZoneBody()
    {
        var body = new SceneObject("Zone");
        var mesh = Mesh.Box(new Vector3(0.3f, 0.3f, 0.3f));
        body.Add(new MeshRenderer { Mesh = mesh });
        body.Add(new MeshCollider { Mesh = mesh });
        body.Layer = Layers.IgnoreRaycast;
        // The material starts with the inactive texture, so a zone looks unselected at first. The
        // active one takes the tint of the zone buttons, which keeps the body and its button in
        // the same colour.
        var (active, inactive) = (Solid(UI_FPEZoneButton.SelectedTint), Solid(Color.White));
        var zone = body.Add(
            new FPE_ZoneController
            {
                material = new Material { Name = "ZoneBody", MainTexture = inactive },
                Active = active,
                InActive = inactive,
            }
        );
        body.Add(new FPE_OptionController { mZone = zone });
        return body;
    }

    /// <summary>
    /// Makes a one-pixel opaque texture. Channels are expected from 0 to 1 and are cut down, not
    /// rounded: 0.5 * 255 = 127.5 becomes 127. The colour's own alpha is ignored.
    /// </summary>
    private static Texture Solid(Color colour)
    {
        byte[] pixel = [(byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), 255];
        return new Texture(1, 1, pixel);
    }

    private static SceneObject ServiceButton()
    {
        var button = new SceneObject("Service");
        var mesh = Mesh.Box(new Vector3(0.22f, 0.22f, 0.22f));
        button.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                SharedMaterial = new Material
                {
                    Name = "ServiceButton",
                    Color = Theme.Accent,
                    Roughness = 0.5f,
                },
            }
        );
        // The collider is 0.08 larger than the visible box along each axis (0.3 against 0.22), so
        // a press just beside the box still lands on it.
        button.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 0.3f) });
        button.Add<FPE_ServiceController>();
        return button;
    }

    private static UI_FPEZoneButton Marker(HudParts hud, Sprite icon, string label) =>
        Ui.For<UI_FPEZoneButton>(marker =>
        {
            // The marker's fields are filled while its node is being built. buttonImage has to be
            // assigned before extendImage, which is taken from that button's icon.
            marker.LookPad = hud.LookPad;
            marker.buttonImage = Ui.IconButton(icon, label, Theme.DarkGlass)
                .OnClick(marker, static it => it.buttonOnClick());
            marker.extendImage = marker.buttonImage.Icon!;
            return Ui.Stack(marker.buttonImage).Size(Theme.TouchSize).Anchor(Align.Centre).Pivot(Align.Centre);
        });

    // Taps on the top row and on the map are meant for them, not for the markers under them.
    private static SceneObject Blockers(UI_FPECanvasController canvas)
    {
        var top = Ui.Node("UpperBlocker").Anchor(Align.Top).Height(HudLayout.BelowTopRow).LetsPointerThrough();
        var map = Ui.Node("MinimapBlocker").Anchor(Align.TopLeft).Size(420, 560).LetsPointerThrough();
        // Both areas let the pointer through, so they stop no tap themselves. What the canvas
        // receives is a component holding the area's rectangle, and that rectangle must be the
        // node's own.
        canvas.UpperBlocker = top.SceneObject.Add(new screenSpaceToMousePosition { targetRect = top.RectTransform });
        canvas.MinimapBlocker = map.SceneObject.Add(new screenSpaceToMousePosition { targetRect = map.RectTransform });
        return Ui.Group("Blockers", top, map).LetsPointerThrough();
    }

    /// <summary>
    /// The first toggle calls ShowHide3DBtn without an argument, while the other three pass their
    /// own button. The handlers read wall, ceiling and floor from the canvas at the moment of the
    /// click, so these fields must stay assigned.
    /// </summary>
    private static SceneObject Menu(UI_FPECanvasController canvas)
    {
        canvas.hideShowSwap = Toggle("Hide markers", "Show markers", Icons.SofaOutline, isOn: true)
            .OnClick(canvas, static it => it.ShowHide3DBtn());
        canvas.wall = Toggle("Done with walls", "Walls", Icons.Wall, isOn: false)
            .OnClick(canvas, static it => it.ShowHide3DBtn(it.wall));
        canvas.ceiling = Toggle("Done with ceilings", "Ceilings", Icons.LightbulbOutline, isOn: false)
            .OnClick(canvas, static it => it.ShowHide3DBtn(it.ceiling));
        canvas.floor = Toggle("Done with floors", "Floors", Icons.Texture, isOn: false)
            .OnClick(canvas, static it => it.ShowHide3DBtn(it.floor));
        var menu = Ui.Row(canvas.hideShowSwap, canvas.wall, canvas.ceiling, canvas.floor)
            .Named("ZoneMenu")
            .Spacing(Theme.Gap)
            .Anchor(Align.Bottom, 0, 200);
        canvas.menu = menu.Transform;
        return menu;
    }

    /// <summary>
    /// The label and currentBtnState both come from isOn, so they agree from the start. The object
    /// is named after offText whatever the state: the marker toggle starts with the label "Hide
    /// markers" but is named "Show markers".
    /// </summary>
    private static Button Toggle(string onText, string offText, Sprite icon, bool isOn)
    {
        var button = Ui.Button(isOn ? onText : offText, Theme.DarkGlass, icon).Named(offText);
        button.SceneObject.Add(
            new GenericButton
            {
                currentBtnState = isOn ? ButtonState.ON : ButtonState.OFF,
                OnText = onText,
                OffText = offText,
            }
        );
        button.Label!.Color = Color.White;
        return button;
    }

    private static SceneObject Strip(UI_FPECanvasController canvas, SceneObject templates)
    {
        var strip = new UI_FPESwapableUI();
        // Side padding that lets the first and last cards reach the middle of the strip: (880 -
        // 280) / 2 = 300 on each side. It follows the two widths if either changes.
        var padding = (StripWidth - CardWidth) / 2;
        // The strip component sits on the card row inside the panel, so hiding the panel makes it
        // inactive in the hierarchy too. OlderZoneStrip reads exactly that to decide whether to
        // show itself.
        var cards = Ui.Row().Named("Cards").Spacing(Theme.LargeGap).Padding(padding, 8, padding, 8).With(strip);
        var scroll = Ui.Scroll(cards, horizontal: true).Width(StripWidth);
        strip.scrollbar = scroll;
        strip.furnitureParent = cards.Transform;
        // Stacked over the scroll area alone, so the arrows and the close button stay outside it
        // while a choice is loading.
        strip.Blocker = Ui.Group(
                "Blocker",
                Ui.Column(
                        Ui.Spinner(64),
                        strip.BlockerText = Ui.Label("Downloading File...", Theme.Strong).Tinted(Color.White)
                    )
                    .Centred()
                    .Anchor(Align.Centre)
            )
            .Background(Theme.DarkFrost, Theme.Radius)
            .Hidden();
        var panel = Ui.Row(
                Ui.IconButton(Icons.ChevronLeft, "Previous choice").OnClick(strip, static it => it.prevSelect()),
                Ui.Stack(scroll, strip.Blocker),
                Ui.IconButton(Icons.ChevronRight, "Next choice").OnClick(strip, static it => it.nextSelect()),
                Ui.IconButton(Icons.Close, "Close choices", Theme.Soft)
                    .OnClick(strip, static it => it.Close())
                    .Anchor(Align.TopRight, Theme.SmallGap, Theme.SmallGap)
            )
            .Named("ChoicesStrip")
            .Spacing(Theme.Gap)
            .Padding(Theme.Gap)
            .Frosted(Theme.LargeRadius)
            .Anchor(Align.Bottom, 0, HudLayout.AboveBottomRow);
        strip.furniturePrefab = Card(isDefault: false);
        strip.Default = Card(isDefault: true);
        canvas.swapableUI = panel.Transform;
        templates.Containing(strip.furniturePrefab, strip.Default);
        return panel.Hidden();
    }

    /// <summary>
    /// Holds two complete looks on top of each other, of which only the normal one starts visible.
    /// Whatever marks a card as chosen has to switch both, or they would overlap or both vanish.
    /// </summary>
    private static UI_FPESwapFuniture Card(bool isDefault) =>
        Ui.For<UI_FPESwapFuniture>(card =>
            {
                card.normalObject = Look(card, chosen: false, isDefault);
                card.selectedObject = Look(card, chosen: true, isDefault).Hidden();
                return Ui.Pressable(
                        Ui.Stack(card.normalObject, card.selectedObject).Width(CardWidth),
                        isDefault ? "Default" : null
                    )
                    .Rounded(Theme.Radius)
                    .OnClick(card, static it => it.Click());
            })
            .Also(card => card.SceneObject.Name = isDefault ? "Default" : "Choice");

    private static SceneObject Look(UI_FPESwapFuniture card, bool chosen, bool isDefault)
    {
        var picture = Ui.RemotePicture().Height(PictureHeight);
        var bar = Ui.ProgressBar();
        // The bar's holder is 280 - 48 = 232 wide, narrower than the card, and stays hidden until
        // a download is to be shown.
        var download = Ui.Stack(bar).Named("Download").Anchor(Align.Bottom, 0, 8).Width(CardWidth - 48).Hidden();
        var swatch = Ui.RemotePicture().Size(40).Rounded(Image.Round).Border(Color.White);
        var colour = Ui.Row(swatch).Named("Colour").Padding(4).Anchor(Align.TopLeft, 12, 12).Hidden();
        // The default card shows a restore icon in place of a picture. Its picture, swatch and
        // download bar are still created and assigned below, but are not part of its face.
        var face = isDefault
            ? Ui.Stack(Ui.Box(Theme.Well, Theme.SmallRadius), Ui.Icon(Icons.Restore, 72, Theme.Muted))
                .Height(PictureHeight)
            : Ui.Stack(picture, colour, download).Height(PictureHeight);
        // Only a card for a real choice gets these texts: Price on the chosen look, where a press
        // opens the info, and Caption on the normal one. On the default card neither is assigned
        // here, so code that fills cards must allow for null.
        SceneNode caption =
            isDefault ? Ui.Label("Default", Theme.Strong).Centred()
            : chosen
                ? Ui.Pressable(card.Price = Ui.Label("", Theme.Strong).Centred().Lines(2), "View info")
                    .OnClick(card, static it => it.ClickInfo())
            : card.Caption = Ui.Label("", Theme.Detail).Centred().Lines(2);
        // Look runs twice for each card, and this split keeps the second run from overwriting the
        // widgets of the first. Only the chosen look adds a name beside the swatch.
        if (chosen)
        {
            (card.selectedThumbnail, card.Variant, card.VariantThumbnail, card.DownloadObj, card.DownloadBar) = (
                picture,
                colour,
                swatch,
                download,
                bar
            );
            card.VariantName = Ui.Label("", Theme.Caption).OneLine();
            colour.Containing(card.VariantName);
        }
        else
            (
                card.normalThumbnail,
                card.VariantNor,
                card.VariantThumbnailNor,
                card.DownloadObjNor,
                card.DownloadBarNor
            ) = (picture, colour, swatch, download, bar);
        return Ui.Column(face, caption)
            .Named(chosen ? "Selected" : "Normal")
            .Spacing(12)
            .Padding(12)
            .Background(Theme.Surface, Theme.Radius)
            .Border(chosen ? Theme.Accent : Theme.Line);
    }

    private static SceneObject Services(UI_FPECanvasController canvas, SceneObject templates)
    {
        // The title and the row are templates kept in the hidden holder; serviceParent is the
        // scroll list's content, where rows belong if they are to scroll.
        canvas.serviceTitle = ServiceRow(isTitle: true);
        canvas.servicePrefab = ServiceRow(isTitle: false);
        var list = Ui.ScrollList();
        canvas.serviceParent = list.Content;
        var sheet = Ui.Column(
                Ui.Row(
                    Ui.Label("Included with this unit", Theme.Title).Grow(),
                    Ui.IconButton(Icons.Close, "Close services", Theme.Soft)
                        .OnClick(canvas, static it => it.CloseService())
                ),
                list
            )
            .Named("ServiceInfo")
            .Padding(Theme.Margin)
            .Spacing(Theme.Gap)
            .Background(Theme.Paper, Theme.LargeRadius)
            .Shadow()
            .Width(SheetWidth)
            .Anchor(Align.Right, Theme.Margin, 0)
            .Height(720);
        canvas.serviceInfo = Ui.Group("Services", sheet).Hidden().Transform;
        // The group starts 2000 units to the right as well as hidden, so showing the sheet takes
        // both activating it and bringing its position back.
        canvas.serviceInfo.LocalPosition = new Vector3(2000, 0, 0);
        templates.Containing(canvas.serviceTitle, canvas.servicePrefab);
        return canvas.serviceInfo.SceneObject;
    }

    /// <summary>A row of work, or the title over the list with its total.</summary>
    internal static UI_FPEItemInfo ServiceRow(bool isTitle) =>
        Ui.For<UI_FPEItemInfo>(row =>
            Ui.Row(
                    row.title = Ui.Label(isTitle ? "Total" : "", isTitle ? Theme.Heading : Theme.Body).Lines(2).Grow(),
                    row.qty = Ui.Label("", Theme.Detail).OneLine(),
                    row.price = Ui.Label("", Theme.Price).OneLine()
                )
                .Named(isTitle ? "ServiceTotal" : "Service")
                .Spacing(Theme.LargeGap)
                .Padding(Theme.LargeGap, Theme.Gap)
                .Background(isTitle ? Theme.AccentTint : Theme.Surface, Theme.SmallRadius)
        );

    /// <summary>
    /// Uses the same bottom offset of 200 as the zone menu, so the two would collide if shown
    /// together. The card lets the pointer through, so it does not block touches on the room behind
    /// it.
    /// </summary>
    private static SceneObject Instruction(UI_FPECanvasController canvas)
    {
        var card = Ui.Row(
                Ui.Icon(Icons.GestureTap, 56, Theme.Accent),
                Ui.Label(
                        "Walk through the show unit. Tap Customise to choose your own furniture and paint.",
                        Theme.Body
                    )
                    .Tinted(Color.White)
                    .Lines(2)
                    .Width(900)
            )
            .Named("Instruction")
            .Spacing(Theme.LargeGap)
            .Padding(Theme.Margin, Theme.LargeGap)
            .Frosted(Theme.Radius, Theme.DarkFrost)
            .Anchor(Align.Bottom, 0, 200)
            .LetsPointerThrough()
            .Faded();
        // The canvas keeps the CanvasGroup rather than the card, so the group has to be on the
        // card by now; this line must stay after the chain above.
        canvas.Instruction = card.Require<CanvasGroup>();
        return card.Hidden();
    }
}
