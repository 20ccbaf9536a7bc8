namespace Halvora.Module.Scenes.Developer;

/// <summary>The widgets scene's 3D view: a camera kept to 16:9, and quads whose pictures scroll.</summary>
internal static class WidgetsViewLayout
{
    private static readonly Vector3 Facing = new(0, 0, -1);

    public static SceneObject Camera()
    {
        var camera = new SceneObject("Camera") { Tag = Halvora.Engine.Graphics.Camera.MainTag };
        camera.Transform.Position = new Vector3(0, 0, -6);
        camera.Add(new Camera { Clear = ClearMode.Color, BackgroundColor = Theme.Ink });
        camera.Add(new ForceApsectRatio { width = 16, height = 9 });
        return camera;
    }

    /// <summary>The two at the left share one material, which one of them scrolls; the one at the right scrolls its own.</summary>
    public static IEnumerable<SceneObject> Quads()
    {
        var shared = new Material { MainTexture = WidgetPictures.Stripes(), Unlit = true };
        yield return Quad("SharedQuad", new Vector3(-3.4f, 0, 0), shared).With(new bg_offset { scrollSpeed = 0.25f });
        yield return Quad("SharerQuad", new Vector3(-0.2f, 0, 0), shared);
        yield return Quad("OwnQuad", new Vector3(3.2f, 0, 0), shared)
            .With(new ScrollingUV { scrollSpeed_X = 0.2f, scrollSpeed_Y = 0.1f });
    }

    private static SceneObject Quad(string name, Vector3 at, Material material)
    {
        var quad = new SceneObject(name);
        quad.Transform.Position = at;
        quad.Add(new MeshRenderer { Mesh = Mesh.Quad(new Vector2(2.8f, 2.8f), Facing), SharedMaterial = material });
        return quad;
    }
}
