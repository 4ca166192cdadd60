/*
 * Shows one hero's runes and sends the requests that equip or upgrade them. Shown stores the
 * parameter in a static field and calls Setup, which sets the pictures and redraws; each redraw
 * reads the runes, skill, power and stats afresh from the player's data. A quick upgrade reports
 * its stat change over the message bus, and the screen's own subscription turns that into a redraw
 * and a floating text. A quick equip refreshes directly after opening the comparison dialog.
 * Hidden undoes what Shown did: the subscription, the hidden dialogs, the formation tab and the
 * static parameter.
 */
using Share.APIServer.Request.RuneDivine;
using Plan = System.Collections.Generic.Dictionary<int, string?[]>;

namespace Ombrelis.Features.Runes;

/// <summary>One hero's nine rune slots, its rune skill, the power and stats that its runes add, and its quick actions.</summary>
public sealed partial class PopupHeroRuneInfo : UIDialog
{
    /// <summary>
    /// The hero tier from which the skill lines can light up; below it they stay unlit however many
    /// runes count.
    /// </summary>
    const int RuneSkillTier = 5;
    /// <summary>
    /// The highest level that can still be raised, so a quick upgrade takes a rune to level 3 at
    /// most.
    /// </summary>
    const int MaxUpgradeLevel = 2;

    public sealed class Param
    {
        /// <summary>
        /// The portrait that supplies the hero's config, level, tier, division and strengthening
        /// for the stats. Setup replaces it.
        /// </summary>
        public HeroTierComp? comp;
        public ClientDataPlayer? player;
        /// <summary>
        /// The key under which the hero's item and equipped runes are looked up in the player's own
        /// data.
        /// </summary>
        public string? heroInstanceId;
        public Action? callBackOnShow;
        public Action? OnCloseSkinView;
        /// <summary>
        /// Gives filled slots the UPGRADE action instead of EQUIP, and lets the quick-upgrade
        /// buttons appear.
        /// </summary>
        public bool isShowUpgrade;
    }

    /// <summary>The parameter of the rune screen that is open, which the rune cells read; none while it is closed.</summary>
    public static Param? param;

    static ClientDataPlayer? Me => GameManager.PlayerMe;

    /// <summary>Whether the heroes page's formation tab stood open when this screen came over it.</summary>
    bool formationShown;

    public override void Shown()
    {
        base.Shown();
        UIDialogManager.Instance.OrNull()?.SetActiveOtherDialogs(dialogName, false, 0f);
        // Set before Setup, because the drawing methods read the hero from this static field
        // rather than from arguments.
        param = Parameter as Param;
        UIGearTab.raceEffect.Clear();
        Setup(param?.comp);
        // Paired with the unsubscribe in Hidden; without that, a closed screen would go on
        // redrawing at each rune change.
        MessageBus.Subscribe(MessageType.OnChangeRune, OnChangeRune);
        param?.callBackOnShow?.Invoke();
        // The callback is dropped after its first run, so showing the screen again with the same
        // parameter object does not repeat it.
        if (param is not null)
            param.callBackOnShow = null;
        if (UIRemote._tabHeroes?.formationTab is { } formation)
        {
            // The state is noted before the tab is switched off, as Hidden brings back only a tab
            // that was open.
            formationShown = formation.SceneObject.ActiveSelf;
            formation.SceneObject.SetActive(false);
        }
    }

    public override void Hidden()
    {
        base.Hidden();
        UIDialogManager.Instance.OrNull()?.SetActiveOtherDialogs(dialogName, true, 0.1f);
        MessageBus.Unsubscribe(MessageType.OnChangeRune, OnChangeRune);
        // Only a formation tab that was open comes back: the heroes page's tabs share one place.
        if (formationShown && UIRemote._tabHeroes?.formationTab is { } formation)
            formation.SceneObject.SetActive(true);
        formationShown = false;
        param = null;
    }

    public override void OnEscapePress()
    {
        // While the suggestion panel is open, escape closes just that panel; the next press
        // reaches the dialog's own handling.
        if (pnl_suggestion.ActiveSelf)
            pnl_suggestion.SetActive(false);
        else
            base.OnEscapePress();
    }

