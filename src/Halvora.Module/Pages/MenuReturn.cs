namespace Halvora.Module.Pages;

/// <summary>
/// Where in a menu a room was opened from: the way back from the room loads the menu anew, and its page goes back
/// there rather than to its top.
/// </summary>
public sealed class MenuReturn : WorldSystem
{
    private object? place;
    private bool isBack;

    public static MenuReturn Current => World.Current.Get<MenuReturn>();

    /// <summary>Notes the place that a room is about to open from.</summary>
    public void Note(object where)
    {
        place = where;
        isBack = false;
    }

    /// <summary>The way back from a room is loading the menu.</summary>
    public void Arrive() => isBack = place is not null;

    /// <summary>The place of that kind that the way back leads to, once; null on any other way into the menu.</summary>
    public T? Take<T>()
        where T : class
    {
        if (!isBack || place is not T kept)
            return null;
        (place, isBack) = (null, false);
        return kept;
    }
}
