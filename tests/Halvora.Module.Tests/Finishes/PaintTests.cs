/*
 * Checks the paint catalogue, the undo history and the painting of walls. Entries are written to
 * JSON and read into the catalogue singleton, from which walls get their colour data; painting a
 * wall records a step in the paint manager, which undo and redo walk through. The wall tests stock
 * the catalogue before entering the room, then address the three walls by their order in the plan.
 * Materials may arrive after the paint that asked for them, so one test lets time pass before it
 * looks at the meshes.
 */
using System.Reflection;
using Halvora.Module.Tests.Viewer;

namespace Halvora.Module.Tests.Finishes;

public sealed class PaintTests : RoomTest
{
    private static PaintingLibary Catalogue => PaintingLibary.instance!;

    private static PaintManager Painter => PaintManager.instance!;

    [Fact]
    public void The_catalogue_skips_bad_entries_and_lists_brands_by_type()
    {
        StartDesign();
        // A bare list lacks the expected "entries" object and must leave the catalogue usable for
        // the next read.
        Catalogue.readJsonColor("[]");
        Stock(
            Entry("oak", "red", "Both", "Woods", "Tiles"),
            new { colorCode = "F00", productCode = "nameless" },
            Entry("oak", "0F0"),
            Entry("white", "FFF", "Both", "Whites"),
            Entry("cream", "FFEEDD", "Other", "Whites")
        );

        Assert.Equal(["oak", "white", "cream"], Catalogue.allColorDictionary.Keys);
        // "red" is no hex code, so this entry becomes a material finish with colour NONE and no
        // uid. An entry with a readable colour keeps its uid and drops the material name instead.
        // The second oak is ignored because the first one holds the code.
        Assert.True(Catalogue.GetColorData("oak") is { colorCode: "NONE", uid: null, materialName: "oak" });
        Assert.True(Catalogue.GetColorData("white") is { uid: "uid-white", materialName: null, color.G: 1 });
        // Series follow the order of the types asked for: Paint gives Whites before Tiles gives
        // Woods. With ALL they follow the catalogue, where Woods comes first.
        Assert.Equal("Both: Whites Woods, Other: Whites", Brands("Paint", "Tiles"));
        Assert.Equal("Both: Woods Whites, Other: Whites", Brands("ALL"));
        Assert.Equal("", Brands("Wallpaper"));
    }

    // A step is a wall and the finish it is given, or "<" for undo and ">" for redo. A dash is an unpainted wall.
    [Theory]
    [InlineData("ar bg <", "r--", true, true)]
    [InlineData("ar bg < < > >", "rg-", true, false)]
    [InlineData("ar ag <", "r--", true, true)]
    [InlineData("ar ar <", "---", false, true)]
    [InlineData("ar bg < cg", "r-g", true, false)]
    [InlineData("ar bg < cg < <", "---", false, true)]
    [InlineData("ar < bg < >", "-g-", true, false)]
    public void Undo_and_redo_move_one_paint_at_a_time(string steps, string finishes, bool canUndo, bool canRedo)
    {
        var walls = EnterWithWalls();

        foreach (var step in steps.Split(' '))
        {
            if (step == "<")
                Painter.undo();
            else if (step == ">")
                Painter.redo();
            else
                walls[step[0] - 'a'].paintIt(Catalogue.GetColorData(step[1..])!);
        }

        var shown = walls.Select(wall => wall.mColorData.productCode is [var code] ? code : '-');
        // Repeating the finish a wall already has adds no step, so "ar ar <" is back at bare walls
        // after one undo. A new paint after an undo discards what could be redone, as in "ar bg <
        // cg".
        Assert.Equal((finishes, canUndo, canRedo), (string.Concat(shown), Painter.CanUndo, Painter.CanRedo));
    }

    [Fact]
    public void A_late_material_does_not_cover_a_newer_paint_or_a_reset()
    {
        var walls = EnterWithWalls();
        var plain = walls[0].mMesh!.SharedMaterial;
        var oak = new Material { Name = "oak" };
        StockMaterial(oak);

        // The three walls ask for the same material before any time passes. The reset and the red
        // paint must outlast its arrival, and the third wall shows that it did arrive.
        foreach (var wall in walls)
            wall.paintIt(Catalogue.GetColorData("oak")!);
        walls[0].resetPaint();
        walls[1].paintIt(Catalogue.GetColorData("r")!);
        Pass(0.5f);

        Assert.Same(plain, walls[0].mMesh!.SharedMaterial);
        Assert.Equal(new Color(1, 0, 0), walls[1].mMesh!.SharedMaterial!.Color);
        Assert.Same(oak, walls[2].mMesh!.SharedMaterial);
    }

    // The series bundles are the journeys' business; here the loader already holds the material.
    private static void StockMaterial(Material material)
    {
        // The field is reached by its name, so renaming it in the loader breaks this at run time
        // and not at compile time.
        var field = typeof(FloorMaterialLoader).GetField("nameToMat", BindingFlags.Instance | BindingFlags.NonPublic);
        ((Dictionary<string, Material?>)field!.GetValue(FloorMaterialLoader.instance)!)[material.Name] = material;
    }

    private static object Entry(
        string code,
        string colour,
        string brand = "Brand",
        string series = "Series",
        string type = "Paint"
    ) =>
        new
        {
            uid = "uid-" + code,
            productCode = code,
            colorName = code,
            materialName = code,
            colorCode = colour,
            brand,
            seriesName = series,
            type,
        };

    private static void Stock(params object[] entries) => Catalogue.readJsonColor(Json.Write(new { entries }));

    private static string Brands(params string[] types)
    {
        Catalogue.update_seriesByBrand(types);
        return string.Join(", ", Catalogue.seriesByBrand_Dic.Select(it => $"{it.Key}: {string.Join(' ', it.Value)}"));
    }

    private List<Wall_Infor> EnterWithWalls()
    {
        StartDesign();
        // One-letter codes let a step such as "ar" name a wall and a finish, and let the result be
        // written as one character per wall.
        Stock(Entry("r", "F00"), Entry("g", "0F0"), Entry("oak", "NONE"));
        EnterRoom(Slab("fp_gf_hall_wall.1"), Slab("fp_gf_hall_wall.2"), Slab("fp_gf_hall_wall.3"));
        return [.. FloorPlan_Manager.SurfacesOf(Plan.List_Wall)];
    }
}
