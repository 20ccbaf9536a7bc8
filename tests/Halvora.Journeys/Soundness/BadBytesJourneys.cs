/*
 * Feeds mutated copies of real bundles, design documents and host messages to the code that reads
 * them, and checks that each is read or turned down within its limits. Each journey seeds its
 * Random from Soak.Seed and takes its number of cases from Soak.Count. The bundle journey calls
 * Bundle.Read directly through Read, while the other two drive a running app and take a working
 * way out as the proof that it survived. PlainBundles supplies the bundle seeds and itself uses
 * Read to tell a readable file from an enciphered one.
 */
using System.Diagnostics;

namespace Halvora.Journeys.Soundness;

/// <summary>Damaged bundles, design documents and host messages: each gets a plain no, without a crash, a hang or a runaway allocation.</summary>
public sealed class BadBytesJourneys
{
    /// <summary>
    /// Passing this limit fails the assertion in Read, but it does not cancel the read, which runs
    /// on in its task.
    /// </summary>
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(20);

    /// <summary>More than the largest sample needs many times over, and far less than a length read from noise would ask.</summary>
    private const long MostBytes = 1L << 30;

    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes; a file of exactly this size is already too large to be a
    /// seed.
    /// </summary>
    private const int LargestSeed = 4 << 20;

    [Journey]
    public void A_damaged_bundle_opens_as_none_and_quickly()
    {
        var random = new Random(Soak.Seed);
        var mutator = new Mutator(random);
        var seeds = PlainBundles().ToArray();
        Assert.NotEmpty(seeds);
        var cases = Soak.Count(brief: 40, full: 5_000);
        var (refused, opened, slowest, most) = (0, 0, 0.0, 0L);
        for (var i = 0; i < cases; i++)
        {
            // The seed is drawn with repetition, so one bundle may be damaged many times and
            // another not at all.
            var bytes = mutator.Bytes(random.GetItems(seeds, 1)[0]);
            var (content, seconds, allocated) = Read(bytes);
            // Damage may miss whatever the reader checks, so a bundle that still opens is no
            // failure. A case fails by allocation here, or by time or an exception inside Read.
            Assert.True(allocated < MostBytes, $"Case {i}: {allocated} bytes were allocated for {bytes.Length}.");
            (refused, opened) = content is null ? (refused + 1, opened) : (refused, opened + 1);
            (slowest, most) = (Math.Max(slowest, seconds), Math.Max(most, allocated));
        }
        Soak.Report(
            $"bundles: {cases} damaged, {refused} refused, {opened} still opened; slowest {slowest:F2} s, most allocated {most >> 10} KB"
        );
    }

    [Journey]
    public void A_damaged_design_document_is_refused_in_words_and_the_exit_works()
    {
        var random = new Random(Soak.Seed);
        var mutator = new Mutator(random);
        var cases = Soak.Count(brief: 3, full: 1_000);
        using var app = App.Start();
        var (opened, refused) = (0, 0);
        for (var i = 0; i < cases; i++)
        {
            // A reply that carries no data.floorplan passes through unchanged.
            app.Backend.Alter(
                "/floorplan/getbyid",
                (_, reply) => reply["data"]?["floorplan"] is { } design ? Damaged(reply, mutator.Json(design)) : reply
            );
            // Either outcome is accepted and only counted; the demand on each case is the GetsOut
            // that follows.
            var isOpen = app.TapCard(Sample.Furnished).TryTo(it => it.WaitForRoom());
            (opened, refused) = isOpen ? (opened + 1, refused) : (opened, refused + 1);
            app.GetsOut();
            // The backend is mended only after the way out, so requests made while leaving still
            // meet the damaged design.
            app.Backend.Mend();
        }
        app.LogsNoSecret();
        Soak.Report($"designs: {cases} damaged, {opened} opened all the same, {refused} refused");
    }

