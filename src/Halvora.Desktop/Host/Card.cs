using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Halvora.Desktop.Host;

/// <summary>Something that can be opened in 3D, and the message that opens it.</summary>
internal sealed record Card(string Name, string Section, string Title, string Subtitle, string Picture, JObject Message)
{
    public const string OwnDesigns = "designs";

    /// <summary>The card of a staff run that opens the scene picker; the host opens it itself.</summary>
    public static readonly Card StaffScenes = new(
        LaunchOptions.StaffScenes,
        "start",
        "Staff scenes",
        "Every scene of the build: the staff tools and test scenes",
        "",
        []
    );

    public static Card From(JObject record) =>
        new(
            record.Text("name"),
            record.Text("section"),
            record.Text("title"),
            record.Text("subtitle"),
            record.Text("picture"),
            record["message"] as JObject ?? []
        );

    public static Card FromDesign(JObject design)
    {
        var id = design.Text("_id") is { Length: > 0 } key ? key : design.Text("uniId");
        var kind = design.Text("vrType") switch
        {
            "gen_room" => "A room you built",
            "my_room" => "In my room",
            _ => null,
        };
        // The card says which design it is: its title above, and below what it is and when it was saved.
        var saved = DateTime.TryParse(
            design.Text("savedAt"),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var at
        )
            ? at.ToLocalTime()
            : (DateTime?)null;
        var subtitle = (kind, saved) switch
        {
            (null, { } when) => $"Saved {when.ToString("d MMM yyyy, HH:mm", CultureInfo.InvariantCulture)}",
            ({ } what, { } when) => $"{what}, {when.ToString("d MMM yyyy", CultureInfo.InvariantCulture)}",
            _ => kind ?? "Your design",
        };
        return new Card(
            id,
            OwnDesigns,
            design.Text("title"),
            subtitle,
            design.Text("thumbnail"),
            new JObject { ["type"] = "LOADVRBASIC", ["uid"] = id }
        );
    }
}
