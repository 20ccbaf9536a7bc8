namespace Halvora.Module.Viewer.Hud;

/// <summary>The controller model while it is being assembled: the places and buttons that features attach themselves to.</summary>
internal sealed class HudParts(HudEdition edition)
{
    public HudEdition Edition { get; } = edition;

    /// <summary>The parent of the walker, of every canvas and of every manager.</summary>
    public SceneObject Root { get; } = new("MFPController");

    public VR_UI_MainManager Main { get; } = new();

    public UIManager Older { get; } = new();

    /// <summary>Moves what stands along the screen's sides clear of a phone's notch.</summary>
    public UI_SafeArea SafeArea { get; } = new();

    /// <summary>For sheets and pages, which lie over the rest of the HUD.</summary>
    public SceneObject Panels { get; } = Ui.Canvas("Canvas_Panels", HudOrder.Panels);

    /// <summary>For modal boxes.</summary>
    public SceneObject Dialogs { get; } = Ui.Canvas("Canvas_Dialogs", Theme.ModalOrder);

    /// <summary>The settings' modal box; set by the settings' layout.</summary>
    public SceneObject SettingsPanel { get; set; } = null!;

    /// <summary>
    /// The developers' row at the foot of the settings. It stays away until a feature puts a control in it, and then
    /// shows only with the developer keys.
    /// </summary>
    public SceneObject DeveloperTools { get; } =
        Ui.Row(Ui.Label("Developer", Theme.Heading).Grow()).Named("DeveloperTools").With(new DeveloperOnly()).Hidden();

    /// <summary>The bar at the bottom, which a selected item's own bar replaces.</summary>
    public SceneObject ActionBar { get; set; } = null!;

    /// <summary>Tagged "Player". Its first child is the head, and the head's first child is <see cref="Eye"/>.</summary>
    public SceneObject Player { get; set; } = null!;

    public Camera Eye { get; set; } = null!;

    public FirstPersonController Walker { get; set; } = null!;

    public Joystick Joystick { get; set; } = null!;

    public LookPad LookPad { get; set; } = null!;

    public Minimap Minimap { get; set; } = null!;

    public UI_ViewToggle ViewToggle { get; set; } = null!;

    /// <summary>Leaves a design that is being edited.</summary>
    public Button Exit { get; } = Ui.Button("Exit", Theme.Glass, Icons.ArrowLeft).With(new WayBack { IsLast = true });

    public Button ViewOnlyExit { get; } =
        Ui.Button("Exit", Theme.Glass, Icons.ArrowLeft).With(new WayBack { IsLast = true });

    public Button Save { get; } = Ui.Button("Save", Theme.Glass, Icons.ContentSaveOutline);

    /// <summary>Clears the unit, or a show unit's choices.</summary>
    public Button Reset { get; } = Ui.IconButton(Icons.Restore, "Start over");

    public Button Help { get; } = Ui.IconButton(Icons.Help, "Help");

    public Button Settings { get; } = Ui.IconButton(Icons.TuneVariant, "Settings");

    /// <summary>Goes to the checkout; it carries the cart's badge.</summary>
    public Button Cart { get; } = Ui.IconButton(Icons.CartOutline, "Cart");

    /// <summary>Opens the shop.</summary>
    public Button Furnish { get; } = Ui.ToolButton(Icons.SofaOutline, "Furnish", Theme.Primary);

    public Button Paint { get; } = Ui.ToolButton(Icons.FormatPaint, "Paint");

    public Button Photo { get; } = Ui.ToolButton(Icons.CameraOutline, "Photo");

    /// <summary>The screenshot button of a kit, or of a show unit that is only being viewed.</summary>
    public Button KitPhoto { get; } = Ui.ToolButton(Icons.CameraOutline, "Photo");

    /// <summary>Reopens a kit's design for choosing its zones; the show-unit edition only.</summary>
    public Button Customise { get; } = Ui.ToolButton(Icons.PencilOutline, "Customise", Theme.Primary);

    /// <summary>For a design that is neither locked nor being edited.</summary>
    public Button Edit { get; } = Ui.ToolButton(Icons.PencilOutline, "Edit", Theme.Primary);

    /// <summary>Lists and prices what is in the design.</summary>
    public Button Bag { get; } = Ui.ToolButton(Icons.ShoppingOutline, "Bag");

    /// <summary>Shown in zone mode.</summary>
    public Button Quote { get; } = Ui.ToolButton(Icons.FileDocumentOutline, "Free quote");

    /// <summary>Adds a manager on an object of its own.</summary>
    public T Manager<T>(T? manager = null)
        where T : Component, new() => Root.AddChild(new SceneObject(typeof(T).Name)).Add(manager ?? new T());

    /// <summary>Floats something at one of the screen's sides or corners, clear of a phone's notch.</summary>
    public T AtSide<T>(T node, Align place, float x = Theme.Margin, float y = Theme.Margin)
        where T : SceneNode
    {
        node.Anchor(place, x, y);
        (place.Point.X == 0 ? SafeArea.LeftObject : SafeArea.RightObject).Add(TransfromAdjust.Of(node));
        return node;
    }
}

/// <summary>Which of the three controller models is being built.</summary>
internal enum HudEdition
{
    Main,
    ShowUnit,
    Bespoke,
}
