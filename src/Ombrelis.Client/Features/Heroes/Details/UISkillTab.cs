namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// A hero's ultimate and first skill, side by side. A skill that has levelled since the player last looked at the
/// hero glows when the tab is opened again.
/// </summary>
public sealed class UISkillTab : View
{
    public UIHeroSkillComp skillUltimate = null!;
    public UIHeroSkillComp skill1 = null!;
    public UIHeroSkillComp signature = null!;
    public UIHeroSkillComp awakenSkill = null!;

    /// <summary>The level each hero was last seen at, by its model name.</summary>
    public readonly Dictionary<string, int> cachedLevels = [];

    public HeroTierComp? heroTier;

    protected override void OnCreate() => MessageBus.Subscribe(MessageType.OnOpenSkillTab, OnOpenSkillTab);

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageType.OnOpenSkillTab, OnOpenSkillTab);

    public void OnOpenSkillTab(BusMessage message)
    {
        if (message.Data is not HeroTierComp comp)
            return;
        heroTier = comp;
        if (!comp.IsMyHero || !comp.IsTrialHero || comp.config is not { } row)
            return;
        var level = comp.Hero is { } hero ? PFHero.GetLevel(hero) : comp.level;
        if (cachedLevels.TryGetValue(row.prefab, out var seen))
        {
            var (changed, _, _, ability) = HeroHelper.GetChangeSkillLevel_Compare(row, seen, level);
            if (changed && ability.Contains("Ultimate", StringComparison.Ordinal))
                skillUltimate.PlayEffectUnlockSkill();
            else if (changed && ability.Contains("Ability1", StringComparison.Ordinal))
                skill1.PlayEffectUnlockSkill();
        }
        UpdateCacheHeroLevels(comp);
    }

    /// <summary>Remembers the level of one of the player's own heroes, as the server holds it.</summary>
    public void UpdateCacheHeroLevels(HeroTierComp comp)
    {
        if (
            comp.config is not { } row
            || !comp.isOwned
            || ServerAPINetwork.GetPlayerMe() is not { } me
            || comp.PlayerOwnThisHero?.PlayerId != me.PlayerId
        )
            return;
        var catalogId = comp.IsTrialHero ? row.catalogId + "_Trial" : row.catalogId;
        if (me.Inventory.FindFirst(catalogId) is not { } item)
        {
            Log.Error("UpdateCacheHeroLevels hero catalogId " + catalogId + " not found");
            return;
        }
        cachedLevels[row.prefab] = PFHero.GetLevel(item);
    }

    /// <summary>Draws the hero's skills; the level seen is remembered by the caller, whatever the second argument.</summary>
    public void RenderSkills(HeroTierComp comp, bool cacheLevel)
    {
        heroTier = comp;
        if (comp.config is not { } row)
            return;
        skillUltimate.LoadUIUltimate(row.abilities.ElementAtOrDefault(0) ?? "", comp.heroId, comp.level, 0);
        skill1.LoadUISkill1(row.abilities.ElementAtOrDefault(1) ?? "", comp.heroId, comp.level, 1);
        signature.SceneObject.SetActive(row.GetHeroRarity > ItemRarity.Rare);
        if (
            row.GetHeroRarity > ItemRarity.Rare
            && GameConfigManager.ConfigSignatureItem.GetConfigByid(comp.heroId) is { } signed
        )
            signature.LoadSignatureSkill(signed, comp.heroId, comp.levelSignature);
        awakenSkill.SceneObject.SetActive(row.isAwakenHero == 1);
        if (row.isAwakenHero == 1)
            awakenSkill.LoadAwakenSkill(row);
    }

    // Two skills a line: the signature and an awakened hero's passive take the line below.
    protected override Node Layout() =>
        Ui.Grid(
                2,
                Ui.View(out skillUltimate),
                Ui.View(out skill1),
                Ui.View(out signature).Hidden(),
                Ui.View(out awakenSkill).Hidden()
            )
            .Gap(16f);
}
