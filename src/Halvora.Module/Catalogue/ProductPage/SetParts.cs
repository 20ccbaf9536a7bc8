namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>A set's parts on the product page: a row of pictures under the gallery, and a list to buy one from.</summary>
public sealed class SetParts : Component
{
    public UI_FurnitureIndividualInfo Page = null!;

    public SceneObject SetView = null!;

    /// <summary>The picture of the whole set.</summary>
    public Button SetViewSet = null!;

    /// <summary>Holds the copies of <see cref="SetSeperate"/>, with one of <see cref="SetPlus"/> between each two.</summary>
    public Transform SetContent = null!;
    public Button SetSeperate = null!;
    public SceneObject SetPlus = null!;

    public SceneObject SSetView = null!;
    public Transform SSetContent = null!;
    public UI_SeperateInfo SSetPrefab = null!;
    public RemoteImage SSetThumbnail = null!;
    public Text SSetname = null!;
    public Button BuySeperateBtn = null!;

    private readonly List<(UI_SeperateInfo Entry, Button Picture)> parts = [];

    /// <summary>The part that would be bought.</summary>
    private UI_SeperateInfo? selected;

    /// <summary>The gallery and the details show the selected part, not the whole set.</summary>
    private bool showsPart;

    /// <summary>Builds the row and the list, or hides both for what is not a set on sale.</summary>
    public void isSet(ProductDetails items)
    {
        SetContent.ClearChildren();
        SSetContent.ClearChildren();
        parts.Clear();
        var hasParts = items is { isSelling: true, setItems.Count: > 0 };
        SetView.SetActive(hasParts);
        SSetView.SetActive(hasParts);
        MarkPicture(null);
        if (!hasParts)
            return;
        PictureOf(SetViewSet).Load(items.thumbnail?.FirstOrDefault());
        items.setItems.ForEach(Add);
        Select(parts[0].Entry);
    }

    /// <summary>Has the gallery and the details show the whole product, from its first photo.</summary>
    public void ClickSetPhotoList()
    {
        MarkPicture(null);
        Page.PhotoList.Load(Page.Photos());
        Page.Facts.ReadInfo(Page.Pitems);
    }

    public void ClickBuySeperate()
    {
        if (Page.Get<UI_VR_IndividualShopPage>() is not { } container)
        {
            // The menus' product page has no room behind it to go back to: the part opens in its place.
            MenuProductPage.instance?.Open(selected?.Part.id);
            return;
        }
        container.Back();
        (Page.inVR, Page.inShoppingBag) = (false, true);
        container.Setup(selected?.Part.id);
    }

    private static RemoteImage PictureOf(Button frame) => frame.Transform.GetChild(0).Require<RemoteImage>();

    private void Add(setItemsData part)
    {
        if (parts.Count > 0)
            SetPlus.Instantiate(SetContent).SetActive(true);
        var picture = SetSeperate.Instantiate(SetContent).Hidden(false).Labelled(part.title ?? "");
        var entry = SSetPrefab.Instantiate(SSetContent).Hidden(false);
        parts.Add((entry, picture));
        PictureOf(picture).Load(part.thumbnail);
        picture.Clicked.Add(() => ShowPart(entry));
        entry.Entry.Clicked.Add(() => ShowPart(entry));
        entry.Show(part);
        entry.ReadDetail(() =>
        {
            if (showsPart && selected == entry)
                DescribePart(entry);
        });
    }

    private void ShowPart(UI_SeperateInfo entry)
    {
        Select(entry);
        MarkPicture(entry);
        Page.PhotoList.Load([entry.Part.thumbnail]);
        DescribePart(entry);
    }

    // Until the part's record is there, its name is all that is known.
    private void DescribePart(UI_SeperateInfo entry) =>
        Page.Facts.ReadInfo(entry.info ?? new ProductDetails { title = entry.Part.title ?? "" });

    private void Select(UI_SeperateInfo entry)
    {
        selected = entry;
        SSetname.Value = entry.Part.title ?? "";
        SSetThumbnail.Load(entry.Part.thumbnail);
        BuySeperateBtn.SceneObject.SetActive(entry.Part.isSelling);
        foreach (var part in parts)
            part.Entry.Entry.IsChosen = part.Entry == entry;
    }

    private void MarkPicture(UI_SeperateInfo? entry)
    {
        showsPart = entry is not null;
        SetViewSet.IsChosen = !showsPart;
        foreach (var part in parts)
            part.Picture.IsChosen = part.Entry == entry;
    }
}
