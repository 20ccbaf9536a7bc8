/*
 * Drives one card through its life: the strip sets Zone and then calls Setup, selection calls Look
 * and SpawnFur, and SpawnFur hands the card to the zone. Progress reports end in Report, which
 * restarts a routine that animates the bar at the average speed so far. The colour swatch comes
 * later, from a web request that Setup may start, and stays hidden unless the reply holds the
 * wanted option.
 */
namespace Halvora.Module.FixedPosition;

/// <summary>
/// One card of the choices strip: the choice's picture and price, the colour of its product, and a bar while its
/// furniture is on its way. The Default card brings back the zone's own look.
/// </summary>
public sealed class UI_FPESwapFuniture : Component
{
    private const float FullBar = 0.95f;

    public string UID = "";
    public string VariantID = "";
    public SceneObject normalObject = null!;
    public RemoteImage normalThumbnail = null!;
    public SceneObject VariantNor = null!;
    public RemoteImage VariantThumbnailNor = null!;
    public SceneObject DownloadObjNor = null!;
    public Image DownloadBarNor = null!;
    public SceneObject selectedObject = null!;
    public RemoteImage selectedThumbnail = null!;
    public Text Price = null!;

    /// <summary>The price again, on the normal look.</summary>
    public Text? Caption;
    public SceneObject Variant = null!;
    public Text VariantName = null!;
    public RemoteImage VariantThumbnail = null!;
    public SceneObject DownloadObj = null!;
    public Image DownloadBar = null!;
    public ZoneOption data = new();
    public FPE_ZoneController? Zone;
    public bool isDefault;
    public int progress;
    /// <summary>
    /// Seconds of loading, counted by Update while isLoading is set or given by a report; progress
    /// divided by it is the bar's speed.
    /// </summary>
    public float Timer;
    public bool isLoading;

    private Routine? bar;

    private float Fill
    {
        get => DownloadBar.FillAmount;
        // Both looks carry a bar, so a card that is selected halfway shows the same progress.
        set => DownloadBar.FillAmount = DownloadBarNor.FillAmount = value;
    }

    /// <summary>Fills the card from a choice; none makes the Default card.</summary>
    public void Setup(ZoneOption? datas)
    {
        SceneObject.SetActive(true);
        // Picture, price and UID are left as the Default prefab has them.
        if (datas is null)
        {
            (data, isDefault) = (new ZoneOption { optionIndex = FPE_ZoneController.DefaultIndex }, true);
            return;
        }
        (data, isDefault, UID) = (datas, false, datas.productUid ?? "");
        // A choice of paints alone has nothing to download.
        var isLoaded =
            datas.optionFurnitures.Count == 0 || Zone?.optionsObject.ContainsKey($"{Transform.SiblingIndex}") == true;
        // The zone's loaded objects are looked up by the card's place among its siblings, as text,
        // so the card must be in its parent and have Zone set before Setup.
        ShowDownload(!isLoaded);
        ShowVariant(false);
        if (!string.IsNullOrEmpty(datas.thumbnailUrl))
        {
            normalThumbnail.Load(datas.thumbnailUrl);
            selectedThumbnail.Load(datas.thumbnailUrl);
        }
        // The colour is asked for only when the choice's own product is among the furniture with
        // an option chosen. Both the request and its reply go by the first furniture in the list.
        foreach (var furniture in datas.optionFurnitures)
            if (furniture.furniture_id == datas.productUid && !string.IsNullOrEmpty(furniture.optionId))
                GetProductDetail(datas.optionFurnitures[0].furniture_id ?? "");
        Price.Value = Style.PriceFormat(datas.price) + "\nview info";
        Caption?.Value = Style.PriceFormat(datas.price);
    }

    /// <summary>Selects this card in the strip.</summary>
    public void Click() => UI_FPESwapableUI.instance?.OnSelected(Transform.SiblingIndex);

    public void ClickInfo()
    {
        if (isDefault || UID == "")
            return;
        UI_VR_IndividualShopPage.setup?.VRKitSetup(UID, VariantID);
        if (UI_FurnitureIndividualInfo.FurnitureIndividualInfo is { } page)
            (page.isOnView, page.inVR) = (true, true);
    }

