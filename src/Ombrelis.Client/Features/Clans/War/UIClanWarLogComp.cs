using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>One attack on a base: who attacked whom, and who won.</summary>
public sealed partial class UIClanWarLogComp : View
{
    public void LoadUI(ClanWarLog log)
    {
        Show(avatarAtk, txtAttacker, log.playerAtk);
        Show(avatarDef, txtDefender, log.playerDef);
        var attackerWon = log.battleLog?.isPlayerWin ?? false;
        txtResult.Value = Localization.Get(attackerWon ? "UI_CLAN_WAR_LOG_TAKEN" : "UI_CLAN_WAR_LOG_HELD");
        // Green when it went the clan's way: a base of theirs taken, or one of ours held.
        txtResult.Color = attackerWon == log.isPlayerAttack ? Palette.Good : Palette.Bad;
        txtWhen.Value = log.battleLog is { time: > 0 } battle
            ? UtcTime.ConvertFromUnixTimestamp(battle.time).ToString("dd/MM HH:mm", CultureInfo.InvariantCulture)
            : "";
    }

    static void Show(AvatarComp avatar, Text name, ClanPlayer? who)
    {
        name.Value = who?.displayName ?? "";
        if (who is not null)
            avatar.RenderUserAvatar(who.avatar, true, who.frame, who.playFabId, who.server);
    }
}
