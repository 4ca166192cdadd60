using Plan = System.Collections.Generic.Dictionary<int, string?[]>;

namespace Ombrelis.Features.Runes;

/// <summary>One hero's runes before and after a quick equip: skill, the power they add, and a mark for each rune.</summary>
public sealed partial class UIHeroChangeRuneComp : View
{
    const int MaxMarks = 9;
    const int RuneSkillTier = 5;
    const int RuneSkillRunes = 3;

    /// <summary>
    /// Two maps are alike when they have the same groups and each group the same ids in any slots, so a rune moved
    /// within its group is no change. It cannot hash.
    /// </summary>
    public sealed class DictionaryComparer<TKey, TValue>(IEqualityComparer<TValue[]>? valueComparer = null)
        : IEqualityComparer<Dictionary<TKey, TValue[]>>
        where TKey : notnull
    {
        /// <summary>Held, not used by <see cref="Equals(Dictionary{TKey, TValue[]}?, Dictionary{TKey, TValue[]}?)"/>.</summary>
        public readonly IEqualityComparer<TValue[]> valueComparer = valueComparer ?? EqualityComparer<TValue[]>.Default;

        public bool Equals(Dictionary<TKey, TValue[]>? x, Dictionary<TKey, TValue[]>? y)
        {
            if (ReferenceEquals(x, y))
                return true;
            if (x is null || y is null || x.Count != y.Count)
                return false;
            if (x.Keys.Any(key => !y.ContainsKey(key)) || y.Keys.Any(key => !x.ContainsKey(key)))
                return false;
            return x.All(entry => Joined(entry.Value) == Joined(y[entry.Key]));
        }

        public int GetHashCode(Dictionary<TKey, TValue[]> obj) => throw new NotSupportedException();

        static string Joined(TValue[]? values) => string.Concat((values ?? []).Select(value => $"{value}"));
    }

    static readonly DictionaryComparer<int, string?> comparer = new();

    /// <summary>Whether two rune maps are alike for the player.</summary>
    public static bool Same(Plan? x, Plan? y) => comparer.Equals(x, y);

    public void LoadUI(ItemInstance hero, Plan oldRunes, Plan newRunes)
    {
        if (Same(oldRunes, newRunes))
        {
            SceneObject.SetActive(false);
            return;
        }
        ClearColor();
        heroComp.LoadUI(hero, false, true, false);
        var (before, after) = (
            RuneSkillManager.GetNumItemImmotalEquip(hero.ItemId, oldRunes, null),
            RuneSkillManager.GetNumItemImmotalEquip(hero.ItemId, newRunes, null)
        );
        ShowSkill(hero, before, after);
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
            return;
        var plain = PlainStats(hero, row);
        ShowSide(transRuneL, txtPowerL, hero, row, plain, oldRunes);
        ShowSide(transRuneR, txtPowerR, hero, row, plain, newRunes);
    }

    public void ClearColor()
    {
        foreach (var container in (SceneObject[])[transRuneL, transRuneR])
        foreach (var child in container.Children.ToList())
            child.DestroyNow();
    }

    void ShowSkill(ItemInstance hero, int before, int after)
    {
        var shown = PFHero.GetTier(hero) >= RuneSkillTier && after >= RuneSkillRunes;
        skillL.SceneObject.SetActive(shown);
        skillR.SceneObject.SetActive(shown);
        if (!shown)
            return;
        skillL.Grey = before < RuneSkillRunes;
        skillR.Grey = false;
        var ability = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.abilities.FirstOrDefault();
        if (SpriteResource.Instance.OrNull()?.GetAbilitySprite(ability) is { } picture)
            skillL.Sprite = skillR.Sprite = picture;
    }

    void ShowSide(
        SceneObject marks,
        Text power,
        ItemInstance hero,
        ConfigHeroRecord row,
        BaseAttribute plain,
        Plan runes
    )
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var (epic, legendary, immortal) = (0, 0, 0);
        foreach (var id in runes.Values.SelectMany(ids => ids))
        {
            if (string.IsNullOrEmpty(id) || player.Inventory.FindFromInstanceId(id) is not { } rune)
                continue;
            switch (GameConfigManager.ConfigRuneItem.GetRuneItemRarity(RunePlanner.Number(rune, "id")))
            {
                case RuneItemRarity.IMMORTAL:
                    immortal++;
                    break;
                case RuneItemRarity.LEGENDARY:
                    legendary++;
                    break;
                default:
                    epic++;
                    break;
            }
        }
        if (RuneSkillManager.GetBonusAttributeHeroOwner(hero.ItemInstanceId, runes) is { } bonus)
            power.Value = "+" + GameUtils.MinimizeValue(PowerAdded(plain, bonus, row));
        var count = Math.Min(epic + legendary + immortal, MaxMarks);
        for (var mark = 0; mark < count; mark++)
        {
            var picture =
                mark < immortal ? spriteColorImm
                : mark < immortal + legendary ? spriteColorLeg
                : spriteColorEpic;
            markTemplate.Copy(marks).GetComponent<Image>()!.Sprite = picture;
            marks.Children[^1].SetActive(true);
        }
    }

    /// <summary>
    /// The power that runes add to a hero: the hero's power with their bonus less its power without. A rating of the
    /// added stats alone would count the hero's own speed and recovery against them and come out near nothing.
    /// </summary>
    public static long PowerAdded(BaseAttribute plain, BonusAttribute bonus, ConfigHeroRecord row)
    {
        var dressed = plain.Clone();
        dressed.AddBonusAttribute(plain, bonus);
        return GameFormula.GetTotalPowerRating(dressed, row) - GameFormula.GetTotalPowerRating(plain, row);
    }

    /// <summary>The hero's own stats, before gear, runes and the rest; the runes' share is taken of these.</summary>
    public static BaseAttribute PlainStats(ItemInstance hero, ConfigHeroRecord row)
    {
        var player = ServerAPINetwork.GetPlayerMe();
        var level = PFHero.GetLevel(hero);
        var strengthen = level > 240 ? player?.OtherLevelStrengthen ?? 0 : player?.GetLevelStrengthen(hero) ?? 0;
        return HeroHelper.FindHeroStats(
            row,
            level,
            Math.Max(PFHero.GetTier(hero), (int)row.GetHeroRarity),
            PFHero.GetDivision(hero),
            strengthen,
            null,
            0,
            0,
            0,
            null,
            player?.Data.KeyElderTree
        );
    }
}
