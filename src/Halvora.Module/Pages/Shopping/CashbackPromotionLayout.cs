/*
 * Builds the cashback promotion's scene objects in code. Build gives the conditions page and the
 * redeem page, while FloatingBanner is called on its own for the banner over the tabs. Where a
 * part has behaviour, its component is created first so that the buttons can be wired to it, then
 * its fields are pointed at the finished objects, and only then is it attached.
 * CashbackFullInfoPage later moves and scales the banner and scroll area laid out here, so the
 * sizes on both sides have to agree.
 */
namespace Halvora.Module.Pages.Shopping;

/// <summary>The cashback promotion: its floating banner, its page of conditions and the redeem page.</summary>
internal static class CashbackPromotionLayout
{
    /// <summary>
    /// Serves as the banner's height and as the scroll area's top inset, so the conditions start
    /// where the banner ends. It also has to match ExpandedTop (-1000) in CashbackFullInfoPage,
    /// which sets the same edge again whenever the page is enabled; changing one alone leaves a gap
    /// or an overlap.
    /// </summary>
    private const float BannerHeight = 1000;
    /// <summary>
    /// Height of the button bar and bottom inset of the scroll area, shared so that the bar does
    /// not cover the last conditions.
    /// </summary>
    private const float ActionsHeight = 200;
    /// <summary>
    /// Also counts towards FloatingRoom, so a larger icon widens the room that lists keep free
    /// under the banner.
    /// </summary>
    private const float FloatingIcon = 44;

    /// <summary>
    /// What the floating banner takes of a page's foot, over the bottom bar: a list under it keeps this much room
    /// after its last row, so that the row can be scrolled clear of it.
    /// </summary>
    public const float FloatingRoom = Theme.Margin + FloatingIcon + 2 * Theme.Gap + Theme.SmallGap;

    /// <summary>
    /// Each entry becomes a label of its own, the first being an unnumbered introduction. The
    /// clause numbers are part of the text, so adding or removing a clause means renumbering those
    /// after it.
    /// </summary>
    private static readonly string[] English =
    [
        "Buy furniture that you placed in a walk-through, and get up to 10% of its price back.",
        "1. The cashback applies to products bought through Halvora's cart from 1 January to 31 March 2027.",
        "2. Send the seller's receipt, the proof of payment and the delivery order within 30 days of delivery.",
        "3. One request covers one order. Each order earns cashback once.",
        "4. We check each request within 14 working days and pay confirmed cashback into the bank account that you name.",
        "5. A request whose papers do not match the order is rejected; you may send it again with the right papers.",
        "6. Only products sold by the shop's own sellers count; services, delivery charges and assembly do not.",
        "7. The cashback is worked out on the price paid, after any discount or voucher, and without the delivery charge.",
        "8. An order that is returned or cancelled, in full or in part, earns cashback only on what you keep.",
        "9. The bank account must be in the name of the account holder who placed the order.",
        "10. Each account earns at most RM2,000 of cashback while the promotion lasts.",
        "11. Requests are sent from the app while signed in to a verified account; we answer by e-mail.",
        "12. The papers you send are kept only to check your request, and are deleted 12 months after it is closed.",
        "13. Halvora may change or end the promotion at any time; requests sent before then are honoured.",
    ];

