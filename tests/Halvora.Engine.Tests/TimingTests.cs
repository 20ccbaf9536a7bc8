/*
 * Checks when routines, tweens, delayed calls and touches happen, counted in frames of a thirtieth
 * of a second. Note writes a word with the current frame number to a list, so an expected entry
 * such as "called 6" fixes both the event and its moment. The routines, and most of the tweens,
 * run on one lazily made Owner.
 */
namespace Halvora.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_routine_resumes_at_the_moment_it_waits_for()
    {
        Step();
        Owner.StartRoutine(Outer());
        // A routine runs up to its first yield inside StartRoutine, before another frame begins.
        Assert.Equal(["begun 1"], calls);

        Step(20);

        // Half a second is 15 frames, so the wait begun in frame 3 ends in frame 18. The outer
        // routine goes on in that same frame.
        Assert.Equal(["begun 1", "step 2", "end 2", "frame 3", "seconds 18", "back 18"], calls);

        IEnumerator Outer()
        {
            Note("begun");
            yield return Wait.PhysicsStep;
            Note("step");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return null;
            Note("frame");
            yield return Inner();
            Note("back");
        }

        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5f);
            Note("seconds");
        }
    }

    [Fact]
    public void Hiding_an_object_stops_its_routines_but_not_its_tweens_or_delayed_calls()
    {
        var routine = Owner.StartRoutine(Forever());
        Owner.Transform.TweenLocalX(9, 1).OnComplete(() => Note("replaced"));
        // A second tween of the same property replaces the first, whose completion must not be
        // noted. At 30 frames a second, 0.1 seconds end in frame 3 and 0.2 in frame 6.
        Owner.Transform.TweenLocalX(4, 0.1f).OnComplete(() => Note("tweened"));
        Owner.CallAfter(0.2f, () => Note("called"));
        Owner.CallAfter(0.2f, Cancelled);
        // The two mentions of the local function make separate but equal delegates, which is how
        // the waiting call is found.
        Owner.CancelCalls(Cancelled);

        Owner.SceneObject.SetActive(false);
        // Forty frames outlast the replaced tween's full second too, so a late completion would
        // show.
        Step(40);

        Assert.True(routine.IsDone);
        Assert.Equal(["tweened 3", "called 6"], calls);
        Assert.Equal(4, Owner.Transform.Position.X);

        void Cancelled() => Note("cancelled");

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void A_tween_ends_once_however_it_ends_and_completes_only_at_its_end()
    {
        var (stopping, destroyed) = (SceneObject.Create("stopping"), SceneObject.Create("destroyed"));
        Owner.Transform.TweenLocalX(9, 1).OnComplete(() => Note("replaced completed")).OnEnd(() => Note("replaced"));
        Owner.Transform.TweenLocalX(4, 0.1f).OnComplete(() => Note("completed")).OnEnd(() => Note("ended"));
        var stopped = stopping.Transform.TweenLocalX(4, 1).OnEnd(() => Note("stopped"));
        destroyed.Transform.TweenLocalX(4, 1).OnEnd(() => Note("destroyed"));
        Step();
        stopped.Stop();
        destroyed.Destroy();
        Step(10);

        // Destroying takes effect at the end of the frame.
        string[] expected = ["replaced 1", "stopped 2", "destroyed 3", "completed 3", "ended 3"];
        // Both lists are sorted because the order within one frame is not part of the check. The
        // frame numbers still are.
        Assert.Equal(expected.Order(), calls.Order());
    }

    [Fact]
    public void A_click_within_one_frame_still_has_a_beginning_and_an_end()
    {
        var input = World.Get<InputSystem>();
        input.PressPointer(new Vector2(1, 1));
        input.ReleasePointer(new Vector2(5, 1));

        // Press and release both came before this frame, so the release is held back for the next
        // one.
        Step();
        Assert.Equal(new Touch(TouchPhase.Began, new(1, 1), default), Touches.Current);
        Step();
        Assert.Equal(new Touch(TouchPhase.Ended, new(5, 1), new(4, 0)), Touches.Current);
        Step();
        Assert.Null(Touches.Current);
    }

    [Fact]
    public void Two_fingers_pinch_by_their_spread_and_a_finger_that_lifts_is_gone_a_frame_later()
    {
        var input = World.Get<InputSystem>();
        input.PressPointer(new Vector2(100, 50));
        input.PressFinger(1, new Vector2(200, 50));
        Step();
        Assert.Equal([TouchPhase.Began, TouchPhase.Began], Touches.All.Select(touch => touch.Phase));
        // Fingers that have just come down have no spread yet.
        Assert.Equal((1f, false), (Touches.Spread, Touches.IsPinching));

        input.MovePointer(new Vector2(50, 50));
        input.MoveFinger(1, new Vector2(250, 50));
        Step();
        // The fingers went from 100 to 200 apart, which makes the spread 2.
        Assert.Equal((2f, 2f, 100f), (Touches.Spread, Touches.PinchScale, Touches.PinchDistance));
        Assert.Equal(new Touch(TouchPhase.Moved, new(250, 50), new(50, 0), 1), Touches.All[1]);

        input.ReleaseFinger(1, new Vector2(250, 50));
        Step();
        // The lifted finger is still listed for this frame, but the spread is already back at 1.
        Assert.Equal((TouchPhase.Ended, 1f), (Touches.All[1].Phase, Touches.Spread));
        Step();
        Assert.Equal(1, Touches.Count);
        // Index 0 is refused here: the pointer is the first touch, and the extra finger above uses
        // 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => input.PressFinger(0, Vector2.Zero));
    }

    /// <summary>
    /// Made at first use and then kept, so tweens started through it in one test meet on the same
    /// object.
    /// </summary>
    private Component Owner => field ??= SceneObject.Create("owner").Add<Animator>();

    private void Note(string what) => calls.Add($"{what} {Time.FrameCount}");
}
