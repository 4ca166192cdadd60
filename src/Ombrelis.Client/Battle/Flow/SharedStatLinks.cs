using System.Runtime.CompilerServices;

namespace Ombrelis.Battle;

/// <summary>
/// Gives the shared stat rules what only the client knows: the mode being played, and the engravings, runes and levels
/// of the player's own heroes.
/// </summary>
public static class SharedStatLinks
{
#pragma warning disable CA2255 // the rules may be asked before any scene runs; the runtime asks for an internal entry
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Initialize()
    {
        HeroHelper.CurrentMode = static () => GameManager.instance.OrNull()?.gameMode ?? GameMode.NONE;
        HeroHelper.EngravingOf = EngraveManager.GetBonusStatHero;
        HeroHelper.RunesOf = static instanceId => RuneSkillManager.GetBonusAttributeHeroOwner(instanceId, null);
        HeroHelper.LevelOf = static hero => ServerAPINetwork.GetPlayerMe()?.GetLevelHero(hero) ?? PFHero.GetLevel(hero);
    }
}
