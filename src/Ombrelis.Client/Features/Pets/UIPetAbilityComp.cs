/*
 * Fills the ability icon and its detail bubble from a pet's record, either for the ultimate
 * through LoadUI or for one bonus ability through OnLoadBonusAbility. Both clear the detail, set
 * the pictures, compose coloured lines from localized texts by comparing the pet's level with the
 * opening level, and then rebuild the bubble's layout. OnShow opens or closes the bubble.
 */
using System.Globalization;

namespace Ombrelis.Features.Pets;

/// <summary>
/// A pet's ultimate with its three level tiers, or one of its bonus abilities with the level that opens it; a tap
/// opens and closes the detail.
/// </summary>
public sealed partial class UIPetAbilityComp : View
{
    /// <summary>
    /// Total levels between tiers, so the three tiers open at 6, 12 and 18.
    /// </summary>
    const int LevelsPerTier = 6;
    const string Unlock = "<color=#{0}> ({1})</color>";

    /// <summary>
    /// Hex digits without the leading #, which the format strings add themselves.
    /// </summary>
    public string colorActive = "6fe07a";
    public string colorInActive = "b9b3e0";
    public string colorSubTitle = "ffdc6e";

    public ConfigPetRecord? Record;

    /// <summary>
    /// Clears the level text in both directions, so call it before loading an ability, not after.
    /// </summary>
    public void SetEmpty(bool empty = true)
    {
        this.empty.OrNull()?.SetActive(empty);
        imgIcon.OrNull()?.SceneObject.SetActive(!empty);
        imgFrame.OrNull()?.SceneObject.SetActive(!empty);
        txtLevel.OrNull()?.Value = "";
    }

    /// <summary>The ultimate, at the tier of the pet's total level, with the line of each tier.</summary>
    public void LoadUI(ConfigPetRecord? pet, int level)
    {
        if (pet is null)
            return;
        ClearDetail();
        Record = pet;
        // Integer division makes the badge start at 1 and run one ahead of the opened tiers: level
        // 13 gives 13 / 6 + 1 = 3, while tiers 1 and 2 are open and tier 3 waits for 18.
        txtLevel.Value = (level / LevelsPerTier + 1).ToString(CultureInfo.InvariantCulture);
        Picture(pet, pet.avatar + "_Ultimate");
        txtPetAbilityName.Value = Localization.Get($"Ability/{pet.catalogId}_ULTIMATE_NAME");
        txtPetAbilityTitle.Value = Format(
            "\n<color=#{0}>{1}</color>\n\n",
            colorSubTitle,
            Localization.Get($"Ability/{pet.catalogId}_ULTIMATE_0")
        );
        var lines = "";
        for (var tier = 1; tier <= 3; tier++)
        {
            var opensAt = LevelsPerTier * tier;
            var shut = level < opensAt;
            var color = shut ? colorInActive : colorActive;
            var suffix = shut ? Format(Unlock, colorInActive, Localization.Format("UI_UNLOCK_AT_LEVEL", opensAt)) : "";
            lines += Format(
                "\n<color=#{0}>{1}</color> {2}\n",
                color,
                Localization.Get($"Ability/{pet.catalogId}_ULTIMATE_{tier}"),
                suffix
            );
        }
        txtPetAbilityLevel.Value = lines;
        RebuildDetail();
    }

    /// <param name="ability">One part of the row's <c>ability</c> column: the level that opens the ability, which also names it.</param>
    public void OnLoadBonusAbility(ConfigPetRecord pet, int level, string ability)
    {
        ClearDetail();
        Record = pet;
        txtLevel.Value = ability;
        Picture(pet, pet.avatar + "_Ability_" + ability);
        txtPetAbilityName.Value = Localization.Get($"Ability/{pet.catalogId}_ABILITY_NAME_{ability}");
        // A name that is not a whole number counts as opening at 0, so the ability shows as open
        // from level 0. For "6", a pet at level 4 gets the inactive colour.
        var opensAt = int.TryParse(ability, NumberStyles.Integer, CultureInfo.InvariantCulture, out var read)
            ? read
            : 0;
        var color = level < opensAt ? colorInActive : colorActive;
        // Unlike a tier of the ultimate, a bonus ability keeps its level note once opened, in the
        // active colour.
        var suffix = Format(Unlock, color, Localization.Format("UI_UNLOCK_AT_LEVEL", opensAt));
        txtPetAbilityTitle.Value = Format(
            "\n<color=#{0}>{1}</color> {2}\n\n",
            color,
            Localization.Get($"Ability/{pet.catalogId}_ABILITY_{ability}"),
            suffix
        );
        RebuildDetail();
    }

    public void OnShow()
    {
        pnlPetAbility.SetActive(!pnlPetAbility.ActiveSelf);
        // The bubble's height follows its texts, so the layout is rebuilt after every toggle or
        // change of text.
        RebuildDetail();
    }

    void ClearDetail() => txtPetAbilityLevel.Value = txtPetAbilityName.Value = txtPetAbilityTitle.Value = "";

    void Picture(ConfigPetRecord pet, string sprite)
    {
        imgIcon.Sprite = imgIconTooltip.Sprite = SpriteResource.Instance.GetAbilitySprite(sprite);
        imgFrame.Sprite = SpriteResource.Instance.GetFrameRarity(pet.GetRarity);
    }

    void RebuildDetail() => pnlPetAbility.GetComponent<RectTransform>()?.RebuildLayout();

    /// <summary>
    /// The invariant culture keeps numbers in the texts the same whatever the device's language.
    /// </summary>
    static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
