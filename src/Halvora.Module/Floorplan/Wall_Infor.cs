namespace Halvora.Module.Floorplan;

/// <summary>One paintable surface of the floor-plan model.</summary>
public sealed class Wall_Infor : Component
{
    /// <summary>The tintable wall material among the resources. Walls start on a material of this name.</summary>
    public const string wallMatName = "Lit_Wall";

    /// <summary>Unique within the floor plan; designs store finishes under it.</summary>
    public string id = "";

    /// <summary>The name of its <see cref="ModuleKind"/>.</summary>
    public string type = "";

    public MeshRenderer? mMesh;

    /// <summary>The surface that this one follows, as a skirting follows its floor.</summary>
    public Wall_Infor? linkedParent;

    public List<Wall_Infor?> linkedChild = [];

    public void initial(string inputType)
    {
        type = inputType;
        mMesh = Get<MeshRenderer>();
        if (string.IsNullOrEmpty(id))
            id = Convert.ToBase64String(Guid.NewGuid().ToByteArray());
    }

    public void refreshLinkingChild()
    {
        foreach (var child in linkedChild)
            child.OrNone()?.linkedParent = this;
    }

    /// <summary>Changes the shared material, and so every surface that is drawn with it.</summary>
    public void shaderTransparence(bool isTrue)
    {
        if (mMesh == null)
            Log.Debug($"{SceneObject.Name} Not Found");
        else
            StandardShaderUtils.SetSeeThrough(mMesh.SharedMaterial, isTrue);
    }

    protected override void Start() => refreshLinkingChild();

    public ColorData mColorData { get; private set; } = new();
}
