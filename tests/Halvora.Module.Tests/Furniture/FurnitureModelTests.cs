/*
 * Checks the furniture model from authoring to use: naming parts, giving them roles, colliding,
 * stacking, carpets, colour options and product lookups. Items come from a template whose single
 * box is both mesh and collider; refreshing sorts such parts into the model's lists by their
 * names, and instantiating the template gives the copies used in a scene. Collision depends on the
 * item's selected layer, the surfaces it may rest on and its family name, which stacked items
 * share. State settles over physics steps or elapsed time, so the tests step or wait before they
 * check.
 */
using Halvora.Module.Furniture.Model;
using static Halvora.Module.Furniture.Model.FurnitureM_Main;

namespace Halvora.Module.Tests.Furniture;

public sealed class FurnitureModelTests : ModuleTest
{
    private const string Uid = "64b7f0c2a1d3e4f5a6b7c8d9";

    [Fact]
    public void Authoring_names_the_parts_and_keeps_compound_contents_apart()
    {
        var root = new SceneObject("Sofa");
        foreach (var name in new[] { "Seat_mesh", "Seat_S_Up_collider", "Body_Collider_Mesh" })
            AddBox(root, name, Vector3.One);
        AddBox(
            root.AddChild(new SceneObject("Extras_compbase")).AddChild(new SceneObject("Pillow")),
            "a_mesh",
            Vector3.One
        );
        var sofa = root.Add<FurnitureM_Main>();

        sofa.refreshPrefab();

        // Parts take the root's name in lower case and their roles from the words in their old
        // names, whatever the case or order of those words.
        Assert.Equal(
            ["sofa_rot_trans_y", "sofa_mesh", "sofa_collider_s_up", "sofa_collider_mesh", "sofa_compbase001"],
            sofa.fullList_Trans.Select(part => part!.Name)
        );
        // A part that is purely a collider has its renderer switched off, while one that is also a
        // mesh stays visible.
        Assert.Equal([false, true], sofa.fullList_Collider.Select(part => part.Require<MeshRenderer>().Enabled));
        // The two are the seat and the body. The pillow's mesh is counted in the pillow's own
        // model, found second after the root.
        Assert.Equal(2, sofa.fullList_Mesh.Count);
        Assert.Equal(
            "pillow_mesh",
            root.GetAllInChildren<FurnitureM_Main>()[1].fullList_Mesh.Single().SceneObject.Name
        );
        Assert.Equal(new Vector3(0, 0.001f, 0), sofa.mShadow!.Transform.LocalPosition);
    }

    [Fact]
    public void A_part_can_be_given_roles_and_relieved_of_them()
    {
        var mesh = Template(Vector3.One, Surface.FLOOR).fullList_Mesh[0];
        var part = mesh.SceneObject;

        part.Require<FurnitureM_Collider>().addSIDE();
        part.Require<FurnitureM_Collider>().addUP();
        // The up role comes before the side role in the name although the side was added first.
        Assert.Equal("item_collider_s_up_s_side_mesh", part.Name);

        mesh.deleteCollider();
        // Without its collider the part loses the collider words from its name, including both
        // sides.
        Assert.Equal(("item_mesh", null), (part.Name, part.Get<Collider>()));

        mesh.addCollider();
        // Once it is no longer a mesh, the part is a plain collider and its collider acts as a
        // trigger.
        mesh.notMesh();
        Assert.Equal(("item_collider", true), (part.Name, part.Require<Collider>().IsTrigger));
        Assert.Null(part.Get<FurnitureM_Mesh>());
    }

    [Theory]
    [InlineData(Surface.FLOOR, Layers.Floor, "Untagged", false, false)]
    [InlineData(Surface.SURFACE_UP, Layers.Floor, "Untagged", false, false)]
    [InlineData(Surface.FLOOR, Layers.Wall, "Untagged", false, true)]
    [InlineData(Surface.FLOOR, Layers.Default, "Player", false, false)]
    [InlineData(Surface.WALL, Layers.Wall, "Untagged", true, false)]
    [InlineData(Surface.WALL, Layers.Wall, "Untagged", false, true)]
    public void A_selected_item_may_touch_only_what_it_rests_on(
        Surface surface,
        int layer,
        string tag,
        bool restsOnIt,
        bool collides
    )
    {
        var other = new SceneObject("Other") { Layer = layer, Tag = tag }.Spawn();
        other.Add<BoxCollider>();
        var item = Select(Item(surface));
        // A wall item may touch the wall recorded here but not another one, while a floor item may
        // touch the floor without any record. The other object and the item overlap at the origin,
        // so contact itself is certain.
        item.collides = restsOnIt ? other.Transform : null;

        Step(2);

        Assert.Equal((collides, collides), (item.isCollide, item.InvalidCollisionBox!.ActiveSelf));
    }

    [Fact]
    public void Items_collide_unless_they_are_family_from_the_moment_they_are_made()
    {
        var (table, tray, vase) = (Item(), Select(Item()), Item());
        Assert.Distinct([table.familyName, tray.familyName, vase.familyName]);
        // The vase joins the tray before the tray joins the table. The tray must take the vase
        // along into the new family, or the two would collide where they overlap.
        Stack(vase, tray);
        Stack(tray, table);
        Step(2);
        Assert.False(tray.isCollide);

        // Unparenting alone does not change the family. After leaving, the tray's own name becomes
        // the family name and the vase follows it, while the table now counts as a stranger.
        tray.Transform.SetParent(null);
        tray.leaveFamily();
        Step(2);
        Assert.True(tray.isCollide);
        Assert.Equal(tray.mName, vase.familyName);

        table.SceneObject.Destroy();
        // A collision outlasts the contact for a while: it still stands 0.9 seconds after the
        // table is gone and has cleared by 1.2.
        Pass(0.9f);
        Assert.True(tray.isCollide);
        Pass(0.3f);
        Assert.False(tray.isCollide);
    }

