namespace Halvora.Desktop.Inspector;

/// <summary>The inspector of staff runs: a corner button, and a panel of the tree over the chosen object's details.</summary>
internal static class InspectorLayout
{
    /// <summary>Over the module and the host app alike.</summary>
    private const int SortOrder = 20_000;

    public static SceneObject Build() =>
        Ui.Canvas<SceneInspector>(
            "Inspector",
            SortOrder,
            inspector =>
                [
                    inspector.Opener = Ui.ToolButton(Icons.FileTreeOutline, "Inspect", Theme.DarkGlass)
                        .OnClick(inspector, static it => it.Open())
                        .Anchor(Align.Right, Theme.Gap),
                    inspector.Panel = Ui.Panel(
                            Ui.Row(
                                    Ui.Label("Inspector", Theme.Title).Grow(),
                                    inspector.PickInRoom = Ui.Button(
                                            "Pick in room",
                                            Theme.Secondary,
                                            Icons.CursorDefaultClick
                                        )
                                        .OnClick(inspector, static it => it.TogglePickInRoom()),
                                    Ui.IconButton(Icons.Refresh, "Refresh tree", Theme.Plain)
                                        .OnClick(inspector, static it => it.RebuildTree()),
                                    Ui.IconButton(Icons.Close, "Close inspector", Theme.Plain)
                                        .OnClick(inspector, static it => it.Close())
                                )
                                .Spacing(Theme.SmallGap),
                            inspector.Status = Ui.Label(Theme.Detail).Tinted(Theme.AccentInk).Verbatim().Lines(2),
                            inspector.Tree = Ui.ScrollList().Named("Tree").Grow(2).Spacing(2),
                            Ui.Divider(),
                            inspector.Details = Ui.ScrollList()
                                .Named("Details")
                                .Grow(3)
                                .Spacing(Theme.Gap)
                                // Clear of the scroll bar, which would cut the right edge of the fields.
                                .Padding(0, 0, Theme.Gap, 0)
                        )
                        .Spacing(Theme.Gap)
                        .Padding(Theme.LargeGap)
                        // Solid, since it stands over the screens' own panels as well as the room.
                        .Background(Theme.Surface)
                        .Width(860)
                        .Dock(Align.Right, Theme.Gap)
                        .Hidden(),
                ]
        );
}
