namespace Halvora.Module.Pages.Widgets;

/// <summary>Each time its object shows, it waits and then removes itself, or hides the object.</summary>
public sealed class DisableInSeconds : Component
{
    public float AliveTime = 1;

    /// <summary>When set only this component goes, and the object stays as it is.</summary>
    public bool onDisableDestroy = true;

    protected override void OnEnable() => StartRoutine(Expire());

    private IEnumerator Expire()
    {
        yield return Wait.Seconds(AliveTime);
        if (onDisableDestroy)
            DestroyComponent();
        else
            SceneObject.SetActive(false);
    }
}
