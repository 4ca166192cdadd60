using Ombrelis.Dev.Shots;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Dev.Screens;

/// <summary>A player some chapters in, with a hall of heroes at many levels and tiers.</summary>
static class HeroSamples
{
    public static void Fill()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe;
        var caps = ConfigTables.ConfigHeroLevelCap;
        foreach (var (index, row) in ConfigTables.configHero.Records.Where(row => row.unplayable == 0).Index())
        {
            ItemInstance hero = new()
            {
                ItemInstanceId = $"sample-hero-{index}",
                ItemId = row.catalogId,
                ItemClass = PFConstants.CLASS_HERO,
                DisplayName = row.name,
            };
            var tier = Math.Min((int)row.GetHeroRarity + index % 3, (int)ItemRarity.Legendary);
            var division = Math.Min(index % 2, caps.GetMaxDivisonByTier(tier));
            // Each at the cap of its grade or below it, as levelling leaves a hero.
            var cap = caps.GetConfigByHeroTierAndDivision(tier, division)!.levelCap;
            PFHero.SetLevel(hero, Math.Clamp(60 - index * 2, 1, cap));
            PFHero.SetTier(hero, tier);
            PFHero.SetDivision(hero, division);
            player.Inventory.Set(hero);
        }
        // The hall fits in the slots the player has bought, five at a time past the first fifty, with room for more.
        var slots = player.Data.KeyShop.shopHeroSlot;
        slots.currentHeroSlot = Math.Max(slots.currentHeroSlot, (player.Inventory.CountHeroAvailable() / 5 + 2) * 5);
        // The screens that match a foe to the player read the average grade that a login works out.
        player.UpdateAverageGrade(player.Inventory.Items);
    }

    /// <summary>A portrait of one of the player's heroes, as the hero list draws it.</summary>
    public static HeroTierComp Portrait(string catalogId)
    {
        var hero = GameManager.PlayerMe.Inventory.FindFirst(catalogId)!;
        Ui.Canvas("Portraits", 0, Ui.Row(Ui.View(out HeroTierComp comp)).Hidden()).Build();
        comp.source = HeroTierComp.Source.HeroesTab;
        comp.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        return comp;
    }
}

/// <summary>A page of the heroes tab, in front of a hall of heroes.</summary>
abstract class HeroTabShot(Action<UIHeroesTab>? openPage = null) : MenuShot(MenuSlideButtonController.TAB_HEROES)
{
    public override void Build()
    {
        HeroSamples.Fill();
        Stock(GameManager.PlayerMe);
        Scenes.Load(SceneName.Main_Menu);
    }

    /// <summary>What the page needs beyond the heroes.</summary>
    protected virtual void Stock(ClientDataPlayer player) { }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        if (openPage is null)
            return;
        openPage(UIRemote._tabHeroes!);
        host.Wait(0.5f);
    }
}

/// <summary>A dialog about the player's heroes, with the hall of heroes filled.</summary>
abstract class HeroDialogShot(UIDialogName dialog) : DialogShot(dialog)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
    }
}

/// <summary>The heroes tab, full of heroes.</summary>
sealed class HeroListShot() : HeroTabShot;

/// <summary>The commander's page of the heroes tab.</summary>
sealed class HeroCommanderShot() : HeroTabShot(tab => tab.OnCommanderTabClick());

/// <summary>One of the player's heroes in full, with its level-up panel.</summary>
sealed class HeroInfoShot() : HeroDialogShot(UIDialogName.PopupHeroInfo)
{
    protected override object? Sample => PopupHeroInfo.Param.For(HeroSamples.Portrait("hero_Ava"));

    public override void Pose(HeadlessHost host) => host.Wait(1.2f);
}

/// <summary>A Legendary hero far below the four strongest, with the wallet to follow them: the quick level-up is offered.</summary>
sealed class HeroInfoQuickShot() : HeroDialogShot(UIDialogName.PopupHeroInfo)
{
    protected override object? Sample
    {
        get
        {
            var player = GameManager.PlayerMe;
            var comp = HeroSamples.Portrait("hero_Ava");
            var hero = comp.Hero!;
            foreach (var other in player.Inventory.GetListHeroesInstance().Where(other => other != hero).Take(4))
            {
                PFHero.SetTier(other, (int)ItemRarity.Legendary);
                PFHero.SetLevel(other, 140);
            }
            PFHero.SetTier(hero, (int)ItemRarity.Legendary);
            PFHero.SetLevel(hero, 12);
            (player.Currency.Gold, player.Currency.HeroExp, player.Currency.HeroEssence) = (
                500_000_000,
                500_000_000,
                1_000_000
            );
            comp.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
            return PopupHeroInfo.Param.For(comp);
        }
    }

