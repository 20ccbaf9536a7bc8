namespace Halvora.Module.Core.Utilities;

/// <summary>A plain user record.</summary>
public sealed class User
{
    public int id;
    public string? name;
    public string? username;
    public string? email;
    public string? phone;
    public string? website;
    public string? token;
    public DateTime expiredDate;

    /// <summary>The record as indented JSON, without the token's value.</summary>
    /// <summary>Asks whether the token still holds. Nothing answers yet: the result stays pending.</summary>
    public Pending<string> isTokenValid() => new();

    public override string ToString() => Secrets.Redact(JsonConvert.SerializeObject(this, Formatting.Indented));
}
