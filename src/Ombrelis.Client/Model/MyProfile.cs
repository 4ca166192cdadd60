namespace Ombrelis.Model;

/// <summary>
/// The profile as the screens watch it. A receipt that carries a profile replaces it, and the new one takes over the
/// listeners of the old (<see cref="Succeed"/>).
/// </summary>
public sealed class MyProfile : PFProfile
{
    public event Action<string>? OnDisplayNameChange;

    /// <summary>
    /// Takes the place of <paramref name="previous"/>: its listeners now hear this profile, and hear its name at once
    /// when the name differs. A screen open over a rename would otherwise go on showing the old name.
    /// </summary>
    public MyProfile Succeed(MyProfile previous)
    {
        OnDisplayNameChange = previous.OnDisplayNameChange;
        if (DisplayName != previous.DisplayName)
            OnDisplayNameChange?.Invoke(DisplayName);
        return this;
    }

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
