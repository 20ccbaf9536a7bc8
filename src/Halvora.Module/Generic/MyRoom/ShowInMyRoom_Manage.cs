namespace Halvora.Module.Generic.MyRoom;

/// <summary>
/// The my-room scene's host: it puts the requested product into the room with the walker turned towards it, and
/// lifts the cover once the room is ready. A reopened my-room design only lifts the cover.
/// </summary>
public sealed class ShowInMyRoom_Manage : Component
{
    /// <summary>The spots that the walker faces before a floor, a wall or a ceiling product is put down.</summary>
    public SceneObject? FurnitureSpawnPoint;
    public SceneObject? WallFurnitureSpawnPoint;
    public SceneObject? CeilingFurnitureSpawnPoint;
    public SceneObject? Player;
    public string objid = "";

    /// <summary>Hides the room while it is being made.</summary>
    public Image? Loading;
    public bool isLoadingB;

    /// <summary>Where the walker is turned for now; the spawner sets it.</summary>
    public Transform? LookPoint;

    /// <summary>Once set, nothing turns the walker any more.</summary>
    public bool isSpawnFinish;

    public static ShowInMyRoom_Manage? instance => Live<ShowInMyRoom_Manage>.Instance;

    protected override void Awake() => Live<ShowInMyRoom_Manage>.Claim(this);

    protected override void Start() => StartRoutine(Open());

    public void ChangePosition()
    {
        if (Player != null && LookPoint != null)
            Player.Transform.LookAt(LookPoint.Position);
    }

    public void FinishSpawn(Transform lookat)
    {
        FaceLevel(lookat);
        isSpawnFinish = true;
    }

    /// <summary>Turns the player to look at the target, keeping only the heading.</summary>
    public void FaceLevel(Transform lookat)
    {
        if (Player == null)
            return;
        Player.Transform.LookAt(lookat.Position);
        Player.Transform.EulerAngles = new Vector3(0, Player.Transform.EulerAngles.Y, 0);
    }

    public void CloseLoad() => Loading?.SceneObject.SetActive(false);

    /// <summary>Turns the walker's head towards the target.</summary>
    public void Look(Transform lookat) => Player?.Transform.FindDeep("PlayerHead")?.LookAt(lookat.Position);

    private IEnumerator Open()
    {
        GenericShowInMyRoomLoader.instance?.Finish();
        var design = CoordinateManager.Instance;
        isLoadingB = design.isShowRoomLoadBack;
        // Read once: a later show must not take itself for a reopened design.
        design.isShowRoomLoadBack = false;
        Log.Debug("Show in my room, reopened : " + isLoadingB);
        Loading?.SceneObject.SetActive(true);
        if (isLoadingB)
        {
            isSpawnFinish = true;
            yield return UntilRoomIsReady();
            HideNavigation();
            yield return FadeCover(0);
            yield break;
        }
        yield return Wait.Until(() => GenericShowInMyRoomLoader.instance != null);
        objid = GenericShowInMyRoomLoader.instance!.furnitureUID;
        yield return Spawn();
    }

    private IEnumerator Spawn()
    {
        yield return UntilRoomIsReady();
        yield return null;
        Player = SceneManager.FindWithTag("Player");
        if (objid != "")
            FurnitureSpawner.instance?.CatalogueItem_catalogueItemClicked_UWR(
                new Product { title = "xxx", uniId = objid }
            );
        else
            isSpawnFinish = true;
        HideNavigation();
        yield return FadeCover(1);
    }

    private static IEnumerator UntilRoomIsReady()
    {
        yield return Wait.Until(() => FurnitureManager.instance != null);
        yield return Wait.Until(() => FurnitureManager.instance?.mfpObj != null);
    }

    private static void HideNavigation() => VR_UI_MainManager.instance?.canvas_FloorplanNavi.SetActive(false);

    private IEnumerator FadeCover(float after)
    {
        yield return Wait.Seconds(after);
        if (Loading != null)
            yield return Loading.TweenAlpha(0, 1);
        CloseLoad();
    }
}
