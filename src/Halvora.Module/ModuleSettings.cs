namespace Halvora.Module;

/// <summary>The hosts, ids and secrets that the program gives the module. No secret has a built-in value.</summary>
public sealed record ModuleSettings
{
    public Edition Edition { get; init; }

    public enviromentType Environment { get; init; } = enviromentType.PROD;

    /// <summary>Lets stored preferences override the environment and the edition flags.</summary>
    public bool SpecialEnvironment { get; init; }

    /// <summary>Turns on what only developers should have: the key that kills the overlay, and the debug panel.</summary>
    public bool DeveloperKeys { get; init; }

    /// <summary>Shows the earlier zone controller's strip beside a show unit's first furniture zone.</summary>
    public bool OlderZonePanel { get; init; }

    public string DevelopmentHost { get; init; } = "";
    public string AcceptanceHost { get; init; } = "";
    public string ProductionHost { get; init; } = "";
    public string ClientAcceptanceHost { get; init; } = "";
    public string DevelopmentStaticHost { get; init; } = "";
    public string ProductionStaticHost { get; init; } = "";

    /// <summary>The static file and upload server's authorisation value: 32 letters and digits.</summary>
    public string StaticServerSecret { get; init; } = "";

    /// <summary>What sign-ins send as their push token: 12 characters.</summary>
    public string PushToken { get; init; } = "";

    /// <summary>What the bundle cipher derives its keys from: 14 characters.</summary>
    public string BundlePassPhrase { get; init; } = "";

    /// <summary>The salt of the cipher that names cache files: 5 characters.</summary>
    public string CacheNameSalt { get; init; } = "";

    /// <summary>The initialisation vector of that cipher: 16 characters.</summary>
    public string CacheNameVector { get; init; } = "";

    /// <summary>Names the cache file of a product without a CRC: 29 digits.</summary>
    public string FallbackCrc { get; init; } = "";

    /// <summary>Names the cache file of a product without a hash: 22 characters.</summary>
    public string FallbackHash { get; init; } = "";

    /// <summary>The staff account that the special environment's sample unit signs in with.</summary>
    public StaffAccount Staff { get; init; } = new();

    /// <summary>The staff account that the staff tools and the scene picker sign in with to publish.</summary>
    public StaffAccount Publisher { get; init; } = new();

    /// <summary>The two test accounts of the developers' quick sign-ins.</summary>
    public StaffAccount FirstTester { get; init; } = new();

    /// <inheritdoc cref="FirstTester"/>
    public StaffAccount SecondTester { get; init; } = new();

    /// <summary>The merchant of the bespoke editions.</summary>
    public string BespokeId { get; init; } = "";

    /// <summary>The number that a show unit's bag dials to reach its merchant.</summary>
    public string MerchantCallNumber { get; init; } = "";

    /// <summary>The contact number that the staff's bundle test scene copies for whoever finds a fault.</summary>
    public string ContactNumber { get; init; } = "";

    /// <summary>The design whose pictures the shop shows as inspiration.</summary>
    public string InspireDesignId { get; init; } = "";

    /// <summary>
    /// The display names of the show-unit scenes of the content that comes with the program, which the scene name
    /// strip adds to its project table. Content, not a stored setting.
    /// </summary>
    public IReadOnlyDictionary<string, string> SceneNames { get; init; } = new Dictionary<string, string>();

    /// <summary>What the client edition's pages show until the user has chosen.</summary>
    public PropertySettings DefaultDeveloper { get; init; } = new();

    /// <inheritdoc cref="DefaultDeveloper"/>
    public PropertySettings DefaultProject { get; init; } = new();

    /// <summary>These settings with one backend serving every environment and the files.</summary>
    public ModuleSettings WithBackend(string address) =>
        this with
        {
            DevelopmentHost = address,
            AcceptanceHost = address,
            ProductionHost = address,
            ClientAcceptanceHost = address,
            DevelopmentStaticHost = address,
            ProductionStaticHost = address,
        };

    /// <summary>A record would print its secrets.</summary>
    public override string ToString() => $"{Edition} on {Environment}";
}

/// <summary>The form in which the module runs.</summary>
public enum Edition
{
    Hosted,

    /// <summary>Hosted, with the fixed-position controller in every room.</summary>
    ShowUnit,

    /// <summary>The client firm's own app: its menu of units, without a host.</summary>
    Client,

    /// <summary>The app with its own menu of tabs and accounts, without a host.</summary>
    App,

    /// <summary>Hosted, for the bespoke merchant: its camera bar, cinematic camera and colours in every room.</summary>
    Bespoke,

    /// <summary>Made for one property developer: every plan of its kits is downloaded before the first one opens.</summary>
    DeveloperBespoke,
}

/// <summary>A property developer or project that is named in the settings.</summary>
public sealed record PropertySettings
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public string Website { get; init; } = "";
}

/// <summary>An e-mail address and a password that the module signs in with by itself.</summary>
public sealed record StaffAccount
{
    public string Email { get; init; } = "";
    public string Password { get; init; } = "";

    /// <summary>A record would print the password.</summary>
    public override string ToString() => Email;
}
