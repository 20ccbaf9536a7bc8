using System.Globalization;

namespace Halvora.Module.Viewer.Kit;

/// <summary>
/// The kit's panel: its designer, budget and home, its styles, the works and rooms that it covers, and its pictures,
/// which open in a gallery.
/// </summary>
public sealed class UI_VRKitFloorPlan : Component
{
    public const string NoWorks = "No Works Available";
    public const string CheckedIcon = "CheckedIcon";

    /// <summary>What the panel says in place of a kit whose record did not come.</summary>
    public const string Missing = "The details of this kit could not be fetched. Please try again later.";

    /// <summary>Said in a kit's room that is of no kit, such as a baked showroom.</summary>
    public const string NoKit = "This room is not one of a kit, so there are no details of one to show.";

    /// <summary>The icon beside <see cref="NoKit"/>: a plain note, as nothing went wrong.</summary>
    public const Icons NoKitIcon = Icons.InformationOutline;

    /// <summary>Thumbnails shown before the rest is counted on the last one.</summary>
    private const int ShownThumbnails = 6;

    public Button PullDownButton = null!;
    public Button? PullDownParent;
    public Text Name = null!;
    public Text Position = null!;
    public Image Profile = null!;
    public Text price = null!;
    public Text area = null!;
    public Text HouseType = null!;
    public Text bedroomNum = null!;
    public Text bathroomNum = null!;
    public SceneObject StylePrefab = null!;
    public SceneObject StyleSpacePrefab = null!;
    public SceneObject WorkPrefab = null!;
    public SceneObject RoomPrefab = null!;
    public SceneObject PhotoPrefab = null!;
    public SceneObject etcPhoto = null!;
    public Transform StylePanel = null!;
    public Transform WorkPanel = null!;
    public Transform RoomPanel = null!;
    public Transform PhotoPanel = null!;

    /// <summary>What the pull-down shows: the works and the rooms.</summary>
    public SceneObject? Details;

    /// <summary>The panel's body, which brings the pulled-down part into view.</summary>
    public ScrollView? Body;

    /// <summary>Shown in place of <see cref="Body"/> when the kit's record did not come.</summary>
    public SceneObject? MissingNotice;

    /// <summary>The icon of <see cref="MissingNotice"/>.</summary>
    public Image? MissingIcon;

    /// <summary>The gallery's pictures, in the order of the kit's screenshots; one that has not come is null.</summary>
    public List<Sprite?> GalleryImg = [];

    public SceneObject NextBtn = null!;
    public SceneObject PrevBtn = null!;
    public int currImg;
    public CanvasGroup Gallery = null!;
    public Image sprite = null!;
    public Text CurrentImageNum = null!;
    public Text Title = null!;

    public static UI_VRKitFloorPlan? VRFloorPlan => Live<UI_VRKitFloorPlan>.Instance;

    /// <summary>The budget as money is shown everywhere: "RM", thousands separators and two decimals.</summary>
    public static string Budget(int budget) => Style.PriceFormat((decimal)budget);

    public static string Area(double builtUpArea) => builtUpArea.ToString(CultureInfo.InvariantCulture) + " sq ft";

    /// <summary>
    /// Says in the panel that the kit's record did not come, or that the room is of no kit, in place of the empty
    /// facts; only the first is a fetch that failed, and has the icon of one.
    /// </summary>
    public void ShowMissing(bool isOfNoKit = false)
    {
        Body?.SceneObject.SetActive(false);
        MissingNotice?.GetInChildren<Text>()?.Value = isOfNoKit ? NoKit : Missing;
        MissingIcon?.Sprite = isOfNoKit ? NoKitIcon : Icons.CloudOffOutline;
        MissingNotice?.SetActive(true);
    }

    public void ReadFullData(VRKitDataModel model)
    {
        Title.Value = $"{model.projectTypeTitle} - {model.unitType}";
        GetProfileData(model);
        ReadRoomTextData(model);
        AddStyles(model.styles);
        AddWorks(model.services);
        foreach (var room in model.rooms.Where(room => !string.IsNullOrEmpty(room)))
            Copy(RoomPrefab, RoomPanel).GetInChildren<Text>()!.Value = room;
        AddThumbnails(model.screenShots);
        FetchGallery(model.screenShots);
    }

    public void GetProfileData(VRKitDataModel model)
    {
        Name.Value = model.ID ?? "";
        Position.Value = model.role ?? "";
        Show(Profile, model.IDProfileImg);
    }

