using static System.Net.HttpStatusCode;

namespace Halvora.Backend.Tests;

public sealed class FileTests : IDisposable
{
    private const string UploadRoute = "/app_upload/upload/image/VR";
    private const string DesignId = "5f4dc078d556b1054b852129";

    private static readonly byte[] Bundle = [1, 2, 3, 4];
    private static readonly byte[] Jpeg = [0xFF, 0xD8, 0xFF, 0xE0, 7];

    private readonly TestBackend backend = new TestBackend()
        .WithFile("homes/my flat.ab", Bundle)
        .WithFile("homes/flat.jpg", Jpeg)
        .WithFile("public/chair.ab", Bundle)
        .WithRecords("cards", new { picture = "{files}/homes/flat.jpg", file = "{files}/homes/my flat.ab" });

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
        backend.Get(link.Replace("expires=", "expires=9"), token).AssertRefused(Forbidden);

        backend.Now += TimeSpan.FromDays(1);
        backend.Restart();
        token = backend.TokenOf("ann");
        backend.Get(link, token).AssertRefused(Forbidden);
        var renewed = (string)backend.Get("/app/utils/refresh_url", token, new { url = link }).Json["newUrl"]!;
        Assert.Equal(Bundle, backend.Get(renewed, token).Bytes);
    }

    [Theory]
    [InlineData("{files}/../records/cards.json")]
    [InlineData("{files}/uploads/../backend.db")]
    [InlineData("{files}//etc/passwd")]
    [InlineData("{files}/homes/missing.ab")]
    [InlineData("http://example.com/files/homes/flat.jpg")]
    public void No_link_is_made_for_what_is_not_one_of_our_files(string url) =>
        backend.Get("/app/utils/refresh_url", backend.TokenOf("ann"), new { url }).AssertRefused(NotFound);

    [Fact]
    public void An_upload_needs_the_secret_and_must_be_a_small_jpeg_named_by_an_id()
    {
        Upload(backend.TokenOf("ann"), DesignId, Jpeg).AssertRefused(Unauthorized);
        Upload(TestBackend.Secret, "../../../escaped", Jpeg).AssertRefused(BadRequest);
        Upload(TestBackend.Secret, DesignId, Bundle).AssertRefused(BadRequest);
        Upload(TestBackend.Secret, DesignId, [.. Jpeg, .. new byte[6 << 20]]).AssertRefused(BadRequest);
        backend.Post(UploadRoute, TestBackend.Secret, "{}").AssertRefused(BadRequest);

        var link = (string)Upload(TestBackend.Secret, DesignId, Jpeg).Data!;

        Assert.Equal(Jpeg, backend.Get(link, null).Bytes);
    }

    private Answer Upload(string authorization, string name, byte[] bytes) =>
        backend.Post(
            UploadRoute,
            authorization,
            new MultipartFormDataContent { { new ByteArrayContent(bytes), "VR", name } }
        );
}
