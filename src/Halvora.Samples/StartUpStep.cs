using Halvora.Module.Content.StartUp;

namespace Halvora.Samples;

/// <summary>Publishes the generic menu's bundle, without which no start-up completes.</summary>
public sealed class StartUpStep : SampleStep
{
    public override string Title => "Preparing the menus";

    public override float Weight => 0.1f;

    public override void Run(SampleOutput output)
    {
        // The cache takes a file of a thousand bytes or fewer for a failed download, hence the backdrop.
        var menu = new SceneObject("Generic Menu");
        menu.Add(new MeshRenderer { Mesh = Mesh.Quad(Vector2.One, Vector3.Up), SharedMaterial = new Material() });
        var content = new BundleContent { Scenes = [new BundleScene("GenericMenu", [menu])] };
        var bundle = output.Bundle("generic/menu.ab", content.Write(), enciphered: true);
        output.Record(
            "generics",
            new
            {
                id = AssetBundle_StaticGenericData.genericmenu_uid,
                title = "Generic menu",
                file = bundle.Link,
                crc = bundle.Crc,
                hash = bundle.Hash,
            }
        );
    }
}
