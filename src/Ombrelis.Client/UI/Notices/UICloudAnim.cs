namespace Ombrelis.UI;

/// <summary>Banks of cloud that close over the screen while it changes behind them.</summary>
public sealed class UICloudAnim : View
{
    const int Banks = 8;

    Animator anim = null!;

    /// <summary>Closes the clouds over the screen; they drift in place once closed.</summary>
    public void ShowCloud()
    {
        Play("CloudAnim_Hide");
        AfterUnscaled(0.7f, ShowIdle);
    }

    public void ShowIdle() => Play("CloudAnim_Idle");

    /// <summary>Parts the clouds. The view stays on, its banks off the screen and nothing left to stop a press.</summary>
    public void HideCloud() => Play("CloudAnim_Show");

    public void ShowToHide()
    {
        ShowCloud();
        AfterUnscaled(1f, HideCloud);
    }

    void Play(string clip)
    {
        SetActive(true);
        anim.Play(clip);
    }

    protected override Node Layout() =>
        Ui.Stack(
                // The screen takes no press while the clouds cover it.
                Ui.Plate(Plates.Clear).Stretch().Name("shield"),
                Ui.Repeat(
                    Banks,
                    bank =>
                        Ui.Image(Skin.Glyph("cloud"))
                            .Size(1900f, 1140f)
                            .At(Anchor.Center, Side(bank) * 200f, 1020f - bank * 270f)
                            .Scale(Side(bank), 1f)
                            .Float()
                            .Name($"bank{bank}")
                )
            )
            .Stretch()
            .With(new Animator { Graph = Resources.Load<AnimatorGraph>("Interface/Motions/CloudAnim") })
            .Bind(out anim);

    static float Side(int bank) => bank % 2 == 0 ? -1f : 1f;
}
