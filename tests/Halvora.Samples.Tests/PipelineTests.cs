/*
 * Runs the sample pipeline on small made-up steps in a temporary folder. The tests cover when
 * content is made again, how an enciphered bundle is opened from its record, and that parallel
 * requests share one bake. Options supplies a single step and a bake folder beside the content,
 * and Step turns a lambda into a pipeline step.
 */
using System.Text;
using Halvora.Module.Content.Cache;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json.Linq;

namespace Halvora.Samples.Tests;

public sealed class PipelineTests : IDisposable
{
    private static readonly byte[] Plain = Encoding.UTF8.GetBytes("the bytes of a bundle, longer than one block");

    /// <summary>
    /// The test framework makes a new instance for each test, so each has its own root, which
    /// Dispose removes.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("halvora-pipeline-").FullName;

    private string Content => Path.Combine(root, "content");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Content_is_made_once_and_again_after_an_interruption_or_a_change()
    {
        var runs = 0;
        // The file name carries the run count, so the names left in the folder tell how often the
        // step ran.
        var options = Options(new Step(output => output.File($"run-{++runs}.png", [1])));
        // The argument is evaluated first, so half.png is written before the exception is thrown.
        var broken = options with { Steps = [new Step(output => throw new IOException(output.File("half.png", [1])))] };

        Assert.Throws<IOException>(() => SampleContent.Ensure(Content, broken));
        Assert.False(SampleContent.IsCurrent(Content, options));
        SampleContent.Ensure(Content, options);
        SampleContent.Ensure(Content, options);
        // One name shows two things: the second Ensure did not run the step, and half.png did not
        // survive.
        Assert.Equal(["run-1.png"], Files());

        // A changed pass phrase alone makes the content stale, and run-1.png must be gone
        // afterwards.
        SampleContent.Ensure(Content, options with { PassPhrase = "another phrase" });
        Assert.Equal(["run-2.png"], Files());
    }

    [Fact]
    public void An_enciphered_bundle_opens_with_the_hash_of_its_record()
    {
        var options = Options(
            new Step(output => output.Record("bundles", output.Bundle("a.ab", Plain, enciphered: true)))
        );

        SampleContent.Ensure(Content, options);

        var record = JArray.Parse(File.ReadAllText(Path.Combine(Content, "records", "bundles.json")))[0];
        var stored = File.ReadAllBytes(Path.Combine(Content, "files", "a.ab"));
        // The recorded hash goes in as bytes of its text, next to the pass phrase; both are needed
        // to read the bundle.
        using var cipher = new SeekableAesStream(
            new MemoryStream(stored),
            options.PassPhrase,
            Encoding.UTF8.GetBytes($"{record["Hash"]}")
        );
        // Sized by the stored file, so the comparison below also requires that enciphering leaves
        // the length unchanged.
        var opened = new byte[stored.Length];
        cipher.ReadExactly(opened);
        Assert.NotEqual(Plain, stored);
        Assert.Equal(Plain, opened);
    }

    [Fact]
    public void A_result_is_baked_once_however_many_ask_for_it()
    {
        var bakes = 0;
        byte[] Get(int input) =>
            new BakeCache(root).Get(
                new BakeKey("test").Add(input).Code("Pipeline/"),
                () => [(byte)Interlocked.Increment(ref bakes)]
            );

        Assert.All(
            Enumerable.Range(0, 16).AsParallel().Select(_ => Get(7)).ToList(),
            bytes => Assert.Equal([1], bytes)
        );
        // Another input is another key and bakes anew; getting 2 also confirms that the sixteen
        // calls before it baked once.
        Assert.Equal([2], Get(8));
    }

    private SampleOptions Options(SampleStep step) =>
        new("sample-bundles") { Steps = [step], Bakes = new BakeCache(Path.Combine(root, "bakes")) };

    private IEnumerable<string?> Files() => Directory.GetFiles(Path.Combine(Content, "files")).Select(Path.GetFileName);

    private sealed class Step(Action<SampleOutput> run) : SampleStep
    {
        public override string Title => "Testing";

        public override void Run(SampleOutput output) => run(output);
    }
}
