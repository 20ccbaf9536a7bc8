/*
 * Turns the furniture catalogue's product records into a shopping history for one sample user. Run
 * reads the products once, keeps those with a picture and hands the same list to the wishlists and
 * the orders, which pick from it by position; addresses, cashback requests and ideas books are
 * fixed data. Line shapes a product into a cart line, and Groups gathers such lines by seller for
 * the wishlists, while orders keep theirs flat. The records share one owner and take their ids
 * from fixed keys, so they stay the same as long as the products do.
 */
using System.Globalization;
using Halvora.Samples.Furniture;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Shopping;

/// <summary>
/// Publishes what the sample shopper has done in the shop before: shopping lists kept from carts, orders in three
/// states, cashback requests with their papers, and ideas books.
/// </summary>
public sealed class ShoppingStep : SampleStep
{
    /// <summary>
    /// Goes into the owner field of all five collections published here, so another key would move
    /// the whole history to another user id.
    /// </summary>
    private static readonly string Shopper = SampleIds.Of("user/shopper");

    public override string Title => "Filling the shopper's history";

    public override void Run(SampleOutput output)
    {
        // Line reads thumbnail[0], so a product whose thumbnail is absent, empty or not an array
        // is left out here. The order of the rest matters: wishlists and orders choose by index,
        // so a product added or dropped early in the list shifts their contents.
        var products = output
            .RecordsOf<FurnitureStep>("products")
            .Where(product => product["thumbnail"] is JArray { Count: > 0 })
            .ToList();
        PublishWishlists(output, products);
        PublishOrders(output, products);
        PublishAddresses(output);
        PublishOffers(output);
        (string Key, string Title)[] books =
        [
            ("ideas-book/living", "Living room ideas"),
            ("ideas-book/bedroom", "A calm bedroom"),
            ("ideas-book/balcony", "Balcony corner"),
        ];
        output.Records(
            "ideas_books",
            books.Select(book =>
                (object)
                    new
                    {
                        // Taken from the key and not from the title, so a book can be renamed and
                        // keep its id.
                        id = SampleIds.Of(book.Key),
                        title = book.Title,
                        owner = Shopper,
                    }
            )
        );
    }

    // At the shop's own price, as the cart took it.
    private static JObject Line(JObject product, int quantity) =>
        JObject.FromObject(
            new
            {
                uniId = (string)product["uniId"]!,
                title = (string)product["title"]!,
                retail_price = (string)product["retail_price"]!,
                thumbnail = (string)product["thumbnail"]![0]!,
                quantity,
                sellerId = (string)product["sellerId"]!,
                seller = (string)product["seller"]!,
            }
        );

    /// <summary>Seller groups, each with its items, in the order of the first item of each seller.</summary>
    private static JArray Groups(IEnumerable<JObject> lines) =>
        new(
            lines
                .GroupBy(line => (string)line["sellerId"]!)
                .Select(group =>
                    JObject.FromObject(
                        new
                        {
                            sellerId = group.Key,
                            seller = (string)group.First()["seller"]!,
                            thresholdDiscount = (object?)null,
                            items = new JArray(group),
                        }
                    )
                )
        );

    private static void PublishWishlists(SampleOutput output, List<JObject> products)
    {
        // One list per size, each starting three products after the one before: indexes 0 to 4, 3
        // to 14, none, and 9 to 14. The lists therefore share products, and the zero gives a list
        // with no groups and a total of 0. Take stops at the end of the products, so too few of
        // them give shorter lists and no exception.
        var sizes = new[] { 5, 12, 0, 6 };
        for (var i = 0; i < sizes.Length; i++)
        {
            // The quantity is 1 throughout, which is why the grand total below can add up the unit
            // prices as they are.
            var lines = products.Skip(i * 3).Take(sizes[i]).Select(product => Line(product, 1)).ToList();
            // The time comes from i: list 0 gets 2026-10-04T02:10:00Z, and list 3 gets
            // 2026-10-22T05:13:00Z because i % 3 brings the month back to October, so the lists
            // are not in date order. The day is valid up to i = 4 (28); i = 5 would give 34.
            output.Record(
                "wishlists",
                new
                {
                    id = SampleIds.Of($"wishlist/{i}"),
                    owner = Shopper,
                    createdTime = $"2026-{10 + i % 3:00}-{4 + i * 6:00}T0{2 + i}:1{i}:00Z",
                    cartItemCount = lines.Count,
                    thresholdDiscount = (object?)null,
                    products = Groups(lines),
                    services = Array.Empty<object>(),
                    grandTotal = lines.Sum(line =>
                        decimal.Parse((string)line["retail_price"]!, CultureInfo.InvariantCulture)
                    ),
                }
            );
        }
    }

