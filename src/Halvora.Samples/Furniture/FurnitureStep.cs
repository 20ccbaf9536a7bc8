/*
 * Makes each article's pictures and bundles, then writes the records that describe them. Run sends
 * every article through Publish, which returns a ProductRecord holding what output gave back for
 * each file. The records go to wire form only once all of them exist, because one product's wire
 * form can look up another by its title.
 */
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Furniture;

/// <summary>Publishes every product's bundles, pictures and record, and the shop's lists.</summary>
public sealed class FurnitureStep : SampleStep
{
    /// <summary>
    /// Caps the picture lists in the records, not the files: Photograph has by then written every
    /// angle in every colour.
    /// </summary>
    private const int MostPhotos = 3;

    public override string Title => "Making the furniture";

    public override float Weight => 14;

    public override void Run(SampleOutput output)
    {
        var products = output.Map(Articles.All, article => Publish(article, output));
        // Titles must be unique, since ToDictionary throws on a duplicate.
        var byTitle = products.ToDictionary(product => product.Article.Title);
        output.Records("products", products.Select(product => product.ToWire(title => byTitle[title])));
        ShopRecords.Publish(output, products);
    }

    private static ProductRecord Publish(Article article, SampleOutput output)
    {
        var model = new ProductModel(article, output.Bakes);
        var folder = $"products/{article.Key}";
        // The downloaders of set parts do not decipher.
        var enciphered =
            article.IsSelling && !Articles.All.Any(set => set.Parts.Any(part => part.Title == article.Title));
        // Every angle in every colour, so that a colour's page shows that colour from each side.
        var byAngle = Enumerable.Range(0, article.Angles).Select(angle => Photograph(angle, article.Colours)).ToArray();
        var inEachColour = byAngle.FirstOrDefault([]);
        var fromOtherAngles = byAngle.Skip(1).Select(colours => colours[0]);
        // Photos run: first angle in the first colour, other angles in that colour, then the first
        // angle's other colours. Two angles and three colours give view-0-colour-0,
        // view-1-colour-0 and view-0-colour-1.
        return new ProductRecord(
            article,
            model.Piece.Bounds.Size,
            string.Join(", ", model.Stuffs),
            output.Bundle(
                $"{folder}/model.ab",
                article.IsPlainModel ? model.PlainBundle() : model.MainBundle(),
                enciphered
            ),
            [.. inEachColour.Take(1).Concat(fromOtherAngles).Concat(inEachColour.Skip(1)).Take(MostPhotos)],
            article.Colours.Length > 1 ? [.. article.Colours.Select(Option)] : []
        );

        string[] Photograph(int angle, Look[] colours) =>
            [
                .. model
                    .Pictures(angle, colours)
                    .Select((jpeg, colour) => output.File($"{folder}/view-{angle}-colour-{colour}.jpg", jpeg)),
            ];

        // The index names the bundle and also picks from each row of byAngle, so Pictures must
        // keep the order of article.Colours.
        ProductRecord.Option Option(Look colour, int index) =>
            new(
                colour,
                output.Bundle($"{folder}/colour-{index}.ab", model.OptionBundle(colour), enciphered),
                [.. byAngle.Select(colours => colours[index]).Take(MostPhotos)]
            );
    }
}
