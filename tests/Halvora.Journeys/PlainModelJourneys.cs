/*
 * Runs the app through two journeys about how models are drawn. The first places a cabinet built
 * by a modelling tool, compares the drawn mesh with one built from the article's own form, then
 * turns, recolours, drags, stacks on and saves it. The second adds retail chairs to the design
 * reply on its way from the backend and checks that their meshes carry detail levels. DetailOn
 * judges which side faces the user by counting brightness edges in a screenshot, and
 * VectorComparer lets positions differ by a set distance.
 */
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Furniture.Retail;

namespace Halvora.Journeys;

/// <summary>A product whose file is a model straight from a modelling tool, with nothing of the furniture's own.</summary>
public sealed class PlainModelJourneys
{
    private const string Cabinet = "Sora Bedside Cabinet";
    private const string Vase = "Botol Vase";

    [Journey]
    public void A_model_from_a_modelling_tool_faces_the_user_and_is_moved_stacked_recoloured_and_kept()
    {
        using var app = App.Enter(Sample.Apartment, new AppSetup { Shown = true });
        var cabinet = app.Place(Cabinet);
        app.Shot("plain-model-placed");
        var article = Articles.Named(Cabinet);
        // The expected mesh is built here straight from the article's form, so the checks below
        // compare the drawn cabinet with its source and not with itself.
        var authored = article.Form().Parts.ToMesh(article.Key);

        // At its authored size, upright, and neither mirrored nor shifted but for its pivot at the footprint's middle.
        Assert.Equal(authored.Bounds.Size, cabinet.getCurrentBounds().Size, new VectorComparer(0.002f));
        var drawn = cabinet.fullList_Mesh[0].mMesh!;
        // Middle of the box in X and Z but its lowest Y, so subtracting it puts the base at height
        // zero and centres the footprint on the pivot.
        var footprint = authored.Bounds.Center with { Y = authored.Bounds.Min.Y };
        // Vertices are compared by index, so the drawn mesh must keep the authored vertex order; a
        // step of 97 samples the mesh instead of checking all of it.
        var toWorld = cabinet.myRotTransform.LocalToWorld;
        for (var i = 0; i < authored.Positions.Length; i += 97)
            Assert.Equal(
                Vector3.Transform(authored.Positions[i] - footprint, toWorld),
                Vector3.Transform(drawn.Mesh!.Positions[i], drawn.Transform.LocalToWorld),
                new VectorComparer(1e-4f)
            );
        Assert.NotNull(cabinet.mShadow);
        Assert.NotNull(cabinet.InvalidCollisionBox);
        Assert.Contains(cabinet.fullList_Collider, part => part.SceneObject.Name.Contains("_s_up"));

        // Its front, with the door, the drawers and their handles, is what the user sees; its back is a plain board.
        var front = DetailOn(app, cabinet);
        app.Act("Rotate").Act("Rotate").Act("Rotate").Act("Rotate").Wait(0.5f).Shot("plain-model-turned");
        var back = DetailOn(app, cabinet);
        // The margin keeps small differences in the picture from deciding: a back with 200 edges
        // needs a front with at least 301.
        Assert.True(front > 1.5f * back, $"The front shows {front} edges and the back {back}.");
        // One Undo for each of the four turns, so the drag below starts from the placed facing.
        app.Act("Undo").Act("Undo").Act("Undo").Act("Undo");

        var colour = article.OptionId(article.Colours[1]);
        app.Tap(colour, within: "ColourStrip").DragTo(2.1f, 4.6f);
        Assert.Equal(2.1f, cabinet.Transform.Position.X, 0.03f);
        // Read after the tap on the second colour; the reopened cabinet is compared by material
        // name, because its material objects need not be the same instances.
        var recoloured = drawn.SharedMaterials;
        var vase = app.Done().Place(Vase);
        app.Act("Stack").Act("Stack").StackOn(cabinet).Done();
        Assert.True(vase.IsStacked);
        Assert.InRange(vase.Transform.Position.Y, 0.5f, 0.6f);

        app.SaveAs("Plain cabinet").Reopen("Plain cabinet").Shot("plain-model-reopened");
        var kept = Assert.Single(app.Items(Cabinet));
        Assert.Equal(
            recoloured.Select(material => material?.Name),
            kept.fullList_Mesh[0].mMesh!.SharedMaterials.Select(material => material?.Name)
        );
        Assert.True(Assert.Single(app.Items(Vase)).IsStacked);
    }