    /// <summary>
    /// Follows the English list entry by entry, with the same clause numbers, so a changed clause
    /// has to be changed in both. Nothing in the code checks that they match.
    /// </summary>
    private static readonly string[] Malay =
    [
        "Beli perabot yang anda letakkan dalam lawatan maya, dan dapatkan sehingga 10% harganya kembali.",
        "1. Pulangan tunai terpakai bagi produk yang dibeli melalui troli Halvora dari 1 Januari hingga 31 Mac 2027.",
        "2. Hantar resit penjual, bukti bayaran dan pesanan penghantaran dalam tempoh 30 hari selepas penghantaran.",
        "3. Satu permohonan meliputi satu pesanan. Setiap pesanan layak sekali sahaja.",
        "4. Kami menyemak setiap permohonan dalam 14 hari bekerja dan membayar ke akaun bank yang anda berikan.",
        "5. Permohonan yang dokumennya tidak sepadan dengan pesanan akan ditolak; anda boleh menghantarnya semula.",
        "6. Hanya produk penjual kedai sendiri dikira; perkhidmatan, caj penghantaran dan pemasangan tidak termasuk.",
        "7. Pulangan tunai dikira pada harga yang dibayar, selepas diskaun atau baucar, tanpa caj penghantaran.",
        "8. Pesanan yang dipulangkan atau dibatalkan, sepenuhnya atau sebahagian, layak hanya bagi barang yang disimpan.",
        "9. Akaun bank mestilah atas nama pemegang akaun yang membuat pesanan.",
        "10. Setiap akaun layak menerima pulangan tunai sehingga RM2,000 sepanjang tempoh promosi.",
        "11. Permohonan dihantar melalui aplikasi dengan akaun yang disahkan; kami menjawab melalui e-mel.",
        "12. Dokumen yang anda hantar disimpan hanya untuk semakan, dan dipadam 12 bulan selepas permohonan ditutup.",
        "13. Halvora boleh mengubah atau menamatkan promosi pada bila-bila masa; permohonan terdahulu tetap dihormati.",
    ];

    /// <summary>
    /// The floating banner is not among these, as it is no page of its own.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => [FullInfo(), Redeem()];

    /// <summary>The small banner that floats over the tabs until the shop's own banner is closed.</summary>
    public static SceneObject FloatingBanner()
    {
        // Created before the banner because the click handler needs it. Its Banner field must be
        // set before it is attached, since its Awake passes that field on to
        // CashbackBannerManager, which then shows or hides the banner according to the page in
        // front.
        var holder = new FloatingCashbackBanner();
        holder.Banner = Ui.Pressable(
                Ui.Row(
                        Ui.Icon(Icons.CashMultiple, FloatingIcon, Theme.AccentInk),
                        Ui.Label("Up to 10% cashback", Theme.Strong with { Color = Theme.AccentInk }).OneLine()
                    )
                    .Spacing(Theme.SmallGap)
                    .Padding(Theme.Margin, Theme.Gap)
                    .Background(Theme.AccentTint, Image.Round)
                    .Border(Theme.Accent),
                "Cashback banner"
            )
            .OnClick(holder, static it => it.Open())
            .SceneObject.Named("FloatingCashbackBanner")
            .Anchor(Align.BottomRight, Theme.Margin, AppBarsLayout.BottomHeight + Theme.Margin)
            .Hidden();
        // The holder stays active, so that it hands the banner over even while the banner is hidden.
        return Ui.Node("CashbackBanner", holder.Banner).Fill().With(holder);
    }

    private static SceneObject FullInfo()
    {
        // Created first because the close button, the redeem button and both scroll views call
        // back into it; it is attached at the very end, once its references are filled in.
        var info = new CashbackFullInfoPage();
        // Calls the component's Close instead of a bare Pop, because Close also decides whether
        // the floating banner comes back. The same button is given to the page as its BackButton.
        var close = Ui.IconButton(Icons.Close, "Close", Theme.Soft).OnClick(info, static it => it.Close());
        var page = new Page
        {
            PageTitle = nameof(MenuState.CashbackFullInfo),
            Direction = Page.AnimationDirection.UP_DONW,
            BackButton = close,
        };
        // The pivot sits at the top edge because Shrink scales the banner's height to 0: it folds
        // up towards the top of the page, where a centred pivot would draw it in towards its
        // middle.
        var banner = Ui.Column(
                Ui.Spacer(),
                Ui.Stack(Ui.Icon(Icons.CashMultiple, 160, Theme.Ink))
                    .Size(280)
                    .Background(Theme.Paper, Image.Round)
                    .AlignSelf(Align.Centre),
                Ui.Label("Up to 10% cashback", Theme.Display with { Size = 88 }).Centred(),
                Ui.Label("on the furniture that you place in your new home", Theme.Body).Centred(),
                Ui.Spacer()
            )
            .Named("BannerImage")
            .Spacing(Theme.LargeGap)
            .Padding(PageKit.Edge)
            .Background(Theme.Accent)
            .Dock(Align.Top)
            .Height(BannerHeight)
            .Pivot(Align.Top);
        // The menus speak English, so the English conditions are the ones shown; the Malay ones stay in the page.
        var scroll = Ui.Node(
                "Scroll",
                Conditions(info, "ENG", "Terms and conditions", English, out info.ENG),
                Conditions(info, "BM", "Terma dan syarat", Malay, out info.BM).Hidden()
            )
            .Fill(new Insets(0, BannerHeight, 0, ActionsHeight));
        // The button leads to RedeemNowClicked, which has a guest sign in and an unverified
        // member's status refreshed before it opens the redeem page.
        var actions = Ui.Row(Ui.Button("Redeem now").OnClick(info, static it => it.RedeemNowClicked()).Grow())
            .Named("Actions")
            .Padding(PageKit.Edge, Theme.Margin)
            .Dock(Align.Bottom)
            .Height(ActionsHeight);
        (info.BannerImage, info.Scroll) = (banner.RectTransform, scroll.RectTransform);
        // The component is attached after its banner, scroll area and both language views have
        // been set, as its OnEnable writes to the first two straight away.
        return PageKit
            .Frame(
                page,
                shownAtLoad: false,
                banner,
                scroll,
                actions,
                close.Anchor(Align.TopRight, Theme.Margin, Theme.Margin)
            )
            .With(info);
    }

