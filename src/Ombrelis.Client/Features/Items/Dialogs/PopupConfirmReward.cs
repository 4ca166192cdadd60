/*
 * Lays out a gift pack with a title and a text, and hands the player's choice between two buttons
 * to the caller's delegates. Shown reads Parameter, frees the lock and lets Setup fill the nodes
 * that Layout made. Both buttons go through Answer, which shares that one lock, so a click on one
 * also blocks the other.
 */
namespace Ombrelis.Features.Items;

/// <summary>Shows rewards and asks what to do about them. It stays until the caller's answer closes it.</summary>
public sealed class PopupConfirmReward : UIDialog
{
    PreventSendMultiRequests? preventer;

    Param param;
    ItemGrid itemGrid = null!;
    Text txtTitle = null!;
    Text txtContent = null!;
    Text txtNegative = null!;
    Text txtPositive = null!;

    public override void Shown()
    {
        base.Shown();
        param = (Param)Parameter!;
        preventer ??= new();
        // The guard is kept between showings, still locked by the last answer. Without this the
        // buttons would stay dead when the dialog is shown again.
        preventer.Unlock();
        Setup();
    }

    /// <summary>
    /// Left empty so that Escape can't close the dialog without an answer; onClose is null in
    /// Layout for the same end.
    /// </summary>
    public override void OnEscapePress() { }

    public void OnNegativeClicked() => Answer(param.OnNegative);

    public void OnPositiveClicked() => Answer(param.OnPositive);

    protected override Node Layout() =>
        Skin.Dialog(
            out txtTitle,
            onClose: null,
            Skin.Paper(Skin.Body(out txtContent), Skin.ScrollingItems(out itemGrid, rows: 2.4f)).Gap(8f),
            Skin.Buttons(
                Skin.Button("btn_negative", Plates.Blue, OnNegativeClicked, Skin.Label(out txtNegative)),
                Skin.Button("btn_positive", Plates.Gold, OnPositiveClicked, Skin.Label(out txtPositive))
            )
        );

    void Setup()
    {
        param.giftPack?.ShowDebug();
        // A missing pack becomes a new one, so the grid doesn't keep the pack of the previous
        // showing.
        itemGrid.giftPack = param.giftPack ?? new();
        (txtNegative.Value, txtPositive.Value) = (param.labelNegative ?? "", param.labelPositive ?? "");
        (txtTitle.Value, txtContent.Value) = (param.title ?? "", param.content ?? "");
    }

    void Answer(Action? answer)
    {
        if (preventer is null || preventer.IsLocked())
            return;
        // Locked before the delegate runs, so a second click during the caller's work is ignored.
        preventer.Lock();
        answer?.Invoke();
    }

    public struct Param
    {
        public GiftPack? giftPack;
        public string? labelNegative;
        public string? labelPositive;
        public string? title;
        public string? content;
        public Action? OnNegative;
        public Action? OnPositive;
    }
}
