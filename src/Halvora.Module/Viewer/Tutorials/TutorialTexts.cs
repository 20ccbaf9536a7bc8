/*
 * Holds the guide's wording, which TutorialLayout puts into the look hint and the step bubbles.
 */
namespace Halvora.Module.Viewer.Tutorials;

/// <summary>What the tutorial room's guide says, step by step.</summary>
public static class TutorialTexts
{
    public const string LookText = "Drag anywhere to look around.";
    public const string WalkText = "Now walk: drag the stick, or use the arrow keys.";
    public const string AddText = "Well done! Now add a chair, then drag it to move it.";
    public const string PaintText = "Good. Now press Paint, choose a colour and paint two walls.";
    /// <summary>
    /// CheckPaintCount shows this at a PaintCount of 1 and DoneText at 2, so the wording here and
    /// in PaintText depends on those counts.
    /// </summary>
    public const string OneMoreText = "Lovely. Now paint one more wall.";
    public const string DoneText = "That's it! Press Finish, or walk out through the door.";
}
