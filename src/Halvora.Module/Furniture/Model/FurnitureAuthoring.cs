/*
 * Builds a furniture model from keywords in object names, which match in any case. refreshPrefab
 * names the root, makes sure that its first child is the rotation pivot, and lists the objects
 * below. It then sets up compound bases, whose children become models of their own through the
 * same method, and after them the single parts. The shadow and the model's own part lists come
 * last. onoffInvalidBox is a separate step that needs the pivot from an earlier refreshPrefab.
 */
namespace Halvora.Module.Furniture.Model;

/// <summary>Turns a tree of objects that are named by keyword into a furniture model. Needs no world.</summary>
public static class FurnitureAuthoring
{
    public const string mainKeyWord = "_main";
    public const string upKeyWord = "_s_up";
    public const string dwnKeyWord = "_s_down";
    public const string sideKeyWord = "_s_side";
    public const string meshKeyWord = "_mesh";
    public const string compbaseKeyWord = "_compbase";
    public const string colKeyWord = "_collider";
    public const string rotKeyWord = "_rot_trans";

    private const string InvalidBoxName = "InvalidCollisionBox";
    private const float InvalidBoxMargin = 1.1f;

    /// <summary>
    /// The order here is the order in a collider's new name: "Seat_S_Up_Collider" in model "chair"
    /// becomes "chair_collider_s_up". The keywords survive, so another pass recognises the part
    /// again.
    /// </summary>
    private static readonly string[] PartKeywords = [colKeyWord, upKeyWord, dwnKeyWord, sideKeyWord, meshKeyWord];

    /// <summary>Names the parts, gives them their components and the model its shadow, and lists them.</summary>
    public static void refreshPrefab(this FurnitureM_Main model)
    {
        NameRoot(model);
        if (model.Transform.ChildCount == 0)
        {
            Log.Error("You have Nothing After Main");
            return;
        }
        if (!Holds(model.Transform.GetChild(0), rotKeyWord))
        {
            noRotTransform(model.Transform);
            // The root's name holds the main keyword by now, so this call lower-cases
            // furnitureName: "Chair" became "Chair" at first and becomes "chair" here.
            NameRoot(model);
        }
        model.myRotTransform = model.Transform.GetChild(0);
        model.myRotTransform.Name = model.furnitureName + rotKeyWord + "_y";

        var parts = Below(model.Transform).ToList();
        // Goes before the part pass because the new name drops other keywords:
        // "Legs_compbase_mesh" becomes "chair_compbase001" and is then not taken for a mesh part.
        foreach (var (index, compound) in parts.Where(part => Holds(part, compbaseKeyWord)).ToList().Index())
            SetUpCompoundBase(compound, $"{model.furnitureName}{compbaseKeyWord}{index + 1:000}");
        foreach (var part in parts)
            SetUpPart(model, part);
        model.fullList_Trans = [.. parts];
        readyShadow(model);
        // Reads fullList_Trans, so the list must be filled first.
        model.readyMeshAndCollider();
    }

    /// <summary>Fits the invalid-collision box round the meshes. A new box is shown; one that exists is toggled.</summary>
    public static void onoffInvalidBox(this FurnitureM_Main model)
    {
        if (model.myRotTransform == null)
        {
            Log.Error("My Rot Transform is not there");
            return;
        }
        // Only parts with a FurnitureM_Mesh are measured. NewInvalidBox adds none, so the box does
        // not grow from its own size on a later call.
        var bounds = model.getCurrentBounds();
        model.InvalidCollisionBox?.SetActive(!model.InvalidCollisionBox.ActiveSelf);
        var box = model.InvalidCollisionBox ??= NewInvalidBox();
        box.Name = InvalidBoxName;
        box.Transform.SetParent(model.myRotTransform, keepWorldPose: false);
        // Scaling the offset as well keeps the base in place: with an unturned, unscaled pivot at
        // the root, a model 1 high with its centre at 0.5 gets a box 1.1 high centred at 0.55,
        // from 0 to 1.1.
        box.Transform.LocalPosition = (bounds.Center - model.Transform.Position) * InvalidBoxMargin;
        box.Transform.LocalScale = bounds.Size * InvalidBoxMargin;
    }

