using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>A row of a boss's fight log: the fighter's face and name, its level, what the fight brought, its statistics.</summary>
public abstract class BossLogRow : View
{
    protected Text txtPlayerName = null!;
    protected Text txtLevel = null!;
    protected Text txtGot = null!;
    protected AvatarComp imgAvatar = null!;

    /// <summary>What a fight of this boss brings, whose picture stands beside the amount.</summary>
    protected abstract ItemRewardType Brought { get; }

    protected virtual string StatisticsButton => "btn_boss_statistics";

    /// <summary>The fighter's face, whose tap opens its profile.</summary>
    protected virtual Node Face() => AvatarComp.Answering(out imgAvatar, OnClickedAvatar).Size(120f);

    protected override Node Layout() =>
        Ui.Row(
                Face(),
                Ui.Column(
                        Ui.Text(out txtPlayerName, Lettering.Label).Verbatim().Align(Anchor.Left),
                        Skin.Caption(out txtLevel).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Grow(),
                Ui.Row(Ui.Image(SpriteResource.Instance.GetItemReward(Brought, "")).Size(70f), Skin.Label(out txtGot))
                    .Gap(8f),
                Skin.IconButton(StatisticsButton, "stat_damage", OnClickedStatistic)
            )
            .Gap(18f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name(GetType().Name);

    /// <summary>Shows the fighter, its level and what the fight brought.</summary>
    protected void ShowFighter(
        string? name,
        int level,
        int brought,
        int avatar,
        int frame,
        string? playerId,
        int server
    )
    {
        txtPlayerName.Value = name ?? "";
        txtLevel.Value = level.ToString(CultureInfo.InvariantCulture);
        txtGot.Value = string.Format(CultureInfo.InvariantCulture, "{0}", brought);
        ShowFace(avatar, frame, playerId, server);
    }

    /// <summary>Draws the fighter by its hero picture, in its frame without the frame's effect.</summary>
    protected virtual void ShowFace(int avatar, int frame, string? playerId, int server)
    {
        DVGameObjectUtils.SetHeroAvatarSprite(imgAvatar.ImagePlayerAvatar, avatar);
        DVGameObjectUtils.SetupUserFrame(imgAvatar.Frame, frame, false);
    }

    /// <summary>Opens the fighter's profile.</summary>
    public virtual void OnClickedAvatar() { }

    /// <summary>Opens the fight's statistics.</summary>
    public virtual void OnClickedStatistic() { }
}
