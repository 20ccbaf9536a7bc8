namespace Halvora.Module.Generic.Builder;

/// <summary>A shape button of the room builder: in the first row it picks a shape, in the second it switches to one.</summary>
public sealed class GenericFP_Menu_ParentButton : Component
{
    /// <summary>The sizes of this shape in the older menus.</summary>
    public List<Older.ModelList> GetChild = [];
    public List<VariantType> NewChild = [];
    public Image Thumbnail = null!;
    public string ShapeName = "";

    /// <summary>The template of this shape's size buttons.</summary>
    public SceneObject ChildPrefab = null!;

    /// <summary>The last size button that the older menus made.</summary>
    public SceneObject? ChildButton;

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

    /// <summary>The older first row's look: its chosen picture with dark bold words, or its plain one with white.</summary>
    public void ShowOlderFirst(bool on)
    {
        IsOn = on;
        Thumbnail.Sprite = on ? On : Off;
        Thumbnail.Color = Theme.Ink;
        ChangeImage.Color = on ? Theme.Accent : Theme.Ink;
        LabelTxt.Color = on ? Color.Black : Color.White;
        LabelTxt.Value = (on ? Style.MontserratBold : Style.MontserratRegular) + SceneObject.Name;
    }

    /// <summary>The older second row's look: its chosen picture with an orange caption, or its plain one.</summary>
    public void ShowOlderSecond(bool on)
    {
        IsOn = on;
        Thumbnail.Sprite = on ? On : Off;
        Thumbnail.Color = on ? Theme.Accent : Theme.Ink;
        ChangeImage.Color = on ? Theme.Ink : Theme.Surface;
        LabelTxt.Value = ShapeName;
        // On the light face of an unchosen shape, white words would not show.
        LabelTxt.Color = on ? Older.GenericFP_Menu_Display2.ChosenCaption : Theme.Ink;
    }

    /// <summary>Picks this shape in the older builder's first row.</summary>
    public void press()
    {
        foreach (var shape in Older.GenericFP_Menu_Display2.Instance?.FloorPlanList ?? [])
            shape.ShowOlderFirst(false);
        ShowOlderFirst(true);
    }

    /// <summary>Switches the older builder's sizes to this shape's.</summary>
    public void DestroyChildButton()
    {
        if (Older.GenericFP_Menu_Display2.Instance is not { } driver)
            return;
        foreach (var shape in driver.FloorPlanList2)
            shape.ShowOlderSecond(false);
        ShowOlderSecond(true);
        GenericScenes.DestroyChildren(driver.ChildPanel2);
        DisplayChild();
    }

    /// <summary>One size button of the older builder per size, the first pressed, and that size's model shown.</summary>
    public void DisplayChild()
    {
        if (Older.GenericFP_Menu_Display2.Instance is not { } driver)
            return;
        foreach (var (index, size) in GetChild.Index())
        {
            ChildButton = ChildPrefab.Instantiate(driver.ChildPanel2);
            ChildButton.Transform.LocalScale = Vector3.One;
            ChildButton.SetActive(true);
            var button = ChildButton.Require<GenericFP_Menu_ChildButton>();
            ChildButton.Name = button.Name.Value = size.Name;
            button.Dimension.Value = size.Dimension;
            (button.ChildInfo, button.ParentImage) = (size, SceneObject);
            if (index == 0)
                button.Press2();
        }
        driver.Show(GetChild.FirstOrDefault());
    }
}
