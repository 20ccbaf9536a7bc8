/*
 * Tests the lookup of texts in a CSV table with a key column and one column for each language, and
 * the labels that take their words from it. A test registers a table as a resource, either its own
 * or the shipped one, before the first lookup loads it. The language is static state of
 * LocalizationSystem, Malay at the start, and decides which column answers.
 */
namespace Halvora.Module.Tests.Pages;

public sealed class LocalisationTests : EngineTest
{
    /// <summary>
    /// Commas inside quotes do not split a field, and inner quotes and leading spaces are dropped.
    /// Of two lines with one key the first wins. A line break is "\n" alone, so the "\r" before it
    /// stays in the last column. The line "short" has too few columns and adds nothing.
    /// </summary>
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
        // Chinese has no column here, so the key itself comes back. That differs from a key
        // missing in Malay or English, which gives an empty text.
        LocalizationSystem.language = LocalizationSystem.Language.Chinese_Sim;
        Assert.Equal(key, LocalizationSystem.GetLocalisedValue(key));
    }

    [Fact]
    public void A_table_without_a_language_column_fails_on_the_first_lookup()
    {
        // Registering the faulty table does not fail, since its text is only read at the first
        // lookup.
        Table("\"key\",\"en\"\n\"greeting\",\"Good morning\"\n");
        Assert.Throws<IndexOutOfRangeException>(() => LocalizationSystem.GetLocalisedValue("greeting"));
    }

    [Fact]
    public void The_shipped_table_has_both_languages_and_a_label_takes_its_text_when_it_starts()
    {
        CSVLoader.Register();
        var label = Ui.Label("placeholder").Localised("tab_HOUSE");
        Ui.Canvas("Canvas", 0, label).Spawn();
        // The label keeps "placeholder" until it starts, which takes this frame.
        Step();
        Assert.Equal("Rumah", label.Value);
        Assert.Equal("Homes", LocalizationSystem.dic_EN["tab_HOUSE"]);
    }

    [Fact]
    public void A_menu_label_that_the_table_lacks_in_malay_keeps_its_english_words()
    {
        // The shop's tab has no Malay column, and the pros' tab and the page have no line at all.
        Table("\"key\",\"en\",\"bm\"\n\"tab_HOUSE\",\"Homes\",\"Rumah\"\n\"tab_SHOP\",\"Shop\"\n");
        var page = Ui.Node("CartPage", Ui.Node("Header", Ui.Label("Cart"))).With(new Page { PageTitle = "CartPage" });
        var bars = Ui.Node(
            "Bars",
            Tab(AppBottomBarState.HOUSE, "Homes"),
            Tab(AppBottomBarState.SHOP, "Shop"),
            Tab(AppBottomBarState.FINDPRO, "Pros")
        );
        var (pages, bar) = (Ui.Canvas("Pages", 0, page).Spawn(), Ui.Canvas("Bars", 0, bars).Spawn());
        // Runs after both canvases are spawned, and the step that follows lets the labels take
        // their texts before they are read.
        MenuWidgets.LocaliseTitles(pages, bar);
        Step();

        // The pages come before the bar, which puts "Cart" first in the expected list.
        var texts = new[] { pages, bar }.SelectMany(root => root.GetAllInChildren<Text>()).Select(text => text.Value);
        Assert.Equal(["Cart", "Rumah", "Shop", "Pros"], texts);
    }

    private static SceneObject Tab(AppBottomBarState tab, string name) =>
        Ui.Node(name, Ui.Label(name)).With(new TabButton { Tab = tab });

    private static void Table(string text) => Resources.Register(CSVLoader.ResourceName, () => text);
}
