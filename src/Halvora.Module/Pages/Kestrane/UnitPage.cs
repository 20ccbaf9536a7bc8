/*
 * Loads the project's unit types, builds a card for each and leads a tap on to an opened floor
 * plan. Enabling the page waits for a token and calls Setup, which builds from DataContainer's
 * AllUnit when that is filled and fetches it otherwise. A card's click reaches SelectedUnitPage as
 * a message and fills the side panel; a unit then passes through SelectedVariantPage, either
 * straight to UnitOpening or by way of the mirror panel. UnitKitsFooter waits on unitInfoCompleted
 * and AllUnit, and showing or closing a panel also sets BackButtonManager's current button.
 */
namespace Halvora.Module.Pages.Kestrane;

/// <summary>
/// The client edition's home page: the unit types of its one project as cards, a side panel with the chosen type's
/// units, the door-side panel of a mirrored unit, and a footer row of kits.
/// </summary>
public sealed class UnitPage : Component
{
    private const float SlideSeconds = 0.2f;
    /// <summary>
    /// Anchored x of the closed side panel; it slides to 0 to open. Below does the same for the
    /// mirror panel's y.
    /// </summary>
    private const float Parked = 1080;
    private const float Below = -1920;

    public Project? UnitType;
    public Transform parent = null!;
    public SceneObject UnitItemPrefab = null!;
    public Button BackBtn = null!;
    public RectTransform VariantCollection = null!;
    public SceneObject? SelectedProject;
    public List<SceneObject> OtherProject = [];
    public List<SceneObject> ToggleableObject = [];
    public SceneObject variantButtonPrefab = null!;
    public Transform variantButtonParent = null!;
    public RectTransform MirrorPage = null!;
    public Button LeftBtn = null!;
    public Button RightBtn = null!;
    /// <summary>
    /// Goes false when Setup begins and true once the cards are built or the fetch has failed.
    /// UnitKitsFooter polls it and needs a non-empty AllUnit as well, so a failed first fetch alone
    /// does not start the footer.
    /// </summary>
    public bool unitInfoCompleted;
    public Unit? dat;

    /// <summary>Shown while the unit types are on their way, and when they could not be fetched, with a retry.</summary>
    public SceneObject Loading = null!;
    public FetchFailure Failure = null!;

    /// <summary>
    /// Number of the latest fetch, which each callback compares with its own. If Setup asks twice
    /// before a reply, the fetches are 1 and 2, and whatever comes back for 1 is dropped.
    /// </summary>
    private int asked;

    /// <summary>The unit type whose units show.</summary>
    private ProjectType? shownType;

    /// <summary>The unit type that the way back from a room opens again, once the cards are there.</summary>
    private UnitTypePlace? returning;

    private bool hasOpened;

    private string Requester => nameof(UnitPage);

    protected override void OnEnable()
    {
        // Only the page of a menu just loaded can be the one that a room was left for.
        if (!hasOpened)
            returning = MenuReturn.Current.Take<UnitTypePlace>();
        hasOpened = true;
        StartRoutine(Activate());
    }

    private IEnumerator Activate()
    {
        while (TokenManager.Instance.isTokenNull())
            yield return null;
        Setup(Params.pro, null, false);
    }

    public void Setup(Project project, Developer? developer, bool isAds)
    {
        unitInfoCompleted = false;
        Failure.SceneObject.SetActive(false);
        // A filled list builds the cards without a request, for instance when the page is enabled
        // again. An empty one counts as not loaded and is asked for anew.
        if (DataContainer.Instance.AllUnit is { Count: > 0 })
        {
            GetUnitInfoCompleted();
            return;
        }
        Log.Debug("Project ID : " + project.id);
        Loading.SetActive(true);
        var mine = ++asked;
        WebRequestManager.Instance.GetRequest(
            URLManager.GetProjectVariants + UnitOpening.Escaped(project.id),
            reply =>
            {
                if (mine == asked && !IsDestroyed)
                    GetUnitInfoCompleted(reply);
            },
            failure =>
            {
                if (mine == asked && !IsDestroyed)
                    Failed(RequestTrouble.Of(failure));
            }
        );
        Log.Debug("Project ID : " + project.id);
    }

    /// <summary>The retry of a failed list.</summary>
    public void Retry() => Setup(Params.pro, null, false);

    public void GetUnitInfoCompleted(string reply)
    {
        Log.Debug("Unit Info: " + reply);
        if (new Reply(reply).Read<List<ProjectType>>(out var trouble, "projectTypes") is not { } types)
        {
            Failed(trouble);
            return;
        }
        DataContainer.Instance.AllUnit = types;
        GetUnitInfoCompleted();
    }

