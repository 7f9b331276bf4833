/*
 * Checks how PQADManager hands advertisement calls to the platform activity and how a finished
 * video comes back as a reward. The activity records each call as text, and FinishVideo stands in
 * for the platform's callback.
 */
using Turnout.Game.Publisher;

namespace Turnout.Tests.Publisher;

public sealed class AdBridgeTests
{
    [Fact]
    public void Only_the_last_requested_reward_is_given_once_and_also_in_another_scene()
    {
        using var game = new Playthrough(scenes: [new SceneDefinition("Next")]);
        List<string> rewards = [];
        // Assigning ShowVideo is itself the request: it calls the activity and keeps the reward.
        // The second assignment makes a second call but replaces the first reward.
        PQADManager.ShowVideo = () => rewards.Add("first");
        PQADManager.ShowVideo = () => rewards.Add("second");
        game.Load("Next");
        Assert.Empty(rewards);

        game.Activity.FinishVideo();
        // The first finish used up the reward, so this one finds nothing to give.
        game.Activity.FinishVideo();

        Assert.Equal(["second"], rewards);
        Assert.Equal(Enumerable.Repeat("ShowVideo(PQ_RewardManager, RewardCallBack, )", 2), game.Activity.Calls);
    }

    [Fact]
    public void Counted_channel_advertisements_come_with_every_third_call()
    {
        using var game = new Playthrough(scenes: []);

        // With clickNum 2 two calls only count, and the third shows both advertisements and resets
        // the counter. The query is lazy, so it must be enumerated exactly once, and before the
        // asserts on its effects.
        var callsSoFar = Enumerable.Range(0, 6).Select(_ =>
        {
            PQADManager.ShowOV("clicks", clickNum: 2);
            return game.Activity.Calls.Count;
        });

        Assert.Equal([0, 0, 2, 2, 2, 4], callsSoFar.ToArray());
        Assert.Equal(0, game.App.Preferences.GetInt("clicks", fallback: -1));
        Assert.Equal(["ShowOPPO", "ShowVIVO"], game.Activity.Calls[..2]);
    }

    [Fact]
    public void Without_an_activity_each_call_is_logged_and_the_game_goes_on()
    {
        using var game = new Playthrough(new Devices(), scenes: []);

        PQADManager.ShowTestTable();
        PQADManager.ShowVideo = () => Assert.Fail("No video was watched.");
        game.Run(1);

        Assert.True(game.Logged("接口：ShowTestChaPing()没有实现"));
        Assert.True(game.Logged("接口：ShowVideo(String ObjectName,String Method,String CallbackValue)没有实现"));
    }
}
