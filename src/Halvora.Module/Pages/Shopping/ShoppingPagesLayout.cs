/*
 * Builds the scene trees of the account's shopping pages, the rows that those pages add while they
 * run, and the ideabook tab. Build makes the pages and Links the menu that leads to some of them,
 * both tied to the navigator by MenuState values. The builders create a component, fill its fields
 * while they lay out its children, and wire clicks to its methods, so the components never search
 * for their own parts. Row builders are public because page code calls them once per record, then
 * mostly fills the row through its Setup. Parts that depend on a reply start hidden.
 */
namespace Halvora.Module.Pages.Shopping;

/// <summary>The account's shopping pages: shopping lists, orders, cashback requests, and the rows they make.</summary>
internal static class ShoppingPagesLayout
{
    /// <summary>
    /// Each call makes a new set of pages, all of them at once and not as the sequence is read. A
    /// page builder that is missing from this list is never made, so a new page has to be added
    /// here too. The ideabook tab is not in it and has its own public method.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
        [ShoppingLists(), Orders(), OrderDetails(), Cashback(), CashbackDetails(), Cart()];

    /// <summary>The account page's way to the pages above.</summary>
    public static SceneObject Links() =>
        Ui.Column(
                Link("My orders", Icons.PackageVariantClosed, MenuState.MyOrderPage),
                Ui.Divider(),
                Link("My shopping lists", Icons.ClipboardListOutline, MenuState.ShoppingListPage),
                Ui.Divider(),
                Link("Cashback", Icons.CashMultiple, MenuState.CashbackPage)
            )
            .Named("Shopping")
            .Spacing(0)
            .Padding(Theme.Gap)
            .Background(Theme.Surface, Theme.Radius);

    private static Button Link(string text, Sprite icon, MenuState page)
    {
        var go = new TabButton { Target = page };
        // The handler is static and gets the TabButton as its state, so it captures nothing and
        // reads Target at the time of the click. With no PageManager the click does nothing.
        var item = Ui.MenuItem(text, icon).OnClick(go, static it => PageManager.instance?.Push(it.Target));
        item.SceneObject.Add(go);
        return item;
    }

    /// <summary>
    /// Starts hidden so that a page still waiting for its reply does not claim to be empty.
    /// MyOrderPage and ShoppingListPage show it once a reply has given a count of zero.
    /// </summary>
    private static SceneObject Empty(Sprite icon, string title, string hint) =>
        Ui.EmptyState(icon, title, hint).Named("EmptyState").Hidden();

    /// <summary>
    /// Made without text: the page writes it when the data is in, for example "My orders (3)".
    /// </summary>
    private static Text Title() => Ui.Label(Theme.Heading).OneLine();

    /// <summary>
    /// The common frame of the list, cart, checkout, contact, address, paper and ideabook rows, so
    /// a change of padding or background here reaches all of them. OrderRow and CashbackRow do not
    /// use it: they set the same margin and background inside a pressable, and need the same change
    /// by hand.
    /// </summary>
    private static SceneObject Card(params IEnumerable<SceneNode?> children) =>
        Ui.Column(children).Spacing(Theme.Gap).Padding(Theme.Margin).Background(Theme.Surface, Theme.Radius);

    /// <summary>
    /// An assignment used as an argument both stores the control in the page's field and places it
    /// in the tree. The page's FixedUpdate reads DeleteButton without a null check, so these fields
    /// have to be set before the page runs.
    /// </summary>
    private static SceneObject ShoppingLists() =>
        PageKit.SubPage(
            MenuState.ShoppingListPage,
            "My shopping lists",
            Ui.For<ShoppingListPage>(page =>
            {
                page.SelectAllToggle = Ui.Checkbox("");
                // The new value is dropped on purpose, since SelectAll works out the direction
                // from the rows. The page corrects this toggle with SetSilently, which keeps that
                // from coming back here as another change.
                page.SelectAllToggle.OnChange(page, static (it, _) => it.SelectAll());
                return Ui.Column(
                        page.PageTitle = Title(),
                        Ui.Row(
                                page.SelectAllToggle,
                                page.ToggleLabel = Ui.Label(Theme.Body).OneLine().Grow(),
                                page.DeleteButton = Ui.Button("Delete", Theme.Secondary, Icons.DeleteOutline)
                                    .OnClick(page, static it => it.DeleteSelectedShoppingCart())
                            )
                            .Spacing(Theme.Gap),
                        page.ShoppinglistParent = Ui.Column().Named("Lists").Spacing(Theme.Gap),
                        page.EmptyStateObject = Empty(
                            Icons.ClipboardListOutline,
                            "No shopping lists yet",
                            "Keep a design's bag as a list, and it shows here."
                        )
                    )
                    .Spacing(Theme.LargeGap);
            }).SceneObject
        );

