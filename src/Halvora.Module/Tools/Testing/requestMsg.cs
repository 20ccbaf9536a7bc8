namespace Halvora.Module.Tools.Testing;

/// <summary>One file that a test run asked for: its id, its product's, and which of the product's files it is.</summary>
public sealed record requestMsg(string uid, string productUID, int variantIndex)
{
    /// <summary>The <see cref="variantIndex"/> of a product's main file.</summary>
    public const int MainFile = 999;
}
