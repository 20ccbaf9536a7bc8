/*
 * Keeps the tick state of one remark and passes the row's clicks on, editing and visiting to
 * RemarkManager, deletion and tick counting to the owning RemarkList.
 */
namespace Halvora.Module.Designs.Remarks;

/// <summary>One row of the list of remarks.</summary>
public sealed class RemarkItem(RemarkList list, Remark shown) : Component
{
    public Image Tick = null!;

    public Remark remark => shown;

    public bool isOn
    {
        get;
        // Stores and redraws together, so Tick must be filled in before the first assignment.
        set => RemarkLayout.ShowTick(Tick, field = value);
    }

    public void Edit() => RemarkManager.instance?.EditRemark(remark);

    public void DeleteRemark() => list.deleteConfirmPanel(remark);

    public void TeleportToLocation() => RemarkManager.instance?.ViewLocation(remark);

    public void OnOffTick()
    {
        isOn = !isOn;
        list.CheckSelectAll();
    }
}
