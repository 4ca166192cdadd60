/*
 * Displays four captioned numbers in a card, which Layout builds and UpdateInfo fills from a hero
 * component; later changes to the hero show only after another call.
 */
namespace Ombrelis.UI;

/// <summary>A hero's level and three base stats, side by side.</summary>
public sealed class UIInfoTab : View
{
    Text lvl = null!;
    Text health = null!;
    Text damage = null!;
    Text defense = null!;

    /// <summary>
    /// With no config, the three stats become empty text while the level still shows.
    /// </summary>
    public void UpdateInfo(HeroTierComp owner)
    {
        (lvl.Value, health.Value) = ($"{owner.level}", $"{owner.config?.maxHP}");
        (damage.Value, defense.Value) = ($"{owner.config?.atkDamage}", $"{owner.config?.defense}");
    }

    protected override Node Layout() =>
        Skin.Card(
            Stat("UI_INFO_TAB_LEVEL", out lvl),
            Stat("UI_MAX_HP", out health),
            Stat("UI_ATTACK_DAMAGE", out damage),
            Stat("UI_DEFENSE", out defense)
        );

    static Node Stat(string term, out Text value) =>
        Ui.Column(Skin.Caption(term), Skin.Label(out value)).Width(0f).Grow();
}
