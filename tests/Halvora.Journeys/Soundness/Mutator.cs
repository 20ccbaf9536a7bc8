/*
 * Derives damaged copies of bytes, JSON and text, with each choice drawn from the one Random
 * passed in, so the same seed and order of calls give the same damage. Json edits a clone of the
 * tree through Change, or one time in six hands the serialised text to Text. Text in turn may send
 * its UTF-8 bytes through Bytes. The caller's array and token are left as they were.
 */
namespace Halvora.Journeys.Soundness;

/// <summary>Damages bytes and JSON in the ways that a bad disk, a bad network or a bad peer would.</summary>
public sealed class Mutator(Random random)
{
    private static readonly uint[] Extremes = [0, 1, 0x7F, 0xFF, 0x7FFF, 0xFFFF, 0x7FFF_FFFF, 0x8000_0000, 0xFFFF_FFFF];

    /// <summary>
    /// Factories, so that each use builds a token of its own to put in a tree.
    /// </summary>
    private static readonly Func<Random, JToken>[] Replacements =
    [
        _ => JValue.CreateNull(),
        _ => new JValue(""),
        _ => new JValue("\u0000\uFFFF<\"'>"),
        _ => new JValue(new string('9', 400)),
        _ => new JValue(-1),
        _ => new JValue(int.MaxValue),
        _ => new JValue(long.MinValue),
        _ => new JValue(1e308),
        _ => new JValue(double.NaN),
        _ => new JValue(true),
        _ => new JArray(),
        _ => new JObject(),
        r => new JArray(Enumerable.Range(0, r.Next(1, 50)).Select(i => new JValue(i))),
    ];

    public byte[] Bytes(byte[] original)
    {
        var bytes = (byte[])original.Clone();
        switch (random.Next(5))
        {
            case 0:
                // One to 23 flips; a bit hit twice is back as it was.
                for (var flips = random.Next(1, 24); flips > 0; flips--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
            case 1:
                return bytes[..random.Next(bytes.Length)];
            case 2:
                // Leaves room for four bytes: a length of 10 gives offsets 0 to 5. Under four
                // bytes, TryWriteBytes writes nothing.
                var at = random.Next(Math.Max(bytes.Length - 4, 1));
                BitConverter.TryWriteBytes(bytes.AsSpan(at), random.GetItems(Extremes, 1)[0]);
                return bytes;
            case 3:
                var start = random.Next(bytes.Length);
                random.NextBytes(bytes.AsSpan(start, Math.Min(random.Next(1, 256), bytes.Length - start)));
                return bytes;
            default:
                // Cuts out a middle run: with 10 bytes, 3 and then 7 keep bytes 0–2 and 7–9. Equal
                // draws cut nothing.
                var from = random.Next(bytes.Length);
                return [.. bytes[..from], .. bytes[random.Next(from, bytes.Length)..]];
        }
    }

    /// <summary>A copy with a few values, keys or items changed, or else the text cut short or garbled.</summary>
    public string Json(JToken original)
    {
        var text = original.ToString(Formatting.None);
        if (random.Next(6) == 0)
            return Text(text);
        var copy = original.DeepClone();
        for (var changes = random.Next(1, 6); changes > 0; changes--)
            Change(copy);
        return copy.ToString(Formatting.None);
    }

    /// <summary>
    /// The added space keeps Bytes from getting an empty array, and Latin-1 turns any damaged byte
    /// into a character.
    /// </summary>
    public string Text(string text) =>
        random.Next(3) switch
        {
            0 => text[..random.Next(text.Length + 1)],
            1 => System.Text.Encoding.Latin1.GetString(Bytes(System.Text.Encoding.UTF8.GetBytes(text + " "))),
            _ => new string('[', random.Next(1, 5000)),
        };

    private void Change(JToken root)
    {
        // Gathered anew for each change, since the one before may have altered the tree.
        List<JToken> tokens = root is JContainer container ? [container, .. container.Descendants()] : [root];
        var token = tokens[random.Next(tokens.Count)];
        var replacement = Replacements[random.Next(Replacements.Length)](random);
        switch (random.Next(4))
        {
            case 0 when token.Parent is JProperty property:
                property.Remove();
                break;
            case 1 when token is JArray { Count: > 0 } items:
                for (var copies = random.Next(1, 30); copies > 0; copies--)
                    items.Add(items[random.Next(items.Count)].DeepClone());
                break;
            case 2 when token is JObject record:
                record[random.GetItems(new[] { "type", "id", "uid", "_id", "data", "status" }, 1)[0]] = replacement;
                break;
            // Also taken when a guard above fails. The root and property tokens match neither
            // branch, so such a change does nothing.
            default:
                if (token.Parent is JProperty owner)
                    owner.Value = replacement;
                else if (token.Parent is JArray list)
                    list[list.IndexOf(token)] = replacement;
                break;
        }
    }
}
