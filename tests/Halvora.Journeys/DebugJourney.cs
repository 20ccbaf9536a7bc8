/*
 * Writes the sizes and screen rectangles of the merchant bag's BuyableParent, its ancestors below
 * the bag and its first four children to standard error, then ends with Assert.Fail, so the output
 * comes with a failed run.
 */
namespace Halvora.Journeys;

public sealed class DebugJourney
{
    [Journey]
    public void Debug_bag_rects()
    {
        using var app = App.Enter(Sample.Kit, ShowUnitVerbs.Edition).Customise();
        app.Tap("Bag").WaitFor(() => app.MerchantBag.mDataModel is not null, 30, "the priced package").Settle();
        var bag = app.MerchantBag;
        // The null test ends the climb if BuyableParent does not lie under the bag.
        for (var t = bag.BuyableParent; t != null && t != bag.Transform; t = t.Parent)
            Console.Error.WriteLine(
                $"DBG {t.Name} size={((RectTransform)t).Size} screen={((RectTransform)t).ScreenRect} anchored={((RectTransform)t).AnchoredPosition}"
            );
        foreach (var c in bag.BuyableParent.Children.Take(4))
            Console.Error.WriteLine(
                $"DBG child {c.Name} size={((RectTransform)c).Size} screen={((RectTransform)c).ScreenRect}"
            );
        Assert.Fail("debug");
    }
}
