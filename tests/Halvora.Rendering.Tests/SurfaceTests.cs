/*
 * Draws cards with various materials and compares the pixels with colours worked out by hand, from
 * light maps and blending to culling, lamps and smoothed edges. Seen reads the screen as it is at
 * that moment, so a change between two looks also checks that the renderer notices it. Where
 * lighting is not the subject the materials are unlit, which lets a colour be compared almost
 * exactly. The last test counts uploaded assets instead of only looking at pixels.
 */
using System.Runtime.CompilerServices;

namespace Halvora.Rendering.Tests;

public class SurfaceTests : RenderingTest
{
    [Theory]
    [InlineData("#8FA98A", "#FFFFFF", 1f, 1)]
    [InlineData("#8FA98A", "#FFFFFF", 0.3f, 3)]
    [InlineData("#8FA98A", "#FFFFFF", 1.8f, 3)]
    [InlineData("#E0D0C0", "#B08050", 0.7f, 3)]
    public void A_baked_surface_is_colour_times_picture_times_light(string paint, string grain, float light, int levels)
    {
        var quad = Mesh.Quad(Vector2.One, Vector3.Back);
        var wall = Show(
            new Material { Color = Color.Hex(paint), MainTexture = Picture(1, Color.Hex(grain)) },
            mesh: new Mesh
            {
                Positions = quad.Positions,
                SubMeshes = quad.SubMeshes,
                Uvs = quad.Uvs,
                LightMapUvs = quad.Uvs,
            }
        );
        // The map stores light as a share of LightMapRange, which is how a light of 1.8 fits into
        // a byte.
        wall.LightMap = Picture(1, Color.FromLinear(new Vector4(light / MeshRenderer.LightMapRange)));

        // The product is taken in linear light. It scales alpha too, to 0.3 for a light of 0.3, so
        // W is set back to 1 before comparing.
        var linear = Color.Hex(paint).ToLinear() * Color.Hex(grain).ToLinear() * light;
        AssertLooks(Color.FromLinear(linear with { W = 1 }), Seen(), levels);
    }

    [Fact]
    public void See_through_surfaces_blend_from_the_back_unless_their_queues_say_otherwise()
    {
        var near = Show(Flat(Red.WithAlpha(0.5f), BlendMode.Fade), z: -1);
        Show(Flat(Green.WithAlpha(0.5f), BlendMode.Fade));
        Show(Flat(Blue), z: 1);
        Show(Flat(Color.White, BlendMode.Fade), z: 2);
        // From the back: blue hides the white card, half green makes (0, 0.5, 0.5), and half red
        // over that makes (0.5, 0.25, 0.25).
        AssertLooks(new Color(0.5f, 0.25f, 0.25f), Seen());

        // The lower queue draws red first although it is nearer: (0.5, 0, 0.5), then half green
        // over it gives (0.25, 0.5, 0.25).
        near.SharedMaterial!.Queue = 2900;
        AssertLooks(new Color(0.25f, 0.5f, 0.25f), Seen());

        // At half alpha the multiplier is halfway from white to blue, (0.5, 0.5, 1), so red and
        // green are halved and blue stays.
        Show(Flat(new Color(0, 0, 1, 0.5f), BlendMode.Multiply), z: -2);
        AssertLooks(new Color(0.125f, 0.25f, 0.25f), Seen());
    }

    [Fact]
    public void A_cut_out_shows_what_is_behind_its_holes_and_follows_its_picture()
    {
        var leaf = Flat(Color.White, BlendMode.CutOut);
        leaf.MainTexture = Picture(2, Green.WithAlpha(0.7f), Green.WithAlpha(0.3f));
        Show(leaf);
        AssertLooks(Green, Seen(-0.4f));
        AssertLooks(Backdrop, Seen(0.4f));

        // Four bytes a pixel with alpha last, so byte 7 is the alpha of the right-hand pixel,
        // which closes the hole.
        leaf.MainTexture.Pixels[7] = 255;
        leaf.MainTexture.MarkChanged();
        AssertLooks(Green, Seen(0.4f));
    }

    [Fact]
    public void A_mirrored_object_keeps_its_front_and_a_turned_one_needs_two_sides()
    {
        var card = Show(Flat(Color.White));
        card.SharedMaterial!.MainTexture = Picture(2, Red, Green);
        // A negative scale swaps left and right and also reverses the winding of the triangles, so
        // culling has to allow for it or the card would vanish.
        card.Transform.LocalScale = new Vector3(-1, 1, 1);
        AssertLooks(Green, Seen(-0.4f));

        card.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        AssertLooks(Backdrop, Seen(-0.4f));

        // The half turn undoes the mirror's swap of sides, so red is on the left again, seen from
        // behind.
        card.SharedMaterial.DoubleSided = true;
        AssertLooks(Red, Seen(-0.4f));
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.5f)]
    [InlineData(0.2f)]
    public void Furniture_is_brighter_towards_the_sun_and_near_a_lamp(float roughness)
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        Show(new Material { Color = grey, Roughness = roughness });
        var light = SceneObject.Create("Light").Add<Light>();
        light.Transform.LocalEulerAngles = new Vector3(40, 0, 0);
        var sunned = Seen().G;
        // Now the light shines towards the camera and strikes only the card's back, so what is
        // left is the light that comes from no lamp.
        light.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        var shaded = Seen().G;
        (light.Kind, light.Color, light.Intensity) = (LightKind.Point, Red, 2);
        light.Transform.Position = Vector3.Back;

        Assert.InRange(sunned, 0.5f, 0.75f);
        Assert.InRange(shaded, 0.3f, sunned - 0.1f);
        Assert.True(Seen().R > Seen().G + 0.1f);
    }

    [Fact]
    public void Slanting_edges_are_smoothed()
    {
        Camera.BackgroundColor = Color.Black;
        // Without smoothing only black and white would appear; the tilt gives edge pixels many
        // different shares of the card.
        Show(Flat(Color.White)).Transform.LocalEulerAngles = new Vector3(0, 0, 10);

        var greys = ScreenCapture.Read().Pixels.Distinct();

        Assert.True(greys.Count() >= 5);
    }

    [Fact]
    public void Copies_of_destroyed_and_forgotten_assets_are_freed()
    {
        Seen();
        var before = Window.UploadedAssetCount;
        var destroyed = Picture(1, Red);
        ShowOnce(destroyed);
        // The three are the card's mesh and its two pictures.
        Assert.Equal(before + 3, Window.UploadedAssetCount);

        // The picture is destroyed outright, while the mesh and the occlusion map are merely out
        // of reach, so they need the collection.
        destroyed.Destroy();
        GC.Collect();
        Seen();

        Assert.Equal(before, Window.UploadedAssetCount);
    }

    /// <summary>
    /// Kept out of line so that no local of this method lives on in the caller's frame and holds
    /// the assets through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowOnce(Texture picture)
    {
        var card = Show(new Material { MainTexture = picture, OcclusionMap = Picture(1, Color.White) });
        Seen();
        card.SceneObject.Destroy();
        World.Step(0.1f);
    }
}
