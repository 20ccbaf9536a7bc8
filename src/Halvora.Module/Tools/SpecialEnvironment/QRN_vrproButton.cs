namespace Halvora.Module.Tools.SpecialEnvironment;

/// <summary>A row of the merchant's designs: the title, the two cache file names staff look for, and a way to open it.</summary>
public sealed class QRN_vrproButton : Component
{
    public QRN_specialEnviroment? mEnv;
    public singleVRpro vrproData = new();
    public Text theTitle = null!;
    public InputField offlineFileName_Pro = null!;
    public InputField offlineFileName_Bare = null!;

    /// <summary>
    /// Shows the design's title, then asks the design route for the two files: the cache keeps both under the id of the
    /// design's plan, which the list does not give.
    /// </summary>
    public void setData(singleVRpro record)
    {
        vrproData = record;
        theTitle.Value = record.title;
        WebRequestManager.Instance.GetRequest(
            URLManager.GetEachVRkitDesign.With(record._id),
            GetEachVRDesignComplete,
            failure => Unknown(RequestTrouble.Of(failure))
        );
    }

    public void GetEachVRDesignComplete(string reply)
    {
        if (new Reply(reply).Read<VRKitDesignDataModel>(out var trouble) is not { } design)
        {
            Unknown(trouble);
            return;
        }
        if (IsDestroyed)
            return;
        offlineFileName_Pro.Value = design.Furnished.FileNameIn(CacheFolder.FloorPlans);
        offlineFileName_Bare.Value = design.Bare.FileNameIn(CacheFolder.FloorPlans);
    }

    /// <summary>The names stay unknown; the fields say why, where staff look for the names.</summary>
    private void Unknown(RequestTrouble trouble)
    {
        if (!IsDestroyed)
            offlineFileName_Pro.Value = offlineFileName_Bare.Value = trouble.Words;
    }

    /// <summary>Opens the design to look at, not to change.</summary>
    public void loadNow()
    {
        VRLoader.instance.GetEactVRDesign(vrproData._id);
        mEnv?.VRProList.SetActive(false);
    }
}
