namespace Halvora.Module.Generic.Builder.Older;

/// <summary>A shape button of the swipe viewer: pressed, it shows its shape's first model and lets a swipe change it.</summary>
public sealed class GenericFP_Menu_ItemButton : Component
{
    public const string SetTag = "ButtonSet";

    public List<ModelList> GetObject = [];
    public GenericFP_Menu_SwipeUp dragging = null!;
    public List<SceneObject> Buttons = [];

    protected override void Update() => Buttons = SceneManager.FindAllWithTag(SetTag);

    public void Pressed()
    {
        SceneManager.FindWithTag(GenericFP_Menu_SwipeUp.CloneTag)?.Destroy();
        foreach (var set in Buttons)
            set.Get<GenericFP_Menu_SwipeUp>()?.Enabled = false;
        dragging.Enabled = true;
        dragging.GetObject = GetObject;
        dragging.i = 0;
        if (GetObject.FirstOrDefault() is not { } first)
            return;
        dragging.Clone = GenericFP_Menu_SwipeUp.Show(first);
        dragging.ChangScene = first.scene;
    }
}
