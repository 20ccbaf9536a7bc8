/*
 * Builds a new record from the current module settings at each read, so a caller's changes to one
 * never reach the next reader.
 */
namespace Halvora.Module.Core.Utilities;

/// <summary>The developer and the project that the client edition's pages show until the user has chosen.</summary>
public static class Params
{
    public static Developer dev =>
        new()
        {
            id = Developer.Id,
            title = Developer.Name,
            thumbnail = Icon("DeveloperIcon", Developer.Id),
            company_url = Developer.Website,
        };

    /// <summary>
    /// The building type stays the same whichever project the settings name.
    /// </summary>
    public static Project pro =>
        new()
        {
            id = Project.Id,
            title = Project.Name,
            thumbnail = Icon("ProjectsIcon", Project.Id),
            buildingType = "terrace link house",
        };

    /// <summary>
    /// In expressions this name hides the record type, which return types still mean.
    /// </summary>
    private static PropertySettings Developer => ModuleSettings.Current.DefaultDeveloper;

    private static PropertySettings Project => ModuleSettings.Current.DefaultProject;

    /// <summary>
    /// Only the id is escaped, so the folder must already be fit for a URL.
    /// </summary>
    private static string Icon(string folder, string id) =>
        $"{URLManager.GetBackendStaticURL()}/img/public/{folder}/{Routes.Escape(id)}.png";
}
