using System.Globalization;

namespace Halvora.Module.Core.Backend;

/// <summary>
/// Which edition is running, and every route of the backend. Routes are fixed at first use: changing the environment
/// or a flag later does not move them. Put values into a route with <see cref="Routes.With"/>, which escapes them.
/// </summary>
public static class URLManager
{
    /// <summary>How many attempts a repeated request makes in all.</summary>
    public const int MaxRetryTime = 3;

    /// <summary>Seconds after which a request is abandoned.</summary>
    public const int GlobalTimeout = 45;

    public const DateTimeStyles dateTimeStyles = DateTimeStyles.None;

    public const string DialerURL = "tel://{0}";
    public const string LocationURL = "geo:{0},{1}";

    /// <summary>How the backend and the host write dates.</summary>
    public static readonly CultureInfo culture = CultureInfo.GetCultureInfo("en-US");

    public static enviromentType envType
    {
        get => Table.Environment;
        set => Table.Environment = value;
    }
    public static bool isAndroid
    {
        get => Table.IsAndroid;
        set => Table.IsAndroid = value;
    }
    public static bool isSpecial
    {
        get => Table.IsSpecial;
        set => Table.IsSpecial = value;
    }
    public static bool isProduction
    {
        get => Table.IsProduction;
        set => Table.IsProduction = value;
    }
    public static bool isQRN
    {
        get => Table.IsQrn;
        set => Table.IsQrn = value;
    }
    public static bool isFlutter
    {
        get => Table.IsFlutter;
        set => Table.IsFlutter = value;
    }
    public static bool isHalvora
    {
        get => Table.IsHalvora;
        set => Table.IsHalvora = value;
    }
    public static bool isDeveloperBespoke
    {
        get => Table.IsDeveloperBespoke;
        set => Table.IsDeveloperBespoke = value;
    }
    public static bool isBespoke
    {
        get => Table.IsBespoke;
        set => Table.IsBespoke = value;
    }
    public static bool isFPE
    {
        get => Table.IsFpe;
        set => Table.IsFpe = value;
    }

    /// <summary>Rooms have the bespoke camera bar, cinematic camera, name ticker and colours.</summary>
    public static bool hasBespokeHud => Table.HasBespokeHud;

    /// <summary>The resource name of the controller that room scenes instantiate.</summary>
    public static string mfpName
    {
        get => Table.ControllerName;
        set => Table.ControllerName = value;
    }
    public static string bespokeId
    {
        get => Table.BespokeId;
        set => Table.BespokeId = value;
    }
    public static string bespokeParam => Table.MerchantQuery("bespokeId");
    public static string merchantParam => Table.MerchantQuery("merchantId");
    public static string menuScene_Name
    {
        get => Table.MenuScene;
        set => Table.MenuScene = value;
    }
    public static string StaticServerSecret => Settings.StaticServerSecret;
    public static string APIServerBaseURL => Api;
    public static string APIServerBaseURL_Bespoke => Bespoke;
    public static string APIServerBaseURL_BespokeV2 => BespokeV2;

    // Accounts and sign-in
    public static string EmailLoginRoute => Api + "/auth/signin" + bespokeParam;
    public static string GuestLoginRoute => Api + "/auth/guest";
    public static string RefreshTokenRoute => Api + "/auth/login/refresh?refresh_token=";
    public static string SignOutRoute => Api + "/auth/signout";
    public static string EmailSignupRoute => Api + "/auth/signup";
    public static string ResetPasswordRoute => Api + "/auth/forgotpassword?email=";
    public static string ChangePasswordRoute => Api + "/auth/changepassword";
    public static string BindAccountRoute => Api + "/auth/change_bind_password";
    public static string CheckAccountStatus => Api + "/auth/check/";
    public static string ResendAuth => Api + "/auth/activate/resend";
    public static string ActivateRoute => Api + "/auth/activate?token=";
    public static string GoogleLoginRoute => Api + "/auth/oauth/google?access_token=";
    public static string FacebookLoginRoute => Api + "/auth/oauth/facebook?access_token=";
    public static string GetUserProfileRoute => Api + "/profile";
    public static string EditProfileRoute => Api + "/profile";
    public static string GetUserRole => Api + "/profile/roles";
    public static string GetProfileProItem => Api + "/pros/";
    public static string ProsSearchRoute => Api + "/profile/search?search=";
    public static string GetFollowingUser => Api + "/follow/following";
    public static string GetFollowerUser => Api + "/follow/follower/";
    public static string FollowUser => Api + "/follow/";

