namespace Halvora.Module.Catalogue;

/// <summary>Small pieces of layout that the shop's screens share.</summary>
internal static class CatalogueParts
{
    /// <summary>The search bar with the gap below it.</summary>
    public const float BarRoom = Theme.TouchSize + Theme.Gap;

    public static SceneObject Tile(SceneObject content) =>
        content.Background(Theme.Surface, Theme.Radius).Border(Theme.Line);

    /// <summary>A small disc to lie on a picture, which still takes a whole fingertip.</summary>
    public static Button Disc(Sprite icon, string label)
    {
        var picture = Ui.Icon(icon, 34);
        var disc = Ui.Stack(picture).Size(60).Background(Theme.Surface, Image.Round).LetsPointerThrough();
        return Ui.Pressable(Ui.Stack(disc).Named(label).Size(Theme.TouchSize), label)
            .Rounded()
            .Also(button => button.Icon = picture);
    }

    /// <summary>Makes a button's icon a heart that is filled while its state is on.</summary>
    public static GenericButton Heart(Button button) =>
        button.SceneObject.Add(
            new GenericButton
            {
                currentBtnState = ButtonState.OFF,
                ButtonImage = button.Icon,
                ToggleOnOffSprite = true,
                OnSprite = Icons.Heart,
                OffSprite = Icons.HeartOutline,
                ChangeSpriteColor = true,
                OnSpriteColor = Theme.Danger,
                OffSpriteColor = Theme.Ink,
            }
        );

    /// <summary>A field that only shows its words: a tap on it goes to the returned button, since the host does the typing.</summary>
    public static Button KeywordBar(string hint, out InputField field)
    {
        field = Ui.Field(hint, icon: Icons.Magnify).Rounded().Disabled().Labelled("").LetsPointerThrough();
        field.DimsWhenDisabled = false;
        field.Placeholder.Color = Theme.Muted;
        return Ui.Pressable(Ui.Stack(field).Named("SearchBar"), "Search").Rounded();
    }

    public static Button ClearButton() =>
        Ui.IconButton(Icons.CloseCircle, "Clear search", new ButtonStyle(Color.Clear, Theme.Faint)).Anchor(Align.Right);

    /// <summary>The pill around a line that sums up a search.</summary>
    public static SceneObject Summary(Text line) =>
        Ui.Stack(line.Styled(Theme.Caption with { Color = Theme.AccentInk }).OneLine())
            .Named("Summary")
            .Padding(20, 6)
            .Background(Theme.AccentTint, Image.Round)
            .Hidden();

    public static SceneObject NoSearchFound() =>
        Notice("NoSearchFound", Icons.Magnify, "No results found", "Check the spelling, or try another word.");

    public static SceneObject Notice(string name, Sprite icon, string title, string hint) =>
        Ui.EmptyState(icon, title, hint).Named(name).Width(800).Anchor(Align.Centre).LetsPointerThrough().Hidden();
}
