namespace Halvora.Engine.Scenes;

/// <summary>Run-time state: a clone starts with the constructor's value, and a bundle does not store it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
