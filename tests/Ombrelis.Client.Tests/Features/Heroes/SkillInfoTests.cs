/*
 * Checks how skills, signatures and awakenings are explained, in the PopupSkillInfo dialog, in the
 * inline UISkillInfoComp and from the UIHeroSkillComp icon that opens the dialog. A UIDataSkill
 * carries the request: its flags and ids choose between an ordinary, boss, signature or awakening
 * explanation. Dialog tests show the popup, wait half a second, and then search the top dialog's
 * objects by name or text. Expected texts are mostly built from the same localization and config
 * the screens use, so they follow changes in the data.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class SkillInfoTests : ConnectedTest
{
    public SkillInfoTests() => Connect();

    /// <summary>
    /// Inactive images are searched too, so a hidden frame is found and can be told from a missing
    /// one, which gives null.
    /// </summary>
    Image? Frame() =>
        UIManager
            .Instance.GetTopDialogShowing()
            ?.SceneObject.GetComponentsInChildren<Image>(includeInactive: true)
            .FirstOrDefault(image => image.SceneObject.Name == "signatureBG");

    /// <summary>
    /// Level -1 is covered as well: the frame must be shown there too, with the sprite the resource
    /// gives for that level.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    [InlineData(35)]
    public void ASignaturesIconStandsOnTheFrameOfItsLevel(int level)
    {
        var hero = GameConfigManager.ConfigSignatureItem.Records.First().id;
        UIManager.ShowDialog(
            UIDialogName.PopupSkillInfo,
            new UIDataSkill("", ItemRarity.Epic, 0, 0)
            {
                heroID = hero,
                isSignature = true,
                signatureLevel = level,
            }
        );
        Host.Wait(0.5f);

        // A null, from a missing dialog or frame, fails this check as well.
        Assert.True(Frame()?.SceneObject.ActiveSelf);
        Assert.Same(SpriteResource.Instance.GetSignatureRaritySprite(level), Frame()?.Sprite);
    }

    [Fact]
    public void AReachedMilestoneLineOpensItsCyanAndLeavesItOpen()
    {
        var row = GameConfigManager.ConfigSignatureItem.Records.First(record => record.Milestones.Count > 0);
        // Setting the signature level equal to the first milestone makes that milestone just
        // reached, the lowest level at which its line turns cyan.
        var first = row.Milestones[0];
        UIManager.ShowDialog(
            UIDialogName.PopupSkillInfo,
            new UIDataSkill("", ItemRarity.Epic, 0, 0)
            {
                heroID = row.id,
                isSignature = true,
                signatureLevel = first,
            }
        );
        Host.Wait(0.5f);
        var at = Localization.Format("UI_+PARAM_UNLOCK", first);
        var text = SignatureSheet.Text(row, "_UNLOCK_" + first);

        // Single demands exactly one text object named levels in the dialog, so a second one would
        // throw here.
        var lines = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<Text>(includeInactive: true)
            .Single(line => line.SceneObject.Name == "levels")
            .Value;

        // The cyan tag opens before the bracketed level and has no closing tag after the
        // milestone's text; both checks are needed, as the first alone stops at the line break.
        Assert.StartsWith($"<color=#3bf0ff>[{at}] {text}\n", lines);
        Assert.DoesNotContain($"{text}</color>", lines);
    }

    [Fact]
    public void AnOrdinarySkillShowsItsIconBare()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Capling")!;
        UIManager.ShowDialog(
            UIDialogName.PopupSkillInfo,
            new UIDataSkill(hero.abilities[0], hero.GetHeroRarity, 0, 1) { heroID = hero.id }
        );
        Host.Wait(0.5f);

        Assert.False(Frame()?.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Gives null when there is no dialog or no text named levels, and both Assert.True and
    /// Assert.False fail on null, so a missing object cannot pass for a hidden one.
    /// </summary>
    bool? LevelLinesShown() =>
        UIManager
            .Instance.GetTopDialogShowing()
            ?.SceneObject.GetComponentsInChildren<Text>(includeInactive: true)
            .FirstOrDefault(text => text.SceneObject.Name == "levels")
            ?.SceneObject.ActiveSelf;

    [Fact]
    public void ABossSkillLeavesNoRoomForLevelLinesAndAHeroSkillShownAfterItHasThemAgain()
    {
        var boss = GameConfigManager.configBoss.GetConfigRecordByCatalogId("hero_Kaiser")!;
        UIManager.ShowDialog(
            UIDialogName.PopupSkillInfo,
            new UIDataSkill("KaiserBossCleave", ItemRarity.Legendary, 0, 1) { heroID = boss.id, isBoss = true }
        );
        Host.Wait(0.5f);
        Assert.False(LevelLinesShown());

        // The boss dialog is closed and given time to go before the hero's is shown, so the second
        // check covers lines coming back after having been hidden.
        UIManager.Instance.GetTopDialogShowing()!.CloseDialog();
        Host.Wait(0.5f);
        var hero = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Capling")!;
        UIManager.ShowDialog(
            UIDialogName.PopupSkillInfo,
            new UIDataSkill(hero.abilities[0], hero.GetHeroRarity, 0, 1) { heroID = hero.id }
        );
        Host.Wait(0.5f);
        Assert.True(LevelLinesShown());
    }

    /// <summary>
    /// A null text means the expected level is looked up in the skill level config for the hero's
    /// rarity. At hero level 1 the skill is still closed, and the label must read 0.
    /// </summary>
    [Theory]
    [InlineData(1, true, "0")]
    [InlineData(240, false, null)]
    public void ASkillNotYetOpenedIsGreyAtLevelZero(int heroLevel, bool grey, string? text)
    {
        var hero = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Ava")!;
        Ui.Canvas("Skills", 0, Ui.View(out UIHeroSkillComp icon)).Build();

        icon.LoadUISkill1(hero.abilities[1], hero.id, heroLevel, 1);

        var level = GameConfigManager.configSkillLevel.GetLevelSkill1(hero.GetHeroRarity, heroLevel);
        Assert.Equal(grey, icon.IsIconGrey);
        // The level label is taken as the last text under the icon, so a text added after it would
        // be read instead.
        Assert.Equal(
            text ?? level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            icon.SceneObject.GetComponentsInChildren<Text>().Last().Value
        );
    }

    [Fact]
    public void AnIconWithNoSkillAnswersNoTap()
    {
        Ui.Canvas("Skills", 0, Ui.View(out UIHeroSkillComp icon)).Build();

        // No load method has been called on the icon, so it holds no skill, and the click must
        // open nothing.
        icon.OnClickIconSkill();
        Host.Wait(0.5f);

        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSkillInfo));
    }

    [Fact]
    public void ASkillAtItsSecondLevelShowsThatLineCyanAndTheLevelsToComeGreyWithWhatOpensThem()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Capling")!;
        // The last argument is the current skill level, 2, so level 2 is the line in force and
        // level 3 the first still to come.
        var skill = new UIDataSkill(hero.abilities[0], hero.GetHeroRarity, 0, 2);
        var unlocks = GameConfigManager.configSkillLevel.GetLevelRequire(skill.rarity, 0);
        // The expected line for level 3 reads unlocks[2], as the list counts from zero, so at
        // least three entries are needed.
        Assert.True(unlocks.Count >= 3);
        UIManager.ShowDialog(UIDialogName.PopupSkillInfo, skill);
        Host.Wait(0.5f);
        var texts = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<Text>(includeInactive: true)
            .Select(text => text.Value)
            .ToList();

        Assert.Contains(skill.Title + "(" + Localization.Get("UI_LEVEL") + " 2)", texts);
        // The levels text is recognised by its content: exactly one text in the dialog may contain
        // the level 2 line.
        var lines = texts.Single(text => text.Contains("Level 2: ", StringComparison.Ordinal));
        Assert.StartsWith($"<color=#3bf0ff>Level 2: {skill.LevelText(2)}\n</color>", lines);
        Assert.Contains(
            $"<color=#989898>Level 3: {skill.LevelText(3)} <color=#f24337> {Localization.Format("UI_UNLOCK_AT_LEVEL", unlocks[2])} </color> \n</color>",
            lines
        );
        // Levels already passed are dropped from the list, so it starts at the current one.
        Assert.DoesNotContain("Level 1: ", lines);
    }

    // A skill is named under "Ability/" and its key and explained level by level under "_LV" and the level, even one
    // whose key names a boss; the skill of a boss's own screen is named and explained under its key alone.
    [Theory]
    [InlineData("CaplingUltimate", 2, false, "Ability/CAPLING_ULTIMATE", "Ability/CAPLING_ULTIMATE_LV2")]
    [InlineData("AvaAbility1(Clone)", 3, false, "Ability/AVA_ABILITY1", "Ability/AVA_ABILITY1_LV3")]
    [InlineData("KaiserBossCleave", 1, false, "Ability/KAISERBOSSCLEAVE", "Ability/KAISERBOSSCLEAVE_LV1")]
    [InlineData("KaiserBossCleave", 1, true, "KAISERBOSSCLEAVE_NAME", "KAISERBOSSCLEAVE_CONTENT")]
    public void ASkillsNameAndLevelTextComeFromItsOwnKeys(string name, int level, bool boss, string title, string text)
    {
        // The key is derived from the name: CaplingUltimate becomes CAPLING_ULTIMATE and a
        // "(Clone)" suffix is dropped, but KaiserBossCleave stays one word.
        var skill = new UIDataSkill(name, ItemRarity.Epic, 0, level) { isBoss = boss };

        // Both keys must exist first; the title is passed as the message so that a failure names
        // the case.
        Assert.True(Localization.Has(title) && Localization.Has(text), title);
        Assert.Equal(Localization.Get(title), skill.Title);
        // The raw text goes through SkillDescription.Fill with the name as given, suffix included,
        // and the level, so the comparison covers the filled text.
        Assert.Equal(
            SkillDescription.Fill(Localization.Get(text), name, level),
            boss ? skill.BossText : skill.LevelText(level)
        );
        // A level with no text of its own, here 9, gives null rather than a key or an empty line.
        Assert.Null(new UIDataSkill("CaplingUltimate", ItemRarity.Epic, 0, 0).LevelText(9));
    }

    // The try-a-hero screens explain a signature inline, every milestone a line of its own.
    [Fact]
    public void AnInlineSignatureEndsEachMilestoneWithItsLineBreak()
    {
        var row = GameConfigManager.ConfigSignatureItem.Records.First(record => record.Milestones.Count > 0);
        Ui.Canvas("Skill", 0, Ui.View(out UISkillInfoComp info)).Build();

        info.LoadSignatureData(row.id, false);

        var last = row.Milestones[^1].ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The last milestone is the telling one: its text must also be followed by a line break,
        // although no line comes after it.
        Assert.EndsWith(SignatureSheet.Text(row, "_UNLOCK_" + last) + "\n", info.txt_SubLv.Value);
    }

    // A signature's icon explains the signature at its level, an awakening's the passive it brings.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASignatureOrAwakeningIconOpensItsOwnExplanation(bool signature)
    {
        // The awakening case needs a hero whose row is marked as awakened, and the signature case
        // uses the first signature row; the two ids are what the opened dialog must carry.
        var row = GameConfigManager.configHero.Records.First(hero => hero.isAwakenHero == 1);
        var signed = GameConfigManager.ConfigSignatureItem.Records.First();
        Ui.Canvas("Skills", 0, Ui.View(out UIHeroSkillComp icon)).Build();
        if (signature)
            icon.LoadSignatureSkill(signed, signed.id, 12);
        else
            icon.LoadAwakenSkill(row);

        (signature ? (Action)icon.OnLoadSignatureInfo : icon.OnLoadAwakenSkillInfo)();
        Host.Wait(0.5f);

        var shown = Assert.IsType<PopupSkillInfo>(UIManager.Instance.GetTopDialogShowing());
        var data = Assert.IsType<UIDataSkill>(shown.Parameter);
        // The two flags must be opposite. A signature carries the level 12 it was loaded with, an
        // awakening carries -1, and both leave the skill index and skill level at 0.
        Assert.Equal(
            (signature, !signature, signature ? signed.id : row.id, signature ? 12 : -1, 0, 0),
            (
                data.isSignature,
                data.isAwakenSkill,
                data.heroID,
                data.signatureLevel,
                data.IndexSkill,
                data.CurrentSkillLevel
            )
        );
    }
}
