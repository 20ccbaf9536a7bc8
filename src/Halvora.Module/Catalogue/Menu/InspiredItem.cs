/*
 * Shows a design's picture, title and figures, and hands its id to the callback given to Setup.
 * Until Setup has run, or with a null callback, a press does nothing.
 */
namespace Halvora.Module.Catalogue.Menu;

/// <summary>A menu card for an inspiration design.</summary>
public sealed class InspiredItem : Component
{
    public RemoteImage thumbnail = null!;
    public Sprite? DefaultThumbnail;
    public Text title = null!;
    public Text statistic = null!;

    [Transient]
    private Action? clicked;

    public void Setup(string id, string? imgURL, string title, Action<string>? callback)
    {
        thumbnail.Load(imgURL);
        // Comes after the load call, so that the default is the last sprite set here for a card
        // without an address.
        if (string.IsNullOrEmpty(imgURL))
            thumbnail.Sprite = DefaultThumbnail;
        this.title.Value = title;
        // Each figure is drawn from 0 to 299 at every Setup, so the same design can show others
        // next time.
        statistic.Value = $"{Figure()} Views {Figure()} Likes";
        clicked = () => callback?.Invoke(id);
    }

    public void Click() => clicked?.Invoke();

    // No record has these figures; they only dress the card.
    private static string Figure() =>
        Style.statistic_style_open + Random.Shared.Next(300) + Style.statistic_style_close;
}
