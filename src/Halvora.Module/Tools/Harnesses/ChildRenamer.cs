/*
 * Gives an object and all its descendants the same suffix. renameChild settles the suffix, from
 * postFix or from the object's own name, and renameTransformRecur then walks the hierarchy and
 * writes the names. A suffix found in the name is stored in postFix, so later runs reuse it.
 */
namespace Halvora.Module.Tools.Harnesses;

/// <summary>Renames a model's whole hierarchy with one suffix after "_CR_", taken from the model's own name when unset.</summary>
public sealed class ChildRenamer : Component
{
    private const string Separator = "_CR_";

    public string postFix = "";
    public string seperator = Separator;

    public void renameChild()
    {
        if (postFix == "")
        {
            if (!SceneObject.Name.Contains(Separator))
            {
                Log.Error("No Post Fix");
                return;
            }
            // "Chair_CR_A" splits into "Chair" and "A", and "A" becomes the suffix. "_CR_A" leaves
            // a single piece, because empty ones are dropped, and nothing is renamed.
            var pieces = SceneObject.Name.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
            if (pieces.Length < 2)
                return;
            postFix = pieces[1];
        }
        renameTransformRecur(Transform);
    }

    public void renameTransformRecur(Transform transform)
    {
        var name = transform.Name;
        // An old suffix is replaced, not added to: with suffix "A", "Seat_CR_B" becomes
        // "Seat_CR_A" and "Leg" becomes "Leg_CR_A".
        var stem = name.Contains(Separator)
            ? name.Split(Separator, StringSplitOptions.RemoveEmptyEntries).FirstOrDefault("")
            : name;
        transform.SceneObject.Name = stem + Separator + postFix;
        foreach (var child in transform.Children.ToList())
            renameTransformRecur(child);
    }
}
