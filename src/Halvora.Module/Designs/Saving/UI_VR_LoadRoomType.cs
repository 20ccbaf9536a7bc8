namespace Halvora.Module.Designs.Saving;

/// <summary>Asks what kind of room a single-room design is, which it must have before it can be saved.</summary>
public sealed class UI_VR_LoadRoomType : Component
{
    public SceneObject wholeObject = null!;
    public Transform Content = null!;

    /// <summary>Stands in for the rows while they are on their way, or could not be fetched.</summary>
    public Text Status = null!;

    private readonly List<UI_VRRoomItem> roomType = [];
    private Action? CallSave;

    public static UI_VR_LoadRoomType? instance => Live<UI_VR_LoadRoomType>.Instance;

    /// <summary><paramref name="CallSaving"/> continues the interrupted save, once the user has confirmed.</summary>
    public void openUI(Action CallSaving)
    {
        CallSave = CallSaving;
        wholeObject.SetActive(true);
        if (roomType.Count > 0)
            Mark(roomType[0]);
        else
            Fetch();
    }

    public void ChooseRoomType(UI_VRRoomItem item)
    {
        Mark(item);
        CoordinateManager.Instance.roomId = item.UID;
        Log.Debug("###### Room ID : " + item.UID);
    }

    /// <summary>Confirms; without a tap on any row, the first.</summary>
    public void end()
    {
        if (string.IsNullOrEmpty(CoordinateManager.Instance.roomId) && roomType.Count > 0)
            ChooseRoomType(roomType[0]);
        wholeObject.SetActive(false);
        CallSave?.Invoke();
    }

    public void BackNoChosing()
    {
        CallSave = null;
        wholeObject.SetActive(false);
        CoordinateManager.Instance.roomId = "";
    }

    protected override void Awake() => Live<UI_VR_LoadRoomType>.Instance = this;

    private void Mark(UI_VRRoomItem chosen) => roomType.ForEach(row => row.Show(isChosen: row == chosen));

    private void Fetch()
    {
        Status.Value = "Loading . . .";
        WebRequestManager.Instance.GetRequest(
            URLManager.GetFilterRoomStyle,
            text => ShowRooms(new Reply(text).Data.Items()),
            _ => ShowRooms([])
        );
    }

    private void ShowRooms(IReadOnlyList<JToken> rooms)
    {
        if (IsDestroyed || roomType.Count > 0)
            return;
        Status.Value = "The room types could not be loaded. Confirm to try again.";
        Status.SceneObject.SetActive(rooms.Count == 0);
        foreach (var room in rooms)
        {
            var row = RoomTypeLayout.Row(room.Text("id") ?? "", room.Text("title") ?? "");
            roomType.Add(Content.SceneObject.AddChild(row).Require<UI_VRRoomItem>());
        }
        if (roomType.Count > 0)
            Mark(roomType[0]);
    }
}
