namespace Halvora.Module.Pages.Widgets;

/// <summary>A row that shows how far one file's upload has gone, and turns to "Done" when it is whole.</summary>
public sealed class UploadProgressPrefabItem : Component
{
    public Text filename = null!;
    public Text status = null!;
    public Image progressBar = null!;
    public Color DoneColor = Theme.Success;
    public Color UploadingColor = Theme.Accent;

    public void Setup(string name)
    {
        filename.Value = name;
        status.Value = "Uploading";
        progressBar.FillAmount = 0;
        Paint(UploadingColor);
    }

    /// <summary>Has the shape of an upload's progress callback: the call, the bytes sent and the bytes in all.</summary>
    public void UpdateUploadProgresss(HttpCall request, long uploaded, long total) =>
        progressBar.FillAmount = (float)uploaded / total;

    /// <summary>Has the shape of a progress-changed event that carries a percentage.</summary>
    public void UpdateProgress(object? sender, System.ComponentModel.ProgressChangedEventArgs progress) =>
        progressBar.FillAmount = progress.ProgressPercentage / 100f;

    protected override void FixedUpdate()
    {
        if (progressBar.FillAmount < 1)
            return;
        status.Value = "Done";
        Paint(DoneColor);
    }

    private void Paint(Color color) => progressBar.Color = status.Color = filename.Color = color;
}
