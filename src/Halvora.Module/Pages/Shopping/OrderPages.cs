/*
 * Fetches and shows the member's orders, one order in full, and the member's ideas books.
 * MyOrderPage loads through PageFetch.Run whenever it is enabled and makes one OrderRow per order.
 * A pressed row pushes the details page and then hands it the order id, which starts that page's
 * own request. OrderDetailsPage steers its spinner and its content through the one flag isLoading.
 * IdeabookManager stands apart from these: it registers itself as the live instance and reloads
 * its books when it is enabled.
 */
namespace Halvora.Module.Pages.Shopping;

/// <summary>The member's orders, the newest first; a row opens the order.</summary>
public sealed class MyOrderPage : Component
{
    public SceneObject OrderParent = null!;
    public SceneObject EmptyState = null!;
    public Text PageTitle = null!;

    protected override void OnEnable() => StartRoutine(PageFetch.Run(GetType().Name, URLManager.OrderRoute, Build));

    private void Build(string resp)
    {
        OrderParent.Transform.ClearChildren();
        // PageFetch calls this only for a reply that succeeded, so one without data counts as no
        // orders: the title reads "My orders (0)" and the empty state shows.
        var orders = new Reply(resp).Data?.ToObject<List<OrderSummary>>() ?? [];
        PageTitle.Value = $"My orders ({orders.Count})";
        EmptyState.SetActive(orders.Count == 0);
        foreach (var order in orders)
            OrderParent.AddChild(ShoppingPagesLayout.OrderRow()).Require<OrderRow>().Setup(order);
    }
}

public sealed class OrderRow : Component
{
    public Text Label = null!;
    public RemoteImage Picture = null!;
    public OrderStatusIndicator Status = null!;
    public string orderID = "";

    public void Setup(OrderSummary order)
    {
        orderID = order.id ?? "";
        // PageFetch.Local gives "" for a date it cannot read, and the grey line then holds only "
        // · 2 item(s)".
        Label.Value =
            $"{Style.MontserratSemiBold}{order.orderNumber}</font>\n<size=32><color=#898989>"
            + $"{PageFetch.Local(order.createdAt, PageFetch.DateOnly)} · {order.itemCount} item(s)";
        Picture.Load(order.thumbnail);
        Status.Setup(order.status);
    }

    public void Clicked()
    {
        if (PageManager.instance is not { } pages)
            return;
        pages.Push(MenuState.OrderDetails);
        pages.MenuCollection[MenuState.OrderDetails].SceneObject.GetInChildren<OrderDetailsPage>()?.Setup(orderID);
    }
}

/// <summary>One order: its status, lines, the seller to call and the delivery address.</summary>
public sealed class OrderDetailsPage : Component
{
    public string orderID = "";
    public SceneObject LoadingIndicator = null!;
    public SceneObject Content = null!;
    public Text Title = null!;
    public OrderStatusIndicator Status = null!;
    public SceneObject Lines = null!;
    public ContactPrefabItem Contact = null!;
    public AddressPrefabItem Address = null!;
    public bool isLoading = true;

    public void Setup(string id)
    {
        orderID = id;
        if (id.Length > 0)
            StartRoutine(Fetch());
    }

    private IEnumerator Fetch()
    {
        // With no PageManager both tests hold at once, so the routine goes on instead of waiting
        // for ever.
        yield return Wait.Until(() => PageManager.instance is not { animatingIn: true });
        yield return Wait.Until(() => PageManager.instance is not { animatingOut: true });
        yield return null;
        isLoading = true;
        // Escaping keeps the id a single segment of the path: "a/b" goes out as "a%2Fb".
        WebRequestManager.Instance.GetRequest(
            $"{URLManager.OrderRoute}/{Uri.EscapeDataString(orderID)}",
            Show,
            WebRequestManager.Instance.ToastFailure
        );
    }

    private void Show(string resp)
    {
        isLoading = false;
        if (new Reply(resp).Data?.ToObject<OrderDataModel>() is not { } order)
            return;
        Title.Value = $"Order {order.orderNumber}";
        Status.Setup(order.status);
        Lines.Transform.ClearChildren();
        foreach (var line in order.items)
            Lines.AddChild(ShoppingPagesLayout.CheckoutRow()).Require<CheckoutPrefabItem>().Setup(line);
        Contact.Setup(order.contact?.name, order.contact?.phone);
        // Trim drops the line break that a missing name or address leaves: no name and "1 Road"
        // give "\n1 Road", shown as "1 Road".
        Address.Setup(
            $"{order.address?.name}\n{order.address?.Text}".Trim(),
            order.address?.latitude,
            order.address?.longtitude
        );
    }

    /// <summary>
    /// Visibility is set here from isLoading alone, so the other methods only change the flag and
    /// must not show or hide these two themselves.
    /// </summary>
    protected override void FixedUpdate()
    {
        LoadingIndicator.SetActive(isLoading);
        Content.SetActive(!isLoading);
    }

    /// <summary>
    /// A page that is opened again starts with the spinner, not with the order it showed last.
    /// </summary>
    protected override void OnDisable() => isLoading = true;
}

/// <summary>Loads the member's ideas books and shows them on the ideabook tab.</summary>
public sealed class IdeabookManager : Component
{
    public static IdeabookManager? instance => Live<IdeabookManager>.Instance;

    [Transient]
    public List<IdeabookDataModel> allUserIdeabook = [];

    public SceneObject? BookParent;
    public SceneObject? EmptyState;

    /// <summary>
    /// The first manager to wake stays the instance; a later one does not replace it while it is
    /// registered.
    /// </summary>
    protected override void Awake() => Live<IdeabookManager>.Instance ??= this;

    protected override void OnEnable() => GetAllUserIdeabook();

    public void GetAllUserIdeabook() =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetAllIdeabook,
            text =>
            {
                // A refused or unreadable list leaves the previous one, and says why.
                if (!new Reply(text).ReadOrToast<List<IdeabookDataModel>>(out var books, "ideas_book"))
                    return;
                allUserIdeabook = books;
                Show();
            },
            WebRequestManager.Instance.ToastFailure
        );

    private void Show()
    {
        // Without a parent the books are still kept in allUserIdeabook, only not drawn.
        if (BookParent is null)
            return;
        BookParent.Transform.ClearChildren();
        foreach (var book in allUserIdeabook)
            BookParent.AddChild(ShoppingPagesLayout.IdeabookRow(book.title ?? ""));
        EmptyState?.SetActive(allUserIdeabook.Count == 0);
    }
}
