/*
 * Stages two dungeon dialogs, the preview before a battle and the summary after a run, from
 * hand-made parameters. Neither sets up a run in the player's data: Prepare only signs in, and
 * Sample supplies what the dialog is opened with.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>A dungeon's elite node looked at from its left side, with five enemies, two of them hurt.</summary>
sealed class AdvanceBattleShot() : DialogShot(UIDialogName.PopupAdvanceBattle)
{
    /// <summary>
    /// Each read builds new enemies, gifts and node, so nothing carries over between reads. The
    /// config tables must be loaded by then.
    /// </summary>
    protected override object? Sample
    {
        get
        {
            var heroes = ConfigTables.configHero.Records.Where(hero => hero.unplayable == 0).Take(5).ToList();
            // Slots 1 and 3 are at 40% and 70% health, the rest are full. Mana climbs by 20 a
            // slot, from 0 to 80 with five heroes.
            List<BattleHeroInfo> enemies =
            [
                .. heroes.Select(
                    (hero, slot) =>
                        new BattleHeroInfo
                        {
                            idx = -1,
                            id = hero.id,
                            level = 42,
                            tier = 3,
                            hpPercent =
                                slot == 1 ? 0.4f
                                : slot == 3 ? 0.7f
                                : 1f,
                            mana = slot * 20,
                        }
                ),
            ];
            var pack = new GiftPack();
            pack.IncGold(4200);
            pack.IncHeroExp(1800);
            pack.IncChallengerCoin(120);
            // The elite battle is on the left to match isLeftNode, and its hard list is the same
            // object as the parameter's listEnemies.
            PFDungeonNode node = new()
            {
                node = 4,
                nodeLeft = DungeonNodeType.ELITE_BATTLE,
                nodeRight = DungeonNodeType.NORMAL_BATTLE,
                listEnemiesHard = enemies,
            };
            return new PopupAdvanceBattle.Param
            {
                gameMode = GameMode.DUNGEON,
                title = Localization.Get("UI_HARD_BATTLE"),
                giftPack = pack,
                listEnemies = enemies,
                nodeInfo = node,
                isLeftNode = true,
            };
        }
    }

    public override void Prepare()
    {
        MenuShot.SignIn();
        base.Prepare();
    }
}

/// <summary>A dungeon run over, with the day's quests it moved on.</summary>
sealed class AdventureCompletedShot() : DialogShot(UIDialogName.PopupAdventureCompleted)
{
    /// <summary>
    /// Only the game mode is passed, so the quests shown do not come from this parameter.
    /// </summary>
    protected override object? Sample => new PopupAdventureCompleted.Param(GameMode.DUNGEON);

    public override void Prepare()
    {
        MenuShot.SignIn();
        base.Prepare();
    }
}
