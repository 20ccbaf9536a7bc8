using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;

namespace Halvora.Samples.Pipeline;

/// <summary>Everything that a slow result depends on: its inputs, and the code (or a version) that makes it.</summary>
public sealed class BakeKey
{
    private const string SourcePrefix = "Sources/";

    private readonly XxHash128 hash = new();

    public BakeKey(string name) => Add(name);

    /// <summary>32 hex digits.</summary>
    public string Digest => Convert.ToHexStringLower(hash.GetCurrentHash());

    public BakeKey Add(string text) => Add<byte>(Encoding.UTF8.GetBytes(text));

    /// <summary>A number, vector, colour or other plain value.</summary>
    public BakeKey Add<T>(T value)
        where T : unmanaged => Add(new ReadOnlySpan<T>(in value));

    public BakeKey Add<T>(T[]? values)
        where T : unmanaged => Add(new ReadOnlySpan<T>(values));

    public BakeKey Add<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        hash.Append(BitConverter.GetBytes(values.Length));
        hash.Append(MemoryMarshal.AsBytes(values));
        return this;
    }

    public BakeKey Add(Mesh mesh)
    {
        Add(mesh.Positions).Add(mesh.Normals).Add(mesh.Uvs).Add(mesh.LightMapUvs).Add(mesh.Colors);
        return mesh.SubMeshes.Aggregate(this, (key, indices) => key.Add(indices));
    }

    /// <summary>
    /// This project's source files whose paths start like one of these, such as "Homes/Light/" or "Goods/Sofas.cs":
    /// editing one of them bakes anew, editing anything else does not.
    /// </summary>
    public BakeKey Code(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            var matches = Sources.Value.Where(file => file.Path.StartsWith(path, StringComparison.Ordinal)).ToList();
            if (matches.Count == 0)
                throw new ArgumentException($"No source file starts with '{path}'.", nameof(paths));
            matches.ForEach(file => Add(file.Hash));
        }
        return this;
    }

    private static readonly Lazy<(string Path, byte[] Hash)[]> Sources = new(() =>
        [
            .. typeof(BakeKey)
                .Assembly.GetManifestResourceNames()
                .Where(name => name.StartsWith(SourcePrefix, StringComparison.Ordinal))
                .Select(name => (Path: name[SourcePrefix.Length..].Replace('\\', '/'), Hash: HashOfResource(name)))
                .OrderBy(file => file.Path, StringComparer.Ordinal),
        ]
    );

    private static byte[] HashOfResource(string name)
    {
        using var source = typeof(BakeKey).Assembly.GetManifestResourceStream(name)!;
        var hash = new XxHash128();
        hash.Append(source);
        return hash.GetCurrentHash();
    }
}
