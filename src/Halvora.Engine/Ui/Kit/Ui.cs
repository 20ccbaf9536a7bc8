using Children = System.Collections.Generic.IEnumerable<Halvora.Engine.Scenes.SceneNode?>;

namespace Halvora.Engine.Ui.Kit;

/// <summary>
/// The kit that every screen is made from; docs/interface.md shows how. This class has the containers, each of which
/// is one object whose children are exactly those given (nulls are skipped). <see cref="ContentKit"/>,
/// <see cref="ControlKit"/> and <see cref="ListKit"/> add the rest.
/// </summary>
public static class Ui
{
    /// <summary>A bare rectangle. Its children place themselves by their anchors.</summary>
    public static SceneObject Node(string name, params Children children) =>
        new SceneObject(name, new RectTransform()).Containing(children);

    /// <summary>A bare rectangle that fills its parent, for showing and hiding things together.</summary>
    public static SceneObject Group(string name, params Children children) => Node(name, children).Fill();

    /// <summary>A group that carries the component which its children are wired to.</summary>
    public static SceneObject Group<T>(string name, Func<T, Children> children)
        where T : Component, new()
    {
        var group = Group(name);
        return group.Containing(children(group.Add<T>()));
    }

    /// <summary>Gives whatever <paramref name="build"/> makes the component that it is wired to, and returns that.</summary>
    public static T For<T>(Func<T, SceneNode> build)
        where T : Component, new()
    {
        var component = new T();
        return build(component).SceneObject.Add(component);
    }

    /// <summary>The root of a screen; see <see cref="Engine.Ui.Canvas"/>.</summary>
    public static SceneObject Canvas(string name, int sortOrder, params Children children) =>
        Group(name, children).With(new Canvas { SortOrder = sortOrder });

    /// <summary>A canvas that carries the component which its children are wired to.</summary>
    public static SceneObject Canvas<T>(string name, int sortOrder, Func<T, Children> children)
        where T : Component, new() => Group(name, children).With(new Canvas { SortOrder = sortOrder });

    /// <summary>Dims and blocks the screen behind <paramref name="panel"/>, its first child. It is a canvas of its own.</summary>
    public static SceneObject Modal(string name, SceneNode panel) =>
        Canvas(name, Theme.ModalOrder, panel).Background(Theme.Scrim);

    /// <summary>A modal that carries the component which its panel is wired to.</summary>
    public static SceneObject Modal<T>(string name, Func<T, SceneNode> panel)
        where T : Component, new() => For<T>(component => Modal(name, panel(component))).SceneObject;

    /// <summary>Side by side, centred in height. Nothing but worded buttons share the width evenly.</summary>
    public static SceneObject Row(params Children children)
    {
        var row = Node("Row", children);
        var members = row.Transform.Children;
        var isButtonBar = members.Count > 0 && members.All(ControlKit.IsWordedButton);
        return row.With(
            new LinearGroup
            {
                Spacing = Theme.Gap,
                Alignment = Align.Left,
                SharesEvenly = isButtonBar,
            }
        );
    }

    /// <summary>One below another, each as wide as the column.</summary>
    public static SceneObject Column(params Children children) =>
        Node("Column", children)
            .With(
                new LinearGroup
                {
                    IsVertical = true,
                    Spacing = Theme.Gap,
                    Stretches = true,
                }
            );

    /// <summary>Over one another. Children of a fixed size are centred and the rest stretched.</summary>
    public static SceneObject Stack(params Children children) =>
        Node("Stack", children).With(new StackGroup { Alignment = Align.Centre, Stretches = true });

    /// <summary>Equal columns; the rows are as tall as the tallest child.</summary>
    public static SceneObject Grid(int columns, params Children children) =>
        Node("Grid", children).With(new GridGroup { Columns = columns, Spacing = Theme.Gap });

    /// <summary>A row that goes on in a new line when it is full.</summary>
    public static SceneObject Wrap(params Children children) =>
        Node("Wrap", children).With(new WrapGroup { Spacing = Theme.Gap });

    /// <summary>A white, raised column.</summary>
    public static SceneObject Card(params Children children) =>
        Column(children).Named("Card").Padding(Theme.Margin).Background(Theme.Surface, Theme.Radius).Shadow();

    /// <summary>A roomier card of a fixed width, as for a modal.</summary>
    public static SceneObject Card(float width, params Children children) =>
        Card(children)
            .Width(width)
            .Padding(48)
            .Spacing(Theme.Margin)
            .Rounded(Theme.LargeRadius)
            .Shadow(Theme.HighShadow);

    /// <summary>A frosted column, for standing on the room.</summary>
    public static SceneObject Panel(params Children children) =>
        Column(children).Named("Panel").Padding(Theme.LargeGap).Frosted();

    /// <summary>A column on warm white that fills its parent.</summary>
    public static SceneObject Page(string name, params Children children) =>
        Column(children).Named(name).Fill().Background(Theme.Paper);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static SceneObject Spacer() => Node("Spacer").Grow();

    /// <summary>A gap of a fixed size in a row or column.</summary>
    public static SceneObject Spacer(float size) => Node("Spacer").Size(size);

    /// <summary>Unseen, fills its parent and stops the pointer.</summary>
    public static SceneObject Blocker(string name = "Blocker") => Group(name).Background(Color.Clear);
}