    public override void Pose(HeadlessHost host) => host.Wait(1.2f);
}

/// <summary>An awakened hero with its signature raised: four skills, the signature's and the awakening's below.</summary>
sealed class HeroInfoSignedShot() : HeroDialogShot(UIDialogName.PopupHeroInfo)
{
    protected override object? Sample
    {
        get
        {
            var comp = HeroSamples.Portrait("hero_AresAwaken");
            var hero = comp.Hero!;
            PFHero.SetTier(hero, (int)ItemRarity.Immortal);
            PFHero.SetSignature(hero, 12);
            comp.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
            return PopupHeroInfo.Param.For(comp);
        }
    }

    public override void Pose(HeadlessHost host) => host.Wait(1.2f);
}

/// <summary>An Ultimate hero at the top level: nothing more to take, the level-up button shut.</summary>
sealed class HeroInfoTopShot() : HeroDialogShot(UIDialogName.PopupHeroInfo)
{
    protected override object? Sample
    {
        get
        {
            var comp = HeroSamples.Portrait("hero_Ava");
            var hero = comp.Hero!;
            PFHero.SetTier(hero, (int)ItemRarity.Ultimate);
            PFHero.SetDivision(hero, 5);
            PFHero.SetLevel(hero, 240);
            comp.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
            return PopupHeroInfo.Param.For(comp);
        }
    }

    public override void Pose(HeadlessHost host) => host.Wait(1.2f);
}

/// <summary>A friend's hero, seen from their profile: their avatar beside the name, no level-up.</summary>
sealed class HeroInfoFriendShot() : HeroDialogShot(UIDialogName.PopupHeroInfo)
{
    protected override object? Sample
    {
        get
        {
            ClientDataPlayer friend = new("friend00001");
            friend.Profile.DisplayName = "Marlow";
            (friend.Statistic.Level, friend.Statistic.Avatar) = (31, 1);
            var comp = HeroSamples.Portrait("hero_Bertha");
            var hero = comp.Hero!;
            friend.Inventory.Set(hero);
            comp.source = HeroTierComp.Source.Profile;
            comp.PlayerOwnThisHero = friend;
            comp.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
            return new PopupHeroInfo.Param
            {
                comp = comp,
                type = PopupHeroInfo.Type.Info,
                player = friend,
            };
        }
    }

    public override void Pose(HeadlessHost host) => host.Wait(1.2f);
}

/// <summary>A hero lent for a few days: its time left instead of the level-up.</summary>
class HeroInfoTrialShot() : HeroDialogShot(UIDialogName.PopupHeroInfo)
{
    protected override object? Sample
    {
        get
        {
            // A lent hero is an item of its own, its catalogue id marked as a trial's, as the server grants it.
            var player = GameManager.PlayerMe;
            var own = player.Inventory.FindFirst("hero_Dusk")!;
            ItemInstance lent = new()
            {
                ItemInstanceId = "sample-trial-dusk",
                ItemId = "hero_Dusk" + ItemIds.Trial,
                ItemClass = PFConstants.CLASS_HERO,
                DisplayName = own.DisplayName,
            };
            PFHero.SetLevel(lent, PFHero.GetLevel(own));
            PFHero.SetTier(lent, PFHero.GetTier(own));
            PFHero.SetDivision(lent, PFHero.GetDivision(own));
            player.Inventory.Set(lent);
            var comp = HeroSamples.Portrait(lent.ItemId);
            comp.IsTrialHero = true;
            // Lent in the Epic gear of its class at three stars.
            PFHeroTrial.SetGearInfo(comp.Hero!, "2_0_3");
            GameManager.PlayerMe.Data.KeyActivity.trialHeroesOwned.listOwnedTrialHeroes.Add(
                new() { heroId = "hero_Dusk", endAt = UtcTime.Now.AddDays(2).AddHours(5) }
            );
            return PopupHeroInfo.Param.For(comp);
        }
    }

    public override void Pose(HeadlessHost host) => host.Wait(1.2f);
}

/// <summary>The same, its countdown tapped: what a trial is.</summary>
sealed class HeroInfoTrialInfoShot : HeroInfoTrialShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        (UIManager.Instance.GetTopDialogShowing() as PopupHeroInfo)?.OnClickedOpenHeroTrialInfo();
        host.Wait(0.3f);
    }
}

/// <summary>The same, just after a level was taken: the notice of what it gave.</summary>
sealed class HeroLevelledShot() : HeroDialogShot(UIDialogName.PopupHeroInfo)
{
    protected override object? Sample => PopupHeroInfo.Param.For(HeroSamples.Portrait("hero_Bertha"));

