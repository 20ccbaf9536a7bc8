namespace Halvora.Module.Floorplan;

/// <summary>Fetches the description of the unit whenever a room loads, and chooses the sky by it.</summary>
public sealed class FloorplanDetailsManager : Component
{
    private int scenesLoaded;

    public static FloorplanDetailsManager? instance => Live<FloorplanDetailsManager>.Instance;

    /// <summary>The sky of a unit above the ground floor.</summary>
    public Material highResMat => Horizons.City;

    /// <summary>The sky of a unit on the ground floor.</summary>
    public Material lowResMat => Horizons.Gardens;

    public FloorplanDetails theData { get; private set; } = new();

    /// <summary>This scene's request has ended. If it failed, <see cref="theData"/> is blank.</summary>
    public bool isLoad { get; private set; }

    protected override void Awake()
    {
        if (Live<FloorplanDetailsManager>.Claim(this, keepAcrossLoads: true))
            SceneManager.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => SceneManager.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        isLoad = false;
        var asking = ++scenesLoaded;
        if (MenuSceneNames.IsMenu(scene.Name))
            return;
        // A scene outside any unit, such as a staff tool's, has nothing to ask about: the backend would refuse it.
        if (string.IsNullOrEmpty(CoordinateManager.Instance.variantID))
        {
            Adopt(asking, null);
            return;
        }
        WebRequestManager.Instance.GetRequest(
            FloorplanDetails.RouteFor(CoordinateManager.Instance),
            reply => GetSceneInfoComplete(asking, reply),
            failure =>
            {
                WebRequestManager.Instance.ExtractErrorMessage(failure);
                Adopt(asking, null);
            }
        );
    }

    private void GetSceneInfoComplete(int asking, string resp)
    {
        Log.Debug($"Scene Info Complete:\n{resp}");
        var reply = Json.Parse(resp);
        Adopt(asking, reply.Flag("status") ? reply.As<FloorplanDetails>("data") : null);
    }

    private void Adopt(int asking, FloorplanDetails? details)
    {
        if (asking != scenesLoaded)
            return;
        theData = details ?? new FloorplanDetails();
        isLoad = true;
        Sky.Material = theData.isGround ? lowResMat : highResMat;
    }
}
