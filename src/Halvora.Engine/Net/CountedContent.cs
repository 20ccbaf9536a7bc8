/*
 * Passes another request body through unchanged while reporting each write to a callback. When the
 * body is to be sent, SerializeToStreamAsync puts a CountingStream between the inner content and
 * the outgoing stream. Each write reaches the target first, then its own size goes to the
 * callback, so the receiver has to add the sizes up. The inner content belongs to this object and
 * is disposed with it.
 */
using System.Net;

namespace Halvora.Engine.Net;

/// <summary>A request body that tells, from the sending thread, how many bytes of it have been written out.</summary>
internal sealed class CountedContent : HttpContent
{
    private readonly HttpContent inner;
    private readonly Action<long> written;

    public CountedContent(HttpContent inner, Action<long> written)
    {
        (this.inner, this.written) = (inner, written);
        // The client reads headers from this outer content, so without the copy a form's content
        // type and boundary would be lost.
        foreach (var (name, values) in inner.Headers)
            Headers.TryAddWithoutValidation(name, values);
    }

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        await using var counting = new CountingStream(stream, written);
        await inner.CopyToAsync(counting, context);
    }

    protected override bool TryComputeLength(out long length)
    {
        // An unknown inner length becomes -1 and returns false, which tells the client that no
        // length can be announced; 0 is a known length and returns true.
        length = inner.Headers.ContentLength ?? -1;
        return length >= 0;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    private sealed class CountingStream(Stream target, Action<long> written) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Flush() => target.Flush();

        public override Task FlushAsync(CancellationToken cancellationToken) => target.FlushAsync(cancellationToken);

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count)
        {
            // Counted only after the target accepts the bytes, so a write that throws adds
            // nothing.
            target.Write(buffer, offset, count);
            written(count);
        }

        public override async ValueTask WriteAsync(
            ReadOnlyMemory<byte> buffer,
            CancellationToken cancellationToken = default
        )
        {
            await target.WriteAsync(buffer, cancellationToken);
            written(buffer.Length);
        }

        /// <summary>
        /// Goes through the memory overload, so the bytes are counted there, once.
        /// </summary>
        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        // The request's stream belongs to the client.
        protected override void Dispose(bool disposing) { }

        public override ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
