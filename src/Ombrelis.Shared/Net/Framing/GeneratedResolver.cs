namespace MessagePack;

/// <summary>The codecs made at build time for every keyed record, enumeration and collection of this assembly.</summary>
[GeneratedMessagePackResolver]
partial class GeneratedResolver;
