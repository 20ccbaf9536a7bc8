using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Halvora.Rendering;

/// <summary>
/// Draws the current world: cameras with a target first, then those on the screen, outlines and the interface. Each
/// view is summed up in a fingerprint, and is not drawn again while that stays the same.
/// </summary>
internal sealed class Renderer
{
    private static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LoadedAfter = TimeSpan.FromSeconds(0.5);

    private readonly GpuAssets assets;
    private readonly Illumination lights = new();
    private readonly SurfacePass surfaces;
    private readonly OutlinePass outlines;
    private readonly InterfacePass overlay;
    private readonly FrameTarget window;
    private readonly FrameTarget scene;
    private readonly FrameTarget sideScene;
    private readonly FrameTarget readable;
    private readonly CameraView sideView;
    private readonly RoomProbe probe;
    private readonly List<CameraView> spareViews = [];
    private readonly List<CameraView> views = [];
    private readonly List<Camera> cameras = [];
    private readonly ConditionalWeakTable<RenderTexture, StrongBox<int>> drawnInTargets = [];
    private int drawnInScene;
    private int drawnInWindow;
    private long sweptAt;
    private int uploadsSeen;
    private long lastUploadAt;

    public Renderer(GL gl)
    {
        assets = new GpuAssets(gl);
        surfaces = new SurfacePass(gl, assets, lights);
        outlines = new OutlinePass(gl, surfaces);
        overlay = new InterfacePass(gl);
        window = new FrameTarget(gl, FrameKind.Window);
        scene = new FrameTarget(gl, FrameKind.Multisampled);
        sideScene = new FrameTarget(gl, FrameKind.Multisampled);
        readable = new FrameTarget(gl, FrameKind.Picture);
        sideView = new CameraView(assets);
        surfaces.Probe = probe = new RoomProbe(gl, surfaces, new CameraView(assets));
    }

    public int UploadedAssetCount => assets.Count;

    private static Stage Stage => World.Current.Get<Stage>();

    /// <summary>True when it drew, so that there is something to show.</summary>
    public bool DrawWindow(bool evenIfUnchanged)
    {
        DrawTargets();
        // Shrunk as the last frame was shown, unless it was not shown: blurred while the scene is set up.
        overlay.BeginFrost(scene, drawnInScene);
        overlay.BlurFrost();
        var covered = overlay.CoversEverything;
        var ofScene = PrepareScene();
        // The rasteriser's threads fill the scene in while the interface is painted.
        DrawSceneIfChanged(ofScene);
        overlay.Update();
        if (covered && !overlay.CoversEverything)
            DrawSceneIfChanged(ofScene = PrepareScene());
        var ofAll = WithInterface(ofScene);
        var draws = evenIfUnchanged || ofAll != drawnInWindow || overlay.FrostLags;
        if (draws)
            Compose(window, ofScene, exact: false);
        drawnInWindow = ofAll;
        Tidy(sweep: Stopwatch.GetElapsedTime(sweptAt) > SweepEvery);
        return draws;
    }

    /// <summary>
    /// Once the frame is on the screen: the scene under its frost is shrunk for the next frame's panels now, while the
    /// world is stepped, so that the blur made from it neither waits for the shrinking nor lies in the rasteriser's way
    /// between the scene and the screen.
    /// </summary>
    public void Shown() => overlay.BeginFrost(scene, drawnInScene);

    public Texture Capture()
    {
        Compose(readable, Prepare().OfScene, exact: true);
        var picture = new Texture(Screen.Width, Screen.Height);
        readable.ReadInto(picture);
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        Tidy(sweep: true);
        return picture;
    }

    public void DrawToTarget(Camera camera)
    {
        if (camera.Target.OrNone() is not { } target)
            return;
        lights.Read(Stage);
        sideView.Fill(camera, Stage);
        var fingerprint = new HashCode();
        lights.AddTo(ref fingerprint);
        sideView.AddTo(ref fingerprint);
        var (drawn, now) = (drawnInTargets.GetOrCreateValue(target), fingerprint.ToHashCode());
        if (drawn.Value != now)
        {
            drawn.Value = now;
            sideScene.Resize(target.Width, target.Height);
            sideScene.Clear(Color.Clear);
            surfaces.Draw(sideView);
            readable.Resize(target.Width, target.Height);
            sideScene.CopyTo(readable);
            readable.ReadInto(target);
        }
        sideView.Empty();
    }

