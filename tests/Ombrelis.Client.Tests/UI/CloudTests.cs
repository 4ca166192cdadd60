/*
 * Starts the clouds closing or parting, waits, and reads the clip their animator is on; the rows
 * put the change to the idle drift between 0.35 and 0.85 seconds, and the change to parting
 * between 0.85 and 1.2.
 */
namespace Ombrelis.Client.Tests.UI;

public sealed class CloudTests : WidgetTest
{
    [Theory]
    [InlineData(false, 0.35f, "CloudAnim_Hide")]
    [InlineData(false, 0.85f, "CloudAnim_Idle")]
    [InlineData(false, 3f, "CloudAnim_Idle")]
    [InlineData(true, 0.85f, "CloudAnim_Idle")]
    [InlineData(true, 1.2f, "CloudAnim_Show")]
    [InlineData(true, 3f, "CloudAnim_Show")]
    public void TheCloudsCloseDriftAndPartOnTheirClips(bool thenPart, float seconds, string clip)
    {
        var cloud = UIManager.Instance.uiCloudAnim;
        if (thenPart)
            cloud.ShowToHide();
        else
            cloud.ShowCloud();
        Host.Wait(seconds);

        var anim = cloud.GetComponentInChildren<Animator>()!;
        Assert.Equal(clip, anim.StateName);
        Assert.True(cloud.SceneObject.ActiveInHierarchy);
        // Once parted, the clouds no longer stand between the player and the screen.
        var shield = anim.SceneObject.Find("shield")!;
        // Only the row that parts for 3 seconds expects the shield off.
        Assert.Equal(!(thenPart && seconds > 2f), shield.ActiveSelf);
    }
}
