/*
 * Builds a single chair, adds the objects that StudioScene authors around it, and writes them
 * together as the one scene of a streamed bundle.
 */
using Halvora.Module.Legacy;
using Halvora.Module.Legacy.Studio;
using Halvora.Samples.Pipeline;
using Surface = Halvora.Module.Legacy.FurnitureInfo.Surface;

namespace Halvora.Samples.Homes;

/// <summary>Publishes the studio: a piece of the older range under the orbiting camera of its preview.</summary>
public sealed class StudioStep : SampleStep
{
    private const string Shown = "Orla Dining Chair";

    public override string Title => "Setting up the studio";

    public override float Weight => 0.5f;

    public override void Run(SampleOutput output)
    {
        var piece = LegacyRoomStep.PieceFor(Shown, Surface.FLOOR);
        var info = piece.Require<FurnitureInfo>();
        var roots = new List<SceneObject> { piece };
        // The main mesh must be set by now, as the centre of its bounds is what the scene is
        // authored about.
        roots.AddRange(StudioScene.Author(info, FurnitureInfo.BoundsOf(info.mainMesh!.SceneObject).Center));
        output.StreamingFile(
            StudioScene.Name,
            new BundleContent { Scenes = [new BundleScene(StudioScene.Name, roots)] }.Write()
        );
    }
}