    public static SceneObject BucketRow() =>
        Ui.For<BucketListItem>(row =>
            {
                // Five picture slots and the "additional" square after them share the size 136,
                // which keeps the strip of six even. Change the size in both places.
                row.ImageItem = [.. Enumerable.Range(0, 5).Select(_ => Ui.RemotePicture().Size(136))];
                // No field of the row is set to this label. It is reached only as the child of the
                // "additional" stack, so it has to stay in there.
                var more = Ui.Label(Theme.Strong with { Color = Theme.AccentInk }).Centred();
                row.additional = Ui.Stack(more)
                    .Size(136)
                    .Background(Theme.AccentTint, Theme.SmallRadius)
                    .Named("additional");
                row.SelectToggle = Ui.Checkbox("");
                // Unlike the page's own toggle, a row's toggle passes its new state on, as the row
                // answers for just one list.
                row.SelectToggle.OnChange(row, static (it, on) => it.Changed(on));
                return Card(
                    Ui.Row(row.SelectToggle, row.BucketListID = Ui.Label(Theme.Body).Lines(2).Grow())
                        .Spacing(Theme.Gap),
                    Ui.Row([.. row.ImageItem.Select(slot => slot.SceneObject), row.additional]).Spacing(Theme.SmallGap)
                );
            })
            .SceneObject.Named("BucketListItem");

    /// <summary>
    /// The MenuState here is the same one that the "My orders" link pushes, and the two have to
    /// stay equal for the link to reach this page.
    /// </summary>
    private static SceneObject Orders() =>
        PageKit.SubPage(
            MenuState.MyOrderPage,
            "My orders",
            Ui.For<MyOrderPage>(page =>
                Ui.Column(
                        page.PageTitle = Title(),
                        page.OrderParent = Ui.Column().Named("Orders").Spacing(Theme.Gap),
                        page.EmptyState = Empty(
                            Icons.PackageVariantClosed,
                            "No orders yet",
                            "What you buy from the cart shows here."
                        )
                    )
                    .Spacing(Theme.LargeGap)
            ).SceneObject
        );

    /// <summary>
    /// MyOrderPage adds one of these per order and asks it for its OrderRow component, then calls
    /// Setup. The label has room for two lines because Setup writes two: the order number, then the
    /// date with the item count. The status is assigned in brackets because the field takes the
    /// component while the row needs its scene object.
    /// </summary>
    public static SceneObject OrderRow() =>
        Ui.For<OrderRow>(row =>
                Ui.Pressable(
                        Ui.Row(
                                row.Picture = Ui.RemotePicture().Size(120),
                                row.Label = Ui.Label(Theme.Body).Lines(2).Grow(),
                                (row.Status = Pill()).SceneObject
                            )
                            .Spacing(Theme.Gap)
                            .Padding(Theme.Margin)
                            .Background(Theme.Surface, Theme.Radius),
                        "Order"
                    )
                    .OnClick(row, static it => it.Clicked())
            )
            .SceneObject.Named("OrderRow");

    /// <summary>
    /// Returns the component rather than its scene object, since callers keep it in a field and
    /// later call Setup on it. That is why the name is given through Also, which leaves the
    /// component as the result. Setup hides the whole pill for a status it does not know, label
    /// included.
    /// </summary>
    private static OrderStatusIndicator Pill() =>
        Ui.For<OrderStatusIndicator>(pill =>
            {
                pill.Label = Ui.Label(Theme.Caption with { Weight = FontWeight.SemiBold, Color = Theme.Primary.Ink })
                    .OneLine();
                var box = Ui.Stack(pill.Label).Named("Indicator").Padding(20, 6).Background(Theme.Accent, Image.Round);
                // The image is the one that Background has just put on the box, so this has to
                // come after it. OrderStatusIndicator recolours it for each status.
                pill.Indicator = box.Require<Image>();
                return box;
            })
            .Also(pill => pill.SceneObject.Named("OrderStatus"));

