namespace Halvora.Module.FixedPosition;

/// <summary>Makes and clears the markers that float over a show unit's zones.</summary>
public sealed class UI_FPEZoneButtom_Manager : Component
{
    public Camera? theCam;
    public UI_FPEZoneButton thePrefab = null!;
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

    protected override void Start() => Live<UI_FPEZoneButtom_Manager>.Instance = this;

    protected override void OnDestroy()
    {
        if (Live<UI_FPEZoneButtom_Manager>.Instance == this)
            Live<UI_FPEZoneButtom_Manager>.Instance = null;
    }
}
