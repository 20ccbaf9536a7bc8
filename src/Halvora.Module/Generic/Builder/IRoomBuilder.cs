namespace Halvora.Module.Generic.Builder;

/// <summary>What door and window placement asks of the builder that handed it the room: the current one or the older.</summary>
public interface IRoomBuilder
{
    SceneObject SceneObject { get; }

    /// <summary>The chosen room model.</summary>
    SceneObject? Room { get; }

    IEnumerable<SceneObject> DoorWindowTemplates { get; }

    SceneObject? Light { get; }

    SceneObject? Assist { get; }

    SceneObject? Confirm { get; }

    /// <summary>The turntable, which goes when the room is finished.</summary>
    SceneObject? Turntable { get; }

    /// <summary>What holds the room models, which goes when the room is finished.</summary>
    SceneObject? Models { get; }

    screenSpaceToMousePosition? SideStrip { get; }

    screenSpaceToMousePosition? BottomStrip { get; }

    void PlaceDoorWindow();

    void FadeCoverOut(float seconds, float alpha = 0);

    /// <summary>The builder of this scene, if it has one.</summary>
    static IRoomBuilder? Current =>
        (IRoomBuilder?)VR_GenericRoomManage.Instance ?? Older.GenericFP_Menu_Display2.Instance;
}
