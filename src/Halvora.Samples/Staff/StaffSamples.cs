namespace Halvora.Samples.Staff;

/// <summary>The ids, names and hashes that the staff tools and their tests are made for.</summary>
public static class StaffSamples
{
    /// <summary>The category of the staff's test products, which no category list shows.</summary>
    public static readonly string CategoryId = SampleIds.Of("category/staff-tests");

    /// <summary>Where a product shows that only the staff tools list: asked for by its category alone.</summary>
    public const string Place = "staff";

    public static readonly string Plain = SampleIds.Of("product/staff-plain");
    public static readonly string Enciphered = SampleIds.Of("product/staff-enciphered");
    public static readonly string WrongHash = SampleIds.Of("product/staff-wrong-hash");
    public static readonly string HashLess = SampleIds.Of("product/staff-hash-less");
    public static readonly string FileLess = SampleIds.Of("product/staff-file-less");
    public static readonly string Damaged = SampleIds.Of("product/staff-damaged");
    public static readonly string ThreeColours = SampleIds.Of("product/staff-three-colours");
    public static readonly string MaterialOption = SampleIds.Of("product/staff-material-option");

    /// <summary>The product of the bundle test loaders, and the enciphered chair in the streaming folder.</summary>
    public const string ChairTestId = "5eff4e4cec6d280f5133a684";
    public const string ChairTestFile = "ebd225_chair_main";

    /// <summary>The salt of <see cref="ChairTestFile"/>.</summary>
    public const string ChairTestHash = "ebd2254c3f9e61a0b7d5c8e24f16a93b";

    /// <summary>The product of the generic publisher's upload, download and open tests.</summary>
    public const string GenericTestId = "5f3f6dc273c80200451ae315";

    /// <summary>The salt that the generic publisher's open test deciphers with.</summary>
    public const string GenericTestHash = "5f3f6dc2a1e04b9c8d7e6f5a4b3c2d1e";

    /// <summary>The uid list of the product publisher's list batch, in the streaming folder.</summary>
    public const string UidListFile = "staff/product-uids.txt";

    /// <summary>The plain furniture bundle with colour variants in the streaming folder's root.</summary>
    public const string VariantChairFile = "StaffVariantChair";

    /// <summary>The material that one of the variant chair's records names and its bundle lacks.</summary>
    public const string MissingMaterial = "Staff Missing Finish";

    /// <summary>The variant chair again, where the file server gives it to anyone.</summary>
    public const string PublicChairFile = "public/staff/variant-chair.ab";

    /// <summary>The folder of the variant loader's bundles, in the streaming folder.</summary>
    public const string LoaderFolder = "TestingLoadingAssets";
}
