/*
 * Reads the property lists and kits of a TestBackend and posts feedback to it. The records form a
 * chain: a developer has projects, a project has types, a type has variants, and a kit points to a
 * variant through variantId. The tests follow that chain by id, and check what is left out of an
 * answer as well as what is in it. The kit route answers in two shapes, depending on its query.
 */
using System.Net;

namespace Halvora.Backend.Tests;

public sealed class PropertyListTests : IDisposable
{
    /// <summary>
    /// The gaps are deliberate test data: d1 has no project, k2 has an empty file name, and d1's
    /// secret is a key that must not reach a client.
    /// </summary>
    private readonly TestBackend backend = new TestBackend()
        .WithRecords(
            "developers",
            new
            {
                id = "d1",
                title = "Generic Homes",
                secret = "x",
            },
            new { id = "d2", title = "Kestrane Land" }
        )
        .WithRecords(
            "projects",
            new
            {
                id = "p1",
                developerId = "d2",
                title = "The Venlow",
            },
            new
            {
                id = "p2",
                developerId = "d2",
                title = "Seri Lumina",
            }
        )
        .WithRecords(
            "projectTypes",
            new
            {
                id = "t1",
                projectId = "p1",
                title = "Type A",
                variants = new[] { new { id = "u1" } },
            }
        )
        .WithRecords(
            "kits",
            new
            {
                uniId = "k1",
                merchantId = "m1",
                vrkitsFile = "a.ab",
                variantId = "u1",
                designerId = "x",
            },
            new
            {
                uniId = "k2",
                merchantId = "m1",
                vrkitsFile = "",
            }
        );

    public void Dispose() => backend.Dispose();

    [Fact]
    public void Lists_follow_their_parent_and_an_unknown_or_missing_id_gives_an_empty_list()
    {
        var token = backend.TokenOf("ann");
        const string app = "/app/property/developer";

        var developers = backend.Get("/app/property/developers?from=qrn", token).Data.AsArray();
        // Developers come in record order.
        Assert.Equal(["d1", "d2"], developers.Select(d => (string)d!["id"]!));
        Assert.Null(developers[0]!["secret"]);
        var projects = backend.Get(app + "/projects/all?from=qrn&id=d2", token).Data["projects"]!.AsArray();
        Assert.Equal(["p1", "p2"], projects.Select(p => (string)p!["id"]!));
        // An id without children, and below it no id at all, both give an empty list and not an
        // error or the full list.
        Assert.Empty(backend.Get(app + "/projects/all?from=qrn&id=d1", token).Data["projects"]!.AsArray());
        Assert.Empty(backend.Get(app + "/projects/all?from=qrn", token).Data["projects"]!.AsArray());
        var types = backend.Get(app + "/project/types?from=qrn&id=p1", token).Data["projectTypes"]!.AsArray();
        // The variants travel inside their type, so a client needs no further request for them.
        Assert.Equal("u1", (string?)types.Single()!["variants"]![0]!["id"]);
    }

    [Fact]
    public void The_plain_kit_listing_names_only_kits_with_a_file_and_leaves_the_merchant_query_alone()
    {
        var token = backend.TokenOf("ann");

        var kits = backend.Get("/app/vrkit", token).Data.AsArray();
        // Single also proves that k2 is left out, because its vrkitsFile is empty.
        Assert.Equal("k1", (string?)kits.Single()!["uniId"]);
        Assert.Null(kits.Single()!["merchantId"]);
        // With merchantId the answer is an object whose data lists floor plans. The plan's _id is
        // the kit's variantId, u1, and not the kit's own id.
        var plans = backend.Get("/app/vrkit?merchantId=m1", token).Data["data"]!.AsArray();
        Assert.Contains("u1", plans.Select(plan => (string?)plan!["_id"]));
        // An empty merchantId still counts as given: the answer keeps the object shape, with no
        // plans in it.
        Assert.Empty(backend.Get("/app/vrkit?merchantId=", token).Data["data"]!.AsArray());

        // The client's unit page says that it is the one asking, and then gets the listing, the merchant's alone.
        Assert.Equal("k1", (string?)backend.Get("/app/vrkit?from=qrn", token).Data.AsArray().Single()!["uniId"]);
        // Here from=qrn turns the merchant query into the plain array of kits, still narrowed to
        // the merchant: m1 gets k1, and m2 has none.
        var own = backend.Get("/bespoke/vrkit?merchantId=m1&from=qrn", token).Data.AsArray();
        Assert.Equal("k1", (string?)own.Single()!["uniId"]);
        Assert.Empty(backend.Get("/bespoke/vrkit?merchantId=m2&from=qrn", token).Data.AsArray());
    }

    [Fact]
    public void A_kit_by_its_id_names_its_file_for_both_platforms_under_either_set_of_keys()
    {
        var token = backend.TokenOf("ann");

        var kit = backend.Get("/app/vrkit/k1?merchantId=m1", token).Data;
        Assert.Equal("k1", (string?)kit["uniId"]);
        // One stored file name is served under three keys, so a client finds it whichever key it
        // reads.
        Assert.All(["vrkitsFile", "vrkitsFile_ios", "vrkitsiOSFile"], key => Assert.Equal("a.ab", (string?)kit[key]));
        backend.Get("/app/vrkit/nobody?merchantId=m1", token).AssertRefused(HttpStatusCode.NotFound);
    }

    [Fact]
    public void Feedback_is_kept_and_an_empty_questionnaire_is_refused()
    {
        var token = backend.TokenOf("ann");

        // The answers are sent as text, numbers included.
        Assert.Equal(HttpStatusCode.OK, backend.Post("/app/vr_feedback", token, new { score = "4" }).Code);
        Assert.Equal(
            HttpStatusCode.OK,
            backend.Post("/app/app_feedback", token, new { house = "5", userExperience = "a,b" }).Code
        );
        // The sole answer is null, so the questionnaire counts as empty and is refused.
        backend
            .Post("/app/app_feedback", token, new { house = (string?)null })
            .AssertRefused(HttpStatusCode.BadRequest);
        // Feedback needs a token, even when its body is fine.
        backend.Post("/app/vr_feedback", null, new { score = "4" }).AssertRefused(HttpStatusCode.Unauthorized);
    }
}
