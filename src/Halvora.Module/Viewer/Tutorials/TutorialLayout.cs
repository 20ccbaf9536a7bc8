namespace Halvora.Module.Viewer.Tutorials;

/// <summary>
/// The tutorial room's guide: its steps and their bubbles, the buttons that the steps bring out, and the black of the
/// ending. The walk-through's own controls come with the controller model, which the manager adds.
/// </summary>
internal static class TutorialLayout
{
    /// <summary>Above the HUD's sheets, below its dialogs.</summary>
    private const int GuideOrder = 65;

    private const int BlackOrder = 95;
    private const float FinishWidth = 220;

    public static void Register()
    {
        TutorialScene.RegisterBundleTypes();
        TutorialScene.RegisterScene();
        Resources.Register(
            VR_Tutorial_Manager.TranslucentMaterial,
            static () => new Material { Name = VR_Tutorial_Manager.TranslucentMaterial, Blend = BlendMode.Fade }
        );
        BuiltInTemplate.Register(TutorialScene.Template, static (anchor, roots) => Build(anchor, roots));
    }

    private static void Build(SceneObject anchor, IReadOnlyList<SceneObject> roots)
    {
        // The room is nobody's design: nothing in it is saved, and no unsaved work is offered here.
        CoordinateManager.Instance.BeginNewDesign("my_room", AssetBundle_StaticGenericData.tutorial_uid);
        (CoordinateManager.Instance.isEditing, CoordinateManager.Instance.isLock) = (false, false);

        var manager = anchor.Add(new VR_Tutorial_Manager());
        manager.ItemTemplate = roots.FirstOrDefault(root => root.Name == TutorialScene.ItemName);
        var exit = roots.FirstOrDefault(root => root.Name == TutorialScene.ExitName);

        var look = Hint(TutorialTexts.LookText).Anchor(Align.Top, 0, HudLayout.BelowTopRow);
        var stick = Ui.Node("StickPlace").Size(ControlKit.JoystickSize).Anchor(Align.BottomLeft, 64, 56);
        var add = Ui.ToolButton(Icons.SofaOutline, "Add a chair", Theme.Primary)
            .OnClick(manager, static it => it.SpawnObject(it.ItemTemplate!))
            .OnClick(manager, static it => it.ReleaseFreeze(false));
        var paint = Ui.ToolButton(Icons.FormatPaint, "Paint", Theme.Primary)
            .OnClick(manager, static it => it.UnselectedObject())
            .OnClick(manager, static it => it.StartPaint(true))
            .OnClick(static () => VR_UI_MainManager.instance?.UI_Painting());
        var finish = Ui.Button("Finish", Theme.Primary, Icons.Check).OnClick(manager, static it => it.LastPoint());
        // The step shows and hides the button; the manager puts its place away while the paint picker is open.
        var paintPlace = Ui.Row(paint.SceneObject.Hidden()).Named("PaintPlace");
        manager.PaintPlace = paintPlace;
        // Once the chair stands in the room, the button that brings it has done its work.
        manager.VRShop = add.SceneObject;
        var actions = Ui.Row(add.SceneObject.Hidden(), paintPlace)
            .Named("TutorialActions")
            .Anchor(Align.BottomRight, Theme.Margin, HudLayout.AboveBottomRow);

        var walk = Step("Walk", TutorialTexts.WalkText, Align.BottomLeft, stick);
        // The buttons and their bubbles keep to the right, clear of the chair in the middle of the view and its edit bar.
        var adding = Authored(
            Step("Add", TutorialTexts.AddText, Align.BottomRight, add),
            Align.BottomRight,
            Theme.Margin,
            336
        );
        var painting = Step("Paint", TutorialTexts.PaintText, Align.Right, paint);
        // Its arrow stands out of its side, so it keeps a little further off to leave the button whole.
        painting.Bubble.m_xOffset -= 20;
        // The paint picker opens where the bubble points, and its swatches must not lie under it.
        paint.OnClick(painting.Bubble, static bubble => bubble.SceneObject.SetActive(false));
        // On the left, clear of the picker and of the toast that names each painted surface at the top.
        var oneMore = Authored(
            Step("OneMore", TutorialTexts.OneMoreText, Align.TopLeft, look),
            Align.Left,
            Theme.Margin,
            0
        );
        // Beside the paint picker, which takes the right-hand side.
        var done = Authored(
            Step("Done", TutorialTexts.DoneText, Align.Left, finish),
            Align.Left,
            Theme.Margin + FinishWidth + Theme.LargeGap,
            0
        );
        walk.DisableObject = [look.SceneObject];
        adding.EnableObject = [add.SceneObject];
        adding.DisableObject = [walk.Bubble.SceneObject];
        painting.EnableObject = [paint.SceneObject];
        painting.DisableObject = [adding.Bubble.SceneObject, add.SceneObject];
        oneMore.DisableObject = [painting.Bubble.SceneObject, paint.SceneObject];
        done.EnableObject = [finish.SceneObject, .. exit is null ? [] : (SceneObject[])[exit]];
        done.DisableObject = [oneMore.Bubble.SceneObject];
        manager.tutorials =
        [
            walk,
            adding,
            painting,
            oneMore,
            done,
            new Tutorial
            {
                Bubble = done.Bubble,
                LastButton = finish,
                Part = VR_Tutorial_Manager.Navigate,
            },
        ];

        // The way out at every step: the tutorial ends as its last button ends it.
        var leave = Ui.Button("Leave tutorial", Theme.Glass, Icons.Close)
            .Named("LeaveTutorial")
            .With(new WayBack { IsLast = true })
            .OnClick(manager, static it => it.LastPoint())
            .Anchor(Align.Top, 0, Theme.Margin);

        var guide = Ui.Canvas(
            "Canvas_Tutorial",
            GuideOrder,
            leave.SceneObject,
            look,
            stick,
            actions,
            finish.Width(FinishWidth).Anchor(Align.Left, Theme.Margin, 0).SceneObject.Hidden(),
            walk.Bubble.SceneObject,
            adding.Bubble.SceneObject,
            painting.Bubble.SceneObject,
            oneMore.Bubble.SceneObject,
            done.Bubble.SceneObject
        );
        manager.BlackScene = Ui.Box(Color.Black.WithAlpha(0)).Fill();
        var black = Ui.Canvas("Canvas_TutorialEnd", BlackOrder, manager.BlackScene.SceneObject.Hidden());
        anchor.AddChild(guide);
        anchor.AddChild(black);
        manager.Image = [.. guide.GetAllInChildren<Image>(true).Where(image => image.IsFrosted)];
    }

