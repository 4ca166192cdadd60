namespace Ombrelis.Features.Campaign;

/// <summary>
/// The magician's circus: the player's circus team, at level 240, against the circus's fixed team and its runes. The
/// circus's heroes never lose health, so the battle measures only the damage dealt.
/// </summary>
public sealed class STMagicianTrick : STChallengeState
{
    public const int CircusLevel = 240;

    bool fromCampaign;

    protected override GameMode Mode => GameMode.MAGICIAN_TRICK;

    static ConfigMagicianCircusSetupRecord? Setup => GameConfigManager.ConfigMagicianCircusSetup.GetFirst();

    protected override List<int> RuneIds() => Setup?.listRuneBuffEnemy ?? [];

    public override void EnterState(PopupSetupTeam popup)
    {
        if (Battle is { } battle)
            battle.gameMode = GameMode.MAGICIAN_TRICK;
        base.EnterState(popup);
        popup.txtStage.Value = Localization.Get("UI_MAGIC_CIRCUS_TITLE");
        popup.txtStage.SceneObject.SetActive(true);
    }

    /// <summary>The saved circus team, or the campaign team while there is none, and the circus's own team.</summary>
    protected override void EnterTeams()
    {
        if (Setup is not { } setup || Battle is not { } battle)
        {
            Log.Error("conf not found");
            return;
        }
        fromCampaign = battle.listPlayerMagicTrick.Count == 0;
        if (fromCampaign)
            foreach (var (slot, hero) in battle.listPlayerCampaignMode)
                battle.listPlayerMagicTrick[slot] = hero.Clone();
        param.listEnemies = [.. setup.listEnemyInfo.Values];
        param.listPlayers = [];
        foreach (var (slot, hero) in battle.listPlayerMagicTrick)
        {
            var (level, tier, division) = StrengthOf(hero);
            param.listPlayers.Add(
                new()
                {
                    idx = slot,
                    id = hero.id,
                    instanceId = hero.instanceId,
                    level = level,
                    tier = tier,
                    division = division,
                }
            );
        }
    }

    protected override (int Level, int Tier, int Division) StrengthOf(HeroBoardInfo hero)
    {
        if (fromCampaign)
            return (CircusLevel, 5, 5);
        var instance = player?.Inventory.FindFromInstanceId(hero.instanceId);
        var rarity = GameConfigManager.configHero.GetConfigRecordById(hero.id)?.GetHeroRarity ?? ItemRarity.Common;
        return (CircusLevel, PFHero.GetTier(instance, rarity), PFHero.GetDivision(instance));
    }

    protected override Dictionary<int, HeroBoardInfo> BattleFormation(GameManager battle) =>
        battle.listPlayerMagicTrick;

    /// <summary>
    /// The circus's heroes are made immune as the battle is sent, on the battle's own clock, so that no blow can land
    /// before they are, however fast the battle runs.
    /// </summary>
    public override void OnClickedBattle()
    {
        base.OnClickedBattle();
        foreach (var unit in Units?.listHeroOnBoard ?? [])
        {
            if (unit.OrNull() is { } each && each.SceneObject.Tag == EnemyTag)
                each.Character.IgnoreDmgByGameMode = true;
        }
    }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupMagicianCircus);
    }
}
