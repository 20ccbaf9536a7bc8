/*
 * Turns a description of a control into a screen point where a press will reach it. Locate polls
 * Look until two looks in a row nearly agree. Look tries the candidates in order through FreeSpot
 * and, if none can be pressed, has ScrollTowards move at most one list before the next poll. The
 * obstacle field carries the latest reason for failing to Locate's error.
 */
using System.IO.Enumeration;

namespace Halvora.Journeys.Driver;

/// <summary>Finds where on the screen a control can be pressed, scrolling to it as a person would.</summary>
internal sealed class ControlFinder(App app, string what, Func<IEnumerable<SceneObject>> candidates)
{
    /// <summary>
    /// Fractions of the shown box, tried in this order. A box at (100, 200) sized 80 by 40 gives
    /// (140, 220) first, then (120, 220), (160, 220), (140, 210) and (140, 230).
    /// </summary>
    private static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f),
        new(0.25f, 0.5f),
        new(0.75f, 0.5f),
        new(0.5f, 0.25f),
        new(0.5f, 0.75f),
    ];

    private string obstacle = "it is not there";

    /// <summary>The interface objects that read, or are labelled or named, like the pattern, in which * stands for anything.</summary>
    public static IEnumerable<SceneObject> Matching(string pattern, string? within = null)
    {
        var all = SceneManager.Objects().Where(found => found.Transform is RectTransform).ToList();
        var byText = all.Where(found =>
            found.Get<Text>() is { Enabled: true } text && IsLike(Sight.Words(text), pattern)
        );
        // Union keeps first occurrences, so matches by text precede those by label, then by name.
        // The sort is stable and puts false first, so objects inside a Selectable lead.
        return byText
            .Union(all.Where(found => found.Get<Selectable>()?.AccessibleLabel is { } label && IsLike(label, pattern)))
            .Union(all.Where(found => IsLike(found.Name, pattern)))
            .Where(found => within is null || Sight.Ancestors(found).Any(above => IsLike(above.Name, within)))
            .OrderBy(found => found.GetInParent<Selectable>() is null);
    }

    /// <summary>Waits until the control stands still with nothing over it.</summary>
    public Vector2 Locate(float seconds = App.Patience)
    {
        Vector2? before = null;
        // A null look is remembered too, so a control that vanishes or had to be scrolled must be
        // found twice anew. After a timeout, a non-null last point means that it was reachable but
        // not at rest.
        var found = app.TryWaitFor(
            () =>
            {
                var (last, now) = (before, Look());
                before = now;
                return now is { } point && last is { } earlier && Vector2.Distance(point, earlier) < 0.25f;
            },
            seconds
        );
        return found
            ? before!.Value
            : throw app.Failure($"Cannot reach \"{what}\": {(before is null ? obstacle : "it keeps moving")}.");
    }

    /// <summary>
    /// With a * in the pattern, ? also stands for any one character; without a *, it is literal.
    /// </summary>
    private static bool IsLike(string text, string pattern) =>
        pattern.Contains('*')
            ? FileSystemName.MatchesSimpleExpression(pattern, text, ignoreCase: false)
            : text == Sight.Words(pattern);

    private Vector2? Look()
    {
        obstacle = "it is not there";
        var all = candidates().ToList();
        foreach (var target in all)
        {
            if (FreeSpot(target) is { } point)
                return point;
        }
        all.Exists(ScrollTowards);
        return null;
    }

    private Vector2? FreeSpot(SceneObject target)
    {
        var box = Sight.Shown(target);
        var control = target.GetInParent<Selectable>();
        // A target whose middle is cut off counts as out of view even if an edge still shows,
        // which leaves it to ScrollTowards.
        if (Hiding(target) is not null || box is not { Width: >= 1, Height: >= 1 })
            return Blocked($"'{target.Path}' lies out of view");
        if (
            Sight
                .Ancestors(target)
                .Any(above =>
                    above.Get<CanvasGroup>() is { Enabled: true, Alpha: < 0.1f }
                    || above.Get<Canvas>() is { Enabled: false }
                )
        )
            return Blocked($"'{target.Path}' is hidden");
        if (control is { IsUsable: false })
            return Blocked($"'{target.Path}' is disabled");
        foreach (var point in Spots.Select(spot => box.Min + box.Size * spot))
        {
            if (InterfaceProbe.HitTest(point) is { } hit && Reaches(hit, target, control))
                return point;
        }
        return Blocked(
            InterfaceProbe.HitTest(box.Center) is { } cover
                ? $"'{target.Path}' is covered by '{cover.Path}'"
                : $"'{target.Path}' lets the pointer through"
        );
    }

    /// <summary>
    /// Inside a control, a hit on another part of the same control will do, since the press goes to
    /// that control.
    /// </summary>
    private static bool Reaches(SceneObject hit, SceneObject target, Selectable? control) =>
        control is not null
            ? hit.GetInParent<Selectable>() == control
            : hit.Transform.IsChildOf(target.Transform) || target.Transform.IsChildOf(hit.Transform);

    /// <summary>The outermost mask that cuts the target's middle off.</summary>
    private static Mask? Hiding(SceneObject target) =>
        Sight
            .Masks(target)
            .LastOrDefault(mask => !mask.RectTransform.ScreenRect.Contains(target.RectTransform.ScreenRect.Center));

    private bool ScrollTowards(SceneObject target)
    {
        if (Hiding(target) is not { } mask)
            return false;
        var (window, middle) = (mask.RectTransform.ScreenRect, target.RectTransform.ScreenRect.Center);
        var point = Sight.Shown(mask).Center;
        // Between two items the pointer lands on the list itself, which lies above its mask.
        var list = mask.GetInParent<ScrollView>()?.Transform ?? mask.Transform;
        // If something else covers the list here, the wheel or drag would go to that instead.
        if (InterfaceProbe.HitTest(point)?.Transform.IsChildOf(list) != true)
            return false;
        // Y grows upwards, so further on means below the window or, level with it, to the right.
        // For a window from (0, 100) to (300, 500), middles at (150, 40) and (400, 300) give true,
        // (150, 600) and (-50, 300) false.
        var isFurtherOn = middle.Y < window.Y || (middle.Y < window.Max.Y && middle.X > window.X);
        // A strip inside an upright list leaves the wheel to that list.
        if (
            mask.GetInParent<ScrollView>() is { IsHorizontal: true } strip
            && strip.Transform.Parent?.GetInParent<ScrollView>() is not null
        )
            app.Press(point)
                .MoveTo(point + new Vector2(window.Width / (isFurtherOn ? -3 : 3), 0), 0.2f)
                .Step(4)
                .Release();
        else
            app.Wheel(isFurtherOn ? -1 : 1, point).Step(2);
        return true;
    }

    private Vector2? Blocked(string reason)
    {
        obstacle = reason;
        return null;
    }
}