    /// <summary>
    /// OrderRow.Clicked looks this page up by MenuState.OrderDetails and searches its children for
    /// OrderDetailsPage, so both the key and the component have to stay. The spinner starts visible
    /// and the content hidden, which matches isLoading being true at first. The two are shown in
    /// turn, never together, so the column around them needs no spacing.
    /// </summary>
    private static SceneObject OrderDetails() =>
        PageKit.SubPage(
            MenuState.OrderDetails,
            "Order details",
            Ui.For<OrderDetailsPage>(page =>
                Ui.Column(
                        page.LoadingIndicator = Ui.Stack(Ui.Spinner()).Named("LoadingIndicator").Height(200),
                        page.Content = Ui.Column(
                                Ui.Row(page.Title = Title().Grow(), (page.Status = Pill()).SceneObject)
                                    .Spacing(Theme.Gap),
                                Ui.Label("Items", Theme.Strong),
                                page.Lines = Ui.Column().Named("Lines").Spacing(Theme.Gap),
                                Ui.Label("Seller", Theme.Strong),
                                (page.Contact = ContactRow()).SceneObject,
                                Ui.Label("Delivery address", Theme.Strong),
                                (page.Address = AddressRow()).SceneObject
                            )
                            .Named("Order")
                            .Spacing(Theme.LargeGap)
                            .Hidden()
                    )
                    .Spacing(0)
            ).SceneObject
        );

    /// <summary>
    /// The total row and the empty state both start hidden and the note starts blank, so neither a
    /// total nor an empty cart is claimed before CartPage has something to show.
    /// </summary>
    private static SceneObject Cart() =>
        PageKit.SubPage(
            MenuState.CartPage,
            "Cart",
            Ui.For<CartPage>(page =>
                Ui.Column(
                        page.PageTitle = Title(),
                        page.Note = PageKit.Lead(""),
                        page.Lines = Ui.Column().Named("Lines").Spacing(Theme.Gap),
                        page.Summary = Ui.Row(
                                Ui.Label("Total", Theme.Heading).Grow(),
                                page.Total = Ui.Label(Theme.Heading).OneLine().Named("Total")
                            )
                            .Padding(Theme.Margin)
                            .Background(Theme.Surface, Theme.Radius)
                            .Hidden(),
                        page.EmptyState = Empty(
                            Icons.CartOutline,
                            "Your cart is empty",
                            "Products that you add from the shop or from a room wait here."
                        )
                    )
                    .Named("CartView")
                    .Spacing(Theme.LargeGap)
            ).SceneObject
        );

    /// <summary>
    /// A plain label with no component behind it: the seller's name is given when it is made, and
    /// there is no Setup to change it later.
    /// </summary>
    public static SceneObject CartSeller(string seller) =>
        Ui.Label(seller, Theme.Strong).OneLine().Tinted(Theme.Muted).SceneObject.Named("Seller");

    /// <summary>
    /// The middle column grows to take the free width, which pushes the price to the far end of the
    /// row whatever the length of the title.
    /// </summary>
    public static SceneObject CartRow() =>
        Ui.For<CartLineItem>(row =>
                Card(
                    Ui.Row(
                            row.Picture = Ui.RemotePicture().Size(160),
                            Ui.Column(
                                    row.Title = Ui.Label(Theme.Strong).Lines(2),
                                    row.Quantity = Ui.Label(Theme.Detail).OneLine()
                                )
                                .Spacing(Theme.SmallGap)
                                .Grow(),
                            row.Price = Ui.Label(Theme.Strong).OneLine()
                        )
                        .Spacing(Theme.LargeGap)
                )
            )
            .SceneObject.Named("CartLine");

    /// <summary>
    /// OrderDetailsPage makes one of these for each line of an order. The label's two lines match
    /// labelTemplate, which puts a small line above the title and the quantity.
    /// </summary>
    public static SceneObject CheckoutRow() =>
        Ui.For<CheckoutPrefabItem>(row =>
                Card(
                    Ui.Row(
                            row.FurnitureIcon = Ui.RemotePicture().Size(120),
                            row.FurnitureLabel = Ui.Label(Theme.Body).Lines(2).Grow(),
                            row.ItemSubTotal = Ui.Label(Theme.Strong).OneLine()
                        )
                        .Spacing(Theme.Gap)
                )
            )
            .SceneObject.Named("CheckoutItem");