    /// <summary>
    /// A missing or empty player id counts as not the player's own, so two absent ids never match.
    /// </summary>
    public bool IsShowingPlayerMeHero() => param?.player?.PlayerId is { Length: > 0 } id && id == Me?.PlayerId;

    public void Setup(HeroTierComp? portrait)
    {
        // Stored first, since the skill and the stats drawn by Redraw take the hero's config from
        // param.
        if (param is not null)
            param.comp = portrait;
        pnlSetup.SetActive(false);
        var row = portrait?.config;
        var sprites = SpriteResource.Instance.OrNull();
        // Each picture changes only when its sprite is found; a failed lookup leaves the image as
        // it stands.
        if (row is not null && sprites?.GetHeroPortrait(row.name) is { } face)
            img_hero_portrait.Sprite = face;
        if (row?.abilities.FirstOrDefault() is { } ability && sprites?.GetAbilitySprite(ability) is { } skill)
            img_skill_hero.Sprite = skill;
        if (row is not null && sprites?.GetSprite(LoadMap(row._Race)) is { } backdrop)
            img_bg_hero.Sprite = backdrop;
        Redraw();
    }

    /// <summary>The backdrop behind the face of a hero of that race.</summary>
    public static string LoadMap(ERace race) =>
        race switch
        {
            ERace.Beast => "M_beast_bg",
            ERace.Elf => "M_Elf",
            ERace.Goblin => "M_goblin_bg",
            ERace.Undead => "M_Undead",
            ERace.Demon => "M_demon_bg",
            ERace.God => "M_God",
            _ => "M_Humman",
        };

    void Redraw()
    {
        SetupListRuneSlot();
        SetupSkillHero();
        GetPowerBonus();
        SetupStatInfo();
    }

    /// <summary>
    /// Looked up at each use, so it follows inventory changes; null when the hero is not among the
    /// player's own items.
    /// </summary>
    ItemInstance? Hero => Me?.Inventory.FindFromInstanceId(param?.heroInstanceId);

    /// <summary>
    /// Maps a group number to that group's rune ids by position, where a null id is an empty slot.
    /// A hero with no entry gives an empty plan.
    /// </summary>
    Plan Runes() => Me?.Data.KeyEquippedGear.GetRunesEquippedByHero(param?.heroInstanceId ?? "") ?? [];

    void SetupListRuneSlot()
    {
        var runes = Runes();
        var upgrade = param?.isShowUpgrade == true;
        for (var group = 0; group < RunePlanner.Groups; group++)
        {
            var upgradable = false;
            var cells = slotGroups[group];
            for (var position = 0; position < cells.Count; position++)
            {
                // A missing group or an array that is too short gives a null id here instead of an
                // exception.
                var id = runes.GetValueOrDefault(group)?.ElementAtOrDefault(position);
                var rune = Hero is null ? null : Me?.Inventory.FindFromInstanceId(id);
                if (rune is null)
                {
                    // A slot without a rune, or with an id that the inventory does not hold, is
                    // drawn empty and gets the SELECTLIST action. It adds nothing to the group's
                    // upgradable flag.
                    cells[position].SetupRuneItem(null, true, PopupRuneItemInfo.Action.SELECTLIST);
                    continue;
                }
                cells[position]
                    .SetupRuneItem(
                        rune,
                        false,
                        upgrade ? PopupRuneItemInfo.Action.UPGRADE : PopupRuneItemInfo.Action.EQUIP
                    );
                // One rune at level 2 or lower is enough: levels 3, 3 and 2 allow the group's
                // button, while 3, 3 and 3 do not.
                upgradable |= RunePlanner.Level(rune) <= MaxUpgradeLevel;
            }
            QuickUpgrade(group).SetActive(upgrade && upgradable);
        }
    }

    // Each group's row holds its quick-upgrade button last.
    SceneObject QuickUpgrade(int group) =>
        ((SceneObject[])[btnQuickUpgrade1, btnQuickUpgrade2, btnQuickUpgrade3])[group].Children[^1];

