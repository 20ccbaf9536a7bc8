/*
 * Shows RemarkBook's remarks as rows and keeps the ticks, which live only in those rows. Rebuild
 * throws the rows away and makes new ones, so it must follow each change to the remarks and it
 * clears the ticks. Both ways of deleting go through RemarkBook.Remove and then Rebuild, while a
 * tick only needs CheckSelectAll.
 */
namespace Halvora.Module.Designs.Remarks;

/// <summary>The panel that lists a design's remarks, where they are deleted singly or by ticking several.</summary>
public sealed class RemarkList : Component
{
    public SceneObject RemarkParent = null!;
    public SceneObject EmptyRemarkMessage = null!;
    public SceneObject TopBarRemarkList = null!;
    public SceneObject DeleteBtn = null!;
    public SceneObject deleteRemarkConfirmPanel = null!;
    public Text RemarkCounterText = null!;
    public Image SelectAll = null!;
    public Text SelectAllText = null!;

    private readonly List<RemarkItem> remarkitem = [];
    private Remark? toDelete;

    /// <summary>
    /// The count is checked because TrueForAll is true of an empty list, which would show
    /// select-all as ticked with no rows.
    /// </summary>
    private bool AreAllTicked => remarkitem.Count > 0 && remarkitem.TrueForAll(row => row.isOn);

    public void Rebuild()
    {
        var remarks = RemarkBook.All;
        RemarkCounterText.Value = $"Remarks ({remarks.Count}/{RemarkBook.Limit})";
        EmptyRemarkMessage.SetActive(remarks.Count == 0);
        TopBarRemarkList.SetActive(remarks.Count > 0);
        remarkitem.ForEach(row => row.SceneObject.DestroyImmediate());
        remarkitem.Clear();
        foreach (var (index, remark) in remarks.Index())
            remarkitem.Add(RemarkParent.AddChild(RemarkLayout.Row(this, remark, index)).Require<RemarkItem>());
        CheckSelectAll();
    }

    public void CheckSelectAll()
    {
        var ticked = remarkitem.Count(row => row.isOn);
        SelectAllText.Value = $"Select All ({ticked})";
        RemarkLayout.ShowTick(SelectAll, AreAllTicked);
        DeleteBtn.SetActive(ticked > 0);
    }

    public void SelectAllFunction()
    {
        // With 2 of 3 rows ticked this ticks all 3; with 3 of 3 it clears them.
        var tick = !AreAllTicked;
        remarkitem.ForEach(row => row.isOn = tick);
        CheckSelectAll();
    }

    public void DeleteTickedRemark()
    {
        // Remove changes RemarkBook's list, not the rows being walked here, so the loop may delete
        // as it goes.
        foreach (var row in remarkitem.Where(row => row.isOn))
            RemarkBook.Remove(row.remark);
        Rebuild();
    }

    /// <summary>Asks before deleting one remark.</summary>
    public void deleteConfirmPanel(Remark remark)
    {
        toDelete = remark;
        deleteRemarkConfirmPanel.SetActive(true);
    }

    public void deleteRemark()
    {
        deleteRemarkConfirmPanel.SetActive(false);
        if (toDelete is not null)
            RemarkBook.Remove(toDelete);
        // Forgotten once handled, so that a repeated call removes nothing more.
        toDelete = null;
        Rebuild();
    }
}
