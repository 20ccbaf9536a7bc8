/*
 * Writes two streaming files, the cloths' materials and the catalogue that names them, and then
 * publishes cabinets, cloths and the lining as products with pictures. Catalogue and materials
 * must agree on the cloths' names. Each picture is rendered from the same models that the homes
 * use, and is kept in the bake cache under a key of its name and the code that it depends on.
 */
using System.Text;
using Halvora.Module.Core.Records;
using Halvora.Module.Scenes;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Pictures;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json;

namespace Halvora.Samples.Homes.Fittings;

/// <summary>Ships the curtain catalogue and its cloths with the app, and publishes the fittings as products.</summary>
public sealed class FittingsStep : SampleStep
{
    private const string Category = "Fittings";

    public override string Title => "Sewing the curtains";

    public override void Run(SampleOutput output)
    {
        // Includes the cloth that comes with the home, which needs a material although it is not
        // sold. The lining gets none here.
        output.StreamingFile(
            FinishResources.CurtainMaterialsFile,
            new BundleContent
            {
                Materials = [.. FittingRange.Cloths.Prepend(FittingRange.Included).Select(cloth => cloth.ToMaterial())],
            }.Write()
        );
        output.StreamingFile(
            FinishResources.CurtainCatalogueFile,
            Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(CurtainCatalogue()))
        );
        // One sample width for each kind is enough to picture the options, as price and product do
        // not depend on the width.
        FittingOption[] cabinets =
        [
            .. Cabinets.Options(CabinetKind.Wardrobe, 1.8f),
            .. Cabinets.Options(CabinetKind.Sideboard, 1.2f),
        ];
        output.Records("products", output.Map(cabinets, option => Publish(option, output), share: 0.5f));
        output.Records(
            "products",
            output.Map([.. FittingRange.Cloths, FittingRange.Lining], cloth => Publish(cloth, output), share: 0.5f)
        );
    }

    /// <summary>
    /// The choice of nothing comes first, then the included cloth with a null uid, as it is no
    /// product. A lined cloth joins two uids with a plus sign: Midnight Velvet has its own, then
    /// the lining's.
    /// </summary>
    private static IEnumerable<object> CurtainCatalogue() =>
        [
            Entry(FittingData.None, FittingData.None),
            Entry(FittingRange.Included.Name, null),
            .. FittingRange.Cloths.Select(cloth =>
                Entry(cloth.Name, cloth.Product.Uid + (cloth.IsLined ? "+" + FittingRange.Lining.Product.Uid : ""))
            ),
        ];

    /// <summary>
    /// The property names become the keys in the JSON, so renaming one changes the file's format.
    /// </summary>
    private static object Entry(string name, string? uid) =>
        new
        {
            productTitle = name,
            resourceName = name,
            uid,
        };

    /// <summary>
    /// Single stops the run if an option has no product of its name, or several.
    /// </summary>
    private static object Publish(FittingOption cabinet, SampleOutput output) =>
        FittingRange
            .Cabinets.Single(product => product.Title == cabinet.Name)
            .Publish(output, Category, Picture(cabinet, null, output.Bakes));

    private static object Publish(FittingRange.Cloth cloth, SampleOutput output) =>
        cloth.Product.Publish(output, Category, Picture(Curtains.Pair(1.7f), cloth, output.Bakes));

    /// <summary>
    /// The cloth's name goes into the key because every pair of curtains is an option called
    /// Curtain, and they would otherwise share one picture. Code that changes the picture from
    /// outside the listed paths must be added to them.
    /// </summary>
    private static byte[] Picture(FittingOption option, FittingRange.Cloth? cloth, BakeCache bakes) =>
        bakes.Get(
            new BakeKey("fitting picture")
                .Add(cloth?.Name ?? option.Name)
                .Code("Homes/Fittings/", "Homes/Building/Palette.cs", "Homes/Building/Joinery.cs", "Pictures/"),
            () =>
            {
                var model = new Parts(bakes).Loose(option.Name, [.. option.Pieces]).Require<MeshRenderer>();
                // Swaps the placeholder cloth in place, keeping the order, since the mesh's parts
                // find their materials by position. Cabinets pass no cloth, and none of their
                // pieces uses the placeholder.
                Material[] materials =
                [
                    .. model.SharedMaterials.Select(material =>
                        material!.Name == Palette.CurtainCloth.Name ? cloth!.ToMaterial() : material
                    ),
                ];

                // A fitting faces -z, out of its wall.
                var view = new StudioView(Round: cloth is null ? 205 : 190, Above: 8, Vector3.Up);
                return new StudioShot(new TracedMesh(model.Mesh!, materials), view).Develop(materials).EncodePng();
            }
        );
}