    void SetupSkillHero()
    {
        var row = param?.comp?.config;
        if (row is null || RunePlanner.BonusOf(row) is not { } bonus)
        {
            ActiveSkill.SetActive(false);
            // Hiding the block changes the height as well, so the screen needs the new layout on
            // this path too.
            SettleLayout();
            return;
        }
        ActiveSkill.SetActive(true);
        var name = bonus.name.ToUpperInvariant();
        TxtNameSkill.Value = Localization.Get("UI_RUNE_ACTIVE_SKILL_" + name);
        // A hero that is not in the inventory counts as tier 0, which leaves both lines unlit.
        var tier = Hero is { } hero ? PFHero.GetTier(hero) : 0;
        var bound = RuneSkillManager.GetNumItemImmotalEquip(row.catalogId, Runes(), null);
        for (var line = 0; line < skillDetails.Count; line++)
        {
            // The first line needs 3 counted runes and the second 9. At tier 5 with 4 counted, the
            // first is lit and the second is not. The number is also part of the text key, which
            // ends in _3/9 or _9/9.
            var needed = line == 0 ? 3 : 9;
            skillDetails[line].SceneObject.SetActive(true);
            skillDetails[line]
                .SetUpData(
                    Localization.Get($"UI_RUNE_ACTIVE_SKILL_{name}_{needed}/9"),
                    tier >= RuneSkillTier && bound >= needed
                );
            skillDetails[line].RectTransform.RebuildLayout();
        }
        SettleLayout();
    }

    /// <summary>The skill block, then the whole screen, laid out again once the new lines have their sizes.</summary>
    void SettleLayout()
    {
        After(0.15f, () => ActiveSkill.GetComponent<RectTransform>()?.RebuildLayout());
        After(0.3f, () => main_content.GetComponent<RectTransform>()?.RebuildLayout());
    }

    (BaseAttribute Plain, BonusAttribute Bonus)? Bonus()
    {
        // Both halves are needed, so a missing bonus or missing plain stats gives null.
        // SetupStatInfo then shows no rows, and StatsNow falls back to the plain stats.
        if (RuneSkillManager.GetBonusAttributeHeroOwner(param?.heroInstanceId, null) is not { } bonus)
            return null;
        return Plain() is { } plain ? (plain, bonus) : null;
    }

    /// <summary>The hero's stats without gear, signature, engraving or runes.</summary>
    BaseAttribute? Plain()
    {
        if (param?.comp is not { config: { } row } portrait)
            return null;
        // Level and tier come from the portrait, not from the inventory item. The nulls and zeros
        // leave the equipment out, but the player's elder tree still counts.
        return HeroHelper.FindHeroStats(
            row,
            portrait.level,
            portrait.tier,
            portrait.division,
            portrait.levelStrengthen,
            null,
            0,
            0,
            0,
            null,
            Me?.Data.KeyElderTree
        );
    }

    void GetPowerBonus()
    {
        if (Bonus() is not var (plain, bonus) || param?.comp?.config is not { } row)
            return;
        txtPower.Value = GameUtils.MinimizeValue(UIHeroChangeRuneComp.PowerAdded(plain, bonus, row), false);
    }

    void SetupStatInfo()
    {
        // Cleared first, so that a hero without a bonus does not keep the rows of an earlier draw.
        stats.Show(Array.Empty<(string, string)>(), (_, _) => { });
        if (Bonus() is not var (plain, bonus))
            return;
        // A line without a colon keeps the row's empty texts.
        var lines = GameUtils
            .GetStatActive(bonus, plain.GetBonusAttribute(bonus))
            .Select(line => line.Split(':'))
            .Select(parts => parts.Length >= 2 ? (Name: parts[0], Value: parts[1]) : (Name: "", Value: ""));
        // A line such as Attack:12 becomes the name Attack and the value 12; anything after a
        // second colon is dropped.
        stats.Show(lines, (row, line) => row.Show(line.Name, line.Value));
    }

