/*
 * Builds a door from four painted boxes under one root and hands back that root, whose
 * FP_DoorPrefab gives a fitter the border and the leaf. The top bar and the two jambs enclose a
 * clear space of 0.82 by 2.06 m, which the leaf fills.
 */
namespace Halvora.Module.Floorplan.Doors;

/// <summary>The model of a plain single door, standing on its origin, which a fitter scales to an opening.</summary>
internal static class DoorFrame
{
    private const float Width = 0.9f;
    private const float Height = 2.1f;
    private const float Depth = 0.12f;
    private const float Bar = 0.04f;

    public static SceneObject Build()
    {
        var paint = new Material { Name = "Door paint", Color = Color.Hex("#F4F1EA") };
        var (root, clearWidth, clearHeight) = (new SceneObject(FP_DoorPrefab.Single), Width - 2 * Bar, Height - Bar);
        var border = AddBoard("Border", new(Width, Bar, Depth), new(0, Height - Bar / 2, 0));
        AddBoard("Left jamb", new(Bar, clearHeight, Depth), new((Bar - Width) / 2, clearHeight / 2, 0));
        AddBoard("Right jamb", new(Bar, clearHeight, Depth), new((Width - Bar) / 2, clearHeight / 2, 0));
        var leaf = AddBoard("Leaf", new(clearWidth, clearHeight, Bar), new(clearWidth / 2, clearHeight / 2, 0));
        // The leaf's mesh starts at its own origin and the object moves back by half the clear
        // width, 0.41 m, so the leaf turns about its left edge.
        leaf.Transform.LocalPosition = new Vector3(-clearWidth / 2, 0, 0);
        return root.Add(new FP_DoorPrefab { mBorder = border, mDoor = leaf }).SceneObject;

        SceneObject AddBoard(string name, Vector3 size, Vector3 centre) =>
            root.AddChild(new SceneObject(name))
                .Add(new MeshRenderer { Mesh = Mesh.Box(size, centre), SharedMaterial = paint })
                .SceneObject;
    }
}
