namespace Halvora.Module.Pages.Widgets;

/// <summary>The menus' own additions to the kit: click sounds, label texts by key, and the paged lists and wheels.</summary>
public static class WidgetKit
{
    /// <summary>Gives a button one of the menu's sounds (<see cref="InterfaceClips"/>).</summary>
    public static Button Sounding(this Button button, int clip = InterfaceClips.Click) =>
        button.With(new UIButtonSound { ClipID = clip });

    /// <summary>Takes the label's text from the label table when it starts.</summary>
    public static Text Localised(this Text label, string key) =>
        label.With(new UI_LocalizationAttachment { key = key });

    /// <summary>The sound source and clips that <see cref="UIButtonSound"/> plays through.</summary>
    public static SceneObject Sounds()
    {
        var holder = new SceneObject(nameof(AudioCollection));
        var source = holder.Add<AudioSource>();
        holder.Add(new AudioCollection { UISoundCollection = InterfaceClips.Make(), UIAudioSource = source });
        return holder;
    }

    /// <summary>
    /// A sideways paged list of <paramref name="cells"/>, each <paramref name="cell"/> in size, in a view
    /// <paramref name="shown"/> cells wide.
    /// </summary>
    public static T SnapRow<T>(Vector2 cell, float shown, params IEnumerable<SceneNode> cells)
        where T : ScrollSnap, new() => SnapList<T>(cell, shown, horizontal: true, cells);

    /// <summary>An option wheel of five rows of <paramref name="cell"/>; the options' cells come from its templates.</summary>
    public static UI_SpinnerScroll Wheel(Vector2 cell)
    {
        var option = Ui.Stack(Ui.Label("", Theme.Strong).Centred().OneLine()).Named("Option").With<LayoutElement>();
        var blank = Ui.Node("Blank").With<LayoutElement>();
        var list = SnapList<ScrollSnap_Y>(cell, 5, horizontal: false, []);
        var band = Ui.Box(Theme.AccentTint, Theme.SmallRadius)
            .Named("Chosen")
            .Size(cell.X, cell.Y)
            .Anchor(Align.Centre)
            .LetsPointerThrough();
        list.Containing(band, option.Hidden(), blank.Hidden());
        band.Transform.SetAsFirstSibling();
        return list.SceneObject.Add(
            new UI_SpinnerScroll
            {
                contTrans = list.Get<ScrollView>()!.Content,
                prefabObj = option,
                blackObj = blank,
            }
        );
    }

    /// <summary>A looping, snapping wheel of <paramref name="rows"/> rows, whose middle row is the selection.</summary>
    /// <param name="loops">
    /// Whether the first entry follows the last; a wheel whose entries run from least to most, such as a budget's, does
    /// not loop, and its ends can still rest in the middle.
    /// </param>
    public static LoopSpinner LoopWheel(float width, float rowHeight, int rows = 5, bool loops = true)
    {
        var title = Ui.Label("", Theme.Strong).Named("TitleText").Centred().OneLine();
        var cell = Ui.Stack(Ui.Pressable(Ui.Stack(title).Named("Button")));
        var wheel = Ui.VirtualGrid<LoopSpinner>(cell, 1, rowHeight);
        (wheel.Loops, wheel.Snaps, wheel.Spacing) = (loops, true, 0);
        if (!loops)
            wheel.Padding = new Insets(0, rows / 2 * rowHeight, 0, rows / 2 * rowHeight);
        var view = wheel.View.Size(width, rowHeight * rows).Grow(0);
        HideScrollbar(view);
        var band = Ui.Box(Theme.AccentTint, Theme.SmallRadius)
            .Named("Chosen")
            .Size(width, rowHeight)
            .Anchor(Align.Centre)
            .LetsPointerThrough();
        view.Containing(band);
        band.Transform.SetAsFirstSibling();
        return wheel;
    }

    private static void HideScrollbar(SceneNode view) =>
        view
            .SceneObject.Transform.Children.FirstOrDefault(child => child.SceneObject.Name == "Scrollbar")
            ?.SceneObject.SetActive(false);

    private static T SnapList<T>(Vector2 cell, float shown, bool horizontal, IEnumerable<SceneNode> cells)
        where T : ScrollSnap, new()
    {
        var grid = new GridGroup { CellSize = cell, Spacing = 0 };
        if (horizontal)
            grid.Rows = 1;
        else
            grid.Columns = 1;
        var content = Ui.Node("Content", cells.Select(item => item.With<LayoutElement>())).With(grid);
        var view = Ui.Scroll(content, horizontal);
        HideScrollbar(view);
        var length = cell * shown;
        return view.Size(horizontal ? length.X : cell.X, horizontal ? cell.Y : length.Y).With<CanvasGroup>().Add<T>();
    }
}
