namespace Ombrelis.Client.Tests.Model;

/// <summary>A friend of the player, known by name, whose profile carries one statistic.</summary>
static class SampleFriend
{
    public static FriendInfo With(string name, string statistic, int value) =>
        new()
        {
            FriendPlayFabId = $"A1B2C3D4{name}",
            Tags = ["FRIEND"],
            Profile = new()
            {
                PlayerId = $"A1B2C3D4{name}",
                DisplayName = name,
                Statistics = [new() { Name = statistic, Value = value }],
            },
        };
}