    public void OnClickedQuickEquipHero()
    {
        if (param?.heroInstanceId is not { Length: > 0 } heroId)
            return;
        RuneSkillManager.QuickEquipRuneHero(
            heroId,
            (before, plan) =>
            {
                // Nothing is sent unless the planner returns both the current runes and a new
                // plan.
                if (before is not { Count: > 0 } || plan is not { Count: > 0 })
                    return;
                ServerAPINetwork.SendRequest(
                    new RuneDivineQuickEquipRequest(new() { [heroId] = plan }, []),
                    (response, _) =>
                    {
                        // The loading cover goes before the checks below, so it is also lifted
                        // when the answer brings no change.
                        UIManager.HideLoading();
                        var answer = PopupRuneGacha.FromWire(response.listHeroEquip);
                        if (
                            answer.GetValueOrDefault(heroId) is not { Count: > 0 } now
                            || UIHeroChangeRuneComp.Same(before, now)
                        )
                            return;
                        // The comparison is opened from the server's answer and not from the plan
                        // that was sent, so it shows what was really equipped.
                        UIDialogManager.Instance.ShowDialog(
                            UIDialogName.PopupChangeRuneItem,
                            new PopupChangeRuneItem.Param
                            {
                                listRuneOld = new() { [heroId] = before },
                                listRuneNew = answer,
                            }
                        );
                        // No message means no floating stat change; the dialog already shows the
                        // difference.
                        Refresh(null);
                    },
                    (_, code) =>
                    {
                        Log.Info("Error " + code);
                        UIManager.HideLoading();
                    }
                );
            }
        );
    }

    public void OnClickedQuickUpgradeSlot(int slotType)
    {
        if (slotType is < 0 or >= RunePlanner.Groups || Me is not { } player || param?.heroInstanceId is not { } heroId)
            return;
        if (Runes().GetValueOrDefault(slotType) is not { } group)
            return;
        // Ids that match no item drop out, as do runes without an "h" entry or above level 2. The
        // rest are copied, because PairLeftmost writes raised levels into the runes it is given.
        var candidates = group
            .Select(id => player.Inventory.FindFromInstanceId(id))
            .OfType<ItemInstance>()
            .Where(rune => rune.CustomData?.ContainsKey("h") == true && RunePlanner.Level(rune) <= MaxUpgradeLevel)
            .Select(GameShareUtils.CopyItemInstance)
            .ToList();
        if (RuneSkillManager.SortListRuneByLevel(candidates) is not { } sorted)
            return;
        // Materials are looked up once, for the first sorted rune, and then shared among all the
        // candidates.
        if (RuneSkillManager.GetListItemCanBeResource(sorted[0], heroId) is not { Count: > 0 } materials)
            return;
        var pairs = PairLeftmost(sorted, materials);
        // Taken before the request, because StatsNow reads current data and the handler calls it
        // again to get the difference.
        var before = StatsNow();
        ServerAPINetwork.SendRequest(
            new RuneDivineQuickUpgradeRequest(new() { [heroId] = pairs }),
            (_, _) =>
            {
                var change = RuneSkillManager.CalStatChange(before, StatsNow());
                // This screen listens for the message itself, so sending it also redraws the slots
                // and floats the change.
                MessageBus.Send(MessageType.OnChangeRune, this, change);
            },
            (_, code) => Log.Info("Error " + code)
        );
    }

