namespace Halvora.Rendering.Gpu;

/// <summary>Uploads meshes and pictures when they are first drawn, and frees them when they are done with.</summary>
internal sealed class GpuAssets
{
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> pictures;
    private readonly GpuCache<Texture, GpuTexture> lightMaps;

    public GpuAssets(GL gl)
    {
        var filtering = gl.IsSoftware() ? Filtering.NearestMipmap : Filtering.Anisotropic;
        meshes = new(mesh =>
        {
            Uploads++;
            return new GpuMesh(gl, mesh);
        });
        pictures = new(_ =>
        {
            Uploads++;
            return new GpuTexture(gl, filtering);
        });
        // A light map's islands would bleed into each other in smaller copies.
        lightMaps = new(_ => new GpuTexture(gl, Filtering.NoMipmaps));
    }

    public int Count => meshes.Count + pictures.Count + lightMaps.Count;

    /// <summary>How many meshes and pictures have gone onto the device so far.</summary>
    public int Uploads { get; private set; }

    public bool Holds(Mesh mesh) => meshes.Holds(mesh);

    public GpuMesh Get(Mesh mesh) => meshes.Get(mesh);

    public void BindPicture(int unit, Texture picture) => pictures.Get(picture).Bind(unit, picture);

    public void BindLightMap(int unit, Texture lightMap) => lightMaps.Get(lightMap).Bind(unit, lightMap);

    /// <summary>Meant to be called about once a second. What is on stage stays, even when it is behind the viewer.</summary>
    public void Sweep(Stage stage)
    {
        pictures.Keep(Sky.Material.MainTexture);
        foreach (var renderer in stage.Renderers)
        {
            meshes.Keep(renderer.Mesh);
            lightMaps.Keep(renderer.LightMap);
            foreach (var material in renderer.SharedMaterials)
            {
                pictures.Keep(material?.MainTexture);
                pictures.Keep(material?.NormalMap);
                pictures.Keep(material?.OcclusionMap);
                pictures.Keep(material?.MetallicRoughnessMap);
            }
        }
        meshes.Sweep();
        pictures.Sweep();
        lightMaps.Sweep();
    }
}
