/*
 * Two separate lookups by product uid, each leaving its result in a public field and raising a
 * flag beside it, so a reader should test fileDetailsDone or productDetailsDone before using the
 * data. A fetched reply arrives in a callback, after the call itself has returned. Product records
 * go through the zone's productDict, which is read first and filled after a fetch, while file
 * lists are requested on each call.
 */
namespace Halvora.Module.FixedPosition;

/// <summary>
/// A zone's option data: the files and the product record of one of its choices. The zone fetches these itself; this
/// component is for developers, who run it by hand.
/// </summary>
public sealed class FPE_OptionController : Component
{
    public FPE_ZoneController? mZone;
    public ZoneOption? mOption;
    public Queue<string> fileD_queue = new();
    public bool fileDetailsDone;
    public List<fileDetails> mFileDetailsList = [];
    public bool productDetailsDone;
    public ProductDetails mProductDetails = new();
    public bool abDownloaded;

    public void inputData(ZoneOption option) => mOption = option;

    public void getFileInfo(string uid)
    {
        if (uid == FPE_ZoneController.NoChoice)
            return;
        WebRequestManager.Instance.GetRequest(
            URLManager.GetProductFileInfor.With(uid),
            reply =>
            {
                // An unreadable reply leaves both the list and its flag as they were.
                if (new Reply(reply).ReadOrToast(out List<fileDetails>? files))
                    (mFileDetailsList, fileDetailsDone) = (files, true);
            },
            failure => ToastCanvas.Error(failure.Message)
        );
    }

    public void getProductInfo(string uid)
    {
        if (uid == FPE_ZoneController.NoChoice)
            return;
        // A record the zone holds is used without a request, and the flag is then up before this
        // method returns.
        if (mZone?.productDict.GetValueOrDefault(uid) is { } known)
        {
            (mProductDetails, productDetailsDone) = (known, true);
            return;
        }
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(uid),
            reply =>
            {
                if (!new Reply(reply).ReadOrToast(out ProductDetails? details))
                    return;
                (mProductDetails, productDetailsDone) = (details, true);
                mZone?.updateProductDict(details);
            },
            failure => ToastCanvas.Error(failure.Message)
        );
    }

    public void DownloadAsset() { }

    public void LoadAsset() { }
}
