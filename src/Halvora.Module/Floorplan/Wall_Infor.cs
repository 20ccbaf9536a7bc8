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

    private Material? oriMat;

    /// <summary>The present finish; without a product code, it is the one that the surface started with.</summary>
    [field: Transient]
    public ColorData mColorData { get; private set; } = new();

    public void initial(string inputType)
    {
        type = inputType;
        mMesh = Get<MeshRenderer>();
        oriMat ??= mMesh?.SharedMaterial;
        if (string.IsNullOrEmpty(id))
            id = Convert.ToBase64String(Guid.NewGuid().ToByteArray());
    }

    public void refreshLinkingChild()
    {
        foreach (var child in linkedChild)
            child.OrNone()?.linkedParent = this;
    }

    /// <summary>The user's paint: says what was done, and writes the temporary save.</summary>
    public void paintAction(ColorData colorInput)
    {
        var target = linkedParent.OrNone() ?? this;
        ToastCanvas.Notice($"{colorInput.colorName} on {target.Place}");
        target.paintIt(colorInput);
        VR_FilePref.instance?.CreateTempSaveFile();
    }

    /// <summary>What a shopper calls this surface; its object's name is the model's own and means nothing to them.</summary>
    private string Place =>
        type switch
        {
            "Wall" => "the wall",
            "Floor" => "the floor",
            "Ceiling" => "the ceiling",
            "Skirt" => "the skirting",
            "Stair" => "the stairs",
            "Window" => "the window",
            "Glass" => "the glass",
            _ => "the surface",
        };

    /// <summary>A paint that can be undone. A material also reaches the surfaces that follow; a colour does not.</summary>
    public void paintIt(ColorData colorInput)
    {
        var history = PaintManager.instance;
        history?.ForgetHistoryIfAllUndone();
        if (colorInput.productCode == mColorData.productCode)
            return;
        history?.pushNewRecord(id, mColorData.uid, mColorData.productCode);
        Apply(colorInput);
        history?.pushNewRecord(id, mColorData.uid, mColorData.productCode);

        // What an undo left on a follower is covered now, and must not be saved as its finish.
        if (colorInput.IsMaterial())
            foreach (var child in linkedChild)
                child.OrNone()?.mColorData = new ColorData();
    }

    /// <summary>Paints this surface and those that follow it. An empty product code resets them.</summary>
    public void paintIt_notrace(ColorData colorInput)
    {
        if (colorInput.productCode == "")
        {
            resetPaint_noTrace();
            return;
        }
        if (colorInput.productCode == mColorData.productCode)
            return;
        Apply(colorInput);
        foreach (var child in linkedChild)
            child.OrNone()?.paintIt_notrace(colorInput);
    }

    public void paintMaterial(Material? inputMAT)
    {
        if (inputMAT == null)
            return;
        mMesh?.SharedMaterial = inputMAT;
        foreach (var child in linkedChild)
            child.OrNone()?.paintMaterial(inputMAT);
    }

    /// <summary>Back to the starting finish, with the surfaces that follow. It is never recorded.</summary>
    public void resetPaint() => resetPaint_noTrace();

    public void resetPaint_noTrace()
    {
        mMesh?.SharedMaterial = oriMat;
        mColorData.productCode = "";
        foreach (var child in linkedChild)
            child.OrNone()?.resetPaint_noTrace();
    }

    /// <summary>
    /// Takes a saved finish that cannot be shown, as one the catalogue no longer has: the surface keeps its look, and
    /// the design keeps the finish until the user paints the surface again.
    /// </summary>
    public void HoldUnshown(string productCode, string? uid) =>
        mColorData = new ColorData { productCode = productCode, uid = uid };

    public PaintManager.paintRecord getCurrentRecord() => new(id, mColorData.uid, mColorData.productCode);

    /// <summary>Changes the shared material, and so every surface that is drawn with it.</summary>
    public void shaderTransparence(bool isTrue)
    {
        if (mMesh == null)
            Log.Debug($"{SceneObject.Name} Not Found");
        else
            StandardShaderUtils.SetSeeThrough(mMesh.SharedMaterial, isTrue);
    }

    protected override void Start()
    {
        refreshLinkingChild();
        var zonePainting = SceneObject.GetOrAdd<FP_PaintingInfo>();
        (zonePainting.mMesh, zonePainting.mId) = (mMesh, id);
    }

    private void Apply(ColorData finish)
    {
        mColorData = finish.Copy();
        if (finish.IsMaterial())
        {
            RequestMaterial(mColorData);
            return;
        }
        mMesh?.SharedMaterial = oriMat?.Name == wallMatName ? oriMat : Resources.Load<Material>(wallMatName);
        mMesh?.OwnMaterial().Color = finish.color;
    }

    // By the time the material arrives, the surface may have been repainted, reset or destroyed.
    private void RequestMaterial(ColorData finish) =>
        FloorMaterialLoader.instance?.applyMaterial(
            finish,
            material =>
            {
                if (!IsDestroyed && mColorData == finish && finish.productCode != "")
                    paintMaterial(material);
            }
        );
}
