namespace Halvora.Backend.Accounts;

/// <summary>An access token, when it expires, and the refresh token that renews it.</summary>
internal sealed record TokenPair(string Token, DateTimeOffset Expires, string RefreshToken);
