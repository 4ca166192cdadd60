/*
 * Shows one enemy's portrait and reports a tap on it over the message bus, leaving it to the
 * listeners to react.
 */
namespace Ombrelis.Features.Events;

/// <summary>One of the circus's enemies as a portrait; a tap shows its skills.</summary>
public sealed class ItemEnemyComp : View
{
    public AvatarComp avatarComp = null!;
    public SceneObject outline = null!;
    /// <summary>
    /// Taken from the hero in LoadUI and sent with the tap; until then it is 0, so load the hero
    /// before taps matter.
    /// </summary>
    public int idx;

    /// <summary>
    /// The portrait and the frame around it share one handler. The gold plate reaches 8 units past
    /// the portrait on each side, so it shows as a border when switched on.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Gold).Stretch(-8f).Bind(out outline).Hidden(),
                AvatarComp.Answering(out avatarComp, OnClickedEnemy).Stretch(0f)
            )
            .Size(150f)
            .Name("ItemEnemyComp")
            .OnClick(OnClickedEnemy);

    public void LoadUI(BattleHeroInfo hero)
    {
        idx = hero.idx;
        avatarComp.RenderUserAvatar(hero.id, false, 0, null, 1, PopupProfile.Tab.Info);
    }

    public void OnClickedEnemy()
    {
        Log.Debug("OnClickedEnemy " + idx);
        MessageBus.Send(MessageType.OnClickedUIEnemy, this, idx);
    }

    public void SetActiveOutline(bool shown) => outline.SetActive(shown);
}
