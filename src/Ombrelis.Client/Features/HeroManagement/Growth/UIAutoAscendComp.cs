/*
 * Fills one auto-ascend row and hands back the ids it stands for. Setup stores the hero and its
 * materials, draws the portraits and ticks the row; MainHeroId and MatsHeroId then read from what
 * was stored.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Features.HeroManagement;

/// <summary>One hero of the auto ascension: itself, the copies it consumes, and what it becomes. Untick it to leave it out.</summary>
public sealed partial class UIAutoAscendComp : View
{
    ItemInstance? candidate;

    /// <summary>
    /// Its length also limits how many materials Setup keeps.
    /// </summary>
    public HeroTierComp[] mats => [mat1, mat2];
    readonly List<ItemInstance> materials = [];

    public string MainHeroId => candidate?.ItemInstanceId ?? "";

    public string[] MatsHeroId => [.. materials.Select(material => material.ItemInstanceId)];

    public void Setup(ItemInstance hero, List<ItemInstance> mats)
    {
        candidate = hero;
        materials.Clear();
        // The parameter hides the property, hence "this.mats": at most two materials are kept, and
        // with one the second portrait is switched off.
        materials.AddRange(mats.Take(this.mats.Length));
        main.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        for (var index = 0; index < this.mats.Length; index++)
        {
            this.mats[index].SceneObject.SetActive(true);
            if (index < materials.Count)
                this.mats[index].LoadUI(materials[index], isGetTrueLevel: false, changeItemName: true, false);
            else
                this.mats[index].SceneObject.SetActive(false);
        }
        ShowResult(hero);
        choose.IsOn = true;
    }

    /// <summary>The hero as it stands after the step, at its level now.</summary>
    void ShowResult(ItemInstance hero)
    {
        // Without a config row there is nothing to draw, so the result portrait is left as it was.
        if (HeroCells.RowOf(hero) is not { } row)
            return;
        var (tier, division) = HeroCells.Grade(hero);
        var (nextTier, nextDivision) = GameFormula.GetNextAscendTierDivision(
            tier,
            division,
            GameFormula.IsSpecialRace(row._Race)
        );
        // Falls back to level 1 when there is no player.
        var level = GameManager.PlayerMe?.GetLevelHero(hero) ?? 1;
        result.LoadUI(row, level, nextTier, nextDivision, 0, true, -1, 0, false, null);
    }
}
