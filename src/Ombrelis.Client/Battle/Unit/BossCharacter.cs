namespace Ombrelis.Battle;

/// <summary>A boss, whose health the battle screen shows in place of a bar.</summary>
[Unbuilt]
public partial class BossCharacter : BaseCharacter;
