namespace Ombrelis.Battle;

/// <summary>The battle scene's death holder; the effects of a death are the race effects' and the units' own.</summary>
public sealed class DeathSystem : ManualSingletonMono<DeathSystem>;
