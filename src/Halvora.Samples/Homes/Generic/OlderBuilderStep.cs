/*
 * Writes the older room builder's scene to a streaming file, with no records. Roots builds the
 * same room models as BuilderStep, files each in a menu by shape and then size, and hands that
 * menu to the display that drives the scene. Storey, turntable, camera and marked roots come from
 * BuilderStep too, so only the menu, the driver and the template names differ. Types are
 * registered before anything is built, and the models are all under the parent before the scene is
 * authored.
 */
using Halvora.Module.Generic;
using Halvora.Module.Generic.Builder;
using Halvora.Module.Generic.Builder.Older;
using Halvora.Module.Generic.Placement;
using Halvora.Module.Scenes;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Homes.Generic;

/// <summary>
/// Publishes the older room builder's scene: the builder's room models laid out by shape and size, with the scene that
/// shows each, its pickers, and the walker's room that placement hands the built room to.
/// </summary>
public sealed class OlderBuilderStep : SampleStep
{
    public override string Title => "Building the older room builder";

    public override float Weight => 1;

    public override void Run(SampleOutput output)
    {
        GenericScenes.RegisterBundleTypes();
        // The same objects go into the scene's doorWind and the bundle's Templates.
        var templates = WalledItems.Templates();
        var content = new BundleContent
        {
            Scenes = [new BundleScene(OlderRooms.File, Roots(output, templates))],
            Templates = [.. templates],
        };
        output.StreamingFile(OlderRooms.File, content.Write());
    }

    private static List<SceneObject> Roots(SampleOutput output, IReadOnlyList<SceneObject> templates)
    {
        var parent = new SceneObject("GenericRoomParent");
        // Lives on the parent of the models and is filled in the loop below; the driver refers to
        // this same instance.
        var menu = parent.Add(new GenericFP_Menu());
        var models = output.Map(BuilderRoom.All, room => BuilderStep.Model(room, output.Bakes, output.Cancellation));
        // Pairs by position, so it relies on Map giving the models in the order of
        // BuilderRoom.All.
        foreach (var (room, model) in BuilderRoom.All.Zip(models))
        {
            parent.AddChild(model);
            var scene = OlderRooms.SceneName(room.Shape, room.Size);
            // Stops the build when a room's scene name is unknown to the module, rather than
            // publish a menu entry that leads nowhere.
            if (!OlderRooms.Scenes.Contains(scene))
                throw new InvalidOperationException($"The module has no scene '{scene}' to show that room in.");
            // The first room of a shape creates its entry and later sizes join it, so shapes and
            // sizes keep the order of BuilderRoom.All.
            if (menu.objectList.FirstOrDefault(shape => shape.ID == room.Shape) is not { } shape)
                menu.objectList.Add(shape = new GenericFP_Object { ID = room.Shape });
            shape.objects.Add(
                new ModelList
                {
                    Name = room.Size,
                    Shape = room.Shape,
                    Dimension = room.Dimension,
                    Model = model,
                    scene = scene,
                }
            );
        }
        var roots = RoomScene.Author(parent, [BuilderStep.Storey]);
        var (light, turner, rotator) = BuilderStep.Turntable();

        var driver = new SceneObject("GenericFP_Menu_Display2");
        driver.Add(
            new GenericFP_Menu_Display2
            {
                objectlist = menu,
                LightSource = light,
                MainRotate = rotator,
                Allgeneric = parent,
                doorWind = [.. templates],
            }
        );
        driver.Add(new BuiltInTemplate { Name = OlderBuilderLayout.Pickers });

        return
        [
            .. roots,
            light,
            turner,
            driver,
            BuilderStep.Marked("Builder Cover", OlderBuilderLayout.Cover),
            BuilderStep.Marked("Builder Assist", OlderBuilderLayout.Assist),
            BuilderStep.Camera(),
        ];
    }
}
