namespace Ombrelis.Features.Pets;

/// <summary>The gallery of every Epic and Rare pet, owned or not, with each one's profile at its full strength.</summary>
public sealed partial class PopupPortraitPets : UIDialog
{
    public override void Shown()
    {
        base.Shown();
        petPortraits.Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        AudioCassette.Instance.OrNull()?.ChangeMusicFade(GameMusicLibrary.MENU, 0.5f);
    }
}