    public override void Pose(HeadlessHost host)
    {
        host.Wait(1f);
        MessageBus.Send(MessageType.OnHeroStatsChange, this, new StatsChange(3, 12, 140));
        host.Wait(0.3f);
    }
}

sealed class HeroStoryShot() : HeroDialogShot(UIDialogName.PopupHeroStory)
{
    protected override object? Sample =>
        new PopupHeroStory.Param
        {
            heroId = ConfigTables.configHero.GetConfigRecordByCatalogId("hero_Ava")!.id,
            hero = GameManager.PlayerMe.Inventory.FindFirst("hero_Ava"),
        };
}

sealed class SkillInfoShot() : DialogShot(UIDialogName.PopupSkillInfo)
{
    protected override object? Sample =>
        new UIDataSkill("AvaUltimate", ItemRarity.Rare, 0, 2)
        {
            heroID = ConfigTables.configHero.GetConfigRecordByCatalogId("hero_Ava")!.id,
        };
}

/// <summary>A passive whose description takes its time from the skill's asset.</summary>
sealed class SkillInfoFilledShot() : DialogShot(UIDialogName.PopupSkillInfo)
{
    protected override object? Sample =>
        new UIDataSkill("VyAbility1", ItemRarity.Epic, 1, 3)
        {
            heroID = ConfigTables.configHero.GetConfigRecordByCatalogId("hero_Vy")!.id,
        };
}

/// <summary>A passive whose text names the skill levels that change it, filled from the levels of its asset.</summary>
sealed class SkillInfoLevelsShot() : DialogShot(UIDialogName.PopupSkillInfo)
{
    protected override object? Sample
    {
        get
        {
            var dusk = ConfigTables.configHero.GetConfigRecordByCatalogId("hero_Dusk")!;
            return new UIDataSkill("DuskAbility1", dusk.GetHeroRarity, 1, 2) { heroID = dusk.id };
        }
    }
}

/// <summary>A boss's passive as the boss screens open it, its count filled from the boss's skill data.</summary>
sealed class SkillInfoBossShot() : DialogShot(UIDialogName.PopupSkillInfo)
{
    protected override object? Sample =>
        new UIDataSkill("KaiserBossCleave", ItemRarity.Legendary, 0, 1)
        {
            heroID = ConfigTables.configBoss.GetConfigRecordByCatalogId("hero_Kaiser")!.id,
            isBoss = true,
        };
}

/// <summary>A signature's skill, its item on the frame of its level.</summary>
sealed class SkillInfoSignatureShot() : DialogShot(UIDialogName.PopupSkillInfo)
{
    protected override object? Sample =>
        new UIDataSkill("", ItemRarity.Epic, 0, 0)
        {
            heroID = ConfigTables.ConfigSignatureItem.Records.First().id,
            isSignature = true,
            signatureLevel = 12,
        };
}

sealed class HeroSlotsFullShot() : DialogShot(UIDialogName.PopupNoticeBuyHeroSlot);

sealed class HeroStatsShot() : HeroDialogShot(UIDialogName.PopupHeroStats)
{
    protected override object? Sample => HeroSamples.Portrait("hero_Bertha");
}

/// <summary>The synergy page of the heroes tab.</summary>
sealed class HeroSynergiesShot() : HeroTabShot(tab => tab.OnSynergyTabClick());

class SynergyInfoShot(ERace race) : HeroDialogShot(UIDialogName.PopupSynergyInfo)
{
    public SynergyInfoShot()
        : this(ERace.Elf) { }

    protected override object? Sample =>
        new PopupSynergyInfo.Param
        {
            name = Localization.Get($"BuffDescription/TITLE_UI_SYNERGY_{race.ToString().ToUpperInvariant()}"),
            title = Localization.Get($"UI_TOOLTIP_RACE_{race.ToString().ToUpperInvariant()}"),
            eRace = race,
            heroes = [.. ConfigTables.configHero.Records.Where(row => row.races == race.ToString())],
        };
}

/// <summary>A synergy whose lines quote the numbers of its abilities.</summary>
sealed class SynergyInfoBeastShot() : SynergyInfoShot(ERace.Beast);

sealed class ClassInfoShot() : DialogShot(UIDialogName.PopupClassInfo);

sealed class LibraryShot() : DialogShot(UIDialogName.PopupLibrary);

/// <summary>The spare teams' page of the heroes tab.</summary>
sealed class HeroFormationsShot() : HeroTabShot(tab => tab.OnFormationTabClick());

sealed class SelectHeroShot() : HeroDialogShot(UIDialogName.PopupSelectHero)
{
    protected override object? Sample =>
        new PopupSelectHero.Param
        {
            listHeroes = [.. GameManager.PlayerMe.Inventory.FindFromItemClass(PFConstants.CLASS_HERO).Take(12)],
            itemInstanceIdSelected = "sample-hero-3",
        };
}

