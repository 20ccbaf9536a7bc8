/*
 * Builds the remark interface and wires its clicks. Build makes the RemarkManager with its
 * buttons, list and visit card, and each helper stores the parts it creates in the fields through
 * which RemarkManager and RemarkList later fill, show or hide them. The two panels and the delete
 * question start hidden; RemarkManager then swaps the panels with the buttons. Rows are not part
 * of that first build: RemarkList asks Row for new ones on each rebuild, and both row ticks and
 * the select-all tick are drawn by ShowTick.
 */
namespace Halvora.Module.Designs.Remarks;

/// <summary>The remark buttons, the list at the side of the room, and the card that shows a visited remark.</summary>
internal static class RemarkLayout
{
    /// <summary>
    /// Both transforms are needed before a remark is pinned or visited: RemarkManager takes the
    /// position and the turn to the side from the player, and the tilt up or down from the head.
    /// </summary>
    public static SceneObject Build(Transform player, Transform head) =>
        Ui.Group<RemarkManager>(
                nameof(RemarkManager),
                remarks =>
                    [
                        remarks.Buttons = Buttons(remarks),
                        remarks.AllRemarkPanel = List(remarks),
                        remarks.ViewLocationPanel = Visit(remarks),
                    ]
            )
            .Also(built =>
                (built.Require<RemarkManager>().Player, built.Require<RemarkManager>().PlayerHead) = (player, head)
            );

    /// <summary>
    /// The index counts from zero and is shown one higher, so index 0 reads "1." and its button
    /// "Visit remark 1". The number is fixed when the row is built, so after a deletion the list
    /// has to be rebuilt for the numbering to close up.
    /// </summary>
    public static SceneObject Row(RemarkList list, Remark remark, int index)
    {
        // The component is made before its objects because Tick and the click handlers need it. It
        // joins the finished row only in the closing With, and RemarkList relies on that when it
        // requires a RemarkItem from the row.
        var row = new RemarkItem(list, remark);
        var number = index + 1;
        return Ui.Row(
                Ui.Pressable(Ui.Stack(row.Tick = Tick()).Size(Theme.TouchSize), $"Tick remark {number}")
                    .OnClick(row, static it => it.OnOffTick()),
                Ui.Label($"{number}.", Theme.Strong),
                Ui.Label(remark.message ?? "", Theme.Body).Verbatim().Lines(3).Grow(),
                Ui.Row(
                        Ui.IconButton(Icons.MapMarkerOutline, $"Visit remark {number}", Theme.Plain)
                            .OnClick(row, static it => it.TeleportToLocation()),
                        Ui.IconButton(Icons.PencilOutline, $"Edit remark {number}", Theme.Plain)
                            .OnClick(row, static it => it.Edit()),
                        Ui.IconButton(Icons.TrashCanOutline, $"Delete remark {number}", Theme.Plain)
                            .OnClick(row, static it => it.DeleteRemark())
                    )
                    .Spacing(0)
            )
            .Spacing(Theme.SmallGap)
            .Padding(Theme.SmallGap)
            .Background(Theme.Surface, Theme.Radius)
            .With(row);
    }

    /// <summary>
    /// Only draws; the state itself is RemarkItem.isOn for a row, and for select-all it is worked
    /// out from the rows.
    /// </summary>
    public static void ShowTick(Image tick, bool isOn) =>
        (tick.Sprite, tick.Color) = isOn
            ? (Icons.CheckboxMarked, Theme.Accent)
            : (Icons.CheckboxBlankOutline, Theme.Muted);

    /// <summary>
    /// Starts as the empty box, which matches a new row's isOn of false without a first call to
    /// ShowTick.
    /// </summary>
    private static Image Tick() => Ui.Icon(Icons.CheckboxBlankOutline, color: Theme.Muted);

    /// <summary>
    /// RemarkManager hides this group while a panel is in front and brings it back in
    /// DoneViewLocation.
    /// </summary>
    private static SceneObject Buttons(RemarkManager remarks) =>
        Ui.Row(
                Ui.ToolButton(Icons.CommentPlusOutline, "Add remark").OnClick(remarks, static it => it.AddRemark()),
                Ui.ToolButton(Icons.CommentTextMultipleOutline, "Remarks")
                    .OnClick(remarks, static it => it.ViewRemarkList())
            )
            .Named("RemarkButtons")
            .Spacing(0)
            .Padding(12)
            .Frosted();

