namespace Halvora.Engine.Tweens;

/// <summary>Advances the running tweens.</summary>
public sealed class TweenSystem : WorldSystem
{
    private readonly List<Tween> running = [];

    public int Running => running.Count;

    internal void Add(Tween tween) => running.Add(tween);

    internal void StopAll(EngineObject owner)
    {
        foreach (var tween in running)
            if (ReferenceEquals(tween.Owner, owner))
                tween.Stop();
    }

    internal void StopEarlier(Tween successor)
    {
        foreach (var tween in running.TakeWhile(tween => tween != successor))
            if (ReferenceEquals(tween.Owner, successor.Owner) && tween.Channel == successor.Channel)
                tween.Stop();
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Tweens)
            return;
        // Newest first, so that a replaced tween does not get one more step.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            try
            {
                running[i].Advance(this, Time.Delta);
            }
            catch (Exception exception)
            {
                running[i].Stop();
                Log.Exception(exception);
            }
        }
        // An ending may start the next tween, which goes at the end of the list.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (!running[i].IsDone)
                continue;
            var ended = running[i];
            running.RemoveAt(i);
            try
            {
                ended.End();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
