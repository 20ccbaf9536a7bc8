/*
 * Checks how designs are saved, listed, shared and credited, by sending requests to a test backend
 * and reading the answers back. The backend starts with two floor plans and the single product
 * sofa, and the tests act as ann and bob through tokens fetched in the constructor. Saves go
 * through one helper and reads through another, so a test states only what differs from a plain
 * design. Some tests restart the backend to show that the result comes from stored data, and one
 * rewrites the database file by hand before the next request.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using static System.Net.HttpStatusCode;

namespace Halvora.Backend.Tests;

public sealed class DesignTests : IDisposable
{
    private readonly TestBackend backend = new TestBackend()
        .WithRecords("floorplans", Plan("flat"), Plan("house"))
        .WithRecords("products", new { uniId = "sofa" });

    private readonly string ann;
    private readonly string bob;

    public DesignTests() => (ann, bob) = (backend.TokenOf("ann"), backend.TokenOf("bob"));

    public void Dispose() => backend.Dispose();

    [Fact]
    public void Save_replaces_only_the_users_own_design_that_it_names()
    {
        // The id of this first design is what the later saves try to replace, once as bob and once
        // as ann.
        var first = Save(ann, "Home");
        // None of these may land on the first design: they differ in user, floor plan or route,
        // name no design, or, in the last case, name ann's design with bob's token.
        string[] others =
        [
            Save(bob, "Home"),
            Save(ann, "Home", plan: "house"),
            Save(ann, "Home", route: "saveas"),
            Save(ann, "Home"),
            Save(bob, "Mine", replacing: first),
        ];

        // Saving with ann's own id keeps that id. The product changes to lamp, which is not among
        // the backend's products, so that the overwritten design can be told from the rest.
        Assert.Equal(first, Save(ann, "Home", product: "lamp", replacing: first));
        backend.Restart();

        Assert.DoesNotContain(first, others);
        // The unknown lamp is kept in the design, and specialNotice comes with it; designs holding
        // only the known sofa have none.
        Assert.Equal("lamp", (string?)Fetch(ann, first)["FloorplanFurnitures"]![0]!["furniture_id"]);
        Assert.NotNull(Fetch(ann, first)["specialNotice"]);
        // The list holds bob's designs too, so this also relies on ann being able to read them by
        // id.
        Assert.All(others, id => Assert.Null(Fetch(ann, id)["specialNotice"]));
        // The id sent as CoordinateID picks the design to replace and is not given back on
        // reading.
        Assert.Equal("", (string?)Fetch(ann, first)["CoordinateID"]);
        // The design saved last comes first, so the replaced one leads. Numbers are counted per
        // user and floor plan: the flat has Home, then Home (2) from saveas and Home (3) from
        // save, while the house design at the end stays plain Home.
        Assert.Equal(
            ["Home", "Home (3)", "Home (2)", "Home"],
            backend.Get("/app/floorplan/allcoordinate", ann).Data.AsArray().Select(card => (string?)card!["title"])
        );
    }

    /// <summary>
    /// In order: a blank title, a floor plan that is not in the records, a remark that is not an
    /// object, and a document that is not an object.
    /// </summary>
    [Theory]
    [InlineData("""{"title":" ","floorPlanId":"flat"}""")]
    [InlineData("""{"title":"Home","floorPlanId":"castle"}""")]
    [InlineData("""{"title":"Home","floorPlanId":"flat","remarks":[7]}""")]
    [InlineData("[]")]
    public void A_malformed_design_is_refused(string document) =>
        backend.Post("/app/floorplan/save/Flat", ann, document).AssertRefused(BadRequest);

    [Fact]
    public void A_copy_of_a_shared_design_has_its_own_remarks_and_remembers_the_designer()
    {
        var shared = Save(ann, "Home");
        // The remark has to exist before bob copies the design, since the copy is later expected
        // to hold it.
        var remark = (string)
            backend.Post("/app/remark/", ann, new { coordinateId = shared, message = "Hi" }).Data["id"]!;

        var copy = (string)backend.Post($"/app/floorplan/share/{shared}", bob, new { title = "Mine" }).Data["uniId"]!;
        // Bob can copy the design but not write on it: a new remark is forbidden, and ann's remark
        // is answered as not found.
        backend.Post("/app/remark/", bob, new { coordinateId = shared, message = "No" }).AssertRefused(Forbidden);
        backend.Put($"/app/remark/{remark}", bob, new { message = "No" }).AssertRefused(NotFound);
        backend.Put($"/app/remark/{remark}", ann, new { message = "Hello" });
        Assert.Equal("Hello", (string?)Fetch(ann, shared)["remarks"]![0]!["message"]);
        backend.Send(HttpMethod.Delete, $"/app/remark/{remark}", ann);

        Assert.Empty(Fetch(ann, shared)["remarks"]!.AsArray());
        // Ann's edit to Hello and her deletion both came after the copy, so Hi shows that the copy
        // shares no remark with its source.
        Assert.Equal("Hi", (string?)Fetch(bob, copy)["remarks"]![0]!["message"]);
        Assert.Equal("ann Tan", (string?)Fetch(bob, copy)["originatedBy"]!["full_name"]);
    }

    [Fact]
    public void A_design_is_credited_to_another_only_as_the_designer_of_what_it_was_opened_from()
    {
        var (annId, samId) = ((string)backend.SignIn("ann").Json["id"]!, (string)backend.SignIn("sam").Json["id"]!);
        // The kit needs ann's id, which is known only after she has signed in, so the record is
        // added late and the backend restarted before it is used.
        backend.WithRecords("kits", new { uniId = "kit", designerId = annId }).Restart();
        var (annsDesign, bobsDesign) = (Save(ann, "Shared"), Save(bob, "Own"));
        // Saves a design as bob that claims the given designer, and returns the id credited on
        // reading, or null if there is no credit.
        string? CreditOf(string designer, string opened = "", string? kit = null)
        {
            var document = new
            {
                title = "Home",
                floorPlanId = "flat",
                designerId = designer,
                CoordinateID = opened,
                vrkitId = kit,
            };
            var id = (string)backend.Post("/app/floorplan/saveas/Scene", bob, document).Data["id"]!;
            var saved = Fetch(bob, id);
            // Both fields must agree, so a claim that was turned down may not linger in designerId
            // either.
            Assert.Equal(saved["originatedBy"]?["_id"]?.ToString(), saved["designerId"]?.ToString());
            return saved["originatedBy"]?["_id"]?.ToString();
        }

        // A credit needs a source that belongs to the claimed designer. No source, bob's own
        // design, or ann's kit with sam's id give none; ann's design or ann's kit with ann's id
        // do.
        Assert.Null(CreditOf(samId));
        Assert.Null(CreditOf(annId));
        Assert.Null(CreditOf(annId, opened: bobsDesign));
        Assert.Null(CreditOf(samId, kit: "kit"));
        Assert.Equal(annId, CreditOf(annId, opened: annsDesign));
        Assert.Equal(annId, CreditOf(annId, kit: "kit"));
    }

    [Fact]
    public void The_designs_and_remarks_of_a_database_that_kept_remarks_in_designs_come_back()
    {
        // These two saves only supply valid ids and ann's owner id; their rows are dropped below.
        var newer = Save(ann, "Newer");
        var older = Save(ann, "Older");
        var owner = Row($"SELECT owner_id FROM designs WHERE id = '{newer}'");
        backend.Restart();
        // Builds the older table layout, with remarks inside the document. Older is inserted
        // before Newer, the reverse of how they were saved, so the listing checked below must
        // follow the order of the rows. With two dollar signs, single braces stay JSON and double
        // ones insert values.
        Row(
            $$"""
            DROP TABLE designs; DROP TABLE remarks;
            CREATE TABLE designs (id TEXT PRIMARY KEY, owner_id TEXT NOT NULL, originator_id TEXT, document TEXT NOT NULL);
            CREATE INDEX designs_by_owner ON designs (owner_id);
            INSERT INTO designs VALUES ('{{older}}', '{{owner}}', NULL, '{"title":"Older","floorPlanId":"flat",
                "remarks":[{"id":"r1","coordinateId":"{{older}}","message":"Mind the step","posX":1},
                    {"id":"r1","message":"Twice"},{"message":"None"}],"FloorplanFurnitures":[{"furniture_id":"lamp"}]}');
            INSERT INTO designs VALUES ('{{newer}}', '{{owner}}', NULL, '{"title":"Newer","floorPlanId":"flat"}')
            """
        );

        var remarks = Fetch(ann, older)["remarks"]!.AsArray();
        Assert.Equal(["Mind the step", "Twice", "None"], remarks.Select(remark => (string?)remark!["message"]));
        // Two remarks share the id r1 and one has none, yet each must come out with an id of its
        // own.
        Assert.Equal(3, remarks.Select(remark => (string?)remark!["id"]).Distinct().Count());
        Assert.Equal("lamp", (string?)Fetch(ann, older)["FloorplanFurnitures"]![0]!["furniture_id"]);
        Assert.Equal(
            ["Newer", "Older"],
            backend.Get("/app/floorplan/allcoordinate", ann).Data.AsArray().Select(card => (string?)card!["title"])
        );
        // The first holder of r1 keeps that id, so this changes only the first remark, and a new
        // remark goes after the old ones.
        backend.Put("/app/remark/r1", ann, new { message = "Mind the steps" });
        backend.Post("/app/remark", ann, new { coordinateId = older, message = "Later" });
        Assert.Equal(
            ["Mind the steps", "Twice", "None", "Later"],
            Fetch(ann, older)["remarks"]!.AsArray().Select(remark => (string?)remark!["message"])
        );
        // Numbering takes the titles brought over into account, so a second Older on the same plan
        // becomes Older (2).
        Assert.Equal(
            "Older (2)",
            (string?)
                backend.Post("/app/floorplan/saveas/Scene", ann, new { title = "Older", floorPlanId = "flat" }).Data[
                    "title"
                ]
        );
    }

    /// <summary>Runs statements on the stopped backend's database and gives the first column of the first row.</summary>
    private string? Row(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // on it when the backend opens it.
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(backend.Folder, "backend", "backend.db")};Pooling=false"
        );
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }

    /// <summary>
    /// Doubled braces give a literal placeholder: flat becomes {files}/flat.ab.
    /// </summary>
    private static object Plan(string id) => new { id, file = $"{{files}}/{id}.ab" };

    /// <summary>
    /// Returns the id in the answer, which equals replacing only if that design was overwritten; an
    /// empty replacing names none.
    /// </summary>
    private string Save(
        string token,
        string title,
        string plan = "flat",
        string route = "save",
        string product = "sofa",
        string replacing = ""
    )
    {
        var document = new
        {
            title,
            floorPlanId = plan,
            CoordinateID = replacing,
            FloorplanFurnitures = new[] { new { furniture_id = product } },
        };
        return (string)backend.Post($"/app/floorplan/{route}/Scene", token, document).Data["id"]!;
    }

    private JsonNode Fetch(string token, string id) =>
        backend.Get($"/app/floorplan/getbyid/{id}", token).Data["floorplan"]!;
}
