namespace Halvora.Module.Core.Accounts;

/// <summary>Keeps the user's tokens.</summary>
public sealed class TokenManager : Singleton<TokenManager>
{
    private string userToken = "";

    public bool Initialize(string? expired_date, string? access_token, string? refresh_token)
    {
        userToken = access_token ?? "";
        return true;
    }

    public bool isTokenNull() => userToken.Length == 0;

    public Pending<Dictionary<string, string>> GetAccessToken(bool needJson) =>
        Pending<Dictionary<string, string>>.Resolved(new() { ["Authorization"] = userToken });
}
