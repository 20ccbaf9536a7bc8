/*
 * Mirrors onto the ring the progress that the movement manager reports through holdingEvent.
 * Update checks for a stall, follows the pointer and fades the ring while loading is false. The
 * fade runs down from fadingProgress, which also sets the alpha.
 */
namespace Halvora.Module.Core.Widgets;

/// <summary>A hold ring that shows the furniture editor's hold, and fades once that ends or stands still.</summary>
public sealed class UI_LoadingCircle_Observe : HoldRing
{
    private const float StallSeconds = 0.5f;

    private float fadingProgress;
    private float preProgress;
    private float progressPauseCount;

    public void progressUpdate(float theProgress)
    {
        loading = theProgress > 0;
        if (loading)
            mImage.FillAmount = fadingProgress = MathF.Min(theProgress, 1);
    }

    protected override void Start()
    {
        if (FurnitureC_MovementManager.instance is { } editor)
            editor.holdingEvent += progressUpdate;
    }

    protected override void OnDestroy()
    {
        if (FurnitureC_MovementManager.instance is { } editor)
            editor.holdingEvent -= progressUpdate;
    }

    protected override void Update()
    {
        if (mImage.FillAmount == preProgress && (progressPauseCount += Time.Delta) > StallSeconds)
            (progressPauseCount, loading) = (0, false);
        FollowPointer();
        if (!loading)
            Fade();
        mImage.Alpha = fadingProgress;
        preProgress = mImage.FillAmount;
    }

    private void Fade()
    {
        fadingProgress = MathF.Max(0, fadingProgress - 2 * Time.Delta);
        // A completed ring stays full and only turns transparent. One let go at 0.6 also unwinds:
        // at 2 per second, fill and alpha both reach 0 after 0.3 seconds.
        if (mImage.FillAmount < 1)
            mImage.FillAmount = fadingProgress;
    }
}
