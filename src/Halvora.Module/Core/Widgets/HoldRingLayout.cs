namespace Halvora.Module.Core.Widgets;

/// <summary>The look of a hold ring: wide enough to show around a finger.</summary>
public static class HoldRingLayout
{
    /// <summary>A ring to put on a canvas; it is unseen until a hold begins.</summary>
    public static T Build<T>()
        where T : HoldRing, new() =>
        Ui.For<T>(ring => ring.mImage = Ui.Ring(144, Theme.Accent.WithAlpha(0)).Named("HoldRing"));
}
