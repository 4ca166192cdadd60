/*
 * Sums up the open dialog's engravings each time the panel is switched on. OnEnable calls Load,
 * which paints the race's background, fills the three skill rows and then works out the stats and
 * power. The input comes from PopupEngraveHero: its static race, its hero and configuration rows,
 * and its level list. With no dialog open Load changes nothing. The backdrop and the close button
 * both end the panel by deactivating its object.
 */
using System.Globalization;
using System.Text;

namespace Ombrelis.Features.HeroManagement;

/// <summary>The engravings summed up: what all nodes add, the power they bring, and the three engrave skills as they stand.</summary>
public sealed class PanelDetail : View
{
    /// <summary>
    /// Layout assigns this and the other widget fields while it builds the tree, so Load can run
    /// only after it.
    /// </summary>
    public SkillEngraveComp ability = null!;
    public SkillEngraveComp ultimate = null!;
    public SkillEngraveComp buff = null!;
    public Text textAbility = null!;
    public Text textUltimate = null!;
    public Text textBuff = null!;
    public Text textPower = null!;
    public Text statLeft = null!;
    public Text statRight = null!;
    public Plate bgStat = null!;
    Image bgRace = null!;

    protected override void OnEnable() => Load();

    // Closed with the dialog, it stays closed when the dialog comes back.
    protected override void OnDisable() => SceneObject.SetActive(false);

    public void Load()
    {
        if (PopupEngraveHero.instance is not { } dialog)
            return;
        LoadBG();
        LoadSkillUI(dialog);
        LoadStats(dialog);
    }

    void LoadBG()
    {
        bgStat.Style = Plates.Card with
        {
            Fill = StageColours.Of(PopupEngraveHero.raceHero).Sky,
            FillTo = StageColours.Of(PopupEngraveHero.raceHero).Glow,
        };
        var name = PopupEngraveHero.raceHero switch
        {
            ERace.Beast => "bg_beast_engrave",
            ERace.Elf => "bg_elf_engrave",
            ERace.Goblin => "bg_goblin_engrave",
            ERace.Undead => "bg_undead_engrave",
            ERace.Human => "bg_human_engrave",
            ERace.Demon => "bg_demon_engrave",
            ERace.God => "bg_god_engrave",
            _ => null,
        };
        // A race without a picture of its own keeps the one it had, over the race's drawn colours.
        if (SpriteResource.Instance.GetSprite(name) is { } sprite)
            bgRace.Sprite = sprite;
        // Until some race has supplied a picture the image stays hidden and the card's two colours
        // show instead.
        bgRace.SceneObject.SetActive(bgRace.Sprite is not null);
    }

    void LoadSkillUI(PopupEngraveHero dialog)
    {
        // The skill steps hang on the row of node 1. Without that row or the hero's, the skill
        // rows keep what they last showed.
        if (dialog.confEngraveHero?.GetConfigById(1) is not { } root || dialog.heroConf is not { } row)
            return;
        var steps = root.buffLevelDict;
        var names = row.abilities;
        // Looks only at the first step: an ultimate boost picks name 0, anything else, an empty
        // list included, picks name 1. A hero with a single ability and no ultimate boost
        // therefore gets null rather than an index out of range.
        string? Icon(List<BuffLevelNode> list) =>
            (list is [{ ultimateSkillBuff: > 0 }, ..] ? 0 : 1) is var index && index < names.Length
                ? names[index]
                : null;
        // A missing key becomes an empty list, for which SkillText returns an empty text.
        var at30 = steps.GetValueOrDefault(30) ?? [];
        var at60 = steps.GetValueOrDefault(60) ?? [];
        ability.LoadUI(Icon(at30), new(30, at30), isIconLock: true);
        ultimate.LoadUI(Icon(at60), new(60, at60), isIconLock: true);
        // The third entry is taken by position, not by key, and ElementAt would throw on a shorter
        // dictionary.
        if (steps.Count >= 3)
            buff.LoadUI(null, steps.ElementAt(2), isIconLock: true);

        var division = PFHero.GetDivision(dialog.hero);
        var total = EngraveManager.GetTotalLevelHero(dialog.hero?.ItemInstanceId);
        var name = row.name.ToUpperInvariant();
        textAbility.Value = SkillText(row, at30, division, total, 30);
        textUltimate.Value = SkillText(row, at60, division, total, 60);
        // Cleared first, so that a hero without such a bonus does not keep the text of the one
        // before.
        textBuff.Value = "";
        // Steps without a stat bonus are passed over, and where several have one the last replaces
        // the others. Neither the total nor the stars are checked here.
        foreach (var step in steps.GetValueOrDefault(80) ?? [])
            if (step.buff is { } stat)
            {
                var joined = string.Join(", ", GameUtils.GetStatActive(stat));
                var format = Localization.Get("UI_ENGRAVE_BONUS_ARENA");
                // A translation with a placeholder takes the stats inside it; one without has them
                // added after a space.
                textBuff.Value = format.Contains("{0}", StringComparison.Ordinal)
                    ? string.Format(CultureInfo.InvariantCulture, format, joined)
                    : format + " " + joined;
            }
    }

