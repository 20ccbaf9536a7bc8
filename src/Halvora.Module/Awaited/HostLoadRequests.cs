/*
 * Offers one routine for each kind of load. Each ends on its first step without yielding, so
 * whatever waits on it goes on at once, and the arguments are not read.
 */
namespace Halvora.Module;

/// <summary>The routines that the host's load messages start.</summary>
public static class HostLoadRequests
{
    public static IEnumerator loadBareUnit(string uid, string _3d, string crc, string hash)
    {
        // The yield makes the method an iterator; without it the method would have to return an
        // IEnumerator itself.
        yield break;
    }

    public static IEnumerator loadVRBASIC(string uid)
    {
        yield break;
    }

    public static IEnumerator loadVRPro(string uid)
    {
        yield break;
    }

    public static IEnumerator loadMyRoom(string uid)
    {
        yield break;
    }

    public static IEnumerator loadGeneric()
    {
        yield break;
    }

    public static IEnumerator loadDemo()
    {
        yield break;
    }
}
