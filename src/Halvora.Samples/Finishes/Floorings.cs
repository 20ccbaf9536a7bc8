/*
 * Lists the floor coverings, each a name with a function that draws its pattern. Nothing is drawn
 * when the list is built: FinishesStep calls the function when it needs the picture baked. Wood
 * and Tile set the series and the roughness, and the series in turn makes Covering treat the entry
 * as a tile, with a TL code and a place in the floor bundle.
 */
using Halvora.Samples.Textures;

namespace Halvora.Samples.Finishes;

/// <summary>The wooden floors and the tiles.</summary>
internal static class Floorings
{
    private static readonly Color PaleGrout = Color.Hex("#D9D5CE");
    private static readonly Color GreyGrout = Color.Hex("#A5A29C");

    /// <summary>
    /// The name is more than a label: the material name, the product code and the bake key all
    /// derive from it, so a renamed entry is a different finish to whatever stored the old code.
    /// </summary>
    public static Covering[] All() =>
        [
            Wood("Natural Oak", () => Woods.Planks(Timber.Oak)),
            Wood("Nordic Ash", () => Woods.Planks(Timber.Ash)),
            Wood("Golden Teak", () => Woods.Planks(Timber.Teak)),
            Wood("Dark Walnut", () => Woods.Planks(Timber.Walnut)),
            Wood("Smoked Oak", () => Woods.Planks(Timber.Smoked)),
            Wood("Oak Herringbone", () => Woods.Herringbone(Timber.Oak)),
            Wood("Walnut Herringbone", () => Woods.Herringbone(Timber.Walnut)),
            Tile(
                "White Marble",
                () => Tiles.Grid(Stones.Marble(Color.Hex("#F2F0EC"), Color.Hex("#8E9096")), PaleGrout)
            ),
            Tile(
                "Black Marble",
                () => Tiles.Grid(Stones.Marble(Color.Hex("#26272A"), Color.Hex("#9D9A93")), Color.Hex("#55555A"))
            ),
            Tile(
                "Travertine",
                () => Tiles.Grid(Stones.Banded(Color.Hex("#DCCDB4")), Color.Hex("#B9AB94"), rows: 4, staggered: true)
            ),
            Tile("Polished Concrete", () => Tiles.Grid(Matt("#B5B3AE", 0.07f), Color.Hex("#8F8D89"), metres: 1.6f)),
            Tile(
                "Riven Slate",
                () =>
                    Tiles.Grid(
                        Stones.Banded(Color.Hex("#595E63"), 0.16f),
                        GreyGrout,
                        rows: 4,
                        staggered: true,
                        variety: 0.08f
                    )
            ),
            Tile(
                "Terrazzo",
                () =>
                    Stones.Slab(
                        Stones.Terrazzo(
                            Color.Hex("#EAE5DC"),
                            Color.Hex("#C58B69"),
                            Color.Hex("#8C9A8E"),
                            Color.Hex("#55565A"),
                            Color.Hex("#D5C3A5")
                        ),
                        0.9f,
                        384
                    )
            ),
            Tile("White Metro", () => Metro("#F3F2EE", GreyGrout, 0.015f)),
            Tile("Jade Metro", () => Metro("#6E9A8A", PaleGrout, 0.1f)),
            Tile(
                "Terracotta Hexagon",
                () => Tiles.Hexagons(Matt("#BF7B58", 0.08f), Color.Hex("#D8C9B6"), 1.3f, side: 384)
            ),
            Tile("Peranakan Blue", Peranakan),
        ];

    private static Covering Wood(string name, Func<Tiling> pattern) => new(Covering.TimberSeries, name, pattern, 0.6f);

    /// <summary>
    /// Less rough than wood at 0.6 and wallpaper at the default 0.9.
    /// </summary>
    private static Covering Tile(string name, Func<Tiling> pattern) => new(Covering.StoneSeries, name, pattern, 0.4f);

    private static Stone Matt(string colour, float strength) => Stones.Mottled(Color.Hex(colour), strength);

    /// <summary>
    /// Four columns and ten rows over 0.8 m make each tile 0.2 m by 0.08 m, joint included. Half
    /// the variety mottles the glaze and the whole goes to the grid: 0.1 gives a mottling of 0.05.
    /// </summary>
    private static Tiling Metro(string colour, Color grout, float variety) =>
        Tiles.Grid(Matt(colour, variety / 2), grout, 0.8f, columns: 4, rows: 10, staggered: true, variety, side: 384);

    private static Tiling Peranakan() =>
        Tiling.Draw(
            192,
            0.25f,
            Color.Hex("#EEE9DD"),
            pen =>
            {
                // Eight petals stand 45 degrees apart about the centre of a tile 100 units wide.
                // Even ones are full size and reach 42 units out; odd ones are scaled by 0.68 and
                // reach about 29.
                for (var petal = 0; petal < 8; petal++)
                    pen.At(
                        50,
                        50,
                        petal * 45,
                        petal % 2 == 0 ? 1 : 0.68f,
                        () => pen.Path(petal % 2 == 0 ? "#35557F" : "#7FA6A8", $"M0,-7 Q14,-22 0,-42 Q-14,-22 0,-7")
                    );
                pen.Circle("#D2A247", 50, 50, 5);
                // The ring and the star sit on the corner, where four tiles meet, so each tile
                // shows a quarter at every corner once the drawing is carried across the edges.
                pen.Circle("#35557F", 0, 0, 27, 2.5f);
                pen.Path("#7FA6A8", $"M0,-20 Q4,-4 20,0 Q4,4 0,20 Q-4,4 -20,0 Q-4,-4 0,-20");
                // Drawn last, over the pattern. The outline is 1.2 units wide, 3 mm on a tile of
                // 0.25 m, and follows the edge that neighbours share.
                pen.Rectangle("#BDB7AA", 0, 0, 100, 100, 1.2f);
            }
        );
}
