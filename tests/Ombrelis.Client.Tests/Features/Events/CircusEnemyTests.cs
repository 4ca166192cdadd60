using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The circus's enemy portraits: a choice lists the enemy's skills, and each row explains its own.</summary>
public sealed class CircusEnemyTests : ConnectedTest
{
    public CircusEnemyTests() => Connect();

    [Theory]
    // Neptune, first in the circus, carries a signature, fielded at level 10.
    [InlineData(0, true, "Breakwater (Level 10)")]
    // An awakened hero's passive skill.
    [InlineData(93, false, "Unbroken Line\nAwakened skill")]
    public void TappingAnEnemysSignatureOrAwakeningRowExplainsIt(int hero, bool signature, string title)
    {
        var first = GameConfigManager.ConfigMagicianCircusSetup.GetFirst()!.listEnemyInfo[0];
        var shipped = first.id;
        Host.World.Ended += () => first.id = shipped;
        if (hero > 0)
            first.id = hero;
        UIManager.ShowDialog(UIDialogName.PopupMagicianCircus);
        Host.Wait(0.5f);
        MessageBus.Send("OnClickedUIEnemy", this, 0);
        UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<UIHeroSkillComp>()
            .First(skill => signature ? skill.isSignature : skill.isAwakenSkill)
            .OnClickIconSkill();
        Host.Wait(0.5f);

        Assert.IsType<PopupSkillInfo>(UIManager.Instance.GetTopDialogShowing());
        Assert.Contains(title, VisibleTexts());
    }
}
