namespace Ombrelis.UI;

/// <summary>Banks of cloud that close over the screen while it changes behind them.</summary>
public sealed class UICloudAnim : View
{
    const int Banks = 8;
    const float CloseSeconds = 0.7f;
    const float OpenDistance = 1650f;

    readonly List<RectTransform> banks = [];
    float cover;

    public void ShowCloud() => Move(1f, Ease.OutCubic).OnComplete(ShowIdle);

    public void ShowIdle()
    {
        SetActive(true);
        this.KillTweens();
        Tween
            .Progress(this, 1.5f, t => Place(1f - 0.02f * t))
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Forever, LoopKind.Yoyo);
    }

    public void HideCloud() => Move(0f, Ease.InCubic).OnComplete(() => SetActive(false));

    public void ShowToHide()
    {
        ShowCloud();
        AfterUnscaled(1f, HideCloud);
    }

    protected override Node Layout() =>
        Ui.Plate(
            Plates.Clear,
            Ui.Repeat(
                Banks,
                bank =>
                    Ui.Image(Skin.Glyph("cloud"))
                        .Size(1900f, 1140f)
                        .At(Anchor.Center)
                        .Scale(Side(bank), 1f)
                        .Float()
                        .BindInto(banks)
            )
        );

    static float Side(int bank) => bank % 2 == 0 ? -1f : 1f;

    Tween Move(float to, Ease ease)
    {
        SetActive(true);
        Place(cover);
        this.KillTweens();
        return Tween.To(this, () => cover, Place, to, CloseSeconds).SetEase(ease);
    }

    void Place(float amount)
    {
        cover = amount;
        foreach (var (bank, rect) in banks.Index())
            rect.AnchoredPosition = new(Side(bank) * (200f + (1f - amount) * OpenDistance), 1020f - bank * 270f);
    }
}
