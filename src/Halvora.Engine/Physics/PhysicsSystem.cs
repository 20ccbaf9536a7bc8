/*
 * Holds collider proxies in a bounding-box tree and works out trigger contacts in fixed steps.
 * Proxies that move or switch queue themselves through Notice and NoticeForStep; a query places
 * the waiting ones first, so it sees present poses between steps too. A step runs FixedUpdate,
 * settles the contacts of the changed proxies, raises the calls and resumes waiting routines.
 * Queries share two lists, so a result must be used up before the next query.
 */
using Jitter2.Collision;

namespace Halvora.Engine.Physics;

/// <summary>Keeps the colliders in a tree for queries, and runs the physics steps.</summary>
internal sealed class PhysicsSystem : WorldSystem
{
    private const int MaxStepsPerFrame = 3;

    private readonly DynamicTree tree = TreeLeaf.NewTree();
    private readonly TriggerContacts contacts = new();
    private readonly ColliderPointer pointer = new();
    private readonly List<ColliderProxy> unplaced = [];
    private readonly List<ColliderProxy> changed = [];
    private readonly List<IDynamicTreeProxy> leaves = [];
    private readonly List<ColliderProxy> results = [];
    private float unsteppedSeconds;

    public void Notice(ColliderProxy proxy)
    {
        if (!proxy.AwaitsPlacing)
            unplaced.Add(proxy);
        proxy.AwaitsPlacing = true;
        NoticeForStep(proxy);
    }

    /// <summary>
    /// Called directly for a collider switched while in the tree: it keeps its place, and the step
    /// decides whether it leaves.
    /// </summary>
    public void NoticeForStep(ColliderProxy proxy)
    {
        if (!proxy.AwaitsStep)
            changed.Add(proxy);
        proxy.AwaitsStep = true;
    }

    /// <summary>The colliders whose boxes the ray may cross. The list is reused by the next query.</summary>
    public List<ColliderProxy> Along(Ray ray)
    {
        PlaceMoved();
        // When the query is skipped, leaves is still empty from the last TakeLeaves, so the result
        // is empty.
        if (ray.Direction != Vector3.Zero && tree.Root != DynamicTree.NullNode)
            tree.Query(leaves, ray.Origin, ray.Direction);
        return TakeLeaves();
    }

    /// <summary>The colliders whose boxes may meet this one. The list is reused by the next query.</summary>
    public List<ColliderProxy> Near(Bounds box)
    {
        PlaceMoved();
        if (tree.Root != DynamicTree.NullNode)
            tree.Query(leaves, TreeLeaf.BoxOf(box));
        return TakeLeaves();
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.ColliderInput)
            pointer.Update();
        if (phase != FramePhase.Physics)
            return;
        unsteppedSeconds += Time.Delta;
        // At least one step runs per frame and at most three. With a step of 0.02 s, 0.05 s gives
        // two steps and leaves 0.01; 0.005 s still gives one and leaves 0; 0.2 s gives three and
        // keeps only 0.02 of the remaining 0.14.
        var steps = Math.Clamp((int)(unsteppedSeconds / Time.PhysicsStep), 1, MaxStepsPerFrame);
        unsteppedSeconds = Math.Clamp(unsteppedSeconds - steps * Time.PhysicsStep, 0, Time.PhysicsStep);
        for (var i = 0; i < steps; i++)
            Step();
    }

    private void Step()
    {
        World.Current.Life.FixedUpdate();
        PlaceMoved();
        // A pass of its own, so that disabled colliders have left the tree before the next loop
        // asks it for neighbours. A proxy whose pose Place refused is out of the tree too and
        // loses its contacts here.
        foreach (var proxy in changed)
        {
            if (!proxy.Collider.IsActiveAndEnabled)
                Remove(proxy);
            if (!proxy.IsInTree)
                contacts.Forget(proxy);
        }
        foreach (var proxy in changed)
        {
            if (proxy is { IsInTree: true, HasMoved: true })
                contacts.Refresh(proxy, Near(proxy.Bounds));
            proxy.AwaitsStep = proxy.HasMoved = false;
        }
        // Cleared before the listeners run, so that what they move or switch queues for the next
        // step.
        changed.Clear();
        contacts.Raise();
        World.Current.Get<RoutineSystem>().Resume(Wait.PhysicsStep);
    }

    private void PlaceMoved()
    {
        foreach (var proxy in unplaced)
        {
            proxy.AwaitsPlacing = false;
            if (!proxy.Collider.IsActiveAndEnabled || !proxy.Place())
                Remove(proxy);
            else if (proxy.IsInTree)
                tree.Update(proxy);
            else
                Add(proxy);
        }
        unplaced.Clear();
    }

    private void Add(ColliderProxy proxy)
    {
        tree.AddProxy(proxy, active: false);
        proxy.IsInTree = true;
    }

    private void Remove(ColliderProxy proxy)
    {
        if (proxy.IsInTree)
            tree.RemoveProxy(proxy);
        proxy.IsInTree = false;
    }

    private List<ColliderProxy> TakeLeaves()
    {
        results.Clear();
        foreach (var leaf in leaves)
            results.Add((ColliderProxy)leaf);
        leaves.Clear();
        return results;
    }
}
