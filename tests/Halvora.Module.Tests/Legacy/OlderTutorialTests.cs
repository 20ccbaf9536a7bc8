/*
 * Checks the tutorial's queue of objectives, in which a report counts only if its key stands at
 * the head. Started builds the scene with the manager and a queue of the given keys; the test then
 * calls startTutorial, which takes the first key off, and sends reports either directly or through
 * clicks on furniture items.
 */
using Halvora.Module.Legacy.Tutorial;

namespace Halvora.Module.Tests.Legacy;

public sealed class OlderTutorialTests : ModuleTest
{
    private Tutorial_ObjectiveManager Started(params string[] keys)
    {
        StartModule();
        var hud = SceneObject.Create("Hud");
        hud.Add(new UIManager());
        hud.Add(new InputManager());
        var manager = SceneObject
            .Create("Objectives")
            .Add(
                new Tutorial_ObjectiveManager
                {
                    myObjList = [.. keys.Select(key => new ObjectiveData { theKey = key })],
                }
            );
        // Gives the new components two frames to run before a test calls startTutorial.
        Step(2);
        return manager;
    }

    [Fact]
    public void Objectives_complete_only_by_the_key_at_the_head_and_the_item_reports_add_once_a_run()
    {
        // With two "add" entries, a second counted report would empty the queue and make Head
        // null. The checks after the later clicks thus catch a double count, even one from a
        // different item.
        var manager = Started("welcome", "startMove", "confirm", "add", "add");
        manager.startTutorial();
        Assert.Equal("startMove", manager.Head);

        // The key "confirm" is queued but not yet at the head, so this early report is dropped and
        // must be sent again later.
        manager.completeObj("confirm");
        Assert.Equal("startMove", manager.Head);
        manager.completeObj("startMove");
        manager.completeObj("confirm");
        Assert.Equal("add", manager.Head);

        var piece = SceneObject.Create("Piece");
        piece.SetActive(false);
        var item = SceneObject.Create("Item").Add(new VRFurnitureItem_Tutorial { mObj = piece });
        item.spawnClick();
        Assert.True(piece.ActiveSelf);
        Assert.Equal("add", manager.Head);
        item.spawnClick();
        Assert.Equal("add", manager.Head);
        SceneObject.Create("Other").Add(new VRFurnitureItem_Tutorial { mObj = piece }).spawnClick();
        Assert.Equal("add", manager.Head);
    }

    [Fact]
    public void An_empty_queue_ignores_reports()
    {
        var manager = Started("welcome");
        manager.startTutorial();
        Assert.Null(manager.Head);
        manager.completeObj("welcome");
        Assert.Contains(World.Current.RecentLog.Last(10), line => line.Contains(Tutorial_ObjectiveManager.AllDone));
    }
}
