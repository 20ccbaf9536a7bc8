/*
 * Fetches the list of generic homes, sorts it by title into condominiums and terrace houses, and
 * builds one card per home. A tap only marks a section or card; the two Next methods read the
 * marks and act on them, with ChoosenMenu carrying the section from the first page to the second.
 * Alongside this, Start looks for a temporary save and shows FailedSaveObject as the question,
 * which ReadTempSaveFile and DeleteTempSaveFile answer.
 */
namespace Halvora.Module.Generic;

/// <summary>
/// The generic menu: a section page (condominium, double-storey house, or a room to build), then the homes of the
/// chosen section, one of which opens as a new design. It also offers unsaved work from an earlier visit.
/// </summary>
public sealed class UI_GenericMenuManage : Component
{
    public const string CondominiumTitle = "Service Residence/Condominium";
    public const string TerraceTitle = "Double Storey Terrace House";

    public SceneObject Section1 = null!;

    public SceneObject Section2 = null!;

    /// <summary>
    /// The entries of the section page. Their Name values must match the cases in ChooseMenuNext:
    /// DoubleStorey, Condominium and GenericRoom.
    /// </summary>
    public List<GenericHouseBtn_HFP> ButtonList = [];

    public List<GenericVariant> Condominium = [];

    public List<GenericVariant> DTerrace = [];

    /// <summary>
    /// Cards built from Condominium, in the same order; Terrace does the same for DTerrace.
    /// </summary>
    public List<GenericHouseBtn_HFP> Condo = [];

    public List<GenericHouseBtn_HFP> Terrace = [];

    public Transform section2Condo = null!;

    public Transform section2Terr = null!;

    public SceneObject CondoListParent = null!;

    public SceneObject TerrListParent = null!;

    public SceneObject HousePrefab = null!;

    public SceneObject FailedSaveObject = null!;

    public string load = "";

    /// <summary>
    /// The section last confirmed with Next. It stays set when the user goes back, and
    /// ChooseSceneNext picks its card list by it.
    /// </summary>
    public string ChoosenMenu = "";

    /// <summary>Pictures of the homes, by their type titles.</summary>
    public List<tempImageData> genericThumbnailLib = [];
    public Texture? defaultThumbnail;

    public static UI_GenericMenuManage? instance => Live<UI_GenericMenuManage>.Instance;

    protected override void Awake() => Live<UI_GenericMenuManage>.Instance = this;

    protected override void Start()
    {
        Setup();
        if (TemporarySave.Exists)
            CheckSaveFile(TemporarySave.FilePath);
    }

    public void Setup()
    {
        foreach (var section in ButtonList)
        foreach (var button in section.Buttons)
        {
            // Drops handlers added earlier, so that calling Setup again does not make one tap run
            // ChooseMenu twice.
            button.Clicked.RemoveAllAdded();
            button.Clicked.Add(() => ChooseMenu(section));
        }
        GetGenericMenuData();
    }

    /// <summary>
    /// A failed request and a refused reply both end in the loader's Fail; only a good reply goes
    /// on to build the cards.
    /// </summary>
    public void GetGenericMenuData() =>
        WebRequestManager.Instance.GetRequest(
            GenericVariant.RouteOf("gen_house"),
            GetUnitInfoCompleted,
            failure =>
            {
                Log.Error("The generic homes could not be fetched: " + failure.Message);
                GenericMenuLoader.instance?.Fail();
            }
        );

    public void GetUnitInfoCompleted(string reply)
    {
        if (new Reply(reply) is not { Succeeded: true })
        {
            // Without this the menu would sit under the overlay for good.
            Log.Error("The generic homes were refused.");
            GenericMenuLoader.instance?.Fail();
            return;
        }
        var variants = GenericVariant.ListOf(reply);
        (Condominium, DTerrace) = ([], []);
        // Sorted by an exact, case-sensitive part of the title: "Double Storey Terrace House A"
        // goes to DTerrace. The condominium test comes first, and a home with a missing or other
        // title is listed nowhere.
        foreach (var variant in variants)
        {
            var title = variant.title ?? "";
            if (title.Contains(CondominiumTitle, StringComparison.Ordinal))
                Condominium.Add(variant);
            else if (title.Contains(TerraceTitle, StringComparison.Ordinal))
                DTerrace.Add(variant);
        }
        UIRefresh_ListInstantiate();
    }

    /// <summary>
    /// Replaces the card lists and destroys the old card objects before building, so it can run
    /// again without doubling the cards. The loader is told to finish only once the cards exist.
    /// </summary>
    public void UIRefresh_ListInstantiate()
    {
        (Condo, Terrace) = ([], []);
        GenericScenes.DestroyChildren(section2Condo);
        GenericScenes.DestroyChildren(section2Terr);
        Build(Condominium, section2Condo, Condo);
        Build(DTerrace, section2Terr, Terrace);
        Section2.SetActive(false);
        GenericMenuLoader.instance?.Finish();
        LoadingUI.Instance.ToggleFastLoading(false, "Loading GMENU");
    }

    public Sprite? getThumbnailByTyptTitle(string? title) =>
        tempImageData.Find(genericThumbnailLib, title, defaultThumbnail);

    /// <summary>
    /// Marks every section whose name equals the chosen one and unmarks the others; nothing opens
    /// until ChooseMenuNext.
    /// </summary>
    public void ChooseMenu(GenericHouseBtn_HFP selected)
    {
        foreach (var section in ButtonList)
            section.Mark(section.Name == selected.Name);
    }

