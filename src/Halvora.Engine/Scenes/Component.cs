namespace Halvora.Engine.Scenes;

/// <summary>Behaviour attached to a scene object. Override the life-cycle methods that you need.</summary>
public abstract class Component : SceneNode
{
    private bool enabled = true;

    [Transient]
    private bool awake;

    [Transient]
    private List<Routine>? routines;

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component still wakes and keeps its routines, but neither starts nor updates.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (awake)
                SyncEnabled();
        }
    }

    [field: Transient]
    public bool IsActiveAndEnabled { get; private set; }

    [field: Transient]
    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold this component at present.</summary>
    [field: Transient]
    internal Ticks ListedFor { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait; see <see cref="Wait"/> for what it can yield. It stops when this object
    /// is deactivated or this component destroyed, and does not start on an inactive object.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!SceneObject.ActiveInHierarchy || IsDestroyed)
        {
            Log.Warning($"{GetType().Name} cannot start a routine: '{SceneObject.Path}' is inactive.");
            routine.Stop();
            return routine;
        }
        (routines ??= []).RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        World.Current.Get<RoutineSystem>().Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls <paramref name="action"/> after a delay, even while inactive, unless destroyed by then.</summary>
    public void CallAfter(float seconds, Action action, float repeatEvery = 0) =>
        World.Current.Get<DelayedCalls>().Add(this, action, seconds, repeatEvery);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => World.Current.Get<DelayedCalls>().Cancel(this, action);

    public bool IsCallPending(Action? action = null) => World.Current.Get<DelayedCalls>().IsPending(this, action);

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void DestroyComponent() => LifeCycle.DestroyLater(this, 0);

    public void DestroyComponentImmediate()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Die();
        SceneObject.ComponentList.Remove(this);
    }

    public override string ToString() => $"{SceneObject?.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first live. All that comes to life together wakes before any is enabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    internal void Wake()
    {
        if (awake || IsDestroyed || !SceneObject.ActiveInHierarchy)
            return;
        awake = true;
        Log.Guard(this, static self => self.Awake());
    }

    internal void SyncEnabled()
    {
        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        var live = awake && enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = live;
        if (live)
            World.Current.Life.Enlist(this);
        Log.Guard(this, live ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Tick(Ticks tick)
    {
        switch (tick)
        {
            case Ticks.Start when !HasStarted:
                HasStarted = true;
                Start();
                break;
            case Ticks.FixedUpdate when HasStarted:
                FixedUpdate();
                break;
            case Ticks.Update when HasStarted:
                Update();
                break;
            case Ticks.LateUpdate when HasStarted:
                LateUpdate();
                break;
        }
    }

    internal void Die()
    {
        if (IsDestroyed)
            return;
        if (awake)
        {
            awake = false;
            Log.Guard(this, static self => self.OnDestroy());
        }
        StopAllRoutines();
        IsDestroyed = true;
    }
}
