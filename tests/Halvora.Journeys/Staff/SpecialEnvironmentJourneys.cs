namespace Halvora.Journeys.Staff;

public sealed class SpecialEnvironmentJourneys
{
    /// <summary>The client's app with the special environment turned on in the data folder's settings.</summary>
    private static readonly AppSetup Special = MenuVerbs.Client with
    {
        Settings = """{ "Module": { "SpecialEnvironment": true } }""",
    };

    [Journey]
    public void The_staff_button_switches_to_the_special_environment_lists_designs_opens_the_sample_unit_and_resets()
    {
        using var app = App.Launch(Special);
        app.WaitForPage(MenuState.UnitPage);
        var kits = app.WaitForKitCards();
        StaffButtonCoversNoBar(app);
        var device = Preferences.GetString("device_id");
        app.Tap("Staff").Shot("staff-panel").Tap("Sample unit");
        app.WaitFor(() => Application.IsQuitting);
        Assert.Equal("true", Preferences.GetString(QRN_specialEnviroment.ChosenKey));

        // The next start, in the showroom edition, still lists the merchant's kits under its units.
        app.Restart().WaitForPage(MenuState.UnitPage);
        Assert.Equal(kits, app.WaitForKitCards());
        StaffButtonCoversNoBar(app);

        // The panel lists the merchant's designer designs, each with its own title and the names of its two files.
        app.Tap("Staff");
        var designs = MerchantDesigns();
        app.WaitFor(() =>
            app.Rows().Count == designs.Count
            && app.Rows().All(row => row.offlineFileName_Pro.Value != "" && row.offlineFileName_Bare.Value != "")
        );
        foreach (var (row, design) in app.Rows().Zip(designs))
        {
            Assert.Equal((string?)design["title"], row.theTitle.Value);
            Assert.Matches(CacheName, row.offlineFileName_Pro.Value);
            Assert.Matches(CacheName, row.offlineFileName_Bare.Value);
        }
        Assert.Equal(designs.Count, app.Rows().Select(row => row.theTitle.Value).Distinct().Count());
        Assert.EndsWith("&from=admin", app.Backend.Requests("from=admin").Single().Url);
        app.Shot("staff-designs");

        // "Open" shows the first design, not to change, from the file that its row names.
        var first = app.Rows()[0].offlineFileName_Pro.Value;
        app.Tap("Open", within: "Design(Clone)").WaitForRoom();
        Assert.False(CoordinateManager.Instance.isEditing);
        Assert.True(app.CacheHolds(first), $"The cache holds no {first}.");
        app.Tap("Exit", within: "Exits").Tap("Leave").WaitForPage(MenuState.UnitPage);

        // Signed in as staff, the sample unit opens as a new design.
        app.Tap("Staff").Tap("Sample unit").WaitForRoom();
        Assert.Equal(SampleUnitScene.Name, SceneManager.ActiveScene.Name);
        Assert.Equal(ModuleSettings.Current.Staff.Email, Preferences.GetString("email"));
        Assert.DoesNotContain(app.LogLines, line => line.Contains(ModuleSettings.Current.Staff.Password));

        // "Reset" forgets every preference but the device's own id.
        app.Tap("Exit", within: "Exits").Tap("EXIT VR").WaitForPage(MenuState.UnitPage).Tap("Staff").Tap("Reset");
        app.WaitFor(() => Application.IsQuitting);
        Assert.Equal(device, Preferences.GetString("device_id"));
        Assert.Equal(["device_id"], app.StoredPreferences());
        Assert.Empty(app.ErrorLines);
    }

    [Journey]
    public void A_design_list_that_did_not_come_says_why_and_asks_again()
    {
        using var app = App.Launch(Special);
        app.WaitForPage(MenuState.UnitPage).Tap("Staff").Tap("Sample unit");
        app.WaitFor(() => Application.IsQuitting);
        app.Restart().WaitForPage(MenuState.UnitPage);
        app.Backend.Break("from=admin", Fault.ServerError, times: 1);

        app.Tap("Staff").Sees("The designs could not be listed").Sees(BackendSpy.RefusalMessage);
        app.SeesNo("Check your connection").Shot("staff-designs-failed");
        app.Tap("Try again", within: "DesignsFailed").SeesNo("The designs could not be listed");
        app.WaitFor(() => app.Rows().Count == MerchantDesigns().Count && app.Rows()[0].offlineFileName_Pro.Value != "");

        // A design that a failing server will not give says the server's words, and comes on a retry.
        app.Backend.Break("/vrkit/design/", Fault.ServerError, times: 1);
        app.Tap("Open", within: "Design(Clone)").Sees(BackendSpy.RefusalMessage).SeesNo("internet connection");
        app.Tap("Retry").WaitForRoom();
    }

    [Journey]
    public void Without_a_host_the_sample_units_bag_offers_no_checkout()
    {
        using var app = App.Launch(Special);
        app.WaitForPage(MenuState.UnitPage).Tap("Staff").Tap("Sample unit");
        app.WaitFor(() => Application.IsQuitting);

        app.Restart().WaitForPage(MenuState.UnitPage).Tap("Staff").Tap("Open", within: "Design(Clone)").WaitForRoom();
        app.Tap("Bag").WaitFor(() => app.MerchantBag.mDataModel is not null, 30, "the priced package").Settle();
        app.Sees("Package services").SeesNo("Check out").Shot("sample-unit-bag-without-host");
    }

    /// <summary>The staff button lies over none of the bars' tabs, buttons, field or floating banner.</summary>
    private static void StaffButtonCoversNoBar(App app)
    {
        var bars = app.Find("AppBars").Transform;
        var button = app.Find("SpecialEnvironment/Staff").RectTransform.ScreenRect;
        var covered = InterfaceProbe
            .VisibleControls()
            .Select(control => control.RectTransform)
            .Concat(InterfaceProbe.VisibleTexts().Select(text => text.RectTransform))
            .Where(shown => shown.IsChildOf(bars) && shown.ScreenRect.Overlaps(button))
            .Select(shown => shown.SceneObject.Path)
            .ToList();
        Assert.True(covered.Count == 0, $"The staff button at {button} covers {string.Join(", ", covered)}");
    }

    private const string CacheName = @"^[A-Za-z0-9]{1,20}\.ab$";

    /// <summary>The designer designs of the merchant's kits, in the order the backend keeps them.</summary>
    private static List<JObject> MerchantDesigns()
    {
        var kits = Sample
            .Records("kits")
            .Where(kit => (string?)kit["merchantId"] == ModuleSettings.Current.BespokeId)
            .Select(kit => (string?)kit["uniId"])
            .ToHashSet();
        return [.. Sample.Records("kitDesigns").Where(design => kits.Contains((string?)design["kitId"]))];
    }
}
