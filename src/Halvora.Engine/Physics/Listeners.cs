namespace Halvora.Engine.Physics;

/// <summary>
/// For a component on a collider's object, or on its body's. A step raises its exits before its enters and stays.
/// A contact whose collider was disabled or destroyed ends without a call.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>
/// For a component on a collider's object: the finger, as the main camera sees it. The interface does not shield a
/// collider; ask <see cref="Touches.IsOverInterface"/> where that matters.
/// </summary>
public interface IColliderPointerListener
{
    void OnColliderPress() { }

    /// <summary>In every later frame that the finger which pressed it stays down.</summary>
    void OnColliderDrag() { }

    /// <summary>The finger which pressed it lifted, wherever that was.</summary>
    void OnColliderRelease() { }

    /// <summary>The finger slid off it.</summary>
    void OnColliderExit() { }
}
