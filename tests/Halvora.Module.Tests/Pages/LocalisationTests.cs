namespace Halvora.Module.Tests.Pages;

public sealed class LocalisationTests : EngineTest
{
    [Theory]
    [InlineData("greeting", "Good morning", "Selamat pagi")]
    [InlineData("comma", "Tables, chairs", "Meja, kerusi")]
    [InlineData("quoted", "The best sofa", "Sofa terbaik")]
    [InlineData("twice", "First", "Pertama")]
    [InlineData("last", "Last", "Akhir\r")]
    [InlineData("missing", "", "")]
    public void The_table_gives_each_language_its_text(string key, string english, string malay)
    {
        Table(
            "\"key\",\"en\",\"bm\"\n"
                + "\"greeting\",\"Good morning\",\"Selamat pagi\"\n"
                + "\"comma\",\"Tables, chairs\",\"Meja, kerusi\"\n"
                + "\"quoted\",\"The \"\"best\"\" sofa\",\" Sofa terbaik\"\n"
                + "\"twice\",\"First\",\"Pertama\"\n"
                + "\"twice\",\"Second\",\"Kedua\"\n"
                + "\"last\",\"Last\",\"Akhir\"\r\n"
                + "short"
        );

        Assert.Equal(LocalizationSystem.Language.BahasaMalaysia, LocalizationSystem.language);
        Assert.Equal(malay, LocalizationSystem.GetLocalisedValue(key));
        LocalizationSystem.language = LocalizationSystem.Language.English;
        Assert.Equal(english, LocalizationSystem.GetLocalisedValue(key));
        LocalizationSystem.language = LocalizationSystem.Language.Chinese_Sim;
        Assert.Equal(key, LocalizationSystem.GetLocalisedValue(key));
    }

    [Fact]
    public void A_table_without_a_language_column_fails_on_the_first_lookup()
    {
        Table("\"key\",\"en\"\n\"greeting\",\"Good morning\"\n");
        Assert.Throws<IndexOutOfRangeException>(() => LocalizationSystem.GetLocalisedValue("greeting"));
    }

    [Fact]
    public void The_shipped_table_has_both_languages_and_a_label_takes_its_text_when_it_starts()
    {
        CSVLoader.Register();
        var label = Ui.Label("placeholder").Localised("tab_HOUSE");
        Ui.Canvas("Canvas", 0, label).Spawn();
        Step();
        Assert.Equal("Rumah", label.Value);
        Assert.Equal("Homes", LocalizationSystem.dic_EN["tab_HOUSE"]);
    }

    private static void Table(string text) => Resources.Register(CSVLoader.ResourceName, () => text);
}
