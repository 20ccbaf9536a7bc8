/*
 * Writes one retail piece as a plain bundle, reads it back and checks that its detail and
 * materials are those of a heavy shop model.
 */
using Halvora.Samples.Furniture.Retail;

namespace Halvora.Samples.Tests;

public sealed class RetailPieceTests
{
    [Fact]
    public void A_retail_piece_is_a_plain_model_of_retail_detail_with_every_kind_of_stuff()
    {
        var bytes = new RetailPiece(0).PlainBundle();
        var content = Bundle.Read(new MemoryStream(bytes))!;
        Assert.True(content.IsPlainModel);

        var drawn = Assert.Single(content.Templates).GetInChildren<MeshRenderer>()!;
        // Bounded on both sides, so a piece that becomes too simple fails as well as one that
        // grows too heavy.
        Assert.InRange(drawn.Mesh!.TriangleCount, 36_000, 46_000);
        // Counts the encoded bytes as stored in the bundle, not the decoded pixels.
        var pictures = content.Textures.Sum(texture => texture.Encoded!.Length);
        Assert.InRange(pictures, 0.6e6, 1.6e6);
        var materials = drawn.SharedMaterials;
        Assert.All(materials, material => Assert.NotNull(material!.MetallicRoughnessMap));
        Assert.All(materials, material => Assert.NotNull(material!.NormalMap));
        Assert.Contains(materials, material => material!.Blend == BlendMode.CutOut);
        Assert.Equal(4, materials.Length);
    }
}
