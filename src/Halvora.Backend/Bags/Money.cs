using System.Globalization;

namespace Halvora.Backend.Bags;

/// <summary>Amounts as texts. Clients put the currency in front.</summary>
internal static class Money
{
    /// <summary>For people: "1,250.00".</summary>
    public static string Shown(decimal amount) => amount.ToString("#,0.00", CultureInfo.InvariantCulture);

    /// <summary>For further sums: "1250.00".</summary>
    public static string Raw(decimal amount) => amount.ToString("0.00", CultureInfo.InvariantCulture);
}
