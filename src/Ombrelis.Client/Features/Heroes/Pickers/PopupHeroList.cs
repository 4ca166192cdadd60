/*
 * Lists the player's heroes in a scrolling grid, with the health and mana they have left in the
 * current matrix or dungeon run. Shown reads the mode from Param; LoadHeroes then takes the run's
 * states from StatesOf, builds one Card per owned hero and per special hero of the run, and lets
 * Draw fill the portraits before they are sorted. StatesOf must run before Draw, because in matrix
 * mode it also stores the health and mana that ShowState falls back on.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>Every hero of the player, with what is left of it in a dungeon or matrix run.</summary>
public sealed class PopupHeroList : UIDialog
{
    const string SpecialPrefix = "sp_";

    public struct Param
    {
        public GameMode gameMode;
    }

    Param param;
    public float hpStatusMatrixMode = 1f;
    public int manaStatusMatrixMode = 100;
    RowList<HeroTierComp> heroContent = null!;

    bool IsMatrix => param.gameMode == GameMode.MATRIX;

    public override void Shown()
    {
        base.Shown();
        param = Parameter is Param given ? given : default;
        if (ServerAPINetwork.GetPlayerMe() is { } player)
            LoadHeroes(player);
    }

    /// <summary>
    /// Gives the recorded hero states of the run, or an empty list when the mode has none or
    /// nothing is saved. In matrix mode it also refreshes hpStatusMatrixMode and
    /// manaStatusMatrixMode.
    /// </summary>
    List<BattleHeroInfo> StatesOf(ClientDataPlayer player)
    {
        switch (param.gameMode)
        {
            case GameMode.MATRIX:
                var matrix = player.Data.KeyMatrix.matrix;
                (hpStatusMatrixMode, manaStatusMatrixMode) = (matrix.hpStatus, matrix.manaStatus);
                return matrix.listHeroes ?? [];
            case GameMode.DUNGEON:
                return player.Data.KeyGameMode.DungeonMode.listHeroes ?? [];
            default:
                return [];
        }
    }

    void LoadHeroes(ClientDataPlayer player)
    {
        var states = StatesOf(player);
        // An item whose class is null or empty counts as a hero as well.
        var heroes = player.Inventory.Items.Where(item => item.ItemClass is PFConstants.CLASS_HERO or "" or null);
        // Draw looks this record up again and uses it without a null check, so entries with an
        // unknown id have to be dropped here.
        var special = states.Where(entry =>
            entry.instanceId?.StartsWith(SpecialPrefix, StringComparison.Ordinal) == true
            && GameConfigManager.configHero.GetConfigRecordById(entry.id) is not null
        );
        List<Card> cards =
        [
            .. heroes.Select(hero => new Card(hero, null)),
            .. special.Select(entry => new Card(null, entry)),
        ];
        heroContent.Show(cards, (card, shown) => Draw(card, shown.Hero, shown.Entry, states));
        HeroTierComp.OrderStrongestFirst(heroContent.Shown);
    }

    void Draw(HeroTierComp card, ItemInstance? hero, BattleHeroInfo? special, List<BattleHeroInfo> states)
    {
        card.source = HeroTierComp.Source.Others;
        card.IgnoreTestHero = IsMatrix;
        card.ResetHeroStatus();
        card.EnableStatusBar = param.gameMode is GameMode.MATRIX or GameMode.DUNGEON;
        if (hero is not null)
        {
            card.heroId = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.id ?? 0;
            card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
            ShowState(card, states.Find(entry => entry.instanceId == hero.ItemInstanceId));
            return;
        }
        var row = GameConfigManager.configHero.GetConfigRecordById(special!.id)!;
        // A run's special hero is no item of the player's, whatever this card showed before.
        card.Hero = null;
        card.LoadUI(row, special.level, special.tier, special.division, 0, true, -1, 0, false, null);
        card.SetHeroStatus(special.status, special.hpPercent, special.mana);
        if (special.skinId >= 1)
            card.LoadUISkin(special.skinId);
    }

    /// <summary>
    /// A hero with no entry has no state recorded in the run. Outside matrix mode it is shown alive
    /// at full health with 0 mana; in matrix mode it takes the shared values, so a shared health of
    /// 0 shows it as DIED.
    /// </summary>
    void ShowState(HeroTierComp card, BattleHeroInfo? entry)
    {
        if (entry is not null)
            card.SetHeroStatus(entry.status, entry.hpPercent, entry.mana);
        else if (!IsMatrix)
            card.SetHeroStatus(HeroStatus.ALIVE, 1f, 0);
        else
            card.SetHeroStatus(
                hpStatusMatrixMode > 0f ? HeroStatus.ALIVE : HeroStatus.DIED,
                hpStatusMatrixMode,
                manaStatusMatrixMode
            );
    }

    /// <summary>An own hero or a run's special one. A class, not a tuple, so that the list's code is shared with others.</summary>
    sealed record Card(ItemInstance? Hero, BattleHeroInfo? Entry);

    protected override Node Layout() =>
        Skin.Untitled(
            CloseDialog,
            Skin.Well(
                Ui.Scroll(
                        Ui.Grid(5).Cells(150f, 150f).Gap(10f).Rows(out heroContent, Ui.View<HeroTierComp>().Size(150f))
                    )
                    .Height(900f)
            )
        );
}
