namespace Halvora.Module.Furniture.Model;

/// <summary>
/// Marks the box that a plain model bumps into others by. A stacking tap passes it, to the model's own faces inside,
/// which are what things stand on.
/// </summary>
public sealed class PlainModelBody : Component;
