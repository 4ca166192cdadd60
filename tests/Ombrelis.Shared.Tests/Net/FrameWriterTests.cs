/*
 * Checks how FrameWriter lays out strings, bodies and byte arrays behind a four-byte length, and
 * when its buffer grows. Fill first moves the write position close to the end of the 64-byte
 * starting buffer, so that the write under test either just fits or just passes it. The last test
 * holds the ways of framing a record against each other.
 */
using System.Buffers;
using Ombrelis.Dev.Protocol;

namespace Ombrelis.Tests.Net;

public sealed class FrameWriterTests
{
    /// <summary>Filler ahead of the write, the text written, the capacity after.</summary>
    public static TheoryData<int, string, int> Strings =>
        new()
        {
            { 50, "abcde", 64 },
            { 0, new string('\u00e9', 30), 64 },
            { 0, new string('\u20ac', 20), 64 },
            { 56, "abcde", 128 },
            { 0, new string('x', 300), 512 },
            { 60, "", 64 },
            { 52, "a\ud800b", 64 },
        };

    /// <summary>
    /// Growth must follow the bytes really written, not a worst-case estimate. Thirty two-byte
    /// letters and the length make exactly 64 and stay at 64, though an estimate of three bytes a
    /// letter would have grown the buffer; 56 + 4 + 5 = 65 goes to 128. The lone surrogate is
    /// written as the three-byte replacement character, giving 52 + 4 + 5 = 61.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strings))]
    public void The_buffer_grows_only_when_the_bytes_written_pass_its_end(int filler, string text, int capacity)
    {
        var writer = new FrameWriter();
        Fill(writer, filler);

        writer.WriteString(text);

        Assert.Equal(capacity, writer.Data.Length);
        Assert.Equal(filler + 4 + System.Text.Encoding.UTF8.GetByteCount(text), writer.Length);
    }

    [Fact]
    public void A_body_that_fits_leaves_the_buffer_as_it_was()
    {
        var writer = new FrameWriter();
        Fill(writer, 58);

        writer.WriteBody(new HelloRequest());

        Assert.Equal(64, writer.Data.Length);
        Assert.Equal("01000000 90", Convert.ToHexString(writer.Written[58..]).Insert(8, " ").ToLowerInvariant());
    }

    /// <summary>
    /// The length takes bytes 60 to 63, so the 111-byte body starts right at the end of the buffer
    /// and forces growth while it is written. Its length must still land in the place kept for it.
    /// </summary>
    [Fact]
    public void A_body_that_runs_past_the_end_keeps_every_byte_when_the_buffer_doubles()
    {
        var writer = new FrameWriter();
        Fill(writer, 60);

        writer.WriteBody(new LoginRequest(new string('a', 100), ""));

        Assert.Equal(FrameWriter.CapacityFor(writer.Length), writer.Data.Length);
        var body = writer.Written[64..].ToArray();
        var alone = new FrameWriter();
        alone.WriteBody(new LoginRequest(new string('a', 100), ""));
        Assert.Equal(alone.Written[4..].ToArray(), body);
        Assert.Equal(body.Length, BitConverter.ToInt32(writer.Written[60..64]));
    }

    [Theory]
    [InlineData(0, 0, 64)]
    [InlineData(58, 2, 64)]
    [InlineData(58, 3, 128)]
    [InlineData(10, 300, 512)]
    public void An_array_goes_behind_its_length(int filler, int size, int capacity)
    {
        var writer = new FrameWriter();
        Fill(writer, filler);
        // Values above 255 wrap around, so the 300-byte case repeats its pattern.
        var bytes = Enumerable.Range(1, size).Select(i => (byte)i).ToArray();

        writer.WriteBytesWithLength(bytes);

        Assert.Equal(capacity, writer.Data.Length);
        Assert.Equal(size, BitConverter.ToInt32(writer.Written[filler..(filler + 4)]));
        Assert.Equal(bytes, writer.Written[(filler + 4)..].ToArray());
    }

    [Fact]
    public void A_record_frames_its_body_as_its_encoded_bytes_behind_their_length()
    {
        var record = new LoginRequest(new string('a', 100), "x");
        var framed = new FrameWriter();
        record.Serialize(framed);

        var expected = new FrameWriter();
        expected.WriteHeader(record.Header);
        expected.WriteBytesWithLength(WireCodec.Encode(record));

        Assert.Equal(expected.Written.ToArray(), framed.Written.ToArray());
        var inPlace = new FrameWriter();
        inPlace.WriteHeader(record.Header);
        inPlace.WriteBody(record);
        Assert.Equal(inPlace.Written.ToArray(), framed.Written.ToArray());
    }

    /// <summary>
    /// Writes single bytes, so that asking for room never enlarges the buffer early. Without
    /// Advance, each round would overwrite the same byte.
    /// </summary>
    static void Fill(FrameWriter writer, int bytes)
    {
        IBufferWriter<byte> raw = writer;
        for (var i = 0; i < bytes; i++)
        {
            raw.GetSpan(1)[0] = 0xff;
            raw.Advance(1);
        }
    }
}