    [Fact]
    public void A_carpet_lifts_on_release_and_lowers_what_leaves_unless_it_was_stacked()
    {
        StartModule();
        // The chair and the vase stay at the origin, within the carpet's 3 by 3 area, while the
        // table is moved well away.
        var (carpet, chair, vase, table) = (Carpet(), Item(), Item(), Item());
        table.Transform.Position = new(9, 0, 0);
        Step(2);
        Assert.Equal(0, chair.Transform.Position.Y);

        // Stepping alone lifted nothing; the release at the end of the tap raises both items by
        // 0.05.
        Tap(Vector2.Zero);
        Assert.Equal((0.05f, 0.05f), (chair.Transform.Position.Y, vase.Transform.Position.Y));

        // Both items leave the carpet, but the vase now belongs to the table. It must keep its
        // height of 1, not drop to 0.95, while the chair goes back down to 0.
        Stack(vase, table);
        vase.Transform.Position = new(9, 1, 0);
        chair.Transform.Position += Vector3.Forward * 5;
        Step(2);
        Assert.Equal((0, 1), (chair.Transform.Position.Y, vase.Transform.Position.Y));

        chair.Transform.Position = Vector3.Zero;
        Tap(Vector2.Zero);
        // After this release another tap must leave the chair on the floor, although it still lies
        // on the carpet's place.
        carpet.m_Carpet!.releaseEveryone();
        Tap(Vector2.Zero);
        Assert.Equal(0, chair.Transform.Position.Y);
    }

    [Theory]
    [InlineData("Oak", 0, true)]
    [InlineData("Missing", 0, false)]
    [InlineData("Oak", 1, false)]
    public void A_colour_option_applies_whole_or_not_at_all(string material, int mesh, bool applies)
    {
        var (item, oak) = (Item(), new Material());
        // The first entry is valid in all three cases and the second decides. An unknown material
        // or a mesh index of 1 on an item with one mesh must therefore leave even the first entry
        // unapplied. A material index of 5 on a mesh with one material is no reason to refuse, and
        // it adds no slot.
        var record = new FurnitureM_VariantRecord
        {
            theMaterialInfo =
            [
                new() { materialName = "Oak" },
                new()
                {
                    materialName = material,
                    targetMeshIndex = mesh,
                    materialIndex = 5,
                },
            ],
        };

        Assert.Equal(applies, record.TryApply(item, new Dictionary<string, Material> { ["Oak"] = oak }));
        Assert.Equal(applies, item.fullList_Mesh[0].mMesh!.SharedMaterials.Single() == oak);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    public void A_refused_lookup_keeps_the_product_and_can_be_tried_again(int status)
    {
        StartModule();
        var (data, route) = (Item().theFurnitureData(), $"/app/inventory/product/{Uid}");
        // A refusal can come as a failed status or as a 200 whose body says false, and both must
        // be treated alike.
        Server.Answer(route, status, """{"status":false,"message":"Gone","data":{}}""");
        data.updateProductInfo(new() { uniId = Uid }, null);
        Pass(0.2f);
        Assert.Equal((Uid, "Gone"), (data.getUid(), Toast));

        Server.Answer(route, 200, $$$"""{"status":true,"data":{"uniId":"{{{Uid}}}","title":"Sofa"}}""");
        // The two calls come before any reply, so they share one request. Together with the
        // refused one that makes the two requests counted below.
        data.GetDetailNow();
        data.GetDetailNow();
        Pass(0.2f);
        Assert.Equal(("Sofa", 2), (data.mPro_Info.title, Server.Heard(route).Count));
    }

    /// <summary>
    /// The box is raised by half its height so that it stands on its parent's origin.
    /// </summary>
    private static void AddBox(SceneObject parent, string name, Vector3 size) =>
        parent
            .AddChild(new SceneObject(name))
            .Add(new MeshRenderer { Mesh = Mesh.Box(size, Vector3.Up * size.Y / 2), SharedMaterial = new() });

    private static FurnitureM_Main Item(Surface surface = Surface.FLOOR) =>
        Template(Vector3.One, surface).Instantiate();

    private static FurnitureM_Main Carpet()
    {
        var template = Template(new(3, 0.07f, 3), Surface.FLOOR);
        template.isCarpet = true;
        // The carpet part goes onto the template's collider before instantiating, so that the copy
        // has it from the start.
        template.fullList_Collider[0].SceneObject.Add<FurnitureM_Carpet>();
        return template.Instantiate();
    }

    private static FurnitureM_Main Template(Vector3 size, Surface surface)
    {
        var template = new SceneObject("Item").Add(new FurnitureM_Main { surfaceList = [surface] });
        AddBox(template.SceneObject, "_collider_mesh", size);
        template.refreshPrefab();
        template.onoffInvalidBox();
        template.onoffInvalidBox();
        return template;
    }

    private static FurnitureM_Main Select(FurnitureM_Main item)
    {
        // The layer belongs on the part that holds the collider, not on the item's root.
        item.fullList_Collider[0].SceneObject.Layer = Layers.SelectedFurniture;
        return item;
    }

    private static void Stack(FurnitureM_Main item, FurnitureM_Main onto)
    {
        // Sharing the family name is what stops the collision, and parenting makes the item move
        // with what carries it. The two are separate, so both are needed.
        item.joinTo(onto.familyName);
        item.Transform.SetParent(onto.myRotTransform);
    }
}
