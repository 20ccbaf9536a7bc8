/*
 * Authors the older tool's scene, wraps it as the one scene of a bundle and writes that out as a
 * streaming file; file and scene take the same name constant, so they stay matched.
 */
using Halvora.Module.Generic.Placement.Older;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Homes;

/// <summary>Publishes the older top-view door and window tool's room.</summary>
public sealed class OlderDoorWindowStep : SampleStep
{
    public override string Title => "Setting up the older door and window tool";

    public override float Weight => 0.2f;

    public override void Run(SampleOutput output) =>
        output.StreamingFile(
            OlderDoorWindowScene.Name,
            new BundleContent
            {
                Scenes = [new BundleScene(OlderDoorWindowScene.Name, OlderDoorWindowScene.Author())],
            }.Write()
        );
}
