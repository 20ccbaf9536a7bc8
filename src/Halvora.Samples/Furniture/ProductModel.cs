using Halvora.Module.Core.Records;
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Pictures;
using Halvora.Samples.Pipeline;
using static Halvora.Module.Furniture.Model.FurnitureAuthoring;
using static Halvora.Module.Furniture.Model.FurnitureM_Main;

namespace Halvora.Samples.Furniture;

/// <summary>Makes one product's template, bundles and pictures.</summary>
public sealed class ProductModel
{
    private const int JpegQuality = 88;

    // Bodies are a little smaller than what is drawn, so that things can stand side by side and against a wall.
    private const float Slack = 0.005f;

    // High enough to stay in touch with what the carpet has lifted.
    private const float CarpetBodyHeight = 0.07f;

    private readonly Article article;
    private readonly BakeCache bakes;
    private readonly Mesh mesh;
    private readonly Look[] slots;
    private readonly Lazy<TracedMesh> traced;

    public ProductModel(Article article, BakeCache bakes)
    {
        (this.article, this.bakes, Piece) = (article, bakes, article.Form());
        (mesh, slots) = (Piece.Parts.ToMesh(article.Key), Piece.Parts.Slots);
        traced = new(() => new TracedMesh(mesh, MaterialsIn(article.Colours[0])));
    }

    public Piece Piece { get; }

    /// <summary>What it is made of in its first colour, trimmings aside.</summary>
    public IEnumerable<string> Stuffs =>
        slots.Select(slot => Resolve(slot, article.Colours[0]).Stuff).Where(stuff => stuff != "").Distinct();

    /// <summary>The normal of what it stands or hangs on; zero when it hangs from the ceiling.</summary>
    private Vector3 Support =>
        Piece.Mounting switch
        {
            Mounting.Wall => Vector3.Forward,
            Mounting.Ceiling => Vector3.Zero,
            _ => Vector3.Up,
        };

    public byte[] MainBundle()
    {
        // A new item arrives turned as its template is, and most homes are entered facing north.
        var model = Template(article.Colours[0]);
        if (Piece.Mounting == Mounting.Floor)
            model.Transform.LocalEulerAngles = new(0, 180, 0);
        return new BundleContent { Templates = [model.SceneObject] }.Write();
    }

