/*
 * Checks the client's general helpers: singleton managers, battle timing, events, list rows, item
 * ids, stat lines and curves. xUnit builds a new instance for each test case, so the field
 * initialisers give each one its own headless host and mounted content, and Dispose takes both
 * down. Tests of components add them to a scene object, step the host so that start-up and updates
 * run, and then read the outcome. Culture and event registrations reach beyond one instance, so
 * the tests that touch them restore the old value or use a name of their own.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Ombrelis.App;
using Ombrelis.Features.Items;

namespace Ombrelis.Client.Tests;

public sealed class CoreTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the content is mounted.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly IDisposable content = Resources.Mount(ContentFolder.Root);

    public void Dispose()
    {
        // The host goes first, so the content is still mounted while the world shuts down.
        host.Dispose();
        content.Dispose();
    }

    [Fact]
    public void ATestDrawLogsEveryItemMostFoundFirstWithCountsThatAddUpToTheDraws()
    {
        // The draw with numRandom 0 must log one error and nothing else, since the first line is
        // checked as that error and the remaining six are all read as item lines of the second
        // draw.
        var bench = new SceneObject("bench").AddComponent<TestRandomDraw>();
        bench.numRandom = 0;
        bench.Draw();
        bench.numRandom = 200;
        bench.Draw();
        var lines = host.TakeErrors();

        Assert.Equal("numRandom invalid", lines[0]);
        // Turns each line into a count: "X -> 12.5% (25) found" gives 25 and "X -> 0%" gives 0.
        // Any other shape gives -1, which the check below rejects, so a badly formed line cannot
        // pass as an item that was never drawn.
        var counts = lines
            .Skip(1)
            .Select(line => Regex.Match(line, @"^\S+ -> [\d.]+% \((\d+)\) found$|^\S+ -> 0%$"))
            .Select(match => match.Success ? (match.Groups[1].Success ? int.Parse(match.Groups[1].Value) : 0) : -1)
            .ToList();
        Assert.Equal(6, counts.Count);
        Assert.DoesNotContain(-1, counts);
        Assert.Equal(200, counts.Sum());
        // OrderByDescending is a stable sort, so items with equal counts cannot make this
        // comparison fail.
        Assert.Equal(counts.OrderByDescending(count => count), counts);
    }

    [Fact]
    public void LoadingASceneWithoutANameFailsBeforeAnythingLoads()
    {
        // Taken before the call, so the last assertion shows that the failed load left the active
        // scene alone.
        var before = Scenes.ActiveName;

        Assert.Throws<NullReferenceException>(() => DVSceneManager.LoadLevel(null));

        Assert.Equal(before, Scenes.ActiveName);
    }

    [Fact]
    public void RayHitsSortNearestFirstAndKeepTiesInOrder()
    {
        RayHit Hit(string name, float distance) =>
            new(new SceneObject(name).AddComponent<BoxCollider>(), Vector3.Zero, distance);
        // Both ties have distance 2 and different names, so swapping them would change the
        // expected list; nearest first alone would not reveal it.
        RayHit[] hits = [Hit("far", 3), Hit("near", 1), Hit("tie-a", 2), Hit("tie-b", 2)];

        hits.Sort();

        Assert.Equal(["near", "tie-a", "tie-b", "far"], hits.Select(hit => hit.SceneObject.Name));
    }

    [Fact]
    public void ASecondManagerGivesWayAndOneMadeOnDemandOutlivesTheScene()
    {
        // The first component claims Instance as it is added, and the second is already dead when
        // the next lines look at it, without a host step in between.
        var first = new SceneObject("first").AddComponent<SceneManagerProbe>();
        var second = new SceneObject("second").AddComponent<SceneManagerProbe>();
        // No KeptProbe exists yet, so reading Instance creates one, marks it as temporary and runs
        // Init once.
        var kept = KeptProbe.Instance;
        Assert.Equal((first, false), (SceneManagerProbe.Instance, second.IsAlive()));
        Assert.Equal(
            ($"Temp Instance of {typeof(KeptProbe).FullName}", true, 1),
            (kept.SceneObject.Name, KeptProbe.isTemporaryInstance, kept.Inits)
        );

        // The next scene brings a KeptProbe of its own. The kept one must remain the Instance and
        // must not be initialised again, while SceneManagerProbe goes away with the old scene.
        Scenes.Register("next", () => new SceneObject("copy").AddComponent<KeptProbe>());
        Scenes.Load("next");
        host.Step();

        Assert.False(SceneManagerProbe.IsInstanceValid);
        Assert.Equal((kept, 1), (KeptProbe.Instance, kept.Inits));
    }

    [Fact]
    public void ASelfMadeManagerOutlivesTheSceneAndASecondCopyTakesItsWholeObjectWithIt()
    {
        // Reading Instance with no MadeProbe present creates an object named after the type and
        // initialises it once.
        var made = MadeProbe.Instance;
        Assert.Equal((nameof(MadeProbe), 1), (made.SceneObject.Name, made.Initializations));

        // Stays null until the registered scene builder runs, which has happened by the end of the
        // host step after Scenes.Load.
        GameObjectHolder? copy = null;
        Scenes.Register("next", () => copy = new(new SceneObject("copy")));
        Scenes.Load("next");
        host.Step();
        // Added only after the scene change, when the first probe already holds the place. The
        // whole scene object must die, not just the new component, and Initialize must not run on
        // the survivor again.
        copy!.Object.AddComponent<MadeProbe>();

        Assert.False(copy.Object.IsAlive());
        Assert.Equal((made, 1), (MadeProbe.Instance, made.Initializations));
    }

    sealed record GameObjectHolder(SceneObject Object);

    /// <summary>
    /// The rate of 120 is set in both cases but only counts when the timer runs at its own rate: 60
    /// host steps then give about 120 calls, against about 60 on ticks. The margin of one allows
    /// for a step that falls just outside the counted stretch.
    /// </summary>
    [Theory]
    [InlineData(false, 60, 1f)]
    [InlineData(true, 120, 0.5f)]
    public void TheBattleClockStepsOnTicksOrAtItsOwnRate(bool ownRate, int steps, float second)
    {
        var timer = new SceneObject("timer").AddComponent(new Timer { useCustomFixedUpdate = ownRate });
        host.Step();
        Timer.SetTimeUpdate(120f);
        var counted = 0;
        // Subscribed after the first host step, so start-up does not add to the count.
        timer.UpdateAction += _ => counted++;
        host.Step(60);
        Assert.InRange(counted, steps - 1, steps + 1);
        Assert.Equal(second, Timer.FixedTimeSecond, 0.001f);
    }

    // Read in a frame, the battle's step is that frame's share of scaled time; read in a tick it is one tick.
    [Theory]
    [InlineData(Pace.Frame, 0f, 0f)]
    [InlineData(Pace.Frame, 1f, 1f)]
    [InlineData(Pace.Frame, 2f, 2f)]
    [InlineData(Pace.Tick, 2f, 1f)]
    public void TheBattleStepInFrameModeIsTheScaledTimeOfWhereItIsRead(Pace pace, float scale, float ticks)
    {
        // The ticks column is in units of Time.Step: at scale 2 a reader in a frame gets 2 steps'
        // worth, while one in a tick still gets 1. At scale 0 the frame reader gets 0.
        new SceneObject("timer").AddComponent<Timer>();
        var reader = new SceneObject("reader").AddComponent(new StepReader(pace));
        host.Step();
        Time.Scale = scale;
        host.Step(3);

        Assert.Equal(ticks * Time.Step, reader.Read, 0.00001f);
        Assert.Equal(ticks * Time.Step, reader.ReadByAbilities, 0.00001f);
    }

    /// <summary>
    /// Reads both timer properties from inside its own update, because their value depends on the
    /// pace at which they are read. Each update overwrites the last reading, so the test sees the
    /// final one.
    /// </summary>
    sealed class StepReader(Pace pace) : Component
    {
        /// <summary>
        /// Starts as NaN so that a reader whose update never ran fails the comparison instead of
        /// passing as 0, which is a valid result when time stands still.
        /// </summary>
        public float Read { get; private set; } = float.NaN;
        public float ReadByAbilities { get; private set; } = float.NaN;

        protected override Pace Pace => pace;

        protected override void OnUpdate() => (Read, ReadByAbilities) = (Timer.FixedDeltaTime, Timer.GetDeltaTime);
    }

    [Fact]
    public void BattleAfterBattleLeavesTheWorldNoMoreToDoAtItsEnd()
    {
        // A field-like event keeps its subscribers in a private field of the same name, which is
        // what this finds. Giving World.Ended its own add and remove accessors would make the
        // lookup return null and break the test.
        var ended = typeof(World).GetField(nameof(World.Ended), BindingFlags.Instance | BindingFlags.NonPublic)!;
        // An event without subscribers is a null delegate, counted here as 0.
        int Hooked() => ((Delegate?)ended.GetValue(World.Current))?.GetInvocationList().Length ?? 0;
        // One timer runs before the baseline is taken, so hooks that are made only once are
        // already counted. Each later battle must then leave the number as it was.
        new SceneObject("first battle").AddComponent<Timer>();
        host.Step();
        var hooked = Hooked();
        for (var battle = 0; battle < 20; battle++)
        {
            var scene = new SceneObject("battle");
            scene.AddComponent<Timer>();
            host.Step();
            scene.DestroyNow();
        }
        Assert.Equal(hooked, Hooked());
    }

    [Fact]
    public void ASlowFrameRunsEveryStepItOwesAndAPausedOneNone()
    {
        List<string> calls = [];
        // At 100 steps a second one step is 0.01. An update of 0.035 covers 3.5 steps and runs 4,
        // so a part step is run in full, and the late call follows every step rather than closing
        // the update.
        var clock = new CustomFixedUpdate(step => calls.Add($"step {step}"), step => calls.Add("late"), aFPS: 100f);
        clock.Update(0.035f);
        Assert.Equal(Enumerable.Repeat<string[]>(["step 0.01", "late"], 4).SelectMany(pair => pair), calls);
        calls.Clear();
        // No time passes, so nothing may run. The next 0.01 then gives exactly one step, although
        // the first update had already run half a step ahead.
        clock.Update(0f);
        Assert.Empty(calls);
        clock.Update(0.01f);
        Assert.Equal(["step 0.01", "late"], calls);
    }

    [Fact]
    public void RowsAreReusedFromTheTemplateOnAndSpareOnesHidden()
    {
        var list = new SceneObject("list");
        // The heading sits at index 0, before the template at index 1, and must stay visible and
        // untouched by the loader.
        _ = new SceneObject("heading", list);
        new SceneObject("row", list).SetActive(false);
        // A string serves as a list of four characters, so four rows are needed: the template
        // itself and three more. The second call needs two, hides the other two and adds none,
        // which leaves five children with the heading.
        GameLoadComponentUtils.LoadComponents("abcd", list, idxPrefab: 1);
        GameLoadComponentUtils.LoadComponents("ab", list, idxPrefab: 1);
        Assert.Equal([true, true, true, false, false], list.Children.Select(row => row.ActiveSelf));
    }

    [Fact]
    public void AMoveOvershootsByItsFactorAndThenLandsOnItsTarget()
    {
        var move = new SceneObject("coin").AddComponent(
            new MyTweenPosition
            {
                to = Vector3.Right,
                duration = 0.5f,
                multiper = 2f,
                playOnAwake = true,
            }
        );
        // Records where the object stands when onFinish fires: at X 2, the target's 1 times the
        // factor 2. Only after that callback is it put on the target, so a handler that reads the
        // position sees the overshoot.
        var reached = 0f;
        move.onFinish.Add(() => reached = move.Transform.Position.X);
        host.Wait(1f);
        Assert.Equal((2f, Vector3.Right), (reached, move.Transform.Position));
    }

    /// <summary>
    /// A null kind does not mean an unknown item: "GP" and "Gear_Sword_Rare" have no kind but still
    /// have a reward type. "EventChoiceChest_1" is the reverse, a consumable whose reward type is
    /// NONE, so callers cannot derive one answer from another.
    /// </summary>
    [Theory]
    [InlineData("RARE_SHARD", typeof(ItemConsumableType), ItemRewardType.RARE_SHARD, ItemConsumableType.RARE_SHARD)]
    [InlineData("GEM", typeof(ItemRewardType), ItemRewardType.GEM, ItemConsumableType.NONE)]
    [InlineData(
        "EventChoiceChest_1",
        typeof(ItemConsumableType),
        ItemRewardType.NONE,
        ItemConsumableType.ITEM_CHOICE_CHEST
    )]
    [InlineData("Gear_Sword_Rare", null, ItemRewardType.GEAR, ItemConsumableType.NONE)]
    [InlineData("GP", null, ItemRewardType.CLAN_COIN, ItemConsumableType.NONE)]
    [InlineData("BE", null, ItemRewardType.NONE, ItemConsumableType.NONE)]
    public void AnItemIsKnownByItsSpelling(
        string id,
        Type? kind,
        ItemRewardType reward,
        ItemConsumableType consumable
    ) =>
        Assert.Equal(
            (kind, reward, consumable),
            (
                GameUtils.DetermineItemType(id),
                GameUtils.GetItemRewardTypeById(id),
                GameUtils.GetItemConsumableTypeById(id)
            )
        );

    /// <summary>
    /// A null text means that the id has no entry at all, and a null shown means that the general
    /// description of the reward type is expected. "Read ItemOther_DESC" is a real entry, but it
    /// still contains something like a key, so it is passed over as well.
    /// </summary>
    [Theory]
    [InlineData("ItemPlain", "A plain cup", "A plain cup")]
    [InlineData("ItemOdd", "Read ItemOther_DESC", null)]
    [InlineData("ItemBare", null, null)]
    public void AnItemsOwnDescriptionStandsUnlessItStillReadsLikeAKey(string id, string? text, string? shown)
    {
        // Each line of the table is a key, a tab and the text. The extra mount lasts until the end
        // of the test.
        using var texts = Resources.Mount([
            ContentFile.FromText("Texts/English/items.tsv", text is null ? "" : $"{id}_DESC\t{text}"),
        ]);
        Assert.Equal(
            shown ?? Localization.Get("UI_ITEM_GLORIA_DESC"),
            GameUtils.GetDescriptionItemReward(ItemRewardType.ITEM_GLORIA, id)
        );
    }

    [Fact]
    public void TheLoadingBarStartsEmptyAndEasesTowardWhatIsReportedAfter()
    {
        var bar = new SceneObject("bar").AddComponent<Ombrelis.Assets.ProgressBar>();
        bar.slider = new SceneObject("slider", null, new RectTransform()).AddComponent<Slider>();
        // Reported before the bar's first frame, so it is lost: after that step both the value and
        // the slider stand at 0. Progress counts only once the bar has started.
        bar.PercentComplete = 0.5f;
        host.Step(1);
        Assert.Equal((0f, 0f), (bar.PercentComplete, bar.slider.Value));

        bar.PercentComplete = 1f;
        host.Step(1);
        // One frame after the report of 1 the slider has covered an eighth of the way, not jumped
        // to the end.
        Assert.Equal(0.125f, bar.slider.Value, 0.001f);
    }

    /// <summary>
    /// Takes its cases from the enum, so a newly added timed chest is checked too: with IdleHours
    /// of 8 its name has to end in _8_HOURS.
    /// </summary>
    [Fact]
    public void EveryTimedChestHoldsTheHoursInItsName() =>
        Assert.All(
            Enum.GetValues<ItemConsumableType>().Where(GameUtils.IsConsumableItemWithTime),
            chest => Assert.EndsWith($"_{chest.IdleHours}_HOURS", $"{chest}")
        );

    [Fact]
    public void StatLinesShowAmountsAndOnlyRealGains()
    {
        // The bracket holds the maxHP of the second argument as it is, 500, and not 10 percent of
        // it.
        Assert.Equal(
            ["Health: 10.0% (<color=#00FF00>+500</color>)"],
            GameUtils.GetStatActive(new() { bonusMaxHPPercent = 10f }, new() { maxHP = 500 })
        );
        // The second argument is what the player has now and the first is what it is compared
        // with. Defence goes from 60 to 100 and shows +40; attack would fall from 60 to 50, so its
        // bracket is dropped. Health has a value on one side only and gets no line.
        Assert.Equal(
            ["Attack: 60", "Defence: 60 <color=green>(+40)</color>"],
            GameUtils.GetStatActiveToBonus(
                new() { bonusAtkDamage = 50, bonusDefense = 100 },
                new()
                {
                    bonusAtkDamage = 60,
                    bonusDefense = 60,
                    bonusMaxHP = 9,
                }
            )
        );
    }

    [Fact]
    public void EveryFormOfStatLineWritesItsOwnUnit()
    {
        // The percent form takes a fraction, so 0.15 becomes 15.00%, while accuracy 3 is already
        // in percent. An unknown stat name does not fail; it leaves its label empty.
        Assert.Equal(
            "Attack speed: 15.00%\n: 1.50\nAccuracy: 3.00%\n",
            GameUtils.GetStringBonusStat([
                new("bonusAtkSpeedPercent", 0.15f),
                new("bonusNope", 1.5f),
                new("bonusAccuracy", 3f),
            ])
        );
        // Here a percent stat is given as 10 for 10%, unlike the fraction above. Without a second
        // argument no amount follows, but the space before it remains.
        Assert.Equal(
            ["Health: 10.0% ", "Attack speed: 0.2", "Accuracy: 7%"],
            GameUtils.GetStatActive(
                new()
                {
                    bonusMaxHPPercent = 10f,
                    bonusAtkSpeed = 0.2f,
                    bonusAccuracy = 7,
                }
            )
        );
        // Cooldown reduction is set in the first argument only, so it gets no line, however large
        // the gain.
        Assert.Equal(
            ["Attack speed: 0.1 <color=green>(+0.2)</color>", "Accuracy: 2% <color=green>(+5%)</color>"],
            GameUtils.GetStatActiveToBonus(
                new()
                {
                    bonusAtkSpeed = 0.3f,
                    bonusAccuracy = 7,
                    bonusCooldownReduce = 5f,
                },
                new() { bonusAtkSpeed = 0.1f, bonusAccuracy = 2 }
            )
        );
    }

    [Fact]
    public void StatLinesWriteTheirDecimalsWithThePlayersDecimalMark()
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        // A clone can be changed, whereas the current culture may be read-only and may be shared
        // with other code.
        var comma = (System.Globalization.CultureInfo)before.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        System.Globalization.CultureInfo.CurrentCulture = comma;
        try
        {
            // Evasion is 2.5 on both sides, so the gain is zero and no bracket appears.
            Assert.Equal(
                ["Attack speed: 0,1 <color=green>(+0,2)</color>", "Evasion: 2,5%"],
                GameUtils.GetStatActiveToBonus(
                    new() { bonusAtkSpeed = 0.3f, bonusEvasion = 2.5f },
                    new() { bonusAtkSpeed = 0.1f, bonusEvasion = 2.5f }
                )
            );
            Assert.Equal(["Attack speed: 1,5"], GameUtils.GetStatActive(new() { bonusAtkSpeed = 1.5f }));
        }
        finally
        {
            // Restored even when an assertion throws, since code that runs later on this thread
            // would otherwise write decimal commas.
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The number in a rank's name is not always its numeral: GOLD_2 has none and LEGEND_16_20 is
    /// II. NONE still gets a title instead of an empty text.
    /// </summary>
    [Theory]
    [InlineData(ClanRealmRank.LEGEND_1_10, "Champion I")]
    [InlineData(ClanRealmRank.LEGEND_16_20, "Champion II")]
    [InlineData(ClanRealmRank.LEGEND_41_45, "Champion V")]
    [InlineData(ClanRealmRank.SILVER_3, "Silver III")]
    [InlineData(ClanRealmRank.GOLD_2, "Gold")]
    [InlineData(ClanRealmRank.NONE, "Bronze V")]
    public void ALeagueHasItsNumeral(ClanRealmRank rank, string title) =>
        Assert.Equal(title, GameUtils.GetClanRealmLeagueLocalize(rank));

    [Fact]
    public void MergedPacksAddUpInTheOrderFirstSeen()
    {
        // Items and quantities pair up by index. B adds up to 1 + 3 = 4 and keeps its place from
        // the first pack, ahead of C.
        var merged = GameUtils.MergeGiftPack(
            new() { Items = ["A", "B"], ItemQuantities = [2, 1] },
            new() { Items = ["B", "C"], ItemQuantities = [3, 5] }
        );
        Assert.Equal([("A", 2), ("B", 4), ("C", 5)], merged.Stacks());
    }

    [Fact]
    public void EveryRaceListsTheHeroesAndTheEntriesWithoutAClassInInventoryOrder()
    {
        var player = new ClientDataPlayer("racer00001");
        // Has no ItemClass, yet must be listed beside the hero; the third entry is left out
        // because it has a class other than hero.
        player.Inventory.Set(new() { ItemId = "unclassed", ItemInstanceId = "first" });
        player.Inventory.Set(
            new()
            {
                ItemId = "hero_Ava",
                ItemInstanceId = "second",
                ItemClass = PFConstants.CLASS_HERO,
            }
        );
        player.Inventory.Set(
            new()
            {
                ItemId = "GE",
                ItemInstanceId = "third",
                ItemClass = "Currency",
            }
        );
        Assert.Equal(
            ["first", "second"],
            GameUtils.GetHeroesByRace(player, ERace.All).Select(hero => hero.ItemInstanceId)
        );
    }

    /// <summary>
    /// Nine scrolls fall short of a ten-pull at full price, but eight are enough with the discount.
    /// A null count leaves the scroll item out of the inventory altogether, which must behave like
    /// holding 0. The grand summon is refused in each case, since awaken scrolls do not pay for it.
    /// </summary>
    [Theory]
    [InlineData(9, false, false, true)]
    [InlineData(9, true, true, true)]
    [InlineData(8, true, true, true)]
    [InlineData(0, true, false, false)]
    [InlineData(null, true, false, false)]
    public void AwakenScrollsPayForASummonOrATenWithItsDiscount(int? scrolls, bool discount, bool ten, bool one)
    {
        var inventory = new PFInventory();
        if (scrolls is { } uses)
            inventory.Set(
                new()
                {
                    ItemId = nameof(ItemRewardType.AWAKEN_SCROLL),
                    ItemInstanceId = "scrolls",
                    RemainingUses = uses,
                }
            );
        Assert.Equal(
            (ten, one, false),
            (
                GameUtils.IsValidResourceAwakenSummon(AwakenSummonType.AWAKEN_SCROLL_PACK10, inventory, discount),
                GameUtils.IsValidResourceAwakenSummon(AwakenSummonType.AWAKEN_SCROLL, inventory, discount),
                GameUtils.IsValidResourceGrandSummonHero(GrandSummonType.GRAND_SCROLL, new(), inventory)
            )
        );
    }

    /// <summary>
    /// The last character lies outside ASCII, so a narrower text encoding on either side would lose
    /// it. Only the round trip is checked, not the form of the encrypted text.
    /// </summary>
    [Fact]
    public void ARememberedLoginReadsBack() =>
        Assert.Equal("wren@dusk ✦", GameUtils.Decrypt(GameUtils.Encrypt("wren@dusk ✦")));

    /// <summary>
    /// Positions count from 1: 20 is the second value and gives 2. A miss gives the place where the
    /// search ended, 1 for 5 and 3 for 25, so the result alone does not tell a caller whether the
    /// key was found.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(20, 2)]
    [InlineData(25, 3)]
    public void ASearchGivesTheMatchOrTheLastPlaceTried(int key, int position) =>
        Assert.Equal(
            position,
            Utils.BinarySearchIndex(
                new Dictionary<string, int>
                {
                    ["a"] = 10,
                    ["b"] = 20,
                    ["c"] = 30,
                },
                key
            )
        );

    [Fact]
    public void AShuffleMixesInPlaceAndKeepsEveryElement()
    {
        int[] numbers = [.. Enumerable.Range(0, 50)];
        Assert.Same(numbers, Utils.Shuffle(numbers));
        // A fair shuffle of 50 elements could leave them in order, but with odds of one in 50
        // factorial that is not a practical concern.
        Assert.NotEqual(Enumerable.Range(0, 50), numbers);
        Assert.Equal(Enumerable.Range(0, 50), numbers.Order());

        List<string> one = ["a"];
        // A single element and a swap of a place with itself are the edge cases, and both must
        // leave the list as it is.
        Utils.Swap(Utils.Shuffle(one), 0, 0);
        Assert.Equal(["a"], one);
    }

    [Fact]
    public void AnEventGivesUpItsEarliestRegistrationAndPushesToThoseHeldWhenItBegan()
    {
        // The test's own name serves as the event name, which keeps its handlers apart from those
        // of other events.
        const string name = nameof(AnEventGivesUpItsEarliestRegistrationAndPushesToThoseHeldWhenItBegan);
        List<string> calls = [];
        EventManager.EventHandler first = _ => calls.Add("a");
        EventManager.EventHandler late = _ => calls.Add("late");
        EventManager.EventHandler second = _ =>
        {
            calls.Add("b");
            // Registers during a push. The push under way keeps to the handlers it began with, so
            // "late" is first heard in the next one.
            EventManager.Register(name, late);
        };
        EventManager.Register(name, first);
        EventManager.Register(name, second);
        EventManager.Register(name, first);
        // The list is first, second, first; dropping the earliest leaves second, first, hence "b"
        // before "a". Removing the last one instead would give "a" before "b".
        EventManager.Deregister(name, first);

        EventManager.Push(name);
        Assert.Equal(["b", "a"], calls);
        // Taken off before the second push, as it would otherwise add "late" once more.
        EventManager.Deregister(name, second);
        EventManager.Push(name);
        Assert.Equal(["b", "a", "a", "late"], calls);
    }

    [Fact]
    public void ABossPanelGetsARowPerListedBossOnTheBoardAndItsSkillsOnlyWhileFewerThanTwoAreListed()
    {
        BossBattleData Boss(int place, bool skills) =>
            new()
            {
                indexBoss = place,
                bonusStats = new(),
                passiveSkills = skills ? ["Rage"] : null,
            };
        (string Name, int Place)[] board = [("left", 2), ("twin", 2), ("right", 4)];
        List<BossBattleData> listed =
        [
            Boss(4, skills: true),
            Boss(2, skills: true),
            Boss(3, skills: true),
            Boss(2, false),
        ];

        // Rows follow the listed order, not the board's. Place 4 gives "right" and place 2 gives
        // "left", the first unit there; place 3 has no unit, and the second entry for place 2 adds
        // no row for "twin".
        var rows = GameLoadComponentUtils.BossRows(board, listed, unit => unit.Place);

        Assert.Equal(["right", "left"], rows.Select(row => row.Unit.Name));
        Assert.Equal([listed[0], listed[1]], rows.Select(row => row.Data));
        // Two listed bosses hide the skills, one shows them, and a null list counts as fewer than
        // two.
        Assert.Equal(
            (false, true, true),
            (
                GameLoadComponentUtils.ShowsBossSkills(listed[2..]),
                GameLoadComponentUtils.ShowsBossSkills(listed[..1]),
                GameLoadComponentUtils.ShowsBossSkills(null)
            )
        );
    }

    sealed class SceneManagerProbe : ManualSingletonMono<SceneManagerProbe>;

    sealed class MadeProbe : SingletonBehaviour<MadeProbe>
    {
        public int Initializations { get; private set; }

        protected override void Initialize() => Initializations++;
    }

    sealed class KeptProbe : MonoSingleton<KeptProbe>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    [Fact]
    public void ACurveTakesItsFourPointsOrStartsAtTheOrigin()
    {
        Assert.Equal(Vector3.Zero, new CubicBezierCurve().GetPoint(0.5f));
        // At 0.5 the four points weigh 1/8, 3/8, 3/8 and 1/8, so X is 3/8 + 1/8 = 0.5 and Y is 3/8
        // + 3/8 = 0.75.
        Assert.Equal(
            new Vector3(0.5f, 0.75f, 0f),
            new CubicBezierCurve(Vector3.Zero, Vector3.Up, Vector3.Right + Vector3.Up, Vector3.Right).GetPoint(0.5f)
        );
        // ThrowsAny also accepts exceptions derived from ArgumentException, so the exact type may
        // vary as long as a wrong number of points is refused.
        Assert.ThrowsAny<ArgumentException>(() => new CubicBezierCurve([Vector3.Up, Vector3.Right]));
        Assert.ThrowsAny<ArgumentException>(() => new CubicBezierCurve([]));
    }
}
