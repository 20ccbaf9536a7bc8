using System.Text.RegularExpressions;
using Halvora.Backend.Designs;

namespace Halvora.Backend.Host;

/// <summary>What only the host app asks for: its picture cards, each with the message that a tap sends.</summary>
internal sealed partial class HostRoutes(Records records, DesignStore designs, FileStore files) : IRoutes
{
    public void Map(RouteTable routes) => routes.App.Get("/host/cards", _ => records["cards"].Select(AsItStands));

    /// <summary>A card of a saved design shows it as it was last saved: its new picture and how much is in it.</summary>
    private JsonObject AsItStands(JsonObject card)
    {
        var message = card["message"] as JsonObject;
        if (message?.Text("type") != "LOADVRBASIC" || designs.Find(message.Text("uid")) is not { } design)
            return card;
        var shown = card.Copy();
        if (files.ThumbnailOf(design.Id) is { } picture)
            shown["picture"] = picture;
        var count = design.Document.Objects("FloorplanFurnitures").Count();
        shown["subtitle"] = Pieces().Replace(card.Text("subtitle"), $"{count} pieces");
        return shown;
    }

    [GeneratedRegex(@"\d+ pieces$")]
    private static partial Regex Pieces();
}
