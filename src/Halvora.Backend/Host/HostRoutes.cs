namespace Halvora.Backend.Host;

/// <summary>What only the host app asks for: its picture cards, each with the message that a tap sends.</summary>
internal sealed class HostRoutes(Records records) : IRoutes
{
    public void Map(RouteTable routes) => routes.App.Get("/host/cards", _ => records["cards"]);
}
