/*
 * Gathers priced lines under their sellers and works out what each seller's share costs, taking a
 * fixed sum off once the share reaches the seller's threshold.
 */
namespace Halvora.Backend.Bags;

/// <summary>The lines that one seller supplies, and that seller's offer for spending enough on them.</summary>
internal sealed record SellerGroup(string Id, string Name, List<PricedLine> Lines, JsonNode? Offer = null)
{
    public decimal Subtotal => Lines.Sum(line => line.Amount);

    /// <summary>
    /// Reaching the threshold exactly is enough: with "above" 500 and "discount" 50, a subtotal of
    /// 500 costs 450, while 499.99 is paid in full. The sum comes off once, however far the
    /// subtotal goes beyond.
    /// </summary>
    public decimal Rebate => Subtotal >= Offer.Number("above") ? Offer.Number("discount") : 0;

    public decimal Total => Subtotal - Rebate;

    /// <summary>Null for a seller without an offer.</summary>
    public object? ThresholdDiscount =>
        Offer is null
            ? null
            : new
            {
                above = Offer.Number("above"),
                discount = Money.Raw(Rebate),
                msg = Offer.Text("msg") + (Rebate > 0 ? " (applied)" : ""),
            };

    public static List<SellerGroup> Of(Records records, IEnumerable<PricedLine> lines) =>
        [
            .. from line in lines
            group line by line.SellerId into supplied
            let offer = records.Find("sellers", "id", supplied.Key).Field("thresholdDiscount") as JsonObject
            select new SellerGroup(supplied.Key, supplied.First().Product.Text("seller"), [.. supplied], offer),
        ];
}
