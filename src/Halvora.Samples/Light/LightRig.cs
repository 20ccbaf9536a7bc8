namespace Halvora.Samples.Light;

/// <summary>What lights a building. The sky comes in through the windows; the sun needs only a clear line.</summary>
public sealed record LightRig(AreaLight[] Windows, AreaLight[] Lamps, Vector3 TowardsSun);
