/*
 * Draws items with one unlit material into a multisampled framebuffer and copies the result to the
 * window, as a floor to hold a renderer's frame times against. Draw remakes the framebuffer when
 * the screen's size changes, takes each item's geometry from Upload and ends by swapping the
 * buffers. Upload keeps what it made under mesh and slot, so only the first draw of a pair pays
 * for splitting and sending it. An OpenGL context must be current from the constructor through
 * Dispose.
 */
using System.Runtime.InteropServices;
using Halvora.Rendering.Drawing;
using Halvora.Rendering.Gpu;
using Raylib_cs;
using Silk.NET.OpenGL;
using GpuMeshData = Raylib_cs.Mesh;
using Mesh = Halvora.Engine.Graphics.Mesh;
using RayColor = Raylib_cs.Color;
using RayMaterial = Raylib_cs.Material;

namespace Halvora.Bench;

/// <summary>
/// The least that drawing a view can cost: the same meshes through Raylib's own mesh drawing, unlit, with one texture,
/// into a target with as many samples as the renderer's, shown in the same window.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl = OpenGl.Load();
    /// <summary>
    /// No entry is replaced before Dispose, so a mesh whose vertices change after its first draw
    /// would still be drawn with the old ones.
    /// </summary>
    private readonly Dictionary<(Mesh, int), GpuMeshData[]> uploaded = [];
    private readonly Texture2D texture;
    private RayMaterial material;
    private uint target;
    private uint colour;
    private uint depth;
    /// <summary>
    /// The size that the framebuffer was made for; (0, 0) stands for none made.
    /// </summary>
    private (int Width, int Height) size;

    public BareLoop()
    {
        // Squares of 32 pixels make 16 by 16 of them; the image is only needed until its pixels
        // have become a texture.
        var image = Raylib.GenImageChecked(512, 512, 32, 32, RayColor.Beige, RayColor.Brown);
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        material = Raylib.LoadMaterialDefault();
        Raylib.SetMaterialTexture(ref material, MaterialMapIndex.Albedo, texture);
    }

    public void Draw(IReadOnlyList<DrawItem> items, Matrix4x4 worldToClip, (int Width, int Height) screen)
    {
        Resize(screen);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.ClearColor(0, 0, 0, 1);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // The projection carries the whole way from world to clip space, so the model view stays
        // identity and each mesh brings only its own transform. Raylib takes these matrices
        // transposed.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(worldToClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        foreach (var item in items)
        {
            // Mirroring turns a triangle's winding round, so the front face is swapped with it;
            // otherwise culling would drop the faces that look at the viewer.
            gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            foreach (var part in Upload(item.Mesh, item.Slot))
                Raylib.DrawMesh(part, material, Matrix4x4.Transpose(item.ToWorld));
        }
        // The blit resolves the samples into the window's single-sampled buffer. A resolve needs
        // both rectangles to be the same size, hence the same corners twice.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0,
            0,
            size.Width,
            size.Height,
            0,
            0,
            size.Width,
            size.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        foreach (var part in uploaded.Values.SelectMany(parts => parts))
            Raylib.UnloadMesh(part);
        Raylib.UnloadTexture(texture);
        Free();
    }

    /// <summary>Raylib's meshes have 16-bit indices, so a large one goes up in parts.</summary>
    private GpuMeshData[] Upload(Mesh mesh, int slot)
    {
        if (uploaded.TryGetValue((mesh, slot), out var parts))
            return parts;
        List<GpuMeshData> made = [];
        // Corners lists the mesh's vertex for each number in the part, and numbers is the way
        // back. Indices 10, 11, 12, 12, 11, 13 become 0, 1, 2, 2, 1, 3 over four corners.
        var (corners, triangles, numbers) = (new List<int>(), new List<ushort>(), new Dictionary<int, int>());
        var indices = mesh.SubMeshes[slot];
        // One or two indices left over after the last whole triangle are passed over.
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            // Checked before a whole triangle, which may add three corners: at 65,532 it still
            // fits, ending with 65,535 corners and 65,534 as the highest number; at 65,533 a new
            // part begins.
            if (corners.Count > ushort.MaxValue - 3)
            {
                made.Add(Make(mesh, corners, triangles));
                (corners, triangles) = ([], []);
                // Numbers start from zero again in the new part, so an old entry would point at a
                // corner that the part doesn't hold.
                numbers.Clear();
            }
            foreach (var index in indices.AsSpan(i, 3))
            {
                if (!numbers.TryGetValue(index, out var number))
                {
                    numbers[index] = number = corners.Count;
                    corners.Add(index);
                }
                triangles.Add((ushort)number);
            }
        }
        if (triangles.Count > 0)
            made.Add(Make(mesh, corners, triangles));
        return uploaded[(mesh, slot)] = [.. made];
    }

    /// <summary>
    /// Allocates the arrays first, because the spans below are views of that memory, then fills
    /// them and sends them to the GPU. Normals are left out, as nothing is lit.
    /// </summary>
    private static GpuMeshData Make(Mesh mesh, List<int> corners, List<ushort> triangles)
    {
        var part = new GpuMeshData(corners.Count, triangles.Count / 3);
        part.AllocVertices();
        part.AllocTexCoords();
        part.AllocIndices();
        var positions = part.VerticesAs<Vector3>();
        var uvs = part.TexCoordsAs<Vector2>();
        for (var i = 0; i < corners.Count; i++)
        {
            positions[i] = mesh.Positions[corners[i]];
            // A mesh without texture coordinates takes the texture's corner everywhere.
            uvs[i] = mesh.Uvs?[corners[i]] ?? Vector2.Zero;
        }
        CollectionsMarshal.AsSpan(triangles).CopyTo(part.IndicesAs<ushort>());
        Raylib.UploadMesh(ref part, false);
        return part;
    }

    private void Resize((int Width, int Height) screen)
    {
        if (screen == size)
            return;
        // Free resets the size as well, so it has to come before the new size is stored.
        Free();
        size = screen;
        target = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        colour = Storage(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Storage(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>
    /// Needs the size set and the framebuffer bound, as it attaches to whichever is bound. Colour
    /// and depth share one sample count, without which the framebuffer would be incomplete.
    /// </summary>
    private uint Storage(InternalFormat format, FramebufferAttachment place)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            Samples,
            format,
            (uint)size.Width,
            (uint)size.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    /// <summary>
    /// OpenGL ignores the deletion of name 0, so this may run before anything was made, as on the
    /// first Resize, or twice.
    /// </summary>
    private void Free()
    {
        gl.DeleteFramebuffer(target);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
        (target, colour, depth, size) = (0, 0, 0, default);
    }
}
