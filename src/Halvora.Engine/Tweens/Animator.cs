namespace Halvora.Engine.Tweens;

/// <summary>Plays one named state at a time. A layout gives it its states, and code picks among them.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> states = [];
    private readonly Dictionary<string, string> triggers = [];
    private readonly Dictionary<string, (string WhenTrue, string WhenFalse)> switches = [];
    private readonly Dictionary<string, bool> flags = [];

    [Transient]
    private float elapsed;

    [Transient]
    private bool isPlaying;

    /// <summary>The state that plays whenever the animator is enabled.</summary>
    public string? DefaultState { get; set; }

    [field: Transient]
    public string? CurrentState { get; private set; }

    /// <summary>Adds a state. <paramref name="pose"/> captures nothing, and poses the object for a time from 0 to 1.</summary>
    public Animator WithState(string name, float seconds, Action<SceneObject, float> pose, bool loops = false)
    {
        states[name] = new Clip(seconds, Cloner.Static(pose), loops);
        return this;
    }

    public Animator WithTrigger(string name, string state)
    {
        triggers[name] = state;
        return this;
    }

    public Animator WithBool(string name, string whenTrue, string whenFalse)
    {
        switches[name] = (whenTrue, whenFalse);
        return this;
    }

    /// <summary>Plays the state from its beginning.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var clip))
            throw new ArgumentException($"{this} has no state '{state}'.", nameof(state));
        (CurrentState, elapsed, isPlaying) = (state, 0, true);
        clip.Pose(SceneObject, 0);
    }

    /// <summary>Plays the trigger's state, unless that is the current one.</summary>
    public void SetTrigger(string name)
    {
        if (CurrentState != triggers[name])
            Play(triggers[name]);
    }

    public bool GetBool(string name) => flags.GetValueOrDefault(name);

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
            return;
        flags[name] = value;
        Play(value ? switches[name].WhenTrue : switches[name].WhenFalse);
    }

    protected override void OnEnable()
    {
        if (DefaultState is not null)
            Play(DefaultState);
    }

    protected override void Update()
    {
        if (!isPlaying)
            return;
        var clip = states[CurrentState!];
        elapsed += Time.Delta;
        isPlaying = clip.Loops || elapsed < clip.Seconds;
        clip.Pose(SceneObject, isPlaying ? Scalars.Repeat(elapsed, clip.Seconds) / clip.Seconds : 1);
    }

    private sealed record Clip(float Seconds, Action<SceneObject, float> Pose, bool Loops);
}
