namespace Halvora.Module.Content.StartUp;

/// <summary>Keeps the two scenes that belong to no design in the cache: the tutorial room and the generic menu.</summary>
public sealed class AssetBundle_StaticGenericData : FixedBundleSet
{
    public const string tutorial_uid = "5f4dc078d556b1054b852129";
    public const string genericmenu_uid = "5f281f7e926fab49a7c7db42";

    public static AssetBundle_StaticGenericData instance => Live<AssetBundle_StaticGenericData>.Instance!;

    protected override CacheFolder Folder => CacheFolder.Generic;

    protected override IEnumerable<string> RecordIds => [tutorial_uid, genericmenu_uid];

    protected override int Attempts => 1;

    protected override void Awake() => Live<AssetBundle_StaticGenericData>.Claim(this, keepAcrossLoads: true);
}
