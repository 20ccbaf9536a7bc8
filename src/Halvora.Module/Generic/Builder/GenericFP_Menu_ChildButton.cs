namespace Halvora.Module.Generic.Builder;

/// <summary>A size button of the room builder: it shows that size's room model.</summary>
public sealed class GenericFP_Menu_ChildButton : Component
{
    /// <summary>The size of the older menus.</summary>
    public Older.ModelList? ChildInfo;
    public VariantType? NewChildInfo;

    /// <summary>The shape button that made it.</summary>
    public SceneObject? ParentImage;
    public Text Name = null!;
    public Text Dimension = null!;
    public Image Face = null!;

    public bool IsSelected { get; private set; }

    public void Show(bool selected)
    {
        IsSelected = selected;
        Face.Color = selected ? Theme.Accent : Theme.Ink;
        Name.Color = Dimension.Color = selected ? Color.Black : Color.White;
    }

    public void NewPress()
    {
        if (VR_GenericRoomManage.Instance is not { } driver)
            return;
        foreach (var model in driver.objects.GenericRoom)
            model.SetActive(false);
        foreach (var sibling in Transform.Parent?.Children ?? [])
            sibling.SceneObject.Get<GenericFP_Menu_ChildButton>()?.Show(false);
        Show(true);
        driver.Show(NewChildInfo);
        CoordinateManager.Instance.variantTypeId = NewChildInfo?.id;
    }

    /// <summary>Picks this size in the older builder: its model alone shows, and turns.</summary>
    public void Press2()
    {
        foreach (var sibling in Transform.Parent?.Children ?? [])
            sibling.SceneObject.Get<GenericFP_Menu_ChildButton>()?.Show(false);
        Show(true);
        Older.GenericFP_Menu_Display2.Instance?.Show(ChildInfo);
    }
}
