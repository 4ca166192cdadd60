/*
 * Show sorts the friends, fills a row for each and then reveals the panel, while Hide only
 * deactivates it, so its rows are there to reuse next time.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>Every friend who has reached a chapter, strongest first.</summary>
public sealed partial class UIWMFriendProgress : View
{
    List<FriendInfo> listFriend = [];

    public void Show(List<FriendInfo> friends)
    {
        listFriend = [.. friends.OrderByDescending(friend => UIWMFriendComp.Stat(friend, "level"))];
        var rows = pnlContent.SceneObject;
        for (var i = 0; i < listFriend.Count; i++)
        {
            var row = i < rows.Children.Count ? rows.Children[i] : rows.Children[0].Copy(rows);
            row.SetActive(true);
            row.GetComponent<UIWMFriendProgressComp>()?.Setup(listFriend[i]);
        }
        // Rows left from a longer list: with five rows and two friends, places 2 to 4 are hidden.
        for (var i = listFriend.Count; i < rows.Children.Count; i++)
            rows.Children[i].SetActive(false);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
