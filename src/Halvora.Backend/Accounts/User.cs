namespace Halvora.Backend.Accounts;

/// <summary>An account. A guest is one without an e-mail address, tied to a device.</summary>
internal sealed record User(string Id, string? Email, string FirstName, string LastName)
{
    public string Phone { get; init; } = "";

    public string Gender { get; init; } = "";

    public string Permission { get; init; } = "normal";

    public bool IsGuest => Email is null;

    public string Name => $"{FirstName} {LastName}".Trim();
}
