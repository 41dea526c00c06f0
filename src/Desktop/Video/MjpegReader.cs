/*
 * Finds frames in a stream by searching for the delimiter, reading the head after it, then taking
 * the body either by its stated length or up to the next delimiter. ReadAsync owns the buffering:
 * it hands all unread bytes to TakeFrame until that gives null, then waits for more. TakeFrame
 * moves the unread position only on success, so an incomplete frame is parsed again from its
 * delimiter when more bytes have come.
 */
using System.Buffers;
using System.Globalization;
using System.IO.Pipelines;
using System.Runtime.CompilerServices;
using System.Text;

namespace Lantern.Desktop.Video;

/// <summary>Cuts a "multipart/x-mixed-replace" stream into its frames, with or without their lengths.</summary>
public sealed class MjpegReader(Stream stream, string boundary)
{
    public const int LargestFrame = 4 * 1024 * 1024;

    const int LongestHead = 8 * 1024;
    const string LengthHeader = "Content-Length:";

    // Cameras disagree on whether the boundary that they declare includes its two dashes.
    readonly byte[] delimiter = Encoding.ASCII.GetBytes("--" + boundary.Trim('"').TrimStart('-'));

    /// <exception cref="InvalidDataException">A frame is too large, or never ends.</exception>
    public async IAsyncEnumerable<byte[]> ReadAsync([EnumeratorCancellation] CancellationToken cancel = default)
    {
        // The stream stays open when the pipe is completed; closing it is left to the caller.
        var pipe = PipeReader.Create(stream, new StreamPipeReaderOptions(bufferSize: 64 * 1024, leaveOpen: true));
        try
        {
            ReadResult read;
            do
            {
                read = await pipe.ReadAsync(cancel).ConfigureAwait(false);
                var unread = read.Buffer;
                while (TakeFrame(ref unread) is { } frame)
                    yield return frame;
                // What is left here holds no complete frame, so past 4,194,304 + 8,192 bytes
                // waiting longer would only let the buffer grow.
                if (unread.Length > LargestFrame + LongestHead)
                    throw TooLarge();
                // Marking everything as examined makes the next read wait for new bytes instead of
                // returning the same ones at once.
                pipe.AdvanceTo(unread.Start, unread.End);
            }
            while (!read.IsCompleted);
        }
        finally
        {
            await pipe.CompleteAsync().ConfigureAwait(false);
        }
    }

    static InvalidDataException TooLarge() => new("a frame is too large");

    /// <summary>Reads the lines up to the empty one; false while they have not all arrived.</summary>
    static bool TryReadHead(ref SequenceReader<byte> reader, out long? length)
    {
        length = null;
        while (reader.TryReadTo(out ReadOnlySequence<byte> bytes, (byte)'\n'))
        {
            var line = Encoding.ASCII.GetString(bytes).Trim();
            if (line == "")
                return true;
            // A length that is zero, negative or unreadable counts as none, and the frame is then
            // cut at the next delimiter.
            if (line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase)
                && long.TryParse(line.AsSpan(LengthHeader.Length), CultureInfo.InvariantCulture, out var stated) && stated > 0)
            {
                length = stated;
            }
        }

        return false;
    }

    byte[]? TakeFrame(ref ReadOnlySequence<byte> unread)
    {
        var reader = new SequenceReader<byte>(unread);
        if (!reader.TryReadTo(out ReadOnlySequence<byte> _, delimiter) || !reader.TryAdvanceTo((byte)'\n'))
            return null;
        if (!TryReadHead(ref reader, out var length))
            return null;
        // Checked before the cast to int below, which a larger number could overflow.
        if (length > LargestFrame)
            throw TooLarge();

        // Without a length, the delimiter that ends this frame is left unread, because the next
        // call needs it to find its own frame.
        var isWhole = length is null
            ? reader.TryReadTo(out ReadOnlySequence<byte> frame, delimiter, advancePastDelimiter: false)
            : reader.TryReadExact((int)length, out frame);
        if (!isWhole)
            return null;
        unread = reader.UnreadSequence;
        return frame.Length <= LargestFrame ? frame.ToArray() : throw TooLarge();
    }
}
