/*
 * Keeps one reward action per app until the hosting activity sends this object the message
 * RewardCallBack, which runs the action and clears it. PQADManager.ShowVideo stores the action
 * first, then creates this object if there is none and hands its name and the method's name to the
 * activity.
 */
namespace Turnout.Game.Publisher;

/// <summary>Hears from the hosting activity that a video was watched, and runs the one pending reward.</summary>
public sealed class PQRewardManager : Behaviour
{
    private const string ObjectName = "PQ_RewardManager";

    private static readonly PerApp<Action?> Pending = new();

    public static PQRewardManager? instance => Sole<PQRewardManager>.Instance;

    public static Action? rewardAction { get => Pending.Value; set => Pending.Value = value; }

    public void RewardCallBack()
    {
        rewardAction?.Invoke();
        // Once cleared, a repeated message grants nothing.
        rewardAction = null;
    }

    internal static PQRewardManager Create()
    {
        var manager = new SceneObject(ObjectName).Add(new PQRewardManager());
        manager.Transform.Zero();
        manager.App.Log.Info("激励管理器已就绪");
        return manager;
    }

    protected override void OnWake()
    {
        this.BecomeSole();
        Owner.SurviveSceneChanges();
    }

    protected override void OnMessage(string message, string? argument)
    {
        if (message == nameof(RewardCallBack))
            RewardCallBack();
    }
}
