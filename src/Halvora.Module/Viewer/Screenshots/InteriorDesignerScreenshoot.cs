using System.Globalization;

namespace Halvora.Module.Viewer.Screenshots;

/// <summary>
/// Screenshot mode: frames the view in portrait or landscape and saves it to the album as a PNG, without the HUD and
/// with the watermark of its framing.
/// </summary>
public sealed class InteriorDesignerScreenshoot : Component
{
    public const string AlbumFolder = "Halvora Album";
    public const string SavedMessage = "Successfully capture and save!";
    public const string FailedMessage = "The photo could not be saved. Check the free space and try again.";

    /// <summary>The width of a portrait picture, as a share of the screen's height.</summary>
    public const float PortraitShare = 0.0625f * 9;

    public Transform player = null!;

    /// <summary>The mode's own controls: framing, sliders, shutter and the way out.</summary>
    public SceneObject Panel = null!;

    /// <summary>Darken the screen outside the portrait frame.</summary>
    public Image[] blocker = [];

    /// <summary>What the picture must not show.</summary>
    public SceneObject[] toHide = [];

    public SceneObject watermark_pot = null!;
    public SceneObject watermark_land = null!;
    public Sprite? Tick;
    public screenshotCameraController settings = null!;

    /// <summary>The framing buttons, which show which one is chosen.</summary>
    public Button? PortraitButton;

    public Button? LandscapeButton;
    public Button? Shutter;
    public bool isPot = true;

    private bool isCapturing;

    public static InteriorDesignerScreenshoot? instace => Live<InteriorDesignerScreenshoot>.Instance;

    public static string AlbumPath => Path.Combine(Application.PersistentFolder, AlbumFolder);

    /// <summary>The picture's name: where the player stands and faces, and when, after the scene's name.</summary>
    public static string PictureName(string scene, Vector3 position, float turn, DateTime time) =>
        string.Concat(
            SafeName(scene),
            "&X@",
            Number(position.X),
            "&Z@",
            Number(position.Z),
            "&R@",
            Number(turn),
            "&D@",
            time.ToString("yyyy-dd-M--HH-mm-ss", CultureInfo.InvariantCulture)
        );

    /// <summary>The album's file for a name; a name that is taken gets a number, so no picture replaces another.</summary>
    public static string FreePath(string folder, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        for (var copy = 2; File.Exists(path); copy++)
            path = Path.Combine(folder, $"{name}_{copy}.png");
        return path;
    }

    public void EnterSreenshootMode()
    {
        VR_UI_MainManager.instance?.UI_ScreenShoot();
        Panel.SetActive(true);
        Panel.RectTransform.RebuildLayout();
        VR_HelpManager.instance?.startScreenshotTutorial();
        settings.theCamera.SceneObject.SetActive(true);
        settings.theCamera.Transform.LocalPosition = settings.MainCamera.Transform.LocalPosition;
        settings.MainCamera.SceneObject.SetActive(false);
        ChangeCamera(settings.theCamera);
        ShowFraming();
    }

    public void ExitScrenshootMode() => VR_UI_MainManager.instance?.UI_POV();

    public void exitScreenshootModePanel() => VR_UI_MainManager.instance?.UI_POV();

    public void changeMode()
    {
        isPot = !isPot;
        ShowFraming();
    }

    public void ChoosePortrait(bool portrait)
    {
        if (portrait != isPot)
            changeMode();
    }

    /// <summary>Takes the picture, unless one is being taken.</summary>
    public void Shoot()
    {
        if (isCapturing)
            return;
        var name = PictureName(SceneManager.ActiveScene.Name, player.Position, player.LocalRotation.Y, DateTime.Now);
        StartRoutine(Capture(name, isPot));
    }

    /// <summary>The frosted panels blur whatever lies behind them, so there is no blur source to point elsewhere.</summary>
    public void ChangeCamera(Camera camera) => Log.Debug($"Blur from {camera.SceneObject.Name}");

    public void activateObj(bool inputBool)
    {
        toHide.SetActive(inputBool);
        watermark_pot.SetActive(!inputBool && isPot);
        watermark_land.SetActive(!inputBool && !isPot);
    }

    protected override void Awake()
    {
        // The newest screenshot component takes over from an older one.
        if (Live<InteriorDesignerScreenshoot>.Instance is { } older && older != this)
            older.DestroyComponent();
        Live<InteriorDesignerScreenshoot>.Instance = this;
        watermark_pot.SetActive(false);
        watermark_land.SetActive(false);
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    // The name is a file's name, so nothing in it may lead out of the album.
    private static string SafeName(string scene)
    {
        var invalid = Path.GetInvalidFileNameChars();
        var safe = new string([.. scene.Select(letter => invalid.Contains(letter) || letter == '\\' ? '_' : letter)]);
        return safe.Trim('.') is { Length: > 0 } trimmed ? trimmed : "Scene";
    }

    private void ShowFraming()
    {
        foreach (var mask in blocker)
        {
            mask.Enabled = isPot;
            Narrow(mask.RectTransform);
        }
        PortraitButton?.IsChosen = isPot;
        LandscapeButton?.IsChosen = !isPot;
    }

    // The masks cover a half each, up to the edge of the frame in the middle.
    private static void Narrow(RectTransform mask)
    {
        if (mask.Parent is not RectTransform screen)
            return;
        var half = screen.Size.Y * PortraitShare / 2;
        if (mask.AnchorMax.X < 1)
            mask.OffsetMax = new Vector2(-half, 0);
        else
            mask.OffsetMin = new Vector2(half, 0);
    }

    private IEnumerator Capture(string name, bool portrait)
    {
        isCapturing = true;
        Shutter?.Interactable = false;
        activateObj(false);
        yield return null;
        yield return Wait.EndOfFrame;
        var picture = Read(portrait);
        yield return Wait.EndOfFrame;
        activateObj(true);
        Shutter?.Interactable = true;
        isCapturing = false;
        Save(name, picture);
        picture.Destroy();
    }

    private static Texture Read(bool portrait)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        if (!portrait)
            return ScreenCapture.Read(new Rect(0, 0, width, height));
        var frame = height * PortraitShare;
        return ScreenCapture.Read(new Rect((width - frame) * 0.5f, 0, (int)frame, height));
    }

    private void Save(string name, Texture picture)
    {
        try
        {
            Directory.CreateDirectory(AlbumPath);
            File.WriteAllBytes(FreePath(AlbumPath, name), picture.EncodePng());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The photo was not saved: {failure.Message}");
            ToastCanvas.Error(FailedMessage);
            return;
        }
        ToastCanvas.instance.BlockTopToast(Color.Black, Color.White, Tick, SavedMessage, Duration.LONG);
    }
}
