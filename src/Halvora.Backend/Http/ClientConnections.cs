using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Halvora.Backend.Http;

/// <summary>Counts the open connections of each address, and closes those that one address opens over its share.</summary>
internal sealed class ClientConnections(int perClient)
{
    private readonly Dictionary<IPAddress, int> open = [];

    public ConnectionDelegate Guard(ConnectionDelegate next) =>
        async connection =>
        {
            var address = (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;
            if (!Enter(address))
                return;
            try
            {
                await next(connection);
            }
            finally
            {
                Leave(address);
            }
        };

    private bool Enter(IPAddress address)
    {
        lock (open)
        {
            var count = open.GetValueOrDefault(address);
            if (count >= perClient)
                return false;
            open[address] = count + 1;
            return true;
        }
    }

    private void Leave(IPAddress address)
    {
        lock (open)
        {
            if (--open[address] == 0)
                open.Remove(address);
        }
    }
}
