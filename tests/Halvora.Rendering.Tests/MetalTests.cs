namespace Halvora.Rendering.Tests;

/// <summary>Metal mirrors the baked room about it; what is rough and not metal keeps its own colour.</summary>
public class MetalTests : RenderingTest
{
    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f);

    [Theory]
    [InlineData(1f, 0.1f, true)]
    [InlineData(1f, 0.5f, true)]
    [InlineData(0f, 0.95f, false)]
    public void Metal_reflects_the_baked_room_and_rough_stuff_stays_matt(float metallic, float roughness, bool mirrors)
    {
        BakedWallBehindTheCamera(Red);
        Show(
            new Material
            {
                Color = Grey,
                Metallic = metallic,
                Roughness = roughness,
            }
        );

        var seen = Seen();
        if (mirrors)
            Assert.True(seen.R > seen.G + 0.25f, $"Saw {seen}, with no red wall in it.");
        else
            Assert.True(MathF.Abs(seen.R - seen.G) < 0.05f, $"Saw {seen}, which is not grey.");
    }

    [Fact]
    public void A_finish_map_makes_metal_where_its_blue_says_so()
    {
        BakedWallBehindTheCamera(Red);
        // Green is roughness and blue metalness: polished metal on the left, matt paint on the right.
        var finish = Picture(2, new Color(0, 0.1f, 1), new Color(0, 1, 0));
        Show(
            new Material
            {
                Color = Grey,
                Metallic = 1,
                Roughness = 1,
                MetallicRoughnessMap = finish,
            }
        );

        var (metal, matt) = (Seen(-0.3f), Seen(0.3f));
        Assert.True(metal.R > metal.G + 0.25f, $"The metal half shows {metal}.");
        Assert.True(MathF.Abs(matt.R - matt.G) < 0.05f, $"The matt half shows {matt}.");
    }

    [Fact]
    public void Metal_shows_the_room_from_where_the_viewer_has_moved_to_within_a_few_frames()
    {
        var wall = BakedWallBehindTheCamera(Red);
        Show(
            new Material
            {
                Color = Grey,
                Metallic = 1,
                Roughness = 0.1f,
            }
        );
        Assert.True(Seen() is var before && before.R > before.G + 0.25f, "The wall is not reflected to begin with.");

        // Moving a baked wall alone does not make the probe again; the viewer's walking on does.
        wall.Transform.Position = new Vector3(0, 0, 40);
        Camera.Transform.Position = new Vector3(0, 0, -8);
        var frames = 0;
        while (Seen() is var seen && seen.R > seen.G + 0.25f)
            Assert.True(++frames < 8, $"After {frames} frames metal still shows the wall it left behind: {seen}.");
    }

    /// <summary>A light-mapped wall at z = -6, facing the object at z = 0 past the camera at z = -4.</summary>
    private static MeshRenderer BakedWallBehindTheCamera(Color colour)
    {
        var quad = Mesh.Quad(new Vector2(40, 40), Vector3.Forward);
        var wall = Show(
            new Material { Color = colour },
            z: -6,
            mesh: new Mesh
            {
                Positions = quad.Positions,
                SubMeshes = quad.SubMeshes,
                Uvs = quad.Uvs,
                LightMapUvs = quad.Uvs,
            }
        );
        wall.LightMap = Picture(1, Color.FromLinear(new Vector4(1 / MeshRenderer.LightMapRange)));
        return wall;
    }
}
