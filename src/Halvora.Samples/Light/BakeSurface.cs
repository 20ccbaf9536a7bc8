using Halvora.Samples.Geometry;

namespace Halvora.Samples.Light;

/// <summary>Triangles that take, block and bounce light: on a chart of the light map or, without one, at each vertex.</summary>
/// <param name="Albedo">The linear share of each colour that it gives back.</param>
public sealed record BakeSurface(Shape Shape, Vector3 Albedo, LightChart? Chart);
