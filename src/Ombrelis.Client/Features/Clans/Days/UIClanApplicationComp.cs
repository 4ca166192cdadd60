namespace Ombrelis.Features.Clans;

/// <summary>One who asks to join: who, how strong, and how long they have waited.</summary>
public sealed partial class UIClanApplicationComp : View
{
    ClanApplication? clanApp;

    public void LoadUI(ClanApplication application)
    {
        clanApp = application;
        // The row's picture is only a face, without the applicant's frame: drawn for nobody, a tap on it opens no
        // profile.
        avatarComp.RenderUserAvatar(application.avatar, false, urlCustomAvatar: application.avatarUrl);
        txtName.Value = application.displayName ?? "";
        txtLevel.Value = $"{application.level}";
        var waited = Math.Max(0, UtcTime.ConvertToUnixTimestamp(UtcTime.Now) - application.timeSent);
        txtTime.Value = $"{waited / 3600:D2}:{waited / 60 % 60:D2}:{waited % 60:D2}";
    }

    void OnAcceptClicked()
    {
        if (clanApp is not null)
            MessageBus.Send(MessageType.OnAcceptMember, this, clanApp);
    }

    void OnIgnoreClicked()
    {
        if (clanApp is not null)
            MessageBus.Send(MessageType.OnIgnoreMember, this, clanApp);
    }
}
