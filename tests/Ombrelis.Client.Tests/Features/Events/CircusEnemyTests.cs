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

    // The awakening row shows the passive's picture alone: an awakening has no level to show.
    [Fact]
    public void AnEnemysAwakeningRowShowsNoLevel()
    {
        var first = GameConfigManager.ConfigMagicianCircusSetup.GetFirst()!.listEnemyInfo[0];
        var shipped = first.id;
        Host.World.Ended += () => first.id = shipped;
        first.id = 93;
        UIManager.ShowDialog(UIDialogName.PopupMagicianCircus);
        Host.Wait(0.5f);
        MessageBus.Send("OnClickedUIEnemy", this, 0);

        var awakening = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<UIHeroSkillComp>()
            .Single(skill => skill.isAwakenSkill);
        Assert.All(
            awakening.SceneObject.GetComponentsInChildren<Text>(includeInactive: true),
            text => Assert.DoesNotMatch("[0-9]", text.Value)
        );
    }

    // An enemy whose model cannot be found keeps its portrait, and choosing it lists its skills all the same.
    [Fact]
    public void AnEnemyWithoutAModelStillListsItsSkills()
    {
        var first = GameConfigManager.ConfigMagicianCircusSetup.GetFirst()!.listEnemyInfo[0];
        var row = GameConfigManager.configHero.GetConfigRecordById(first.id)!;
        var shipped = row.prefab;
        Host.World.Ended += () => row.prefab = shipped;
        row.prefab = "NoSuchModel";
        UIManager.ShowDialog(UIDialogName.PopupMagicianCircus);
        Host.Wait(0.5f);
        MessageBus.Send("OnClickedUIEnemy", this, first.idx);

        Assert.Contains(
            UIManager.Instance.GetTopDialogShowing()!.SceneObject.GetComponentsInChildren<UIHeroSkillComp>(),
            skill => skill.SceneObject.ActiveInHierarchy
        );
    }

    // Each enemy of the circus stands as its own model in its slot, on the interface's layer, once however often shown.
    [Fact]
    public void EachEnemyStandsAsItsModelInItsSlot()
    {
        var enemies = GameConfigManager.ConfigMagicianCircusSetup.GetFirst()!.listEnemyInfo.Values;
        for (var showing = 0; showing < 2; showing++)
        {
            UIManager.ShowDialog(UIDialogName.PopupMagicianCircus);
            Host.Wait(0.5f);
            UIManager.HideDialog(UIDialogName.PopupMagicianCircus);
            Host.Wait(0.5f);
        }
        UIManager.ShowDialog(UIDialogName.PopupMagicianCircus);
        Host.Wait(0.5f);

        var models = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<StageView>()
            .SelectMany(stage => stage.SceneObject.Children)
            .ToList();
        Assert.Equal(
            enemies.Select(enemy => GameConfigManager.configHero.GetConfigRecordById(enemy.id)!.prefab).Order(),
            models.Select(model => model.Name).Order()
        );
        Assert.All(models, model => Assert.Equal(5, model.Layer));
    }
}