    public void GetUnitInfoCompleted()
    {
        Loading.SetActive(false);
        // Walks a copy, since destroying children may change the collection. The footer shares
        // this parent with the cards and has to survive the rebuild.
        foreach (var child in parent.Children.ToList())
            if (!child.Name.Equals("footer", StringComparison.OrdinalIgnoreCase))
                child.SceneObject.Destroy();
        foreach (var type in DataContainer.Instance.AllUnit ?? [])
        {
            var card = UnitItemPrefab.Instantiate(parent).Hidden(false);
            card.Transform.SetAsLastSibling();
            card.Require<UnitItem>().Setup(type);
        }
        unitInfoCompleted = true;
        // Comes after the cards are built, since SelectedUnitPage searches them. A type that is no
        // longer listed opens nothing, and returning is cleared either way, so a later rebuild
        // does not open the panel again. A failed fetch does not get this far, which keeps the
        // place for a retry.
        if (returning is { } back && DataContainer.Instance.AllUnit?.Find(type => type.id == back.TypeId) is { } left)
            SelectedUnitPage(left);
        returning = null;
    }

    /// <summary>
    /// Called by name from UnitItem.Clicked and directly on the way back from a room; anything but
    /// a ProjectType is ignored.
    /// </summary>
    public void SelectedUnitPage(object chosen)
    {
        if (chosen is not ProjectType type)
            return;
        OtherProject.Clear();
        shownType = type;
        UnitItem? picked = null;
        foreach (var card in SceneObject.GetAllInChildren<UnitItem>())
        {
            // Cards match by instance, not by id, so the type must be the very object from AllUnit
            // that the card was set up with. An equal copy would pick no card and put them all in
            // OtherProject.
            if (ReferenceEquals(card.propertyType, type))
                (SelectedProject, picked) = (card.SceneObject, card);
            else
                OtherProject.Add(card.SceneObject);
        }
        var header = VariantCollection.Children[0].Children[0];
        var picture = header.SceneObject.Require<RawImage>();
        // A card just built, as on the way back from a room, may still be waiting for its picture.
        if (picked?.VariantThumbnail is { Texture: { } chosenPicture })
            picture.Texture = chosenPicture;
        else if (!string.IsNullOrEmpty(type.thumbnail))
            HomeCards.ShowPicture(picture, null, type.thumbnail);
        else
            HomeCards.ShowNoPicture(picture);
        // Its two lines lie over its picture, on a shade of their own.
        var (title, line) = header.SceneObject.GetAllInChildren<Text>() is [var first, var second, ..]
            ? (first, second)
            : throw new InvalidOperationException("The unit type's picture has lost its two lines.");
        title.Value = type.title ?? "";
        line.Value = $"{type.buildingType} ({type.unitSize})";
        foreach (var child in variantButtonParent.Children.ToList())
            child.SceneObject.Destroy();
        foreach (var unit in type.variants ?? [])
            variantButtonPrefab.Instantiate(variantButtonParent).Hidden(false).Require<VariantButton>().Setup(unit);
        variantButtonParent.RebuildLayout();
        AnimateSelectVariant(true);
    }

    /// <summary>
    /// The objects in ToggleableObject are switched the opposite way to the panel. Opening makes
    /// BackBtn the current back button; closing leaves none.
    /// </summary>
    public void AnimateSelectVariant(bool slideIn)
    {
        if (slideIn)
        {
            VariantCollection.TweenAnchoredX(0, SlideSeconds);
            ToggleableObject.SetActive(false);
            BackButtonManager.Instance.CurrentActiveBackButton = BackBtn;
            VariantCollection.SceneObject.SetActive(true);
            BackBtn.SceneObject.SetActive(true);
            return;
        }
        VariantCollection.TweenAnchoredX(Parked, SlideSeconds);
        ToggleableObject.SetActive(true);
        BackButtonManager.Instance.CurrentActiveBackButton = null;
        VariantCollection.SceneObject.SetActive(false);
        BackBtn.SceneObject.SetActive(false);
    }

    public void CloseVariants() => AnimateSelectVariant(false);

    public void SelectedVariantPage(Unit unit)
    {
        Log.Debug("Unit Page");
        // Checked before anything is stored, so an ignored pick leaves dat and the noted return
        // place as they were.
        if (UnitOpening.IsBusy)
            return;
        dat = unit;
        MenuReturn.Current.Note(new UnitTypePlace(shownType?.id));
        if (unit.hasMirror)
        {
            ShowMirror(unit);
            return;
        }
        UnitOpening.OpenNew(Requester, unit);
    }