    [Journey]
    public void A_design_with_retail_detail_chairs_opens_with_each_standing_and_drawn_near_and_far()
    {
        using var app = App.Launch(new AppSetup { Shown = true });
        // Set before the card is entered, so that the reply to the design request already holds
        // the chairs.
        app.Backend.Alter("/floorplan/getbyid", (_, reply) => WithRetailChairs(reply));
        app.WaitForCards().EnterCard(Sample.Furnished);
        var chairs = app.Items().FindAll(item => item.theFurnitureData().mPro_Details.title!.StartsWith("Retail"));
        Assert.Equal(RetailStep.Count * 2, chairs.Count);
        Assert.All(chairs, chair => Assert.NotEmpty(chair.fullList_Mesh[0].mMesh!.Mesh!.Levels));
        app.WalkTo(3.3f, 3.3f).Face(1.2f, 1.2f).Wait(1).Shot("retail-chairs-near");
        app.WalkTo(3.6f, 7).Face(1.5f, 1.5f).Wait(1).Shot("retail-chairs-far");
    }

    /// <summary>Two of each retail chair added to the design, in a row along the living room's window wall.</summary>
    private static JObject WithRetailChairs(JObject reply)
    {
        // The first item serves as the pattern for the chairs, so a reply without any is passed on
        // as it came.
        if (reply.SelectToken("data.floorplan.FloorplanFurnitures") is not JArray items || items.Count == 0)
            return reply;
        for (var i = 0; i < RetailStep.Count * 2; i++)
        {
            // A clone brings along the fields that are not set below; editing the first item
            // itself would change a piece of the design.
            var item = (JObject)items[0].DeepClone();
            // The remainder runs through the chairs twice: with 4 of them, i = 1 and i = 5 give
            // the same one.
            item["furniture_id"] = RetailStep.IdOf(i % RetailStep.Count);
            // Places run five to a row, 0.8 apart: i = 6 stands at x = 0.6 + 1 * 0.8 = 1.4 and z =
            // 1.6.
            item["optionId"] = null;
            (item["basePos_x"], item["basePos_z"], item["rot_y"]) = (0.6f + i % 5 * 0.8f, i < 5 ? 0.7f : 1.6f, 180);
            (item["parent"], item["self"], item["isSet"], item["setId"]) = (-1, items.Count, false, null);
            // The count was read into "self" before this call, so it equals the index the chair
            // gets in the array.
            items.Add(item);
        }
        return reply;
    }

    /// <summary>How many neighbouring pixels differ plainly in brightness where the item is on screen.</summary>
    private static int DetailOn(App app, FurnitureM_Main item)
    {
        app.Step(2);
        var bounds = item.getCurrentBounds();
        var camera = Camera.Main!;
        // Starts inside out, so the first projected corner replaces both ends.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreenPoint(bounds.Corner(corner)).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        var picture = ScreenCapture.Read(Rect.FromMinMax(min, max));
        var edges = 0;
        for (var y = 0; y < picture.Height; y++)
        for (var x = 1; x < picture.Width; x++)
            edges += Math.Abs(Brightness(picture, x, y) - Brightness(picture, x - 1, y)) > 18 ? 1 : 0;
        return edges;

        static int Brightness(Texture picture, int x, int y)
        {
            // Four bytes a pixel, of which the fourth is left out: at width 10, x = 3 and y = 2
            // start at (20 + 3) * 4 = 92.
            var at = (y * picture.Width + x) * 4;
            return picture.Pixels[at] + picture.Pixels[at + 1] + picture.Pixels[at + 2];
        }
    }

    /// <summary>
    /// Measures the straight distance between two points, not each axis, and a distance equal to
    /// the tolerance still passes.
    /// </summary>
    private sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearby ones would hash differently,
        /// so all get the same.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
