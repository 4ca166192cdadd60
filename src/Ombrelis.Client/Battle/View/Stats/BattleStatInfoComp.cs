/*
 * Shows one hero's row in the battle statistics, driven by PopupBattleStatistics. ShowHero sets
 * the portrait and the id; ShowSide then passes in each figure with its maximum, the score and the
 * MVP state. OrderRows reads that state back from pnlMVP and IsSuperMech to place the row, and
 * stripes the rows last. ShowHero and ShowMvp must therefore have run before the rows are ordered.
 */
namespace Ombrelis.Battle;

/// <summary>One hero of the statistics: portrait, the three figures with their bars, the score and the MVP mark.</summary>
public sealed class BattleStatInfoComp : View
{
    const float BarWidth = 300f;
    const int SuperMechId = 65;

    /// <summary>
    /// Layout takes the glyph by position while ShowStat picks text and bar by the number of the
    /// StatType, so the order here must follow the enum's values or an icon stands beside another
    /// figure.
    /// </summary>
    static readonly (PopupBattleStatistics.StatType Type, string Glyph)[] stats =
    [
        (PopupBattleStatistics.StatType.DAMAGE, "stat_damage"),
        (PopupBattleStatistics.StatType.DEFENSE, "stat_defense"),
        (PopupBattleStatistics.StatType.HEAL, "stat_heal"),
    ];

    public HeroTierComp heroTierComp = null!;
    /// <summary>
    /// Filled slot by slot by Stat during Layout; both arrays need one slot for each entry of
    /// stats.
    /// </summary>
    public readonly Text[] txt_stat = new Text[3];
    public readonly Image[] img_fill = new Image[3];
    public Text txtScore = null!;
    public SceneObject pnlMVP = null!;
    public Image img_mvp_text = null!;
    public SceneObject pnlMvpBadge = null!;
    public Plate pnlDecorNormal = null!;
    public Sprite? img_mvp_win;
    public Sprite? img_mvp_lose;
    public Sprite? img_mvp_win_txt;
    public Sprite? img_mvp_lose_txt;

    /// <summary>The width of the bars; the bar's right edge sits this far in for a value of nothing.</summary>
    public float fillRightAnchor = BarWidth;

    public int heroId { get; private set; }

    public bool IsSuperMech => heroId == SuperMechId;

    public void ShowHero(BattleStatisticsHeroData hero, int skin)
    {
        // Set before the table lookup, so IsSuperMech answers for the new hero even when the
        // tables have no record of it; the portrait then keeps what it showed before.
        heroId = hero.heroId;
        // The hero as it fought, on either side: its details show it with nothing of the player's to manage.
        heroTierComp.source = HeroTierComp.Source.Others;
        heroTierComp.showHeroInfoAsDefault = false;
        heroTierComp.isOwned = false;
        if (GameConfigManager.configHero.GetConfigRecordById(hero.heroId) is { } row)
            heroTierComp.LoadUI(row, hero.level, hero.tier, hero.division, 0, false, -1, skin, false, null);
    }

    public void ShowStat(PopupBattleStatistics dialog, PopupBattleStatistics.StatType type, long value, long max)
    {
        // The enum value is the array index, so a type numbered outside 0 to 2 would throw here.
        var index = (int)type;
        txt_stat[index].Value = GameUtils.MinimizeValue(value);
        var ratio = PopupBattleStatistics.BarRatio(value, max);
        var fill = img_fill[index];
        // Equals ratio times the full width, never below zero: with 300 and a ratio of 0.25 it is
        // 300 - 0.75 * 300 = 75.
        fill.RectTransform.Width = Math.Max(fillRightAnchor - (1f - ratio) * fillRightAnchor, 0f);
        dialog.SetImageColorByType(type, fill);
        // A bar of no width is switched off altogether, and comes back when the row is given a
        // value above nothing.
        fill.SetActive(ratio > 0f);
    }

    /// <summary>Gold when the player's side won the battle, silver when it lost.</summary>
    public void SetMVPImage(bool playerSideWon)
    {
        // The badge must carry a Plate, which its background in Layout is there to give; without
        // one this line throws.
        pnlMvpBadge.GetComponent<Plate>()!.Style = playerSideWon
            ? Plates.Gold.Round()
            : Plates.Card with
            {
                Radius = PlateStyle.Pill,
            };
        img_mvp_text.Sprite = playerSideWon ? img_mvp_win_txt : img_mvp_lose_txt;
    }

    /// <summary>Every other row's card shows at half strength.</summary>
    public void SetStriped(bool striped) => pnlDecorNormal.Color = Color.White with { A = striped ? 0.5f : 1f };

    /// <summary>Marks the side's most valuable hero, whose row loses its plain card for a golden one.</summary>
    public void ShowMvp(bool shown)
    {
        // All three are set on each call, so a reused row loses its old mark when passed false.
        // OrderRows finds the MVP by pnlMVP being active.
        pnlMVP.SetActive(shown);
        pnlMvpBadge.SetActive(shown);
        pnlDecorNormal.SetActive(!shown);
    }

    /// <summary>
    /// The plain and the golden card fill the same place under the content, and ShowMvp keeps one
    /// of them on. The badge comes last, to lie over the row, and lets taps through to what is
    /// beneath.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card).Bind(out pnlDecorNormal),
                Ui.Plate(
                        new(Color.Lerp(Palette.Panel, Palette.Gold, 0.22f), Palette.PanelDeep)
                        {
                            Radius = 28f,
                            Outline = new(Palette.Gold, 6f),
                        }
                    )
                    .Bind(out pnlMVP)
                    .Hidden(),
                Ui.Row(
                        Ui.View(out heroTierComp),
                        Ui.Column(Stat(0), Stat(1), Stat(2)).Gap(6f).Width(BarWidth + 170f),
                        Ui.Column(Ui.Text(out txtScore, Lettering.Title with { Size = 56f }))
                            .Align(Anchor.Center)
                            .Grow()
                    )
                    .Gap(18f)
                    .Padding(18f, 14f),
                Ui.Row(Ui.Image(out img_mvp_text).Size(0f), Ui.Term("UI_MVP", Lettering.Label with { Size = 30f }))
                    .Padding(18f, 2f)
                    .Background(Plates.Gold.Round())
                    .Bind(out pnlMvpBadge)
                    .Hug()
                    .At(Anchor.TopLeft, 10f, 12f)
                    .PassThrough()
                    .Hidden()
            )
            .Height(180f);

    /// <summary>
    /// One index ties glyph, bar and text together. The bar is held at the left, so when ShowStat
    /// narrows it the right end moves in, and the clip rounds it to the groove.
    /// </summary>
    Node Stat(int index) =>
        Ui.Row(
                Skin.Icon(stats[index].Glyph, 44f),
                Ui.Stack(
                        Ui.Image(out img_fill[index], Catalogs.Sprites.Find("hud_hp_red"))
                            .Set<Image>(bar => bar.KeepAspect = false)
                            .At(Anchor.Left)
                            .Size(BarWidth, 30f)
                    )
                    .Background(Plates.Groove)
                    .Size(BarWidth, 30f)
                    .Clip(15f),
                Ui.Text(out txt_stat[index], Lettering.Small with { Size = 30f }).Width(110f).Align(Anchor.Left)
            )
            .Gap(10f);
}
