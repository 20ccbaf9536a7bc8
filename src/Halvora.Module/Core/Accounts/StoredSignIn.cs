namespace Halvora.Module.Core.Accounts;

/// <summary>The preferences in which a sign-in outlives the run.</summary>
internal static class StoredSignIn
{
    public const string AccessToken = "access_token";
    public const string RefreshToken = "refresh_token";
    public const string Expiry = "expired_date";
    public const string Method = "login_method";

    private static readonly TimeSpan SafetyMargin = TimeSpan.FromMinutes(5);

    public static bool IsGuest => Is(Method, "guest");

    /// <summary>Whether a preference holds that word, in any case.</summary>
    public static bool Is(string key, string word) =>
        Preferences.GetString(key).Equals(word, StringComparison.OrdinalIgnoreCase);

    /// <summary>A time from the host, the backend or the preferences, as local time; null when it is none.</summary>
    public static DateTime? ParseTime(string? text) =>
        DateTime.TryParse(text, URLManager.culture, URLManager.dateTimeStyles, out var time) ? time : null;

    /// <summary>Stores a time a little before the server's expiry, in a form that reads back in every culture.</summary>
    public static void StoreExpiry(DateTime serverExpiry)
    {
        var early = serverExpiry.Ticks > SafetyMargin.Ticks ? serverExpiry - SafetyMargin : serverExpiry;
        Preferences.SetString(Expiry, early.ToString("o", URLManager.culture));
    }
}
