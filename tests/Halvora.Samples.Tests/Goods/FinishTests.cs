/*
 * Checks that the coverings use just the series in the static material table, and that codes and
 * names are unique across paints and coverings together.
 */
using Halvora.Module.Content.Paints;
using Halvora.Samples.Finishes;

namespace Halvora.Samples.Tests.Goods;

public sealed class FinishTests
{
    [Fact]
    public void The_catalogue_fills_every_series_and_repeats_no_code_or_name()
    {
        // Only the coverings are made distinct, so a series listed twice in the table fails as
        // well.
        Assert.Equal(
            AssetBundle_StaticMaterialData.Series.Select(row => row.series).Order(),
            Covering.All.Select(covering => covering.Series).Distinct().Order()
        );
        Assert.Distinct(Paints.All.Select(paint => paint.Code).Concat(Covering.All.Select(covering => covering.Code)));
        Assert.Distinct(Paints.All.Select(paint => paint.Name).Concat(Covering.All.Select(covering => covering.Name)));
        Assert.All(Paints.All, paint => Assert.True(Color.TryParse("#" + paint.Hex, out _)));
    }
}