    public void SpawnFur()
    {
        if (Zone == null)
            return;
        // A choice whose index isn't a number displays nothing.
        if (isDefault)
            Zone.DefaultFurniture();
        else if (int.TryParse(data.optionIndex, out var index))
            Zone.DisplayCurrentObj(index, this);
    }

    /// <summary>Shows the selected look or the normal one.</summary>
    public void Look(bool chosen)
    {
        selectedObject.SetActive(chosen);
        normalObject.SetActive(!chosen);
        this.RebuildLayout();
    }

    public void LoadingProgress(int progressbar) => Report(progressbar, Timer);

    public void LoadingProgress(int progressbar, float timePassed)
    {
        Log.Debug("Loading Progress : " + progressbar);
        Report(progressbar, timePassed);
    }

    public void CompleteProgress() => Report(100, Timer);

    public void GetProductDetail(string uniID) =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(uniID),
            GetSingleProductVRCompleted,
            GetSingleProductVROnError
        );

    public void GetSingleProductVRCompleted(string resp)
    {
        // The strip may have cleared this card while the request was under way.
        if (IsDestroyed)
            return;
        Log.Debug(resp);
        var details = new Reply(resp).Data.As<ProductDetails>();
        var wanted = data.optionFurnitures.FirstOrDefault()?.optionId;
        var found = false;
        foreach (var variant in details?.variants ?? [])
        {
            // "colo" is found in both "Color" and "Colour". The loop goes on after a match, so the
            // last matching variant wins.
            if (!(variant.title ?? "").ToLowerInvariant().Contains("colo"))
                continue;
            if (variant.options?.Find(option => option.id == wanted) is not { } colour)
                continue;
            found = true;
            VariantName.Value = colour.title ?? "";
            if (!string.IsNullOrEmpty(colour.thumbnail))
            {
                VariantThumbnail.Load(colour.thumbnail);
                VariantThumbnailNor.Load(colour.thumbnail);
            }
        }
        ShowVariant(found);
        VariantName.RebuildLayout();
        Variant.RebuildLayout();
    }

    public void GetSingleProductVROnError(RequestFailure failure) =>
        WebRequestManager.Instance.ExtractErrorMessage(failure.Message);

    protected override void Start() => (progress, Timer) = (0, 0);

    protected override void Update()
    {
        if (isLoading)
            Timer += Time.Delta;
    }

    private void ShowDownload(bool on)
    {
        DownloadObj.SetActive(on);
        DownloadObjNor.SetActive(on);
    }

    private void ShowVariant(bool on)
    {
        Variant.SetActive(on);
        VariantNor.SetActive(on);
    }

    private void Report(int percent, float timer)
    {
        (progress, Timer, isLoading) = (percent, timer, true);
        // Two routines at once would both add to Fill, so the old one goes first.
        bar?.Stop();
        bar = StartRoutine(Bar());
    }

    private IEnumerator Bar()
    {
        if (isDefault)
            yield break;
        // Percent a second, fixed for this run.
        var speed = Timer > 0 ? progress / Timer : float.PositiveInfinity;
        // At 100 the bar runs to its end at the average speed before it disappears: 100 after 20
        // seconds gives 5 percent a second, so a bar at 0.8 takes 4 more seconds. With a Timer of
        // 0 the speed is infinite and the first step fills it.
        if (progress >= 100)
        {
            while (Fill < 1)
            {
                Fill = MathF.Min(1, Fill + Time.Delta * speed / 100);
                yield return null;
            }
            ShowDownload(false);
            isLoading = false;
            yield break;
        }
        ShowDownload(true);
        if (Fill >= FullBar)
        {
            Fill = FullBar;
            yield break;
        }
        // Catches up with the reported percentage: 50 after 10 seconds means 5 percent a second,
        // so the bar moves 0.05 a second up to 0.5.
        while (Fill * 100 < progress)
        {
            Fill += Time.Delta * speed / 100;
            yield return null;
        }
        // Then creeps on at a third of the speed, so the bar still moves between reports; at 5
        // percent a second, 0.5 to 0.95 takes about 27 seconds. A new report stops this and goes
        // on from the current fill.
        while (Fill <= FullBar)
        {
            Fill += Time.Delta * speed / 300;
            yield return null;
        }
    }
}
