namespace Halvora.Module.Generic;

/// <summary>
/// What the start scene's generic loaders share: they live for the whole run, and while one of their loads is under
/// way and the device goes offline, they offer the retry box.
/// </summary>
public abstract class GenericLoader : Component
{
    /// <summary>Consecutive retries of the load.</summary>
    public int tryCount;

    /// <summary>The scene that this loader opened has its data; until then a lost connection offers a retry.</summary>
    public bool LoadFinish;

    // Without it, going offline in any later scene would offer a retry that replaces whatever is open.
    private bool awaiting;

    /// <summary>The requesters of the loading overlay that a failed load must turn off.</summary>
    protected abstract IEnumerable<string> Requesters { get; }

    /// <summary>Whether this edition watches the connection during a load.</summary>
    protected abstract bool WatchesConnection { get; }

    /// <summary>Starts the load again, counting the retry.</summary>
    protected abstract void Retry();

    /// <summary>Called by each request, with whether it is a retry.</summary>
    protected void Begin(bool retry)
    {
        LoadFinish = false;
        tryCount = retry ? tryCount + 1 : 0;
        awaiting = true;
    }

    /// <summary>Asks for the scenes of that kind and opens the first as a new design; none, or no answer, fails.</summary>
    protected void OpenFirstVariant(string vrType) =>
        WebRequestManager.Instance.GetRequest(
            GenericVariant.RouteOf(vrType),
            reply => OpenFirst(vrType, GenericVariant.ListOf(reply)),
            failure =>
            {
                WebRequestManager.Instance.ExtractErrorMessage(failure);
                Fail();
            }
        );

    private void OpenFirst(string vrType, List<GenericVariant> variants)
    {
        Log.Debug("Total Variant : " + variants.Count);
        if (variants.Count == 0)
        {
            Log.Debug("No Gen Room Get");
            Fail();
            return;
        }
        GenericRoomLoader.OpenAsNewDesign(vrType, variants[0]);
        AssetBundle_SceneManager.Instance.loadFloorplanScene(variants[0].Source);
    }

    /// <summary>
    /// Ends a load that cannot go on with the retry box, so that the overlay never stays up for good. A load that has
    /// ended already, as when its request fails after the connection was found lost, asks nothing more.
    /// </summary>
    /// <param name="damaged">The file came damaged twice, and another try would bring the same.</param>
    public void Fail(bool damaged = false)
    {
        if (!awaiting)
            return;
        awaiting = false;
        var overlay = LoadingUI.Instance;
        foreach (var requester in Requesters)
            overlay.ToggleFastLoading(false, requester);
        if (damaged)
        {
            RetryPrompt.GiveUpDamaged();
            return;
        }
        if (tryCount > 2)
        {
            Log.Debug("Download Failed");
            RetryPrompt.GiveUp(LoadingUI.ConnectionLost);
            tryCount = 0;
            return;
        }
        overlay.SetUpRetry(
            LoadingUI.SomethingWentWrong,
            Retry,
            overlay.CloseVexo,
            BackToFlutter: true,
            Chance: true,
            Error403: false
        );
    }

    /// <summary>For the scene that was opened, once it has its data.</summary>
    public void Finish()
    {
        LoadFinish = true;
        awaiting = false;
    }

    protected override void Update()
    {
        if (WatchesConnection && awaiting && !LoadFinish && !Application.IsOnline)
            Fail();
    }
}
