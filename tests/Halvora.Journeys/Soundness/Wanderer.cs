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

    /// <summary>One that the forms turn down.</summary>
    private const string ShortPassword = "12345";

    private static readonly string[] Words = ["Nur", "Aziz", "sofa", "chair", "lamp", "Alva", "The Venlow", "Type D"];
    private static readonly string[] Phones = ["", "60123456789", "+60 12-345 6789"];

    private readonly Random random;
    private readonly (string Email, string Password)[] accounts;
    private readonly HashSet<string> pressed = new(StringComparer.Ordinal);
    private readonly string newAddresses;
    private int made;
    private string here = "";
    private InputField? typedInto;
    private HashSet<string> pressedHere = new(StringComparer.Ordinal);

    /// <summary>The address and password the wanderer goes by now: a seeded account's, or a new one's.</summary>
    private (string Email, string Password) self;

    public Wanderer(Random random, App app, int seed)
    {
        this.random = random;
        var settings = Desktop.Settings.Load(app.DataFolder);
        accounts =
        [
            .. settings
                .Accounts.Select(account => (account.Email, account.Password))
                .OrderBy(account => account.Email != settings.SignIn.Email),
        ];
        self = accounts.Length > 0 ? accounts[0] : ("", NewPassword);
        newAddresses = $"wanderer{seed}-";
    }

    /// <summary>Controls that have been pressed, by place.</summary>
    public int Tried => pressed.Count;

    /// <summary>
    /// Whether a password that the program sent is none that the wanderer would know: what the fields held after
    /// damaged text, the keys and the typing were done with them.
    /// </summary>
    /// <summary>The links with a token of no one's that the wanderer opened, as the phone would hand them over.</summary>
    public HashSet<string> MadeUpLinks { get; } = new(StringComparer.Ordinal);

    public bool MadeUp(string password) =>
        password != NewPassword && password != ShortPassword && !accounts.Any(account => account.Password == password);

    /// <summary>
    /// One of the controls, half of the time one not pressed before if there is any, or else one not pressed since the
    /// wanderer came to this place, as a person fills in a form they come back to.
    /// </summary>
    public Selectable Choose(IReadOnlyList<Selectable> controls)
    {
        if (Road.Place() is var place && place != here)
            (here, pressedHere) = (place, new HashSet<string>(StringComparer.Ordinal));
        var pick = Any(controls);
        if (random.Next(2) == 0)
        {
            var seen = controls.Where(IsUncovered).ToArray();
            var fresh = seen.Where(control => !pressed.Contains(PlaceOf(control))).ToArray();
            var freshHere = seen.Where(control => !pressedHere.Contains(PlaceOf(control))).ToArray();
            pick =
                fresh.Length > 0 ? Any(fresh)
                : freshHere.Length > 0 ? InOrder(freshHere)
                : pick;
        }
        pressed.Add(PlaceOf(pick));
        pressedHere.Add(PlaceOf(pick));
        return pick;
    }

    /// <summary>
    /// Whether the field that has the keyboard is one to type into now: one just come to mostly is, one already
    /// typed into seldom, as a person moves on once they have typed.
    /// </summary>
    public bool WantsToType() =>
        EventSystem.CurrentSelected?.Get<InputField>() is { } field && field == typedInto
            ? random.Next(6) == 0
            : random.Next(3) > 0;

    /// <summary>What a person can press there: the control itself is on top in the middle of it.</summary>
    private static bool IsUncovered(Selectable control) =>
        InterfaceProbe.VisibleRect(control) is { Width: > 4, Height: > 4 } rect
        && InterfaceProbe.HitTest(rect.Center) is { } hit
        && hit.Transform.IsChildOf(control.Transform);

    /// <summary>As a person fills in a form: its fields and boxes first, then its buttons, and last the way back.</summary>
    private Selectable InOrder(Selectable[] controls)
    {
        static int Rank(Selectable control) =>
            control switch
            {
                InputField or Toggle => 0,
                { AccessibleLabel: "Back" or "Close" } => 2,
                _ when control.SceneObject.Name is "Back" or "Close" => 2,
                _ => 1,
            };
        var first = controls.Min(Rank);
        return Any(controls.Where(control => Rank(control) == first).ToArray());
    }

    /// <summary>
    /// Types into the field that has the keyboard: half of the time damaged text, else, replacing what it holds, a
    /// value of the kind it asks for, and then perhaps Enter.
    /// </summary>
    public void Type(App app, Mutator mutator)
    {
        var input = app.World.Get<InputSystem>();
        var field = EventSystem.CurrentSelected?.Get<InputField>();
        if (random.Next(2) == 0 || field is null)
        {
            TypeIn(field, mutator.Text("Grün İstanbul ½ 😀 <b>"), input);
            return;
        }
        SelectAll(app, input);
        if (EventSystem.CurrentSelected?.Get<InputField>() != field)
            return;
        if (Plausible(field) is { Length: > 0 } text)
            TypeIn(field, text, input);
        else
            app.Key(Key.Backspace);
        app.Step();
        if (random.Next(2) == 0)
            app.Key(Key.Enter);
    }

    private void TypeIn(InputField? field, string text, InputSystem input)
    {
        typedInto = field;
        input.Type(text);
    }

    private string Plausible(InputField field) =>
        field.Content switch
        {
            FieldContent.Password => random.Next(5) == 0
                ? Any([.. accounts.Select(a => a.Password), ShortPassword])
                : self.Password,
            FieldContent.Phone => Any(Phones),
            FieldContent.Number => random.Next(1, 13).ToString(CultureInfo.InvariantCulture),
            _ when AsksForAnAddress(field) => Address(field),
            _ => Any(Words),
        };

    /// <summary>
    /// In a sign-up a new address, which no account has taken yet. Elsewhere mostly the wanderer's own account, the one
    /// the program signs in with, sometimes another of the seeded ones or a new one. The passwords typed after it are
    /// that account's.
    /// </summary>
    private string Address(InputField field)
    {
        var roll = field.GetInParent<EmailSignUpScript>() is null ? random.Next(5) : 4;
        self = roll switch
        {
            < 3 when accounts.Length > 0 => accounts[0],
            < 4 when accounts.Length > 0 => Any(accounts),
            _ => ($"{newAddresses}{++made}@example.com", NewPassword),
        };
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

    /// <summary>Where a control is: its scene and the objects down to it.</summary>
    private static string PlaceOf(Selectable control)
    {
        var names = new List<string>();
        for (var at = control.Transform; at is not null; at = at.Parent)
            names.Add(NameAmongSiblings(at));
        names.Reverse();
        return $"{SceneManager.ActiveScene.Name}:{string.Join('/', names)}";
    }

    /// <summary>The object's name, and where siblings share it (the tabs of a bar, the cards of a list) its place among them.</summary>
    private static string NameAmongSiblings(Transform at)
    {
        var name = at.SceneObject.Name;
        if (at.Parent is not { } parent || parent.Children.Count(child => child.SceneObject.Name == name) < 2)
            return name;
        return $"{name}#{parent.Children.Where(child => child.SceneObject.Name == name).ToList().IndexOf(at)}";
    }
}
