namespace Halvora.Module.Designs.Remarks;

/// <summary>
/// Changes the open design's remarks. They are saved with the design; once that is on the backend, each change is also
/// sent at once. A change that fails to get there stays in the list, and goes with the next save.
/// </summary>
internal static class RemarkBook
{
    public const int Limit = 20;

    /// <summary>Always the context's current list, which a restore replaces.</summary>
    public static List<Remark> All => Context.remarks;

    private static CoordinateManager Context => CoordinateManager.Instance;

    private static bool IsOnBackend =>
        Context is { coordinate: not null, isNew: false } && VR_FilePref.instance is not { IsShared: true };

    public static void Add(Remark remark)
    {
        remark.coordinateId = Context.coordinate.Text("uniId");
        All.Add(remark);
        Confirm("Remark added");
        KeepSafe();
        if (IsOnBackend)
            WebRequestManager.Instance.PostRequest(
                URLManager.RemarkRoute,
                reply => DoneAddRequest(remark, reply),
                null,
                Json.Write(remark),
                showLoading: false
            );
    }

    public static void Update(Remark remark)
    {
        KeepSafe();
        if (IsOnBackend && !string.IsNullOrEmpty(remark.id))
            WebRequestManager.Instance.PutRequest(
                URLManager.RemarkRoute.With(remark.id),
                reply => ConfirmIfDone(reply, "Remark edit success"),
                null,
                Json.Write(remark),
                showLoading: false
            );
    }

    public static void Remove(Remark remark)
    {
        All.Remove(remark);
        KeepSafe();
        if (IsOnBackend && !string.IsNullOrEmpty(remark.id))
            WebRequestManager.Instance.DeleteRequest(
                URLManager.RemarkRoute.With(remark.id),
                reply => ConfirmIfDone(reply, "Remark deleted"),
                null,
                showLoading: false
            );
    }

    /// <summary>False, and the user is told, when the design has all the remarks it can hold.</summary>
    public static bool HasRoom()
    {
        if (All.Count < Limit)
            return true;
        Log.Debug($"Cannot add remark. Remark count {All.Count}");
        Toast("You have reached the maximum number of remarks you can save.", Style.snackbarErrorColor);
        return false;
    }

    private static void DoneAddRequest(Remark remark, string reply)
    {
        remark.id = new Reply(reply).Data.Text("id");
        // It may have been deleted while it had no id to be deleted by.
        if (!All.Contains(remark) && remark.coordinateId == Context.coordinate.Text("uniId"))
            Remove(remark);
    }

    private static void KeepSafe() => VR_FilePref.instance?.CreateTempSaveFile();

    private static void ConfirmIfDone(string reply, string text)
    {
        if (new Reply(reply).Succeeded)
            Confirm(text);
    }

    private static void Confirm(string text) => Toast(text, Style.snackbarOKColor);

    private static void Toast(string text, string colour) =>
        ToastCanvas.instance.BlockBottomToast(Style.ParseColor(colour), Color.Black, null, text, Duration.LONG);
}
