/*
 * Turns the slots of a home into scene objects that carry a Fitting_Infor component with their
 * options, starting choice, button position and preview camera. Build works in two passes: it
 * first builds and authors all slots, then links those that name a neighbour and lists which
 * options may stand side by side. FittingSlot.Build must run before Author, which finds the slot's
 * children by name.
 */
using Halvora.Module.Core.Records;
using Halvora.Module.Floorplan.Fittings;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes.Fittings;

/// <summary>Builds a home's slots with their options, preview cameras and the rules between neighbours.</summary>
internal static class SlotAuthoring
{
    /// <summary>
    /// The preview camera's field of view.
    /// </summary>
    private const float PreviewLens = 72;

    /// <summary>The option cards cover the right of the preview, so its camera looks that way, past the slot.</summary>
    private const float PreviewYaw = 16;

    public static IEnumerable<SceneObject> Build(Home home, Parts parts)
    {
        // All slots are built here, before any linking, because a neighbour may come later in the
        // order. Slot names must be unique, or the dictionary throws.
        var slots = FittingSlot
            .AllOf(home)
            .ToDictionary(slot => slot.Name, slot => (Design: slot, Component: Author(slot, slot.Build(parts))));
        // Rules are written only for the slot that names a neighbour, so a rule that holds both
        // ways needs each slot to name the other.
        foreach (var (design, component) in slots.Values.Where(slot => slot.Design.Neighbour is not null))
        {
            var neighbour = slots[design.Neighbour!];
            component.nearbyInfor = neighbour.Component;
            // With a sideboard slot next door, Oak Wardrobe allows nothing, Oak Drawer Chest or
            // Navy Sideboard, but the bulky Mirrored Sliding Wardrobe allows only nothing.
            component.conflictedDataList = [.. design.Options.Select(option => Rule(option, neighbour.Design))];
        }
        return slots.Values.Select(slot => slot.Component.SceneObject);
    }

    private static Fitting_Infor Author(FittingSlot slot, SceneObject built)
    {
        // A curtain slot's only option is a model whose name is no choice, so the included cloth's
        // name stands in the code instead.
        var starter = slot.IsCurtain ? FittingRange.Included.Name : slot.Options[0].Name;
        var code = slot.StartsFilled ? Fitting_Infor.Prefix + starter : Fitting_Infor.Empty;
        var kind = slot.IsCurtain ? FittingCategories.CURTAIN : FittingCategories.CABINET;
        // Default and current code start out equal. A curtain slot gets an empty list, because its
        // choices are the cloths and not options of its own; a cabinet slot's list starts with the
        // choice of nothing.
        return built.Add(
            new Fitting_Infor
            {
                id = slot.Id,
                iconId = (int)kind,
                fittingCat = kind,
                defaulthProductCode = code,
                currentProductCode = code,
                fittingDataList = slot.IsCurtain ? [] : [Option(FittingData.None, FittingData.None), .. Options(slot)],
                fittingTrans = built.Transform.Find(FittingSlot.OptionsName)!,
                theButtonPos = built.Transform.Find(FittingSlot.ButtonName),
                fittingCam = PreviewCamera(built.Transform.Find(FittingSlot.CameraName)!.SceneObject),
            }
        );
    }

    // What comes with the home is no product.
    private static IEnumerable<FittingData> Options(FittingSlot slot) =>
        slot.Options.Select(
            (option, index) =>
                Option(option.Name, slot.StartsFilled && index == 0 ? null : FittingRange.UidOf(option.Name))
        );

    /// <summary>
    /// A null uid marks a choice that is not a product.
    /// </summary>
    private static FittingData Option(string name, string? uid) =>
        new()
        {
            uid = uid,
            productTitle = name,
            resourcesName = name,
        };

    /// <summary>Lists what may stand beside the option: for a bulky one nothing, else all that is not bulky.</summary>
    private static FittingData_Conflict Rule(FittingOption option, FittingSlot neighbour) =>
        new()
        {
            resourcesName = option.Name,
            mList =
            [
                FittingData.None,
                .. neighbour.Options.Where(other => !option.IsBulky && !other.IsBulky).Select(other => other.Name),
            ],
        };

    /// <summary>
    /// Tilts and turns the pose that the slot has already placed, and leaves its object inactive.
    /// The camera sees every layer but the minimap's.
    /// </summary>
    private static SceneObject PreviewCamera(SceneObject pose)
    {
        pose.Transform.LocalEulerAngles = new Vector3(3, PreviewYaw, 0);
        pose.SetActive(false);
        return pose.Add(
            new Camera { FieldOfView = PreviewLens, CullingMask = ~Layers.Mask(Layers.Minimap) }
        ).SceneObject;
    }
}
