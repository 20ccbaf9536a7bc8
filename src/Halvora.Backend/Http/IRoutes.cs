namespace Halvora.Backend.Http;

/// <summary>
/// The routes of one feature. Every class of this assembly that implements it is made once, at start; its constructor
/// may ask for <see cref="Database"/>, <see cref="Records"/>, <see cref="FileStore"/>, <see cref="AccountStore"/>,
/// <see cref="TimeProvider"/> and the other services that <see cref="BackendServer"/> registers.
/// </summary>
internal interface IRoutes
{
    void Map(RouteTable routes);
}
