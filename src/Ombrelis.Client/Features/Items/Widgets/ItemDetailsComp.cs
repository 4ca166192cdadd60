using System.Globalization;
using static Ombrelis.Features.Items.ItemGrid;

namespace Ombrelis.Features.Items;

/// <summary>The square cell that shows one reward, price or possession. A tap on it tells more.</summary>
public partial class ItemDetailsComp : View
{
    const float HoldSeconds = 1f;

    /// <summary>Raised once when a press has lasted a second of game time.</summary>
    public event Action<ItemDetailsComp>? OnActionHoldItem;

    public bool isPointDown;
    public float timeSinceHolding;

    public ItemDetail? Item { get; private set; }

    /// <summary>The amount last shown; it stays when the item is forgotten.</summary>
    public int quantity;
    public bool isFlyingCurrency;

    /// <summary>A highlight that the owning screen has attached.</summary>
    public SceneObject? effect { get; set; }

    public bool isLocked
    {
        get => pnl_lock.ActiveSelf;
        set => pnl_lock.SetActive(value);
    }

    public bool isSelected
    {
        get => pnl_select.ActiveSelf;
        set => pnl_select.SetActive(value);
    }

    public bool IsEmpty
    {
        get => pnl_empty.ActiveSelf;
        set => pnl_empty.SetActive(value);
    }

    /// <summary>Forgets the item, and keeps its look.</summary>
    public void ClearItem() => Item = null;

    /// <summary>
    /// Forgets the item and shows none, so that a reused cell shows nothing of its last one. Leaves the lock, the tick,
    /// the empty look and the greying as they are.
    /// </summary>
    public void ShowNoItem()
    {
        Item = null;
        Wipe();
        foreach (var panel in (SceneObject[])[pnlHero, pnl_shard, pnl_bonus, pnl_subscribed])
            panel.SetActive(false);
        foreach (var part in (Graphic[])[img_type, img_race_bonus, txt_info, txt_num])
            part.SetActive(false);
        img_item.Sprite = null;
        img_item.SetActive(true);
    }

    public void SetLocked() => (isLocked, isSelected) = (true, false);

    public void SetSelected() => (isLocked, isSelected) = (false, true);

    public void SetFree() => (isLocked, isSelected) = (false, false);

    /// <summary>An item that is not active is grey.</summary>
    public void SetActiveItem(bool value)
    {
        var material = value ? null : SpriteResource.Instance.UIGrayScale;
        foreach (
            var picture in (Image[])[img_item, imgHeroAvatar, imgHeroFrame, img_shard, img_shard_frame, img_shard_type]
        )
            picture.Material = material;
    }

    public void SetMaxReward(string text)
    {
        txt_max_reward.Value = text;
        txt_max_reward.SetActive(true);
    }

    public void SetCustomInfo(string text) => Write(txt_info, text);

    /// <summary>Shows a picture that is no item. A tap shows the text of <paramref name="content"/>.</summary>
    public void SetUpCustom(Sprite? sprite, int num, string content)
    {
        (tooltip.isStatic, tooltip.key_content) = (true, content);
        pnlNormal.SetActive(true);
        foreach (var panel in (SceneObject[])[pnlHero, pnl_shard, pnl_bonus, pnl_lock, pnl_select, pnlFrame, pnlSkin])
            panel.SetActive(false);
        img_type.SetActive(false);
        txt_info.SetActive(false);
        img_item.Sprite = sprite;
        // Only the amount's text changes: whether it shows stays with the cell's owner.
        txt_num.Value = num == 0 ? "" : num.ToString(CultureInfo.InvariantCulture);
    }

    public void PlayAppearEffect()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        new Sequence(Transform)
            .Append(Transform.TweenScale(Vector3.One * 1.1f, 0.2f))
            .Append(Transform.TweenScale(Vector3.One, 0.1f));
    }

    public void StopAppearEffect()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }

    // Added rather than wired, so that a screen can put its own tap in its place with Clicked.Set.
    protected override void OnCreate() => button.Clicked.Add(tooltip.OnClick);

    void OnPointDown() => (timeSinceHolding, isPointDown) = (0f, true);

    void OnPointUp() => (isPointDown, timeSinceHolding) = (false, 0f);

    // Counted in scaled frame time, so that a press held while the world is paused waits with it.
    protected override void OnUpdate()
    {
        if (OnActionHoldItem is null || !isPointDown)
            return;
        timeSinceHolding += Time.Delta;
        // Sixty frames of a sixtieth sum a hair under one second in floats.
        if (timeSinceHolding < HoldSeconds - 1e-4f)
            return;
        OnActionHoldItem(this);
        (timeSinceHolding, isPointDown) = (0f, false);
    }

    static void Draw(Image image, Sprite? picture)
    {
        image.Sprite = picture;
        image.SetActive(picture is not null);
    }

    static void Write(Text label, string text)
    {
        label.Value = text;
        label.SetActive(text.Length > 0);
    }
}
