namespace Halvora.Samples.Pipeline;

/// <summary>
/// One part of the sample content. Every subclass in this assembly is found and run, each on a thread of its own and
/// with no world. A step must give the same bytes every time, and put slow work through <see cref="BakeCache"/>.
/// </summary>
public abstract class SampleStep
{
    /// <summary>What the first-run screen says while the step works, such as "Building the homes".</summary>
    public abstract string Title { get; }

    /// <summary>Roughly the seconds that the step takes on a first run: its share of the progress bar.</summary>
    public virtual float Weight => 1;

    public abstract void Run(SampleOutput output);

    public static IReadOnlyList<SampleStep> All() =>
        [
            .. typeof(SampleStep)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(SampleStep)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (SampleStep)Activator.CreateInstance(type)!),
        ];
}
