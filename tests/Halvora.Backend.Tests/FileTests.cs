/*
 * Checks who may fetch or upload files, and which links the backend signs. Bundles outside the
 * public folder need both a token and a link that has not expired, while pictures go out without
 * either. Links are obtained from records or from the refresh route, then fetched as a user, with
 * the backend's secret, or with no authorization. Uploads carry two identities, the secret as
 * authorization and the user's token in a header of its own.
 */
using static System.Net.HttpStatusCode;

namespace Halvora.Backend.Tests;

public sealed class FileTests : IDisposable
{
    private const string UploadRoute = "/app_upload/upload/image/VR";
    /// <summary>
    /// An id that no design here has, for the case of a missing design.
    /// </summary>
    private const string Unknown = "5f4dc078d556b1054b852129";

    /// <summary>
    /// The two contents differ in their first bytes, which decide what is accepted as a thumbnail:
    /// Jpeg is, Bundle is refused.
    /// </summary>
    private static readonly byte[] Bundle = [1, 2, 3, 4];
    private static readonly byte[] Jpeg = [0xFF, 0xD8, 0xFF, 0xE0, 7];

    /// <summary>
    /// The space in one file name makes the links carry an escaped path, and the floor plan is
    /// there because saving a design needs one.
    /// </summary>
    private readonly TestBackend backend = new TestBackend()
        .WithFile("homes/my flat.ab", Bundle)
        .WithFile("homes/flat.jpg", Jpeg)
        .WithFile("public/chair.ab", Bundle)
        .WithRecords("cards", new { picture = "{files}/homes/flat.jpg", file = "{files}/homes/my flat.ab" })
        .WithRecords("floorplans", new { id = "flat" });

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_bundle_needs_a_token_and_a_live_link_and_a_picture_neither()
    {
        var token = backend.TokenOf("ann");
        var card = backend.Get("/app//host/cards", token).Data[0]!;
        var link = (string)card["file"]!;

        Assert.Equal(Jpeg, backend.Get((string)card["picture"]!, null).Bytes);
        Assert.Equal(Bundle, backend.Get("/files/public/chair.ab", null).Bytes);
        Assert.Equal(Bundle, backend.Get(link, token).Bytes);
        Assert.Equal(Bundle, backend.Get(link, TestBackend.Secret).Bytes);
        backend.Get(link, null).AssertRefused(Unauthorized);
        // Puts a 9 before the expiry, so that 123 would become 9123: a later time under the old
        // signature, which must not pass.
        backend.Get(link.Replace("expires=", "expires=9"), token).AssertRefused(Forbidden);

        // Moves the backend's clock past the life of the link. The token is fetched anew, so the
        // refusal that follows is due to the link alone.
        backend.Now += TimeSpan.FromDays(1);
        backend.Restart();
        token = backend.TokenOf("ann");
        backend.Get(link, token).AssertRefused(Forbidden);
        // An expired link that the backend itself signed can still be exchanged for a working one.
        var renewed = (string)backend.Get("/app/utils/refresh_url", token, new { url = link }).Json["newUrl"]!;
        Assert.Equal(Bundle, backend.Get(renewed, token).Bytes);
    }

    /// <summary>
    /// In order: two paths that climb out of a folder, an absolute path, a file that does not
    /// exist, and a link to another host.
    /// </summary>
    [Theory]
    [InlineData("{files}/../records/cards.json")]
    [InlineData("{files}/uploads/../backend.db")]
    [InlineData("{files}//etc/passwd")]
    [InlineData("{files}/homes/missing.ab")]
    [InlineData("http://example.com/files/homes/flat.jpg")]
    public void No_link_is_made_for_what_is_not_one_of_our_files(string url) =>
        backend.Get("/app/utils/refresh_url", backend.TokenOf("ann"), new { url }).AssertRefused(NotFound);

