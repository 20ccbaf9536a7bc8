using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Halvora.Backend;

/// <summary>What the local backend is given by the program that starts it.</summary>
public sealed record BackendOptions
{
    /// <summary>Where the database and the uploads are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only catalogue: records/*.json and files/**.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The "Authorization" value that uploads must carry.</summary>
    public required string StaticSecret { get; init; }

    /// <summary>Drops, at start, what staff tools uploaded and changed, leaving the sample content as it was made.</summary>
    public bool ResetStaffContent { get; init; }

    /// <summary>
    /// The address that other machines reach the backend at, such as "http://192.168.1.20:5080". When it is set the
    /// backend listens at that address alone (a name, at the address it stands for), and its file links name it;
    /// otherwise it listens on a loopback port of its own.
    /// </summary>
    public string? PublicAddress { get; init; }

    /// <summary>Accounts that exist from the start.</summary>
    public IReadOnlyList<SeedAccount> Accounts { get; init; } = [];

    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromHours(12);

    public TimeSpan RefreshTokenLifetime { get; init; } = TimeSpan.FromDays(30);

    public TimeSpan LinkLifetime { get; init; } = TimeSpan.FromHours(12);

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ConnectionLimits Connections { get; init; } = new();

    public StaffUploadLimits StaffUploads { get; init; } = new();

    /// <summary>Gets a line for each request, and any fault in a route as a critical entry.</summary>
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Adds middleware between the request log and the routes.</summary>
    public Action<IApplicationBuilder>? Middleware { get; init; }
}

/// <summary>How much the staff tools may upload, so that no staff member's token fills the disk.</summary>
public sealed record StaffUploadLimits
{
    /// <summary>The bytes of one file: every bundle that the tools publish is far smaller.</summary>
    public int FileBytes { get; init; } = 16 << 20;

    /// <summary>
    /// The files that one staff member keeps, of every kind together: 5,000 products for both platforms. A file
    /// uploaded again under its name counts once, against the member who uploaded it first.
    /// </summary>
    public int FilesPerStaff { get; init; } = 10_000;
}

/// <summary>An account that the backend creates when it is missing.</summary>
/// <param name="Name">Fixes the account's id, so that sample records can refer to it: see <see cref="Ids.Of"/>.</param>
public sealed record SeedAccount(
    string Name,
    string Email,
    string Password,
    string FirstName,
    string LastName,
    string Permission = "normal"
);
