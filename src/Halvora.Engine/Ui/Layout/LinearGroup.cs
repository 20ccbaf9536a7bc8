/*
 * Lays children end to end along one axis, across for a row and down for a column, and sizes them
 * on the other. Both measuring a row's height and arranging go through Share, which refills the
 * lengths list; the caller then reads it by child index, so Share must run first with the same
 * children. Share gives non-growing children their preferred length, has Squeeze narrow a row that
 * overflows, and splits what is left among the growing ones.
 */
namespace Halvora.Engine.Ui.Layout;

/// <summary>A row or a column. Children that grow share what the others leave.</summary>
public sealed class LinearGroup : LayoutGroup
{
    [Transient]
    private readonly List<float> lengths = [];

    public bool IsVertical
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Every child grows, so that all are equally long.</summary>
    public bool SharesEvenly
    {
        get;
        set => Relayout(ref field, value);
    }

    protected override float ContentWidth(List<RectTransform> children) =>
        IsVertical ? Widest(children) : NaturalLength(children, 0);

    protected override float ContentHeight(List<RectTransform> children, float width)
    {
        if (IsVertical)
            return NaturalLength(children, width);
        // A child's height depends on the width it ends up with, so the widths are shared out
        // before the heights are measured.
        Share(children, width, 0);
        var tallest = 0f;
        for (var i = 0; i < children.Count; i++)
            tallest = MathF.Max(tallest, LayoutPass.PreferredHeight(children[i], lengths[i]));
        return tallest;
    }

    protected override void Arrange(List<RectTransform> children, Vector2 room)
    {
        var along = IsVertical ? 1 : 0;
        var spare = Share(children, room[along], room.X);
        // Spare is what remains after growth, so alignment shifts the children only if nothing
        // took up the room; on overflow they start at 0.
        var at = MathF.Max(0, spare) * Alignment.FromTopLeft[along];
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var size = IsVertical
                ? new Vector2(WidthIn(child, room.X), lengths[i])
                : new Vector2(lengths[i], HeightIn(child, lengths[i], room.Y));
            Place(child, ((room - size) * PlaceOf(child)).WithElement(along, at), size);
            at += lengths[i] + Spacing;
        }
    }

    private float GrowthOf(RectTransform child) =>
        child.Get<LayoutElement>() is { Grow: > 0 and var grow } ? grow
        : SharesEvenly ? 1
        : 0;

    private float LengthOf(RectTransform child, float width) =>
        IsVertical ? LayoutPass.PreferredHeight(child, WidthIn(child, width)) : LayoutPass.PreferredWidth(child);

    /// <summary>The least length at which every child, growing or not, gets what it would like.</summary>
    private float NaturalLength(List<RectTransform> children, float width)
    {
        // Growers of 1 and 2 that prefer 100 and 120 need max(100, 60) = 100 per share, so 300
        // together, plus the gaps and the other children.
        var (taken, shares, perShare) = (Gaps(children.Count), 0f, 0f);
        foreach (var child in children)
        {
            var growth = GrowthOf(child);
            shares += growth;
            if (growth > 0)
                perShare = MathF.Max(perShare, LengthOf(child, width) / growth);
            else
                taken += LengthOf(child, width);
        }
        return taken + shares * perShare;
    }

    /// <summary>Works out each child's length, and returns the room that is left.</summary>
    private float Share(List<RectTransform> children, float room, float width)
    {
        lengths.Clear();
        var (spare, shares) = (room - Gaps(children.Count), 0f);
        foreach (var child in children)
        {
            shares += GrowthOf(child);
            lengths.Add(GrowthOf(child) > 0 ? 0 : LengthOf(child, width));
            spare -= lengths[^1];
        }
        // Columns are not squeezed: when they overflow, growers fall to their minimum size and the
        // rest keep their height.
        if (spare < 0 && !IsVertical)
            spare = Squeeze(children, spare);
        for (var i = 0; i < children.Count; i++)
        {
            var growth = GrowthOf(children[i]);
            if (growth == 0)
                continue;
            // Dividing by the shares still open passes on what a limit refuses, but only to later
            // children: with 300 for two equal growers, a first one capped at 100 leaves 200 for
            // the second.
            lengths[i] = LayoutPass.Limit(children[i], IsVertical ? 1 : 0, MathF.Max(0, spare) * growth / shares);
            spare -= lengths[i];
            shares -= growth;
        }
        return spare;
    }

    /// <summary>Narrows the widest children of a row first, so that a long text wraps and its short neighbours do not.</summary>
    private float Squeeze(List<RectTransform> children, float spare)
    {
        var cap = float.PositiveInfinity;
        // Each round lowers the widest to the next width or to what removes the overflow. Widths
        // 200, 150 and 50 in 250, without gaps, become 150, 150, 50 and then 100, 100, 50.
        for (var round = 0; round < children.Count && spare < -0.01f; round++)
        {
            var (widest, next, count) = (0f, 0f, 0);
            for (var i = 0; i < children.Count; i++)
            {
                // Fixed widths are left alone, and a child that its minimum size held above the
                // last cap cannot shrink further.
                if (!children[i].FitsWidth || lengths[i] > cap)
                    continue;
                if (lengths[i] > widest)
                    (widest, next, count) = (lengths[i], widest, 1);
                else if (lengths[i] == widest)
                    count++;
                else
                    next = MathF.Max(next, lengths[i]);
            }
            if (widest == 0)
                break;
            cap = MathF.Max(next, widest + spare / count);
            for (var i = 0; i < children.Count; i++)
            {
                if (!children[i].FitsWidth || lengths[i] != widest)
                    continue;
                lengths[i] = LayoutPass.Limit(children[i], 0, cap);
                spare += widest - lengths[i];
            }
        }
        return spare;
    }
}
