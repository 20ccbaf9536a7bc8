/*
 * Holds the changing parts of the home page, which HomePageLayout has to assign before Greet or
 * Show runs. Show keeps the cards and rebuilds the sections from them, and a tap on a card goes to
 * the open callback.
 */
namespace Halvora.Desktop.Host.Screens;

/// <summary>The picture cards.</summary>
internal sealed class HomePage(Action<Card> open) : Component
{
    public Text Greeting = null!;
    public Text Initial = null!;
    public Text Name = null!;
    public SceneObject Person = null!;
    public SceneObject Sections = null!;
    public SceneObject Failure = null!;
    public Text Reason = null!;

    public IReadOnlyList<Card> Cards { get; private set; } = [];

    public void Greet(string name)
    {
        Greeting.Value = $"Hello, {(name == "" ? "there" : name)}";
        // The empty name is handled apart because slicing "" with [..1] throws.
        Initial.Value = name == "" ? "" : name[..1];
        Name.Value = name;
        Person.SetActive(name != "");
    }

    /// <summary>Shows these cards and, if some could not be fetched, why not.</summary>
    public void Show(IReadOnlyList<Card> cards, string? failure)
    {
        Cards = cards;
        Failure.SetActive(failure is not null);
        Reason.Value = failure ?? "";
        Sections.ReplaceChildren(CardsLayout.Sections(cards, open));
    }
}
