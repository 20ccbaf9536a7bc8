/*
 * Turns one binary glTF into a BundleContent, with a new instance for each file. Read checks the
 * header and chunk lengths, the constructor refuses outside files and parses, and ReadContent then
 * tells a modelling tool's file from a bundle of the engine's own. A bundle takes two passes:
 * ReadNode builds the objects with unfilled components and records them in nodes, then
 * ComponentFields fills the fields and calls Resolve for references. Failures leave as exceptions,
 * which Bundle turns into null.
 */
using System.Buffers.Binary;
using Newtonsoft.Json.Linq;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Halvora.Engine.Bundles;

/// <summary>Builds detached object trees from a binary glTF file. It trusts nothing, and throws at what is wrong.</summary>
internal sealed class BundleReader
{
    private const int HeaderBytes = 12;
    /// <summary>
    /// 512 MiB, or 536,870,912 bytes: small enough that lengths and offsets within an accepted file
    /// fit an int.
    /// </summary>
    private const int MaxFileBytes = 512 << 20;
    private const int MaxDepth = 100;
    private const int MaxTargetSide = 4096;

    private readonly Gltf.ModelRoot model;
    private readonly MaterialReader materials;
    private readonly MeshReader meshes;
    /// <summary>
    /// Keyed by glTF node index, parents before children. Stored keeps the component records until
    /// all objects exist and the fields can be filled.
    /// </summary>
    private readonly OrderedDictionary<int, (SceneObject Object, List<ComponentExtras> Stored)> nodes = [];
    /// <summary>
    /// Keyed by the identity in a three-number reference, so that members naming the same target
    /// share one RenderTexture.
    /// </summary>
    private readonly Dictionary<int, RenderTexture> targets = [];

    private BundleReader(byte[] file)
    {
        RefuseOutsideFiles(file);
        // The library's own validation refuses many files that modelling tools write and that draw well.
        model = Gltf.ModelRoot.ParseGLB(file, new Gltf.ReadSettings { Validation = ValidationMode.Skip });
        // Resolve and ReadPlainModel look materials and textures up by glTF index, so this
        // reader's lists must keep the glTF order.
        materials = new MaterialReader(model);
        meshes = new MeshReader(file.Length);
    }

    public static BundleContent Read(Stream stream) => new BundleReader(ReadFile(stream)).ReadContent();

    /// <summary>The file's bytes, once its header and chunk lengths are known to fit it.</summary>
    /// <exception cref="InvalidDataException">What is wrong with the file, in its maker's words.</exception>
    private static byte[] ReadFile(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        stream.Position = 0;
        // A stream of under 12 bytes gives a shorter slice instead of an exception, which lets
        // NotBinary tell an empty file from one cut short.
        var start = header[..stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false)];
        if (!start.StartsWith("glTF"u8) || start.Length < HeaderBytes)
            throw new InvalidDataException(NotBinary(start));
        var length = BinaryPrimitives.ReadUInt32LittleEndian(header[8..]);
        if (length > MaxFileBytes)
            throw new InvalidDataException($"It is too large: {length} bytes, and at most {MaxFileBytes} are read.");
        if (length > stream.Length)
            throw new InvalidDataException(
                $"It is cut short: it holds {stream.Length} of the {length} bytes that its header gives."
            );

