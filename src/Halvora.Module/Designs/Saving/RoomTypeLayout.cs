/*
 * Builds the chooser that SavePrompts.checkRoomID opens when a single room has no roomId yet.
 * Build creates the box and hands its parts to a UI_VR_LoadRoomType, with an empty grid as
 * Content. Row makes one entry, and a tap on it reports the row to the live chooser.
 */
namespace Halvora.Module.Designs.Saving;

/// <summary>The box that asks what kind of room a design is.</summary>
internal static class RoomTypeLayout
{
    /// <summary>
    /// Only wholeObject starts hidden, not the group around it. The box is sorted one above other
    /// modals because the exit menu is still open when its save asks for the room type.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Group<UI_VR_LoadRoomType>(
            nameof(UI_VR_LoadRoomType),
            chooser =>
                [
                    chooser.wholeObject = Ui.Modal(
                            "RoomType",
                            Ui.Card(
                                width: 1320,
                                Ui.Label("What kind of room is this?", Theme.Title),
                                chooser.Status = Ui.Label(Theme.Detail),
                                chooser.Content = Ui.Grid(3).Transform,
                                Ui.Row(
                                    Ui.Button("Back", Theme.Secondary)
                                        .OnClick(chooser, static it => it.BackNoChosing()),
                                    Ui.Button("Confirm", Theme.Primary).OnClick(chooser, static it => it.end())
                                )
                            )
                        )
                        .Sorted(Theme.ModalOrder + 1)
                        .Hidden(),
                ]
        );

    public static SceneObject Row(string id, string title) =>
        Ui.For<UI_VRRoomItem>(row =>
        {
            // The tap passes on the row itself, so the id has to travel with it.
            row.UID = id;
            return Ui.Pressable(
                    Ui.Row(
                            row.ItemName = Ui.Label(title, Theme.Body).Verbatim().OneLine().Grow(),
                            row.Thumnail = Ui.Icon(Icons.CheckCircle, color: Theme.Accent)
                        )
                        .Height(Theme.TouchSize)
                        .Padding(Theme.LargeGap, 0)
                        .Background(Theme.Well, Theme.SmallRadius),
                    title
                )
                .OnClick(row, static it => UI_VR_LoadRoomType.instance?.ChooseRoomType(it));
        }).SceneObject;
}
