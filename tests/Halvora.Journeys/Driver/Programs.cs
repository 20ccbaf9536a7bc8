namespace Halvora.Journeys.Driver;

/// <summary>What tests start as processes.</summary>
public static class Programs
{
    public static string Dotnet { get; } = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    /// <summary>The real program's assembly, to be run by <see cref="Dotnet"/>.</summary>
    public static string Desktop { get; } = typeof(Halvora.Desktop.DesktopApp).Assembly.Location;
}