    public void ReadRoomTextData(VRKitDataModel model)
    {
        price.Value = Budget(model.budget);
        area.Value = Area(model.builtUpArea);
        HouseType.Value = model.propertyType ?? "";
        bedroomNum.Value = model.bedroom.ToString(CultureInfo.InvariantCulture);
        bathroomNum.Value = model.bathroom.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Opens the gallery at a picture; a number beyond the pictures opens nothing.</summary>
    public void ShowGallery(int i)
    {
        if (i < 0 || i >= GalleryImg.Count)
            return;
        currImg = i;
        Gallery.SceneObject.SetActive(true);
        ShowPicture();
        Gallery.TweenAlpha(1, 0.8f).OnComplete(OpenImg);
    }

    public void NextImg() => Turn(+1);

    public void PrevImg() => Turn(-1);

    public void CloseGallery() => Gallery.SceneObject.SetActive(false);

    public void PullDownPanel()
    {
        SetPulled(true);
        CallAfter(0.1f, RebuildLists);
    }

    public void PullUpPanel() => SetPulled(false);

    protected override void Awake() => Live<UI_VRKitFloorPlan>.Claim(this);

    protected override void Update()
    {
        if (!Gallery.SceneObject.ActiveInHierarchy)
            return;
        CurrentImageNum.Value = $"{currImg + 1}/{GalleryImg.Count}";
        PrevBtn.SetActive(currImg != 0);
        NextBtn.SetActive(currImg + 1 != GalleryImg.Count);
    }

    private static SceneObject Copy(SceneObject template, Transform panel)
    {
        var copy = template.Instantiate(panel);
        copy.SetActive(true);
        return copy;
    }

    private static void Show(Image image, string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            image.Sprite = LoadingUI.Instance.defaultLoading;
            return;
        }
        WebRequestManager
            .Instance.GetImageRequest(url)
            .Then(picture =>
            {
                if (image != null && picture != null)
                    image.Sprite = new Sprite(picture);
            });
    }

    private void AddStyles(List<string> styles)
    {
        var first = true;
        foreach (var style in styles.Where(style => !string.IsNullOrEmpty(style)))
        {
            if (!first)
                Copy(StyleSpacePrefab, StylePanel);
            Copy(StylePrefab, StylePanel).GetInChildren<Text>()!.Value = style;
            first = false;
        }
    }

    private void AddWorks(JArray services)
    {
        foreach (var service in services.OfType<JObject>())
        {
            var works = service["works"] as JArray ?? [];
            if (works.Count == 0)
            {
                Work(NoWorks, isChecked: false);
                continue;
            }
            foreach (var work in works.OfType<JObject>())
                if (work.Text("title") is { Length: > 0 } title)
                    Work(title, isChecked: true);
        }
    }

    private void Work(string title, bool isChecked)
    {
        var row = Copy(WorkPrefab, WorkPanel);
        row.GetInChildren<Text>()!.Value = title;
        row.Transform.FindDeep(CheckedIcon)?.SceneObject.SetActive(isChecked);
    }

    private void AddThumbnails(List<string> screenShots)
    {
        var count = screenShots.Count;
        var shown = count > ShownThumbnails ? ShownThumbnails : count;
        for (var i = 0; i < shown; i++)
        {
            var thumbnail = Copy(PhotoPrefab, PhotoPanel);
            thumbnail.Name = i.ToString(CultureInfo.InvariantCulture);
            if (thumbnail.Transform.Children is [var picture, ..] && picture.Get<Image>() is { } image)
                Show(image, screenShots[i]);
            if (i == ShownThumbnails - 1 && count > ShownThumbnails)
            {
                var more = Copy(etcPhoto, thumbnail.Transform);
                more.GetInChildren<Text>()!.Value = $"+{count - ShownThumbnails}";
            }
        }
    }

    // Each picture keeps the place of its link, so a thumbnail opens its own picture whatever the order of arrival.
    private void FetchGallery(List<string> screenShots)
    {
        GalleryImg = [.. screenShots.Where(url => !string.IsNullOrEmpty(url)).Select(_ => (Sprite?)null)];
        var place = 0;
        foreach (var url in screenShots.Where(url => !string.IsNullOrEmpty(url)))
        {
            var index = place++;
            WebRequestManager
                .Instance.GetImageRequest(url)
                .Then(picture =>
                {
                    if (this == null || picture == null)
                        return;
                    GalleryImg[index] = new Sprite(picture);
                    if (Gallery.SceneObject.ActiveInHierarchy && currImg == index)
                        ShowPicture();
                });
        }
    }

    private void Turn(int by)
    {
        var next = Math.Clamp(currImg + by, 0, Math.Max(GalleryImg.Count - 1, 0));
        if (next == currImg)
        {
            OpenImg();
            return;
        }
        currImg = next;
        sprite.TweenAlpha(0, 0.5f).OnComplete(OpenImg);
    }

    private void OpenImg()
    {
        ShowPicture();
        sprite.TweenAlpha(1, 0.2f);
    }

    private void ShowPicture() => sprite.Sprite = GalleryImg[currImg] ?? LoadingUI.Instance.defaultLoading;

    private void SetPulled(bool pulled)
    {
        PullDownButton.Interactable = !pulled;
        PullDownParent?.Interactable = !pulled;
        PullDownButton.Icon?.Enabled = !pulled;
        Details?.SetActive(pulled);
    }

    private void RebuildLists()
    {
        WorkPanel.SceneObject.RebuildLayout();
        RoomPanel.SceneObject.RebuildLayout();
        Body?.NormalizedPosition = 0;
    }
}
