namespace Halvora.Module.Viewer.Cameras;

/// <summary>Mirrors the zoom of the orbiting camera in use on a slider, which shows only while there is one.</summary>
public sealed class SliderZoom : Component
{
    public Slider thisSlider = null!;
    public SceneObject Panel = null!;

    private Orbit? CurrentActive;

    public void OnValueChange(float distance) => CurrentActive.OrNone()?.desiredDistance = distance;

    protected override void Update()
    {
        var orbit = Camera.Main?.Get<Orbit>();
        Panel.SetActive(orbit != null);

        // Unbound meanwhile, so that the slider's jump into new limits is not taken for the user's wish.
        CurrentActive = null;
        if (orbit == null)
            return;
        thisSlider.SetLimits(orbit.minDistance, orbit.maxDistance);
        thisSlider.SetSilently(orbit.desiredDistance);
        CurrentActive = orbit;
    }
}
