/*
 * Takes the furnished sample and the room builder to the views saved as readme shots, and asserts
 * on the way that they show what they should. The first journey uses one app throughout, going
 * from the room to the top view, the shop and the painting, so each stage must close what it
 * opened before the next begins. The second goes from the host's cards into the builder.
 */
using Halvora.Samples.Finishes;

namespace Halvora.Journeys;

/// <summary>The pictures in the README, taken of the furnished sample where it looks its best.</summary>
public sealed class PictureJourneys
{
    private const string FeatureWall = "fp_gf_living_wall.8";

    [Journey]
    public void The_furnished_apartment_is_walked_seen_from_above_shopped_for_and_painted()
    {
        using var app = App.Enter(Sample.Furnished);
        var furnished = Sample.Records("designs").First(design => (string?)design["key"] == Sample.Furnished);
        // Each saved furniture record must have become an item, so a piece that failed to load
        // shows up as a wrong count.
        Assert.Equal(furnished["FloorplanFurnitures"]!.Count(), app.Items().Count);

        app.WalkTo(3.45f, 3).Face(1.05f, 5.9f).Wait(1).Shot("readme-room");

        var centre = Screen.Size / 2;
        app.TopView().Drag(centre, centre + new Vector2(40, 0)).Wait(2).Shot("readme-top-view");
        // A ceiling still drawn would hide the rooms from above.
        Assert.All(FloorPlan_Manager.instance!.List_Ceiling, c => Assert.False(c.Require<MeshRenderer>().Enabled));
        app.WalkView().Step(2);

        app.OpenShop().Tap("Sofas & Armchairs").Sees("Milo Deep Sofa").Sees("RM2,639.20").Settle().Shot("readme-shop");
        app.TapOnCell("Alva 3-Seater Sofa", "Details").Sees("20% OFF").Sees("PRODUCT DETAIL").Wait(0.6f);
        app.Shot("readme-product-page").Tap("Close product").Tap("Close shop").Wait(0.5f);

        app.WalkTo(3.6f, 7.2f)
            .Face(0.3f, 6.2f)
            .Tap("Paint")
            .Sees("Choose what to paint")
            .Tap("Got it")
            .PaintOn("Wall")
            .PickFinish("Dusty Rose")
            .TapObject(FeatureWall);
        app.Sees("Dusty Rose").Wait(4).Shot("readme-painting");
        // The expected colour comes from the paint's own record, so the check follows a change of
        // the sample.
        var rose = Color.Hex("#" + Paints.Named("Dusty Rose").Hex);
        Assert.Equal(rose, app.Find(FeatureWall).Require<Wall_Infor>().mMesh!.SharedMaterial!.Color);
    }

    [Journey]
    public void The_host_shows_its_cards_and_the_builder_shows_the_room_of_the_shape_and_size_chosen()
    {
        using var app = App.Start().Sees("Sunlit Apartment").Shot("readme-cards");

        app.OpenCard(Sample.Builder).Tap("Build a room").Tap("Next").Sees("Choose the shape of your room");
        app.Tap("L-Shape").Tap("Next").Tap("Large").Sees("380 sq ft").Wait(1).Shot("readme-builder");
        var builder = VR_GenericRoomManage.Instance!;
        var large = builder.ChildPanel.Find("Large")!.SceneObject.Require<GenericFP_Menu_ChildButton>();
        // The label alone would not prove the choice: the button's room must be the very object
        // the builder turns.
        Assert.Same(large.NewChildInfo!.RoomObject!.Transform, builder.MainRotate!.rotTarget);
        Assert.True(large.NewChildInfo.RoomObject.ActiveInHierarchy);
    }
}