    /// <summary>
    /// Another port, our own address without a signature, and our own address with a made-up one.
    /// ADDRESS is filled in at run time, as attribute values must be constants.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/files/homes/my%20flat.ab")]
    [InlineData("ADDRESS/files/homes/my%20flat.ab")]
    [InlineData("ADDRESS/files/homes/my%20flat.ab?expires=99999999999&signature=00112233445566778899aabbccddeeff")]
    public void Naming_one_of_our_files_gets_no_signed_link_to_it(string named)
    {
        var token = backend.TokenOf("ann");
        var url = named.Replace("ADDRESS", backend.Address);
        var furniture = new[] { new { furniture_id = "sofa", file = url } };
        var design = (string)
            backend
                .Post(
                    "/app/floorplan/save/Flat",
                    token,
                    new
                    {
                        title = "Home",
                        floorPlanId = "flat",
                        FloorplanFurnitures = furniture,
                    }
                )
                .Data["id"]!;

        var kept = backend.Get($"/app/floorplan/getbyid/{design}", token).Data["floorplan"]!["FloorplanFurnitures"]![
            0
        ]!;
        // The design keeps the text just as it was sent, with no signature added, so saving and
        // reading back is no way to get a link.
        Assert.Equal(url, (string?)kept["file"]);
        backend.Get("/app/utils/refresh_url", token, new { url }).AssertRefused(NotFound);
    }

    [Fact]
    public void A_thumbnail_is_the_saving_users_own_small_jpeg_named_by_their_design()
    {
        var (ann, bob) = (backend.TokenOf("ann"), backend.TokenOf("bob"));
        var design = (string)
            backend.Post("/app/floorplan/save/Flat", ann, new { title = "Home", floorPlanId = "flat" }).Data["id"]!;

        // Who sends it, for whom, for which design, and what.
        Upload(ann, null, design, Jpeg).AssertRefused(Unauthorized);
        // The secret alone is not enough: without a valid user token there is no user to save for.
        Upload(TestBackend.Secret, null, design, Jpeg).AssertRefused(Unauthorized);
        Upload(TestBackend.Secret, "nonsense", design, Jpeg).AssertRefused(Unauthorized);
        // From here on both identities are valid, so the answer depends on the design and the
        // content: bob does not own this design, and the next two names match none.
        Upload(TestBackend.Secret, bob, design, Jpeg).AssertRefused(Forbidden);
        Upload(TestBackend.Secret, ann, Unknown, Jpeg).AssertRefused(NotFound);
        Upload(TestBackend.Secret, ann, "../../../escaped", Jpeg).AssertRefused(NotFound);
        Upload(TestBackend.Secret, ann, design, Bundle).AssertRefused(BadRequest);
        // Starts as a JPEG but is 6,291,461 bytes long, so it is the size that gets it refused.
        Upload(TestBackend.Secret, ann, design, [.. Jpeg, .. new byte[6 << 20]]).AssertRefused(BadRequest);
        backend.Post(UploadRoute, TestBackend.Secret, "{}").AssertRefused(Unauthorized);

        var link = (string)Upload(TestBackend.Secret, ann, design, Jpeg).Data!;

        var picture = backend.Get(link, null);
        Assert.Equal(Jpeg, picture.Bytes);
        Assert.Equal("image/jpeg", picture.ContentType);
        Assert.Equal("nosniff", picture.NoSniff);
        // Only the accepted upload left a file in this folder; the refused ones before it added
        // none.
        Assert.Single(Directory.GetFiles(Path.Combine(backend.Folder, "backend", "uploads", "VR")));
    }

    [Fact]
    public void A_picture_goes_out_as_what_its_bytes_are_whatever_its_name()
    {
        // A backend of its own, because the file has to be there under a picture's name while
        // holding HTML.
        var fake = new TestBackend().WithFile("homes/page.jpg", "<html><script>"u8.ToArray());
        using (fake)
        {
            var served = fake.Get("/files/homes/page.jpg", null);
            // The type follows the bytes, not the .jpg ending, and nosniff keeps a browser from
            // guessing HTML.
            Assert.Equal(("application/octet-stream", "nosniff"), (served.ContentType, served.NoSniff));
        }
    }

    private Answer Upload(string authorization, string? userToken, string name, byte[] bytes)
    {
        // The form's file name carries the design id, which is how the backend learns whose
        // thumbnail it is.
        var form = new MultipartFormDataContent { { new ByteArrayContent(bytes), "VR", name } };
        // A null user token leaves the header out altogether, which differs from sending a bad
        // one.
        return backend.Send(
            HttpMethod.Post,
            UploadRoute,
            authorization,
            form,
            userToken is null ? [] : [("X-User-Token", userToken)]
        );
    }
}