    /// <summary>
    /// Closing goes through the manager rather than just hiding the panel, because the buttons and
    /// the walking controls must come back too. The counter, the empty message and the rows hold
    /// nothing current until RemarkList.Rebuild has run.
    /// </summary>
    private static RemarkList List(RemarkManager remarks) =>
        Ui.For<RemarkList>(list =>
                Ui.Panel(
                        Ui.Row(
                            list.RemarkCounterText = Ui.Label(Theme.Title).Grow(),
                            Ui.IconButton(Icons.Plus, "New remark", Theme.Primary)
                                .OnClick(remarks, static it => it.AddRemark()),
                            Ui.IconButton(Icons.Close, "Close remarks", Theme.Soft)
                                .OnClick(remarks, static it => it.DoneViewLocation())
                        ),
                        list.TopBarRemarkList = TopBar(list),
                        list.EmptyRemarkMessage = Ui.EmptyState(
                            Icons.CommentTextOutline,
                            "No remarks yet",
                            "Stand where you like, look at what you mean, and add one."
                        ),
                        Ui.ScrollList(list.RemarkParent = Ui.Column().Named("RemarkRows").Spacing(Theme.SmallGap)),
                        list.deleteRemarkConfirmPanel = DeleteQuestion(list)
                    )
                    .Named("RemarkList")
                    .Padding(Theme.Margin)
                    .Width(880)
                    .Dock(Align.Right, Theme.Margin)
            )
            .Hidden();

    /// <summary>
    /// The label beside the tick gets its text, and the delete button its visibility, from
    /// RemarkList.CheckSelectAll, which counts the ticked rows. The button deletes them directly,
    /// without the question that a single deletion asks.
    /// </summary>
    private static SceneObject TopBar(RemarkList list) =>
        Ui.Row(
            Ui.Pressable(
                    Ui.Row(
                            Ui.Stack(list.SelectAll = Tick()).Size(Theme.TouchSize),
                            list.SelectAllText = Ui.Label(Theme.Strong)
                        )
                        .Spacing(Theme.SmallGap)
                        .Padding(Theme.SmallGap, 0, Theme.LargeGap, 0),
                    "Select all"
                )
                .OnClick(list, static it => it.SelectAllFunction()),
            Ui.Spacer(),
            list.DeleteBtn = Ui.Button("Delete selected", Theme.Destructive, Icons.TrashCanOutline)
                .OnClick(list, static it => it.DeleteTickedRemark())
                .SceneObject
        );

    /// <summary>
    /// "No" only hides the question. The remark it was about stays noted in the list until the next
    /// question replaces it, and nothing is removed unless "Yes" is pressed.
    /// </summary>
    private static SceneObject DeleteQuestion(RemarkList list) =>
        Ui.Column(
                Ui.Label("Delete this remark?", Theme.Heading).Centred(),
                Ui.Row(
                    Ui.Button("No", Theme.Secondary)
                        .OnClick(list, static it => it.deleteRemarkConfirmPanel.SetActive(false)),
                    Ui.Button("Yes", Theme.Destructive).OnClick(list, static it => it.deleteRemark())
                )
            )
            .Padding(Theme.LargeGap)
            .Background(Theme.Surface, Theme.Radius)
            .Hidden();

    /// <summary>
    /// RemarkManager.ViewLocation writes the text and a counter such as "2/5" before the card is of
    /// use. "Next" goes round to the first remark after the last.
    /// </summary>
    private static SceneObject Visit(RemarkManager remarks) =>
        Ui.Panel(
                Ui.Row(
                    Ui.Badge(remarks.counterText = Ui.Label(Theme.Strong)),
                    remarks.message = Ui.Label(Theme.Body).Verbatim().Lines(4).Grow(),
                    Ui.IconButton(Icons.PencilOutline, "Edit remark", Theme.Soft)
                        .OnClick(remarks, static it => it.ViewLocationEdit()),
                    Ui.Button("Next", Theme.Secondary).OnClick(remarks, static it => it.NextViewLocation()),
                    Ui.Button("Done", Theme.Primary).OnClick(remarks, static it => it.DoneViewLocation())
                )
            )
            .Named("RemarkVisit")
            .Width(1280)
            .Anchor(Align.Top, y: Theme.Margin)
            .Hidden();
}
