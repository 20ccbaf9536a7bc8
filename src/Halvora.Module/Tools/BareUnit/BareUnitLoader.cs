namespace Halvora.Module.Tools.BareUnit;

/// <summary>
/// The scene picker: while "bareunit" is open it lists every scene of the build in its drop-down and loads the one
/// chosen. It lives for the whole run, and signs the device in as the staff account, or else as a guest, when no
/// sign-in is stored.
/// </summary>
public sealed class BareUnitLoader : Singleton<BareUnitLoader>
{
    /// <summary>The drop-down of the "bareunit" scene; unset again once that scene is left.</summary>
    public Dropdown? selectedScene;

    /// <summary>The build scene that the picker is loading, until its load comes.</summary>
    private string? opening;

    /// <summary>The scene that the picker itself opened last, until any other scene loads, by whatever road.</summary>
    private Scene? openedHere;

    /// <summary>
    /// Whether the scene was opened by the picker itself, without the app's cover, as a floor plan that staff check. A
    /// scene that another road loads, beside it or in its place, is not, nor is the same scene opened another way.
    /// </summary>
    public static bool OpenedOnItsOwn(Scene? scene) => scene is not null && instance?.openedHere == scene;

    /// <summary>Loads the scene chosen in the drop-down.</summary>
    public void LoadScene()
    {
        if (selectedScene == null || selectedScene.Value < 0)
            return;
        var scene = SceneManager.BuildScenes[selectedScene.Value];
        Log.Debug("Load Scene : " + scene);
        opening = Path.GetFileNameWithoutExtension(scene);
        SceneManager.Load(selectedScene.Value);
    }

    /// <summary>Forgets every stored preference, the sign-in too, and lists the scenes again. It signs nobody in.</summary>
    public void Relogin()
    {
        Preferences.DeleteAll();
        Preferences.Save();
        StartRoutine(FillDropdown());
    }

    protected override void OnEnable()
    {
        SceneManager.SceneLoaded += OnSceneLoaded;
        if (Preferences.HasKey(StoredSignIn.AccessToken))
            return;
        // The staff scenes publish what every user reads, which only staff may; without a staff account they look on.
        if (ModuleSettings.Current.Publisher.Email != "")
            EmailSignInScript.SignInAs(ModuleSettings.Current.Publisher);
        else
            GuestLogin.Instance.Login(false);
    }

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    protected override void Start() => StartRoutine(FillDropdown());

    protected override void FixedUpdate()
    {
        if (
            selectedScene != null
            || !SceneManager.ActiveScene.Name.Equals(BareUnitScene.Name, StringComparison.OrdinalIgnoreCase)
        )
            return;
        if (SceneManager.Find("Dropdown")?.Get<Dropdown>() is not { } dropdown)
            return;
        selectedScene = dropdown;
        SceneManager.Find("LoadSceneBtn")?.Get<Button>()?.Clicked.Add(LoadScene);
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        (openedHere, opening) = (mode == LoadMode.Single && scene.Name == opening ? scene : null, null);
        StartRoutine(FillDropdown());
    }

    private IEnumerator FillDropdown()
    {
        while (selectedScene == null)
            yield return null;
        var dropdown = selectedScene.OrNone()!;
        dropdown.ClearOptions();
        dropdown.AddOptions(SceneManager.BuildScenes.Select(Path.GetFileNameWithoutExtension).OfType<string>());
    }
}
