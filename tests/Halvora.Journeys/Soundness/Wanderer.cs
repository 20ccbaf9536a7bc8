using System.Globalization;

namespace Halvora.Journeys.Soundness;

/// <summary>
/// What a person wandering through the program keeps in mind: the controls they have pressed, so that they try the
/// others, and who they are when a form asks, so that what they type is what such a person would. The monkey asks it
/// part of the time and is random the rest.
/// </summary>
public sealed class Wanderer
{
    /// <summary>A password that a new account of the wanderer's gets, and that passes the forms' check.</summary>
    private const string NewPassword = "wander-on";

    private static readonly string[] Words = ["Nur", "Aziz", "sofa", "chair", "lamp", "Alva", "The Venlow", "Type D"];
    private static readonly string[] Phones = ["", "60123456789", "+60 12-345 6789"];

    private readonly Random random;
    private readonly (string Email, string Password)[] accounts;
    private readonly HashSet<string> pressed = new(StringComparer.Ordinal);
    private readonly string newAddresses;
    private int made;

    /// <summary>The address and password the wanderer goes by now: a seeded account's, or a new one's.</summary>
    private (string Email, string Password) self;

    public Wanderer(Random random, App app, int seed)
    {
        this.random = random;
        accounts =
        [
            .. Desktop.Settings.Load(app.DataFolder).Accounts.Select(account => (account.Email, account.Password)),
        ];
        self = accounts.Length > 0 ? accounts[0] : ("", NewPassword);
        newAddresses = $"wanderer{seed}-";
    }

    /// <summary>Controls that have been pressed, by place.</summary>
    public int Tried => pressed.Count;

    /// <summary>One of the controls, half of the time one not pressed before if there is any; it counts as pressed.</summary>
    public Selectable Choose(IReadOnlyList<Selectable> controls)
    {
        var untried = controls.Where(control => !pressed.Contains(PlaceOf(control))).ToArray();
        var pick = untried.Length > 0 && random.Next(2) == 0 ? Any(untried) : Any(controls);
        pressed.Add(PlaceOf(pick));
        return pick;
    }

    /// <summary>
    /// Types into the field that has the keyboard: half of the time damaged text, else, replacing what it holds, a
    /// value of the kind it asks for, and then perhaps Enter.
    /// </summary>
    public void Type(App app, Mutator mutator)
    {
        var input = app.World.Get<InputSystem>();
        if (random.Next(2) == 0 || EventSystem.CurrentSelected?.Get<InputField>() is not { } field)
        {
            input.Type(mutator.Text("Grün İstanbul ½ 😀 <b>"));
            return;
        }
        SelectAll(app, input);
        if (Plausible(field) is { Length: > 0 } text)
            input.Type(text);
        else
            app.Key(Key.Backspace);
        app.Step();
        if (random.Next(2) == 0)
            app.Key(Key.Enter);
    }

    private string Plausible(InputField field) =>
        field.Content switch
        {
            FieldContent.Password => random.Next(5) == 0
                ? Any([.. accounts.Select(a => a.Password), "12345"])
                : self.Password,
            FieldContent.Phone => Any(Phones),
            FieldContent.Number => random.Next(1, 13).ToString(CultureInfo.InvariantCulture),
            _ when AsksForAnAddress(field) => Address(),
            _ => Any(Words),
        };

    /// <summary>A seeded account's address most of the time, else a new one, which a sign-up has not yet taken.</summary>
    private string Address()
    {
        self =
            accounts.Length > 0 && random.Next(5) < 3
                ? Any(accounts)
                : ($"{newAddresses}{++made}@example.com", NewPassword);
        return self.Email;
    }

    private static bool AsksForAnAddress(InputField field) =>
        field.Placeholder.Value.Contains('@')
        || field.SceneObject.Name.Contains("mail", StringComparison.OrdinalIgnoreCase);

    /// <summary>Control and A, as a person clears a field before typing.</summary>
    private static void SelectAll(App app, InputSystem input)
    {
        input.PressKey(Key.Control);
        input.PressKey(Key.A);
        app.Step();
        input.ReleaseKey(Key.A);
        input.ReleaseKey(Key.Control);
        app.Step();
    }

    private T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Where a control is: its scene and the names of the objects down to it.</summary>
    private static string PlaceOf(Selectable control)
    {
        var names = new List<string>();
        for (var at = control.Transform; at is not null; at = at.Parent)
            names.Add(at.SceneObject.Name);
        names.Reverse();
        return $"{SceneManager.ActiveScene.Name}:{string.Join('/', names)}";
    }
}