    private static SceneObject Hint(string text) =>
        Ui.Row(
                Ui.Icon(Icons.GestureSwipeHorizontal, 40, Theme.Surface),
                Ui.Label(text, Theme.Strong).Tinted(Theme.Surface)
            )
            .Named("LookHint")
            .Spacing(Theme.Gap)
            .Padding(Theme.LargeGap, Theme.Gap)
            .Frosted(Image.Round, Theme.DarkFrost)
            .LetsPointerThrough();

    /// <summary>A step that shows where it was put, for the steps that show without being placed.</summary>
    private static Tutorial Authored(Tutorial step, Align place, float x, float y)
    {
        step.Bubble.Anchor(place, x, y);
        // Its arrow would point at nothing in particular.
        step.Bubble.Transform.Children[^1].SceneObject.SetActive(false);
        return step;
    }

    // An authored bubble says its own text where it was placed; a step that the manager places points at its target.
    private static Tutorial Step(string name, string text, Align side, SceneNode target)
    {
        var bubble = IdleHelpLayout.Template($"Step_{name}", side, "");
        bubble.ActionText?.SceneObject.SetActive(false);
        bubble.theText.Value = text;
        bubble.SceneObject.SetActive(false);
        if (side is Align.Left or Align.Right)
            bubble.m_xOffset = side == Align.Left ? 25 : -25;
        else
            bubble.m_yOffset = side is Align.TopLeft or Align.TopRight ? -25 : 25;
        return new Tutorial
        {
            Bubble = bubble,
            message = text,
            target = target.RectTransform,
            Part = VR_Tutorial_Manager.Navigate,
        };
    }
}
