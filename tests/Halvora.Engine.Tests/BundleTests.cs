/*
 * Writes a small scene to bundle bytes, reads it back and compares, then damages the bytes and
 * expects null instead of an exception. Room builds the scene around Lamp, a component with
 * references, a skipped field and nested values; Shape supplies its mesh. Both build new objects
 * on every call, so expected values are compared by content, and identity is checked within one
 * loaded scene. Edited alters the JSON but keeps the framing valid, so that a refusal is due to
 * the altered value.
 */
using System.Buffers.Binary;
using System.Text;

namespace Halvora.Engine.Tests;

public sealed class BundleTests : EngineTest
{
    /// <summary>
    /// Room cannot be read back without this: the "Bomb" row below shows that an unregistered type
    /// makes the file unreadable.
    /// </summary>
    public BundleTests() => BundleTypes.Register<Lamp>();

    [Fact]
    public void A_scene_keeps_its_components_assets_and_cross_references()
    {
        var bytes = Room().Write();
        Assert.Equal(bytes, Room().Write());

        var bundle = Await(Bundle.OpenAsync(new MemoryStream(bytes)))!;
        // Loading is started but not awaited before the bundle is unloaded; with destroyObjects
        // false it must still finish with its objects intact.
        var loading = bundle.LoadScene(Assert.Single(bundle.SceneNames));
        bundle.Unload(destroyObjects: false);
        Await(loading);

        var lamp = SceneManager.FindComponent<Lamp>()!;
        var shade = lamp.Transform.Find("Shade")!;
        var renderer = shade.Require<MeshRenderer>();
        Assert.Equal(
            ("Room", "Light", Layers.Furniture),
            (SceneManager.ActiveScene.Name, lamp.SceneObject.Tag, lamp.SceneObject.Layer)
        );
        Assert.Equal(new Vector3(1, 2, 3), lamp.Transform.Position);
        Assert.Equal(new Vector3(10, 20, 30), lamp.Transform.EulerAngles);
        Assert.False(shade.SceneObject.ActiveSelf);
        Assert.Same(renderer, lamp.Shade);
        Assert.Equal(
            ("2024-01-01T00:00:00", shade, new Vector3(0, 1, 0)),
            lamp.Settings.Select(s => (s.Label, s.Part, s.Aim)).Single()
        );
        // Spare is a template outside the scene's roots, so the reference resolves while the
        // object belongs to no scene.
        Assert.Null(lamp.Spare!.Scene);
        // Room sets 5, but the field is marked Transient and comes back as its default.
        Assert.Equal(0, lamp.Hours);

        var (mesh, material) = (renderer.Mesh!, renderer.SharedMaterials[1]!);
        Assert.Equal(Shape().Positions, mesh.Positions);
        Assert.Equal(Shape().SubMeshes, mesh.SubMeshes);
        Assert.Same(mesh, shade.Require<MeshCollider>().Mesh);
        Assert.Equal(
            (Color.Hex("#8FA98A"), new Vector2(2, 3), BlendMode.Multiply, 0.25f),
            (material.Color, material.TextureScale, material.Blend, material.Roughness)
        );
        Assert.Equal(Color.FromBytes(1, 2, 3), material.MainTexture!.GetPixel(0, 0));
    }

    [Fact]
    public void A_scene_taken_out_loads_whole_after_every_bundle_was_unloaded_with_its_objects()
    {
        var bundle = Await(Bundle.OpenAsync(new MemoryStream(Room().Write())))!;
        // TakeScene hands the scene over and unloads the bundle, so UnloadAll, even when
        // destroying objects, must no longer reach the material or its texture.
        var scene = bundle.TakeScene(Assert.Single(bundle.SceneNames));
        Assert.False(bundle.IsLoaded);

        Bundle.UnloadAll(destroyObjects: true);
        Await(SceneManager.Load(scene));

        var material = SceneManager.FindComponent<Lamp>()!.Shade!.SharedMaterials[1]!;
        Assert.Equal("Room", SceneManager.ActiveScene.Name);
        Assert.False(material.IsDestroyed || material.MainTexture!.IsDestroyed);
    }

    /// <summary>
    /// Each row makes one JSON text untrue: an unregistered type, a count too large or too small, a
    /// wrong child link, too many slots, a reference to the collider where a MeshRenderer is
    /// needed, and a buffer that names an outside file.
    /// </summary>
    [Theory]
    [InlineData("\"Lamp\",\"Fields", "\"Bomb\",\"Fields")]
    [InlineData("\"count\":24", "\"count\":2000000000")]
    [InlineData("\"count\":24", "\"count\":3")]
    [InlineData("\"children\":[1]", "\"children\":[0]")]
    [InlineData("\"SlotCount\":2", "\"SlotCount\":2000000000")]
    [InlineData("\"Shade\":[1,0]", "\"Shade\":[1,1]")]
    [InlineData("\"buffers\":[{", "\"buffers\":[{\"uri\":\"/etc/passwd\",")]
    public void A_file_that_lies_is_no_bundle(string truth, string lie)
    {
        // Replacing the text with itself runs the same rebuild, so the null below comes from the
        // lie and not from Edited.
        Assert.NotNull(Read(Edited(truth, truth)));
        Assert.Null(Read(Edited(truth, lie)));
    }

