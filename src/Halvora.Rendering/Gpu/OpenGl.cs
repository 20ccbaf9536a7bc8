/*
 * Loads the platform's OpenGL library, resolves its functions for Silk.NET, and adds small helpers
 * to GL for switches, blending and textures. Function lookup tries the library's own exports first
 * and then the platform's finder, where there is one. The texture helpers share OpenGL's active
 * unit: CreateTexture works on unit 0, and SetSampling changes whatever 2D texture is bound to the
 * unit last made active.
 */
using System.Runtime.InteropServices;

namespace Halvora.Rendering.Gpu;

/// <summary>Reaches the window's OpenGL context directly, for 32-bit indices and multisampled targets.</summary>
internal static unsafe class OpenGl
{
    public static GL Load()
    {
        var (file, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        // Zero on macOS, where the exports are the only source.
        var find = finder is null ? 0 : NativeLibrary.GetExport(library, finder);
        // On Windows the library exports only the oldest functions, and wglGetProcAddress finds
        // the newer ones just while a context is current.
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var found) ? found : Ask(find, name));
    }

    /// <summary>Whether the processor does the drawing, so that every texture read counts.</summary>
    public static bool IsSoftware(this GL gl) =>
        gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("Software"));

    public static void Set(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Blends straight-alpha colour over what is there.</summary>
    public static void BlendOver(this GL gl) =>
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );

    public static void Bind(this GL gl, int unit, uint texture)
    {
        // This unit stays active afterwards, so a later BindTexture or TexParameter acts on it.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a texture of four bytes a pixel with stretched edges, and leaves it bound to unit 0.</summary>
    public static uint CreateTexture(this GL gl, int width, int height, GLEnum filter, void* pixels = null)
    {
        var texture = gl.GenTexture();
        gl.Bind(0, texture);
        // Null pixels reserve the storage without filling it, as a target to be drawn on needs.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        // The default minifying filter expects mipmaps, and a texture without them would be
        // incomplete.
        gl.SetSampling(TextureParameterName.TextureMinFilter, filter);
        gl.SetSampling(TextureParameterName.TextureMagFilter, filter);
        gl.SetSampling(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetSampling(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetSampling(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    private static nint Ask(nint find, string name)
    {
        if (find == 0)
            return 0;
        // The finder takes a C string, which it needs only during the call.
        var text = Marshal.StringToHGlobalAnsi(name);
        var address = ((delegate* unmanaged<nint, nint>)find)(text);
        Marshal.FreeHGlobal(text);
        return address;
    }
}
