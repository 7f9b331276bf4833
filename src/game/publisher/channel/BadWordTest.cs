namespace Turnout.Game.Publisher;

/// <summary>Checks texts against the blocked words of Assets/BadWord.txt. The first check makes the checker.</summary>
public sealed class BadWordTest : Component
{
    private static readonly char[] Separators = ['、', ',', '\n'];

    private string[]? BadWordList;

    public static BadWordTest? instance => Sole<BadWordTest>.Instance;

    /// <summary>The words, when they are not to come from the resource.</summary>
    public string? badWordText { get; set; }

    public static bool IsBadWord(string text) => Words().Contains(text);

    public static bool IsNotBadWord(string text) => !IsBadWord(text);

    public static bool HaveBadWord(string text) => Words().Any(word => text.Contains(word, StringComparison.Ordinal));

    protected override void OnWake()
    {
        if (this.BecomeSole())
            Owner.SurviveSceneChanges();
    }

    private static string[] Words()
    {
        var checker = instance ?? Create();
        checker.LoadText();
        checker.LoadList();
        return checker.BadWordList ?? [];
    }

    private static BadWordTest Create()
    {
        var log = App.Current.Log;
        log.Info("敏感词检测器不存在，创建敏感词检测器");
        var checker = new SceneObject("BadWordTestManager").Add(new BadWordTest());
        log.Info("敏感词检测器已就绪");
        log.Info("敏感词检测器已创建");
        return checker;
    }

    private void LoadText()
    {
        var wasLoaded = badWordText is not null;
        badWordText ??= App.Resources.Text("BadWord");
        App.Log.Info(wasLoaded ? "已加载屏蔽词文件" : badWordText is null ? "没有加载屏蔽词文件" : "屏蔽词文件加载成功");
    }

    private void LoadList()
    {
        // Every text contains the empty one, so an empty entry would block them all.
        var wasLoaded = BadWordList is not null;
        BadWordList ??= badWordText?.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        App.Log.Info(wasLoaded ? "已加载屏蔽词列表" : BadWordList is null ? "没有加载屏蔽词列表" : "屏蔽词列表加载成功");
    }
}