    private static void PublishOrders(SampleOutput output, List<JObject> products)
    {
        // Products are picked by fixed index up to 11, so at least twelve with a picture are
        // needed. With fewer, the indexer throws while this array is built, before any order is
        // published.
        var orders = new (string Status, string Date, JObject[] Lines)[]
        {
            ("awaiting payment", "2026-12-20T09:30:00Z", [Line(products[0], 3), Line(products[4], 1)]),
            ("shipped", "2026-12-02T14:05:00Z", [Line(products[7], 2)]),
            ("cancelled", "2026-11-18T19:45:00Z", [Line(products[9], 1), Line(products[11], 1)]),
        };
        for (var i = 0; i < orders.Length; i++)
        {
            var (status, date, lines) = orders[i];
            // Order numbers fall with age, as the dates do: 1042, 1025 and 1008. The contact takes
            // the seller of the first line, so an order needs at least one line. The address is
            // written out in the order itself and does not refer to an order_addresses record.
            output.Record(
                "orders",
                new
                {
                    id = SampleIds.Of($"order/{i}"),
                    orderNumber = $"HV-2026-{1042 - i * 17}",
                    owner = Shopper,
                    status,
                    createdAt = date,
                    items = lines,
                    contact = new { name = (string)lines[0]["seller"]!, phone = "+60 3-2142 7781" },
                    address = new
                    {
                        name = "Aina Rahman",
                        phone = "+60 12-345 6789",
                        addressLine1 = "Unit 12-3, The Venlow Residences",
                        addressLine2 = "Jalan Tun Razak",
                        postcode = "50400",
                        city = "Kuala Lumpur",
                        state = "Wilayah Persekutuan",
                        latitude = "3.1579",
                        longtitude = "101.7123",
                    },
                }
            );
        }
    }

    private static void PublishAddresses(SampleOutput output)
    {
        // The id goes under _id here, where the other records of this step use id.
        object Address(string key, string[] usage, string line1, string line2, string postcode) =>
            new
            {
                _id = SampleIds.Of($"address/{key}"),
                owner = Shopper,
                usage,
                name = "Aina Rahman",
                phone = "+60 12-345 6789",
                addressLine1 = line1,
                addressLine2 = line2,
                postcode,
                city = "Kuala Lumpur",
                state = "Wilayah Persekutuan",
            };
        output.Record(
            "order_addresses",
            Address("home", ["Shipping"], "Unit 12-3, The Venlow Residences", "Jalan Tun Razak", "50400")
        );
        output.Record(
            "order_addresses",
            Address("office", ["billing"], "Level 8, Menara Sinar", "Jalan Ampang", "50450")
        );
    }

    private static void PublishOffers(SampleOutput output)
    {
        object Paper(string type, string name, string time) =>
            new
            {
                typeOfProof = type,
                imageProof = name,
                uploadTime = time,
            };
        // One request for each status. Both dates are present in all three, as an empty string
        // where the event did not happen. The times are matched by hand: the confirmed request's
        // payment paper has the time of its paidDate and its receipt that of createdAt, so change
        // them together. Papers are not sorted by time: that payment paper comes first and is the
        // latest.
        var offers = new object[]
        {
            new
            {
                id = SampleIds.Of("offer/pending"),
                requestId = "CB-0031",
                createdAt = "2026-12-21T08:12:00Z",
                status = "Pending",
                rejectedDate = "",
                paidDate = "",
                paymentProof = new[] { Paper("receipt", "receipt-sofa.pdf", "2026-12-21T08:12:00Z") },
            },
            new
            {
                id = SampleIds.Of("offer/confirmed"),
                requestId = "CB-0024",
                createdAt = "2026-11-30T10:40:00Z",
                status = "Confirmed",
                rejectedDate = "",
                paidDate = "2026-12-09T09:00:00Z",
                paymentProof = new[]
                {
                    Paper("payment", "bank-transfer-0024.png", "2026-12-09T09:00:00Z"),
                    Paper("Receipt", "receipt-dining-set.pdf", "2026-11-30T10:40:00Z"),
                    Paper("delivery", "delivery-order-5581.pdf", "2026-12-01T16:20:00Z"),
                    Paper("warranty", "warranty-card.pdf", "2026-12-01T16:21:00Z"),
                },
            },
            new
            {
                id = SampleIds.Of("offer/rejected"),
                requestId = "CB-0017",
                createdAt = "2026-11-02T13:05:00Z",
                status = "Rejected",
                rejectedDate = "2026-11-10T11:30:00Z",
                paidDate = "",
                paymentProof = new[]
                {
                    Paper("receipt", "receipt-lamp.jpg", "2026-11-02T13:05:00Z"),
                    Paper("receipt", "receipt-rug.jpg", "2026-11-02T13:06:00Z"),
                },
            },
        };
        foreach (var offer in offers)
        {
            // The requests are held as plain objects, so each becomes a JObject before the owner
            // can be added, once for all three.
            var record = JObject.FromObject(offer);
            record["owner"] = Shopper;
            output.Record("offer_requests", record);
        }
    }
}