    private static bool Holds(Transform part, string keyword) =>
        part.Name.Contains(keyword, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Lower-cases before removing the keyword, since Replace minds case: "Oak_Main" gives "oak".
    /// </summary>
    private static void NameRoot(FurnitureM_Main model)
    {
        var root = model.Transform;
        if (Holds(root, mainKeyWord))
            model.furnitureName = root.Name.ToLowerInvariant().Replace(mainKeyWord, "");
        else
            (model.furnitureName, root.Name) = (root.Name, root.Name + mainKeyWord);
    }

    private static void noRotTransform(Transform root)
    {
        // Copied before the pivot is added, so the pivot is not moved into itself and the moves do
        // not disturb the loop.
        var children = root.Children.ToList();
        var pivot = root.SceneObject.AddChild(new SceneObject(rotKeyWord)).Transform;
        children.ForEach(child => child.SetParent(pivot));
    }

    /// <summary>
    /// Puts each parent before its children and stops at a compound base. This order carries over
    /// to fullList_Mesh, where colour options address parts by place, so changing it would recolour
    /// the wrong parts.
    /// </summary>
    private static IEnumerable<Transform> Below(Transform parent) =>
        parent.Children.SelectMany(child => Holds(child, compbaseKeyWord) ? [child] : Below(child).Prepend(child));

    private static void SetUpCompoundBase(Transform compound, string name)
    {
        compound.Name = name;
        compound.SceneObject.GetOrAdd<FurnitureM_CompBase>();
        foreach (var child in compound.Children)
            child.SceneObject.GetOrAdd<FurnitureM_Main>().refreshPrefab();
    }

    /// <summary>Gives one object the name and the components that its keywords call for.</summary>
    internal static void SetUpPart(FurnitureM_Main model, Transform part)
    {
        var (collides, drawn) = (Holds(part, colKeyWord), Holds(part, meshKeyWord));
        if (!collides && !drawn)
            return;
        part.Name =
            model.furnitureName
            + (collides ? string.Concat(PartKeywords.Where(keyword => Holds(part, keyword))) : meshKeyWord);
        // Must precede SetUpCollider, which hides the renderer of a part that has no
        // FurnitureM_Mesh.
        if (drawn)
        {
            var mesh = part.SceneObject.GetOrAdd<FurnitureM_Mesh>();
            (mesh.m_Main, mesh.mMesh) = (model, part.Get<MeshRenderer>());
        }
        if (collides)
            SetUpCollider(model, part.SceneObject);
    }

    private static void SetUpCollider(FurnitureM_Main model, SceneObject part)
    {
        var trigger = part.GetOrAdd<FurnitureM_Collider>();
        trigger.m_Main = model;
        if (part.Get<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = part.Get<FurnitureM_Mesh>() != null;
            if (part.Get<Collider>() == null)
                part.Add(new MeshCollider { Convex = true });
            part.GetOrAdd<RigidBody>();
        }
        // Comes last so that a mesh collider added above becomes a trigger too.
        trigger.refreshMyCollider();
    }

    private static void readyShadow(FurnitureM_Main model)
    {
        if (model.noShadow)
            Log.Error("confirm no shadow?");
        else if (model.mShadow != null)
            Log.Debug("Your MyRotTransform is " + model.myRotTransform);
        else
        {
            Log.Debug("Shadow should be always 0.001f");
            model.mShadow = model.myRotTransform.SceneObject.AddChild(
                FurnitureShadow.Build(model.furnitureName + "_Shadow")
            );
            if (!model.surfaceList.Contains(FurnitureM_Main.Surface.CEILING))
                model.mShadow.Transform.LocalPosition = new(0, 0.001f, 0);
        }
    }

    /// <summary>
    /// The cube measures one unit, so onoffInvalidBox can write the wanted size straight into
    /// LocalScale.
    /// </summary>
    private static SceneObject NewInvalidBox()
    {
        var box = new SceneObject(InvalidBoxName);
        box.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Box(Vector3.One),
                SharedMaterial = new AssetBundle_ShaderManager().invalidBoxMat,
            }
        );
        return box;
    }
}