    public void ShowMirror(object chosen)
    {
        if (chosen is not Unit unit)
            return;
        MirrorPage.SceneObject.SetActive(true);
        MirrorPage.TweenAnchoredY(0, SlideSeconds);
        // The handlers added below capture their unit, so those of an earlier showing must go
        // first; otherwise a press would run for the earlier unit too.
        LeftBtn.Clicked.RemoveAllAdded();
        RightBtn.Clicked.RemoveAllAdded();
        BackButtonManager.Instance.CurrentActiveBackButton = MirrorPage.Children[0].SceneObject.GetInChildren<Button>();
        Bars(false);
        // With a doorSide of "left", the left button opens the unit itself and the right one its
        // mirrored twin. Any other value, null included, swaps them.
        var leftIsUnit = unit.doorSide == "left";
        LeftBtn.Clicked.Add(() =>
            OpenSide(unit, mirrored: !leftIsUnit, leftIsUnit ? " Ori is Left " : " mirror is Left ")
        );
        RightBtn.Clicked.Add(() =>
            OpenSide(unit, mirrored: leftIsUnit, leftIsUnit ? " mirror is Right " : " Non mirror is Right ")
        );
    }

    public void CloseMirrorPanel()
    {
        MirrorPage.TweenAnchoredY(Below, SlideSeconds);
        MirrorPage.SceneObject.SetActive(false);
        BackButtonManager.Instance.CurrentActiveBackButton = BackBtn;
        Bars(true);
    }

    /// <summary>An inspiration card's kit.</summary>
    public void GetEactVR(string uniId) => VRLoader.instance.GetEactVR(uniId);

    /// <summary>A designer's kit card: its kit opens as the kit loader opens any.</summary>
    public void SelectedDesignPage(SceneObject card)
    {
        // Reached by message from VRKitItem.Clicked when the card is a designer's kit; a card
        // without a kit id opens nothing.
        if (card.Get<VRKitItem>()?.VRInfo?.uniId is { Length: > 0 } kit)
            VRLoader.instance.GetEactVR(kit);
    }

    public void ForceScroll(ScrollView scroll, bool up) => StartRoutine(Scroll(scroll, up));

    private static IEnumerator Scroll(ScrollView scroll, bool up)
    {
        yield return Wait.EndOfFrame;
        scroll.NormalizedPosition = up ? 1 : 0;
    }

    /// <summary>
    /// The note goes only to the log. UnitOpening.OpenSide refuses while a floor plan is loading,
    /// so a press then opens nothing.
    /// </summary>
    private void OpenSide(Unit unit, bool mirrored, string note)
    {
        Log.Debug(unit.doorSide ?? "");
        Log.Debug(unit.title + note);
        UnitOpening.OpenSide(Requester, unit, mirrored);
    }

    private void Bars(bool shown)
    {
        if (SceneObject.Get<Page>() is { } page)
            (page.showAppTop, page.showAppBottom) = (shown, shown);
    }

    /// <summary>A failed list says why, with a retry; whatever waits for the cards goes on without them.</summary>
    private void Failed(RequestTrouble trouble)
    {
        Loading.SetActive(false);
        Failure.Show(trouble);
        unitInfoCompleted = true;
    }
}

/// <summary>A unit type of the client's project.</summary>
public sealed class UnitItem : Component
{
    public ProjectType propertyType = new();
    public Transform? parent;
    public SceneObject? variantButtonPrefab;
    public Graphic OverlayImage = null!;
    public RawImage VariantThumbnail = null!;
    public Text VariantName = null!;
    public Text VariantDetails = null!;

    public void Setup(ProjectType type)
    {
        propertyType = type;
        SceneObject.Name = type.title ?? "Unit type";
        VariantName.Value = type.title ?? "";
        VariantDetails.Value = string.Format("{0} ({1})", type.buildingType, type.unitSize);
        OverlayImage.TweenAlpha(0, HomeCards.FadeSeconds);
        if (string.IsNullOrEmpty(type.thumbnail))
            HomeCards.ShowNoPicture(VariantThumbnail);
        else
            WebRequestManager
                .Instance.GetTexture(type.thumbnail)
                .Then(texture =>
                {
                    // The picture may arrive after a rebuild has destroyed this card.
                    if (!VariantThumbnail.IsDestroyed)
                        VariantThumbnail.Texture = texture;
                });
    }

    /// <summary>
    /// The receiver is found by its name, so renaming UnitPage.SelectedUnitPage means changing this
    /// string too.
    /// </summary>
    public void Clicked() => SendMessageUpwards("SelectedUnitPage", propertyType);

    protected override void OnEnable()
    {
        // Fades only a cover that is still fully opaque; one already partly faded, say at 0.4, is
        // left alone.
        if (OverlayImage is { Alpha: 1 })
            OverlayImage.TweenAlpha(0, 0.25f);
    }
}
