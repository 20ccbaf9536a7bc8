namespace Halvora.Module.Tools.SpecialEnvironment;

/// <summary>One designer design of the merchant's list.</summary>
public sealed class singleVRpro
{
    public string title = "";
    public string _id = "";
    public string file = "";
    public string crc = "";
    public string hash = "";
    public string iOSCRC = "";
    public string iOSHash = "";
}
