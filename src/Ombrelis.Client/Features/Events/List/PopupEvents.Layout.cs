namespace Ombrelis.Features.Events;

public sealed partial class PopupEvents : IBuiltInParts
{
    public const float TileWidth = 800f;
    public const float TileHeight = 224f;

    /// <summary>A tile of the events list: a card, as wide and as tall as the list's tiles, that a tap opens.</summary>
    public static Node Tile(string button, Action open, params ReadOnlySpan<Node?> content) =>
        Skin.Button(button, Plates.Card with { Radius = 32f }, open, content).Width(TileWidth).Height(TileHeight);

    /// <summary>A tile's picture and, beside it, its words.</summary>
    public static Node TileRow(Node picture, Node words) => Ui.Row(picture, words).Gap(24f).Padding(20f).Stretch(0f);

    readonly List<PopupEventsComp> tiles = [];
    Text txtTitle = null!;
    SceneObject pnlContent = null!;
    SceneObject tabArenaTrial = null!;
    SceneObject notiArenaTrial = null!;
    PopupEventsArenaTrialComp arenaTrialPage = null!;

    /// <summary>The tab of the arena trials' page, the second of the two.</summary>
    Toggle toggleArenaTrial => tabArenaTrial.GetComponentsInChildren<Toggle>()[1];

    // The tiles in the order the list shows them, with each one's name and picture.
    static readonly (EventID Id, string Term, string Glyph, EventMatrixMode Mode)[] Tiles = TilesInOrder();

    /// <summary>
    /// The named tiles and then the holidays' logins, filled by hand: a query over the tuples took 3 ms of the list's
    /// first build, most of it compiling the query for them.
    /// </summary>
    static (EventID Id, string Term, string Glyph, EventMatrixMode Mode)[] TilesInOrder()
    {
        (EventID Id, string Term, string Glyph, EventMatrixMode Mode)[] named =
        [
            (EventID.NewComerLogin, "UI_TILE_NEWCOMER", "sprout", EventMatrixMode.None),
            (EventID.ComebackLogin, "UI_TILE_COMEBACK", "refresh", EventMatrixMode.None),
            (EventID.BootCamp, "UI_TILE_BOOT_CAMP", "helmet", EventMatrixMode.None),
            (EventID.RiseOfEmpire, "UI_TILE_RISE_OF_EMPIRE", "crown", EventMatrixMode.None),
            (EventID.WorldBoss, "UI_TILE_WORLD_BOSS", "broken_sword", EventMatrixMode.None),
            (EventID.X2Bounty, "UI_TILE_X2_BOUNTY", "target", EventMatrixMode.None),
            (EventID.DailyDungeon, "UI_TILE_DAILY_DUNGEON", "dungeon", EventMatrixMode.None),
            (EventID.X2Clan, "UI_TILE_X2_CLAN", "share", EventMatrixMode.None),
            (EventID.FreeDailyReset, "UI_TILE_FREE_DAILY_RESET", "update", EventMatrixMode.None),
            (EventID.X2RateLegendary, "UI_TILE_X2_RATE_LEGENDARY", "summon", EventMatrixMode.None),
            (EventID.LostSigils, "UI_TILE_LOST_SIGILS", "rune", EventMatrixMode.None),
            (EventID.Cake, "UI_TILE_CAKE", "star", EventMatrixMode.None),
            (EventID.TreasureHunter, "UI_TILE_TREASURE_HUNTER", "treasure", EventMatrixMode.None),
            (EventID.LostTreasure, "UI_TILE_LOST_TREASURE", "search", EventMatrixMode.None),
            (EventID.CollectKey, "UI_TILE_COLLECT_KEY", "lock", EventMatrixMode.None),
            (EventID.CollectKey, "UI_TILE_COLLECT_KEY_VAULT", "treasure", EventMatrixMode.Matrix_Collect_Key),
            (EventID.Matrix, "UI_TILE_MATRIX", "formation", EventMatrixMode.Matrix_Common),
            (EventID.TrailAscension, "UI_TILE_TRAIL_ASCENSION", "stone", EventMatrixMode.None),
            (EventID.MagicTrick, "UI_TILE_MAGIC_TRICK", "sparkle", EventMatrixMode.None),
            (EventID.MagicianCircus, "UI_TILE_MAGICIAN_CIRCUS", "trophy", EventMatrixMode.None),
            (EventID.Halloween, "UI_TILE_HALLOWEEN", "broom", EventMatrixMode.None),
            (EventID.Christmas, "UI_TILE_CHRISTMAS", "fir_tree", EventMatrixMode.None),
            (EventID.Lunar, "UI_TILE_LUNAR", "flash", EventMatrixMode.None),
            (EventID.LunarBoss, "UI_TILE_LUNAR_BOSS", "sword", EventMatrixMode.None),
            (EventID.LunarNewYear, "UI_TILE_LUNAR_NEW_YEAR", "ribbon_dusk", EventMatrixMode.None),
            (EventID.NewPet, "UI_TILE_NEW_PET", "mending", EventMatrixMode.None),
            (EventID.WishBox, "UI_TILE_WISH_BOX", "bookmark", EventMatrixMode.None),
            (EventID.AlphaTestLogin, "UI_TILE_ALPHA_TEST", "info", EventMatrixMode.None),
        ];
        var holidays = EventID.ChristmasLogin - EventID.NewYearLogin + 1;
        var all = new (EventID Id, string Term, string Glyph, EventMatrixMode Mode)[named.Length + holidays];
        named.CopyTo(all, 0);
        for (var i = 0; i < holidays; i++)
        {
            var id = EventID.NewYearLogin + i;
            all[named.Length + i] = (id, $"UI_TILE_{id}".ToUpperInvariant(), Gift(id), EventMatrixMode.None);
        }
        return all;
    }

