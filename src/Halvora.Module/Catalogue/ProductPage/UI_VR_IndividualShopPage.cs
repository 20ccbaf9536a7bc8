namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>Fetches a product for the page on the same object, and slides that page in and out.</summary>
public sealed class UI_VR_IndividualShopPage : Component
{
    private const float SlideSeconds = 0.5f;
    private const float PatienceSeconds = 0.3f;

    /// <summary>Everything that the page shows; put away while the page is out.</summary>
    public SceneObject Sheet = null!;

    /// <summary>Shown over the room when a product is slow to come.</summary>
    public SceneObject Waiting = null!;

    /// <summary>The product that is on show or on its way; null after a failure.</summary>
    private string? wantedId;
    private bool isFetching;
    private int latest;

    /// <summary>The page's <c>inVR</c> when the product was asked for.</summary>
    private bool isVRPro;

    /// <summary>The colour option that a bag's item has.</summary>
    private string colorID = "";

    public static UI_VR_IndividualShopPage? setup => Live<UI_VR_IndividualShopPage>.Instance;

    /// <summary>The page has been opened and not yet sent back, though its product may still be on its way.</summary>
    public bool IsOpen { get; private set; }

    private UI_FurnitureIndividualInfo Page => Require<UI_FurnitureIndividualInfo>();

    /// <summary>Opens the page. The caller sets the page's <c>inVR</c> and <c>inShoppingBag</c> first.</summary>
    public void Setup(string? uniID) => Open(uniID, "", mustFetch: isVRPro != Page.inVR);

    /// <summary>Opens the page for a bag's item, marking its colour option.</summary>
    public void VRKitSetup(string? uniID, string? ColorID) => Open(uniID, ColorID ?? "", mustFetch: false);

    /// <summary>Closes the page and gives the room its touches back.</summary>
    public void Back()
    {
        if (isFetching)
            Abandon();
        colorID = "";
        IsOpen = false;
        Page.isoffView();
        Transform.TweenLocalX(this.RectTransform.Width, SlideSeconds).OnComplete(() => Sheet.SetActive(false));
        if (VR_FilePref.instance?.EditMode() != false)
            return;
        FurnitureC_MovementManager.instance?.currentFurniture = null;
        VR_UI_MainManager.instance?.CheckHouseStatus();
    }

    protected override void Awake() => Live<UI_VR_IndividualShopPage>.Claim(this);

    private void Open(string? uniID, string colourId, bool mustFetch)
    {
        Page.isOnView = true;
        IsOpen = true;
        colorID = colourId;
        if (mustFetch || wantedId != uniID)
        {
            Fetch(uniID);
        }
        else if (!isFetching)
        {
            SlideIn();
            Page.Revisit(colorID);
        }
        Analytics.Send("view_item_3d_virtual", new { item_uid = uniID });
    }

    private void Fetch(string? uniID)
    {
        var ticket = ++latest;
        (wantedId, isVRPro) = (uniID, Page.inVR);
        SetFetching(true);
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(uniID),
            Finish,
            failure => Finish(failure.Message)
        );

        void Finish(string resp)
        {
            if (this != null && ticket == latest)
                GetSingleProductVRCompleted(new Reply(resp));
        }
    }

    private void GetSingleProductVRCompleted(Reply reply)
    {
        if (!reply.ReadOrToast(out ProductDetails? product))
        {
            Back();
            return;
        }
        SetFetching(false);
        SlideIn();
        Page.ReadData(product, colorID);
    }

    private void Abandon()
    {
        latest++;
        wantedId = null;
        SetFetching(false);
    }

    private void SetFetching(bool fetching)
    {
        isFetching = fetching;
        CancelCalls();
        Waiting.SetActive(false);
        if (fetching)
            CallAfter(PatienceSeconds, () => Waiting.SetActive(true));
    }

    private void SlideIn()
    {
        Tween.StopAll(Transform);
        if (!Sheet.ActiveSelf)
            Transform.LocalPosition = Transform.LocalPosition with { X = this.RectTransform.Width };
        Sheet.SetActive(true);
        Transform.TweenLocalX(0, SlideSeconds);
    }
}
