/*
 * Shows a member's cashback requests as a list and one of them in detail. CashbackPage fetches the
 * list whenever it is enabled and adds one CashbackItemPrefab row per record. A clicked row pushes
 * the details page and hands over its record through Setup, which fetches the full request by id
 * and fills the page from the reply. The details page therefore draws on two sources: the row's
 * record for the label and status text, the fetched request for the pill's colour, the messages
 * and the papers.
 */
using System.Globalization;

namespace Halvora.Module.Pages.Shopping;

/// <summary>The member's cashback requests, newest first; a row opens the request.</summary>
public sealed class CashbackPage : Component
{
    public Text PageTitle = null!;
    public SceneObject CashbackParent = null!;
    public SceneObject EmptyState = null!;

    [Transient]
    public List<CashbackDataModel> allCashback = [];

    protected override void OnEnable() => RecreateCashbackList();

    public void RecreateCashbackList() =>
        StartRoutine(PageFetch.Run(GetType().Name, URLManager.OfferRequest, CreateCashbackList));

    public void CreateCashbackList(string resp)
    {
        // The old rows go first, so that a repeated fetch replaces the list instead of adding to
        // it. A reply without data counts as an empty list and brings up the empty state.
        CashbackParent.Transform.ClearChildren();
        allCashback = new Reply(resp).Data?.ToObject<List<CashbackDataModel>>() ?? [];
        EmptyState.SetActive(allCashback.Count == 0);
        PageTitle.Value = string.Format(CultureInfo.InvariantCulture, "Cashback Activity ({0})", allCashback.Count);
        foreach (var record in allCashback)
            CashbackParent.AddChild(ShoppingPagesLayout.CashbackRow()).Require<CashbackItemPrefab>().Setup(record);
    }
}

/// <summary>The colours and wording that a cashback request's status gives its pill.</summary>
public static class CashbackPill
{
    public static readonly Color Pending = new(0.95f, 0.6f, 0.16f, 1);
    public static readonly Color Confirmed = new(0.2f, 0.62f, 0.36f, 1);
    public static readonly Color Rejected = new(0.86f, 0.3f, 0.26f, 1);

    /// <summary>
    /// Case does not matter, and a null or unknown status gets the Pending colour.
    /// </summary>
    public static Color Of(string? status) =>
        status?.ToLowerInvariant() switch
        {
            "confirmed" => Confirmed,
            "rejected" => Rejected,
            _ => Pending,
        };

    /// <summary>The request's number and when it was made, paid and rejected, one to a line.</summary>
    public static string Label(string template, CashbackDataModel data)
    {
        var label = string.Format(
            CultureInfo.InvariantCulture,
            template,
            data.requestId,
            PageFetch.Local(data.createdAt, PageFetch.DateTime12)
        );
        // The paid and rejected lines come after the template's text, whose size and colour tags
        // are left open, so they take the same small grey style as the creation date. An empty or
        // missing date adds no line.
        if (!string.IsNullOrEmpty(data.paidDate))
            label += "\nPaid on " + PageFetch.Local(data.paidDate, PageFetch.DateOnly);
        if (!string.IsNullOrEmpty(data.rejectedDate))
            label += "\nRejected on " + PageFetch.Local(data.rejectedDate, PageFetch.DateOnly);
        return label;
    }
}

/// <summary>A cashback request's row: number, dates and a status pill.</summary>
public sealed class CashbackItemPrefab : Component
{
    public const string LabelTemplate = "{0}\n" + Style.MontserratRegular + "<size=32><color=#898989>Created on {1}";

    public Text Label = null!;
    public Text StatusText = null!;
    public Image StatusObject = null!;

    [Transient]
    public CashbackDataModel data = new();

    public void Setup(CashbackDataModel record)
    {
        data = record;
        Label.Value = CashbackPill.Label(LabelTemplate, record);
        StatusText.Value = record.status ?? "";
        StatusObject.Color = CashbackPill.Of(record.status);
        StatusObject.SceneObject.SetActive(true);
    }

    public void Clicked()
    {
        if (PageManager.instance is not { } pages)
            return;
        // The page is pushed first, then found in the collection under the same key and given this
        // row's record; pushing alone would not tell it which request to load.
        pages.Push(MenuState.CashbackDetailsPage);
        pages
            .MenuCollection[MenuState.CashbackDetailsPage]
            .SceneObject.GetInChildren<CashbackDetailsPage>()
            ?.Setup(data);
    }
}

/// <summary>One cashback request: its status with what it means, and its papers under their headers.</summary>
public sealed class CashbackDetailsPage : Component
{
    public const string LabelTemplate = "<b>{0}</b>\n<size=32><color=#898989>Created on {1}";
    public const string filenameTemlate = "{0}\n<color=#3C3C3C>" + Style.MontserratRegular + "<size=32>Uploaded on {1}";

    public Text Label = null!;
    public Text StatusText = null!;
    public Image StatusObject = null!;
    public SceneObject paymentParent = null!;
    public SceneObject billingParent = null!;
    public SceneObject deliveryParent = null!;
    public SceneObject PendingMsg = null!;
    public SceneObject AcceptedMsg = null!;
    public SceneObject RejectedMsg = null!;
    public SceneObject AcceptedAction = null!;
    public SceneObject RejectedAction = null!;