    /// <summary>Below the skill's total the first step the hero's stars reach, from it the last one.</summary>
    static string SkillText(ConfigHeroRecord hero, List<BuffLevelNode> steps, int division, int total, int key)
    {
        var text = "";
        foreach (var step in steps)
        {
            // If a step holds both boosts, the ultimate's is the one shown.
            var value = step.ultimateSkillBuff > 0 ? step.ultimateSkillBuff : step.abilitySkillBuff;
            // A skipped step does not end the loop, so the first step that counts is the first
            // with enough stars and a positive boost.
            if (division < step.ultimateStar || value <= 0)
                continue;
            text = RelicTexts.StepText(hero, key, value);
            // Take key 30, division 4 and boosts of 10, 20 and 30 at stars 1, 3 and 5. With a
            // total of 20 the loop stops at the text for 10; with 35 it goes on and ends on the
            // text for 20.
            if (total < key)
                break;
        }
        return text;
    }

    void LoadStats(PopupEngraveHero dialog)
    {
        if (dialog.heroConf is not { } row || dialog.confEngraveHero is not { } tree)
            return;
        var hero = dialog.hero;
        var me = ServerAPINetwork.GetPlayerMe();
        // The level the hero fights at: a hero in a resonance slot stands at the shared level and its strengthening.
        var level = me?.GetLevelHero(hero) ?? PFHero.GetLevel(hero);
        var strengthen = hero is not null && me is not null ? me.GetLevelStrengthen(hero) : 0;
        // The tier is never taken below the rarity in the hero's row, which also serves when there
        // is no hero.
        var tier = Math.Max(hero is null ? 0 : PFHero.GetTier(hero), (int)row.GetHeroRarity);
        var division = PFHero.GetDivision(hero);
        var signature = PFHero.GetSignatureLevel(hero);
        var owner = dialog.param.owner;
        // The engravings come from the item in the owner's inventory. If the hero has no instance
        // id, or the owner does not hold it, the levels are empty and union and elder tree are
        // null.
        var (engraved, union, elderTree) =
            hero?.ItemInstanceId is { Length: > 0 } id && owner?.Inventory.FindFromInstanceId(id) is { } copy
                ? (PFHero.GetEngraveLevels(copy), owner.Data.KeyHeroUnion, owner.Data.KeyElderTree)
                : ([], null, null);
        // The gain of the copy's engravings is read on the hero as its row makes it, with the owner's union and elder tree.
        var bare = HeroHelper.FindHeroStats(
            row,
            level,
            tier,
            division,
            strengthen,
            null,
            signature,
            0,
            0,
            union,
            elderTree
        );
        // Stays an empty attribute when the engravings give no bonus, so the stat lines can still
        // be built.
        BaseAttribute gain = new();
        if (EngraveManager.GetBonusStatHero(row.catalogId, engraved) is { } engraving)
            gain = bare.GetBonusAttribute(engraving);
        // The power is measured on the hero as its owner has it, without gear.
        var stats = hero is null
            ? bare
            : HeroHelper.FindHeroStats(hero, null, level, tier, division, strengthen, signature, 0, owner ?? me);
        BonusAttribute total = new();
        // A node adds the one entry for its level, not the sum of the entries below it. Level 3
        // reads bonus[2]; level 10 with 8 entries is held to bonus[7]. Level 0 must be skipped, as
        // its index would be -1.
        foreach (var (node, nodeLevel) in dialog.testlist)
            if (nodeLevel >= 1 && tree.GetConfigById(node) is { bonus: { Count: > 0 } bonus })
                total.AddBonusAttribute(bonus[Math.Min(nodeLevel, bonus.Count) - 1]);
        StringBuilder left = new(),
            right = new();
        // Lines go left and right in turn: of five, the first, third and fifth land on the left.
        foreach (var (index, line) in GameUtils.GetStatActive(total, gain).Index())
            (index % 2 == 0 ? left : right).Append(line).Append('\n');
        (statLeft.Value, statRight.Value) = (left.ToString(), right.ToString());
        // This rating must be read before the next statement adds the node bonuses to the same
        // stats; swapped, the two ratings would no longer differ by the engravings.
        var before = GameFormula.GetTotalPowerRating(stats, row);
        stats.AddBonusAttribute(stats, total);
        var after = GameFormula.GetTotalPowerRating(stats, row);
        textPower.Value = GameUtils.MinimizeValue(after - before, false);
    }

    void Close() => SceneObject.SetActive(false);

    /// <summary>
    /// The race picture lies between the card and the stat texts. It starts hidden, and LoadBG
    /// shows it once it has a sprite.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            Skin.Backdrop(Close),
            Skin.Paper(
                    Skin.Heading("UI_ENGRAVE_DETAIL"),
                    Ui.Stack(
                            Ui.Plate(Plates.Card).Bind(out bgStat),
                            Ui.Image(out bgRace).Stretch(0f).Clip(24f).PassThrough().Hidden(),
                            Ui.Row(
                                    Ui.Text(out statLeft, Lettering.Label).Align(Anchor.Left).Grow(),
                                    Ui.Text(out statRight, Lettering.Label).Align(Anchor.Left).Grow()
                                )
                                .Padding(24f)
                        )
                        .MinSize(height: 200f),
                    Ui.Row(Skin.Icon("flash", 56f), Ui.Text(out textPower, Lettering.PaperHeading)).Gap(12f),
                    Row(out ability, out textAbility),
                    Row(out ultimate, out textUltimate),
                    Row(out buff, out textBuff),
                    Skin.SecondaryButton("btn_close_detail", "UI_CLOSE", Close)
                )
                .Gap(18f)
                .Width(900f)
        );

    static Node Row(out SkillEngraveComp skill, out Text text) =>
        Ui.Row(Ui.View(out skill), Ui.Text(out text, Lettering.Body).Tint(Palette.PaperText).Align(Anchor.Left).Grow())
            .Gap(20f);
}
