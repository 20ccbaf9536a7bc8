using Halvora.Module.Floorplan.Doors.Snap;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Homes;

/// <summary>Publishes the door snap tool's wall, openings, snap point and door models.</summary>
public sealed class DoorSnapTestStep : SampleStep
{
    public override string Title => "Setting up the door snap tool";

    public override float Weight => 0.2f;

    public override void Run(SampleOutput output) =>
        output.StreamingFile(
            DoorSnapTestScene.Name,
            new BundleContent { Scenes = [new BundleScene(DoorSnapTestScene.Name, DoorSnapTestScene.Author())] }.Write()
        );
}
