namespace Halvora.Module.Generic.Builder;

/// <summary>Fetches the room builder's shapes and sizes and binds each size to its room model in the scene.</summary>
public sealed class VR_GenericRoomLoadData : Component
{
    public List<Generic_RoomType> rooms = [];
    public List<SceneObject> GenericRoom = [];

    /// <summary>Its direct children are the room models, each named as the sizes that it shows.</summary>
    public SceneObject? GenericRoomParent;

    protected override void Start()
    {
        GenericRoom.Clear();
        GetAllRoom();
        if (CoordinateManager.Instance.isGenRoomLoadBack)
            VR_GenericRoomManage.Instance?.StartDetect();
        else
            GetGenericMenuData();
    }

    public void GetAllRoom()
    {
        foreach (var model in GenericRoomParent?.Transform.Children ?? [])
            GenericRoom.Add(model.SceneObject);
    }

    public void GetGenericMenuData() =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetGenericVariantType + "?genType=gen_room&limit=30",
            GetUnitInfoCompleted,
            failure =>
            {
                WebRequestManager.Instance.ExtractErrorMessage(failure);
                GenericRoomLoader.instance?.Fail();
            }
        );

    public void GetUnitInfoCompleted(string reply)
    {
        Log.Debug("GENERIC ROOM : " + Secrets.Redact(reply));
        var types = new Reply(reply) is { Succeeded: true } read
            ? read.Data.As<List<VariantType>>("variantTypes") ?? []
            : [];
        if (types.Count == 0)
        {
            // Nothing could ever be shown, and the cover would stay.
            GenericRoomLoader.instance?.Fail();
            return;
        }
        rooms.Clear();
        foreach (var size in types)
            Bind(size);
        Rearrange();
        GenericRoomLoader.instance?.Finish();
        VR_GenericRoomManage.Instance?.StartDetect();
    }

    /// <summary>Sorts each shape's sizes by area; sizes of one area may change places.</summary>
    public void Rearrange()
    {
        foreach (var shape in rooms)
        {
            var sizes = shape.objects;
            for (var i = 1; i < sizes.Count; i++)
            for (var j = 0; j < sizes.Count; j++)
                if (sizes[i].builtUpArea < sizes[j].builtUpArea)
                    (sizes[i], sizes[j]) = (sizes[j], sizes[i]);
        }
    }

    private void Bind(VariantType size)
    {
        foreach (var model in GenericRoom.Where(model => model.Name == size.builtAreaDimension))
            size.RoomObject = model;
        if (rooms.FirstOrDefault(shape => shape.Shape == size.type) is { } group)
        {
            if (string.IsNullOrEmpty(group.Thumbnail))
                group.Thumbnail = size.thumbnail ?? "";
            group.objects.Add(size);
            return;
        }
        rooms.Add(
            new Generic_RoomType
            {
                Shape = size.type ?? "",
                Thumbnail = size.thumbnail ?? "",
                objects = [size],
            }
        );
    }
}
