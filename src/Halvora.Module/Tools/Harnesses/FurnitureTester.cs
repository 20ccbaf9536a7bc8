/*
 * Shows a model's list of allowed surfaces and moves a test block to the point under the pointer.
 * Each update rewrites the message, then casts a ray and passes the surface it hit to the block
 * through thatTransform. FurnitureTester_StackingItem reads that field in its own update to decide
 * whether the block is drawn.
 */
namespace Halvora.Module.Tools.Harnesses;

/// <summary>Says on which surfaces a model may stand, and drags a test block over whatever the pointer holds.</summary>
public sealed class FurnitureTester : Component
{
    public FurnitureTester_StackingItem theCube = null!;
    public FurnitureM_Main? theFurMain;
    public Text theMsg = null!;
    public string theDisplaySurfaceList = "";

    public void displaySurface()
    {
        if (theFurMain == null)
        {
            theMsg.Value = "Furniture Not Found : please tell the developer in charge of the furniture tools.";
            return;
        }
        theDisplaySurfaceList = string.Concat(theFurMain.surfaceList.Select(surface => surface + "  "));
        theMsg.Value = "This Furniture can place at : \n" + theDisplaySurfaceList;
    }

    protected override void Update()
    {
        displaySurface();
        if (
            Touches.IsDown
            && !Touches.IsOverInterface
            && Camera.Main is { } camera
            && Cast.Ray(camera.ScreenPointToRay(Touches.Position), out var hit)
            && hit.Transform != theCube.Transform
        )
        {
            var block = theCube.Transform;
            // Turns the block by the smallest rotation that brings its up direction onto the
            // surface's normal, applied on top of its present rotation. The stacking item later
            // judges the surface from that up direction.
            block.Rotation = Quaternion.FromToRotation(block.Up, hit.Normal) * block.Rotation;
            block.Position = hit.Point;
            theCube.thatTransform = hit.Transform;
            return;
        }
        // Reached when nothing is held or hit; a null surface makes the block hide itself.
        theCube.thatTransform = null;
    }
}