    /// <summary>
    /// The piece as a modelling tool exports it: one node with its mesh and materials, in metres, upright and facing
    /// +z, and nothing else.
    /// </summary>
    public byte[] PlainBundle()
    {
        var node = new SceneObject(article.Title);
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [.. MaterialsIn(article.Colours[0])] });
        return new BundleContent { Templates = [node] }.WritePlain();
    }

    public byte[] OptionBundle(Look colour)
    {
        var (material, holder) = (colour.ToMaterial(), new SceneObject(article.Key + "_variant"));
        var change = new FurnitureVariant_MaterialData
        {
            materialName = material.Name,
            materialIndex = Array.IndexOf(slots, Look.Chosen),
        };
        holder.Add(new FurnitureM_VariantRecord { variantUID = article.OptionId(colour), theMaterialInfo = [change] });
        return new BundleContent { Templates = [holder], Materials = [material] }.Write();
    }

    /// <summary>A detached model, ready to be stored or photographed.</summary>
    public FurnitureM_Main Template(Look colour)
    {
        RegisterBundleTypes();
        var root = new SceneObject(article.Key + mainKeyWord);
        var model = root.Add(
            new FurnitureM_Main
            {
                isCarpet = Piece.Mounting == Mounting.Carpet,
                surfaceList = [SurfaceOf(Piece.Mounting)],
            }
        );
        var pivot = root.AddChild(new SceneObject(rotKeyWord));
        var drawn = AddUpright(pivot, meshKeyWord);
        drawn.Add(new MeshRenderer { Mesh = Occluded(), SharedMaterials = [.. MaterialsIn(colour)] });
        var bodies = Piece.Bodies.Select(body => AddBody(pivot, body)).ToList();
        bodies[0].Add(new Outline { Subject = drawn.Transform });
        if (model.isCarpet)
            model.m_Carpet = bodies[0].Add(new FurnitureM_Carpet { m_Main = model });
        model.noShadow = Piece.Mounting is Mounting.Ceiling or Mounting.Carpet;
        model.refreshPrefab();
        if (model.mShadow is { } shadow)
            Fit(shadow);
        model.onoffInvalidBox();
        model.onOffInvalidBox(false);
        return model;
    }

    /// <summary>JPEGs from one of the product's three angles, one for each colour.</summary>
    public byte[][] Pictures(int angle, IEnumerable<Look> colours)
    {
        var view = ViewFrom(angle);
        var shot = new Lazy<StudioShot>(() => new StudioShot(traced.Value, view));
        return
        [
            .. colours
                .Select(MaterialsIn)
                .Select(materials =>
                    bakes.Get(
                        materials.Aggregate(KeyFor("picture").Add(view), Including),
                        () => shot.Value.Develop(materials).EncodeJpeg(JpegQuality)
                    )
                ),
        ];

        static BakeKey Including(BakeKey key, Material material) =>
            key.Add((material.Color, material.Emission, material.TextureScale, material.Roughness, material.Metallic))
                .Add(material.MainTexture?.Encoded);
    }

    private static Look Resolve(Look slot, Look colour) => slot == Look.Chosen ? colour : slot;

    private static Surface SurfaceOf(Mounting mounting) =>
        mounting switch
        {
            Mounting.Wall => Surface.WALL,
            Mounting.Ceiling => Surface.CEILING,
            _ => Surface.FLOOR,
        };

    private Material[] MaterialsIn(Look colour) => [.. slots.Select(slot => Resolve(slot, colour).ToMaterial())];

    private BakeKey KeyFor(string result) => new BakeKey(result).Add(mesh).Code("Pictures/", "Furniture/BakedShade.cs");

    private StudioView ViewFrom(int angle)
    {
        var size = mesh.Bounds.Size;
        var (round, above) = Piece.Mounting switch
        {
            Mounting.Wall => (size.Z > 0.1f ? 28 : 14, 6),
            Mounting.Ceiling => (24, size.X > 2 * size.Y ? -32 : -12),
            Mounting.Carpet => (18, 52),
            _ => (
                30,
                size.Y > 1.3f ? 9
                : size.Z > 1.2f * size.Y ? 21
                : 15
            ),
        };
        return angle switch
        {
            0 => new(round, above, Support),
            1 => new(0, 8, Support),
            _ => new(-68, above + 4, Support),
        };
    }

    /// <summary>A wall item's up is the wall's normal, so its parts lie on their backs in the template.</summary>
    private SceneObject AddUpright(SceneObject pivot, string name) => Upright(pivot.AddChild(new SceneObject(name)));

    private SceneObject Upright(SceneObject part)
    {
        part.Transform.LocalEulerAngles = new(Piece.Mounting == Mounting.Wall ? -90 : 0, 0, 0);
        return part;
    }

    private SceneObject AddBody(SceneObject pivot, Body body)
    {
        var part = AddUpright(
            pivot,
            colKeyWord + (body.BearsOnTop ? upKeyWord : "") + (body.BearsOnSides ? sideKeyWord : "")
        );
        var top = body.Box.Max - new Vector3(Slack, body.BearsOnTop ? 0 : Slack, Slack);
        var box = Bounds.FromMinMax(
            body.Box.Min + new Vector3(Slack),
            Piece.Mounting == Mounting.Carpet ? top with { Y = CarpetBodyHeight } : top
        );
        part.Layer = Layers.Furniture;
        part.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        part.Add<RigidBody>();
        return part;
    }

    private Mesh Occluded() =>
        new()
        {
            Name = mesh.Name,
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            SubMeshes = mesh.SubMeshes,
            Colors =
            [
                .. bakes
                    .Get(KeyFor("occlusion"), () => BakedShade.Occlusion(traced.Value))
                    .Select(level => new Vector4(new Vector3(level / 255f), 1)),
            ],
        };

    /// <summary>Gives the stock shadow the piece's own outline.</summary>
    private void Fit(SceneObject shadow)
    {
        // Neighbours' shadows overlap, and would fight if they lay in one plane.
        var lift = 0.001f + SampleIds.Seed(article.Key) % 16 * 0.0002f;
        var patch = FurnitureShadow.Fit(Upright(shadow), mesh.Bounds, Support, lift);
        var renderer = shadow.Require<MeshRenderer>();
        renderer.SharedMaterial!.MainTexture = bakes.GetTexture(
            KeyFor("shadow").Add(patch),
            () => BakedShade.Shadow(traced.Value, patch)
        );
        renderer.SharedMaterial.MainTexture.Repeats = false;
    }
}
