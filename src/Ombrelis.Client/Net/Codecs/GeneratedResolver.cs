using Ombrelis.Battle;
using Share.NetworkV2;

// The replay packets' codecs join the records' own, and the engine's vectors the standard codecs.
[assembly: JoinsCodecChain(typeof(MessagePack.GeneratedResolver))]
[assembly: JoinsCodecChain(typeof(Vector3Formatter))]
[assembly: JoinsCodecChain(typeof(FixedPairFormatter))]

namespace MessagePack;

/// <summary>The codecs made at build time for the replay packets and the other keyed records of the client.</summary>
[GeneratedMessagePackResolver]
partial class GeneratedResolver;
