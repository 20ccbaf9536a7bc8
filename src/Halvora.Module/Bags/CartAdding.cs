namespace Halvora.Module.Bags;

/// <summary>What every way of putting products into the cart from a bag shares: the recommender and the answer.</summary>
public static class CartAdding
{
    /// <summary>Where the signed-in user's own id is kept.</summary>
    public const string UserIdKey = "id";

    public const string Event = "add_to_wishlist";

    /// <summary>The designer that the design came from, or else the user.</summary>
    public static string Recommender =>
        CoordinateManager.Instance.originatedBy is { Length: > 0 } designer
            ? designer
            : Preferences.GetString(UserIdKey);

    /// <summary>Tells the host that the product is on its way to the cart, without waiting for the backend.</summary>
    public static void Report(string? productId) => Analytics.Send(Event, new { item_uid = productId });

    /// <summary>Posts a cart request under the loading overlay, and answers it with <see cref="Completed"/>.</summary>
    public static void Post(string url, string? body, Action<string>? completed = null) =>
        WebRequestManager.Instance.PostRequest(url, completed ?? Completed, Failed, body, showLoading: true);

    /// <summary>
    /// The backend's message goes up in the same toast whether it took the products or not; then the badges and the
    /// cached cart are brought up to date.
    /// </summary>
    public static void Completed(string resp)
    {
        ShowMessage(resp);
        VR_UI_MainManager.instance?.CheckOutCount();
        DataContainer.Instance.GetCartList();
    }

    /// <summary>A request that never reached the backend, or was turned away, says so.</summary>
    public static void Failed(RequestFailure failure) =>
        ToastCanvas.Error(
            new Reply(failure.Text).Message
                ?? "We could not reach your cart. Please check your connection and try again."
        );

    private static void ShowMessage(string resp)
    {
        var reply = new Reply(resp);
        ToastCanvas.instance.BottomToast(
            Style.ParseColor(Style.snackbarOKColor),
            Color.Black,
            null,
            reply.Message ?? reply.ErrorText,
            Duration.LONG
        );
    }
}
