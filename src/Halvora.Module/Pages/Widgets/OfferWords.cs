namespace Halvora.Module.Pages.Widgets;

/// <summary>What an offer's banner says, kept with its picture so that the picture viewer can say it too.</summary>
public sealed class OfferWords : Component
{
    public string Words = "";
}
