namespace Halvora.Module.Tools.Publishing;

/// <summary>Turns a show unit's record into the body that posts it again, and walks a body's furniture.</summary>
internal static class PostBody
{
    /// <summary>A body of its own: trimming or posting it leaves the record, and the unit that shows it, alone.</summary>
    public static UpdateFixedPositionData From(FixedPositionData record) =>
        new()
        {
            vrId = record.vrProId,
            vrModel = "vrkit",
            floorPlanId = record.floorPlanId,
            onModel = "variant",
            furnitureZones = [.. (record.furnitureZones ?? []).Select(Zone)],
            serviceButtonData = Button(record.serviceButtonData ?? new ZoneButton()),
        };

    public static IEnumerable<FloorplanFurniture> Furniture(UpdateFixedPositionData body) =>
        (body.furnitureZones ?? [])
            .SelectMany(zone => zone.zoneOptions ?? [])
            .SelectMany(option => option.optionFurnitures);

    private static UpdateZoneData Zone(ZoneData zone) =>
        new()
        {
            zoneId = zone.zoneId,
            zoneName = zone.zoneName,
            roomId = zone.roomId,
            areaId = zone.areaId,
            zoneType = zone.zoneType,
            isTheme = false,
            zoneButtons = [.. (zone.zoneButtons ?? []).Select(Button)],
            zoneOptions = [.. (zone.zoneOptions ?? []).Select(Option)],
        };

    private static UpdateZoneOption Option(ZoneOption option) =>
        new()
        {
            optionIndex = option.optionIndex,
            optionName = option.optionName,
            isPainting = option.isPainting,
            productUid = option.productUid,
            optionFurnitures = Json.Read<List<FloorplanFurniture>>(Json.Write(option.optionFurnitures)) ?? [],
            optionPainting = Json.Read<List<FloorplanPaintData>>(Json.Write(option.optionPainting)) ?? [],
        };

    private static UpdateZoneButton Button(ZoneButton button) =>
        new()
        {
            zoneId = button.zoneId ?? "",
            iconUrl = button.iconUrl ?? "",
            roomId = button.roomId ?? "",
            roomTitle = button.roomTitle ?? "",
            basePos_x = button.basePos_x,
            basePos_y = button.basePos_y,
            basePos_z = button.basePos_z,
        };
}
