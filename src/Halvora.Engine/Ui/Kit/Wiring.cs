namespace Halvora.Engine.Ui.Kit;

/// <summary>Names the parts of a layout and connects them. Listeners must be static lambdas, so that clones keep them.</summary>
public static class Wiring
{
    extension<T>(T node)
        where T : SceneNode
    {
        public T Named(string name) => node.Set(node.SceneObject, it => it.Name = name);

        public T Tagged(string tag) => node.Set(node.SceneObject, it => it.Tag = tag);

        public T Hidden(bool hidden = true) => node.Set(node.SceneObject, it => it.SetActive(!hidden));

        /// <summary>Adds children after those that it has; nulls are skipped.</summary>
        public T Containing(params IEnumerable<SceneNode?> children)
        {
            foreach (var child in children.OfType<SceneNode>())
                node.SceneObject.AddChild(child.SceneObject);
            return node;
        }

        /// <summary>Attaches a component to the same object.</summary>
        public T With(Component component) => node.Set(node.SceneObject, it => it.Add(component));

        /// <summary>Sets whatever the kit has no word for, or keeps a reference to an inner part.</summary>
        public T Also(Action<T> change) => node.Set(node, change);
    }

    extension<T>(T control)
        where T : Selectable
    {
        /// <summary>Says what a control without words is called.</summary>
        public T Labelled(string label) => control.Set(control, it => it.AccessibleLabel = label);

        public T Disabled() => control.Set(control, it => it.Interactable = false);
    }

    /// <summary>Attaches a new component to the same object, and returns the object.</summary>
    public static SceneObject With<T>(this SceneNode node, Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        setUp?.Invoke(component);
        return node.SceneObject.With(component);
    }

    public static Button OnClick<T>(this Button button, T target, Action<T> call)
        where T : class => button.Set(button.Clicked, signal => signal.Wire(target, call));

    /// <summary>For a call that goes through a shared instance.</summary>
    public static Button OnClick(this Button button, Action call) =>
        button.Set(button.Clicked, signal => signal.Wire(call));

    // The node's object is found when the button is pressed: a component that a layout is still building has none yet.
    public static Button OnClickShow(this Button button, SceneNode shown) =>
        button.OnClick(shown, static it => it.SceneObject.SetActive(true));

    public static Button OnClickHide(this Button button, SceneNode hidden) =>
        button.OnClick(hidden, static it => it.SceneObject.SetActive(false));

    /// <summary>For something that acts for as long as it is held down.</summary>
    public static Button OnHold<T>(this Button button, T target, Action<T> down, Action<T> up)
        where T : class
    {
        var signals = button.SceneObject.GetOrAdd<PointerSignals>();
        signals.Down.Wire(target, down);
        signals.Up.Wire(target, up);
        return button;
    }

    public static Toggle OnChange<T>(this Toggle toggle, T target, Action<T, bool> call)
        where T : class => toggle.Set(toggle.Changed, signal => signal.Wire(target, call));

    public static Slider OnChange<T>(this Slider slider, T target, Action<T, float> call)
        where T : class => slider.Set(slider.Changed, signal => signal.Wire(target, call));

    public static RangeSlider OnChange<T>(this RangeSlider slider, T target, Action<T, (float Low, float High)> call)
        where T : class => slider.Set(slider.Changed, signal => signal.Wire(target, call));

    /// <summary>Called with the index of the entry chosen.</summary>
    public static Dropdown OnChange<T>(this Dropdown dropdown, T target, Action<T, int> call)
        where T : class => dropdown.Set(dropdown.Changed, signal => signal.Wire(target, call));

    public static InputField OnChange<T>(this InputField input, T target, Action<T, string> call)
        where T : class => input.Set(input.Changed, signal => signal.Wire(target, call));

    public static InputField OnSubmit<T>(this InputField input, T target, Action<T, string> call)
        where T : class => input.Set(input.Submitted, signal => signal.Wire(target, call));
}
