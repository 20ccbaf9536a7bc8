namespace Halvora.Samples.Homes.Plans;

/// <summary>A door or window, by its middle on the wall's face. A door opens into the room that it is seen from.</summary>
public sealed record Opening(OpeningKind Kind, Spot At, float Width, float Sill, float Head)
{
    private const float DoorHead = 2.1f;
    private const float WindowHead = 2.3f;

    /// <summary>-1 for hinges on the left, 1 on the right.</summary>
    public int Hinge { get; init; } = -1;

    public bool HasCurtains { get; init; }

    public bool IsGlazed => Kind is OpeningKind.Window or OpeningKind.SlidingDoor;

    public static Opening LeftHungDoor(Spot at) => new(OpeningKind.Door, at, 0.88f, 0, DoorHead);

    public static Opening RightHungDoor(Spot at) => LeftHungDoor(at) with { Hinge = 1 };

    public static Opening FrontDoor(Spot at) => new(OpeningKind.FrontDoor, at, 1, 0, DoorHead);

    /// <summary>Its right-hand leaf stands open.</summary>
    public static Opening SlidingDoor(Spot at, float width) =>
        new(OpeningKind.SlidingDoor, at, width, 0, WindowHead) { HasCurtains = true };

    public static Opening Window(Spot at, float width, float sill = 0.75f) =>
        new(OpeningKind.Window, at, width, sill, WindowHead) { HasCurtains = true };

    /// <summary>High enough to clear a worktop or a cistern, and without curtains.</summary>
    public static Opening HighWindow(Spot at, float width, float sill = 1.2f) =>
        new(OpeningKind.Window, at, width, sill, WindowHead);
}

public enum OpeningKind
{
    Door,

    /// <summary>It stays shut.</summary>
    FrontDoor,
    SlidingDoor,
    Window,
}
