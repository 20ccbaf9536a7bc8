/*
 * Keeps a part's roles as keywords in its object's name. Adding a role appends its keyword and
 * runs SetUpPart on the part under its model's root; removing one cuts keywords from the name and
 * destroys the components concerned. meshSwitch alone leaves the name as it is.
 */
using static Halvora.Module.Furniture.Model.FurnitureAuthoring;

namespace Halvora.Module.Furniture.Model;

/// <summary>Changes the roles of one part of a model. Run <c>refreshPrefab</c> afterwards, to list the parts anew.</summary>
public static class PartAuthoring
{
    extension(FurnitureM_Collider part)
    {
        public void addUP() => Add(part, upKeyWord);

        public void addDOWN() => Add(part, dwnKeyWord);

        public void addSIDE() => Add(part, sideKeyWord);

        public void addMESH() => Add(part, meshKeyWord);

        public void meshSwitch()
        {
            if (part.Get<MeshRenderer>() is { } renderer)
                renderer.Enabled = !renderer.Enabled;
        }

        public void deleteCOLLIDER() => RemoveCollider(part.SceneObject);
    }

    extension(FurnitureM_Mesh part)
    {
        public void addCollider() => Add(part, colKeyWord);

        public void notMesh()
        {
            Unname(part.SceneObject, meshKeyWord);
            part.DestroyComponentImmediate();
        }

        public void deleteCollider() => RemoveCollider(part.SceneObject);
    }

    private static void Add(FurniturePart part, string keyword)
    {
        // The keyword goes in first, so that SetUpPart meets the part under its new name.
        part.SceneObject.Name += keyword;
        SetUpPart(part.m_Main, part.Transform);
    }

    private static void RemoveCollider(SceneObject part)
    {
        // The mesh keyword is not among these, so a drawn part keeps that role.
        Unname(part, colKeyWord, upKeyWord, dwnKeyWord, sideKeyWord);
        foreach (
            var component in part
                .Components.Where(own => own is FurnitureM_Collider or MeshCollider or RigidBody)
                .ToList()
        )
            component.DestroyComponentImmediate();
    }

    /// <summary>
    /// The search runs on the lower-cased name, so the whole name ends up in lower case even when
    /// no keyword is found.
    /// </summary>
    private static void Unname(SceneObject part, params string[] keywords) =>
        part.Name = keywords.Aggregate(part.Name.ToLowerInvariant(), (name, keyword) => name.Replace(keyword, ""));
}