    // Catalogue, search and favourites
    public static string ProductRoute => Api + "/inventory/product?limit={0}&page={1}";
    public static string CategoryRoute => Api + "/category/getallcategory";
    public static string GetCategoryWithSelerRoute => Api + "/category/seller/";
    public static string CategoryRouteVR => Api + "/category/getallcategory/vr";
    public static string AddFavRoute => Api + "/addlist/addfavourite?productId={0}&recommend={1}";
    public static string GetFavRoute => Api + "/addlist/favourite";
    public static string RemoveFavRoute => Api + "/addlist/removefavouritelist?ids=";
    public static string GetAddToDesign => Api + "/add_to_design";
    public static string GetProductByIDs => Api + "/inventory/product/multiple";
    public static string GetSingleProductCRCandHash => Api + "/inventory/crc_hash?ids=";
    public static string GetFilterMinMax => Api + "/inventory/shop_filter/price?";
    public static string GetFilterStyle => Api + "/inventory/shop_filter/style?dev_progress=done&";
    public static string GetFilterSeller => Api + "/inventory/shop_filter/seller?dev_progress=done&";
    public static string GetFilterRoomStyle => Api + "/inventory/shop_filter/room";
    public static string GetFilterColor => Api + "/inventory/shop_filter/color_family";
    public static string GetFilterSearch =>
        Api + "/inventory/product/filtername?limit=1600&page=1&dev_progress=done&hideMerchant=0&";
    public static string GetProductSets => Api + "/product_set";
    public static string getInspiredinVR => Api + "/userProject/inspire/" + Settings.InspireDesignId;
    public static string getinInspiredinVR => Api + "/userProject/inspire/design";
    public static string GetEachProduct_V2 => BespokeV2 + "/product/{0}" + bespokeParam;
    public static string GetProductFileInfor => BespokeV2 + "/product/productInfos?type=3d&productIds={0}";

    // 3D files, links and generic records
    public static string DownloadSingleRoute => GetDownloadSingleRoute();
    public static string DownloadSingleRoute_Android => Api + "/download/3d/product/";
    public static string DownloadSingleRoute_iOS => Api + "/download/3d/product/ios/";
    public static string DownloadSingleRoute_V2 => GetDownloadSingleRoute_V2();
    public static string RefreshURL => GetRefreshURL();
    public static string getGenericDetails => Api + "/commons/generic";
    public static string genericInfo => Api + "/commons/generic";
    public static string GetGenericVariant => Api + "/generic3dVariant/admin/list";
    public static string GetGenericVariantType => Api + "/generic3dVariantType/admin/list";
    public static string checkVersion => Api + "/utils/app_version";

    // Saved designs, remarks and thumbnails
    public static string GetFloorPlanInfo => Api + "/floorplan/";
    public static string GetFloorplanDetails => Api + "/floorplan/coordinate?";
    public static string SaveCoordinateRoute => Api + "/floorplan/save/{0}" + bespokeParam;
    public static string SaveAsCoordinateRoute => Api + "/floorplan/saveas/{0}" + bespokeParam;
    public static string LoadCoordinateRoute => Api + "/floorplan/getbyfloorplananduser/";
    public static string GetCoordinateByID => Api + "/floorplan/getbyid/";
    public static string GetAllCoordinateRoute => Api + "/floorplan/allcoordinate";
    public static string ShareCoordinateRoute => Api + "/floorplan/share/";
    public static string DeleteCoordinateRequest => Api + "/floorplan/deleteeachusersavedposition/";
    public static string RenameCoordinateRoute => Api + "/floorplan/rename/";
    public static string RemarkRoute => Api + "/remark/";
    public static string ProductImage => Table.ProductImages + "{0}.png";
    public static string UploadVRScreenshootRoute => Upload + "/upload/image/VR";

    // Developers, projects and VR kits
    public static string GetAllDeveloperRoute => Api + "/property/developers?from=qrn";
    public static string GetAllProjectByDeveloperRoute => Api + "/property/developer/projects/all?from=qrn&id=";
    public static string GetProjectVariants => Api + "/property/developer/project/types?from=qrn&id=";
    public static string DeveloperSearchRoute => Api + "/property/developers/search?search=";
    public static string ProjectSearchRoute => Api + "/property/developer/projects/search/{0}?search={1}";
    public static string ProjectSceneConfigRoute => Api + "/property/developer/variant/camera/";
    public static string LikeProjectRoute => Api + "/like/project/";
    public static string LikeVRkitRoute => Api + "/like/vrkit/";
    public static string GetVRKitByVariantID => Api + "/vrkit/variant/";
    public static string GetVRKitBySize => Api + "/vrkit/size/{0}?size={1}";
    public static string GetAllVRKit => Api + "/vrkit" + merchantParam;
    public static string GetEachVRkit => Api + "/vrkit/{0}";
    public static string GetEachVRkitDesign => Api + "/vrkit/design/{0}";
    public static string GetVRKit_LocationDesign => Api + "/vrkit/design/";

    // Cart, shopping bags, orders, wish lists, offers and ideas book
    public static string GetCartRoute => Api + "/cart";

