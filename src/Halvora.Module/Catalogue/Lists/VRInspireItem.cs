/*
 * Fills a card with a design's pictures, names and likes, and asks the backend for a design when
 * pressed. Setup keeps the design's id in uniID for others to read, while Click takes its id from
 * the module settings.
 */
namespace Halvora.Module.Catalogue.Lists;

/// <summary>The card of a designer's room.</summary>
public sealed class VRInspireItem : Component
{
    public RemoteImage thumbnail = null!;
    public RemoteImage designerProfilePic = null!;
    public Text HouseName = null!;
    public Text LikeCount = null!;

    public string uniID { get; private set; } = "";

    public void Setup(
        string thumbnailURL,
        string designName,
        string input_UniID,
        string designer,
        string? designerImg,
        string Like
    )
    {
        uniID = input_UniID;
        thumbnail.Load(thumbnailURL);
        HouseName.Value =
            $"{CatalogueTexts.Typed(designName)}\n{Style.MontserratRegular}by {CatalogueTexts.Typed(designer)}";
        // Set both ways, so that a card set up again with a picture shows it even if the last
        // designer had none.
        designerProfilePic.SceneObject.SetActive(!string.IsNullOrEmpty(designerImg));
        designerProfilePic.Load(designerImg);
        // The likes come as text and are joined as they are: "12" gives "12 Likes".
        LikeCount.Value = Like + " Likes";
    }

    /// <summary>Asks for the configured inspiration design. Nothing is made of the answer.</summary>
    public void Click() =>
        WebRequestManager.Instance.GetRequest(
            (URLManager.getinInspiredinVR + "/").With(ModuleSettings.Current.InspireDesignId),
            _ => { }
        );
}
