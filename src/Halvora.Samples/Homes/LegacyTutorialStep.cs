using Halvora.Module.Legacy;
using Halvora.Module.Legacy.Tutorial;
using Halvora.Samples.Pipeline;
using Surface = Halvora.Module.Legacy.FurnitureInfo.Surface;

namespace Halvora.Samples.Homes;

/// <summary>Publishes the older tutorial's room: the older editor's room with a chair prepared for its shop.</summary>
public sealed class LegacyTutorialStep : SampleStep
{
    private const string Prepared = "Orla Dining Chair";

    public override string Title => "Setting up the older tutorial";

    public override float Weight => 2;

    public override void Run(SampleOutput output)
    {
        var roots = LegacyRoomStep.RoomRoots(output);
        // In the open between the door and the table, facing whoever comes in.
        var piece = LegacyRoomStep.PieceAt(Prepared, new Vector3(3.0f, 0, 8.3f), 180, Surface.FLOOR);
        var product = piece.Require<FurnitureInfo>().mPro_Info;
        roots.Add(piece);
        roots.Add(LegacyTutorialScene.Author(piece, product!));
        output.StreamingFile(
            LegacyTutorialScene.Name,
            new BundleContent { Scenes = [new BundleScene(LegacyTutorialScene.Name, roots)] }.Write()
        );
    }
}