    /// <summary>
    /// Dialer takes the number from the text of labelphone, so that label is data as well as
    /// display: a prefix such as "Tel. " written into it would become part of the number dialled.
    /// </summary>
    private static ContactPrefabItem ContactRow() =>
        Ui.For<ContactPrefabItem>(row =>
            Card(
                Ui.Row(
                        Ui.Column(
                                row.labelname = Ui.Label(Theme.Body).OneLine(),
                                row.labelphone = Ui.Label(Theme.Detail).OneLine()
                            )
                            .Spacing(4)
                            .Grow(),
                        Ui.IconButton(Icons.PhoneOutline, "Call", Theme.Secondary)
                            .OnClick(row, static it => it.Dialer())
                    )
                    .Spacing(Theme.Gap)
            )
        );

    /// <summary>
    /// Five lines fit the longest address: the name, two address lines, postcode with city, and
    /// state, 1 + 4 = 5. The map button does not read this text; it uses the coordinates that Setup
    /// keeps in the component's own fields.
    /// </summary>
    private static AddressPrefabItem AddressRow() =>
        Ui.For<AddressPrefabItem>(row =>
            Card(
                Ui.Row(
                        row.address = Ui.Label(Theme.Body).Lines(5).Grow(),
                        Ui.IconButton(Icons.MapMarkerOutline, "Map", Theme.Secondary)
                            .OnClick(row, static it => it.OpenMap())
                    )
                    .Spacing(Theme.Gap)
            )
        );

    /// <summary>
    /// The empty state is a column of its own here, not the one from Empty, because the offer
    /// button has to appear and vanish with the message. Only the outer column is hidden, and it is
    /// the one the page's field holds.
    /// </summary>
    private static SceneObject Cashback() =>
        PageKit.SubPage(
            MenuState.CashbackPage,
            "Cashback",
            Ui.For<CashbackPage>(page =>
                Ui.Column(
                        page.PageTitle = Title(),
                        page.CashbackParent = Ui.Column().Named("Requests").Spacing(Theme.Gap),
                        page.EmptyState = Ui.Column(
                                Ui.EmptyState(
                                    Icons.CashMultiple,
                                    "No cashback requests yet",
                                    "After a purchase, the cashback offer tells you how to send your receipts."
                                ),
                                Ui.Button("See the cashback offer", Theme.Secondary)
                                    .OnClick(static () => CashbackBannerManager.Instance.ShowFullDetails())
                                    .AlignSelf(Align.Centre)
                            )
                            .Spacing(Theme.LargeGap)
                            .Named("EmptyState")
                            .Hidden()
                    )
                    .Spacing(Theme.LargeGap)
            ).SceneObject
        );

    /// <summary>
    /// Gives the label and the background image as a pair, for cashback components that keep the
    /// two in separate fields. It begins in the pending colour. Callers get from the image back to
    /// the whole pill through its SceneObject.
    /// </summary>
    private static (Text Text, Image Pill) StatusPill()
    {
        var text = Ui.Label(Theme.Caption with { Weight = FontWeight.SemiBold, Color = Theme.Primary.Ink }).OneLine();
        var pill = Ui.Stack(text).Named("StatusObject").Padding(20, 6).Background(CashbackPill.Pending, Image.Round);
        return (text, pill.Require<Image>());
    }

    public static SceneObject CashbackRow() =>
        Ui.For<CashbackItemPrefab>(row =>
            {
                (row.StatusText, row.StatusObject) = StatusPill();
                // The pill has to be made before this expression, which already places its scene
                // object in the row.
                return Ui.Pressable(
                        Ui.Row(row.Label = Ui.Label(Theme.Body).Lines(4).Grow(), row.StatusObject.SceneObject)
                            .Spacing(Theme.Gap)
                            .Padding(Theme.Margin)
                            .Background(Theme.Surface, Theme.Radius),
                        "Cashback request"
                    )
                    .OnClick(row, static it => it.Clicked());
            })
            .SceneObject.Named("CashbackItem");