sealed class HeroRunListShot() : HeroDialogShot(UIDialogName.PopupHeroList)
{
    protected override object? Sample => new PopupHeroList.Param { gameMode = GameMode.DUNGEON };

    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyGameMode.DungeonMode.listHeroes =
        [
            new()
            {
                instanceId = "sample-hero-0",
                hpPercent = 0.4f,
                mana = 60,
            },
            new()
            {
                instanceId = "sample-hero-1",
                status = HeroStatus.DIED,
                hpPercent = 0f,
            },
        ];
    }
}

sealed class BuffRaceShot() : DialogShot(UIDialogName.PopupBuffRace)
{
    protected override object? Sample =>
        new PopupBuffRace.Param
        {
            confBuffRace = ConfigTables.configBuffRaceNew.GetConfigById(nameof(ERace.Elf)),
            activeIndex = 0,
            activeRaceNormalIndex = 0,
            gameTag = "",
            sprNormalBuffIcon = SpriteResource.Instance.GetHeroRaceHighSprite("elf"),
        };
}

/// <summary>The demon race's popup, with the demons' own cumulative levels under their title.</summary>
sealed class BuffRaceDemonShot() : DialogShot(UIDialogName.PopupBuffRace)
{
    protected override object? Sample =>
        new PopupBuffRace.Param
        {
            confBuffRace = ConfigTables.configBuffRaceNew.GetConfigById(nameof(ERace.Demon)),
            isDemonRace = true,
            activeRaceDemonIndex = 0,
            activeRaceNormalIndex = 0,
            gameTag = "",
            sprNormalBuffIcon = SpriteResource.Instance.GetHeroRaceHighSprite("demon"),
        };
}

/// <summary>A class's popup: its title and levels on the plain plate.</summary>
sealed class BuffClassShot() : DialogShot(UIDialogName.PopupBuffRace)
{
    protected override object? Sample =>
        new PopupBuffRace.Param
        {
            confBuffClass = ConfigTables.configBuffClassNew.GetConfigById("Mage"),
            activeIndex = 0,
            gameTag = "",
            sprNormalBuffIcon = SpriteResource.Instance.GetHeroClassHighSprite("mage"),
        };
}

sealed class TestHeroSkillsShot() : DialogShot(UIDialogName.PopupTestHero)
{
    protected override object? Sample =>
        new PopupTestHero.Param { configHero = ConfigTables.configHero.GetConfigRecordByCatalogId("hero_Dusk") };

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        ((PopupTestHero)UIManager.Instance.GetTopDialogShowing()!).OnSkillClick(0);
        host.Wait(0.5f);
    }
}

/// <summary>The gallery of every hero of the game, the player's own in colour.</summary>
sealed class HeroGalleryShot() : HeroTabShot(tab => tab.OnPortraitTabClick())
{
    protected override void Stock(ClientDataPlayer player)
    {
        foreach (
            var hero in player
                .Inventory.FindFromItemClass(PFConstants.CLASS_HERO)
                .Where((_, index) => index % 3 == 1)
                .ToList()
        )
            player.Inventory.Revoke([hero.ItemInstanceId]);
    }
}

/// <summary>The skin page of the heroes tab: two skins owned, the rest still to collect.</summary>
sealed class HeroSkinsShot() : HeroTabShot(tab => tab.OnSkinTabClick())
{
    protected override void Stock(ClientDataPlayer player)
    {
        foreach (var skin in ConfigTables.configHeroSkin.Records.Where((_, index) => index % 2 == 0))
            player.Inventory.Set(
                new()
                {
                    ItemInstanceId = $"sample-skin-{skin.id}",
                    ItemId = skin.catalogId ?? "",
                    ItemClass = PFConstants.CLASS_SKIN,
                }
            );
    }
}

/// <summary>The popularity page of the heroes tab.</summary>
sealed class HeroPopularityShot() : HeroTabShot(tab => tab.OnPopularityTabClick());

/// <summary>The story dialog turned to its second page, the hero standing in full.</summary>
sealed class HeroStoryFigureShot() : HeroDialogShot(UIDialogName.PopupHeroStory)
{
    protected override object? Sample =>
        new PopupHeroStory.Param
        {
            heroId = ConfigTables.configHero.GetConfigRecordByCatalogId("hero_Durin")!.id,
            hero = GameManager.PlayerMe.Inventory.FindFirst("hero_Durin"),
        };

    public override void Pose(HeadlessHost host)
    {
        var dialog = UIManager.Instance.GetTopDialogShowing()!;
        dialog.SceneObject.GetComponentsInChildren<Toggle>()[PopupHeroStory.HeroPage].IsOn = true;
        host.Wait(0.5f);
    }
}