    /// <summary>
    /// Builds one language's conditions and returns the node for the layout, with the scroll view
    /// handed out for the component's ENG or BM field. The component works with whichever view is
    /// active and tries BM first, so one of the two has to stay hidden: with both active, scrolling
    /// the English text would be measured on the Malay view.
    /// </summary>
    private static SceneObject Conditions(
        CashbackFullInfoPage info,
        string name,
        string heading,
        string[] lines,
        out ScrollView view
    )
    {
        // The heading is the first item inside the list, so it scrolls away with the conditions.
        view = Ui.ScrollList([Ui.Label(heading, Theme.Heading), .. lines.Select(line => Ui.Label(line, Theme.Body))]);
        view.Content.SceneObject.Padding(PageKit.Edge, Theme.Margin).Spacing(Theme.Gap);
        // Read further down, the conditions take the banner's room; back at their top, they give it back.
        view.Scrolled.Wire(info, static it => it.Scrolled());
        return view.SceneObject.Named(name).Fill();
    }

    /// <summary>
    /// Explains what to send and where; the papers go by e-mail, not through this page. The three
    /// steps name the same papers as clause 2 of the conditions, so the two should change together.
    /// RedeemNowClicked opens the page by the RedeemCashback key used here.
    /// </summary>
    private static SceneObject Redeem() =>
        PageKit.SubPage(
            MenuState.RedeemCashback,
            "Redeem cashback",
            PageKit.Lead(
                "Your request goes with the papers of one order: the seller's receipt, the proof of payment and the delivery order."
            ),
            Ui.Column(
                    Step(Icons.ReceiptTextOutline, "The seller's receipt", "The receipt that came with your order."),
                    Ui.Divider(),
                    Step(Icons.CashMultiple, "Proof of payment", "A bank transfer slip or card statement."),
                    Ui.Divider(),
                    Step(Icons.TruckDeliveryOutline, "Delivery order", "Signed when your furniture arrived.")
                )
                .Spacing(0)
                .Padding(Theme.Gap)
                .Background(Theme.Surface, Theme.Radius),
            PageKit.Waiting(
                Icons.EmailFastOutline,
                "Send them to cashback@example.com",
                "Name your order number; your requests then show under Cashback in your account."
            )
        );

    /// <summary>
    /// The text column grows into the width that the icon leaves. Each step brings its own padding,
    /// which is why the column around the steps uses a spacing of 0.
    /// </summary>
    private static SceneObject Step(Sprite icon, string title, string hint) =>
        Ui.Row(
                Ui.Icon(icon, 48, Theme.AccentInk),
                Ui.Column(Ui.Label(title, Theme.Strong), Ui.Label(hint, Theme.Detail)).Spacing(4).Grow()
            )
            .Spacing(Theme.LargeGap)
            .Padding(Theme.Gap, Theme.LargeGap);
}
