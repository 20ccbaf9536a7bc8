/*
 * Checks over HTTP what staff may upload and change, against a real backend on a temporary folder.
 * xUnit creates the class anew for each test case, so a case starts from the seeded product and
 * generic record. The seeded files hold Sample while Upload sends Published by default, so
 * comparing bytes shows which of the two is served. The server starts lazily, at the first request
 * or token, and takes its options then; a test must set StaffUploads or ResetStaffContent before
 * the request that starts it.
 */
using System.Net;
using static System.Net.HttpStatusCode;

namespace Halvora.Backend.Tests;

public sealed class StaffTests : IDisposable
{
    private const string Uid = "5f3f6dc273c80200451ae315";
    private const string SeriesId = "5f354385f359a336d5397423";

    private static readonly byte[] Sample = [1, 2, 3, 4];
    private static readonly byte[] Published = [9, 8, 7, 6, 5];

    /// <summary>
    /// Building this writes files but starts no server, so a test can still set options. Neither
    /// record has iOS fields, which lets the tests see what an iOS reader gets in their place.
    /// </summary>
    private readonly TestBackend backend = new TestBackend()
        .WithFile("products/chair.ab", Sample)
        .WithFile("finishes/series.ab", Sample)
        .WithRecords(
            "products",
            new
            {
                uniId = Uid,
                title = "Chair",
                file = "{files}/products/chair.ab",
                crc = "1",
                hash = "aa",
            }
        )
        .WithRecords(
            "generics",
            new
            {
                id = SeriesId,
                title = "Korean Wallpaper",
                _3dType = "material",
                file = "{files}/finishes/series.ab",
                crc = "1",
                hash = "aa",
            }
        );

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_published_product_file_replaces_what_its_routes_serve_for_one_platform_until_a_reset()
    {
        var token = backend.TokenOf("ann");
        // The file must come under the part name that belongs to the route; another name gives 400
        // even with good credentials.
        Upload("/app_upload/upload/admin/3d/product", TestBackend.Secret, "wrong", Uid).AssertRefused(BadRequest);
        Assert.Equal(OK, Upload("/app_upload/upload/admin/3d/product", TestBackend.Secret, "product3D", Uid).Code);

        Assert.Equal(Published, backend.Get($"/app/download/3d/product/{Uid}", token).Bytes);
        // The upload went to the route without "ios", so iOS readers keep the seeded file, both
        // here and through the record's iOSfile.
        Assert.Equal(Sample, backend.Get($"/app/download/3d/product/ios/{Uid}", token).Bytes);
        var record = backend.Get($"/app/inventory/product/{Uid}", token).Data!;
        Assert.Equal(Published, backend.Get((string)record["file"]!, token).Bytes);
        Assert.Equal(Sample, backend.Get((string)record["iOSfile"]!, token).Bytes);
        Assert.Equal(("1", "aa"), ((string?)record["crc"], (string?)record["hash"]));

        // Restart only drops the server; the next Get starts another on the same folder. The
        // upload must have reached the disk to survive, and the old token must still be accepted.
        backend.Restart();
        Assert.Equal(Published, backend.Get($"/app/download/3d/product/{Uid}", token).Bytes);
        backend.ResetStaffContent = true;
        backend.Restart();
        Assert.Equal(Sample, backend.Get($"/app/download/3d/product/{Uid}", token).Bytes);
    }

