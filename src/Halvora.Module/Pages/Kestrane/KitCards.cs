namespace Halvora.Module.Pages.Kestrane;

/// <summary>A kit of a unit: a designer's, or the entry that opens the unit's own plan to design it oneself.</summary>
public sealed class VRKitItem : Component
{
    public Sprite? DesignYourOwnThumbnail;
    public Texture? YourThumbnail;
    public RawImage thumbnail = null!;
    public RawImage IDThumbnail = null!;
    public Text Description = null!;
    public VRKitDataModel? VRInfo;
    public VRKitDataModel? BareUnitInfo;
    public Unit? unitInfo;
    public bool isVRPro;

    public void Setup(VRKitDataModel info, bool isVRPro, Unit? unitInfo, VRKitDataModel? bareUnit)
    {
        (VRInfo, this.isVRPro, this.unitInfo) = (info, isVRPro, unitInfo);
        thumbnail.Texture = LoadingUI.Instance.defaultLoadingTex;
        if (string.IsNullOrEmpty(info.thumbnail))
            thumbnail.Texture = DesignYourOwnThumbnail?.Texture;
        else
            Fetch(thumbnail, info.thumbnail);
        IDThumbnail.Texture = AccountManager.Instance.DefaultProfilePicture;
        if (string.IsNullOrEmpty(info.IDProfileImg))
            IDThumbnail.Texture = YourThumbnail ?? IDThumbnail.Texture;
        else
            Fetch(IDThumbnail, info.IDProfileImg);
        Description.Value = $"{info.style}<size=32>\nby {info.ID}";
        if (bareUnit is not null)
            BareUnitInfo = bareUnit;
    }

    public void Clicked()
    {
        if (VRInfo is not { } kit || UnitOpening.IsBusy)
            return;
        var context = CoordinateManager.Instance;
        (context.isVRPro, context.isNew, context.variantID, context.roomId) = (isVRPro, true, kit.uniId, "");
        context.KitId = kit.uniId ?? "";
        if (isVRPro)
        {
            context.originatedBy = kit.designerId;
            SendMessageUpwards("SelectedDesignPage", SceneObject);
            return;
        }
        context.originatedBy = "";
        if (unitInfo is { hasMirror: true })
        {
            SendMessageUpwards("ShowMirror", unitInfo);
            return;
        }
        LoadingUI.Instance.Toggle(true, nameof(VRKitItem));
        AssetBundle_SceneManager.Instance.loadFloorplanScene(kit.uniId, kit.vrkitsFile, kit.crc, kit.hash);
    }

    private static void Fetch(RawImage target, string url) =>
        WebRequestManager
            .Instance.GetImageRequest(url)
            .Then(texture =>
            {
                if (!target.IsDestroyed)
                    target.Texture = texture;
            });
}

/// <summary>A designer's design, shown for inspiration; a tap opens it.</summary>
public sealed class VRKitInspireItem : Component
{
    public Graphic OverlayImage = null!;
    public RawImage thumbnail = null!;
    public Text Description = null!;
    public Text ProjectTypeTitle = null!;
    public VRKitDataModel? VRInfo;

    public void Setup(VRKitDataModel record)
    {
        VRInfo = record;
        SceneObject.Name = record.projectTypeTitle ?? "Design";
        Description.Value = $"by {record.ID}";
        ProjectTypeTitle.Value = $"{record.projectTypeTitle} - {record.unitType}";
        WebRequestManager
            .Instance.GetTexture(record.thumbnail ?? "")
            .Then(texture =>
            {
                if (thumbnail.IsDestroyed)
                    return;
                OverlayImage.TweenAlpha(0, 0.5f);
                thumbnail.Texture = texture;
            });
    }

    public void Clicked() => SendMessageUpwards("GetEactVR", VRInfo?.uniId ?? "");
}

/// <summary>
/// The unit page's footer row: the published kits, each as an inspiration card and as a designer's kit of its unit,
/// and the entry that opens the first unit's own plan for designing it oneself.
/// </summary>
public sealed class UnitKitsFooter : Component
{
    public UnitPage Page = null!;
    public Transform Row = null!;
    public SceneObject InspireTemplate = null!;
    public SceneObject KitTemplate = null!;
    public SceneObject Empty = null!;

    /// <summary>The row of kits, which reads from its first card.</summary>
    public ScrollView Strip = null!;

    private bool asked;

    [Transient]
    private bool startsOver;

    // The page turns each of its lists to the right end when it shows again (after a sign-out, say), which would leave
    // the row at its last card with the one before it cut; the row starts from its first card, as when it came.
    protected override void OnEnable() => startsOver = true;

    protected override void LateUpdate()
    {
        if (!startsOver)
            return;
        startsOver = false;
        Strip.NormalizedPosition = 0;
    }

    protected override void Update()
    {
        if (asked || !Page.unitInfoCompleted || DataContainer.Instance.AllUnit is not { Count: > 0 } types)
            return;
        asked = true;
        var own = types.SelectMany(type => type.variants ?? []).FirstOrDefault(unit => !unit.hasMirror);
        // The route serves the merchant's staff and the developer's app too; the unit page says that it is the one.
        WebRequestManager.Instance.GetRecords<List<VRKitDataModel>>(
            URLManager.GetAllVRKit.AndQuery("from", "qrn"),
            kits => Fill(kits, own),
            trouble =>
            {
                trouble.Toast();
                Fill([], own);
            }
        );
    }

    private void Fill(List<VRKitDataModel> kits, Unit? own)
    {
        if (IsDestroyed)
            return;
        foreach (var kit in kits)
        {
            InspireTemplate.Instantiate(Row).Hidden(false).Require<VRKitInspireItem>().Setup(kit);
            KitTemplate.Instantiate(Row).Hidden(false).Require<VRKitItem>().Setup(kit, true, null, null);
        }
        if (own is not null)
        {
            var plan = new VRKitDataModel
            {
                uniId = own.id,
                vrkitsFile = own._3d,
                crc = own.crc,
                hash = own.hash,
                style = "Design your own",
                ID = "you",
            };
            var card = KitTemplate.Instantiate(Row).Hidden(false).Named("Design your own");
            card.Require<VRKitItem>().Setup(plan, false, own, null);
        }
        Empty.SetActive(Row.Children.Count == 0);
    }
}
