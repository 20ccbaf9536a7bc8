/*
 * Fetches the designers' rooms, makes a card for each and filters the cards by title.
 * InspiredClick is the way in, and its nested Finish handles success and failure alike;
 * ShowMatches then works on the cards kept in Inspired without another request.
 */
namespace Halvora.Module.Catalogue.Lists;

/// <summary>The designers' rooms on the shop's inspire tab, fetched once.</summary>
public sealed class InspirationList : ShopTabList
{
    public VRInspireItem VRInspireItem = null!;

    private readonly List<VRInspireItem> Inspired = [];
    /// <summary>
    /// True both while a request runs and once one has succeeded, which is why a single flag holds
    /// off repeated clicks.
    /// </summary>
    private bool InspiredCall;

    public int InspireQty => Inspired.Count;

    /// <summary>Does nothing once the list is there or on its way; after a failure it asks again.</summary>
    public void InspiredClick(Action arrived)
    {
        if (InspiredCall)
            return;
        InspiredCall = true;
        WebRequestManager.Instance.GetRequest(URLManager.getInspiredinVR, Finish, _ => Finish(null));

        void Finish(string? resp)
        {
            // The list may have been destroyed while the request was on its way.
            if (this == null)
                return;
            var reply = new Reply(resp);
            // A failed request or a refused reply sets the flag back to false, which lets the next
            // click ask again; arrived is then not called.
            InspiredCall = resp != null && reply.SucceededOrToast();
            foreach (var design in reply.Data.Items())
                AddCard(design);
            EmptyState.SetActive(InspireQty == 0);
            if (InspiredCall)
                arrived();
        }
    }

    public override int ShowMatches(string text)
    {
        foreach (var card in Inspired)
            card.SceneObject.SetActive(Holds(card.HouseName.PlainText, text));
        return Inspired.Count(card => card.SceneObject.ActiveSelf);
    }

    private void AddCard(JToken design)
    {
        // The template is kept hidden, so each copy has to be shown explicitly.
        Inspired.Add(VRInspireItem.Instantiate(ParentList).Hidden(false));
        Inspired[^1]
            .Setup(
                design.Text("thumbnail") ?? "",
                design.Text("title") ?? "Untitled Default Design",
                design.Text("id") ?? "",
                design.Text("designer") ?? "User",
                design.Text("desginerImage"),
                design.Text("likeCount") ?? "0 Like"
            );
    }
}
