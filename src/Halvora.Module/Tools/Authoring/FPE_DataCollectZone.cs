/*
 * Builds mZone, the record of one zone, from the authored fields, the linked markers and the
 * option children. FPE_DataCollectArt calls readyZoneData during a collection, and that in turn
 * makes each marker capture its position and each option verify itself. Gaps do not stop the work:
 * they are noted in message, where a later finding replaces an earlier one. The zoneType and room
 * methods only preset fields for the next collection.
 */
namespace Halvora.Module.Tools.Authoring;

/// <summary>One zone of an authored show unit: its ids, room and type, its markers, and its options below it.</summary>
public sealed class FPE_DataCollectZone : Component
{
    /// <summary>
    /// Shown as the message and also written into the record in place of the id, so a gap can be
    /// seen in the saved text too.
    /// </summary>
    public const string MissingZoneId = "Please fill in you ZoneId";
    public const string MissingAreaId = "Please fill in your AreaUID";

    public string message = "";
    public string zoneId = "";
    public string areaUid = "";
    public string zoneName = "";
    public string zoneType = "";
    public string roomName = "";
    public string roomId = "";
    public List<FPE_DataCollectButton> linkedZoneButtonList = [];

    public UpdateZoneData mZone = new();

    public void readyZoneData()
    {
        // Comes first because the marker names and the option names below are made from zoneName.
        getObjectName();
        message = "Looks fine";
        mZone = new UpdateZoneData { zoneButtons = [] };
        if (string.IsNullOrEmpty(zoneId))
        {
            message = MissingZoneId;
            mZone.zoneId = MissingZoneId;
        }
        else
            mZone.zoneId = zoneId;
        (mZone.zoneName, mZone.roomId, mZone.zoneType) = (zoneName, roomId, zoneType);
        CollectMarkers();
        // Checked after the markers, so a missing area id hides "Check your button" in message.
        if (string.IsNullOrEmpty(areaUid))
        {
            message = MissingAreaId;
            mZone.areaId = MissingAreaId;
        }
        else
            mZone.areaId = areaUid;
        CollectOptions();
    }

    public void getObjectName() => zoneName = SceneObject.Name;

    public void zoneType_Normal() => SetType("Normal");

    public void zoneType_Wall() => SetType("Wall");

    // The show unit's sorting looks for this spelling.
    public void zoneType_Ceiling() => SetType("Celing");

    public void zoneType_Floor() => SetType("Floor");

    public void room_LivingRoom() => SetRoom(RoomCategory.LivingRoom);

    public void room_Bedroom() => SetRoom(RoomCategory.Bedroom);

    public void room_Bathroom() => SetRoom(RoomCategory.Bathroom);

    public void room_ChildrenRoom() => SetRoom(RoomCategory.ChildrenRoom);

    public void room_HomeOffice() => SetRoom(RoomCategory.HomeOffice);

    public void room_KitchenDining() => SetRoom(RoomCategory.KitchenDining);

    public void room_Laundry() => SetRoom(RoomCategory.Laundry);

    public void room_CarPorchGarden() => SetRoom(RoomCategory.CarPorchGarden);

    public void room_Balcony() => SetRoom(RoomCategory.Balcony);

    public void room_HallwayAndEntry() => SetRoom(RoomCategory.HallwayAndEntry);

    public void room_StudyRoom() => SetRoom(RoomCategory.StudyRoom);

    public void room_House() => SetRoom(RoomCategory.House);

    private void SetType(string type)
    {
        getObjectName();
        zoneType = type;
    }

    /// <summary>
    /// Both values are kept on the component, but only roomId goes into the zone and button
    /// records.
    /// </summary>
    private void SetRoom(RoomCategory room)
    {
        getObjectName();
        (roomName, roomId) = (room.Name, room.Id);
    }

    private void CollectMarkers()
    {
        if (linkedZoneButtonList.Count == 0)
        {
            message = "Check your button";
            return;
        }
        mZone.zoneButtons!.Clear();
        for (var i = 0; i < linkedZoneButtonList.Count; i++)
        {
            // An empty slot is skipped but still uses up its number, so a list of marker, null,
            // marker names them Button0 and Button2.
            var marker = linkedZoneButtonList[i];
            if (marker == null)
                continue;
            marker.SetUpPositionInfo();
            (marker.mData.zoneId, marker.mData.roomId) = (zoneId, roomId);
            // Adds the marker's own record, not a copy, so later changes to the marker's mData
            // show in mZone as well.
            mZone.zoneButtons.Add(marker.mData);
            marker.SceneObject.Name = $"{zoneName}_Button{i}";
        }
    }

    private void CollectOptions()
    {
        mZone.zoneOptions = [];
        // Counts options rather than children, so ids have no gaps: option, marker, option gives
        // "0" and "1". Reordering the children changes the ids.
        var count = 0;
        foreach (var child in Transform.Children)
        {
            if (child.Get<FPE_DataCollectOption>() is not { } option)
                continue;
            // Must be set before verify_UID, which copies it into a new mData; for the same reason
            // mData is read only after that call.
            option.optionId = $"{count}";
            option.verify_UID();
            mZone.zoneOptions.Add(option.mData);
            count++;
        }
    }
}
