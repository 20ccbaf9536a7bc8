/*
 * Repeats one gesture on a grid and times each window frame of it: a press, a sweep of four
 * frames, then a release and 26 frames of coasting. Between flings it reads the highest number in
 * the titles of the grid's cells, and stops once that reaches the wanted count or the flings run
 * out.
 */
using Halvora.Rendering;

namespace Halvora.Bench;

/// <summary>Flings a product grid upward, as a thumb does, until it has shown its last product, timing every frame.</summary>
internal static class Fling
{
    /// <summary>
    /// At 31 frames a fling, this caps a run at 7,440 frames.
    /// </summary>
    private const int MostFlings = 240;
    private const int SweepFrames = 4;
    private const int CoastFrames = 26;

    /// <summary>The frames' times in milliseconds, and the furthest product reached.</summary>
    public static (List<double> Frames, int Reached) Through(App app, SceneObject grid, int products)
    {
        var window = (Window)app.Platform;
        var input = app.World.Get<InputSystem>();
        var box = ((RectTransform)grid.Transform).ScreenRect;
        // The sweep covers the middle 60 percent of the grid's height.
        var (from, to) = (
            box.Center - new Vector2(0, box.Height * 0.3f),
            box.Center + new Vector2(0, box.Height * 0.3f)
        );
        List<double> frames = [];
        void Frame() => frames.Add(Measure.Milliseconds(() => window.RunFrame(App.FrameSeconds)));
        // Max throws on an empty sequence, so the grid must already hold a cell.
        int Reached() => grid.GetAllInChildren<ShopProductItem>().Max(cell => Number(cell.model.title));
        for (var fling = 0; fling < MostFlings && Reached() < products; fling++)
        {
            input.MovePointer(from);
            input.PressPointer(from);
            Frame();
            for (var step = 1; step <= SweepFrames; step++)
            {
                input.MovePointer(Vector2.Lerp(from, to, (float)step / SweepFrames));
                Frame();
            }
            input.ReleasePointer(to);
            for (var coast = 0; coast < CoastFrames; coast++)
                Frame();
        }
        return (frames, Reached());
    }

    /// <summary>
    /// Takes the title's last word: "Sofa 17" gives 17, and a missing title or another last word
    /// gives 0.
    /// </summary>
    private static int Number(string? title) => int.TryParse((title ?? "").Split(' ')[^1], out var number) ? number : 0;
}