    /// <summary>
    /// The messages, the action buttons and the three document sections all start hidden, and the
    /// page holds the messages, the buttons and the sections' inner rows in its fields. Until it
    /// shows some of them, only the label and the status pill are seen.
    /// </summary>
    private static SceneObject CashbackDetails() =>
        PageKit.SubPage(
            MenuState.CashbackDetailsPage,
            "Cashback request",
            Ui.For<CashbackDetailsPage>(page =>
            {
                (page.StatusText, page.StatusObject) = StatusPill();
                return Ui.Column(
                        Ui.Row(page.Label = Ui.Label(Theme.Body).Lines(4).Grow(), page.StatusObject.SceneObject)
                            .Spacing(Theme.Gap),
                        page.PendingMsg = Message(
                            "We are checking your papers. This takes up to 14 working days.",
                            "PendingMsg"
                        ),
                        page.AcceptedMsg = Message(
                            "Your cashback is confirmed and paid into your bank account.",
                            "AcceptedMsg"
                        ),
                        page.RejectedMsg = Message(
                            "Your request was not accepted: the receipts did not match a purchase.",
                            "RejectedMsg"
                        ),
                        page.AcceptedAction = Ui.Button("Shop again", Theme.Secondary)
                            .OnClick(static () => PageManager.instance?.Pop())
                            .SceneObject.Named("AcceptedAction")
                            .Hidden(),
                        page.RejectedAction = Ui.Button("Send new receipts", Theme.Secondary)
                            .OnClick(static () => PageManager.instance?.Pop())
                            .SceneObject.Named("RejectedAction")
                            .Hidden(),
                        Section("Proof Of Payment", out page.paymentParent),
                        Section("Billing Document", out page.billingParent),
                        Section("Delivery Document", out page.deliveryParent)
                    )
                    .Spacing(Theme.LargeGap);
            }).SceneObject
        );

    private static SceneObject Message(string text, string name) =>
        Ui.Label(text, Theme.Body).Lines(3).SceneObject.Named(name).Hidden();

    /// <summary>
    /// Returns the whole section, header included, and hands out only the inner column that takes
    /// the rows. The hidden part is the outer column, so adding rows does not make them visible:
    /// the column around them has to be shown as well.
    /// </summary>
    private static SceneObject Section(string header, out SceneObject rows)
    {
        rows = Ui.Column().Named("Rows").Spacing(Theme.SmallGap);
        return Ui.Column(Ui.Label(header, Theme.Strong), rows).Named(header).Spacing(Theme.Gap).Hidden();
    }

    /// <summary>
    /// The row has no component and its two labels are kept in no field, so code that fills it has
    /// to find them by their place in the tree. Keep the larger text first and the detail second.
    /// </summary>
    public static SceneObject PaperRow() =>
        Card(
                Ui.Row(
                        Ui.Icon(Icons.FileDocumentOutline, 48, Theme.Muted),
                        Ui.Column(Ui.Label(Theme.Body).Lines(2), Ui.Label(Theme.Detail).OneLine()).Spacing(4).Grow()
                    )
                    .Spacing(Theme.Gap)
            )
            .Named("UploadedFile");

    /// <summary>
    /// The title serves as both text and object name. Two books with the same title make two rows
    /// of the same name, and a book without a title has an empty one, so the name does not identify
    /// a book.
    /// </summary>
    public static SceneObject IdeabookRow(string title) =>
        Card(
                Ui.Row(
                        Ui.Stack(Ui.Icon(Icons.BookOpenPageVariantOutline, 48, Theme.AccentInk))
                            .Size(96)
                            .Background(Theme.AccentTint, Theme.SmallRadius),
                        Ui.Label(title, Theme.Strong).OneLine().Grow()
                    )
                    .Spacing(Theme.LargeGap)
            )
            .Named(title);

    /// <summary>The ideabook tab: the member's ideas books.</summary>
    // Its empty state stands where the other tabs' do, in the room that the page leaves.
    public static SceneObject IdeabookTab()
    {
        // Made by hand and attached last, through With, so that BookParent and EmptyState are
        // already set when it joins the tree. IdeabookManager.Show draws nothing while BookParent
        // is null.
        var books = new IdeabookManager();
        return PageKit
            .TabPage(
                MenuState.IdeabookPage,
                shownAtLoad: false,
                PageKit.Heading("Ideabook"),
                Ui.Column(
                        books.BookParent = Ui.Column().Named("Books").Spacing(Theme.Gap),
                        books.EmptyState = PageKit
                            .Waiting(
                                Icons.BookOpenPageVariantOutline,
                                "Your ideabook is empty",
                                "Keep the rooms and pieces that you like here."
                            )
                            .Hidden()
                    )
                    .Spacing(0)
                    .Grow()
            )
            .With(books);
    }
}
