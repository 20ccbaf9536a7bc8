/*
 * Feeds a project reply to the older house menu and checks which unit each button receives. The
 * menu is built by hand from Button, so matching depends only on button titles, building types and
 * unit titles.
 */
using Halvora.Module.Generic.Older;

namespace Halvora.Module.Tests.Generic;

public sealed class OlderGenericMenuTests : ModuleTest
{
    // A type named both ways is a terrace; a button whose title holds no unit's title stays empty; a mirrored unit
    // is kept but does not open.
    [Fact]
    public void Houses_take_their_units_by_title_terraces_first_and_a_mirrored_one_does_not_open()
    {
        StartModule();
        var menu = new GenericMenu_HFP
        {
            Condominium = [Button("Condo Type B"), Button("Condo Type Z")],
            DoubleStorey = [Button("Terrace Type E"), Button("Terrace Type M")],
        };
        // The first type names both kinds, so its unit "e" goes to the terrace list, and the
        // lower-case "terrace house" is matched as well. "Condo Type B" takes "b" because it
        // contains "Type B". No condominium button asks for "Type E", so "e2" is not used, and
        // "Condo Type Z" ends with an empty id.
        const string reply = """
            {"status": true, "data": {"projectTypes": [
              {"buildingType": "Terrace and condominium", "variants": [{"id": "e", "title": "Type E"}]},
              {"buildingType": "Condominium", "variants": [{"id": "b", "title": "Type B"}, {"id": "e2", "title": "Type E"}]},
              {"buildingType": "terrace house", "variants": [{"id": "m", "title": "Type M", "hasMirror": true}]}
            ]}}
            """;

        menu.GetUnitInfoCompleted(reply);

        Assert.True(menu.unitInfoCompleted);
        Assert.Equal(["b", ""], menu.Condominium.Select(button => button.ID));
        Assert.Equal(["e", "m"], menu.DoubleStorey.Select(button => button.ID));
        Assert.Null(menu.Condominium[1].Card!.unit);
        var mirrored = menu.DoubleStorey[1].Card!;
        mirrored.Click();
        // The unit is still held by the card after the click; only the selection in
        // CoordinateManager must not become "m".
        Assert.Same(mirrored.unit, mirrored.dat);
        Assert.NotEqual("m", CoordinateManager.Instance.variantID);
    }

    private static GenericMenu_Btn Button(string title)
    {
        // The entry is handed the icon and not the card, so the house component sits on the icon's
        // parent object.
        var card = SceneObject.Create(title);
        card.Add<GenericHouseBtn_HFP>();
        var icon = card.AddChild(new SceneObject("Icon")).Add<Button>();
        return new GenericMenu_Btn
        {
            Title = title,
            Name = title,
            Icon = icon,
        };
    }
}
