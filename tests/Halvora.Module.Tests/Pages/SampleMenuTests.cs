/*
 * Tests two animated parts of the sample menu on the shared canvas: an effect that reveals a label
 * letter by letter, and a picker that scrolls a row of cards with next and previous buttons. Both
 * need frames to pass, the first to type and the second for the layout to give its sizes.
 */
using Halvora.Module.Pages.Bespoke;
using Halvora.Module.Pages.Tutorials;

namespace Halvora.Module.Tests.Pages;

public sealed class SampleMenuTests : CanvasTest
{
    [Fact]
    public void The_typewriter_types_a_letter_at_a_time_holds_the_whole_then_starts_again()
    {
        var (label, empty) = (Ui.Label("Hi!"), Ui.Label(""));
        Root.Containing(label, empty);
        label.SceneObject.Add<TypewritterEffect>();
        empty.SceneObject.Add<TypewritterEffect>();
        var seen = new List<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            // Only changes are recorded, so the test does not depend on how many frames each
            // letter takes.
            if (seen.Count == 0 || seen[^1] != label.MaxVisibleCharacters)
                seen.Add(label.MaxVisibleCharacters);
        }

        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3], seen.Take(8));
        // An empty label has no letters to reveal and must stay at 0 through all 40 frames.
        Assert.Equal(0, empty.MaxVisibleCharacters);

        label.SceneObject.SetActive(false);
        label.Value = "Hello";
        label.SceneObject.SetActive(true);
        Step(30);
        // Four or five letters are accepted, so the exact frame does not matter. Both exceed the
        // three of "Hi!", which proves that the effect took up the new text when it was enabled
        // again.
        Assert.Contains(label.MaxVisibleCharacters, new[] { 4, 5 });
    }

    [Fact]
    public void The_picker_steps_a_card_at_a_time_and_stops_at_either_end()
    {
        var (picker, view) = Picker(3);
        Assert.True(picker.nextBtn.ActiveSelf);

        picker.prevSelect();
        Assert.Equal(0, picker.currentIndex);
        picker.nextSelect();
        // Positions run from 0 to 1 over the gaps between cards: with three cards, index 1 lies at
        // 1 / 2 = 0.5 and index 2 at 1.
        Assert.Equal((1, 0.5f), (picker.currentIndex, picker.scroll_pos));
        picker.nextSelect();
        // One step more than there are cards, so the index must stay at 2.
        picker.nextSelect();
        Assert.Equal((2, 1f), (picker.currentIndex, picker.scroll_pos));
        Assert.Equal(1, view.NormalizedPosition, 3);
        picker.prevSelect();
        Step();
        Assert.Equal(1, picker.currentIndex);
    }

    [Fact]
    public void A_list_that_fits_hides_the_pickers_buttons()
    {
        var (picker, _) = Picker(1);

        Assert.False(picker.nextBtn.ActiveSelf);
        // Calling the method directly passes by the hidden button, and the index must still not
        // move.
        picker.nextSelect();
        Assert.Equal(0, picker.currentIndex);
    }

    /// <summary>A picker over a row of cards that is 500 wide, laid out.</summary>
    private (UI_DevBespokeSwapable, ScrollView) Picker(int cards)
    {
        // One card of 300 fits into the width of 500, while three need at least 900 and have to
        // scroll.
        var view = Ui.ScrollRowWithBar(Enumerable.Range(0, cards).Select(_ => Ui.Box(Theme.Well).Size(300, 200)))
            .Width(500);
        Root.AddChild(view.SceneObject);
        // The picker sits on the content object, the parent of the cards, and not on the scroll
        // view.
        var picker = view.Content.SceneObject.Add(
            new UI_DevBespokeSwapable
            {
                scroll = view,
                scrollbar = view.SceneObject.GetInChildren<Scrollbar>()!.SceneObject,
                nextBtn = Ui.Node("Next"),
                prevBtn = Ui.Node("Previous"),
            }
        );
        // Lets the layout settle, so that the picker knows whether the cards fit before a test
        // uses it.
        Step(3);
        return (picker, view);
    }
}
