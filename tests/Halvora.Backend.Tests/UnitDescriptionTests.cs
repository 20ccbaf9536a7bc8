/*
 * Checks what the backend tells a member about a unit, using two seeded floor plans: "house" has
 * cameras and extra fields, "flat" has just an id and a title. Each test signs in as ann and reads
 * one route.
 */
using System.Net;

namespace Halvora.Backend.Tests;

public sealed class UnitDescriptionTests : IDisposable
{
    private readonly TestBackend backend = new TestBackend().WithRecords(
        "floorplans",
        new
        {
            id = "house",
            title = "Type C",
            bedroom = 3,
            hash = "abc",
            cameras = new[] { new { maxDistance = "18.5" }, new { maxDistance = "16" } },
        },
        new { id = "flat", title = "Type A" }
    );

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_unit_is_described_without_its_file_and_an_unknown_one_is_refused()
    {
        const string route = "/app/floorplan/coordinate?vrType=floorplan&variantId=";
        var token = backend.TokenOf("ann");

        // Comparing the exact JSON proves that id, hash and cameras are held back.
        Assert.Equal("""{"title":"Type C","bedroom":3}""", backend.Get(route + "house", token).Data.ToJsonString());
        // This refusal comes with HTTP 200; just the envelope's false "status" and its message
        // tell it from success.
        backend.Get(route + "castle", token).AssertRefused(HttpStatusCode.OK);
    }

    [Fact]
    public void Camera_settings_come_floor_by_floor_and_are_empty_for_a_unit_without_any()
    {
        const string route = "/app/property/developer/variant/camera/";
        var token = backend.TokenOf("ann");

        var floors = backend.Get(route + "house", token).Data.AsArray();

        Assert.Equal(["18.5", "16"], floors.Select(floor => (string)floor!["maxDistance"]!));
        Assert.Empty(backend.Get(route + "flat", token).Data.AsArray());
    }
}
