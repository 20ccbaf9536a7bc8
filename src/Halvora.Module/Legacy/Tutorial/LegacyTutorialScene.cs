namespace Halvora.Module.Legacy.Tutorial;

/// <summary>
/// The older tutorial's room: the older editor's room with a prepared piece waiting out of sight until the shop brings it
/// before the user, the objectives that walk the user through looking, walking, adding and placing it, and the
/// tutorial's sliding shop.
/// </summary>
public static class LegacyTutorialScene
{
    public const string Name = "LegacyTutorial";

    /// <summary>The built-in template that adds the tutorial's instructions, start panel and shop.</summary>
    public const string Template = "LegacyTutorialParts";

    public const string FinishedTitle = "You have finished the tutorial";

    private const string Finished = "complete";
    private const int InstructionsOrder = 40;
    private const int ShopOrder = 60;

    public static void RegisterBundleTypes() => BundleTypes.Register<LegacyTutorialRoom>();

    public static void Register()
    {
        RegisterBundleTypes();
        BuiltInTemplate.Register(
            Template,
            static (anchor, _) => anchor.AddChild(Build(anchor.Require<LegacyTutorialRoom>()))
        );
    }

    public static IEnumerable<SceneObject> Build() => StreamingScene.Roots(Name);

    /// <summary>The tutorial's root beside the room's: the prepared piece, inactive until the shop brings it in.</summary>
    public static SceneObject Author(SceneObject piece, Product product)
    {
        RegisterBundleTypes();
        piece.SetActive(false);
        var root = new SceneObject("LegacyTutorial");
        root.Add(new LegacyTutorialRoom { mObj = piece, mInfor = product });
        root.Add(new BuiltInTemplate { Name = Template });
        return root;
    }

    private static SceneObject Build(LegacyTutorialRoom prepared)
    {
        var manager = new Tutorial_ObjectiveManager
        {
            myObjList =
            [
                .. new[] { "welcome", "look", "move", "add", "startMove", "confirm", Finished }.Select(Objective),
            ],
            testStr = Finished,
        };
        var root = new SceneObject("TutorialObjectives");
        root.Add(manager);
        manager.msg_HowToLook = Instruction("msg_HowToLook", "Drag on the right of the screen to look around.");
        manager.msg_HowToMove = Instruction("msg_HowToMove", "Use the stick at the bottom left to walk.");
        manager.msg_HowToAdd = Instruction("msg_HowToAdd", "Tap Add a piece to choose some furniture.");
        manager.msg_startMove = Instruction("msg_startMove", "Tap Move on the ring to carry it.");
        manager.msg_confirmPlacement = Instruction("msg_confirmPlacement", "Drag it where you like, then tap Yes.");
        manager.addFurnitureButton = Ui.Button("Add a piece", Theme.Primary, Icons.SofaOutline)
            .OnClick(static () => VRShop_Tutorial.instance?.ToggleShop(true))
            .Named("AddFurnitureButton")
            .Anchor(Align.BottomRight, Theme.Margin, 180)
            .SceneObject;
        // Clear of the room's corner buttons and the edge of the screen, under the tutorial's own button.
        manager.skipButtonObj = Ui.Button("Skip", Theme.Glass, Icons.ChevronDoubleRight)
            .OnClick(static () => DeveloperScene.GoToMenu())
            .Named("SkipTutorial")
            .Anchor(Align.BottomRight, Theme.Margin, Theme.Margin)
            .SceneObject;
        manager.msg_Complete = Complete(manager);
        manager.startTutorialPanel = StartPanel(manager);
        root.AddChild(
            Ui.Canvas(
                "Canvas_Tutorial",
                InstructionsOrder,
                manager.msg_HowToLook.Hidden(),
                manager.msg_HowToMove.Hidden(),
                manager.msg_HowToAdd.Hidden(),
                manager.msg_startMove.Hidden(),
                manager.msg_confirmPlacement.Hidden(),
                manager.addFurnitureButton.Hidden(),
                manager.skipButtonObj.Hidden()
            )
        );
        root.AddChild(manager.msg_Complete.Hidden());
        root.AddChild(manager.startTutorialPanel.Hidden());
        root.AddChild(Shop(prepared));
        return root;
    }

