using Halvora.Rendering;

namespace Halvora.Bench;

/// <summary>Opens and leaves the furnished sample in a real window, and compares the memory held after the third time and the last.</summary>
internal static class LeakBench
{
    private const int Cycles = 20;
    private const int Settled = 3;

    public static Task Run(Figures figures)
    {
        using var app = App.Start(new AppSetup { Shown = true });
        var window = (Window)app.Platform;
        (double Resident, double Managed, int Assets) early = default,
            late = default;
        for (var cycle = 1; cycle <= Cycles; cycle++)
        {
            // What the driver keeps of each visit is no part of the program's memory.
            app.EnterCard(Sample.Furnished).Wait(1).Leave().Wait(1).ForgetHistory();
            var now = (Measure.ResidentMegabytes(), Measure.ManagedMegabytes(), window.UploadedAssetCount);
            if (cycle == Settled)
                early = now;
            late = now;
        }
        figures.Add(
            "leak_ratio",
            late.Resident / early.Resident,
            "x",
            $"resident memory after {Cycles} open-and-leave cycles, against after {Settled}"
        );
        figures.Note("leak_managed_ratio", late.Managed / early.Managed, "the managed heap alone");
        figures.Note(
            "leak_assets",
            late.Assets - early.Assets,
            "meshes and textures on the device, more than after the third"
        );
        figures.Note("leak_resident_mb", late.Resident, $"resident memory after {Cycles}, MB");
        return Task.CompletedTask;
    }
}
