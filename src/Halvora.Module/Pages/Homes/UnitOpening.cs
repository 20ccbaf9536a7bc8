namespace Halvora.Module.Pages.Homes;

/// <summary>
/// Opens a unit from a menu page: cover up under the page's name, the design context filled, then the floor plan.
/// A pick while a load is under way is ignored, and then no cover goes up.
/// </summary>
public static class UnitOpening
{
    /// <summary>Whether a floor plan is being opened; the pages ignore picks meanwhile.</summary>
    public static bool IsBusy => AssetBundle_SceneManager.instance is { gettingAB: true };

    /// <summary>A unit as a new design of its own floor plan.</summary>
    public static bool OpenNew(string requester, Unit unit)
    {
        if (IsBusy)
            return false;
        var context = CoordinateManager.Instance;
        (context.variantID, context.isVRPro, context.isNew, context.roomId) = (unit.id, false, true, "");
        (context.isEditing, context.isLock, context.currentVrType) = (true, false, "floorplan");
        return Load(requester, Platform(unit));
    }

    /// <summary>The unit itself or its mirrored twin, after the door side was chosen. The design's state stays as it was.</summary>
    public static bool OpenSide(string requester, Unit unit, bool mirrored)
    {
        if (IsBusy)
            return false;
        var source = mirrored
            ? new BundleSource(unit.mirrorId, unit.mirrorUnit, unit.mirror_crc, unit.mirrorHash)
            : Platform(unit);
        var context = CoordinateManager.Instance;
        (context.variantID, context.isEditing, context.isLock) = (source.Uid, true, false);
        (context.isVRPro, context.currentVrType) = (false, "floorplan");
        return Load(requester, source);
    }

    /// <summary>An id as it may stand in a query or a path.</summary>
    public static string Escaped(string? id) => Uri.EscapeDataString(id ?? "");

    /// <summary>The unit's own floor plan, as this platform takes it.</summary>
    public static BundleSource Platform(Unit unit) =>
        BundleSource.ForPlatform(unit.id, (unit._3d, unit.crc, unit.hash), (unit.iOS3d, unit.iOSCRC, unit.iOSHash));

    private static bool Load(string requester, BundleSource source)
    {
        LoadingUI.Instance.Toggle(true, requester);
        AssetBundle_SceneManager.Instance.loadFloorplanScene(source);
        return true;
    }
}
