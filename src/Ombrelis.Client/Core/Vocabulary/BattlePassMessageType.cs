namespace DRAV.GameDefine;

/// <summary>What the battle passes tell their dialog.</summary>
public static class BattlePassMessageType
{
    public const string OnClaimHeroic = nameof(OnClaimHeroic);
    public const string OnClaimGlorious = nameof(OnClaimGlorious);
    public const string OnClaimCrusade = nameof(OnClaimCrusade);
}
