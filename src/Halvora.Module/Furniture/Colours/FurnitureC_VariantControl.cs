namespace Halvora.Module.Furniture.Colours;

/// <summary>Remembers which colour option its item has, and applies another.</summary>
public sealed class FurnitureC_VariantControl : Component
{
    public string productUID = "";

    /// <summary>The product's own uid stands for the model's own materials.</summary>
    public string choosenVariantUID = "";

    /// <summary>The product's colour options, the default first.</summary>
    public IReadOnlyList<eachFileData> Options => Entry?.allVariantFileData ?? [];

    private FurnitureM_Main mMain => Require<FurnitureM_Main>();

    private FurnitureAB_Data? Entry => FurnitureABLoader.instance.productDic.GetValueOrDefault(productUID);

    /// <summary>The control of the item on that object, which gets one if it has none.</summary>
    public static FurnitureC_VariantControl Of(SceneNode item)
    {
        if (item.Get<FurnitureC_VariantControl>() is { } known)
            return known;
        var added = item.SceneObject.Add<FurnitureC_VariantControl>();
        added.init();
        return added;
    }

    public void init() => productUID = choosenVariantUID = mMain.theFurnitureData().getUid();

    public void ChooseDefault()
    {
        if (Options is [var first, _, ..])
            chooseColorByUID(first.uid);
    }

    /// <summary>Remembers the option even when it cannot be shown, so that a saved choice outlives a failed download.</summary>
    public void chooseColorByUID(string uid)
    {
        if (!TryChoose(uid))
            choosenVariantUID = uid;
    }

    /// <summary>An option whose record is missing or does not fit the model gives a toast, and changes nothing.</summary>
    public bool TryChoose(string uid)
    {
        Log.Debug("XXX Chose Color by UID : " + uid);
        if (uid == productUID)
        {
            Log.Debug("Default Color");
        }
        else if (
            Entry is { isMainOnly: false } entry
            && entry.allVariantFileData.Find(option => option.uid == uid) is { } option
            && option.m_VariantRecord?.TryApply(mMain, entry.nameToMaterial) != true
        )
        {
            ToastCanvas.Error("This colour is not available");
            return false;
        }
        choosenVariantUID = uid;
        return true;
    }

    public void activateUI()
    {
        Log.Debug("XXX activateUI UI");
        FurnitureC_VariantControlUI.instance?.refreshUI(this);
    }
}