        var file = new byte[length];
        header.CopyTo(file);
        stream.ReadExactly(file.AsSpan(HeaderBytes));
        // A chunk is an 8-byte head, starting with the data's length, and then the data. In a file
        // of 60 bytes, chunks of 20 and 12 take end from 12 to 40 to 60, which fits; a second
        // chunk claiming 16 would reach 64 and be refused. A long keeps huge claims from wrapping
        // round.
        long end = HeaderBytes;
        while (end < length)
            end += 8L + BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan((int)end));
        return end == length
            ? file
            : throw new InvalidDataException("It is damaged: a chunk of it runs past the end of the file.");
    }

    /// <summary>
    /// The caller comes here with a wrong start or with fewer than 12 bytes, so a start that does
    /// say glTF can only be a short one.
    /// </summary>
    private static string NotBinary(ReadOnlySpan<byte> start)
    {
        if (start.IsEmpty)
            return "It is empty.";
        if (start.TrimStart(" \t\r\n\uFEFF"u8).StartsWith("{"u8))
            return "It is not a binary glTF: it starts with \"{\", as a text glTF (.gltf) does, and only a binary glTF"
                + " (.glb) is read.";
        return start.StartsWith("glTF"u8)
            ? $"It is cut short: it holds {start.Length} bytes, less than a binary glTF's header."
            : "It is not a binary glTF: it does not start with \"glTF\".";
    }

    /// <summary>
    /// A binary glTF is read on its own, so a buffer or picture that it names by a file's name, beside it, cannot be
    /// had. Names them, where the library would say only that it cannot reach them.
    /// </summary>
    private static void RefuseOutsideFiles(byte[] file)
    {
        var jsonLength = (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(HeaderBytes));
        if (jsonLength > file.Length - HeaderBytes - 8)
            return;
        JObject json;
        try
        {
            json = JObject.Parse(System.Text.Encoding.UTF8.GetString(file, HeaderBytes + 8, jsonLength));
        }
        catch (Newtonsoft.Json.JsonException)
        {
            throw new InvalidDataException("It is damaged: its glTF description is not JSON.");
        }
        // A picture or buffer in the binary chunk has no uri, and a data: uri carries its own
        // bytes, so both pass; a uri such as wood.png is refused.
        foreach (var (kind, what) in new[] { ("images", "texture"), ("buffers", "buffer") })
        foreach (var named in json[kind] as JArray ?? [])
            if (named["uri"]?.Value<string>() is { } uri && !uri.StartsWith("data:", StringComparison.Ordinal))
                throw new InvalidDataException(
                    $"A {what} that it names is missing: \"{uri}\" is a file beside the model, and a binary glTF"
                        + " must hold its textures and buffers itself."
                );
    }

    private BundleContent ReadContent()
    {
        // BundleWriter marks the asset only when it writes a bundle, so a file from WritePlain
        // counts as a plain model too.
        var isPlain = model.Asset.GetExtras<JObject>() is null;
        var content = new BundleContent
        {
            Materials = materials.Materials,
            Textures = materials.Textures,
            IsPlainModel = isPlain,
        };
        if (isPlain)
            content.Templates.Add(ReadPlainModel());
        else
            ReadScenes(content);

        // Pictures that are about to be drawn are decoded here, off the main thread; a shelf of finishes can wait.
        if (nodes.Count > 0)
            content.Textures.ForEach(texture => _ = texture.Pixels);
        return content;
    }

    private SceneObject ReadPlainModel()
    {
        var scene = model.DefaultScene ?? model.LogicalScenes[0];
        var root = new SceneObject(scene.Name ?? "Model");
        foreach (var node in scene.VisualChildren)
            root.AddChild(ReadNode(node, 0));
        foreach (var (index, (target, _)) in nodes)
        {
            if (model.LogicalNodes[index].Mesh is not { } mesh)
                continue;
            // One material for each primitive, in primitive order; a primitive that names none
            // gets a new one.
            var dress = mesh.Primitives.Select(part =>
                part.Material is { } used ? materials.Materials[used.LogicalIndex] : new Material()
            );
            target.Add(new MeshRenderer { Mesh = meshes.Read(mesh), SharedMaterials = [.. dress] });
        }
        return root;
    }

    private void ReadScenes(BundleContent content)
    {
        foreach (var scene in model.LogicalScenes)
        {
            var roots = scene.VisualChildren.Select(node => ReadNode(node, 0)).ToList();
            if (scene.GetExtras<SceneExtras>() is { IsTemplate: true })
                content.Templates.AddRange(roots);
            else
                content.Scenes.Add(new BundleScene(scene.Name ?? "", roots));
        }
        // Only now, with the nodes of all scenes built, can a field refer to something that comes
        // later in the file. Records and components are paired by position, so ReadNode must add
        // components in stored order.
        var fields = ComponentFields.ForReading(Resolve);
        foreach (var (target, stored) in nodes.Values)
            for (var i = 0; i < stored.Count; i++)
                fields.Read(stored[i].Fields, target.Components[i]);
    }

    private SceneObject ReadNode(Gltf.Node node, int depth)
    {
        var extras = node.GetExtras<NodeExtras>() ?? new NodeExtras(0, null, false, null);
        var result = new SceneObject(node.Name ?? "")
        {
            Layer = extras.Layer,
            Tag = extras.Tag ?? SceneObject.Untagged,
        };
        // Roots have depth 0, so 101 levels pass. TryAdd fails on an index seen before, which
        // stops cycles, a node with two parents and one shared by two scenes; it must run before
        // the children are read.
        if (
            depth > MaxDepth
            || extras.Layer is < 0 or > 31
            || !nodes.TryAdd(node.LogicalIndex, (result, extras.Components ?? []))
        )
            throw new InvalidDataException($"The node '{node.Name}' is malformed, or the nodes are not a tree.");

        var pose = node.LocalTransform.GetDecomposed();
        // BundleWriter puts position and rotation through the same Flip and leaves scale alone; a
        // change here needs its counterpart there.
        result.Transform.LocalPosition = Handedness.Flip(pose.Translation);
        result.Transform.LocalRotation = Handedness.Flip(pose.Rotation);
        result.Transform.LocalScale = pose.Scale;
        result.SetActive(!extras.Inactive);
        extras.Components?.ForEach(stored => result.Add(BundleTypes.Create(stored.Type)));
        foreach (var child in node.VisualChildren)
            result.AddChild(ReadNode(child, depth + 1));
        return result;
    }

    /// <summary>
    /// The array's length decides first, then the member's type: [4, 1] is the second component of
    /// node 4, [0, 256, 128] is target 0 at that size, and a bare 4 is a mesh, material, texture,
    /// transform or object, by what the member wants. An index out of range throws.
    /// </summary>
    private EngineObject Resolve(JToken reference, Type wanted) =>
        (reference as JArray)?.ToObject<int[]>() switch
        {
            [var node, var position] => nodes[node].Object.Components[position],
            [var identity, var width, var height] => Target(identity, width, height),
            _ when wanted == typeof(Mesh) => meshes.Read(model.LogicalMeshes[(int)reference]),
            _ when wanted == typeof(Material) => materials.Materials[(int)reference],
            _ when wanted == typeof(Texture) => materials.Textures[(int)reference],
            _ when wanted == typeof(Transform) => nodes[(int)reference].Object.Transform,
            _ => nodes[(int)reference].Object,
        };

    private RenderTexture Target(int identity, int width, int height)
    {
        if (width is < 1 or > MaxTargetSide || height is < 1 or > MaxTargetSide)
            throw new InvalidDataException("A camera's target has an absurd size.");
        // The first size given for an identity stands; later references get the same texture.
        targets.TryAdd(identity, new RenderTexture(width, height));
        return targets[identity];
    }
}
