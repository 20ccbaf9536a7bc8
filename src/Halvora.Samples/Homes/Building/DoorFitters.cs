using Halvora.Module.Floorplan.Doors;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Building;

/// <summary>A fitter in the middle of every hinged door's opening. A room hides them; the doors that show are baked.</summary>
internal static class DoorFitters
{
    /// <summary>Its name carries no floor, so the top view never shows the fitters again.</summary>
    public static SceneObject Build(Home home)
    {
        var fitters = new SceneObject("door_fitters");
        foreach (var (index, storey) in home.Storeys.Index())
        foreach (var (number, opening) in storey.Openings.Where(opening => !opening.IsGlazed).Index())
        {
            var door = fitters.AddChild(Fitter($"door_{Home.TokenOf(index)}.{number + 1}", opening));
            var middle = new Vector3(0, opening.Head / 2, new StoreyPlan(storey).DepthAt(opening.At) / 2);
            door.Transform.LocalPosition = opening.At.ToWorld(middle) + Vector3.Up * Home.FloorHeightOf(index);
            door.Transform.LocalRotation = Quaternion.Euler(0, opening.At.Heading, 0);
        }
        return fitters;
    }

    private static SceneObject Fitter(string name, Opening opening)
    {
        var door = new SceneObject(name);
        FP_DoorInfor.AddTo(door, new Vector2(opening.Width, opening.Head), leftrightFlip: opening.Hinge > 0);
        return door;
    }
}
