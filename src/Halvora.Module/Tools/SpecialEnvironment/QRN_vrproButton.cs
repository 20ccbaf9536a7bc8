namespace Halvora.Module.Tools.SpecialEnvironment;

/// <summary>A row of the merchant's designs: the title, the two cache file names staff look for, and a way to open it.</summary>
public sealed class QRN_vrproButton : Component
{
    public QRN_specialEnviroment? mEnv;
    public singleVRpro vrproData = new();
    public Text theTitle = null!;
    public InputField offlineFileName_Pro = null!;
    public InputField offlineFileName_Bare = null!;

    public void setData(singleVRpro record)
    {
        vrproData = record;
        theTitle.Value = record.title;
        offlineFileName_Pro.Value = CacheName(record.file, record.crc, record.hash);
        WebRequestManager.Instance.GetRequest(
            URLManager.GetEachVRkitDesign.With(record._id),
            GetEachVRDesignComplete,
            failure => WebRequestManager.Instance.ExtractErrorMessage((Exception)failure)
        );
    }

    public void GetEachVRDesignComplete(string reply)
    {
        if (new Reply(reply).ReadOrToast<VRKitDesignDataModel>(out var design))
            offlineFileName_Bare.Value = CacheName(design.floorPlanUrl, design.floorPlanCRC, design.floorPlanHash);
    }

    /// <summary>Opens the design to look at, not to change.</summary>
    public void loadNow()
    {
        VRLoader.instance.GetEactVRDesign(vrproData._id);
        mEnv?.VRProList.SetActive(false);
    }

    private static string CacheName(string? file, string? crc, string? hash)
    {
        var name = AssetBundle_DynamicFloorplan.instance.floorplanFileName(file, crc, hash);
        return name.EndsWith(".ab", StringComparison.Ordinal) ? name : name + ".ab";
    }
}
