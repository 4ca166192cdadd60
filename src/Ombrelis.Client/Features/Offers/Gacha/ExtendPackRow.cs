namespace Ombrelis.Features.Offers;

/// <summary>One small pack of the limited offer or the wishing bundle: its picture, rewards, price and what is left.</summary>
public abstract partial class ExtendPackRow : View
{
    Action? tapped;

    /// <summary>What a tap does; a row that cannot be bought now has none.</summary>
    public void OnTapped(Action? action) => tapped = action;

    protected void Fill(Sprite? picture, List<CustomItemReward> rewards, int vipExp, string note, string price)
    {
        imgPack.Sprite = picture;
        itemGrid.giftPack = ExtendPacks.GridOf(rewards, vipExp);
        txtNote.Value = note;
        txtPrice.Value = price;
    }

    protected void Lock(bool locked, bool soldOut, string unlockAt)
    {
        lockBG.SetActive(locked);
        imgCheck.SetActive(soldOut);
        txtUnlockAt.Value = unlockAt;
    }

    void OnTap() => tapped?.Invoke();

    // A row lives for one showing of its panel, which makes its rows afresh each time it is shown.
    protected override void OnDisable()
    {
        base.OnDisable();
        SceneObject.Destroy();
    }
}

public abstract partial class ExtendPackRow
{
    Image imgPack = null!;
    Text txtNote = null!;
    Text txtPrice = null!;
    Text txtUnlockAt = null!;
    ItemGrid itemGrid = null!;
    SceneObject lockBG = null!;
    SceneObject imgCheck = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Ui.Image(out imgPack).Size(150f),
                        ExtendPacks.Goods(out itemGrid, 96f, out txtNote),
                        ExtendPacks.Price(out txtPrice, 210f)
                    )
                    .Gap(16f)
                    .Padding(16f),
                // The lock covers the whole row, with the chapter that opens it or the tick of a pack sold out.
                Ui.Plate(
                        Plates.Well with
                        {
                            Radius = 28f,
                        },
                        Ui.Row(Skin.Icon("check", 80f).Bind(out imgCheck), Ui.Text(out txtUnlockAt, Lettering.Label))
                            .Gap(16f)
                    )
                    .Alpha(0.92f)
                    .Bind(out lockBG)
                    .PassThrough()
                    .Hidden()
            )
            .Background(Plates.Card)
            .Height(200f)
            .OnClick(OnTap);
}