    /// <summary>Each holiday's login gift: the one box in that holiday's colours.</summary>
    static string Gift(EventID holiday) =>
        holiday switch
        {
            EventID.LunarNewYearLogin => "gift_lunar_new_year",
            EventID.ValentineLogin => "gift_valentine",
            EventID.WomenDayLogin => "gift_women_day",
            EventID.AprilFoolLogin => "gift_april_fool",
            EventID.InternaltionalWorkersLogin => "gift_workers",
            EventID.MotherDayLogin => "gift_mother_day",
            EventID.ChildrenDayLogin => "gift_children_day",
            EventID.FatherDayLogin => "gift_father_day",
            EventID.GameLaunchAnniversaryLogin => "gift_anniversary",
            EventID.InternationalYouthLogin => "gift_youth",
            EventID.Back2SchoolLogin => "gift_back_to_school",
            EventID.HalloweenLogin => "gift_halloween",
            EventID.ChristmasLogin => "gift_christmas",
            _ => "gift",
        };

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
                    Ui.Scroll(Ui.Column([.. Tiles.Select(tile => Tile(tile, tiles))]).Gap(18f).Padding(8f))
                        .Stretch(0f)
                        .Bind(out pnlContent),
                    Ui.View(out arenaTrialPage).Stretch(0f).Hidden()
                )
                .Height(1350f)
        );
    }

    /// <summary>
    /// Its tiles one by one, as they differ in their pictures and words, and its arena trials' page: the dialog's first
    /// build of all of them at once takes longer than a frame may spend.
    /// </summary>
    public IEnumerable<Node> Parts()
    {
        foreach (var tile in Tiles)
            yield return Tile(tile, []);
        yield return Ui.View<PopupEventsArenaTrialComp>();
    }

    /// <summary>A running event's tile, added to <paramref name="shown"/> as it is made.</summary>
    static Node Tile((EventID Id, string Term, string Glyph, EventMatrixMode Mode) row, List<PopupEventsComp> shown)
    {
        var (id, term, glyph, mode) = row;
        PopupEventsComp? tile = null;
        var expires = Skin.Countdown(out CountTimerComp expiredTime).Align(Anchor.Left);
        CountTimerComp? challengeEnd = null;
        Node? challenge = null;
        if (id == EventID.WorldBoss)
        {
            challenge = Skin.Countdown(out CountTimerComp worldBossEnd).Align(Anchor.Left);
            challengeEnd = worldBossEnd;
        }
        return Tile(
                mode == EventMatrixMode.None ? $"tile_{id}" : $"tile_{id}_{mode}",
                () => tile?.OnClick(),
                TileRow(
                    Ui.Stack(Skin.Icon(glyph, 110f).Name($"art_{glyph}"))
                        .Size(140f)
                        .Background(Plates.Well with { Radius = 26f }),
                    Ui.Column(Skin.Label(term).Align(Anchor.Left).Bind(out Text name), expires, challenge)
                        .Gap(8f)
                        .Align(Anchor.Left)
                        .Grow()
                ),
                Skin.RedDot(out var dot)
            )
            .With<PopupEventsComp>(comp =>
            {
                (comp.EventId, comp.EventMatrixMode, comp.typeNoti, comp.ImageNotify) = (
                    id,
                    mode,
                    NoticeType.EVENT,
                    dot
                );
                (comp.ExpiredTime, comp.ChallangeEnd, comp.TxtEventName) = (expiredTime, challengeEnd, name);
                // The card is the tile's background, which dims while the tile cannot be tapped.
                comp.imgBackground = comp.GetComponent<Plate>();
                shown.Add(tile = comp);
            });
    }
}
