namespace Halvora.Module.Generic.Builder.Older;

/// <summary>The developer scenes of the older builder menus, each over the room models of <see cref="OlderRooms"/>.</summary>
public static class OlderBuilderScenes
{
    public const string Builder = "Older room builder";
    public const string ShapeList = "Older shape list";
    public const string Swipe = "Swipe viewer";

    /// <summary>The builder scene as it ships, with its pickers, the room models and the walker's room.</summary>
    public static IEnumerable<SceneObject> BuildBuilder()
    {
        foreach (var root in HostedMenuScene.Managers())
            yield return root;
        foreach (var root in OlderRooms.Read().Roots)
            yield return root;
    }

    /// <summary>A shape's sizes with a picture, name and dimension; Next opens the size's own scene behind a panel.</summary>
    public static IEnumerable<SceneObject> BuildShapeList()
    {
        foreach (var root in HostedMenuScene.Managers())
            yield return root;
        var menu = ModelsOnly();
        yield return menu.SceneObject;
        yield return LoadingSceneControl.Canvas("Opening the room");
        // The list is kept across loads, so it stands apart from its page, which goes with the scene.
        var list = new GenericFP_Menu_Display3 { objectlist = menu };
        yield return new SceneObject("GenericFP_Menu_Display3").Add(list).SceneObject;
        var shapes = Ui.Row().Spacing(Theme.Gap);
        var sizes = Ui.Row().Spacing(Theme.SmallGap);
        (list.ParentPanel, list.ChildPanel) = (shapes.Transform, sizes.Transform);
        list.ParentButton = RoomBuilderLayout
            .ShapeButton(Ui.Node("NoSizes").Hidden(), static _ => { })
            .Hidden()
            .SceneObject;
        yield return DeveloperSceneLayout.Canvas(
            ShapeList,
            DeveloperSceneLayout.Section("Shapes", shapes, list.ParentButton),
            DeveloperSceneLayout.Section("Sizes", sizes),
            DeveloperSceneLayout.Section(
                "Chosen room",
                Ui.Row(
                        (list.SelectedImage = Ui.Icon(null, 120, Theme.Ink)).SceneObject,
                        Ui.Column(
                                (list.ObjectName = Ui.Label(Theme.Heading).Verbatim()).SceneObject,
                                (list.ObjectDimension = Ui.Label(Theme.Body).Verbatim()).SceneObject
                            )
                            .Spacing(Theme.SmallGap)
                            .Grow(),
                        Ui.Button("Next", Theme.Primary, Icons.ArrowRight).OnClick(list, static it => it.NextScene())
                    )
                    .Spacing(Theme.Gap)
            )
        );
    }

    /// <summary>A shape button puts its first room model in view; a swipe changes it, and Next opens its scene.</summary>
    public static IEnumerable<SceneObject> BuildSwipe()
    {
        foreach (var root in HostedMenuScene.Managers())
            yield return root;
        foreach (var root in OlderRooms.Stage())
            yield return root;
        var menu = ModelsOnly();
        yield return menu.SceneObject;
        yield return DeveloperSceneLayout.OverStage<GenericFP_Menu_Display>(
            Swipe,
            display =>
            {
                display.objectlist = menu;
                var shapes = Ui.Column().Spacing(Theme.Gap);
                display.panel = shapes.Transform;
                display.fButton = SwipeButton().Hidden().SceneObject;
                return
                [
                    DeveloperSceneLayout.Section(
                        "Shapes",
                        Ui.Label("Pick a shape, then swipe right or left to change the room.", Theme.Detail),
                        shapes,
                        display.fButton
                    ),
                    Ui.Button("Next", Theme.Primary, Icons.ArrowRight).Named("Next").Hidden(),
                ];
            }
        );
    }

    /// <summary>The menu of shapes on the room models' parent, the models hidden; the rest of the builder's scene goes.</summary>
    private static GenericFP_Menu ModelsOnly()
    {
        var (roots, _, menu) = OlderRooms.Read();
        foreach (var root in roots.Where(root => root != menu.SceneObject))
            root.Destroy();
        foreach (var model in menu.Models)
            model.SetActive(false);
        return menu;
    }

    private static Button SwipeButton()
    {
        var button = Ui.Button("", Theme.Secondary, Icons.GestureSwipeHorizontal);
        button.SceneObject.Tag = GenericFP_Menu_ItemButton.SetTag;
        var viewer = button.SceneObject.Add<GenericFP_Menu_SwipeUp>();
        viewer.Enabled = false;
        button.SceneObject.Add(new GenericFP_Menu_ItemButton { dragging = viewer });
        return button.OnClick(button.SceneObject, static it => it.Get<GenericFP_Menu_ItemButton>()?.Pressed());
    }
}
