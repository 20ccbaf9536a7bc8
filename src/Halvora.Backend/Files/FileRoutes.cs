/*
 * Serves stored files, renews links to them and takes in the thumbnails of saved designs. The
 * handlers decide who may do what, while FileStore works on the disk and FileLinks judges the
 * links. Links in replies are still in their stored form here, and the dispatcher expands them as
 * it writes the reply.
 */
using Halvora.Backend.Designs;

namespace Halvora.Backend.Files;

/// <summary>Pictures, bundle downloads, the refresh of expired links and thumbnail uploads.</summary>
internal sealed class FileRoutes(FileStore files, FileLinks links, Gate gate, DesignStore designs) : IRoutes
{
    public void Map(RouteTable routes)
    {
        routes.Root.Get(FileLinks.BasePath + "{**path}", Download, Access.Anyone);
        routes.App.Get("/utils/refresh_url", RefreshLink);
        routes.App.Get("/utils/refresh_url/ios", RefreshLink);
        // The cap covers the whole form: 5,242,880 bytes of picture and 65,536 for its boundaries
        // and headers.
        routes.Upload.Post("/upload/image/VR", UploadThumbnail, Access.Upload, upload: Caps.Thumbnail + Caps.FormParts);
    }

    private IResult Download(Call call)
    {
        var path = call.Route("path");
        if (!FileLinks.IsPublic(path))
        {
            // A path that is not public needs an admitted caller and, besides, a live signature.
            gate.Admit(call.Request, Access.Token | Access.Secret);
            if (!links.IsLive(path, call.Query("expires"), call.Query("signature")))
                throw Refusal.Forbidden("This link has expired.");
        }
        return files.Serve(path);
    }

    private Reply RefreshLink(Call call)
    {
        // The stored prefix is cut off below because Locate takes a path relative to the file
        // folders.
        var link = links.Renewable(call.Required("url", Caps.Link));
        return link is not null && files.Locate(link[FileLinks.Stored.Length..]) is not null
            ? new Reply(new { status = true, newUrl = link })
            : throw Refusal.NotFound("There is no such file.");
    }

    private string? UploadThumbnail(Call call)
    {
        var user = call.User;
        var upload = call.Upload("VR") ?? throw Refusal.Invalid("The picture is missing.");
        var design =
            designs.Find(upload.FileName) ?? throw Refusal.NotFound("The picture must be named after a saved design.");
        if (design.OwnerId != user.Id)
            throw Refusal.Forbidden("Only its owner can change a design's picture.");
        // The route's cap counts the whole form, so a picture slightly over its own cap can still
        // get this far.
        if (upload.Length > Caps.Thumbnail)
            throw Refusal.Invalid("The picture is too large.");
        // The design's present picture is left out of the sum, because the new one overwrites it.
        if (user.IsGuest)
            Limits.CheckGuest(
                user,
                designs.DocumentBytesBeside(user, id: "")
                    + Limits.PicturesBeside(designs, files, user, design.Id)
                    + upload.Length
            );
        var bytes = new byte[upload.Length];
        using (var stream = upload.OpenReadStream())
            stream.ReadExactly(bytes);
        if (!bytes.AsSpan().StartsWith(FileStore.JpegStart))
            throw Refusal.Invalid("The picture must be a JPEG.");
        files.SaveThumbnail(upload.FileName, bytes);
        return files.ThumbnailOf(upload.FileName);
    }
}
