namespace Halvora.Backend.Accounts;

/// <summary>The permissions that the backend itself acts on; the others only travel to the module.</summary>
internal static class Roles
{
    /// <summary>Publishes show units, their packages and the generic records, which every user then reads.</summary>
    public const string Staff = "staff";

    /// <summary>The user, who must hold the staff role; refuses with 403.</summary>
    public static User AsStaff(User user) =>
        user.Permission == Staff ? user : throw Refusal.Forbidden("Only staff may change this.");
}
