/*
 * Sorts saved modules by product code: one with the fitting prefix is restored in the slot of its
 * id, and any other needs a wall surface of its id. Those without a match go to VR_FilePref's
 * UnshownModules.
 */
namespace Halvora.Module.Designs.Opening;

/// <summary>Stands a saved design's fitting choices again, and keeps what the room has no surface or slot for.</summary>
internal static class ModuleRestore
{
    public static void Restore(List<FloorplanModule> modules)
    {
        var surfaces = FloorPlan_Manager.instance?.allWallInforCollection;
        // Hidden slots count too. Of slots sharing an id the first found wins, as ToDictionary
        // would throw on a duplicate.
        var slots = SceneManager
            .FindComponents<Fitting_Infor>(includeInactive: true)
            .Where(slot => slot.id != "")
            .DistinctBy(slot => slot.id)
            .ToDictionary(slot => slot.id);
        var kept = VR_FilePref.instance?.UnshownModules;
        // Emptied first, so that a repeated restore does not list modules twice.
        kept?.Clear();
        foreach (var module in modules)
        {
            if (string.IsNullOrWhiteSpace(module.prod_code))
                continue;
            if (!module.prod_code.Contains(Fitting_Infor.Prefix))
            {
                if (module.id is null || surfaces?.ContainsKey(module.id) != true)
                    kept?.Add(module);
            }
            else if (module.id is not null && slots.TryGetValue(module.id, out var slot))
                slot.Restore(module.prod_code, module.uid);
            else
                kept?.Add(module);
        }
    }
}
