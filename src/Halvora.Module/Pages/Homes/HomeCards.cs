namespace Halvora.Module.Pages.Homes;

/// <summary>What the property cards share: a picture that fades in from under its cover once its request is answered.</summary>
public static class HomeCards
{
    public const float FadeSeconds = 0.8f;

    /// <summary>
    /// Asks for the picture and shows it when it comes, or the loading picture when none came. An empty address is
    /// logged and not asked for: the cover then stays.
    /// </summary>
    public static void ShowPicture(RawImage picture, Graphic? overlay, string? url, float fade = FadeSeconds)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Error(string.Format("Invalid thumbnail url: {0}", url));
            ShowNoPicture(picture);
            return;
        }
        WebRequestManager
            .Instance.GetImageRequest(url)
            .Then(texture =>
            {
                if (picture.IsDestroyed)
                    return;
                if (texture is null)
                    ShowNoPicture(picture);
                else
                    picture.Texture = texture;
                overlay?.TweenAlpha(0, fade);
            });
    }

    /// <summary>A picture that is missing, or did not come, shows the shop's sign for one rather than a blank box.</summary>
    public static void ShowNoPicture(RawImage picture)
    {
        if (picture is RemoteImage remote)
            remote.Load(null);
        else
            picture.Texture = LoadingUI.Instance.defaultLoadingTex;
    }
}

/// <summary>Handed from a developer card to the house tab: the developer and the icon that its card shows.</summary>
public sealed record devData(Developer dev, Texture? sprite);

/// <summary>Handed from a project card to the house tab.</summary>
public sealed record projectData(string? id, string? projectName);

/// <summary>A developer on the house tab. One whose title holds "generic" opens the generic-house menu instead.</summary>
public sealed class DeveloperPrefabItem : Component
{
    public Graphic OverlayImage = null!;
    public RawImage DeveloperIcon = null!;
    public Text theText = null!;
    public Text Website = null!;
    public Developer dev = new();

    public bool IsGeneric => IsGenericTitle(dev.title);

    public static bool IsGenericTitle(string? title) =>
        title?.Contains("generic", StringComparison.OrdinalIgnoreCase) ?? false;

    public void Setup(Developer developer)
    {
        dev = developer;
        SceneObject.Name = developer.title ?? "Developer";
        // The card is labelled by the developer's name in every edition: the pictures are marks without words, and
        // a web address alone does not say whose projects lie behind the card.
        theText.Value = developer.title ?? "";
        Website.Value = developer.company_url?.Replace("https://", "") ?? "";
        HomeCards.ShowPicture(DeveloperIcon, OverlayImage, developer.thumbnail);
    }

    public void Clicked()
    {
        if (IsGeneric)
            StartRoutine(OpenGenericMenu());
        else
            SendMessageUpwards("GetProjectByDeveloper", new devData(dev, DeveloperIcon.Texture));
    }

    private static IEnumerator OpenGenericMenu()
    {
        while (GenericMenuLoader.instance is null)
        {
            Log.Debug("Waiting Generic Floorplan");
            yield return null;
        }
        GenericMenuLoader.instance.loadData(false);
    }
}

/// <summary>A project of the chosen developer.</summary>
public sealed class DeveloperProjectItemPrefab : Component
{
    public Graphic OverlayImage = null!;
    public RawImage ProjectThumbnail = null!;
    public Text ProjectTitle = null!;
    public Project project = new();

    public void Setup(Project value)
    {
        project = value;
        ProjectTitle.Value =
            $"{value.title}\n{Style.MontserratRegular}<size=38><color=#B6B6B6>{value.buildingType}</font></size></color>";
        HomeCards.ShowPicture(ProjectThumbnail, OverlayImage, value.thumbnail);
    }

    public void Clicked() => SendMessageUpwards("GetProjectVariant", new projectData(project.id, project.title));
}

/// <summary>A unit type of the chosen project.</summary>
public sealed class ProjectTypePrefabItem : Component
{
    public Graphic OverlayImage = null!;
    public RawImage ProjectTypeThumbnail = null!;
    public Text ProjectTypeTitle = null!;
    public ProjectType projectType = new();

    public void Setup(ProjectType type)
    {
        projectType = type;
        ProjectTypeTitle.Value =
            $"{type.title}\n{Style.MontserratRegular}<size=38><color=#B6B6B6>{type.buildingType} {type.unitSize}</font></size></color>";
        HomeCards.ShowPicture(ProjectTypeThumbnail, OverlayImage, type.thumbnail);
    }

    public void Clicked() => SendMessageUpwards("ShowVariantPage", projectType);
}
