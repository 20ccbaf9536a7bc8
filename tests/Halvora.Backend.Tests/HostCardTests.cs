/*
 * Drives a TestBackend to show that saving a design changes the piece count on the host card that
 * opens it. The one test signs a member in, stores a design and two cards, saves the design again
 * with more furniture, then reads the cards back. The backend belongs to the class instance and is
 * disposed with it.
 */
namespace Halvora.Backend.Tests;

public sealed class HostCardTests : IDisposable
{
    private const string Showcase = "5e0a11c0ffee00000000c001";

    private readonly TestBackend backend = new TestBackend().WithRecords(
        "floorplans",
        new { id = "flat", file = "{files}/flat.ab" }
    );

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_designs_card_counts_what_its_last_save_holds()
    {
        // The sign-in comes first because the stored design needs the member's id as its owner.
        var signIn = backend.SignIn("ann").Json;
        var ann = (string)signIn["access_token"]!;
        // Collections are read when first asked for, so these still count.
        backend
            .WithRecords(
                "designs",
                new
                {
                    uniId = Showcase,
                    owner = (string)signIn["id"]!,
                    title = "Sunlit",
                    floorPlanId = "flat",
                    FloorplanFurnitures = new[] { new { furniture_id = "sofa" } },
                }
            )
            .WithRecords(
                "cards",
                new
                {
                    name = "furnished",
                    subtitle = "Seri Lumina · 1 pieces",
                    message = new { type = "LOADVRBASIC", uid = Showcase },
                },
                new
                {
                    name = "home",
                    subtitle = "Two bedrooms · 3 pieces",
                    message = new { type = "LOADBAREUNIT" },
                }
            );
        // CoordinateID ties this save to the stored design, which holds one piece where the new
        // document holds two.
        var document = new
        {
            title = "Sunlit",
            floorPlanId = "flat",
            CoordinateID = Showcase,
            FloorplanFurnitures = new[] { new { furniture_id = "sofa" }, new { furniture_id = "lamp" } },
        };
        backend.Post("/app/floorplan/save/Flat", ann, document);

        var cards = backend.Get("/app/host/cards", ann).Data.AsArray();
        // The first card goes from 1 to 2 pieces because its message's uid is the saved design.
        // The second names no design, so its written 3 stays.
        Assert.Equal(
            ["Seri Lumina · 2 pieces", "Two bedrooms · 3 pieces"],
            cards.Select(card => (string?)card!["subtitle"])
        );
    }
}