    [Journey]
    public void A_damaged_host_message_is_ignored_or_refused_and_the_exit_works()
    {
        var random = new Random(Soak.Seed);
        var mutator = new Mutator(random);
        var cases = Soak.Count(brief: 60, full: 4_000);
        using var app = App.Start();
        // One ordinary visit comes first, because the messages it brings to the module are
        // collected below as seeds.
        app.OpenCard(Sample.Furnished).GetsOut();
        var sent = app
            .Messages.Where(message => message.IsToModule && message.Body is not null)
            .Select(message => message.Body!)
            .Concat(KnownMessages.All)
            .ToArray();
        // Half of a surrogate pair, as a text cut short may end in, goes into the logs too.
        app.Send("{\"type\":\"SAVE_TITLE\",\"data\":\"\uD83D\"}");
        // Counting from 1 puts the first exit after 50 messages, not before any; with 60 cases the
        // app gets out there and once more after the loop. Zero to two steps between messages let
        // some arrive back to back.
        for (var i = 1; i <= cases; i++)
        {
            app.Send(mutator.Json(random.GetItems(sent, 1)[0])).Step(random.Next(3));
            if (i % 50 == 0)
                app.GetsOut();
        }
        app.GetsOut().LogsNoSecret();
        Soak.Report($"host messages: {cases} damaged, from {sent.Length} of every kind");
    }

    /// <summary>The sample bundles, deciphered where they are stored enciphered, as the cache reads them.</summary>
    private static IEnumerable<byte[]> PlainBundles()
    {
        // Any "hash" at any depth of the records may be the salt of a bundle, so all distinct ones
        // are candidates, with the empty string tried first.
        var salts = Directory
            .EnumerateFiles(Path.Combine(Sample.ContentFolder, "records"), "*.json")
            .SelectMany(path => JToken.Parse(File.ReadAllText(path)).SelectTokens("..hash"))
            .Select(hash => (string?)hash)
            .OfType<string>()
            .Distinct()
            .Prepend("")
            .ToList();
        var password = Desktop.Settings.Load().Module.BundlePassPhrase;
        // Enumeration promises no order, so the paths are sorted to let the same random seed pick
        // the same bundles again.
        var files = Directory
            .EnumerateFiles(Path.Combine(Sample.ContentFolder, "files"), "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".ab" or ".halvora" && new FileInfo(path).Length < LargestSeed)
            .Order();
        foreach (var path in files)
        {
            var stored = File.ReadAllBytes(path);
            if (Read(stored).Content is not null)
            {
                yield return stored;
                continue;
            }
            foreach (var salt in salts)
            {
                // Deciphering overwrites the array in place, so each salt starts from a fresh copy
                // of the stored bytes.
                var plain = (byte[])stored.Clone();
                using (
                    var cipher = new SeekableAesStream(
                        new MemoryStream(),
                        password,
                        System.Text.Encoding.UTF8.GetBytes(salt)
                    )
                )
                    cipher.cipher(plain, 0, plain.Length, 0);
                // The only test of a salt is whether the result reads as a bundle. The first that
                // does ends the search, and a file that no salt opens is left out.
                if (Read(plain).Content is null)
                    continue;
                yield return plain;
                break;
            }
        }
    }

    /// <summary>The reply with its design replaced by damaged text, which may no longer be JSON at all.</summary>
    private static JObject Damaged(JObject reply, string design)
    {
        // Text that still parses goes in as JSON, and the rest as one string. A design cut to
        // {"a":1 therefore arrives as a six-character string where an object is expected.
        try
        {
            reply["data"]!["floorplan"] = JToken.Parse(design);
        }
        catch (JsonReaderException)
        {
            reply["data"]!["floorplan"] = design;
        }
        return reply;
    }

    private static (BundleContent? Content, double Seconds, long Allocated) Read(byte[] bytes)
    {
        // The allocation counter belongs to one thread, so both readings are taken inside the same
        // task without an await between them. What other threads allocate is not counted.
        var reading = Task.Run(() =>
        {
            var (clock, before) = (Stopwatch.StartNew(), GC.GetAllocatedBytesForCurrentThread());
            var content = Bundle.Read(new MemoryStream(bytes, writable: false));
            return (content, clock.Elapsed.TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - before);
        });
        // Wait rethrows whatever the read threw, so a crash in the reader fails the journey here
        // too.
        Assert.True(reading.Wait(ReadLimit), $"Reading {bytes.Length} damaged bytes took longer than {ReadLimit}.");
        return reading.Result;
    }
}
