namespace Ombrelis.Model;

/// <summary>The profile as the screens watch it. A receipt that carries a profile replaces it, listeners and all.</summary>
public sealed class MyProfile : PFProfile
{
    public event Action<string>? OnDisplayNameChange;

    public override string DisplayName
    {
        get => base.DisplayName;
        set
        {
            base.DisplayName = value;
            OnDisplayNameChange?.Invoke(value);
        }
    }

    public void LinkedFacebook() => IsLinkedFacebook = true;

    public void LinkedGooglePlay() => IsLinkedGooglePlayGames = true;

    public void LinkedGameCenter() => IsLinkedGameCenter = true;

    public void LinkedOpenId() => IsLinkedOpenId = true;

    public void LinkedEmail() => IsLinkedEmail = true;
}
