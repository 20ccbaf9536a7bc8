namespace Halvora.Module.Tools.Publishing;

/// <summary>A show unit's product package: what its default furnishing holds, for its kit and merchant.</summary>
public sealed class PackageCreate
{
    public string? title;
    public List<packageItem> packageItems = [];
    public string? vrkitId;
    public string? merchantId;
}

/// <summary>One product of a package, in its colour and room.</summary>
public sealed class packageItem
{
    public string? id;
    public string? variantId;
    public string? roomId;
}

/// <summary>The kit update that points a kit at its floor plan.</summary>
public sealed class FloorplanInput
{
    public string? floorPlanId;
}
