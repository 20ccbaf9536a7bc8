using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Fittings;

/// <summary>A place in a home where the user chooses a curtain or a cabinet.</summary>
/// <param name="Name">That of its object among the model's parts.</param>
/// <param name="Options">A curtain slot has one, whose cloth takes the chosen material.</param>
public sealed record FittingSlot(string Name, Spot At, float FloorHeight, float Width, FittingOption[] Options)
{
    /// <summary>The children of a slot's object: the options' parent, the marker's anchor and the preview camera's pose.</summary>
    public const string OptionsName = "Options",
        ButtonName = "Button",
        CameraName = "Camera";

    private const float EyeHeight = 1.35f;

    public bool IsCurtain { get; init; }

    /// <summary>Whether the first option, which comes with the home, stands there to begin with.</summary>
    public bool StartsFilled { get; init; }

    /// <summary>The name of the slot that a bulky option here leaves no room for, and the other way round.</summary>
    public string? Neighbour { get; init; }

    /// <summary>How far the preview camera can stand back.</summary>
    public float Clearance { get; init; }

    public string Id => SampleIds.Base64(Name);

    public static IEnumerable<FittingSlot> AllOf(Home home) =>
        home.Storeys.SelectMany((storey, index) => On(new StoreyPlan(storey), index));

    internal SceneObject Build(Parts parts)
    {
        var slot = new SceneObject(Name);
        slot.Transform.LocalPosition = new Vector3(At.X, FloorHeight, At.Z);
        slot.Transform.LocalRotation = Quaternion.Euler(0, At.Heading, 0);
        var options = slot.AddChild(new SceneObject(OptionsName));
        foreach (var option in Options)
            options.AddChild(option.Build(parts)).SetActive(StartsFilled && option == Options[0]);
        slot.AddChild(new SceneObject(ButtonName)).Transform.LocalPosition = IsCurtain
            ? new(0.2f - Width / 2, 1.5f, -0.3f)
            : new(0, 1.2f, -0.7f);
        slot.AddChild(new SceneObject(CameraName)).Transform.LocalPosition = new(0, EyeHeight, -Clearance);
        return slot;
    }

    private static IEnumerable<FittingSlot> On(StoreyPlan plan, int storey)
    {
        var floorHeight = Home.FloorHeightOf(storey);
        foreach (
            var room in plan
                .Storey.Openings.Where(window => window.HasCurtains)
                .GroupBy(window => plan.RoomBefore(window.At))
        )
        foreach (var (index, window) in room.Index())
        {
            var width = window.Width + 2 * Curtains.Overhang;
            yield return new(
                NameOf(window.At, $"curtain.{index + 1}"),
                window.At,
                floorHeight,
                width,
                [Curtains.Pair(width)]
            )
            {
                IsCurtain = true,
                StartsFilled = true,
                Clearance = ClearanceBefore(plan, window.At),
            };
        }
        foreach (var cabinet in plan.Storey.Cabinets)
            yield return new(
                NameOf(cabinet.At, cabinet.Name),
                cabinet.At,
                floorHeight,
                cabinet.Width,
                Cabinets.Options(cabinet.Kind, cabinet.Width)
            )
            {
                StartsFilled = cabinet.StartsFilled,
                Neighbour = cabinet.Neighbour is { } other ? NameOf(cabinet.At, other) : null,
                Clearance = ClearanceBefore(plan, cabinet.At),
            };

        string NameOf(Spot at, string what) => $"fitting_{Home.TokenOf(storey)}_{plan.RoomBefore(at).Name}_{what}";
    }

    private static float ClearanceBefore(StoreyPlan plan, Spot at)
    {
        var distance = 1f;
        while (distance < 3.4f && !plan.IsWall(at.ToPlan(0, -distance - 0.35f)))
            distance += 0.1f;
        return distance;
    }
}
