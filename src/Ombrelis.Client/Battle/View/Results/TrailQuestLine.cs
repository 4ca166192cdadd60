namespace Ombrelis.Battle;

/// <summary>One of a trail floor's quests on the result: its star, ticked when the battle met it, and its condition.</summary>
public sealed class TrailQuestLine : View
{
    Text txtCondition = null!;
    SceneObject imgTick = null!;

    public bool Done => imgTick.ActiveSelf;

    public void Show(string condition, bool done)
    {
        txtCondition.Value = condition;
        imgTick.SetActive(done);
    }

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(Skin.Icon("star", 64f), Skin.Icon("check", 48f).At(Anchor.BottomRight).Bind(out imgTick))
                    .Size(72f),
                Skin.Label(out txtCondition).Align(Anchor.Left).Grow()
            )
            .Gap(14f);
}