    public void ChooseMenuNext()
    {
        // With no section marked the earlier choice stands. At first that is an empty string,
        // which matches no case, so nothing happens.
        if (ButtonList.FirstOrDefault(section => section.IsMarked) is { } marked)
            ChoosenMenu = marked.Name;
        switch (ChoosenMenu)
        {
            case "DoubleStorey":
                ShowSection(TerrListParent, Terrace);
                break;
            case "Condominium":
                ShowSection(CondoListParent, Condo);
                break;
            case "GenericRoom":
                StartRoutine(OpenBuilder());
                break;
        }
    }

    /// <summary>Back from the homes to the sections.</summary>
    public void BackToSections()
    {
        Section2.SetActive(false);
        Section1.SetActive(true);
    }

    /// <summary>
    /// Cards are told apart by object name, which Build takes from typeTitle, so titles within a
    /// section must differ for a single card to be marked.
    /// </summary>
    public void ChooseHouse(List<GenericHouseBtn_HFP> cards, GenericHouseBtn_HFP selected)
    {
        foreach (var card in cards)
            card.Mark(card.SceneObject.Name == selected.SceneObject.Name);
    }

    public void ChooseSceneNext()
    {
        // Any other section, GenericRoom included, gives an empty list, and the call then does
        // nothing.
        var cards = ChoosenMenu switch
        {
            "Condominium" => Condo,
            "DoubleStorey" => Terrace,
            _ => [],
        };
        cards.FirstOrDefault(card => card.IsMarked)?.loadGenericHouse();
    }

    public void closeBtn() => GenericMenuLoader.instance?.backToMenu();

    /// <summary>Offers unsaved work if its design, when it has one, can still be had.</summary>
    public void CheckSaveFile(string path)
    {
        if (!File.Exists(path))
        {
            FailedSaveObject.SetActive(false);
            return;
        }
        // Null means the save could not be read; ErrorFileLoad then deletes it, so it is not
        // offered again at the next start.
        if (TemporarySave.Read() is not { } document)
        {
            ErrorFileLoad("The temporary save is damaged.");
            return;
        }
        // Work that belongs to no stored design needs no lookup and is offered at once.
        if (string.IsNullOrEmpty(document.CoordinateID))
        {
            FailedSaveObject.SetActive(true);
            return;
        }
        // For work on a stored design the question waits for the server's reply: respHandle shows
        // it, whatever the reply says.
        WebRequestManager.Instance.GetRequest_NoLoading(
            URLManager.GetCoordinateByID.With(document.CoordinateID),
            respHandle
        );
    }

    public void ReadTempSaveFile()
    {
        FailedSaveObject.SetActive(false);
        // Read afresh, because CheckSaveFile does not keep the document it read.
        if (TemporarySave.Read() is not { } document)
        {
            ErrorFileLoad("The temporary save is damaged.");
            return;
        }
        load = File.ReadAllText(TemporarySave.FilePath);
        Log.Debug("###################" + load.Length);
        // The file goes only when the recovered work has been saved or thrown away.
        VR_TempSaveFile.instance.LoadScene(document);
    }

    public void DeleteTempSaveFile()
    {
        TemporarySave.Delete();
        FailedSaveObject.SetActive(false);
    }

    /// <summary>
    /// Gives up on the save: the question is hidden and the file deleted for good, so call it only
    /// when the work cannot be recovered.
    /// </summary>
    public void ErrorFileLoad(string error)
    {
        Log.Error(error);
        FailedSaveObject.SetActive(false);
        TemporarySave.Delete();
    }

    public void respHandle(string reply) => FailedSaveObject.SetActive(true);

    private void Build(List<GenericVariant> variants, Transform container, List<GenericHouseBtn_HFP> cards)
    {
        foreach (var (index, variant) in variants.Index())
        {
            var card = HousePrefab.Instantiate(container).Require<GenericHouseBtn_HFP>();
            // Switched on explicitly, so the template itself may stay inactive in the scene.
            card.SceneObject.SetActive(true);
            // Both names are set: ChooseHouse compares the object's name.
            card.SceneObject.Name = card.Name = variant.typeTitle ?? "";
            card.info = variant;
            card.text.Value = variant.builtAreaDimension ?? "";
            card.typeLabel?.Value = variant.typeTitle ?? "";
            card.ThumbnailPicture?.Sprite = getThumbnailByTyptTitle(variant.typeTitle);
            // The handler keeps a reference to the list, not a copy, so by the time of a tap it
            // covers cards added after this one.
            foreach (var button in card.Buttons)
                button.Clicked.Add(() => ChooseHouse(cards, card));
            // The first card starts marked, so Next has a home to open even if none was tapped.
            card.Mark(index == 0);
            cards.Add(card);
        }
    }

    private void ShowSection(SceneObject page, List<GenericHouseBtn_HFP> cards)
    {
        Section1.SetActive(false);
        Section2.SetActive(true);
        TerrListParent.SetActive(page == TerrListParent);
        CondoListParent.SetActive(page == CondoListParent);
        // Each visit to a section starts again at its first home; an earlier choice is not kept.
        foreach (var (index, card) in cards.Index())
            card.Mark(index == 0);
    }

    /// <summary>Once the room loader is there, opens the room builder with its pickers.</summary>
    public static IEnumerator OpenBuilder()
    {
        // Checks once per frame and has no time limit; it goes on only when a loader has
        // registered itself.
        while (GenericRoomLoader.instance == null)
        {
            Log.Debug("Waiting Generic Floorplan");
            yield return null;
        }
        // Cleared before the loader is called, so that a value left from an earlier room is not in
        // force while this one opens.
        CoordinateManager.Instance.isGenRoomLoadBack = false;
        GenericRoomLoader.instance.LoadGenericRoom_Variant(false);
    }
}