    [Fact]
    public void Truncated_and_random_bytes_are_no_bundle()
    {
        var (whole, random) = (Room().Write(), new Random(1));
        for (var length = 0; length < whole.Length; length += 97)
            Assert.Null(Read(whole[..length]));

        // The 12-byte file header stays valid here and the damage lies behind it; the next round
        // spoils the header too. The fixed seed keeps both repeatable.
        random.NextBytes(whole.AsSpan(12));
        Assert.Null(Read(whole));
        random.NextBytes(whole);
        Assert.Null(Read(whole));
        Assert.Null(Await(Bundle.OpenAsync(Path.Combine(Folder, "missing"))));
    }

    private static BundleContent? Read(byte[] bytes) => Bundle.Read(new MemoryStream(bytes));

    private static byte[] Edited(string from, string to)
    {
        var file = Room().Write();
        // A binary glTF file has a 12-byte header with the total length at offset 8, then the JSON
        // chunk: its length at 12, its type at 16 and its text from 20.
        var length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(12));
        var json = Encoding.UTF8.GetString(file, 20, length);
        Assert.Contains(from, json);
        json = json.Replace(from, to);
        // Chunks end on a multiple of 4 and JSON is padded with spaces, so 101 characters become
        // 104. Counting characters fits as long as the JSON is ASCII. Both stored lengths must
        // then follow the new size.
        var chunk = Encoding.UTF8.GetBytes(json.PadRight((json.Length + 3) / 4 * 4));
        byte[] edited = [.. file[..20], .. chunk, .. file[(20 + length)..]];
        BinaryPrimitives.WriteInt32LittleEndian(edited.AsSpan(8), edited.Length);
        BinaryPrimitives.WriteInt32LittleEndian(edited.AsSpan(12), chunk.Length);
        return edited;
    }

    /// <summary>
    /// The empty first submesh puts the box's faces at index 1, matching the one material slot that
    /// Room fills.
    /// </summary>
    private static Mesh Shape()
    {
        var box = Mesh.Box(Vector3.One, new Vector3(1, 0, 0));
        return new Mesh
        {
            Positions = box.Positions,
            Normals = box.Normals,
            Uvs = box.Uvs,
            Colors = [.. box.Positions.Select(_ => Vector4.One)],
            SubMeshes =
            [
                [],
                box.SubMeshes[0],
            ],
        };
    }

    [Fact]
    public void A_plain_model_holds_only_gltf_s_own_and_keeps_its_metal_and_roughness()
    {
        // Two RGBA pixels. glTF takes roughness from green and metalness from blue, so the first
        // pixel's 200 and 255 must survive.
        var finish = new Texture(2, 1, [0, 200, 255, 255, 0, 255, 0, 255]) { Name = "Finish" };
        var brass = new Material
        {
            Name = "Brass",
            Metallic = 1,
            Roughness = 0.4f,
            MetallicRoughnessMap = finish,
        };
        var model = new SceneObject("Handle") { Layer = Layers.Furniture };
        model.Add(new MeshRenderer { Mesh = Mesh.Box(Vector3.One), SharedMaterial = brass });
        model.Add(new Lamp());

        var bytes = new BundleContent { Templates = [model] }.WritePlain();
        Assert.DoesNotContain("halvora", Encoding.UTF8.GetString(bytes));
        var bundle = Bundle.OpenNow(new MemoryStream(bytes))!;
        Assert.True(bundle.IsPlainModel);
        var read = Assert.Single(bundle.Templates).GetInChildren<MeshRenderer>()!;
        // The layer and the Lamp set above have no place in plain glTF and are dropped.
        Assert.Equal(0, read.SceneObject.Layer);
        Assert.Null(read.SceneObject.GetInChildren<Lamp>());
        var material = read.SharedMaterial!;
        Assert.Equal((1f, 0.4f), (material.Metallic, material.Roughness));
        Assert.Equal([0, 200, 255], material.MetallicRoughnessMap!.Pixels.Take(3));
        Assert.False(Bundle.OpenNow(new MemoryStream(Room().Write()))!.IsPlainModel);
    }

    private static BundleContent Room()
    {
        var root = new SceneObject("Floor lamp") { Tag = "Light", Layer = Layers.Furniture };
        root.Transform.Position = new Vector3(1, 2, 3);
        root.Transform.EulerAngles = new Vector3(10, 20, 30);
        var shade = root.AddChild(new SceneObject("Shade"));
        shade.SetActive(false);
        var linen = new Material
        {
            Color = Color.Hex("#8FA98A"),
            MainTexture = new Texture(1, 1, [1, 2, 3, 255]),
            TextureScale = new Vector2(2, 3),
            Blend = BlendMode.Multiply,
            Roughness = 0.25f,
        };
        var renderer = shade.Add(new MeshRenderer { Mesh = Shape(), SharedMaterials = [null, linen] });
        shade.Add(new MeshCollider { Mesh = renderer.Mesh });
        var bulb = new SceneObject("Bulb");
        root.Add(
            new Lamp
            {
                Shade = renderer,
                Spare = bulb,
                Hours = 5,
                Settings =
                [
                    new()
                    {
                        // Looks like a date but must come back as the very same text.
                        Label = "2024-01-01T00:00:00",
                        Part = shade.Transform,
                        Aim = Vector3.Up,
                    },
                ],
            }
        );
        return new BundleContent { Scenes = [new BundleScene("Room", [root])], Templates = [bulb] };
    }

    private sealed class Lamp : Component
    {
        public MeshRenderer? Shade;
        public SceneObject? Spare;

        [Transient]
        public int Hours;

        public List<Setting> Settings { get; set; } = [];
    }

    /// <summary>
    /// Not a component, so it is saved as a value inside Lamp, with Part still resolved to the
    /// loaded Transform.
    /// </summary>
    private sealed class Setting
    {
        public string? Label;
        public Transform? Part;
        public Vector3 Aim;
    }
}
