namespace Halvora.Module.FixedPosition;

/// <summary>Makes and clears the markers that float over a show unit's zones.</summary>
public sealed class UI_FPEZoneButtom_Manager : Component
{
    public Camera? theCam;
    public UI_FPEZoneButton thePrefab = null!;

    /// <summary>The marker of the unit's services.</summary>
    public UI_FPEZoneButton theServicePrefab = null!;
    public Transform theParent = null!;
    public List<SceneObject> prefabList = [];

    public static UI_FPEZoneButtom_Manager? instance => Live<UI_FPEZoneButtom_Manager>.Instance;

    public void deleteAll()
    {
        foreach (var marker in prefabList)
            marker.OrNone()?.Destroy();
        prefabList.Clear();
        theParent.SceneObject.SetActive(true);
    }

    public void spawnUI_Button(FPE_ZoneController zone)
    {
        var marker = thePrefab.Instantiate(theParent);
        (marker.mController, marker.targetTrans) = (zone, zone.Transform);
        zone.uiButton = marker;
        marker.targetCamera = theCam;
        zone.mUIButton = marker;
        marker.SceneObject.SetActive(true);
        marker.SceneObject.Name = zone.mZoneData.zoneId ?? "Zone";
        prefabList.Add(marker.SceneObject);
        // A zone with nothing to swap has no marker to show.
        marker.SceneObject.SetActive(zone.mZoneData.zoneOptions is { Count: > 1 });
    }

    /// <summary>Marks the service button, which is hard to make out in the room.</summary>
    public void spawnServiceMarker(FPE_ServiceController button)
    {
        var marker = theServicePrefab.Instantiate(theParent);
        (marker.service, marker.targetTrans, marker.targetCamera) = (button, button.Transform, theCam);
        marker.SceneObject.Name = "ServiceMarker";
        marker.SceneObject.SetActive(true);
        prefabList.Add(marker.SceneObject);
    }

    protected override void Start() => Live<UI_FPEZoneButtom_Manager>.Instance = this;

    protected override void OnDestroy()
    {
        if (Live<UI_FPEZoneButtom_Manager>.Instance == this)
            Live<UI_FPEZoneButtom_Manager>.Instance = null;
    }
}
