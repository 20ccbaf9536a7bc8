/*
 * Covers three separate pieces of the older interface: the framing status of the studio camera,
 * the colour palette, and the double spinner. The first is a pure calculation that needs no
 * module, while the other two start the module and drive components built in the scene.
 */
namespace Halvora.Module.Tests.Legacy;

public sealed class OlderPaintAndStudioTests : ModuleTest
{
    /// <summary>
    /// The second argument is (1000 - 350) * 0.5, about 325. An xmin of 330 lies just above it and
    /// gives 0, while 400 lies 75 above and gives 2. The statuses do not follow xmin in order: 0.5
    /// gives 1, but 10, 0 and -5 give 0.
    /// </summary>
    [Theory]
    [InlineData(330f, 0)]
    [InlineData(400f, 2)]
    [InlineData(100f, 1)]
    [InlineData(10f, 0)]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(-5f, 0)]
    [InlineData(-50f, 1)]
    public void The_studio_knows_whether_its_piece_is_framed_too_near_or_too_far(float xmin, int status) =>
        Assert.Equal(status, StudioCam.StatusOf(xmin, (1000 - 1000 * 0.35f) * 0.5f));

    [Fact]
    public void A_palette_of_one_colour_scrolls_by_whole_views_and_marks_it()
    {
        StartModule();
        var panel = SceneObject.Create("Panel").Add(new UI_ColorPanel());
        var palette = SceneObject.Create("Palette");
        var swatch = new SceneObject("Swatch");
        var button = swatch.Add(new UI_ColorButton { selectionObj = swatch.AddChild(new SceneObject("Mark")) });
        // The mark starts hidden on the template, so a visible mark on a generated button can only
        // come from its selection.
        button.selectionObj!.SetActive(false);
        (panel.btn_prefab, panel.parentTrans) = (swatch, palette.Transform);

        panel.generateColorPallete([new ColorData { colorName = "Sage", colorCode = "A9B8A0" }]);

        Assert.Equal(1, panel.oneRow);
        Assert.Equal("Sage", panel.selectedColorData?.colorName);
        Assert.True(panel.btnObjList.Single().Require<UI_ColorButton>().selectionObj!.ActiveSelf);

        panel.generateColorPallete([new ColorData { colorCode = "ZZZZZZ", materialName = "Oak" }, new(), new()]);
        Assert.Equal(ColorData.NoColour, panel.selectedColorData?.colorCode);
        Assert.Equal(1, panel.oneRow);
    }

    [Fact]
    public void The_wheels_ignore_an_empty_table_and_loop_short_ones_in_whole_rounds()
    {
        StartModule();
        var wheels = Ui.Node("Wheels").Spawn().Add(new UI_DualSpinnerController());

        wheels.inputNewData([]);
        // Nothing is asserted here: confirming after an empty table passes by not throwing.
        wheels.confirmButton();

        // Lists are repeated only as a whole: two entries three times make 6, four entries twice
        // make 8, and seven stay as they are.
        Assert.Equal(6, UI_DualSpinnerController.Rounds(["A", "B"]).Count);
        Assert.Equal(8, UI_DualSpinnerController.Rounds(["A", "B", "C", "D"]).Count);
        Assert.Equal(7, UI_DualSpinnerController.Rounds(["A", "B", "C", "D", "E", "F", "G"]).Count);
        Assert.Empty(UI_DualSpinnerController.Rounds([]));
    }
}