    [Transient]
    public CashbackDataModel model = new();

    /// <summary>
    /// The request from the latest reply, null until the first one arrives; the record that the row
    /// handed over stays in model.
    /// </summary>
    [Transient]
    public CashbackFullDataModel? debug;

    /// <summary>
    /// The fetched papers sorted by type. Setup starts them empty and CreateCashbackDetails
    /// appends, so a reply handled without Setup before it would list papers twice.
    /// </summary>
    [Transient]
    public List<PaymentProofUploaded> billing = [],
        payment = [],
        delivery = [];

    public void Setup(CashbackDataModel record)
    {
        model = record;
        // The rows of the request viewed before go at once, not when the reply arrives, so that
        // its papers do not stand under the new request while it loads.
        foreach (var parent in (SceneObject[])[paymentParent, billingParent, deliveryParent])
            parent.Transform.ClearChildren();
        (billing, payment, delivery) = ([], [], []);
        StartRoutine(
            PageFetch.Run(
                GetType().Name,
                URLManager.OfferRequest + Uri.EscapeDataString(record.id ?? ""),
                CreateCashbackDetails
            )
        );
    }

    public void CreateCashbackDetails(string resp)
    {
        // A reply without data becomes an empty request: its null status shows the pending
        // message, and with no papers all three sections are hidden.
        debug = new Reply(resp).Data?.ToObject<CashbackFullDataModel>() ?? new();
        Label.Value = CashbackPill.Label(LabelTemplate, model);
        StatusText.Value = model.status ?? "";
        var status = debug.status?.ToLowerInvariant();
        StatusObject.Color = CashbackPill.Of(status);
        PendingMsg.SetActive(status is not ("confirmed" or "rejected"));
        AcceptedMsg.SetActive(status == "confirmed");
        AcceptedAction.SetActive(status == "confirmed");
        RejectedMsg.SetActive(status == "rejected");
        RejectedAction.SetActive(status == "rejected");
        foreach (var proof in debug.paymentProof ?? [])
        {
            // Papers of type "receipt" go to the billing section. An unknown type is logged and
            // left out, and the remaining papers are still shown.
            var list = proof.typeOfProof?.ToLowerInvariant() switch
            {
                "payment" => payment,
                "receipt" => billing,
                "delivery" => delivery,
                _ => null,
            };
            if (list is null)
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Unknown Document Type: {0}", proof.typeOfProof));
            list?.Add(proof);
        }
        Fill(paymentParent, payment, isPayment: true);
        Fill(billingParent, billing, isPayment: false);
        Fill(deliveryParent, delivery, isPayment: false);
        // The pair is tested with billing first and payment second. When just one of the two kinds
        // was sent, its header names both: payment papers without a receipt give (false, true), so
        // the payment section reads "Billing Document & Proof Of Payment" while Fill has hidden
        // the billing section.
        var (paymentHeader, billingHeader) = (billing.Count > 0, payment.Count > 0) switch
        {
            (true, false) => ("Proof Of Payment", "Billing Document & Proof Of Payment"),
            (false, true) => ("Billing Document & Proof Of Payment", "Billing Document"),
            _ => ("Proof Of Payment", "Billing Document"),
        };
        Header(paymentParent).Value = paymentHeader;
        Header(billingParent).Value = billingHeader;
    }

    /// <summary>
    /// Relies on the layout: the parent of the paper list is the section, and the section's first
    /// child holds the header text. Moving either one makes this lookup fail or find another text.
    /// </summary>
    private static Text Header(SceneObject parent) =>
        parent.Transform.Parent!.SceneObject.Transform.GetChild(0).SceneObject.GetInChildren<Text>()!;

    private static void Fill(SceneObject parent, List<PaymentProofUploaded> papers, bool isPayment)
    {
        // The list's parent is the whole section, so a section without papers disappears together
        // with its header.
        parent.Transform.Parent!.SceneObject.SetActive(papers.Count > 0);
        foreach (var paper in papers)
        {
            var time = PageFetch.Local(paper.uploadTime, PageFetch.DateTime12);
            var row = parent.AddChild(ShoppingPagesLayout.PaperRow());
            // The row must hold at least two texts, the name before the time, since they are
            // picked by position.
            var texts = row.GetAllInChildren<Text>();
            if (isPayment)
            {
                // The name and the time share one text here, so the second line of the row has nothing to hold.
                texts[0].Value = string.Format(CultureInfo.InvariantCulture, filenameTemlate, paper.imageProof, time);
                texts[1].SceneObject.SetActive(false);
            }
            else
                (texts[0].Value, texts[1].Value) = (paper.imageProof ?? "", "Uploaded on " + time);
        }
    }

    /// <summary>
    /// Takes the label, the pill's colour and the messages back to a neutral state, so that the
    /// next request opened does not start with this one's outcome while its own reply is on the
    /// way.
    /// </summary>
    protected override void OnDisable()
    {
        Label.Value = "";
        StatusObject.Color = CashbackPill.Pending;
        PendingMsg.SetActive(false);
        AcceptedMsg.SetActive(false);
        RejectedMsg.SetActive(false);
    }
}
