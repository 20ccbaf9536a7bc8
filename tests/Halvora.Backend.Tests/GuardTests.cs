/*
 * Drives a TestBackend over HTTP and checks its limits: waits after wrong passwords, caps on
 * accounts, mails, designs and carts, the life of sessions, and the refusal of malformed bodies
 * and foreign host names. A test usually fills an allowance exactly, expects the next request to
 * be refused, and then shows that another user, client or route still gets through. Time passes
 * only where a test moves backend.Now, so the waits cost no real time. Each test case has its own
 * instance and backend, so counts never carry over; within a test the order of requests is part of
 * what is checked.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using static System.Net.HttpStatusCode;

namespace Halvora.Backend.Tests;

/// <summary>What the backend refuses to anybody who can reach it, whatever program they use.</summary>
public sealed class GuardTests : IDisposable
{
    /// <summary>
    /// The token goes straight after the equals sign, and the requests carry no access token, since
    /// the refresh token alone identifies the session.
    /// </summary>
    private const string Refresh = "/app/auth/login/refresh?refresh_token=";

    /// <summary>
    /// The design tests name the floor plan "flat" and the cart tests the product "sofa", so both
    /// ids have to stay in step with the requests below.
    /// </summary>
    private readonly TestBackend backend = new TestBackend()
        .WithRecords("floorplans", new { id = "flat" })
        .WithRecords(
            "products",
            new
            {
                uniId = "sofa",
                title = "Sofa",
                sellerId = "north",
                isSelling = true,
                retail_price = "10.00",
            }
        );

    public void Dispose() => backend.Dispose();

    [Fact]
    public void Wrong_passwords_make_the_account_wait_and_then_the_right_one_works()
    {
        // Five wrong guesses are still answered as wrong; from the sixth request on the account
        // has to wait.
        for (var i = 0; i < 5; i++)
            backend.SignIn("ann", "wrong").AssertRefused(Unauthorized);

        backend.SignIn("ann", "wrong").AssertRefused(TooManyRequests);
        // Even the right password is refused during the wait, otherwise a guesser could tell from
        // the answer that a guess was right.
        var refused = backend.SignIn("ann");
        refused.AssertRefused(TooManyRequests);
        Assert.Contains("try again in", (string)refused.Json["message"]!);
        // The same client can still sign in as bob, so this wait belongs to the account and not to
        // the client.
        Assert.Equal(OK, backend.SignIn("bob").Code);

        // Just past half a minute the account opens again, and the name is matched without regard
        // to case.
        backend.Now += TimeSpan.FromSeconds(31);
        Assert.Equal(OK, backend.SignIn("ANN").Code);
        // This guess is answered as merely wrong, not as one too many, which shows that the
        // successful sign-in cleared the earlier count.
        backend.SignIn("ann", "wrong").AssertRefused(Unauthorized);
    }

    [Fact]
    public void Wrong_passwords_keep_out_only_the_clients_that_never_signed_in_to_the_account()
    {
        // Loopback addresses stand in for three separate clients: one that has signed in to the
        // account, one that guesses, and one that has done neither.
        var (owner, guesser, stranger) = ("127.0.0.3", "127.0.0.2", "127.0.0.4");
        Assert.Equal(OK, backend.SignInFrom(owner, "sam").Code);
        for (var i = 0; i < 5; i++)
            backend.SignInFrom(guesser, "sam", "wrong").AssertRefused(Unauthorized);

        backend.SignInFrom(guesser, "sam").AssertRefused(TooManyRequests);
        // The stranger has guessed nothing, yet waits too: clients unknown to the account share
        // one count, so changing address gives a guesser no new tries.
        backend.SignInFrom(stranger, "sam").AssertRefused(TooManyRequests);
        Assert.Equal(OK, backend.SignInFrom(owner, "sam").Code);
        // The owner's success must not clear the count of the unknown clients, or a guesser could
        // go on whenever the owner signs in.
        backend.SignInFrom(guesser, "sam").AssertRefused(TooManyRequests);

        // A client that the account knows waits for its own wrong guesses there.
        for (var i = 0; i < 5; i++)
            backend.SignInFrom(owner, "sam", "wrong").AssertRefused(Unauthorized);
        backend.SignInFrom(owner, "sam").AssertRefused(TooManyRequests);
        backend.Now += TimeSpan.FromSeconds(31);
        Assert.Equal(OK, backend.SignInFrom(owner, "sam").Code);
    }

    [Fact]
    public void A_client_that_tries_many_accounts_has_to_wait_for_all_of_them()
    {
        // Each address gets a single guess, so no account reaches its own limit of five; it is the
        // client's total of twenty that counts here.
        for (var i = 0; i < 20; i++)
            backend
                .Post("/app/auth/signin", null, new { email = $"nobody{i}@example.com", password = "guess" })
                .AssertRefused(Unauthorized);

        // Bob's account has had no wrong guess, and the password is right, so only the client's
        // own wait can refuse this.
        backend.SignIn("bob").AssertRefused(TooManyRequests);
        backend.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(OK, backend.SignIn("bob").Code);
    }

    [Fact]
    public void A_client_makes_only_so_many_guests_but_a_known_device_always_signs_in()
    {
        // Five new devices use up what one client may create; each device id that has not been
        // seen before makes an account.
        for (var i = 0; i < 5; i++)
            Assert.Equal(OK, Guest($"device-{i}").Code);

        var refused = Guest("device-5");
        refused.AssertRefused(TooManyRequests);
        Assert.Equal(
            "Too many accounts have been made from here. Please try again in 60 minutes.",
            (string?)refused.Json["message"]
        );
        // A known device signs in to the account it already has, which creates nothing and so is
        // not held up by the limit.
        Assert.Equal(OK, Guest("device-3").Code);
        backend.Now += TimeSpan.FromMinutes(30);
        // Half the hour is not enough. This refused request does not start the wait afresh either,
        // since the next one succeeds 61 minutes after the first refusal.
        Guest("device-5").AssertRefused(TooManyRequests);
        backend.Now += TimeSpan.FromMinutes(31);
        Assert.Equal(OK, Guest("device-5").Code);
        // The hour's wait lets one new guest through, not another five, so the sixth guest is
        // followed at once by a refusal.
        Guest("device-6").AssertRefused(TooManyRequests);
    }

    [Fact]
    public void Guessing_the_current_password_backs_off_like_signing_in()
    {
        var token = backend.TokenOf("ann");
        // The token stays valid throughout, so a wrong current password is answered with
        // BadRequest, not with Unauthorized as in signing in.
        Answer Change(string current) =>
            backend.Put("/app/auth/changepassword", token, new { password_ = "brand-new", current_password = current });

        for (var i = 0; i < 5; i++)
            Change("guess").AssertRefused(BadRequest);
        Change(TestBackend.Password).AssertRefused(TooManyRequests);
        // Guesses made here and at sign-in share one count for the account; with separate counts a
        // stolen token would give extra tries at the password.
        backend.SignIn("ann").AssertRefused(TooManyRequests);

        backend.Now += TimeSpan.FromSeconds(31);
        Assert.Equal(OK, Change(TestBackend.Password).Code);
    }

    [Fact]
    public void A_client_makes_only_so_many_members_and_an_address_gets_only_so_many_mails()
    {
        for (var i = 0; i < 10; i++)
            Assert.Equal(OK, backend.SignUp($"new{i}@example.com").Code);
        // The eleventh sign-up is refused, and so is a first guest: members and guests made by one
        // client count together, though five guests alone already reach the guests' limit.
        backend.SignUp("new10@example.com").AssertRefused(TooManyRequests);
        Guest("device").AssertRefused(TooManyRequests);
        backend.Now += TimeSpan.FromMinutes(2);

        for (var i = 0; i < 3; i++)
            Assert.Equal(OK, backend.Put("/app/auth/forgotpassword?email=ann%40example.com", null).Code);
        // The fourth mail to ann is refused although her address is written in capitals, so case
        // does not open a second allowance.
        backend.Put("/app/auth/forgotpassword?email=ANN%40example.com", null).AssertRefused(TooManyRequests);
        Assert.Equal(OK, backend.Put("/app/auth/forgotpassword?email=bob%40example.com", null).Code);
        // Three mails to ann, ten for the sign-ups and one to bob make 14 files. A refused request
        // must leave none, or the sum would be higher.
        Assert.Equal(3 + 10 + 1, Directory.GetFiles(Path.Combine(backend.Folder, "backend", "mail")).Length);
    }

    [Fact]
    public void A_refresh_token_works_once_with_a_moment_for_requests_already_on_their_way()
    {
        // Signing in starts a chain of refresh tokens: each use hands out the next access token
        // and the next refresh token.
        var first = (string)backend.SignIn("ann").Json["refresh_token"]!;

        var next = backend.Post(Refresh + first, null).Json;
        var second = (string)next["refresh_token"]!;
        // A request that set out with the same token gets the same pair, and starts no second chain.
        var replayed = backend.Post(Refresh + first, null).Json;
        // Both parts of the pair are compared, because a client that sent two requests at once may
        // keep either answer and must be able to go on with it.
        Assert.Equal(
            (next["token"]!.ToString(), second),
            (replayed["token"]!.ToString(), (string)replayed["refresh_token"]!)
        );
        // Eleven seconds are enough to end the period in which the used token is still answered.
        backend.Now += TimeSpan.FromSeconds(11);
        backend.Post(Refresh + first, null).AssertRefused(Unauthorized);

        // The late replay was refused but did not end the chain: the second token, not used until
        // now, still renews the session.
        var renewed = backend.Post(Refresh + second, null).Json;
        Assert.Equal(OK, backend.Get("/app/cart", (string)renewed["token"]!).Code);
        Assert.NotEqual(second, (string)renewed["refresh_token"]!);
    }

    [Fact]
    public void Signing_out_ends_every_session_of_the_user_and_no_other()
    {
        // Two sign-ins of one user give two independent sessions, so ending both by one request
        // can be told apart from ending just the one that asked.
        var (phone, laptop) = (backend.SignIn("ann").Json, backend.SignIn("ann").Json);
        var bob = backend.TokenOf("bob");

        // Signing out needs a token, as without one there is no user whose sessions could be
        // ended.
        backend.Post("/app/auth/signout", null).AssertRefused(Unauthorized);
        Assert.Equal(OK, backend.Post("/app/auth/signout", (string)phone["access_token"]!).Code);

        // Access and refresh tokens are both tried, since a session whose refresh token survived
        // could simply be renewed.
        foreach (var session in (JsonNode[])[phone, laptop])
        {
            backend.Get("/app/cart", (string)session["access_token"]!).AssertRefused(Unauthorized);
            backend.Post(Refresh + session["refresh_token"], null).AssertRefused(Unauthorized);
        }
        Assert.Equal(OK, backend.Get("/app/cart", bob).Code);
    }

    [Fact]
    public void Changing_the_password_ends_every_other_session_of_the_user()
    {
        var (phone, laptop) = (backend.SignIn("ann").Json, backend.SignIn("ann").Json);
        // The phone's session is renewed first, so the test also covers a session that has moved
        // along its chain before the password changes.
        var renewed = backend.Post(Refresh + phone["refresh_token"], null).Json;
        var bob = backend.TokenOf("bob");

        var body = new { password_ = "brand-new", current_password = TestBackend.Password };
        // The request comes from the renewed phone session, which makes that the one session to be
        // kept.
        Assert.Equal(OK, backend.Put("/app/auth/changepassword", (string)renewed["token"]!, body).Code);

        backend.Get("/app/cart", (string)laptop["access_token"]!).AssertRefused(Unauthorized);
        backend.Post(Refresh + laptop["refresh_token"], null).AssertRefused(Unauthorized);
        Assert.Equal(OK, backend.Get("/app/cart", (string)renewed["token"]!).Code);
        // The kept session must be able to renew itself as well; otherwise the user would be
        // signed out as soon as the access token ran out.
        Assert.Equal(OK, backend.Post(Refresh + renewed["refresh_token"], null).Code);
        Assert.Equal(OK, backend.Get("/app/cart", bob).Code);
    }

    [Fact]
    public void A_user_leaves_only_so_many_answers_of_each_questionnaire()
    {
        var token = backend.TokenOf("ann");
        // The outcome is read from "status" in the body, which is false once the allowance is used
        // up. The one body carries a field for either questionnaire.
        bool Answer(string route) => (bool)backend.Post(route, token, new { score = "5", house = "5" }).Json["status"]!;

        for (var i = 0; i < 20; i++)
            Assert.True(Answer("/app/vr_feedback"));
        Assert.False(Answer("/app/vr_feedback"));
        // The other route still accepts an answer, so the twenty are counted separately for each
        // questionnaire.
        Assert.True(Answer("/app/app_feedback"));
    }

    [Fact]
    public void The_sign_up_mail_counts_with_the_others_to_its_address()
    {
        var token = (string)backend.SignUp("cy@example.com").Json["access_token"]!;
        // The sign-up has already sent one mail, so two more bring the address to its three.
        for (var i = 0; i < 2; i++)
            Assert.Equal(OK, backend.Post("/app/auth/activate/resend", token).Code);

        backend.Post("/app/auth/activate/resend", token).AssertRefused(TooManyRequests);
        Assert.Equal(3, Directory.GetFiles(Path.Combine(backend.Folder, "backend", "mail")).Length);
    }

    [Theory]
    [InlineData("{files}/../../backend.db")]
    [InlineData("{files}}/x and {files}}}/y")]
    [InlineData("{{files}/ \u007Bfiles\u007D/x")]
    [InlineData("see http://127.0.0.1:8080/files/report.pdf for details")]
    [InlineData("see ADDRESS/files/report.pdf for details")]
    [InlineData("ADDRESS/files/report.pdf")]
    public void Text_that_a_user_stores_comes_back_as_it_was_written(string title)
    {
        // The titles resemble the "{files}" placeholder and the backend's own file addresses,
        // which the backend could mistake for something to rewrite when it stores or answers them.
        var token = backend.TokenOf("ann");
        // ADDRESS becomes the running backend's address, which attribute values cannot know. The
        // title is then parsed as a JSON string, so it must be valid between quotes, and an escape
        // in it would be resolved before it is sent.
        var written = System
            .Text.Json.JsonDocument.Parse($"\"{title.Replace("ADDRESS", backend.Address)}\"")
            .RootElement.GetString()!;
        var id = SaveDesign(token, written);

        // The title is checked in both the list and the single design, because they are separate
        // answers. Single also fails the test if the id is missing or appears twice.
        var cards = backend.Get("/app/floorplan/allcoordinate", token).Data.AsArray();
        Assert.Equal(
            written,
            (string?)cards.Single(card => (string?)card!["_id"] == id || (string?)card!["id"] == id)!["title"]
        );
        Assert.Equal(written, (string?)backend.Get($"/app/floorplan/getbyid/{id}", token).Data["floorplan"]!["title"]);
    }

    /// <summary>
    /// Rows of route, body and expected refusal. The texts run just past a round length, such as
    /// 129 or 4097 characters, so a cap raised even a little lets a row through. The rows with 2
    /// &lt;&lt; 20 and 4 &lt;&lt; 20 characters aim at the size of a whole design. DESIGN stays a
    /// marker here, because static data is built without a backend.
    /// </summary>
    public static TheoryData<string, string, HttpStatusCode> TooLong =>
        new()
        {
            { "/app/auth/guest", $$"""{"device_id":"{{new string('d', 129)}}"}""", BadRequest },
            {
                "/app/auth/signin",
                $$"""{"email":"ann@example.com","password":"{{new string('p', 257)}}"}""",
                BadRequest
            },
            {
                "/app/auth/signup",
                $$"""{"email_":"cy@example.com","password_":"secret1","fir_name":"{{new string('n', 101)}}","sec_name":"Lim"}""",
                BadRequest
            },
            { "/app/remark", $$"""{"coordinateId":"DESIGN","message":"{{new string('m', 4097)}}"}""", BadRequest },
            {
                "/app/floorplan/save/Flat",
                $$"""{"title":"Home","floorPlanId":"flat","remarks":[{"message":"{{new string('m', 4097)}}"}]}""",
                BadRequest
            },
            {
                "/app/floorplan/save/Flat",
                $$"""{"title":"Home","floorPlanId":"flat","x":"{{new string('x', 2 << 20)}}"}""",
                BadRequest
            },
            {
                "/app/floorplan/save/Flat",
                $$"""{"title":"Home","floorPlanId":"flat","x":"{{new string('x', 4 << 20)}}"}""",
                BadRequest
            },
            { "/app/cart/product?id=sofa&recommend_by=" + new string('r', 257), "", BadRequest },
            { "/app/app_feedback", $$"""{"house":"5","shop":"{{new string('s', 257)}}"}""", BadRequest },
            { "/app/vr_feedback", $$"""{"score":"5","userExperience":"{{new string('u', 257)}}"}""", BadRequest },
        };

    [Theory]
    [MemberData(nameof(TooLong))]
    public void Every_stored_field_has_a_cap(string route, string body, HttpStatusCode refusal)
    {
        var token = backend.TokenOf("ann");
        // A remark needs a design that exists, or it could be refused for that reason and say
        // nothing about its length. The other rows leave the body unchanged.
        body = body.Replace("DESIGN", SaveDesign(token, "Home"));

        backend.Post(route, token, body).AssertRefused(refusal);
        // The cart row must be refused before anything is added, so the cart has to be empty
        // afterwards.
        Assert.Empty(backend.Get("/app/cart", token).Data["products"]!.AsArray());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_design_is_measured_against_its_cap_as_it_is_written_out(int over, bool kept)
    {
        var token = backend.TokenOf("ann");
        // What is not ASCII, and marks such as "<", are written escaped: six characters each.
        var written = new JsonObject
        {
            ["title"] = "Home",
            ["floorPlanId"] = "flat",
            ["x"] = "",
            ["scene"] = "Flat",
        };
        // The frame with an empty "x" takes 59 characters, so 2,097,152 - 59 leaves 2,097,093 for
        // "x", or one more when over is 1. The scene is included because the design is measured
        // with it, although the request names it only in its route.
        var room = (2 << 20) - written.ToJsonString().Length + over;
        // An "é<" pair is written as 12 characters, so 2,097,093 gives 174,757 pairs and nine
        // plain "x" to land exactly on the cap.
        written["x"] = string.Concat(Enumerable.Repeat("é<", room / 12)) + new string('x', room % 12);
        // Without the scene the request is 15 characters shorter and stays under the cap even when
        // over is 1, so that refusal has to come from measuring the design and not the body.
        written.Remove("scene");
        var answer = backend.Post("/app/floorplan/save/Flat", token, written.ToJsonString());

        if (kept)
            Assert.NotEmpty((string)answer.Data["id"]!);
        else
            answer.AssertRefused(BadRequest);
    }

    [Fact]
    public void A_user_keeps_only_so_many_designs_and_remarks()
    {
        var token = backend.TokenOf("ann");
        var remarks = Enumerable.Range(0, 20).Select(i => new { message = $"Note {i}" }).ToArray();
        // Gives an empty string for success and the message otherwise, so one comparison tells
        // whether and why a request was refused.
        string Refusal(Answer answer) => answer.Json["status"]!.GetValue<bool>() ? "" : $"{answer.Json["message"]}";
        Answer SaveNew(string title, object[]? remarks = null) =>
            backend.Post(
                "/app/floorplan/saveas/Flat",
                token,
                new
                {
                    title,
                    floorPlanId = "flat",
                    remarks,
                }
            );

        // Twenty remarks are the most for one design, so this one with 21 is refused and adds
        // nothing to the totals counted below.
        Assert.Contains(
            "maximum number of remarks",
            Refusal(SaveNew("Crowded", [.. remarks, new { message = "One more" }]))
        );
        // Fifty designs with 20 remarks each reach the user's 1000 remarks exactly, while no
        // design exceeds its own limit.
        for (var i = 0; i < 50; i++)
            SaveDesign(token, $"Full {i}", remarks);
        // A design without remarks is still accepted, and gives the next request a place where
        // only the user's total can refuse a remark.
        var plain = SaveDesign(token, "Plain");
        Assert.Contains(
            "1000 remarks",
            Refusal(backend.Post("/app/remark", token, new { coordinateId = plain, message = "Hi" }))
        );
        Assert.Contains("1000 remarks", Refusal(SaveNew("Noted", [new { message = "Hi" }])));

        // With 50 full designs and one plain, the 149 saved here bring the user to 200.
        for (var i = 51; i < 200; i++)
            SaveDesign(token, $"Plain {i}");
        Assert.Contains("200 designs", Refusal(SaveNew("One more")));
        // The refused designs left nothing behind, or the list would be longer than 200.
        Assert.Equal(200, backend.Get("/app/floorplan/allcoordinate", token).Data.AsArray().Count);
    }

    [Fact]
    public void A_guest_keeps_only_so_many_designs_and_megabytes_of_them_and_is_told_so()
    {
        var guest = (string)Guest("device").Data["access_token"]!;
        string Refusal(Answer answer) => answer.Json["status"]!.GetValue<bool>() ? "" : $"{answer.Json["message"]}";
        // An empty "replacing" saves a new design; the id of an existing one overwrites it.
        Answer Save(string title, int size, string replacing = "") =>
            backend.Post(
                "/app/floorplan/save/Flat",
                guest,
                new
                {
                    title,
                    floorPlanId = "flat",
                    CoordinateID = replacing,
                    x = new string('x', size),
                }
            );
        // The design's id travels as the file name of the form's part, which ties the picture to
        // its design. The first bytes mark a JPEG, and the zeros after them only add size.
        Answer Picture(string design, int size)
        {
            var form = new MultipartFormDataContent
            {
                { new ByteArrayContent([0xFF, 0xD8, 0xFF, .. new byte[size]]), "VR", design },
            };
            // The upload route takes the shared secret as its token and the user's own token in a
            // separate header.
            return backend.Send(
                HttpMethod.Post,
                "/app_upload/upload/image/VR",
                TestBackend.Secret,
                form,
                [("X-User-Token", guest)]
            );
        }
        // The 1000 characters left free hold the other fields, so a design stays under its own 2
        // MB cap and only the guest's total can refuse it.
        const int Large = (2 << 20) - 1000;

        // Sixteen times 2,096,152 is 33,538,432, which leaves under 16,000 bytes of the 32 MB: too
        // little for another large design, enough for a small one.
        string[] large = [.. Enumerable.Range(0, 16).Select(i => (string)Save($"Large {i}", Large).Data["id"]!)];
        var small = (string)Save("Small", 100).Data["id"]!;
        Assert.Contains("at most 32 MB of designs. Please sign up", Refusal(Save("One more", Large)));
        // Overwriting counts the new size in place of the old one; if both counted, a guest near
        // the limit could no longer save changes.
        Assert.Equal(large[3], (string)Save("Large 3", Large, replacing: large[3]).Data["id"]!);
        // Pictures draw on the same 32 MB as designs: one megabyte no longer fits, while the few
        // kilobytes of the next two do.
        Assert.Contains("32 MB", Refusal(Picture(small, 1 << 20)));
        Assert.Equal("", Refusal(Picture(small, 8 << 10)));
        Assert.Equal("", Refusal(Picture(small, 4 << 10)));

        // Sixteen large designs and one small make 17, so these three fill the guest's 20. They
        // are tiny, so that the number and not the size refuses the next.
        for (var i = 17; i < 20; i++)
            Assert.Equal("", Refusal(Save($"Small {i}", 100)));
        Assert.Contains("As a guest you can keep at most 20 designs", Refusal(Save("Small 20", 100)));
        // A member keeps more: the backend's seed member saves the design that the guest could not.
        Assert.Equal(
            "",
            Refusal(
                backend.Post(
                    "/app/floorplan/save/Flat",
                    backend.TokenOf("ann"),
                    new
                    {
                        title = "One more",
                        floorPlanId = "flat",
                        x = new string('x', Large),
                    }
                )
            )
        );
    }

    [Fact]
    public void A_cart_line_never_holds_more_than_it_can_sell()
    {
        var token = backend.TokenOf("ann");
        // One bag naming the sofa 500 times yields a seller package, whose id then offers a second
        // way to put the same product in the cart.
        var bag = new { fileneed = Enumerable.Repeat(new { id = "sofa" }, 500) };
        var package = backend.Get("/app/v2/shoppingBag/sellable", token, bag).Data["sellableProduct"]!["products"]![0]![
            "sellerPackage"
        ];

        // Both routes are used in turn, so the cap must hold for their sum. Requests beyond it
        // still report success, and the quantity just stops growing.
        for (var i = 0; i < 6; i++)
        {
            Assert.True(
                (bool)backend.Post($"/app/cart/seller_package?id={package}&quantity=999", token).Json["status"]!
            );
            Assert.True((bool)backend.Post("/app/cart/product?id=sofa&quantity=999", token).Json["status"]!);
        }

        var cart = backend.Get("/app/cart", token).Data;
        // Twelve requests for 999 end at 999, so the cap limits the line as a whole and not merely
        // a single request.
        Assert.Equal(999, (int)cart["cartItemCount"]!);
    }

    [Theory]
    [InlineData("/app/auth/signin", """{"email":"\ud800","password":"x"}""")]
    [InlineData("/app/auth/guest", """{"device_id":"a\udfffb"}""")]
    [InlineData("/app/remark", """{"coordinateId":"x","message":"\ud800"}""")]
    [InlineData("/app/cart/products", """{"cartlist":[{"id":"sofa","recommendBy":"\ud800"}]}""")]
    [InlineData("/app/floorplan/save/Flat", """{"title":"Home","floorPlanId":"flat","\ud800":1}""")]
    public void Half_a_surrogate_pair_is_malformed_json(string route, string body)
    {
        // The raw literals send the escape as plain ASCII, so the bytes are valid UTF-8 and only
        // reading the JSON text can reveal the lone surrogate.
        backend.Post(route, backend.TokenOf("ann"), body).AssertRefused(BadRequest);
        // A refusal alone is not enough: the log must not report a failure, which would mean that
        // the text got further than the check.
        Assert.DoesNotContain(backend.LogLines, line => line.Contains("failed"));
    }

    [Theory]
    [InlineData("/app/auth/guest", """{"device_id":"aBADb"}""", "FF FE")]
    [InlineData("/app/auth/signin", """{"email":"annBAD@example.com","password":"x"}""", "C0 AF")]
    [InlineData("/app/remark", """{"coordinateId":"x","message":"BAD"}""", "ED A0 80")]
    [InlineData("/app/floorplan/save/Flat", """{"title":"HomeBAD","floorPlanId":"flat"}""", "E2 82")]
    public void A_body_that_is_not_utf8_is_refused(string route, string body, string bytes)
    {
        // BAD marks where the raw bytes go. The body is joined as bytes, because a string passed
        // through the UTF-8 encoder could not carry an invalid sequence.
        var halves = body.Split("BAD");
        var content = new ByteArrayContent([
            .. Encoding.UTF8.GetBytes(halves[0]),
            .. Convert.FromHexString(bytes.Replace(" ", "")),
            .. Encoding.UTF8.GetBytes(halves[1]),
        ]);
        content.Headers.ContentType = new("application/json");

        backend.Post(route, backend.TokenOf("ann"), content).AssertRefused(BadRequest);
        // The last row would otherwise save a design, so the empty list shows that the bytes were
        // not replaced and stored.
        Assert.Empty(backend.Get("/app/floorplan/allcoordinate", backend.TokenOf("ann")).Data.AsArray());
    }

    [Theory]
    [InlineData("text/plain")]
    [InlineData("application/x-www-form-urlencoded")]
    [InlineData("multipart/form-data; boundary=x")]
    [InlineData("text/plain+json")]
    [InlineData("application/problem+json")]
    public void A_body_is_read_only_when_it_comes_as_json(string type)
    {
        var form = new StringContent("""{"email":"ann@example.com","password":"correct horse"}""", Encoding.UTF8);
        form.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type);

        // Any status but OK will do, as the types may be turned away for different reasons. They
        // include ones that merely end in "+json".
        Assert.NotEqual(OK, backend.Post("/app/auth/signin", null, form).Code);
        Assert.Equal(OK, backend.SignIn("ann").Code);
    }

    [Fact]
    public void A_multipart_body_is_refused_unread_where_no_upload_or_no_such_uploader_is_taken_and_read_to_its_cap()
    {
        long read = 0;
        backend.Middleware = app =>
            app.Use(
                (http, next) =>
                {
                    // Wraps the request body so that the test learns what the server took from it.
                    // Requests run on other threads, hence the interlocked counter.
                    http.Request.Body = new Counted(http.Request.Body, count => Interlocked.Add(ref read, count));
                    return next(http);
                }
            );
        var ann = backend.TokenOf("ann");
        // Signing in went through the same middleware and its body was counted, so the counter
        // starts again from zero.
        Interlocked.Exchange(ref read, 0);
        MultipartFormDataContent Form(string field, int bytes) =>
            new() { { new ByteArrayContent(new byte[bytes]), field, "a" }, { new StringContent("ann"), "email" } };

        foreach (var route in (string[])["/app/auth/signin", "/app/auth/guest", "/app/cart/products", "/app/none"])
        {
            // A route that takes no upload, or does not exist, has to refuse by the content type
            // alone; a single byte read would show up in the counter.
            backend.Post(route, ann, Form("password", 4 << 20)).AssertRefused(UnsupportedMediaType);
            Assert.Equal(0, Interlocked.Read(ref read));
        }

        // The secret is right but ann may not upload here, and that must be decided from the
        // headers before the 4 MB are read.
        backend
            .Send(
                HttpMethod.Post,
                "/app_upload/upload/admin/3d/product",
                TestBackend.Secret,
                Form("product3D", 4 << 20),
                ("X-User-Token", ann)
            )
            .AssertRefused(Forbidden);
        Assert.Equal(0, Interlocked.Read(ref read));

        var thumbnail = backend.Send(
            HttpMethod.Post,
            "/app_upload/upload/image/VR",
            TestBackend.Secret,
            Form("VR", 8 << 20),
            ("X-User-Token", ann)
        );
        thumbnail.AssertRefused(BadRequest);
        Assert.Contains("at most 5 MB", (string)thumbnail.Json["message"]!);
        // The form holds 8 MB, but reading has to stop near the 5 MB cap. The extra 64 KB allow
        // for buffering, so at most 5,308,416 bytes may be read.
        Assert.InRange(Interlocked.Read(ref read), 0, (5 << 20) + (64 << 10));
        Assert.Equal(OK, backend.SignIn("ann").Code);
    }

    /// <summary>A request's body that tells how much of it was read.</summary>
    private sealed class Counted(Stream body, Action<int> add) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Add(body.Read(buffer, offset, count));

        /// <summary>
        /// Asynchronous reads are counted here; the overload for arrays forwards to this one, so
        /// its bytes count once.
        /// </summary>
        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
            Add(await body.ReadAsync(buffer, cancel));

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        /// <summary>
        /// Reports the bytes actually delivered, not the size asked for, and passes the number on
        /// unchanged. At the end of the body it adds zero.
        /// </summary>
        private int Add(int count)
        {
            add(count);
            return count;
        }
    }

    [Theory]
    [InlineData("evil.example.com")]
    [InlineData("evil.example.com:PORT")]
    [InlineData("127.0.0.1")]
    [InlineData("127.0.0.2:PORT")]
    public void Only_the_backends_own_host_names_are_answered(string host)
    {
        // The port is known only while the backend runs, so PORT in a host name is filled in here.
        // The row without a port shows that the right address alone is not enough.
        var port = new Uri(backend.Address).Port;
        Answer SignInAt(string name) =>
            backend.Send(
                HttpMethod.Post,
                "/app/auth/signin",
                null,
                new { email = "ann@example.com", password = TestBackend.Password },
                ("Host", name.Replace("PORT", $"{port}"))
            );

        SignInAt(host).AssertRefused(BadRequest);
        // The same request under an accepted name succeeds, so the refusal above was due to the
        // host and nothing else.
        Assert.Equal(OK, SignInAt("localhost:PORT").Code);
    }

    [Fact]
    public void Serving_other_machines_it_answers_its_public_address_and_listens_there_alone()
    {
        // Port 0 lets the system pick a free port. The listener is stopped again so that the
        // backend can bind that port itself.
        var free = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        free.Start();
        var port = ((IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();
        backend.PublicAddress = $"http://127.0.0.2:{port}";
        Answer SignInAt(string host) =>
            backend.Send(
                HttpMethod.Post,
                $"http://127.0.0.2:{port}/app/auth/signin",
                null,
                new { email = "ann@example.com", password = TestBackend.Password },
                ("Host", host)
            );

        Assert.Equal($"http://127.0.0.2:{port}", backend.Address);
        Assert.Equal(OK, SignInAt($"127.0.0.2:{port}").Code);
        // This connection reaches the right address and port, and only its Host header is foreign,
        // as when another site's name is made to resolve to this machine.
        SignInAt($"rebound.example.com:{port}").AssertRefused(BadRequest);
        using var elsewhere = new System.Net.Sockets.TcpClient();
        // Nothing may listen on the usual loopback address at this port; a backend bound to all
        // addresses would accept the connection.
        Assert.ThrowsAny<System.Net.Sockets.SocketException>(() => elsewhere.Connect(IPAddress.Loopback, port));
    }

    [Fact]
    public void The_database_is_for_its_owners_eyes_only()
    {
        backend.TokenOf("ann");
        // Windows has no Unix file modes, and asking for them there throws.
        if (OperatingSystem.IsWindows())
            return;
        // The pattern also takes in files beside the database whose names begin the same, as they
        // can hold its data too. Read and write for the owner must be the exact mode.
        foreach (var file in Directory.GetFiles(Path.Combine(backend.Folder, "backend"), "backend.db*"))
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    private Answer Guest(string device) => backend.Post("/app/auth/guest", null, new { device_id = device });

    /// <summary>
    /// Saves a new design on the seeded floor plan and returns its id, which the callers use to
    /// find it or to attach remarks to it.
    /// </summary>
    private string SaveDesign(string token, string title, object[]? remarks = null) =>
        (string)
            backend
                .Post(
                    "/app/floorplan/save/Flat",
                    token,
                    new
                    {
                        title,
                        floorPlanId = "flat",
                        remarks,
                    }
                )
                .Data["id"]!;
}
