/*
 * Shows one milestone of the info dialog as an icon and a text, both styled by whether the
 * signature's level has reached it. LoadUI sets icon, colours and text together on each call, so a
 * row can be filled again for another milestone.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>One milestone of a signature: what it unlocks, lit once the signature has reached it.</summary>
public sealed class UISignatureBonusComp : View
{
    const string hexActive = "#5a3a22";
    const string hexInactive = "#a08a70";
    static readonly TextStyle style = Lettering.Body with { Size = 32f, Alignment = Anchor.Left };

    Text txtBonus = null!;
    Image imgHighlight = null!;

    public ConfigSignatureItemRecord? config;
    public int signatureLevel;
    public int idxMileStone;

    public void LoadUI(ConfigSignatureItemRecord row, int level, int index)
    {
        (config, signatureLevel, idxMileStone) = (row, level, index);
        // The index must lie within row.Milestones; the info dialog passes 0 up to Count - 1.
        var milestone = row.Milestones[index];
        // Reaching the exact level counts: at level 10 the milestone 10 gets the star, at level 9
        // the lock.
        var reached = level >= milestone;
        imgHighlight.Sprite = Skin.Glyph(reached ? "star" : "lock");
        imgHighlight.Color = reached ? Palette.Gold : Palette.Muted;
        txtBonus.Color = GameColorUtils.GetColorByStringHex(reached ? hexActive : hexInactive);
        txtBonus.Value =
            "["
            + Localization.Format("UI_+PARAM_UNLOCK", milestone)
            + "] "
            + SignatureSheet.Text(row, "_UNLOCK_" + milestone);
    }

    protected override Node Layout() =>
        Ui.Row(Ui.Image(out imgHighlight).Size(44f), Ui.Text(out txtBonus, style).Grow()).Gap(14f).Align(Anchor.Top);
}
