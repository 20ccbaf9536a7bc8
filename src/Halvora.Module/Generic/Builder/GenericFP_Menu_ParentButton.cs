namespace Halvora.Module.Generic.Builder;

/// <summary>A shape button of the room builder: in the first row it picks a shape, in the second it switches to one.</summary>
public sealed class GenericFP_Menu_ParentButton : Component
{
    public List<VariantType> NewChild = [];
    public Image Thumbnail = null!;
    public string ShapeName = "";

    /// <summary>The template of this shape's size buttons.</summary>
    public SceneObject ChildPrefab = null!;

    /// <summary>The button's face, which shows whether the shape is the chosen one.</summary>
    public Image ChangeImage = null!;
    public Sprite? On;
    public Sprite? Off;
    public Text LabelTxt = null!;

    public bool IsOn { get; private set; }

    /// <summary>The first row's look: the accent with dark bold text, or charcoal with white text.</summary>
    public void ShowFirstRow(bool on)
    {
        IsOn = on;
        ChangeImage.Color = on ? Theme.Accent : Theme.Ink;
        LabelTxt.Color = on ? Color.Black : Color.White;
        LabelTxt.Value = (on ? "<b>" : "") + ShapeName + (on ? "</b>" : "");
    }

    /// <summary>The second row's look: the shape's lit picture and an accent caption, or its plain picture.</summary>
    public void ShowSecondRow(bool on)
    {
        IsOn = on;
        Thumbnail.Sprite = on ? On : Off;
        ChangeImage.Color = on ? Theme.Ink : Theme.Surface;
        LabelTxt.Color = on ? Theme.Accent : Theme.Ink;
    }

    public void newpress()
    {
        VR_GenericRoomManage.Instance?.SetAllOff();
        ShowFirstRow(true);
    }

    public void newpress2()
    {
        if (VR_GenericRoomManage.Instance is not { } driver)
            return;
        foreach (var shape in driver.RoomList2)
            shape.ShowSecondRow(false);
        ShowSecondRow(true);
        GenericScenes.DestroyChildren(driver.ChildPanel);
        DisplayNewChild();
    }

    public void DisplayNewChild()
    {
        if (VR_GenericRoomManage.Instance is not { } driver)
            return;
        foreach (var (index, size) in NewChild.Index())
            driver.MakeSizeButton(this, size, index);
        foreach (var model in driver.objects.GenericRoom)
            model.SetActive(false);
        driver.Show(NewChild.FirstOrDefault());
    }
}
