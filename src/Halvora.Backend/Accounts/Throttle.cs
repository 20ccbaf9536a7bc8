namespace Halvora.Backend.Accounts;

/// <summary>
/// Counts strikes against keys, such as failed sign-ins for an account or for a client. Once a key has as many strikes
/// as allowed, it waits after each, twice as long each time; its strikes are forgotten after a quiet spell.
/// </summary>
internal sealed class Throttle(TimeProvider clock, int allowed, TimeSpan firstWait, TimeSpan longestWait)
{
    private const int MostKeys = 100_000;

    private readonly Dictionary<string, Tally> tallies = [];

    /// <summary>How long a key still has to wait, or zero.</summary>
    public TimeSpan Wait(string key)
    {
        lock (tallies)
            return tallies.TryGetValue(key, out var tally) && tally.Until > Now ? tally.Until - Now : TimeSpan.Zero;
    }

    public void Strike(string key)
    {
        lock (tallies)
        {
            if (tallies.Count >= MostKeys)
                Forget();
            var count = (IsFresh(key, out var tally) ? tally.Count : 0) + 1;
            var wait = count < allowed ? TimeSpan.Zero : Longer(count - allowed + 1);
            tallies[key] = new Tally(count, Now, Now + wait);
        }
    }

    public void Forgive(string key)
    {
        lock (tallies)
            tallies.Remove(key);
    }

    private DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>A key stays remembered as long as its longest wait, and that long again.</summary>
    private TimeSpan Memory => longestWait * 2;

    private bool IsFresh(string key, out Tally tally) =>
        tallies.TryGetValue(key, out tally!) && Now - tally.Last < Memory + (tally.Until - tally.Last);

    private TimeSpan Longer(int beyond) =>
        beyond >= 30 ? longestWait : TimeSpan.FromTicks(Math.Min(longestWait.Ticks, firstWait.Ticks << (beyond - 1)));

    private void Forget()
    {
        foreach (var key in tallies.Keys.ToList())
            if (!IsFresh(key, out _))
                tallies.Remove(key);
    }

    private sealed record Tally(int Count, DateTimeOffset Last, DateTimeOffset Until);
}
