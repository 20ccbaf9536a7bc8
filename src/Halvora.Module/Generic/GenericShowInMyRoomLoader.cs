namespace Halvora.Module.Generic;

/// <summary>Opens the my-room scene as a new design, to show one product in it.</summary>
public sealed class GenericShowInMyRoomLoader : GenericLoader
{
    /// <summary>The product to show; empty when an unsaved my-room design is being recovered.</summary>
    public string furnitureUID = "";

    public static GenericShowInMyRoomLoader? instance => Live<GenericShowInMyRoomLoader>.Instance;

    protected override IEnumerable<string> Requesters => [];

    protected override bool WatchesConnection => false;

    public void LoadMyRoom_Variant(string furniture_uid) => Request(furniture_uid, retry: false);

    protected override void Retry() => Request(furnitureUID, retry: true);

    protected override void Awake() => Live<GenericShowInMyRoomLoader>.Claim(this, keepAcrossLoads: true);

    private void Request(string uid, bool retry)
    {
        Log.Debug("Try to show in my room : " + uid);
        Begin(retry);
        furnitureUID = uid;
        // A product to show makes a new show, whatever design was reopened before.
        if (uid != "")
            CoordinateManager.Instance.isShowRoomLoadBack = false;
        OpenFirstVariant("my_room");
    }
}
