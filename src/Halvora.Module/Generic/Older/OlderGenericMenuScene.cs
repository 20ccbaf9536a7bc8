namespace Halvora.Module.Generic.Older;

/// <summary>
/// The older generic menu in a scene of its own: its three sections, then the houses of a section as buttons that take
/// the units of the generic houses' project by their titles.
/// </summary>
public static class OlderGenericMenuScene
{
    public const string Name = "Older generic menu";

    /// <summary>The houses laid out in the scene, by the unit titles that they hold.</summary>
    public static readonly (string Title, string Name)[] Condominiums = [("Type B", "Type B")];

    public static readonly (string Title, string Name)[] Terraces = [("Type E", "Type E")];

    private const float SectionWidth = 300;
    private const float HouseWidth = 520;

    public static IEnumerable<SceneObject> Build()
    {
        foreach (var root in HostedMenuScene.Managers())
            yield return root;
        yield return DeveloperSceneLayout.Canvas<GenericMenu_HFP>(Name, Pages);
    }

    private static IEnumerable<SceneNode> Pages(GenericMenu_HFP menu)
    {
        menu.ButtonList =
        [
            Section("Condominium", "Condominium", Icons.Domain),
            Section("DoubleStorey", "Terrace house", Icons.HomeOutline),
            Section("GenericRoom", "Build a room", Icons.FloorPlan),
        ];
        menu.Condominium = [.. Condominiums.Select(house => House(house.Title, house.Name))];
        menu.DoubleStorey = [.. Terraces.Select(house => House(house.Title, house.Name))];
        menu.Section1 = DeveloperSceneLayout.Section(
            "Choose a kind of home",
            Ui.Row(menu.ButtonList.Select(CardOf)).Spacing(Theme.Gap),
            Ui.Row(
                Ui.Spacer(),
                Ui.Button("Next", Theme.Primary, Icons.ArrowRight).OnClick(menu, static it => it.ChooseMenuNext())
            )
        );
        menu.Condo = HouseList("Condominiums", menu.Condominium);
        menu.DoubleStore = HouseList("Terrace houses", menu.DoubleStorey);
        menu.Section2 = DeveloperSceneLayout
            .Section(
                "Choose a home",
                menu.Condo,
                menu.DoubleStore,
                Ui.Row(
                    Ui.Button("Back", Theme.Secondary, Icons.ArrowLeft).OnClick(menu, static it => it.BackToSections()),
                    Ui.Spacer(),
                    Ui.Button("Open", Theme.Primary, Icons.ArrowRight).OnClick(menu, static it => it.ChooseScene())
                )
            )
            .Hidden();
        // Until a section is pressed, the first one is the marked one.
        foreach (var (index, button) in menu.ButtonList.Index())
        {
            button.ActiveImage.SceneObject.SetActive(index == 0);
            button.text.Color = index == 0 ? Color.Black : Color.White;
        }
        return [menu.Section1, menu.Section2];
    }

    private static SceneObject HouseList(string title, List<GenericMenu_Btn> houses) =>
        Ui.Column(Ui.Label(title, Theme.Strong), Ui.Row(houses.Select(CardOf)).Spacing(Theme.Gap))
            .Spacing(Theme.SmallGap)
            .Named(title);

    /// <summary>The whole card round a button's presses and its mark.</summary>
    private static SceneObject CardOf(GenericMenu_Btn button) => button.Icon.Transform.Parent!.Parent!.SceneObject;

    private static GenericMenu_Btn Section(string name, string title, Sprite icon)
    {
        var button = new GenericMenu_Btn { Name = name, Title = name };
        Card(button, Ui.Icon(icon, 96, Color.White), title, lines: 2)
            .Centred()
            .Padding(Theme.Margin, 40)
            .Width(SectionWidth);
        return button;
    }

    private static GenericMenu_Btn House(string title, string name)
    {
        var button = new GenericMenu_Btn { Name = name, Title = title };
        var picture = Ui.RemotePicture();
        button.Picture = picture;
        Card(
                button,
                picture.Size(HouseWidth - 2 * Theme.Gap, 300).Fitted(ImageFit.Contain).SceneObject,
                Style.MontserratRegular + name
            )
            .Padding(Theme.Gap)
            .Width(HouseWidth);
        return button;
    }

    /// <summary>
    /// A button's card: its picture and its words are two presses, under the <see cref="GenericHouseBtn_HFP"/> that
    /// opens it, and its mark, the accent behind them with a tick, is the third; each is named as the button. Gives the
    /// presses' column.
    /// </summary>
    private static SceneObject Card(GenericMenu_Btn button, SceneNode picture, string words, int lines = 1)
    {
        button.Icon = Ui.Pressable(Ui.Column(picture).Centred()).Named(button.Name);
        button.Label = Ui.Pressable(button.text = Ui.Label(words, Theme.Heading).Centred().Lines(lines))
            .Named(button.Name);
        var mark = Ui.Node("Mark", Ui.Icon(Icons.CheckCircle, 40, Theme.Ink).Anchor(Align.TopRight, 12, 12))
            .Background(Theme.Accent, Theme.LargeRadius);
        button.ActiveBtn = Ui.Pressable(mark, "Chosen").Named(button.Name).Fill();
        button.ActiveImage = button.ActiveBtn.Require<Image>();
        var presses = Ui.For<GenericHouseBtn_HFP>(_ =>
            Ui.Column(button.Icon, button.Label).Spacing(Theme.Gap)
        ).SceneObject;
        Ui.Stack(button.ActiveBtn, presses).Background(Theme.Ink, Theme.LargeRadius).Named(button.Name + " card");
        return presses;
    }
}
