namespace Halvora.Samples.Pipeline;

/// <summary>What the sample content is made with.</summary>
/// <param name="PassPhrase">Enciphers the bundles; the module must be set to the same one.</param>
public sealed record SampleOptions(string PassPhrase)
{
    public BakeCache Bakes { get; init; } = BakeCache.Shared;

    public IReadOnlyList<SampleStep> Steps { get; init; } = SampleStep.All();
}

/// <summary>How far the making of the sample content is, from 0 to 1, and what is being made.</summary>
public readonly record struct SampleProgress(float Fraction, string Title);
