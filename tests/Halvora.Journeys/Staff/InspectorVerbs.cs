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

        /// <summary>Presses an operation's button among the chosen object's details.</summary>
        public App Run(string operation) => app.Tap(operation, within: "Details").Settle();

        /// <summary>Types a new value into a field of the chosen object.</summary>
        public App SetField(string field, string text)
        {
            app.Tap(field, within: "Details");
            var input = app.World.Get<InputSystem>();
            app.WaitFor(() => input.IsTyping, what: "the field to take the keyboard");
            app.Key(Key.End, 0);
            for (var i = 0; i < 80; i++)
                app.Key(Key.Backspace, 0);
            if (text != "")
                app.Type(text);
            return app.Key(Key.Enter).Settle();
        }
    }

    public static SceneInspector Inspector => SceneManager.FindComponent<SceneInspector>(includeInactive: true)!;
}