    private (int OfScene, int OfAll) Prepare()
    {
        DrawTargets();
        overlay.Update();
        var ofScene = PrepareScene();
        return (ofScene, WithInterface(ofScene));
    }

    private void DrawTargets()
    {
        SortCameras();
        foreach (var camera in cameras)
            DrawToTarget(camera);
    }

    /// <summary>The views of the screen's cameras, unless the interface hides them all; the scene's fingerprint.</summary>
    private int PrepareScene()
    {
        var fingerprint = new HashCode();
        fingerprint.Add(Screen.Size);
        views.Clear();
        if (!overlay.CoversEverything)
            FillViews();
        lights.Read(Stage);
        lights.AddTo(ref fingerprint);
        probe.Follow(Stage, views.Count > 0 ? views[0].Lens.Position : null);
        fingerprint.Add(probe.Version);
        foreach (var view in views)
            view.AddTo(ref fingerprint);
        return fingerprint.ToHashCode();
    }

    private int WithInterface(int ofScene)
    {
        var fingerprint = new HashCode();
        fingerprint.Add(ofScene);
        outlines.Read(Stage, ref fingerprint);
        fingerprint.Add(overlay.Version);
        return fingerprint.ToHashCode();
    }

    private void DrawSceneIfChanged(int ofScene)
    {
        if (views.Count == 0 || ofScene == drawnInScene)
            return;
        DrawScene();
        drawnInScene = ofScene;
    }

    /// <summary>By depth; of two at the same depth, the one enabled later draws later.</summary>
    private void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in Stage.Cameras)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private void FillViews()
    {
        views.Clear();
        foreach (var camera in cameras)
        {
            if (camera.Target is not null || camera.PixelRect is not { Width: >= 1, Height: >= 1 })
                continue;
            if (camera.Clear != ClearMode.DepthOnly && camera.Viewport == new Rect(0, 0, 1, 1))
                views.Clear();
            if (spareViews.Count == views.Count)
                spareViews.Add(new CameraView(assets));
            views.Add(spareViews[views.Count]);
            views[^1].Fill(camera, Stage);
        }
    }

    private void Compose(FrameTarget target, int sceneFingerprint, bool exact)
    {
        target.Resize(Screen.Width, Screen.Height);
        if (views.Count == 0)
        {
            target.Clear(Color.Black);
        }
        else
        {
            DrawSceneIfChanged(sceneFingerprint);
            scene.CopyTo(target);
            outlines.Draw(views[0], target);
        }
        overlay.Draw(target, views.Count > 0 ? scene : null, drawnInScene, exact);
    }

    private void DrawScene()
    {
        scene.Resize(Screen.Width, Screen.Height);
        scene.Use();
        if (views[0].Area != scene.Area || views[0] is { Sky: null, Background: null })
            scene.Clear(Color.Black);
        foreach (var view in views)
            surfaces.Draw(view);
    }

    private void Tidy(bool sweep)
    {
        foreach (var view in spareViews)
            view.Empty();
        views.Clear();
        cameras.Clear();
        GiveBackWhenLoaded();
        if (!sweep)
            return;
        assets.Sweep(Stage);
        sweptAt = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// Once what was loading has all gone onto the device (nothing new for a while), the memory that reading and
    /// decoding it took goes back to the system.
    /// </summary>
    private void GiveBackWhenLoaded()
    {
        if (assets.Uploads != uploadsSeen)
        {
            (uploadsSeen, lastUploadAt) = (assets.Uploads, Stopwatch.GetTimestamp());
            return;
        }
        if (lastUploadAt == 0 || Stopwatch.GetElapsedTime(lastUploadAt) < LoadedAfter)
            return;
        lastUploadAt = 0;
        NativeHeap.GiveBackFreedMemory();
    }
}
