namespace Halvora.Module.FixedPosition;

/// <summary>
/// The zone's proximity states: with <see cref="Proximity"/> on, a zone loads its choices as the walker comes into
/// sight and shows only the current one when the walker is out of sight. No flow turns it on; staff do.
/// </summary>
public sealed partial class FPE_ZoneController
{
    /// <summary>Runs <see cref="StateUpdate"/> every frame.</summary>
    public bool Proximity;

    public void StateUpdate()
    {
        switch (currentState)
        {
            case State.None:
                None();
                break;
            case State.Ready:
                Ready();
                break;
            case State.Display:
                Display();
                break;
        }
    }

    public void None()
    {
        var matched = false;
        foreach (var friend in NormalFriend.Where(friend => friend.SawPlayer() && friend.NearPlayer()))
        {
            friend.StartRoutine(friend.loadCurrentOne_IE());
            friend.currentState = State.Display;
            matched = true;
        }
        if (!matched && SawPlayer())
            LoadAllAndReady();
    }

    public void Ready()
    {
        if (NoFriendSeesPlayer())
            currentState = State.None;
        else if (!SawPlayer())
            switchToDisplay();
    }

    public void Display()
    {
        if (NoFriendSeesPlayer())
            currentState = State.None;
        else if (SawPlayer())
            LoadAllAndReady();
    }

    public void switchToDisplay()
    {
        StartRoutine(loadCurrentOne_IE());
        currentState = State.Display;
    }

    public void switchToNone() => currentState = State.None;

    protected override void Update()
    {
        if (Proximity)
            StateUpdate();
    }

    private bool NoFriendSeesPlayer() => NormalFriend.Count > 0 && !NormalFriend.Any(friend => friend.SawPlayer());

    private void LoadAllAndReady()
    {
        isAllLoaded = false;
        StartRoutine(LoadAllOption());
        currentState = State.Ready;
    }
}
