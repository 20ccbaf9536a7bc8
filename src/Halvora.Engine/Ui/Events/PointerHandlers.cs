namespace Halvora.Engine.Ui.Events;

// An event goes to the nearest object, from the one that was hit upwards, with an enabled component that handles it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    /// <summary>The press has ended, wherever the pointer now is, or has become a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    /// <summary>Pressed and released on the same object, with no drag between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Unlike the other events, these reach every object above the one that was hit.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>Whether the drag begins with the first move, without the usual threshold.</summary>
    bool DragsAtOnce => false;

    /// <summary>Declining a drag, for its direction say, offers it to the objects above.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Returns whether it used the turn. One that nothing uses is a pinch.</summary>
    bool OnWheel(float notches);
}

/// <summary>Marks an object that takes the pointer while the room behind it still counts as touched.</summary>
public interface ISeeThrough;
