using Halvora.Module.Pages.Kestrane;

namespace Halvora.Journeys.Staff;

/// <summary>What staff look at in the client's special environment.</summary>
public static class SpecialEnvironmentVerbs
{
    extension(App app)
    {
        /// <summary>Waits for the unit page's row of designs and counts its kits, beside "Design your own".</summary>
        public int WaitForKitCards()
        {
            var footer = app.Find("footer").Require<UnitKitsFooter>();
            app.WaitFor(() => footer.Row.Children.Any(card => card.Name == "Design your own"), what: "the row of kits");
            return footer.Row.Children.Count(card => card.Name.StartsWith("VRKitItem", StringComparison.Ordinal));
        }

        /// <summary>The rows of the staff panel's list of designs, top to bottom.</summary>
        public List<QRN_vrproButton> Rows() =>
            [
                .. app.Find("StaffPanel")
                    .GetInChildren<QRN_specialEnviroment>(includeInactive: true)!
                    .VRProContent.Children.Select(row => row.SceneObject.Get<QRN_vrproButton>())
                    .OfType<QRN_vrproButton>()
                    .Where(row => !row.IsDestroyed),
            ];

        /// <summary>Whether a file of that name is in the module's cache of downloads.</summary>
        public bool CacheHolds(string name) =>
            Directory.GetFiles(Path.Combine(app.DataFolder, "module"), name, SearchOption.AllDirectories).Length > 0;

        /// <summary>The preferences as the module last wrote them to the data folder.</summary>
        public List<string> StoredPreferences() =>
            [
                .. JObject
                    .Parse(File.ReadAllText(Path.Combine(app.DataFolder, "module", "preferences.json")))
                    .Properties()
                    .Select(key => key.Name),
            ];
    }
}
