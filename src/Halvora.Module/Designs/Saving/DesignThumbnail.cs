namespace Halvora.Module.Designs.Saving;

/// <summary>A saved design's picture: the view without any interface, uploaded under the design's id.</summary>
internal static class DesignThumbnail
{
    private const int Quality = 55;

    /// <summary>A routine. A failure is only logged: the design is saved, and keeps the picture that it had.</summary>
    public static IEnumerator TakeVRScreenshoot(string filename)
    {
        yield return Wait.Frames(5);
        yield return Wait.EndOfFrame;
        if (CaptureRoom() is not { } view)
            yield break;
        var jpeg = World.Current.Jobs.Run(() => view.EncodeJpeg(Quality));
        yield return jpeg;
        var header = WebRequestManager.Instance.UserUploadHeader();
        yield return header;
        if (header.Value is null)
        {
            Log.Debug("Upload Response : " + header.Error?.Message);
            yield break;
        }
        var upload = new HttpRequest(HttpMethod.Post, URLManager.UploadVRScreenshootRoute)
        {
            Headers = header.Value,
            Form = [new FormPart("VR", jpeg.Value ?? [], filename, "image/jpeg")],
            Timeout = URLManager.GlobalTimeout,
        }.Send();
        yield return upload;
        Log.Debug("Upload Response : " + (upload.Response.Error ?? upload.Response.Text));
    }

    /// <summary>The interface is off only for this one drawing, which is never shown.</summary>
    private static Texture? CaptureRoom()
    {
        var preCanvasList = SceneManager.FindComponents<Canvas>().FindAll(canvas => canvas.Enabled);
        preCanvasList.ForEach(canvas => canvas.Enabled = false);
        try
        {
            return ScreenCapture.Read();
        }
        finally
        {
            preCanvasList.ForEach(canvas => canvas.Enabled = true);
        }
    }
}
