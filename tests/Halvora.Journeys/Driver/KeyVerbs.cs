namespace Halvora.Journeys.Driver;

/// <summary>What a person does with the keyboard.</summary>
public static class KeyVerbs
{
    extension(App app)
    {
        /// <summary>Presses a key, for one frame unless told for how many seconds.</summary>
        public App Key(Key key, float seconds = App.FrameSeconds)
        {
            var input = app.World.Get<InputSystem>();
            input.PressKey(key);
            app.Wait(seconds);
            input.ReleaseKey(key);
            return app.Step();
        }

        /// <summary>Types into the field that has the keyboard.</summary>
        public App Type(string text)
        {
            var input = app.World.Get<InputSystem>();
            app.WaitFor(() => input.IsTyping, what: "a field to take the keyboard");
            input.Type(text);
            return app.Step();
        }
    }
}