    [Theory]
    [InlineData("/upload/admin/3d/product", "product3D")]
    [InlineData("/upload/admin/3d/ios/product", "product3D")]
    [InlineData("/upload/admin/3d/generic3d", "generic3d")]
    [InlineData("/upload/admin/3d/ios/generic3d", "generic3d")]
    public void A_staff_upload_wants_a_staff_members_token_beside_the_upload_secret(string route, string part)
    {
        // A null member sends no X-User-Token header. A wrong secret, or a member token that is
        // absent or unknown, gives 401; a valid token of someone who is not staff gives 403. In
        // the second row sam is staff, but that token cannot make up for the missing secret.
        var ann = backend.TokenOf("ann");
        (string Authorization, string? Member, HttpStatusCode Code)[] cases =
        [
            (ann, null, Unauthorized),
            (ann, backend.TokenOf("sam"), Unauthorized),
            (TestBackend.Secret, null, Unauthorized),
            (TestBackend.Secret, "nonsense", Unauthorized),
            (TestBackend.Secret, ann, Forbidden),
            (TestBackend.Secret, backend.GuestToken(), Forbidden),
        ];
        foreach (var (authorization, member, code) in cases)
            Upload("/app_upload" + route, authorization, part, "Korean Wallpaper", member).AssertRefused(code);
        // Refused uploads must leave nothing behind, so the whole temporary folder is searched for
        // the name they shared.
        Assert.Empty(Directory.GetFiles(backend.Folder, "Korean Wallpaper", SearchOption.AllDirectories));

        // The same request with sam's token passes, so the refusals came from the credentials and
        // not from the route or part.
        Assert.Equal(OK, Upload("/app_upload" + route, TestBackend.Secret, part, "Korean Wallpaper").Code);
    }

    [Fact]
    public void A_staff_member_uploads_files_up_to_a_size_and_up_to_a_number_where_one_sent_again_counts_once()
    {
        backend.StaffUploads = new StaffUploadLimits { FileBytes = 1024, FilesPerStaff = 2 };
        const string route = "/app_upload/upload/admin/3d/product";

        var large = Upload(route, TestBackend.Secret, "product3D", "large", bytes: new byte[1025]);
        large.AssertRefused(BadRequest);
        Assert.Contains("at most 1 KB", (string)large.Json["message"]!);
        // At 2 MiB this passes the 1 MiB mark above which Send sets Expect: 100-continue, so the
        // server can refuse before the body is sent.
        var huge = Upload(route, TestBackend.Secret, "product3D", "huge", bytes: new byte[2 << 20]);
        huge.AssertRefused(BadRequest);
        Assert.Equal(OK, Upload(route, TestBackend.Secret, "product3D", "first", bytes: new byte[1024]).Code);
        Assert.Equal(
            OK,
            Upload("/app_upload/upload/admin/3d/generic3d", TestBackend.Secret, "generic3d", "second").Code
        );
        // Replaces "first" and takes no further place. The count stays at 2, made up of uploads to
        // two different routes.
        Assert.Equal(OK, Upload(route, TestBackend.Secret, "product3D", "first").Code);

        var third = Upload(route, TestBackend.Secret, "product3D", Uid);
        third.AssertRefused(Forbidden);
        Assert.Contains("(2)", (string)third.Json["message"]!);
        Assert.Equal(Sample, backend.Get($"/app/download/3d/product/{Uid}", backend.TokenOf("ann")).Bytes);
        // Sorted because GetFiles promises no order. The list also shows that "large" and "huge"
        // left no file and that "first" is stored once.
        string[] kept = ["first", "second"];
        Assert.Equal(
            kept,
            Directory
                .GetFiles(Path.Combine(backend.Folder, "backend/uploads/staff"), "*", SearchOption.AllDirectories)
                .Select(Path.GetFileName)
                .Order()
        );
    }

    /// <summary>
    /// The rows try a step through the parent folder, the parent itself, a backslash and a leading
    /// space. Secret and staff token are good, so the name alone causes the 400.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("..")]
    [InlineData("a\\b")]
    [InlineData(" padded")]
    public void An_upload_is_named_by_a_plain_file_name(string name) =>
        Upload("/app_upload/upload/admin/3d/generic3d", TestBackend.Secret, "generic3d", name)
            .AssertRefused(BadRequest);

