/*
 * Maps the module's own drawing modes onto the engine's blend modes and sets the result on the
 * material it is given.
 */
using Blending = Halvora.Engine.Graphics.BlendMode;

namespace Halvora.Module.Floorplan;

/// <summary>Switches a material between solid and see-through drawing.</summary>
public static class StandardShaderUtils
{
    public enum BlendMode
    {
        Opaque,
        Cutout,
        Fade,

        /// <summary>Tints what lies behind it, like coloured glass.</summary>
        Transparent,
    }

    /// <summary>
    /// Transparent becomes Multiply, which gives the tint, and a value outside the enum leaves the
    /// blend as it was.
    /// </summary>
    public static void ChangeRenderMode(Material material, BlendMode mode) =>
        material.Blend = mode switch
        {
            BlendMode.Opaque => Blending.Opaque,
            BlendMode.Cutout => Blending.CutOut,
            BlendMode.Fade => Blending.Fade,
            BlendMode.Transparent => Blending.Multiply,
            _ => material.Blend,
        };

    /// <summary>
    /// A null material is skipped, so callers need not check for one.
    /// </summary>
    public static void SetSeeThrough(Material? material, bool seeThrough)
    {
        if (material != null)
            ChangeRenderMode(material, seeThrough ? BlendMode.Transparent : BlendMode.Opaque);
    }
}
