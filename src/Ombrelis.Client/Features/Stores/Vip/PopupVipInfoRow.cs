/*
 * Draws one perk as a line with a bullet, a text and a "new" label. Layout creates the widgets and
 * must have run before Render fills them. Render rewrites all that depends on the state, so a row
 * can be drawn again for another perk without keeping traces of the last.
 */
using static Ombrelis.Features.Stores.VipPackTab;

namespace Ombrelis.Features.Stores;

/// <summary>One perk of a VIP level.</summary>
public sealed class PopupVipInfoRow : View
{
    public const string OldTextColor = "b9b3e0";
    public const string NewTextColor = "6fe07a";

    internal Image ImageBullet = null!;
    Text TextStatus = null!;
    Text Text = null!;

    /// <summary>
    /// The line as rendered, colour tags included.
    /// </summary>
    internal string TextLine => Text.Value;

    static Sprite? SpriteBulletNormal => Resources.Load<Sprite>("Sprites/UI/ui_star");
    static Sprite? SpriteBulletNew => Resources.Load<Sprite>("Sprites/UI/ui_sparkle");

    public void Render(string text, int value, RowState state)
    {
        ImageBullet.Sprite = state == RowState.NEW ? SpriteBulletNew : SpriteBulletNormal;
        // Only a perk that starts at this level wears its bullet; the others keep its place, so the lines align.
        ImageBullet.Enabled = state == RowState.NEW;
        TextStatus.Value = state == RowState.NEW ? Localization.Get("UI_NEW") : "";
        TextStatus.SceneObject.SetActive(state == RowState.NEW);
        // For "Gold +{0}" and 10, CHANGED keeps the words in the old colour and puts only the 10
        // in the new one, NEW colours the whole line new, and SAME leaves it all old. The order of
        // the arms matters: the last one takes whatever the others let through.
        Text.Value = state switch
        {
            RowState.CHANGED => Format(Old(text), $"<color=#{NewTextColor}>{value}</color>"),
            RowState.NEW when value >= 1 => $"<color=#{NewTextColor}>{Format(text, value)}</color>",
            RowState.NEW when value == 0 => Old(text),
            _ => Format(Old(text), value),
        };
    }

    /// <summary>
    /// Wraps the template before it is formatted; the tags hold no braces, so the placeholder
    /// survives for Format.
    /// </summary>
    static string Old(string text) => $"<color=#{OldTextColor}>{text}</color>";

    /// <summary>
    /// The invariant culture keeps the number's form the same under any device language. A term
    /// with malformed braces would throw here.
    /// </summary>
    static string Format(string text, object value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, text, value);

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(out ImageBullet).Size(44f),
                Ui.Text(out Text, Lettering.Label).FontSize(34f).Align(Anchor.Left).Width(0f).Grow(),
                Ui.Text(out TextStatus, Lettering.Small).Tint(Palette.Good)
            )
            .Gap(14f)
            .Padding(12f, 6f)
            .Height(64f);
}