    /// <summary>Pairs materials, taken from the end, with the leftmost rune that is not above its right neighbour.</summary>
    public static List<string> PairLeftmost(List<ItemInstance> sorted, List<ItemInstance> materials)
    {
        // Levels 2, 1, 1 with materials a, b, c: the first rune is above its neighbour, so the
        // second takes c and becomes 2. The scan restarts, the first takes b and becomes 3, and
        // then the third takes a. Each entry reads runeId-materialId, in the order the upgrades
        // happen.
        List<string> pairs = [];
        var index = 0;
        while (index < sorted.Count && materials.Count > 0)
        {
            var level = RunePlanner.Level(sorted[index]);
            // A rune is skipped at level 3 or when its right neighbour is lower, so the lower ones
            // catch up first. The last rune has no neighbour and is held back only by its level.
            var passed =
                level > MaxUpgradeLevel || (index + 1 < sorted.Count && RunePlanner.Level(sorted[index + 1]) < level);
            if (passed)
            {
                index++;
                continue;
            }
            pairs.Add($"{sorted[index].ItemInstanceId}-{materials[^1].ItemInstanceId}");
            // Each material serves once. The caller's list shrinks, and the loop ends when it is
            // empty or every rune is passed.
            materials.RemoveAt(materials.Count - 1);
            // The new level must be written back, as the next scan compares levels again.
            // CustomData has to be present, which the caller's filter on "h" ensures.
            sorted[index].CustomData!["lv"] = $"{level + 1}";
            // Raising this rune may have made the one to its left eligible again, so the scan
            // starts over.
            index = 0;
        }
        return pairs;
    }

    /// <summary>The stats with what the runes add now; the plain stats while the runes add nothing.</summary>
    BaseAttribute? StatsNow() => Bonus() is var (plain, bonus) ? plain.GetBonusAttribute(bonus) : Plain();

    void OnChangeRune(BusMessage message) => Refresh(message);

    void Refresh(BusMessage? message)
    {
        // The redraw comes first, then the floating text, and last the message that tells other
        // listeners about the change.
        Redraw();
        ShowStatChange(message);
        MessageBus.Send(MessageType.OnEngraveLevelUp, this, 0);
    }

    public void ShowStatChange(BusMessage? message)
    {
        // The payload must be exactly long, int, long, in the order defense, attack, health. A
        // null message or another shape is ignored without an error, so a change to what
        // CalStatChange returns must be matched here.
        if (message?.Data is not (long defense, int attack, long health))
            return;
        // A failure in the floating text is only logged, so Refresh still goes on to send its
        // message.
        try
        {
            var text = "";
            foreach (
                var (term, change) in (ReadOnlySpan<(string, long)>)
                    [("UI_DEFENSE", defense), ("UI_ATTACK", attack), ("UI_HEALTH", health)]
            )
            {
                // Changes of -5, 12 and 0 give two lines, -5 and +12: a negative number brings its
                // own sign, and zero adds no line.
                if (change < 0)
                    text += $"<color=#fe5a5a>{Localization.Get(term)} {change}</color>\n";
                else if (change > 0)
                    text += $"<color=#ffe970>{Localization.Get(term)} +{change}</color>\n";
            }
            var floating = statChangeTemplate.Copy(SceneObject).GetComponent<UIStatsChangeInfo>()!;
            floating.Transform.LocalPosition = new(0f, 0f, -3200f);
            floating.SceneObject.SetActive(true);
            floating.SetupUI(text);
        }
        catch (Exception problem)
        {
            Log.Error(problem.Message);
        }
    }

    public void OnClickedSaveListSuggestion()
    {
        if (Me?.Data.KeyEquippedGear.RuneItemEquipment.listSuggestion is not { Count: > 0 } groups)
            return;
        ServerAPINetwork.SendRequest(
            new RuneDivineListHeroSuggestionRequest(groups),
            (_, _) =>
            {
                UIManager.HideLoading();
                // Hidden only once the server accepts; after an error the button stays for another
                // try.
                btnSave.SetActive(false);
            },
            (_, code) =>
            {
                Log.Info("Error " + code);
                UIManager.HideLoading();
            }
        );
    }

    public void onRateButtonClicked() =>
        UIManager.ShowDialog(UIDialogName.PopupRateHero, new PopupRateHero.Param { configHero = param?.comp?.config });

    public void onExitRateButtonClicked() => UIManager.HideDialog(UIDialogName.PopupRateHero);

    public void OnCloseDialogClick()
    {
        // Closes the skill popup as well, which OnClickExit leaves alone.
        UIManager.HideDialog(UIDialogName.PopupSkillInfo);
        CloseDialog();
    }

    public void OnClickExit() => CloseDialog();
}
