using System.Buffers.Binary;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvora.Journeys.Driver;

/// <summary>Reads and rewrites the description of a binary glTF, to make the files that modelling tools get wrong.</summary>
public static class Glb
{
    private const int Header = 12;

    public static JObject Json(byte[] glb) =>
        JObject.Parse(
            Encoding.UTF8.GetString(glb, Header + 8, BinaryPrimitives.ReadInt32LittleEndian(glb.AsSpan(Header)))
        );

    /// <summary>The file with its description changed and its other chunks as they were.</summary>
    public static byte[] WithJson(byte[] glb, Func<JObject, bool> change)
    {
        var json = Json(glb);
        change(json);
        var text = Encoding.UTF8.GetBytes(json.ToString(Formatting.None));
        var padded = text.Concat(Enumerable.Repeat((byte)' ', (4 - text.Length % 4) % 4)).ToArray();
        var rest = glb[(Header + 8 + BinaryPrimitives.ReadInt32LittleEndian(glb.AsSpan(Header)))..];
        var file = new byte[Header + 8 + padded.Length + rest.Length];
        glb.AsSpan(0, Header).CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), file.Length);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(Header), padded.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(Header + 4), 0x4E4F534A);
        padded.CopyTo(file, Header + 8);
        rest.CopyTo(file, Header + 8 + padded.Length);
        return file;
    }
}
