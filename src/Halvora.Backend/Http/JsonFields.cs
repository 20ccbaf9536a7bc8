using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Halvora.Backend.Http;

/// <summary>Reads fields of records and request bodies. A missing field, or one of the wrong kind, reads as empty.</summary>
internal static class JsonFields
{
    extension(JsonNode? node)
    {
        public JsonNode? Field(string key) => (node as JsonObject)?[key];

        /// <summary>A text, or a number or boolean as text.</summary>
        public string Text(string key) => node.Field(key) is JsonValue value ? value.ToString() : "";

        /// <summary>A number, also one written as text.</summary>
        public decimal Number(string key) =>
            decimal.TryParse(node.Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                ? number
                : 0;

        public bool Flag(string key) => node.Field(key)?.GetValueKind() == JsonValueKind.True;

        public IEnumerable<JsonObject> Objects(string key) => (node.Field(key) as JsonArray ?? []).OfType<JsonObject>();

        public IEnumerable<string> Texts(string key) =>
            (node.Field(key) as JsonArray ?? []).OfType<JsonValue>().Select(value => value.ToString());
    }

    extension(JsonObject record)
    {
        /// <summary>A copy that may be changed; the catalogue's own records are shared and must not be.</summary>
        public JsonObject Copy() => (JsonObject)record.DeepClone();

        /// <summary>A copy with only those of these keys that the record has.</summary>
        public JsonObject Pick(params IEnumerable<string> keys) =>
            new(keys.Where(record.ContainsKey).Select(key => KeyValuePair.Create(key, record[key]?.DeepClone())));

        /// <summary>
        /// The length of <see cref="JsonNode.ToJsonString"/>, counted as it is written rather than made. Its encoder
        /// escapes all that is not ASCII, so there is one byte for each character.
        /// </summary>
        public long WrittenLength()
        {
            var counter = new Counter();
            using (var writer = new Utf8JsonWriter(counter))
                record.WriteTo(writer);
            return counter.Count;
        }
    }

    /// <summary>Counts what is written and keeps none of it, writing each piece over the one before.</summary>
    private sealed class Counter : IBufferWriter<byte>
    {
        private byte[] scratch = new byte[4096];

        public long Count { get; private set; }

        public void Advance(int count) => Count += count;

        public Memory<byte> GetMemory(int sizeHint = 0) => Room(sizeHint);

        public Span<byte> GetSpan(int sizeHint = 0) => Room(sizeHint);

        private byte[] Room(int sizeHint)
        {
            if (sizeHint > scratch.Length)
                scratch = new byte[sizeHint];
            return scratch;
        }
    }
}