    [Fact]
    public void A_posted_generic_record_changes_it_for_every_reader_and_names_its_upload()
    {
        var guest = (string)backend.Post("/app/auth/guest", null, new { device_id = "d" }).Data!["access_token"]!;
        var listed = backend.Get("/app/commons/generic", guest).Data![0]!;
        // The seed has no iOS values, so the reader gets crc and hash in their place.
        Assert.Equal(("1", "aa"), ((string?)listed["iOSCRC"], (string?)listed["iOSHash"]));

        // Sent to the route without "ios" only. The change below names the same path for both
        // platforms, yet reading iOSfile ends in 404, since no iOS file was uploaded.
        Upload("/app_upload/upload/admin/3d/generic3d", TestBackend.Secret, "generic3d", "Korean Wallpaper");
        var change = new
        {
            title = "Korean Wallpaper",
            file = "generic_3d/Korean Wallpaper",
            crc = "77",
            hash = "bb",
            iOSFile = "generic_3d/Korean Wallpaper",
            iOSCRC = "78",
            iOSHash = "cc",
        };
        var sam = backend.TokenOf("sam");
        backend.Post($"/app/commons/generic/{SeriesId}", null, change).AssertRefused(Unauthorized);
        backend.Post($"/app/commons/generic/{SeriesId}", guest, change).AssertRefused(Forbidden);
        backend.Post($"/app/commons/generic/{SeriesId}", backend.TokenOf("ann"), change).AssertRefused(Forbidden);
        backend.Post("/app/commons/generic/5f0000000000000000000000", sam, change).AssertRefused(NotFound);
        Assert.Equal(OK, backend.Post($"/app/commons/generic/{SeriesId}", sam, change).Code);

        var read = backend.Get($"/app/commons/generic/{SeriesId}", backend.TokenOf("bob")).Data!;
        Assert.Equal(
            ("77", "bb", "78", "cc"),
            ((string?)read["crc"], (string?)read["hash"], (string?)read["iOSCRC"], (string?)read["iOSHash"])
        );
        Assert.Equal(Published, backend.Get((string)read["file"]!, guest).Bytes);
        backend.Get((string)read["iOSfile"]!, guest).AssertRefused(NotFound);
        Assert.Equal("78", (string?)backend.Get("/app/commons/generic", guest).Data![0]!["iOSCRC"]);
    }

    [Theory]
    [InlineData("file", "http://elsewhere.example.com/series.ab", "'file'")]
    [InlineData("iOSFile", "https://127.0.0.2/files/series.ab", "'iOSFile'")]
    [InlineData("file", "generic_3d/../escaped", "'file'")]
    [InlineData("title", "Long title", "at most 256")]
    [InlineData("hash", "Long hash", "at most 256")]
    public void A_generic_record_keeps_its_files_on_this_backend_and_its_texts_capped(
        string key,
        string value,
        string named
    )
    {
        // The indexer form lets [key] overwrite an entry set above it, where Add would throw on
        // the duplicate. Attribute arguments must be constants, so a value starting with "Long" is
        // turned into 257 characters here, one over the cap.
        var change = new Dictionary<string, string>
        {
            ["title"] = "Korean Wallpaper",
            ["file"] = $"{backend.Address}/files/finishes/series.ab",
            [key] = value.StartsWith("Long") ? new string('x', 257) : value,
        };
        var sam = backend.TokenOf("sam");

        var refused = backend.Post($"/app/commons/generic/{SeriesId}", sam, change);

        refused.AssertRefused(BadRequest);
        Assert.Contains(named, (string)refused.Json["message"]!);
        Assert.Equal("Korean Wallpaper", (string?)backend.Get($"/app/commons/generic/{SeriesId}", sam).Data["title"]);
        // "ile" matches "file" and "iOSFile" but not "title" or "hash". With that one value mended
        // the same change passes, so it alone caused the refusal.
        change[key] = key.Contains("ile") ? $"{backend.Address}/files/finishes/series.ab" : "ok";
        Assert.Equal(OK, backend.Post($"/app/commons/generic/{SeriesId}", sam, change).Code);
        var read = backend.Get($"/app/commons/generic/{SeriesId}", sam).Data;
        Assert.Equal(Sample, backend.Get((string)read["file"]!, sam).Bytes);
    }

    /// <summary>An upload as the staff tools send it: with the upload secret, and the token of "sam", who is staff.</summary>
    private Answer Upload(
        string route,
        string authorization,
        string part,
        string name,
        string? member = "",
        byte[]? bytes = null
    ) =>
        backend.Send(
            HttpMethod.Post,
            route,
            authorization,
            new MultipartFormDataContent { { new ByteArrayContent(bytes ?? Published), part, name } },
            member is null ? [] : [("X-User-Token", member == "" ? backend.TokenOf("sam") : member)]
        );
}
