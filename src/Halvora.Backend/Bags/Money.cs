using System.Globalization;

namespace Halvora.Backend.Bags;

/// <summary>
/// Amounts as texts, in the one form that every reply uses, listings and bags alike: "1250.00". Clients put the
/// currency in front and the thousands separators in.
/// </summary>
internal static class Money
{
    public static string Raw(decimal amount) => amount.ToString("0.00", CultureInfo.InvariantCulture);
}
