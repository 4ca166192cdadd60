/*
 * Times two ways of encoding one record, for a small and a large request type. Compare builds the
 * record once and passes both loops to Measure.InTurns, which alternates them and returns the
 * median of each. Those medians become two figures, and their quotient a third.
 */
using MessagePack;
using Ombrelis.Dev.Protocol;
using Share.APIServer.Request;
using Share.NetworkV2;
using Share.NetworkV2.TransportData.Base;
using Share.NetworkV2.TransportData.Header;

namespace Ombrelis.Dev.Bench;

/// <summary>Framing and encoding a record, against the serializer's own call on the same record.</summary>
sealed class FramingBenchmark : Benchmark
{
    // One call is too short for the stopwatch. Milliseconds a thousand are microseconds each.
    const int Batch = 1000;

    public override IEnumerable<Figure> Run(HeadlessHost host) =>
        [.. Compare<HeroLevelUpRequest>("small"), .. Compare<ArenaCompletedRequest>("large")];

    static Figure[] Compare<T>(string size)
        where T : INetData
    {
        var record = (T)new RecordSamples(new Random(1)).Create(typeof(T));
        ((RequestHeader)record.Header).Token = new string('t', 32);
        // Created outside the timed loops, so that its construction is in neither figure.
        var writer = new FrameWriter();
        var (bare, framed) = Measure.InTurns(
            () =>
            {
                for (var i = 0; i < Batch; i++)
                    MessagePackSerializer.Serialize(record);
            },
            () =>
            {
                for (var i = 0; i < Batch; i++)
                {
                    writer.Reset();
                    record.Serialize(writer);
                }
            }
        );
        // The batch size cancels out of the ratio: 3 ms framed over 2 ms bare gives 1.5 x.
        return
        [
            new($"framing.{size}.bare", bare, "us"),
            new($"framing.{size}.framed", framed, "us"),
            new($"framing.{size}.ratio", framed / bare, "x"),
        ];
    }
}
