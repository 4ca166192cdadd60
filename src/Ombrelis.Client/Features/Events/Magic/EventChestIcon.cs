/*
 * Shows a reward chest whose picture, caption, animation and tap action are all set by one call to
 * Show, which can be repeated as the chest's state changes.
 */
namespace Ombrelis.Features.Events;

/// <summary>An event's reward chest: shut, shaking once it can be opened, open once claimed.</summary>
public sealed class EventChestIcon : View
{
    public const string Default = "PopupQuest_ChestIcon_Default";
    public const string Ready = "PopupQuest_ChestIcon_Noti";
    public const string Opened = "PopupQuest_ChestIcon_Open";

    Image icon = null!;
    Animator animator = null!;
    Text caption = null!;
    /// <summary>
    /// The tap handler made in Layout reads this field when tapped, so a later Show replaces the
    /// action, and a tap before the first Show does nothing.
    /// </summary>
    Action? onClick;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(Ui.Image(out icon))
                    .Size(120f)
                    .With(
                        out animator,
                        graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Summon/QuestChest")
                    ),
                Ui.Text(out caption, Lettering.Small).FontSize(30f)
            )
            .Align(Anchor.Center)
            .Size(130f, 160f)
            .OnClick(() => onClick?.Invoke());

    /// <summary>
    /// The look doubles as the name of the animation to play, so pass one of the constants above.
    /// For kind "gold", Opened picks the sprite "chest_gold_empty_1", and the other looks pick
    /// "chest_gold".
    /// </summary>
    public void Show(string kind, string caption, string look, Action onClick)
    {
        var sprites = SpriteResource.Instance.OrNull();
        icon.Sprite = sprites?.GetSprite(look == Opened ? "chest_" + kind + "_empty_1" : "chest_" + kind);
        this.caption.Value = caption;
        this.onClick = onClick;
        animator.Play(look);
    }
}
