/*
 * Builds a glTF model in memory with SharpGLTF, loads it through Bundle as a binary file and
 * checks the drawn picture for orientation and for the effect of its maps. AddSquare adds one
 * textured square to the mesh, and Store and View pack its vertex and index arrays into the
 * model's buffers. The three squares stand side by side from x = -1.5 to 1.5, each with a
 * different map, so each assertion looks at a known half of one square.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using Texture = Halvora.Engine.Graphics.Texture;

namespace Halvora.Rendering.Tests;

/// <summary>A model as a modelling tool exports it: right-handed, its front towards +z.</summary>
public class ImportedModelTests : RenderingTest
{
    /// <summary>
    /// More than 16 bits can count, so the corners get indices 70,000 to 70,003. Cut to 16 bits,
    /// 70,000 would become 4,464 and point at an unused vertex.
    /// </summary>
    private const int UnusedVertices = 70_000;

    [Fact]
    public void A_tool_s_model_is_drawn_upright_and_unmirrored_with_its_maps()
    {
        var model = ModelRoot.CreateModel();
        var mesh = model.CreateMesh();
        // As normals these colours decode to about (0, 0, 1), straight out of the square, and (0,
        // 0.8, 0.6), leaning up.
        var (level, tilted) = (new Color(0.5f, 0.5f, 1), new Color(0.5f, 0.9f, 0.8f));
        AddSquare(mesh, -1.5f, ("BaseColor", Picture(2, Red, Green, Blue, Color.White)));
        AddSquare(mesh, -0.5f, ("Occlusion", Picture(2, Color.White, Color.Black)));
        AddSquare(mesh, 0.5f, ("Normal", Picture(2, level, tilted)));
        model.UseScene(0).CreateNode("Sign").Mesh = mesh;

        Bundle.OpenNow(new MemoryStream([.. model.WriteGLB()]))!.Templates.Single().Instantiate();
        // The camera stands on the +z side and looks back, because the model's front faces that
        // way.
        Camera.Transform.Position = new Vector3(0, 0, 4);
        Camera.Transform.LookAt(Vector3.Zero);

        Assert.True(Seen(-1.4f, 0.4f) is { R: > 0.6f, G: < 0.2f, B: < 0.2f }, "Red is at the top left.");
        Assert.True(Seen(-0.6f, 0.4f) is { R: < 0.2f, G: > 0.6f, B: < 0.2f }, "Green is at the top right.");
        Assert.True(Seen(-1.4f, -0.4f) is { R: < 0.2f, G: < 0.2f, B: > 0.6f }, "Blue is at the bottom left.");
        Assert.True(Seen(0.4f).G < Seen(-0.4f).G - 0.4f, "The occluded half is dark.");
        Assert.True(Seen(1.4f).G > Seen(0.6f).G + 0.05f, "The half that leans up catches more light.");
    }

    private static void AddSquare(SharpGLTF.Schema2.Mesh mesh, float left, (string Channel, Texture Picture) map)
    {
        var model = mesh.LogicalParent;
        var primitive = mesh.CreatePrimitive();
        // The unused vertices come first and push the real corners to the end. Those run top left,
        // bottom left, bottom right, top right, with v = 0 at the top as glTF has it.
        Vector2[] uvs = [.. new Vector2[UnusedVertices], new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        // Flips v into height: v = 0 gives y = 0.5 and v = 1 gives -0.5, so the picture's first
        // row lies at the top.
        Vector3[] positions = [.. uvs.Select(uv => new Vector3(left + uv.X, 0.5f - uv.Y, 0))];
        // Both triangles run counter-clockwise seen from +z, which glTF takes as the front.
        uint[] indices = [.. new uint[] { 0, 1, 2, 0, 2, 3 }.Select(corner => UnusedVertices + corner)];
        primitive.SetVertexAccessor("POSITION", Store(model, positions, AttributeFormat.Float3));
        primitive.SetVertexAccessor("TEXCOORD_0", Store(model, uvs, AttributeFormat.Float2));
        Vector3[] normals = [.. uvs.Select(_ => Vector3.UnitZ)];
        primitive.SetVertexAccessor("NORMAL", Store(model, normals, AttributeFormat.Float3));
        primitive.IndexAccessor = model.CreateAccessor();
        var view = View(model, indices, BufferMode.ELEMENT_ARRAY_BUFFER);
        primitive.IndexAccessor.SetIndexData(view, 0, indices.Length, IndexEncodingType.UNSIGNED_INT);

        primitive.Material = model.CreateMaterial();
        primitive.Material.InitializePBRMetallicRoughness();
        // glTF's default is fully metallic, which would leave no diffuse colour for the assertions
        // to read.
        primitive.Material.FindChannel("MetallicRoughness")!.Value.SetFactor("MetallicFactor", 0);
        // Clamped, so that these two-pixel pictures do not blend with their opposite edge at the
        // border.
        const TextureWrapMode clamp = TextureWrapMode.CLAMP_TO_EDGE;
        var image = model.UseImage(map.Picture.EncodePng());
        primitive.Material.FindChannel(map.Channel)!.Value.SetTexture(0, image, null, clamp, clamp);
    }

    private static Accessor Store<T>(ModelRoot model, T[] values, AttributeFormat format)
        where T : unmanaged
    {
        var accessor = model.CreateAccessor();
        accessor.SetVertexData(View(model, values, BufferMode.ARRAY_BUFFER), 0, values.Length, format);
        return accessor;
    }

    /// <summary>
    /// The values are copied out as tightly packed bytes, so each array gets a buffer view of its
    /// own and its accessor starts at offset 0.
    /// </summary>
    private static BufferView View<T>(ModelRoot model, T[] values, BufferMode use)
        where T : unmanaged => model.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: use);
}
