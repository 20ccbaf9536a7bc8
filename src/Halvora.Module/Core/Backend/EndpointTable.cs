namespace Halvora.Module.Core.Backend;

/// <summary>The state behind <see cref="URLManager"/>: flags that can change, and base addresses that cannot.</summary>
internal sealed class EndpointTable : WorldSystem
{
    private const string EnvironmentKey = "enviroment";

    public const string ClientMenu = "Menu_Kestrane";
    public const string AppMenu = "Menu_App";

    private readonly bool namesMerchant;
    private readonly bool isAppMenu;

    public EndpointTable()
    {
        var settings = ModuleSettings.Current;
        Environment = settings.Environment;
        IsSpecial = settings.SpecialEnvironment;
        IsFpe = settings.Edition == Edition.ShowUnit;
        IsFlutter = settings.Edition is not (Edition.Client or Edition.App);
        IsQrn = settings.Edition == Edition.Client;
        IsBespoke = settings.Edition == Edition.Bespoke;
        isAppMenu = settings.Edition == Edition.App;
        IsDeveloperBespoke = settings.Edition == Edition.DeveloperBespoke;
        BespokeId = MerchantId = settings.BespokeId;
        // The controller is chosen before the stored flags are read; only the environment switch changes it.
        ControllerName = ChooseController();
        ReadSpecialEnvironment();
        namesMerchant = IsBespoke || IsDeveloperBespoke;
        MenuScene = ChooseMenuScene();

        var host = BackendHost(settings).TrimEnd('/');
        Bespoke = host + "/bespoke";
        Api = IsBespoke ? Bespoke : host + "/app";
        Upload =
            (Environment == enviromentType.PROD ? host : settings.DevelopmentStaticHost.TrimEnd('/')) + "/app_upload";
        ProductImages = settings.ProductionStaticHost.TrimEnd('/') + "/files/product-images/";
        Log.Debug($"environment Type :{Environment}");
    }

    public enviromentType Environment { get; set; }
    public bool IsAndroid { get; set; } = true;
    public bool IsSpecial { get; set; }
    public bool IsProduction { get; set; } = true;
    public bool IsQrn { get; set; }
    public bool IsFlutter { get; set; } = true;
    public bool IsHalvora { get; set; } = true;
    public bool IsDeveloperBespoke { get; set; }
    public bool IsBespoke { get; set; }
    public bool IsFpe { get; set; }
    public string ControllerName { get; set; }
    public string BespokeId { get; set; }

    /// <summary>The merchant that the routes name: <see cref="BespokeId"/> as it was at first use.</summary>
    public string MerchantId { get; }

    /// <summary>The running edition's menu scene, to which leaving a design returns; an edition's start may move it.</summary>
    public string MenuScene { get; set; }
    public string Api { get; }
    public string Bespoke { get; }
    public string Upload { get; }
    public string ProductImages { get; }

    public string MerchantQuery(string key) => namesMerchant ? $"?{key}=".With(MerchantId) : "";

    /// <summary>In a staff run the picker is the menu scene, so that every way out of a scene leads back to it.</summary>
    public string ChooseMenuScene() =>
        DeveloperScene.IsStaffRun ? BareUnitScene.Name
        : IsFlutter ? HostedMenuScene.Name
        : isAppMenu ? AppMenu
        : ClientMenu;

    /// <summary>Rooms get the bespoke camera bar, cinematic camera, name ticker and colours.</summary>
    public bool HasBespokeHud => IsDeveloperBespoke || (IsBespoke && !IsFpe);

    public string ChooseController()
    {
        Log.Debug($"0000 Get MFP Name : {IsFpe}");
        if (IsDeveloperBespoke)
            return "developerBespoke_MFP";
        if (IsFpe)
            return "MFPController_FPEEX";
        return HasBespokeHud ? "developerBespoke_MFP" : "MFPController_HALVORA";
    }

    public void ReadSpecialEnvironment()
    {
        if (!IsSpecial)
            return;
        IsQrn = ReadFlag("isQRN", IsQrn);
        IsFlutter = ReadFlag("isFlutter", IsFlutter);
        IsHalvora = ReadFlag("isHalvora", IsHalvora);
        IsDeveloperBespoke = ReadFlag("isDeveloperBespoke", IsDeveloperBespoke);
        IsBespoke = ReadFlag("isBespoke", IsBespoke);
        Environment = (enviromentType)Preferences.GetInt(EnvironmentKey, (int)Environment);
        Log.Debug($"isBespoke: {IsBespoke}");
        if (IsQrn)
            Screen.Orientation = ScreenOrientation.Portrait;
    }

    public void WriteSpecialEnvironment()
    {
        if (!IsSpecial)
            return;
        Preferences.SetString("isQRN", IsQrn.ToString());
        Preferences.SetString("isFlutter", IsFlutter.ToString());
        Preferences.SetString("isHalvora", IsHalvora.ToString());
        Preferences.SetString("isDeveloperBespoke", IsDeveloperBespoke.ToString());
        Preferences.SetString("isBespoke", IsBespoke.ToString());
        Preferences.SetInt(EnvironmentKey, (int)Environment);
    }

    private static bool ReadFlag(string key, bool fallback) =>
        bool.TryParse(Preferences.GetString(key), out var stored) ? stored : fallback;

    private string BackendHost(ModuleSettings settings) =>
        Environment switch
        {
            enviromentType.UAT => settings.AcceptanceHost,
            enviromentType.PROD => settings.ProductionHost,
            enviromentType.UATQRN => settings.ClientAcceptanceHost,
            _ => settings.DevelopmentHost,
        };
}
