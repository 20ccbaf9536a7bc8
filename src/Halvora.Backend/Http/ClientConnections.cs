using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Halvora.Backend.Http;

/// <summary>
/// Counts the open connections, of each address and in all. A connection that its address opens over its share is
/// closed at once. Once the backend holds all the connections it may, a new one takes the place of one that is not
/// being answered, which waits for its next request or for the rest of one: the oldest of the address that holds
/// the most. So a few addresses that hold every connection open and idle never shut out anybody else, whose own
/// connections are few; a new connection is closed only when every connection is being answered.
/// </summary>
internal sealed class ClientConnections(ConnectionLimits limits)
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, LinkedList<Open>> byAddress = [];
    private readonly Dictionary<string, Open> byId = [];

    public ConnectionDelegate Guard(ConnectionDelegate next) =>
        async connection =>
        {
            var address = (connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;
            if (Enter(address, connection) is not { } open)
                return;
            try
            {
                await next(connection);
            }
            finally
            {
                Leave(open);
            }
        };

    /// <summary>Runs a request with its connection marked as being answered, which is then not closed for another.</summary>
    public async Task Answer(HttpContext http, RequestDelegate next)
    {
        Open? open;
        lock (gate)
            open = byId.GetValueOrDefault(http.Connection.Id);
        if (open is not null)
            Interlocked.Increment(ref open.Answering);
        try
        {
            await next(http);
        }
        finally
        {
            if (open is not null)
                Interlocked.Decrement(ref open.Answering);
        }
    }

    private Open? Enter(IPAddress address, ConnectionContext connection)
    {
        lock (gate)
        {
            var own = byAddress.GetValueOrDefault(address);
            if (own?.Count >= limits.PerClient || (byId.Count >= limits.Total && !MakeRoom()))
                return null;
            if (own is null)
                byAddress[address] = own = [];
            var open = new Open(address, connection);
            own.AddLast(open.Place);
            byId[connection.ConnectionId] = open;
            return open;
        }
    }

    /// <summary>Closes the oldest connection that is not being answered, of the address that holds the most.</summary>
    private bool MakeRoom()
    {
        foreach (var own in byAddress.Values.OrderByDescending(own => own.Count))
            for (var place = own.First; place is not null; place = place.Next)
                if (Volatile.Read(ref place.Value.Answering) == 0)
                {
                    Forget(place.Value);
                    place.Value.Connection.Abort(new ConnectionAbortedException("Its place went to a new connection."));
                    return true;
                }
        return false;
    }

    private void Leave(Open open)
    {
        lock (gate)
            if (open.Place.List is not null)
                Forget(open);
    }

    private void Forget(Open open)
    {
        var own = byAddress[open.Address];
        own.Remove(open.Place);
        if (own.Count == 0)
            byAddress.Remove(open.Address);
        byId.Remove(open.Connection.ConnectionId);
    }

    private sealed class Open
    {
        public Open(IPAddress address, ConnectionContext connection)
        {
            (Address, Connection) = (address, connection);
            Place = new LinkedListNode<Open>(this);
        }

        public IPAddress Address { get; }

        public ConnectionContext Connection { get; }

        /// <summary>Where it stands among its address's connections, the oldest first; in none once forgotten.</summary>
        public LinkedListNode<Open> Place { get; }

        /// <summary>Its requests that are being answered: one at a time, as HTTP/1.1 takes them.</summary>
        public int Answering;
    }
}
