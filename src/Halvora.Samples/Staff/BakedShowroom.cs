using Halvora.Module.Tools.Testing;
using Halvora.Samples.Furniture;
using Halvora.Samples.Furniture.Range;

namespace Halvora.Samples.Staff;

/// <summary>The baked showroom of the staff's loader: the demo room whole, as a floor plan, and its furniture apart.</summary>
public static class BakedShowroom
{
    public static void Ship(SampleOutput output, byte[] room, string roomKey)
    {
        var root = LoadMultipleScene.BaseName;
        output.StreamingFile(root, room);
        output.StreamingFile(root + "_floorplan", room);
        output.StreamingFile(root + "_furniture", Furniture(output, roomKey));
    }

    /// <summary>A scene whose baked parent holds a child for the ground floor, named within its floor parent's name.</summary>
    private static byte[] Furniture(SampleOutput output, string roomKey)
    {
        var chair = Articles.Named("Orla Dining Chair");
        var model = new ProductModel(chair, output.Bakes).Template(chair.Colours[0]);
        var baked = new SceneObject(LoadMultipleScene.BakedParent);
        var floor = baked.AddChild(new SceneObject("Furniture 0"));
        model.Transform.SetParent(floor.Transform);
        model.Transform.LocalPosition = new Vector3(0, 0, 1);
        baked.AddChild(new SceneObject("Lamp of no floor"));
        return new BundleContent { Scenes = [new BundleScene(roomKey + "_furniture", [baked])] }.Write();
    }
}
