using System.Globalization;

namespace Ombrelis.UI;

/// <summary>An avatar with its player's level and name: a friend on the map, an applicant, a hero's owner.</summary>
public sealed class AvatarSlotComp : View
{
    public AvatarComp avatarComp = null!;
    public Text TextLevel = null!;
    public Text TextDisplayName = null!;

    /// <summary>Set by a template; drawing does not read it.</summary>
    public bool clickToShowProfile;

    /// <summary>Wired by a row that answers a tap on the avatar itself, in place of the player's profile.</summary>
    public Signal Tapped { get; } = new();

    // The player last drawn.
    string? _friendId;
    int _server;
    int _avatar;
    int _frame;

    public void Render(PlayerProfileModel profile)
    {
        Render(
            profile.PlayerId,
            Stat("server"),
            Stat("avatar"),
            Stat("frame"),
            Stat("level"),
            profile.DisplayName,
            profile.AvatarUrl
        );

        int Stat(string name) => PFStatistic.GetValueFromStatisticModel(profile.Statistics, name);
    }

    /// <summary>Keeps the server of the player drawn before.</summary>
    public void Render(ClientDataPlayer player)
    {
        var stats = player.Statistic;
        Render(
            player.PlayerId,
            _server,
            stats.Avatar,
            stats.Frame,
            stats.Level,
            player.Profile.DisplayName,
            player.Profile.Avatar
        );
    }

    public void Render(
        string? playerId,
        int server,
        int avatar,
        int frame,
        int level,
        string? displayName,
        string? avtUrl = ""
    )
    {
        (_friendId, _server, _avatar, _frame) = (playerId, server, avatar, frame);
        RenderUserFrame();
        RenderUserAvatar(avtUrl);
        TextDisplayName.Value = string.IsNullOrEmpty(displayName) ? "New Player" : displayName;
        RenderLevel(level);
    }

    void RenderUserFrame() =>
        avatarComp.OrNull()?.RenderUserAvatar(_avatar, true, _frame, _friendId, _server, PopupProfile.Tab.Info, "");

    void RenderUserAvatar(string? avtUrl) =>
        avatarComp.OrNull()?.RenderUserAvatar(_avatar, true, _frame, _friendId, _server, PopupProfile.Tab.Info, avtUrl);

    void RenderLevel(int level) => TextLevel.Value = string.Format(CultureInfo.InvariantCulture, "{0}", level);

    /// <summary>A slot whose avatar's tap goes to <paramref name="onTap"/> alone.</summary>
    public static Node Answering(out AvatarSlotComp slot, Action onTap)
    {
        var node = Ui.View(out slot);
        slot.Tapped.Wire(onTap);
        return node;
    }

    void OnAvatarTapped()
    {
        if (Tapped.HasListeners)
            Tapped.Raise();
        else
            avatarComp.ShowProfile();
    }

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        AvatarComp.Answering(out avatarComp, OnAvatarTapped),
                        Ui.Plate(Plates.Card.Round(), Skin.Small(out TextLevel).FontSize(30f))
                            .Padding(18f, 2f)
                            .MinSize(84f)
                            .At(Anchor.Bottom, 0f, -16f)
                            .PassThrough()
                    )
                    .Size(160f),
                Ui.Text(out TextDisplayName, Lettering.Small with { Wraps = true })
                    .Verbatim()
                    .Align(Anchor.Top)
                    .Height(80f)
            )
            .Gap(20f)
            .Align(Anchor.Top)
            .Width(220f);
}
