namespace Halvora.Module.Furniture.Sets;

/// <summary>The set panel: names a set that is placed part by part, and lists its parts.</summary>
public sealed class FurnitureSet_Display : Component
{
    public const float StripHeight = 170;

    private const float StripPadding = 40;
    private const float PanelMargins = 120;

    public FurnitureSet_ChildButton ChildButtonPrefab = null!;

    /// <summary>The strip of part buttons.</summary>
    public FurnitureSet_ChildPanel ChildPanelSeparate = null!;
    public ScrollView ChildPanelSeparateParent = null!;

    /// <summary>The widest that the panel may get.</summary>
    public float Width;
    public Text Title = null!;

    /// <summary>Names the set while one of its parts is in hand.</summary>
    public Text Title2 = null!;

    public event Action? startSetPlacementEvent;

    public static FurnitureSet_Display? instance => Live<FurnitureSet_Display>.Instance;

    /// <summary>The set being placed.</summary>
    [field: Transient]
    public ProductDetails? theDetails { get; private set; }

    public bool isPlacingSet => theDetails is not null;

    /// <summary>Starts placing that set.</summary>
    public void GetSingleProductCompleted(ProductDetails theDetail)
    {
        if (theDetail.isWholeSet)
            return;
        ShowInMyRoom_Manage.instance?.isSpawnFinish = true;
        FurnitureC_MovementManager.instance?.unselectFurniture();
        theDetails = theDetail;
        Title.Value = theDetail.title;
        ChildPanelSeparate.Load(theDetail.setItems.Where(part => part?.quantity > 0).Select(ButtonOf));
        Adjust();
        startSetPlacementEvent?.Invoke();
    }

    /// <summary>Says which set the part in hand belongs to, without repeating the part's category.</summary>
    private void NameSetOf(FurnitureC_Movement part) =>
        Title2.Value = part.m_Main.theFurnitureData().mPro_Details.categoryTitle is { Length: > 0 } category
            ? Title.Value.Replace(category, "").Trim()
            : Title.Value;

    protected override void Awake()
    {
        if (Live<FurnitureSet_Display>.Claim(this))
            Live<FurnitureSet_ChildPanel>.Instance = ChildPanelSeparate;
    }

    protected override void OnEnable()
    {
        FurnitureC_MovementManager.instance?.SelectFurnitureEvent += NameSetOf;
        FurnitureC_MovementManager.instance?.UnselectFurnitureEvent += Close;
    }

    protected override void OnDisable()
    {
        FurnitureC_MovementManager.instance?.SelectFurnitureEvent -= NameSetOf;
        FurnitureC_MovementManager.instance?.UnselectFurnitureEvent -= Close;
    }

    // However a placement ends, nothing of it may be counted into the next.
    private void Close()
    {
        theDetails = null;
        ChildPanelSeparate.Clear();
    }

    private FurnitureSet_ChildButton ButtonOf(setItemsData part)
    {
        var button = ChildButtonPrefab
            .SceneObject.Instantiate(ChildPanelSeparate.Transform)
            .Named("SingleItem")
            .Hidden(false)
            .Require<FurnitureSet_ChildButton>();
        button.updateData(part);
        return button;
    }

    private void Adjust()
    {
        var parts = ChildPanelSeparate.Transform.ChildCount;
        var strip = parts * (ChildButtonPrefab.RectTransform.Width + Theme.Gap) - Theme.Gap;
        ChildPanelSeparateParent.Size(MathF.Min(strip + StripPadding, Width - PanelMargins), StripHeight);
    }
}
