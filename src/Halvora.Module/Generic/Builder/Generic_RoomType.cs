namespace Halvora.Module.Generic.Builder;

/// <summary>The sizes of one shape, smallest first once sorted.</summary>
public sealed class Generic_RoomType
{
    public string Shape = "";
    public string Thumbnail = "";
    public List<VariantType> objects = [];
}
