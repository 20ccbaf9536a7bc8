using Halvora.Module.Bags;

namespace Halvora.Journeys;

/// <summary>What a person does with the room's shopping bag.</summary>
public static class BagVerbs
{
    extension(App app)
    {
        public UI_ShoppingBagBare Bag => app.Find("ShoppingBag").Require<UI_ShoppingBagBare>();

        /// <summary>Opens the bag and waits until the backend has priced it.</summary>
        public App OpenBag()
        {
            var asked = app.Backend.Requests("shoppingBag").Count + app.Backend.Requests("shopping_bag").Count;
            app.Tap("Bag", within: "ActionBar");
            return app.WaitFor(
                    () =>
                        app.Backend.Requests("shoppingBag").Count + app.Backend.Requests("shopping_bag").Count > asked
                        && !app.Bag.LoadingImage.ActiveSelf,
                    what: "the bag to be priced"
                )
                .Settle();
        }

        public App CloseBag() => app.Tap("Close bag").Wait(0.3f);

        /// <summary>What the cart's badge on the HUD says.</summary>
        public string CartBadge =>
            app.Find("Tools").GetAllInChildren<Text>().Single(text => text.SceneObject.Parent?.Name == "Badge").Value;

        /// <summary>Waits for the badge to say that.</summary>
        public App BadgeReads(string count) =>
            app.WaitFor(() => app.CartBadge == count, what: $"the cart's badge to read {count}");
    }
}
