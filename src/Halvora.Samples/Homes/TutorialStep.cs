using Halvora.Module.Viewer.Tutorials;
using Halvora.Samples.Furniture;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Homes.Building;

namespace Halvora.Samples.Homes;

/// <summary>Publishes the tutorial room: a plain bundle in the app's own files, as the offline demo room is.</summary>
public sealed class TutorialStep : SampleStep
{
    private const string Chair = "Orla Dining Chair";

    public override string Title => "Building the tutorial room";

    public override float Weight => 3;

    public override void Run(SampleOutput output)
    {
        var home = SampleHomes.TutorialRoom;
        var roots = new HomeBuilder(home, output.Bakes, output.Cancellation).Scene();
        var chair = Articles.Named(Chair);
        var item = new ProductModel(chair, output.Bakes).Template(chair.Colours[0]).SceneObject;
        // Just inside the front door, which stands in the south wall near the east corner.
        var (door, size) = (new Vector3(1.6f, 1, -2.45f), new Vector3(1.1f, 2, 0.5f));
        roots.AddRange(TutorialScene.Author(VR_Tutorial_Manager.Navigate, item, chair.Title, door, size));
        var content = new BundleContent { Scenes = [new BundleScene(TutorialScene.Name, roots)] };
        output.StreamingFile(TutorialScene.Name, content.Write());
    }
}
