namespace Ombrelis.Features.HeroManagement;

/// <summary>A hero in the ascension list, with the marks that say whether it can be used now.</summary>
public sealed partial class AscendHeroCard : View
{
    public const float Width = 176f;
    public const float Height = 236f;

    public ItemInstance? hero;
    public ConfigHeroRecord? config;
    public int heroId;
    public int level;
    public int tier;
    public int division;
    PopupAscendHero? owner;

    public string heroInstanceId => hero?.ItemInstanceId ?? "";

    /// <summary>The hero's card as it now stands.</summary>
    public HeroTierComp Portrait => portrait;

    public void LoadUI(ItemInstance item, PopupAscendHero popup)
    {
        (hero, owner) = (item, popup);
        config = HeroCells.RowOf(item);
        heroId = config?.id ?? 0;
        level = GameManager.PlayerMe.GetLevelHero(item);
        (tier, division) = HeroCells.Grade(item);
        portrait.LoadUI(item, isGetTrueLevel: false, changeItemName: true, false);
        SceneObject.Name = $"ascend_{config?.prefab}";
    }

    public void Mark(bool locked, bool canUse, bool max, bool canAscend)
    {
        lockMark.SetActive(locked);
        mat_can_use.SetActive(canUse);
        this.max.SetActive(max);
        can_ascend.SetActive(canAscend);
    }

    /// <summary>Shows or hides the lock alone, leaving the other marks as they stand.</summary>
    public void SetLocked(bool locked) => lockMark.SetActive(locked);

    public bool IsLocked => lockMark.ActiveSelf;

    public bool IsMaterial => mat_can_use.ActiveSelf;
    public bool IsMax => max.ActiveSelf;

    public bool CanAscend => can_ascend.ActiveSelf;

    void OnClick() => owner?.OnHeroClick(this);
}
