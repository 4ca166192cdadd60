/*
 * Drives the reveal dialog, which deals summoned heroes as cards, and the new hero dialog, which
 * walks each new hero in. Open shows a reveal for a list of hero ids and a summon type, and Cards
 * and Button find its parts; the tests then turn cards, summon again or leave. Host.Wait moves the
 * time on, and its lengths place each check before or after a deal, a turn, a walk or a guard, so
 * they must change together with those timings. A test that summons again sets the backend's
 * answer to the player event before the click, since the request depends on it.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class SummonRevealTests : ConnectedTest
{
    /// <summary>
    /// The ids mix Common, Rare and Epic heroes. The tests of frames, glows and reports need that
    /// mix and fail with ten heroes of one rarity.
    /// </summary>
    static readonly List<int> Ten = [100, 13, 102, 22, 67, 103, 23, 104, 39, 46];

    public SummonRevealTests() => Connect();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    /// <summary>
    /// The type has to fit the list: the default is a ten-summon, so a single hero is passed with a
    /// single type. Half a second passes before the dialog is returned, and ten cards are still
    /// being dealt then.
    /// </summary>
    PopupSummonHero Open(List<int> heroes, SummonHeroType type = SummonHeroType.GEM_PACK10)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupSummonHero,
            new SummonHeroParam { listSummon = heroes, summonType = type }
        );
        Host.Wait(0.5f);
        return Assert.IsType<PopupSummonHero>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>
    /// Only cards whose own object is active count, so a reveal of one hero gives a list of one.
    /// </summary>
    static List<UICardSummonComponent> Cards(PopupSummonHero reveal) =>
        [
            .. reveal
                .SceneObject.GetComponentsInChildren<UICardSummonComponent>()
                .Where(card => card.SceneObject.ActiveSelf),
        ];

    /// <summary>
    /// Hidden buttons are searched as well, because several tests assert that a button is hidden
    /// and First would throw if it were not found.
    /// </summary>
    static SceneObject Button(PopupSummonHero reveal, string name) =>
        reveal
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .First(button => button.SceneObject.Name == name)
            .SceneObject;

    // Summoning again costs what the server takes: ten desire summons cost what ten gem summons do.
    [Theory]
    [InlineData(SummonHeroType.GEM, 300)]
    [InlineData(SummonHeroType.GEM_PACK10, 2700)]
    [InlineData(SummonHeroType.SUMMON_DESIRE, 300)]
    [InlineData(SummonHeroType.SUMMON_DESIRE_PACK_10, 2700)]
    [InlineData(SummonHeroType.FRIEND_POINT_PACK10, 100)]
    [InlineData(SummonHeroType.HERO_SCROLL_PACK10, 10)]
    public void SummonAgainAsksWhatTheServerCharges(SummonHeroType type, int price)
    {
        // The single types get one hero and the pack types ten, as a real summon of that type
        // would bring.
        List<int> heroes = type is SummonHeroType.GEM or SummonHeroType.SUMMON_DESIRE ? [13] : Ten;

        var reveal = Open(heroes, type);

        Assert.Equal(price, reveal.GetPriceSummon());
    }

    [Fact]
    public void TenCardsAreDealtAtTheirScaleAndOpenAllComesOnlyOnceTheDealEnds()
    {
        var reveal = Open(Ten);

        Assert.Equal(10, Cards(reveal).Count);
        // Ten cards share the space at 0.63 of their size; a card dealt alone keeps scale 1.
        Assert.All(Cards(reveal), card => Assert.Equal(0.63f, card.RectTransform.LocalScale.X, 3));
        Assert.False(Button(reveal, "btn_open_all").ActiveSelf);
        Host.Wait(1.2f);
        Assert.True(Button(reveal, "btn_open_all").ActiveSelf);
    }

    // The face's frame is the card's own whatever the hero's rarity; the turn's glow tells the rarity.
    [Fact]
    public void EveryCardFaceWearsTheCardsOwnFrame()
    {
        var reveal = Open(Ten);

        // Guards the check below: with heroes of one rarity, equal frames would say nothing about
        // rarity.
        Assert.True(Cards(reveal).Select(card => card.Hero?.GetHeroRarity).Distinct().Count() > 1);
        Assert.All(Cards(reveal), card => Assert.Equal("spr_card_face", card.img_frame.Sprite?.Name));
    }

    // Dealing turns a card face down; its turn then shows the face and the glow behind it, each time it is dealt.
    [Fact]
    public void ATurnedCardShowsItsFaceAndGlowAfterBeingDealtFaceDown()
    {
        var reveal = Open([13], SummonHeroType.HERO_SCROLL);
        var card = Assert.Single(Cards(reveal));
        Host.Wait(1f);

        card.OnClickedCard();
        Host.Wait(2.5f);

        // Inactive objects are included so that a glow left switched off is still found and fails
        // at its own assertion.
        var glow = card
            .SceneObject.GetComponentsInChildren<Image>(includeInactive: true)
            .First(i => i.SceneObject.Name == "Glow");
        Assert.True(card.Flipped);
        Assert.True(card.img_avatar.SceneObject.ActiveInHierarchy);
        Assert.True(glow.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void OneCardHasNoOpenAllAndTheRevealEndsWithBackAndAgain()
    {
        var reveal = Open([13], SummonHeroType.HERO_SCROLL);
        var card = Assert.Single(Cards(reveal));
        Assert.Equal(1f, card.RectTransform.LocalScale.X);
        Host.Wait(1f);
        Assert.False(Button(reveal, "btn_open_all").ActiveSelf);

        card.OnClickedCard();
        // A second tap while the card is turning must neither turn it back nor keep the reveal
        // from ending.
        card.OnClickedCard();
        Host.Wait(2.5f);

        Assert.True(card.Flipped);
        Assert.True(Button(reveal, "btn_back").ActiveSelf);
        Assert.True(Button(reveal, "btn_summon_again").ActiveSelf);
    }

    /// <summary>
    /// Open all is pressed while the first card is in mid-turn. After 0.05 seconds that card has
    /// not finished, and the second is not yet marked as clicked, which shows that the rapid turn
    /// is waiting.
    /// </summary>
    [Fact]
    public void TheRapidTurnWaitsForACardThePlayerSetTurning()
    {
        var reveal = Open(Ten);
        Host.Wait(1.2f);
        var cards = Cards(reveal);

        cards[0].OnClickedCard();
        reveal.OnClickOpenAll();
        Host.Wait(0.05f);

        Assert.False(cards[0].Flipped);
        Assert.False(cards[1].Clicked);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void SummonAgainGoesOutOnlyOnceThePlayerEventIsWritten(bool written, int sent)
    {
        // Enough for the 2700 gems of a ten-summon, so in the failing case only the refused event
        // can hold the request back.
        Player.Currency.Gem = 10_000;
        Backend.On(
            BackendRoutes.WritePlayerEvent,
            _ => written ? new EmptyResult() : new PlayFabError { ErrorMessage = "down" }
        );
        Api.On<SummonHeroRequest>(request => new SummonHeroResponse(request) { listHeroId = Ten });
        var reveal = Open(Ten);

        reveal.OnClickedSummon();
        Host.Wait(1f);

        Assert.Equal(sent, Api.Received.OfType<SummonHeroRequest>().Count());
    }

    // The bonus of every summon of a showing is told together on leaving: items with the quantity the server sent
    // (one where it sent none), and the hero coins apart from them.
    [Fact]
    public void TheBonusesOfEverySummonOfAShowingAreToldTogetherOnLeaving()
    {
        Player.Currency.Gem = 10_000;
        Backend.On(BackendRoutes.WritePlayerEvent, _ => new EmptyResult());
        Api.On<SummonHeroRequest>(request => new SummonHeroResponse(request)
        {
            listHeroId = [13],
            giftPackBonus = new() { Items = ["GOLD_24_HOURS"], ItemQuantities = [2] },
        });
        (GiftPack? Bonus, GiftPack? Converted, GiftPack? Shards)? told = null;
        // The cast gives null for data of any other shape, so a message with a different tuple
        // fails at the NotNull check below.
        MessageBus.Subscribe(
            MessageType.OnBackAfterSummoned,
            message => told = message.Data as (GiftPack?, GiftPack?, GiftPack?)?
        );
        // Two items come with a single quantity: the gold gets 3, and the experience item, which
        // has none, is to count as 1. The hero coins travel as a primitive and not as an item.
        UIManager.ShowDialog(
            UIDialogName.PopupSummonHero,
            new SummonHeroParam
            {
                listSummon = [13],
                summonType = SummonHeroType.GEM,
                giftPackBonus = new()
                {
                    Items = ["GOLD_24_HOURS", "HERO_EXP_24_HOURS"],
                    ItemQuantities = [3],
                    PrimitiveInts = new() { [PFConstants.HERO_COIN] = 5 },
                },
            }
        );
        Host.Wait(0.5f);
        var reveal = Assert.IsType<PopupSummonHero>(UIManager.Instance.GetTopDialogShowing());
        // The first pass turns the opening card and summons again; the second turns the card which
        // that summon brought, so both bonuses are in before leaving.
        for (var summon = 0; summon < 2; summon++)
        {
            Host.Wait(1f);
            Assert.Single(Cards(reveal)).OnClickedCard();
            Host.Wait(2.5f);
            if (summon == 0)
                reveal.OnClickedSummon();
        }

        reveal.OnClickedBack();
        Host.Wait(0.5f);

        var (bonus, converted, _) = Assert.NotNull(told);
        Assert.Equal(["GOLD_24_HOURS", "HERO_EXP_24_HOURS"], bonus!.Items!);
        // The gold adds up over the two summons, 3 + 2 = 5, and the experience item keeps its
        // single 1.
        Assert.Equal([5, 1], bonus.ItemQuantities!);
        Assert.Equal(5, converted!.PrimitiveInts![PFConstants.HERO_COIN]);
    }

    // A refused summon-again holds the button until its guard expires: a tap soon after sends nothing, a later one goes.
    [Theory]
    [InlineData("no gems")]
    [InlineData("no room in the hall")]
    [InlineData("the player event is not written")]
    public void ARefusedSummonHoldsTheButtonUntilItsGuardExpires(string refusal)
    {
        // Each case spoils one condition and leaves the others good: no gems, 5 free places where
        // ten are needed, or an event that the backend refuses.
        var written = refusal != "the player event is not written";
        Player.Currency.Gem = refusal == "no gems" ? 0 : 10_000;
        var slots = Player.Data.KeyShop.shopHeroSlot;
        slots.currentHeroSlot = Player.Inventory.CountHero() + (refusal == "no room in the hall" ? 5 : 50);
        Backend.On(
            BackendRoutes.WritePlayerEvent,
            _ => written ? new EmptyResult() : new PlayFabError { ErrorMessage = "down" }
        );
        Api.On<SummonHeroRequest>(request => new SummonHeroResponse(request) { listHeroId = Ten });
        var reveal = Open(Ten);

        reveal.OnClickedSummon();
        Host.Wait(0.2f);
        (Player.Currency.Gem, slots.currentHeroSlot) = (10_000, Player.Inventory.CountHero() + 50);
        // Gems, room and the event are all put right by now, so only the guard left by the refused
        // tap can stop the next one.
        Backend.On(BackendRoutes.WritePlayerEvent, _ => new EmptyResult());
        reveal.OnClickedSummon();
        Host.Wait(1f);
        Assert.Empty(Api.Received.OfType<SummonHeroRequest>());

        // The last tap comes 0.2 + 1 + 1.5 = 2.7 seconds after the refused one, when the guard has
        // to be over.
        Host.Wait(1.5f);
        reveal.OnClickedSummon();
        Host.Wait(1f);
        Assert.Single(Api.Received.OfType<SummonHeroRequest>());
    }

    [Fact]
    public void TheBackKeyClosesTheNewHeroAsTheButtonDoesSoTheRevealGoesOn()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordById(22)!;
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [hero] });
        Host.Wait(0.5f);
        Assert.True(PopupNewHero.isShowingNewHero);

        // Half a second in, the back key is still ignored and the hero stays. The second press,
        // about 1.7 seconds in, closes the dialog and clears the flag.
        Host.Press(Engine.Key.Back);
        Host.Wait(0.2f);
        Assert.True(PopupNewHero.isShowingNewHero);
        Host.Wait(1f);
        Host.Press(Engine.Key.Back);
        Host.Wait(0.5f);

        Assert.False(PopupNewHero.isShowingNewHero);
        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupNewHero));
    }

    /// <summary>
    /// A null list logs only that it is null, while an empty one also logs its count of 0. The
    /// messages are joined with a bar, so their number and order are checked too.
    /// </summary>
    [Theory]
    [InlineData(true, "configs null? True")]
    [InlineData(false, "configs null? False|no config in param? 0")]
    public void ANewHeroWithoutHeroesSaysWhetherTheListIsMissing(bool missing, string said)
    {
        List<string> errors = [];
        void Heard(string message, Exception? problem) => errors.Add(message);
        Log.ErrorLogged += Heard;
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = missing ? null! : [] });
        Host.Wait(0.5f);
        // Unhooked before the assertion, so a failed comparison leaves no handler behind on the
        // shared log.
        Log.ErrorLogged -= Heard;

        Assert.Equal("======Error From PopupNewHero======|" + said, string.Join('|', errors));
    }

    [Fact]
    public void AMockUpNewHeroClosesAtOnceOnItsFirstTap()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordById(22)!;
        // Two heroes are given, so the dialog cannot be closing merely because its list has run
        // out; without the mock-up flag a tap would go on to the second.
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [hero, hero] });
        Host.Wait(0.2f);
        var dialog = Assert.IsType<PopupNewHero>(UIManager.Instance.GetTopDialogShowing());
        dialog.useMockupData = true;

        dialog.OnExitClick();
        Host.Wait(0.5f);

        Assert.Null(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupNewHero));
    }

    [Fact]
    public void TappingTheClassIconOpensAndClosesTheClassTooltip()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordById(22)!;
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [hero] });
        Host.Wait(1.5f);
        var classSprite = SpriteResource.Instance.GetHeroClassSprite(hero);
        // The icon is recognised by its sprite, which is looked up from the same hero, so the test
        // does not depend on the icon's object name.
        var icon = Canvases.FindVisible<Image>().First(shown => shown.Widget.Sprite == classSprite);
        var firstLine = Localization.Get($"BuffDescription/BUFF_CLASS_{hero.classes.ToUpperInvariant()}_1");
        bool Shown() => Canvases.FindVisible<Text>().Any(shown => shown.Widget.PlainText.Contains(firstLine));

        // Compares the list of offending texts with an empty string, so that a failure prints the
        // path of each text that already shows the line.
        Assert.Equal(
            "",
            string.Join(
                "|",
                Canvases
                    .FindVisible<Text>()
                    .Where(shown => shown.Widget.PlainText.Contains(firstLine))
                    .Select(shown => shown.Widget.SceneObject.Path + " " + shown.Widget.SceneObject.ActiveInHierarchy)
            )
        );
        Host.Tap(icon.Area.Center);
        Host.Wait(0.2f);
        Assert.True(Shown());
        // The icon is looked up again for the second tap, so the tap lands where it is drawn now,
        // with the tooltip open.
        Host.Tap(Canvases.FindVisible<Image>().First(shown => shown.Widget.Sprite == classSprite).Area.Center);
        Host.Wait(0.2f);
        Assert.False(Shown());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ANewHerosSkillCardShowsHowManyLevelsEachSkillHas(int index)
    {
        var hero = GameConfigManager.configHero.GetConfigRecordById(22)!;
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [hero] });
        Host.Wait(1.5f);
        var skill = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<Ombrelis.Features.HeroScreens.UIHeroSkillComp>()
            .Single(shown => shown.IndexSkill == index);
        // The level count depends on the hero's rarity and the skill's index. It has to be above
        // 1, or a card that shows a fixed 1 would pass.
        var levels = GameConfigManager.configSkillLevel.GetLevelRequire(hero.GetHeroRarity, index).Count;
        Assert.True(levels > 1);

        var cardTexts = skill.SceneObject.GetComponentsInChildren<Text>().Select(text => text.PlainText);
        Assert.Contains(levels.ToString(System.Globalization.CultureInfo.InvariantCulture), cardTexts);
    }

    // Each hero ends its walk facing the viewer as the hero's details show it, a little smaller than there; a
    // walk under way when the next hero comes goes on, on its own model only.
    [Fact]
    public void ANewHeroEndsItsWalkFacingAsInItsDetailsAndAQuickContinueCutsNoWalkShort()
    {
        var first = GameConfigManager.configHero.GetConfigRecordById(22)!;
        var second = GameConfigManager.configHero.Records.First(row => row.prefab != first.prefab);
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [first, second] });
        var dialog = Assert.IsType<PopupNewHero>(UIManager.Instance.GetTopDialogShowing());
        Host.Wait(1.05f);
        var walking = dialog.Models[first.prefab].Transform;
        // A walk ends at X = 0, so any other value means that the first hero is still on its way
        // when the next one is called.
        Assert.NotEqual(0f, walking.LocalPosition.X);

        dialog.OnExitClick();
        var next = dialog.Models[second.prefab].Transform;
        var start = next.LocalPosition.X;
        Host.Wait(0.2f);
        // The next hero is set up at once, but 0.2 seconds later it still stands at its start,
        // because a timer delays its walk.
        Assert.Equal(start, next.LocalPosition.X);
        Host.Wait(1.5f);

        // The first model was cut off in mid-walk by the tap, yet it must reach the same end as
        // the second.
        foreach (var model in new[] { walking, next })
        {
            var placement = model.SceneObject.GetComponent<ChessPrefabTransformInformation>()!;
            Assert.Equal(0f, model.LocalPosition.X, 2);
            Assert.Equal(placement.LocalRotationInHeroInfo.Y, model.LocalEulerAngles.Y, 1);
            // The reveal uses 0.8 of the details' scale, so a hero shown there at 1.5 ends its
            // walk here at 1.2.
            Assert.Equal(placement.LocalScaleInHeroInfo * 0.8f, model.LocalScale.X, 3);
        }
    }

    // The walk starts on the hero shown when its timer ends: tapping on before the timer of the hero just set up has
    // ended, the next hero is started by it, and the one passed over stays where it was set up.
    [Fact]
    public void AWalkStartsOnTheHeroShownWhenItsTimerEnds()
    {
        // Models are kept by prefab, so two heroes sharing one would be the same entry; rows whose
        // prefab cannot be loaded are left out as well.
        var heroes = GameConfigManager
            .configHero.Records.Where(row => GameResourceManager.GetPrefab(row.prefab) is not null)
            .DistinctBy(row => row.prefab)
            .Take(3)
            .ToList();
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [.. heroes] });
        var dialog = Assert.IsType<PopupNewHero>(UIManager.Instance.GetTopDialogShowing());
        Host.Wait(1.05f);

        dialog.OnExitClick();
        var passedOver = dialog.Models[heroes[1].prefab].Transform;
        var from = passedOver.LocalPosition.X;
        Host.Wait(0.1f);
        // This tap comes 0.1 seconds after the second hero was set up, before its timer ends, so
        // that timer finds the third hero on show.
        dialog.OnExitClick();
        var shown = dialog.Models[heroes[2].prefab].Transform;
        Host.Wait(0.25f);

        // The heroes are set up at the same X, so the one position serves for both checks: the
        // passed-over hero is still there and the shown one has left it.
        Assert.Equal(from, passedOver.LocalPosition.X);
        Assert.NotEqual(from, shown.LocalPosition.X);
        Host.Wait(1.5f);
        Assert.Equal(0f, shown.LocalPosition.X, 2);
    }

    // A new hero walks as a unit does, onto the map of its race; a hero of any other race, or of several, onto the
    // map of all races. Both end on the layer of heroes.
    [Theory]
    [InlineData(ERace.Goblin, "M_Goblin")]
    [InlineData(ERace.Undead, "M_Undead")]
    [InlineData(ERace.Demon, "M_Demon")]
    [InlineData(ERace.Elf, "M_Elf")]
    [InlineData(ERace.Human, "M_Human")]
    [InlineData(ERace.God, "M_God")]
    [InlineData(ERace.Beast, "M_AllRace")]
    public void ANewHeroWalksOntoTheMapOfItsRace(ERace race, string map)
    {
        // The first record whose race equals the given one exactly is used, so the case does not
        // depend on a particular hero.
        var hero = GameConfigManager.configHero.Records.First(row => row._Race == race);
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [hero] });
        var dialog = Assert.IsType<PopupNewHero>(UIManager.Instance.GetTopDialogShowing());
        var model = dialog.Models[hero.prefab];
        var animator = model.GetComponent<CharacterAnimatorController>();
        Assert.NotNull(model.GetComponent<BaseCharacter>());
        Assert.NotNull(animator);

        // Half a second in, the walk is still going on, so the moving state can be seen; later it
        // would have ended.
        Host.Wait(0.5f);
        Assert.True(animator.IsPlayingMovingState);
        Assert.Equal(map, dialog.CurrentMap?.Name);
        Assert.True(dialog.CurrentMap!.ActiveInHierarchy);
        Assert.All(new[] { model, dialog.CurrentMap }, shown => Assert.Equal(GameManager.UnitLayer, shown.Layer));
    }

    /// <summary>
    /// Hiding the dialog directly goes round its own exit click and the back key, and the flag must
    /// still be cleared, since the reveal goes on only when no new hero is showing.
    /// </summary>
    [Fact]
    public void ANewHeroHiddenByAnyOtherWayLetsTheRevealGoOn()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordById(22)!;
        UIManager.ShowDialog(UIDialogName.PopupNewHero, new PopupNewHero.Param { configs = [hero] });
        Host.Wait(0.5f);

        UIManager.HideDialog(UIDialogName.PopupNewHero);
        Host.Wait(0.5f);

        Assert.False(PopupNewHero.isShowingNewHero);
    }

    [Fact]
    public void ATurnedCardKeepsAGlowThatGrowsWithItsHerosRarity()
    {
        var reveal = Open(Ten);
        Host.Wait(1.2f);

        reveal.OnClickOpenAll();
        reveal.OnClickOpenAll();
        Host.Wait(3f);
        // A new hero may have come up during the turning and would hold the rest; hiding it lets
        // the remaining cards finish before they are checked.
        UIManager.HideDialog(UIDialogName.PopupNewHero);
        Host.Wait(1f);

        // Cards are grouped by the rarity of their turn, and the strongest glow stands for each
        // group.
        var glowByRarity = Cards(reveal)
            .GroupBy(card => card.TurnRarity)
            .ToDictionary(
                rarity => rarity.Key,
                rarity => rarity.Max(card => card.SceneObject.Find("Body/Glow")!.GetComponent<CanvasGroup>()!.Alpha)
            );
        Assert.All(Cards(reveal), card => Assert.True(card.Flipped));
        Assert.Equal(0f, glowByRarity[ItemRarity.Common]);
        // Rare must be clearly visible and clearly weaker than Epic: with Epic at 0.8, for
        // example, Rare may lie from 0.2 to 0.7.
        Assert.InRange(glowByRarity[ItemRarity.Rare], 0.2f, glowByRarity[ItemRarity.Epic] - 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void ASummonReportsTheRaritiesItDrew(int count)
    {
        static ItemRarity RarityOf(int id) => GameConfigManager.configHero.GetConfigRecordById(id)!.GetHeroRarity;
        // The single summon takes the first hero that is not Common, so a report that always says
        // Common fails.
        var heroes = count == 1 ? [Ten.First(id => RarityOf(id) != ItemRarity.Common)] : Ten;
        var rarities = heroes.ConvertAll(RarityOf);
        // The handler is taken off as soon as Open returns, so the report has to be written
        // without the analytics delay to be caught.
        GameAnalytic.useDelay = false;
        List<JournalEntry> reports = [];
        LocalJournal.Current.Written += reports.Add;

        Open(heroes, count == 1 ? SummonHeroType.HERO_SCROLL : SummonHeroType.HERO_SCROLL_PACK10);
        LocalJournal.Current.Written -= reports.Add;

        // Other entries may be written meanwhile, so the report is picked by its prefix, and there
        // must be exactly one.
        var report = Assert.Single(reports, entry => entry.Name.StartsWith("normal_summon", StringComparison.Ordinal));
        var values = report.Values!;
        // One summon reports the rarity itself, ten report a count for each rarity. Both sides are
        // compared as text, so the type of the stored value does not matter.
        if (count == 1)
            Assert.Equal($"{rarities[0]}", $"{values["rarity"]}");
        else
        {
            Assert.Equal($"{rarities.Count(rarity => rarity == ItemRarity.Common)}", $"{values["common_count"]}");
            Assert.Equal($"{rarities.Count(rarity => rarity == ItemRarity.Epic)}", $"{values["epic_count"]}");
        }
    }

    // The model that a reconnection brings is filled before the reveal hears of it, so nothing would change on it to
    // redraw the owned amounts.
    [Fact]
    public void AReconnectionWhileTheRevealIsOpenShowsTheNewModelsGems()
    {
        var reveal = Open([13], SummonHeroType.GEM);
        // The push changes the present model and so redraws the label, which gives it a known
        // amount that the reconnection then has to replace.
        Api.Send(new SyncDataMessage(new() { Currency = new() { [PFConstants.GEM] = 4321 } }));
        Settle();
        Assert.Equal(GameUtils.MinimizeValue(4321, true), reveal.txtGemOwned.Value);

        // The combined info that follows the drop brings 77 gems, so a label that still shows 4321
        // has stayed with the old model.
        Backend.On(
            BackendRoutes.GetPlayerCombinedInfo,
            _ => new GetPlayerCombinedInfoResult
            {
                InfoResultPayload = new() { UserVirtualCurrency = new() { [PFConstants.GEM] = 77 } },
            }
        );

        Api.Drop();
        Host.Wait(2.5f);

        Assert.Equal(77, Player.Currency.Gem);
        Assert.Equal("77", reveal.txtGemOwned.Value);
    }
}
