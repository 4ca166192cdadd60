using System.Globalization;

namespace Ombrelis.Features.PvE;

// Every hero of an arena trial fights at the trial's own strength, whoever owns it.
public sealed partial class PopupArenaTrial
{
    public const int TrialLevel = 240;
    public const int TrialTier = 5;
    public const int TrialDivision = 5;
    public const int TrialSignatureLevel = 30;

    /// <summary>A hero of an arena trial in a slot: at the trial's level, tier, division and signature.</summary>
    public static BattleHeroInfo TrialHeroInfo(int heroId, int slot, string? instanceId = null) =>
        new()
        {
            idx = slot,
            id = heroId,
            instanceId = instanceId ?? heroId.ToString(CultureInfo.InvariantCulture),
            level = TrialLevel,
            tier = TrialTier,
            division = TrialDivision,
            signatureLevel = TrialSignatureLevel,
        };
}