    /// <summary>The last slot is the colour option, or "" for the product's own colour.</summary>
    public static string AddtoCart_SingleProduct =>
        Api + "/cart/product?id={0}&quantity={1}&recommend_by={2}&product=0&variant_id={3}";
    public static string AddtoCart_Set => Api + "/cart/product?id={0}&quantity={1}&recommend_by={2}";
    public static string AddtoCart_SellerPack => Api + "/cart/seller_package?id={0}&quantity={1}&recommend_by={2}";
    public static string AddtoCart_Multiple => Api + "/cart/products";
    public static string AddtoCart_Service => Api + "/order";
    public static string DeleteItemFromCart => Api + "/cart/product?product=";
    public static string UpdateServiceFromCart => Api + "/cart/service?quantity={0}&id={1}";
    public static string Wishlist => Api + "/cart/wishlist/";
    public static string DeleteMultipleWishlist => Api + "/cart/wishlists";
    public static string GetShoppingBagVRkit => Api + "/shopping_bag/";
    public static string GetShoppingBagVR => Api + "/shopping_bag/vr/";
    public static string GetShoppingBag => Api + "/shopping_bag/";
    public static string GetShoppingBag_NEW => Api + "/v2/shoppingBag/sellable";
    public static string GetAddressRoute => Api + "/order_address";
    public static string OrderRoute => Api + "/order";
    public static string OfferRequest => Api + "/offer_request/";
    public static string CreateOfferRequest => Api + "/offer_request";
    public static string AddIdeabookItem => Api + "/ideasBook/additem/{0}";
    public static string GetIdeabookByID => Api + "/ideasBook/getbyid/{0}";
    public static string GetAllIdeabook => Api + "/ideasBook/getall";
    public static string DeleteIdeabookItem => Api + "/ideasBook/deleteitem?ideasId={0}&id={1}";
    public static string AddIdeabook => Api + "/ideasBook/add";
    public static string UpdateIdeabook => Api + "/ideasBook/update/{0}";
    public static string DeleteIdeabook => Api + "/ideasBook/delete/{0}";

    // Bespoke merchant and fixed-position packages
    public static string DownloadFile => Bespoke + "/vrkit?merchantId=" + Table.MerchantId;
    public static string UpdateVRKitFloorPlanID => Bespoke + "/vrkit/";
    public static string GetCompanyProfile => BespokeV2 + "/companyProfile/" + Table.MerchantId;
    public static string GetShoppingBag_BYROOM => BespokeV2 + "/shoppingBag/byRoom";
    public static string AddtoCart_MultipleBeSpoke => BespokeV2 + "/cart/package" + bespokeParam;
    public static string GetFixedPosition => BespokeV2 + "/coordinate/fixedPosition/";
    public static string UpdateFixedPosition => BespokeV2 + "/coordinate/fixedPosition";
    public static string CreateUpdatePackageSet => BespokeV2 + "/product/package";
    public static string GetPackageSet => BespokeV2 + "/product/package/paginate?limit=20&page=1";

    // Staff uploads
    public static string uploadGenericFile_android => Upload + "/upload/admin/3d/generic3d";
    public static string uploadGenericFile_ios => Upload + "/upload/admin/3d/ios/generic3d";
    public static string uploadProductFile_android => Upload + "/upload/admin/3d/product";
    public static string uploadProductFile_ios => Upload + "/upload/admin/3d/ios/product";

    // Feedback
    public static string AppFeedback => Api + "/app_feedback";
    public static string VRFeedback => Api + "/vr_feedback";

    private static EndpointTable Table => World.Current.Get<EndpointTable>();
    private static ModuleSettings Settings => ModuleSettings.Current;
    private static string Api => Table.Api;
    private static string Bespoke => Table.Bespoke;
    private static string BespokeV2 => Table.Bespoke + "/v2";
    private static string Upload => Table.Upload;

    /// <summary>The route of one product; {0} is its id. It follows the edition flag as it is now.</summary>
    public static string GetSingleProduct() => Api + "/inventory/product/{0}?from=" + (isQRN ? "vr_wip" : "vr");

    /// <summary>The search route; {0} is a whole query, which the caller has escaped.</summary>
    public static string GetProductSearchURL()
    {
        Log.Debug($"Product Search environment Type :{envType} {isQRN}");
        return Api
            + "/inventory/product/filtername?limit=1600&page=1&{0}&dev_progress="
            + (isQRN ? "wip&hideMerchant=0" : "done");
    }

    public static string GetStartSceneName() => Table.ChooseMenuScene();

    public static string GetMFPName() => Table.ChooseController();

    public static string GetBackendStaticURL() =>
        isProduction ? Settings.ProductionStaticHost : Settings.DevelopmentStaticHost;

    public static string GetDownloadSingleRoute() => isAndroid ? DownloadSingleRoute_Android : DownloadSingleRoute_iOS;

    public static string GetDownloadSingleRoute_V2() =>
        BespokeV2 + "/misc/download/3d/product/" + (isAndroid ? "" : "ios/");

    public static string GetRefreshURL() => Api + "/utils/refresh_url" + (isAndroid ? "" : "/ios");

    public static void getEnviroment_Prefs() => Table.ReadSpecialEnvironment();

    public static void setEnviroment_Prefs() => Table.WriteSpecialEnvironment();
}