    /// <summary>The last objective: the tutorial says it is over and lets the user stay or leave.</summary>
    private static SceneObject Complete(Tutorial_ObjectiveManager manager) =>
        Ui.Modal(
            "TutorialComplete",
            Ui.Card(
                    width: 760,
                    Ui.Label(FinishedTitle, Theme.Title),
                    Ui.Label("You can look around, walk and place furniture. The room is yours.", Theme.Detail),
                    Ui.Row(
                            Ui.Button("Back to menu", Theme.Secondary).OnClick(static () => DeveloperScene.GoToMenu()),
                            Ui.Button("Keep exploring", Theme.Primary, Icons.Check)
                                .OnClick(manager, static m => KeepExploring(m))
                        )
                        .Spacing(Theme.Gap)
                )
                .Padding(Theme.Margin)
                .Spacing(Theme.Gap)
                .Anchor(Align.Centre)
        );

    private static void KeepExploring(Tutorial_ObjectiveManager manager) => manager.test();

    private static ObjectiveData Objective(string key) => new() { theKey = key, theObjTitle = key };

    private static SceneObject Instruction(string name, string words) =>
        Ui.Row(
                Ui.Icon(Icons.LightbulbOnOutline).Tinted(Theme.Surface),
                Ui.Label(words, Theme.Strong).Tinted(Theme.Surface)
            )
            .Named(name)
            .Spacing(Theme.Gap)
            .Padding(Theme.Margin, Theme.Gap)
            .Frosted(Image.Round, Theme.DarkFrost)
            .LetsPointerThrough()
            .Anchor(Align.Top, 0, 260);

    private static SceneObject StartPanel(Tutorial_ObjectiveManager manager) =>
        Ui.Modal(
            "StartTutorialPanel",
            Ui.Card(
                    width: 760,
                    Ui.Label("Welcome to your room", Theme.Title),
                    Ui.Label("A few steps show you how to look around, walk and place furniture.", Theme.Detail),
                    Ui.Button("Start", Theme.Primary, Icons.Play).OnClick(manager, static m => m.startTutorial())
                )
                .Padding(Theme.Margin)
                .Spacing(Theme.Gap)
                .Anchor(Align.Centre)
        );

    private static SceneObject Shop(LegacyTutorialRoom prepared)
    {
        var shop = new VRShop_Tutorial();
        var item = new VRFurnitureItem_Tutorial { mObj = prepared.mObj, mInfor = prepared.mInfor };
        var title = prepared.mInfor?.title ?? "Piece";
        var black = Ui.Box(Color.Black.WithAlpha(0)).Fill().LetsPointerThrough();
        var cell = new FurnitureItem();
        var card = Ui.Pressable(
                Ui.Card(
                        cell.FurnitureIcon = Ui.RawPicture().Aspect(1),
                        cell.FurnitureInfo = Ui.Label(title, Theme.Strong).Lines(3)
                    )
                    .Padding(Theme.Margin)
                    .Spacing(Theme.Gap)
            )
            .Named(title)
            .OnClick(item, static i => i.spawnClick());
        card.SceneObject.Add(item);
        card.SceneObject.Add(cell);
        card.SceneObject.Add(new TutorialShopCard { item = cell, product = prepared.mInfor });
        var sheet = Ui.Panel(
                Ui.Row(
                    Ui.Label("Furniture", Theme.Title).Grow(),
                    Ui.IconButton(Icons.Close, "Close", Theme.Plain)
                        .OnClick(static () => VRShop_Tutorial.instance?.ToggleShop(false))
                ),
                card
            )
            .Named("VRShop")
            // Opaque, for the tutorial's own buttons lie under it.
            .Frosted(Theme.LargeRadius, Theme.Paper)
            .Width(560)
            .Padding(Theme.Margin)
            .Spacing(Theme.Gap)
            .Dock(Align.Right, Theme.Margin);
        (shop.VRShopRect, shop.theBlackArea) = (sheet.RectTransform, black);
        sheet.RectTransform.AnchoredPosition = sheet.RectTransform.AnchoredPosition with { X = 1920 };
        return Ui.Canvas("Canvas_TutorialShop", ShopOrder, black, sheet.Hidden()).With(shop);
    }
}

/// <summary>
/// The tutorial room's own start: floors of a tutorial room leave the controller to the tutorial, so this brings in
/// the older one; it also holds what the tutorial's shop brings in, the prepared piece and its product.
/// </summary>
public sealed class LegacyTutorialRoom : Component
{
    public SceneObject? mObj;
    public Product? mInfor;

    protected override void Start() => StartRoutine(BringController());

    private static IEnumerator BringController()
    {
        yield return Wait.Until(() => FurnitureManager.instance != null);
        // As the floors do: the model sorts itself first, so the walker has a floor to stand on.
        yield return Wait.Frames(3);
        if (FurnitureManager.instance is { mfpObj: null } floors)
            floors.instantiateMFP();
    }
}
