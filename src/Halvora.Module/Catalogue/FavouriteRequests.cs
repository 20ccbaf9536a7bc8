/*
 * Carries a tap on a heart through to the backend and back. Toggle settles who the user is,
 * ToggleNow picks the request from the state before the tap, and both requests end in Completed.
 * That updates the cached favourites, then the caller, then reloads the list and reports the
 * event. Nothing is kept here between calls: the id and the callback travel in the closures.
 */
namespace Halvora.Module.Catalogue;

/// <summary>Adds and removes favourites. A heart, the cache and the host hear of it only once the backend has agreed.</summary>
internal static class FavouriteRequests
{
    /// <param name="changed">Called with the new state.</param>
    public static void Toggle(string? uniId, bool isFavourite, Action<bool> changed)
    {
        // Without a host the module asks for the sign-in and the verified address itself.
        if (!URLManager.isFlutter)
            AccountManager.Instance.WhenVerified(
                () => ToggleNow(uniId, isFavourite, changed),
                isVR: PageManager.instance is null
            );
        else
            ToggleNow(uniId, isFavourite, changed);
    }

    private static void ToggleNow(string? uniId, bool isFavourite, Action<bool> changed)
    {
        // With no VR_FilePref instance the comparison is null == false, which does not hold, so
        // the request goes ahead.
        if (VR_FilePref.instance?.canFav() == false)
            FlutterMessenger.Instance.flutter_checkOut();
        else if (isFavourite)
            RemoveFromFav(uniId, changed);
        else
            AddToFav(uniId, changed);
    }

    private static void AddToFav(string? uniId, Action<bool> changed)
    {
        Log.Debug("Add to Fav : " + uniId);
        WebRequestManager.Instance.PostRequest(
            URLManager.AddFavRoute.With(uniId, Preferences.GetString("id")),
            resp => Completed(resp, uniId, isFavourite: true, changed),
            onError: null,
            JSONData: null,
            showLoading: false
        );
    }

    private static void RemoveFromFav(string? uniId, Action<bool> changed) =>
        WebRequestManager.Instance.PutRequest(
            URLManager.RemoveFavRoute.With(uniId),
            resp => Completed(resp, uniId, isFavourite: false, changed),
            onError: null,
            JSONData: null,
            showLoading: true
        );

    /// <summary>
    /// After a refusal the callback is not called, so the caller's heart keeps its state.
    /// </summary>
    private static void Completed(string resp, string? uniId, bool isFavourite, Action<bool> changed)
    {
        var reply = new Reply(resp);
        if (!reply.SucceededOrToast())
            return;
        ToastCanvas.Success(reply.Message);
        // The product leaves the cache before the callback runs, so a callback that reads the
        // cache finds it gone. A group emptied this way stays in the list, and ProductGroups.Show
        // passes over it.
        if (!isFavourite)
            DataContainer.Instance.fav_item?.ForEach(group => group.products.RemoveAll(one => one.uniId == uniId));
        changed(isFavourite);
        DataContainer.Instance.GetFavoriteList();
        Analytics.Send(isFavourite ? "add_to_favourite" : "remove_from_favourite", new { item_id = uniId });
    }
}
