namespace Halvora.Journeys.Staff;

public sealed class SpecialEnvironmentJourneys
{
    [Journey]
    public void The_staff_button_switches_to_the_special_environment_lists_designs_opens_the_sample_unit_and_resets()
    {
        Environment.SetEnvironmentVariable("HALVORA_Module__SpecialEnvironment", "true");
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage).Tap("Staff").Shot("staff-panel").Tap("Sample unit");
        app.WaitFor(() => Application.IsQuitting);
        Assert.Equal("true", Preferences.GetString(QRN_specialEnviroment.ChosenKey));

        // The next start lists the merchant's designer designs with the names of their files in the cache.
        app.Restart().WaitForPage(MenuState.UnitPage).Tap("Staff").Sees("Modern Heritage");
        var row = app.Find("Design(Clone)").Require<QRN_vrproButton>();
        app.WaitFor(() => row.offlineFileName_Bare.Value.EndsWith(".ab", StringComparison.Ordinal));
        Assert.EndsWith(".ab", row.offlineFileName_Pro.Value);
        Assert.Contains("?merchantId=", app.Backend.Requests("from=admin").Single().Url);
        Assert.EndsWith("&from=admin", app.Backend.Requests("from=admin").Single().Url);
        app.Shot("staff-designs");

        app.Tap("Open", within: "Design(Clone)").WaitForRoom();
        Assert.False(CoordinateManager.Instance.isEditing);
        app.Tap("Exit", within: "Exits").Tap("Leave").WaitForPage(MenuState.UnitPage);

        // Signed in as staff, the sample unit opens as a new design.
        app.Tap("Staff").Tap("Sample unit").WaitForRoom();
        Assert.Equal(SampleUnitScene.Name, SceneManager.ActiveScene.Name);
        Assert.Single(app.Backend.Requests("/auth/signin"));
        Assert.DoesNotContain(app.LogLines, line => line.Contains("sample-designer"));

        app.Tap("Exit", within: "Exits").Tap("EXIT VR").WaitForPage(MenuState.UnitPage).Tap("Staff").Tap("Reset");
        app.WaitFor(() => Application.IsQuitting);
        Assert.False(Preferences.HasKey(QRN_specialEnviroment.ChosenKey));
    }

    [Journey]
    public void Without_a_host_the_sample_units_bag_offers_no_checkout()
    {
        Environment.SetEnvironmentVariable("HALVORA_Module__SpecialEnvironment", "true");
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage).Tap("Staff").Tap("Sample unit");
        app.WaitFor(() => Application.IsQuitting);

        app.Restart().WaitForPage(MenuState.UnitPage).Tap("Staff").Tap("Open", within: "Design(Clone)").WaitForRoom();
        app.Tap("Bag").WaitFor(() => app.MerchantBag.mDataModel is not null, 30, "the priced package").Settle();
        app.Sees("Package services").SeesNo("Check out").Shot("sample-unit-bag-without-host");
    }
}
