namespace MessagePack;

/// <summary>The codecs made at build time for the replay packets and the other keyed records of the client.</summary>
[GeneratedMessagePackResolver]
partial class GeneratedResolver;
