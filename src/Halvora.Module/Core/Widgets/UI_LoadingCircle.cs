namespace Halvora.Module.Core.Widgets;

/// <summary>A hold ring that keeps its own time. A completed hold fades out full; a released one drains.</summary>
public sealed class UI_LoadingCircle : HoldRing
{
    private bool stop;
    private float timeToFillUp = 1;
    private float currentProgress;

    public void startHolding(float timeToFill_input)
    {
        (timeToFillUp, loading) = (timeToFill_input, true);
        (mImage.FillAmount, mImage.Alpha) = (0, 1);
    }

    public void stopHolding() => (loading, stop) = (false, true);

    protected override void Update()
    {
        FollowPointer();
        var step = Time.Delta / timeToFillUp;
        currentProgress = Scalars.Clamp01(currentProgress + (loading ? step : -2 * step));
        if (loading || stop)
            mImage.FillAmount = currentProgress;
        loading &= currentProgress < 1;
        stop &= currentProgress > 0;
        mImage.Alpha = currentProgress;
    }
}
