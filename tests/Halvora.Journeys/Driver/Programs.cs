using System.Diagnostics;

namespace Halvora.Journeys.Driver;

/// <summary>What tests start as processes.</summary>
public static class Programs
{
    public static string Dotnet { get; } = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    /// <summary>The real program's assembly, to be run by <see cref="Dotnet"/>.</summary>
    public static string Desktop { get; } = typeof(Halvora.Desktop.DesktopApp).Assembly.Location;

    /// <summary>Starts the real program on a data folder, as a person types it, and gives its exit code and what it printed.</summary>
    public static (int Code, string Said) RunDesktop(string dataFolder, params string[] arguments)
    {
        var start = new ProcessStartInfo(Dotnet, [Desktop, "--data", dataFolder, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var program = Process.Start(start)!;
        var said = program.StandardOutput.ReadToEndAsync();
        var complained = program.StandardError.ReadToEndAsync();
        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(60)), "The program did not end.");
        return (program.ExitCode, said.Result + complained.Result);
    }
}
