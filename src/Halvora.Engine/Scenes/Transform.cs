namespace Halvora.Engine.Scenes;

/// <summary>An object's pose and its place in the tree.</summary>
public class Transform : SceneNode
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is worked out on demand. A stale transform has only stale descendants.
    [Transient]
    private bool stale = true;

    [Transient]
    private Matrix4x4 localToWorld;

    [Transient]
    private Quaternion worldRotation;

    /// <summary>Raised when the world pose changes, and then not again until that pose has been read.</summary>
    public event Action? Moved;

    public string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    [field: Transient]
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list of children: copy it before a loop that re-parents or destroys at once.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    [field: Transient]
    internal List<Transform> ChildList { get; } = [];

    /// <summary>True when the local pose is the world pose, whatever the object hangs under.</summary>
    private protected virtual bool IgnoresParentPose => false;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value.Normalized);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the object's own axes; approximate under a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var unturned = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));
            return new Vector3(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.ChildList.Remove(this);
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.NotifyChildrenChanged();
        }
    }

    public Transform GetChild(int index) => ChildList[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The child, active or not, at a slash-separated path of names.</summary>
    public Transform? Find(string path)
    {
        var at = this;
        foreach (var name in path.Split('/'))
            at = at?.ChildList.Find(child => child.Name == name);
        return at;
    }

    /// <summary>The first object of that name at any depth below this one, active or not.</summary>
    public Transform? FindDeep(string name) =>
        SceneObject.SelfAndDescendants().Skip(1).FirstOrDefault(member => member.Name == name)?.Transform;

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsChildOf(Transform ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsChildOf(ancestor) == true;

    /// <summary>Moves the object last under <paramref name="parent"/>, or to the root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNone();
        if (ReferenceEquals(parent, Parent) || IsDestroyed)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"'{SceneObject.Path}' cannot be put under its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        SceneObject.MoveToScene(parent is null ? SceneObject.Scene : null);
        Unlink();
        Parent = parent;
        parent?.ChildList.Add(this);
        Invalidate();
        OnParentChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        parent?.NotifyChildrenChanged();
        SceneObject.RefreshLife();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Inverse(Rotation) * world;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 local) => Position += Rotation * local;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    /// <summary>Turns about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public override string ToString() => SceneObject.Path;

    internal void NotifyChildrenChanged() => OnChildrenChanged();

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Unlink()
    {
        var former = Parent;
        former?.ChildList.Remove(this);
        Parent = null;
        former?.OnChildrenChanged();
    }

    /// <summary>The object has a new parent, or none; its local pose is still the old one.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child was added, removed, moved among its siblings, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        if (WorldScale.Approximately(scale))
            return;
        LocalScale = Vector3.One;
        var inherited = WorldScale;
        LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? scale : scale / inherited;
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    private protected void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in ChildList)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        var above = IgnoresParentPose ? null : Parent;
        localToWorld = above is null ? local : local * above.LocalToWorld;
        worldRotation = above is null ? localRotation : above.worldRotation * localRotation;
        stale = false;
    }
}
