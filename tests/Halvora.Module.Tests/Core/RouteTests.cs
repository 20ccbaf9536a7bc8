/*
 * Checks the addresses URLManager builds from the module settings and preferences, and how With
 * puts values into a route. Settings and preferences are written before URLManager is touched,
 * because its routes are fixed at first use.
 */
namespace Halvora.Module.Tests.Core;

public sealed class RouteTests : EngineTest
{
    /// <summary>
    /// One host ends in a slash and the others do not; the routes must come out with a single slash
    /// either way.
    /// </summary>
    private static readonly ModuleSettings Settings = new()
    {
        ProductionHost = "http://prod/",
        ClientAcceptanceHost = "http://client",
        DevelopmentStaticHost = "http://static",
        BespokeId = "merchant",
    };

    [Fact]
    public void Routes_are_fixed_at_first_use_except_the_product_route()
    {
        // Choosing DEV here does not move the routes below off the production host.
        ModuleSettings.Current = Settings;
        (URLManager.envType, URLManager.isBespoke, URLManager.isQRN) = (enviromentType.DEV, true, true);

        Assert.Equal("http://prod/app/auth/signin", URLManager.EmailLoginRoute);
        Assert.Equal("http://prod/app_upload/upload/image/VR", URLManager.UploadVRScreenshootRoute);
        Assert.Equal("http://prod/app/inventory/product/{0}?from=vr_wip", URLManager.GetSingleProduct());
    }

    [Fact]
    public void The_special_environment_takes_its_edition_from_the_preferences()
    {
        ModuleSettings.Current = Settings with { SpecialEnvironment = true };
        Preferences.SetString("isBespoke", "True");
        Preferences.SetString("isDeveloperBespoke", "True");
        Preferences.SetInt("enviroment", 4);

        Assert.Equal("http://client/bespoke/floorplan/save/{0}?bespokeId=merchant", URLManager.SaveCoordinateRoute);
        Assert.Equal("http://static/app_upload/upload/image/VR", URLManager.UploadVRScreenshootRoute);
        Assert.Equal("MFPController_HALVORA", URLManager.mfpName);
    }

    /// <summary>
    /// Without a placeholder the value is appended and 1.5 is dropped. In a path, ".." is escaped
    /// twice, since Uri would read %2E%2E as a step up; in a query it stays as it is. Braces inside
    /// a value are escaped, so "{1}" is not filled in again.
    /// </summary>
    [Theory]
    [InlineData("/a/", "x/../y?z#", "/a/x%2F..%2Fy%3Fz%23")]
    [InlineData("/a/{0}/b?c={1}", "..", "/a/%252E%252E/b?c=1.5")]
    [InlineData("/a?q=", "..", "/a?q=..")]
    [InlineData("/a?q={0}&r={1}", "{1}&b c", "/a?q=%7B1%7D%26b%20c&r=1.5")]
    public void A_value_cannot_change_what_a_route_asks_for(string route, string value, string asked) =>
        Assert.Equal(asked, new Uri(("http://host" + route).With(value, 1.5f)).PathAndQuery);
}
