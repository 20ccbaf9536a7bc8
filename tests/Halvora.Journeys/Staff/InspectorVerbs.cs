using Halvora.Desktop.Inspector;

namespace Halvora.Journeys.Staff;

/// <summary>What staff do with the inspector: choose an object in its tree, change its fields, run its operations.</summary>
public static class InspectorVerbs
{
    extension(App app)
    {
        /// <summary>Opens the inspector by its corner button.</summary>
        public App Inspect() => app.Tap("Inspect").WaitFor(() => Inspector.IsOpen, what: "the inspector");

        /// <summary>Chooses the object by the path of names down to it, opening each in the tree.</summary>
        public App Choose(params string[] path)
        {
            foreach (var name in path)
                app.Tap(name, within: "Tree").Settle();
            return app.WaitFor(() => Inspector.Selected?.Name == path[^1], what: $"{path[^1]} to be chosen");
        }

        /// <summary>Opens or closes a record or list among the chosen object's details.</summary>
        public App Unfold(string member) => app.Tap(member, within: "Details").Settle();

        /// <summary>Chooses that very object, which may share its name with others, opening the tree down to it.</summary>
        public App Choose(SceneObject target)
        {
            var path = new List<SceneObject>();
            for (var at = target; at is not null; at = at.Parent)
                path.Insert(0, at);
            foreach (var step in path.Where(step => step == target || !Inspector.IsExpanded(step)))
                app.Tap(step.Path, within: "Tree").Settle();
            return app.WaitFor(() => Inspector.Selected == target, what: $"{target.Path} to be chosen");
        }

        /// <summary>Presses an operation's button among the chosen object's details.</summary>
        public App Run(string operation) => app.Tap(operation, within: "Details").Settle();

        /// <summary>Types a new value into a field of the chosen object.</summary>
        public App SetField(string field, string text)
        {
            app.Tap(field, within: "Details");
            var input = app.World.Get<InputSystem>();
            app.WaitFor(() => input.IsTyping, what: "the field to take the keyboard");
            // All of it is chosen, so that what is typed takes its place.
            input.PressKey(Key.Control);
            app.Key(Key.A);
            input.ReleaseKey(Key.Control);
            app.Key(Key.Backspace);
            if (text != "")
                app.Type(text);
            return app.Key(Key.Enter).Settle();
        }
    }

    public static SceneInspector Inspector => SceneManager.FindComponent<SceneInspector>(includeInactive: true)!;
}
