namespace Ombrelis.Features.Events;

public sealed partial class PopupEvents
{
    public const float TileWidth = 800f;
    public const float TileHeight = 224f;

    readonly List<PopupEventsComp> tiles = [];
    Text txtTitle = null!;
    SceneObject pnlContent = null!;
    SceneObject tabArenaTrial = null!;
    SceneObject notiArenaTrial = null!;
    PopupEventsArenaTrialComp arenaTrialPage = null!;

    /// <summary>The tab of the arena trials' page, the second of the two.</summary>
    Toggle toggleArenaTrial => tabArenaTrial.GetComponentsInChildren<Toggle>()[1];

    // The tiles in the order the list shows them, with each one's name and picture.
    static readonly (EventID Id, string Term, string Glyph)[] Tiles =
    [
        (EventID.NewComerLogin, "UI_TILE_NEWCOMER", "sprout"),
        (EventID.ComebackLogin, "UI_TILE_COMEBACK", "refresh"),
        (EventID.BootCamp, "UI_TILE_BOOT_CAMP", "helmet"),
        (EventID.RiseOfEmpire, "UI_TILE_RISE_OF_EMPIRE", "crown"),
        (EventID.WorldBoss, "UI_TILE_WORLD_BOSS", "broken_sword"),
        (EventID.X2Bounty, "UI_TILE_X2_BOUNTY", "target"),
        (EventID.DailyDungeon, "UI_TILE_DAILY_DUNGEON", "grid"),
        (EventID.X2Clan, "UI_TILE_X2_CLAN", "share"),
        (EventID.FreeDailyReset, "UI_TILE_FREE_DAILY_RESET", "update"),
        (EventID.X2RateLegendary, "UI_TILE_X2_RATE_LEGENDARY", "summon"),
        (EventID.LostSigils, "UI_TILE_LOST_SIGILS", "rune"),
        (EventID.Cake, "UI_TILE_CAKE", "star"),
        (EventID.TreasureHunter, "UI_TILE_TREASURE_HUNTER", "treasure"),
        (EventID.LostTreasure, "UI_TILE_LOST_TREASURE", "search"),
        (EventID.CollectKey, "UI_TILE_COLLECT_KEY", "lock"),
        (EventID.Matrix, "UI_TILE_MATRIX", "formation"),
        (EventID.TrailAscension, "UI_TILE_TRAIL_ASCENSION", "stone"),
        (EventID.MagicTrick, "UI_TILE_MAGIC_TRICK", "sparkle"),
        (EventID.MagicianCircus, "UI_TILE_MAGICIAN_CIRCUS", "trophy"),
        (EventID.Halloween, "UI_TILE_HALLOWEEN", "broom"),
        (EventID.Christmas, "UI_TILE_CHRISTMAS", "cloud"),
        (EventID.Lunar, "UI_TILE_LUNAR", "flash"),
        (EventID.LunarBoss, "UI_TILE_LUNAR_BOSS", "sword"),
        (EventID.LunarNewYear, "UI_TILE_LUNAR_NEW_YEAR", "ribbon_dusk"),
        (EventID.NewPet, "UI_TILE_NEW_PET", "mending"),
        (EventID.WishBox, "UI_TILE_WISH_BOX", "bookmark"),
        (EventID.AlphaTestLogin, "UI_TILE_ALPHA_TEST", "info"),
        .. Enumerable
            .Range((int)EventID.NewYearLogin, EventID.ChristmasLogin - EventID.NewYearLogin + 1)
            .Select(id => ((EventID)id, $"UI_TILE_{(EventID)id}".ToUpperInvariant(), "ribbon")),
    ];

    protected override Node Layout()
    {
        tiles.Clear();
        return Skin.Dialog(
            out txtTitle,
            OnClickedBack,
            Ui.Stack(
                    Skin.Tabs(OnPageChosen, "UI_EVENT", "UI_ARENA_TRIAL"),
                    Skin.RedDot(out notiArenaTrial).At(Anchor.TopRight, -6f, -6f)
                )
                .Bind(out tabArenaTrial),
            Ui.Stack(
                    Ui.Scroll(
                            Ui.Column([.. Tiles.Select(tile => Tile(tile.Id, tile.Term, tile.Glyph))])
                                .Gap(18f)
                                .Padding(8f)
                        )
                        .Stretch(0f)
                        .Bind(out pnlContent),
                    Ui.View(out arenaTrialPage).Stretch(0f).Hidden()
                )
                .Height(1350f)
        );
    }

    Node Tile(EventID id, string term, string glyph)
    {
        PopupEventsComp? tile = null;
        var expires = Skin.Countdown(out CountTimerComp expiredTime).Align(Anchor.Left);
        CountTimerComp? challengeEnd = null;
        Node? challenge = null;
        if (id == EventID.WorldBoss)
        {
            challenge = Skin.Countdown(out CountTimerComp worldBossEnd).Align(Anchor.Left);
            challengeEnd = worldBossEnd;
        }
        return Skin.Button(
                $"tile_{id}",
                Plates.Card with
                {
                    Radius = 32f,
                },
                () => tile?.OnClick(),
                Ui.Row(
                        Ui.Stack(Skin.Icon(glyph, 110f)).Size(140f).Background(Plates.Well with { Radius = 26f }),
                        Ui.Column(Skin.Label(term).Align(Anchor.Left).Bind(out Text name), expires, challenge)
                            .Gap(8f)
                            .Align(Anchor.Left)
                            .Grow()
                    )
                    .Gap(24f)
                    .Padding(20f)
                    .Stretch(0f),
                Skin.RedDot(out var dot)
            )
            .Width(TileWidth)
            .Height(TileHeight)
            .With<PopupEventsComp>(comp =>
            {
                (comp.EventId, comp.typeNoti, comp.ImageNotify) = (id, NoticeType.EVENT, dot);
                (comp.ExpiredTime, comp.ChallangeEnd, comp.TxtEventName) = (expiredTime, challengeEnd, name);
                tiles.Add(tile = comp);
            });
    }
}
