namespace Halvora.Backend.Accounts;

/// <summary>The permissions that the backend itself acts on; the others only travel to the module.</summary>
internal static class Roles
{
    /// <summary>Publishes show units, their packages and the generic records, which every user then reads.</summary>
    public const string Staff = "staff";
}
