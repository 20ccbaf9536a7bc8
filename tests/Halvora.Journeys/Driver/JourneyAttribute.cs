using Xunit.Sdk;

namespace Halvora.Journeys.Driver;

/// <summary>A test that runs in a process of its own, beside the others. With data attributes, it runs once for each row.</summary>
[XunitTestCaseDiscoverer("Halvora.Journeys.Driver.Isolation.JourneyDiscoverer", "Halvora.Journeys")]
public sealed class JourneyAttribute : FactAttribute;
