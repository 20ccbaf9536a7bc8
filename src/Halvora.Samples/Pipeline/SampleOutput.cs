using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Text;
using Halvora.Module.Content.Cache;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Pipeline;

/// <summary>Where one step puts its files and records. Files may be written from many threads.</summary>
public sealed class SampleOutput
{
    /// <summary>Starts a link to a sample file; the backend puts its own address in its place.</summary>
    public const string Files = "{files}";

    private readonly SampleGenerator generator;
    private readonly ConcurrentQueue<(string Collection, JObject Record)> records = new();

    internal SampleOutput(SampleGenerator generator) => this.generator = generator;

    public BakeCache Bakes => generator.Options.Bakes;

    /// <summary>Cancelled when the window is closed.</summary>
    public CancellationToken Cancellation => generator.Cancellation;

    /// <summary>How far the step is, from 0 to 1.</summary>
    public float Progress { get; set; }

    internal IEnumerable<(string Collection, JObject Record)> AllRecords => records;

    /// <summary>Adds an object, written under the wire's key names, to a collection that other steps may add to too.</summary>
    public void Record(string collection, object record) =>
        records.Enqueue((collection, record as JObject ?? JObject.FromObject(record)));

    public void Records(string collection, IEnumerable<object> items)
    {
        foreach (var record in items)
            Record(collection, record);
    }

    /// <summary>Waits for another step to end and gives the records that it added to a collection.</summary>
    public IReadOnlyList<JObject> RecordsOf<TStep>(string collection)
        where TStep : SampleStep =>
        [
            .. generator
                .WaitFor<TStep>()
                .records.Where(entry => entry.Collection == collection)
                .Select(entry => (JObject)entry.Record.DeepClone()),
        ];

    /// <summary>Publishes a file and gives its link. Anyone may fetch a .png or .jpg; other files need a token.</summary>
    public string File(string path, byte[] bytes)
    {
        Write(Path.Combine("files", path), bytes);
        return $"{Files}/{path}";
    }

    /// <summary>Writes a file that ships with the app, below <see cref="Application.StreamingFolder"/>.</summary>
    public void StreamingFile(string path, byte[] bytes) =>
        Write(Path.Combine(SampleContent.StreamingFolderName, path.TrimStart('/')), bytes);

    /// <summary>Publishes the bytes of a plain bundle, as they are or under the stream cipher.</summary>
    public PublishedBundle Bundle(string path, byte[] plain, bool enciphered)
    {
        var hash = SampleIds.Hash(path, plain);
        var link = File(path, enciphered ? Encipher(plain, hash) : plain);
        return new PublishedBundle(link, SampleIds.Crc(plain), hash, plain.Length);
    }

    /// <summary>
    /// Makes something of every item on all cores and gives the results in the items' order, moving
    /// <see cref="Progress"/> on by <paramref name="share"/> in all. Add the records afterwards, to keep their order.
    /// </summary>
    public TResult[] Map<T, TResult>(IEnumerable<T> items, Func<T, TResult> make, float share = 1)
    {
        var all = items.ToArray();
        var results = new TResult[all.Length];
        var (start, done) = (Progress, 0);
        var options = new ParallelOptions
        {
            CancellationToken = Cancellation,
            MaxDegreeOfParallelism = Environment.ProcessorCount,
        };
        try
        {
            Parallel.For(0, all.Length, options, Make);
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }
        return results;

        void Make(int index)
        {
            results[index] = make(all[index]);
            Progress = start + share * Interlocked.Increment(ref done) / all.Length;
        }
    }

    /// <summary>The bytes of a plain bundle under the stream cipher, salted with <paramref name="hash"/>.</summary>
    public byte[] Encipher(byte[] plain, string hash)
    {
        using var file = new MemoryStream(plain.Length);
        using (var cipher = new SeekableAesStream(file, generator.Options.PassPhrase, Encoding.UTF8.GetBytes(hash)))
            cipher.Write([.. plain], 0, plain.Length);
        return file.ToArray();
    }

    private void Write(string path, byte[] bytes)
    {
        Cancellation.ThrowIfCancellationRequested();
        var target = Path.Combine(generator.Folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        AtomicFile.WriteBytes(target, bytes);
    }
}

/// <summary>What a record says about a bundle file: its link, CRC (decimal), hash (32 hex digits) and size in bytes.</summary>
public sealed record PublishedBundle(string Link, string Crc, string Hash, int Size);
