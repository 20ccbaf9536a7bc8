namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>Runs by hand the small record helpers, the dynamic-link renewal and the loaders that no flow calls.</summary>
public sealed class RecordsBench : Component
{
    public const float HoldSeconds = 1.5f;

    private const string SampleMap = """{"name": "Aria", "rooms": 3, "furnished": true}""";

    public DynamicLinkDestroyer Renewer = null!;
    public UI_LoadingCircle Ring = null!;
    public LoadingSceneControl Loader = null!;
    public Text JsonText = null!;
    public Text UserText = null!;
    public Text LinkText = null!;
    public Text UploadText = null!;
    public Text TokenText = null!;
    public int Renewals;

    /// <summary>A made-up user: its token is what the record's text must never show.</summary>
    public static User SampleUser =>
        new()
        {
            id = 7,
            name = "Aria Tan",
            username = "aria",
            email = "aria@example.com",
            token = "harness-token-not-for-showing",
            expiredDate = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc),
        };

    public void ShowUser() => UserText.Value = SampleUser.ToString();

    /// <summary>Nothing answers the question yet, so the answer stays pending.</summary>
    public void AskToken()
    {
        TokenText.Value = "Asked; no answer";
        SampleUser.isTokenValid().Then(text => TokenText.Value = "Answered: " + text);
    }

    public void ReadMap()
    {
        var map = JsonHelper.ToDictionary(SampleMap);
        JsonText.Value = $"Map: {string.Join(", ", map.Select(pair => $"{pair.Key} = {pair.Value}"))}";
    }

    /// <summary>Users to the "Items" form and back.</summary>
    public void RoundTrip()
    {
        var json = JsonHelper.ToJson([SampleUser, new User { id = 8, name = "Ben" }]);
        var back = JsonHelper.FromJson<User>(json);
        JsonText.Value = $"{back.Length} users back: {string.Join(", ", back.Select(user => user.name))}";
    }

    public void RenewLink()
    {
        Renewer.destroyIt();
        LinkText.Value =
            $"Renewed {++Renewals} {(Renewals == 1 ? "time" : "times")}: {Renewer.prefabDynamicLinkObj.Name}";
    }

    /// <summary>
    /// Posts a small file to the picture server, which keeps pictures of saved designs only and so says why it
    /// refuses this one: the reply's text is what the helper hands back, whatever the outcome.
    /// </summary>
    public void UploadOne() =>
        Show(
            WebRequestManager.Instance.UploadFile(
                URLManager.UploadVRScreenshootRoute,
                "VR",
                "harness"u8.ToArray(),
                WebRequestManager.Instance.StaticServerHeader()
            )
        );

    /// <summary>The same with two files from the disk in one form.</summary>
    public void UploadTwo()
    {
        var folder = Directory.CreateTempSubdirectory("harness-upload-").FullName;
        var files = new[] { "first.txt", "second.txt" }.Select(name => Path.Combine(folder, name)).ToList();
        foreach (var file in files)
            File.WriteAllText(file, Path.GetFileName(file));
        Show(
            WebRequestManager
                .Instance.UploadMultipleFileRequest(
                    URLManager.UploadVRScreenshootRoute,
                    "VR",
                    files,
                    WebRequestManager.Instance.StaticServerHeader()
                )
                .Finally(() => Directory.Delete(folder, recursive: true))
        );
    }

    public void BeginHold() => Ring.startHolding(HoldSeconds);

    public void EndHold() => Ring.stopHolding();

    /// <summary>Loads this scene again behind the loader's own panel.</summary>
    public void ReloadBehindPanel() => Loader.StartRoutine(Loader.LoadingScreen(SceneManager.ActiveScene.Name));

    public void BackToMenu() => Loader.backToMenu();

    private void Show(Pending<string> reply)
    {
        UploadText.Value = "Sending…";
        reply.Then(text => UploadText.Value = $"The server answered: {text}");
    }
}
