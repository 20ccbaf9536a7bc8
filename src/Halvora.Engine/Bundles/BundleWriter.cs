/*
 * Writes a BundleContent as the bytes of one binary glTF, with a new instance for each file. Write
 * lays down the listed textures and materials, then AddScene and AddNode build the node trees and
 * fill nodes, and only then are component fields written, since Refer needs the index of whatever
 * node they point to. Meshes and materials that only fields mention join the model in that last
 * pass. A plain writer skips the engine's extras, and so that pass.
 */
using Newtonsoft.Json.Linq;
using SharpGLTF.Transforms;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Halvora.Engine.Bundles;

/// <summary>Turns object trees into glTF scenes and nodes, with their components in the nodes' extras.</summary>
internal sealed class BundleWriter
{
    private readonly Gltf.ModelRoot model = Gltf.ModelRoot.CreateModel();
    private readonly OrderedDictionary<SceneObject, Gltf.Node> nodes = [];
    private readonly List<RenderTexture> targets = [];
    private readonly MaterialWriter materials;
    private readonly MeshWriter meshes;
    private readonly bool plain;

    public BundleWriter(bool plain)
    {
        this.plain = plain;
        materials = new MaterialWriter(model, plain);
        meshes = new MeshWriter(model, materials, plain);
    }

    public byte[] Write(BundleContent content)
    {
        model.Asset.Generator = "Halvora";
        // BundleReader takes the presence of this mark, not its number, as the sign of a bundle.
        if (!plain)
            model.Asset.SetExtras(new { Format = 1 });
        content.Textures.ForEach(texture => materials.Add(texture));
        content.Materials.ForEach(material => materials.Add(material));
        content.Scenes.ForEach(scene => AddScene(scene.Name, scene.Roots, isTemplate: false));
        content.Templates.ForEach(template => AddScene(template.Name, [template], isTemplate: true));
        model.DefaultScene = model.LogicalScenes.FirstOrDefault();

        var fields = ComponentFields.ForWriting(Refer);
        foreach (var (source, node) in plain ? [] : nodes)
        {
            var components = source.Components.Select(c => new ComponentExtras(BundleTypes.NameOf(c), fields.Write(c)));
            // A null tag is left out of the JSON, and the reader puts Untagged back.
            var tag = source.Tag == SceneObject.Untagged ? null : source.Tag;
            node.SetExtras(new NodeExtras(source.Layer, tag, !source.ActiveSelf, [.. components]));
        }
        return [.. model.WriteGLB(new Gltf.WriteSettings { Validation = ValidationMode.Skip })];
    }

    private void AddScene(string name, IEnumerable<SceneObject> roots, bool isTemplate)
    {
        // Asking for the index just past the last makes a new scene, so two scenes of the same
        // name stay apart.
        var scene = model.UseScene(model.LogicalScenes.Count);
        scene.Name = name;
        if (!plain)
            scene.SetExtras(new SceneExtras(isTemplate));
        foreach (var root in roots)
            AddNode(root, scene);
    }

    private void AddNode(SceneObject source, Gltf.IVisualNodeContainer parent)
    {
        var pose = source.Transform;
        // A derived transform is refused, as only position, rotation and scale are written.
        if (pose.GetType() != typeof(Transform))
            throw new InvalidOperationException($"'{source.Path}' is interface; name a built-in template instead.");
        var node = nodes[source] = parent.CreateNode(source.Name);
        node.LocalTransform = new AffineTransform(
            pose.LocalScale,
            Handedness.Flip(pose.LocalRotation),
            Handedness.Flip(pose.LocalPosition)
        );
        // Disabled or empty renderers give the node no mesh. A bundle still keeps them as
        // components, and its reader takes the mesh from their fields, not from the node.
        if (source.Get<MeshRenderer>() is { Enabled: true, Mesh: { TriangleCount: > 0 } mesh } renderer)
            node.Mesh = meshes.Add(mesh, renderer.SharedMaterials);
        foreach (var child in pose.Children)
            AddNode(child.SceneObject, node);
    }

    /// <summary>An index into the glTF array that the field's type implies; for a component, [node, position].</summary>
    private JToken Refer(EngineObject target) =>
        target switch
        {
            Component component => new JArray(
                IndexOf(component.SceneObject),
                component.SceneObject.ComponentList.IndexOf(component)
            ),
            SceneNode node => IndexOf(node.SceneObject),
            Mesh { TriangleCount: 0 } => JValue.CreateNull(),
            Mesh mesh => meshes.AddAny(mesh).LogicalIndex,
            Material material => materials.Add(material).LogicalIndex,
            RenderTexture drawn => ReferToTarget(drawn),
            Texture texture => materials.Add(texture).LogicalIndex,
            _ => throw new InvalidOperationException($"A bundle cannot hold {target}."),
        };

    /// <summary>A camera's target has no pixels to store: [identity, width, height].</summary>
    private JArray ReferToTarget(RenderTexture target)
    {
        // The first target met becomes identity 0, the next 1; meeting one again gives its old
        // number, so the reader rebuilds one shared texture.
        if (!targets.Contains(target))
            targets.Add(target);
        return new JArray(targets.IndexOf(target), target.Width, target.Height);
    }

    /// <summary>
    /// The number is the glTF node index, which BundleReader uses as the key of its own nodes.
    /// </summary>
    private int IndexOf(SceneObject target) =>
        nodes.TryGetValue(target, out var node)
            ? node.LogicalIndex
            : throw new InvalidOperationException($"'{target.Path}' is referred to but is not in the bundle.");
}
