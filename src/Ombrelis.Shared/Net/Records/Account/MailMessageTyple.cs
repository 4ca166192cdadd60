namespace Share.APIServer.Request.CustomMail;

/// <summary>The e-mails that a player can ask for.</summary>
public enum MailMessageTyple
{
    RecoveryEmail,
    VeifyEmail,
}
