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

        /// <summary>
        /// Types on the keyboard as the window reports it: a letter's key goes down, its character follows and the key
        /// comes up, all of it arriving before the next frame, as a quick typist's burst does.
        /// </summary>
        public App TypeOnKeys(string text)
        {
            var input = app.World.Get<InputSystem>();
            app.WaitFor(() => input.IsTyping, what: "a field to take the keyboard");
            foreach (var letter in text)
            {
                Key? key = char.IsAsciiLetter(letter)
                    ? Enum.Parse<Key>(char.ToUpperInvariant(letter).ToString())
                    : null;
                if (key is { } down)
                    input.PressKey(down);
                input.Type(letter.ToString());
                if (key is { } up)
                    input.ReleaseKey(up);
            }
            return app;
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
