/*
 * Fills one card of the sample menu and passes its clicks to the menu, which it reaches through
 * the static instance. A card is set up either as a project or as a unit. Clicking a project opens
 * its page and creates a card for each variant; clicking a unit hands over the card itself, from
 * which the menu reads the unit and SampleLogo. The menu's sample pictures stand in where no
 * picture is fetched.
 */
namespace Halvora.Module.Pages.Bespoke;

/// <summary>A card of the sample menu: a project on the first page, or a unit of the chosen project on the second.</summary>
public sealed class UI_DevBeSpokePrefab : Component
{
    public DevBeSpoke_ProjectType project = new();
    public DevBeSpoke_Unit unit = new();
    public Text title = null!;
    public Text? sqft;

    /// <summary>The project's logo, which the unit's page shows.</summary>
    public Texture? SampleLogo;
    public RawImage? logo;
    public RawImage? background;

    private static DevBeSpoke_SampleData Menu => DevBeSpoke_SampleData.instance!;

    public void SetupProject(DevBeSpoke_ProjectType value)
    {
        project = value;
        SceneObject.Name = value.title;
        title.Value = value.title;
        // Without an address Fetch does nothing, and the sample picture set by TemporarySprite
        // below stays.
        DevBeSpoke_SampleData.Fetch(value.logoThumbnail, this, static (card, picture) => card.ShowLogo(picture));
        DevBeSpoke_SampleData.Fetch(
            value.potraitThumbnail,
            this,
            static (card, picture) => card.background?.Texture = picture
        );
        TemporarySprite(value.title);
    }

    public void SetupUnit(DevBeSpoke_Unit value)
    {
        unit = value;
        SceneObject.Name = value.title;
        // A unit without a type keeps the title text the prefab came with.
        if (!string.IsNullOrEmpty(value.type))
            title.Value =
                $"{value.sampleTitle}\n<size=28><font=OpenSans-Regular SDF>{value.sampleSubTitle}</size></font>";
    }

    public void ClickProject()
    {
        var menu = Menu;
        // This comes first because it clears the unit list; cards added before it would be
        // destroyed.
        menu.SelectDeveloper(project);
        foreach (var each in project.variants)
        {
            var card = menu.unitPrefab.Instantiate(menu.unitList).Hidden(false).Require<UI_DevBeSpokePrefab>();
            card.SetupUnit(each);
            DevBeSpoke_SampleData.Fetch(
                project.logoThumbnail,
                card,
                static (unitCard, picture) => unitCard.SampleLogo = picture
            );
            card.TemporaryLogo(project.title);
        }
    }

    public void ClickUnit() => Menu.SetupUnitInfo(this);

    /// <summary>
    /// Only a title equal to the menu's firstSampleTitle takes set A; any other takes set B.
    /// </summary>
    public void TemporarySprite(string projectTitle)
    {
        var menu = Menu;
        var first = menu.IsFirstSample(projectTitle);
        logo?.Texture = first ? menu.sampleALogo : menu.sampleBLogo;
        background?.Texture = first ? menu.sampleAPortrait : menu.sampleBPortrait;
        SampleLogo = first ? menu.sampleALogo : menu.sampleBLogo;
        logo?.SetNativeSize();
    }

    public void TemporaryLogo(string projectTitle) =>
        SampleLogo = Menu.IsFirstSample(projectTitle) ? Menu.sampleALogo : Menu.sampleBLogo;

    private void ShowLogo(Texture? picture)
    {
        if (logo is null)
            return;
        logo.Texture = picture;
        logo.SetNativeSize();
    }
}
