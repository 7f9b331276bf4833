/*
 * Waits until a new scene has woken, then hooks OnControlUsed to its canvas controls, which passes
 * the used control's name to ClickEvent. ClickEvent first edits the lists of ADList.Current if
 * filing keys are held, then asks for the advertisements those lists call for. TouchDetection
 * feeds it the names of touched scene objects as well. OnWake follows later scene loads and also
 * checks the scene already open.
 */
using Turnout.Platform.Input;

namespace Turnout.Game.Publisher;

/// <summary>Hooks the canvas controls of each new scene, and decides by a clicked one's name what to advertise.</summary>
public sealed class ShowADManager : Behaviour
{
    private const float SceneTestInterval = 0.5f;
    private const float RefreshDelay = 1;

    // Holding a pair of keys while clicking a control files its name.
    private static readonly (Key First, Key Second, ADType List)[] FilingKeys =
    [
        (Key.A, Key.N, ADType.OV都弹广告按钮),
        (Key.A, Key.O, ADType.OPPO广告的按钮),
        (Key.A, Key.V, ADType.VIVO广告的按钮),
        (Key.T, Key.N, ADType.测试原生的按钮),
        (Key.T, Key.I, ADType.测试插屏的按钮),
        (Key.T, Key.P, ADType.游戏操作的按钮),
        (Key.T, Key.V, ADType.激励广告的按钮),
        (Key.H, Key.D, ADType.不接广告的按钮),
        (Key.T, Key.C, ADType.更新列表的按钮),
    ];

    private Scene? _thisScene;

    public static ShowADManager? ShowADOnAnyWhereInstance => Sole<ShowADManager>.Instance;

    public static void ClickEvent(string name)
    {
        // Filing comes before the checks, so the click that files a name already acts on it: with
        // A and O held, a new name joins OPPO广告的按钮 and ShowOPPO is called in the same click.
        foreach (var (first, second, list) in FilingKeys)
            AdAddBtn(first, second, list, name);
        AdRemoveBtn(Key.T, Key.D, name);

        checkButton(ADType.OV都弹广告按钮, name, PQADManager.ShowOV);
        checkButton(ADType.OPPO广告的按钮, name, PQADManager.ShowOPPO);
        checkButton(ADType.VIVO广告的按钮, name, PQADManager.ShowVIVO);
        checkButton(ADType.测试原生的按钮, name, PQADManager.ShowTestNative);
        checkButton(ADType.测试插屏的按钮, name, PQADManager.ShowTestTable);
        checkButton(ADType.更新列表的按钮, name, RefreshBtnList);

        // The checks above do not exclude this one: a name listed only under OPPO广告的按钮 brings
        // ShowOPPO and then ShowADOnAnyWhere. An unlisted name brings ShowADOnAnyWhere alone.
        if (checkButton(ADType.游戏操作的按钮, name))
            PQADManager.ShowADOnPlay();
        else if (!checkButton(ADType.激励广告的按钮, name) && !checkButton(ADType.不接广告的按钮, name))
            PQADManager.ShowADOnAnyWhere();
    }

    /// <summary>Hooks, a second from now, the controls that have been made since the scene was loaded.</summary>
    public static void RefreshBtnList()
    {
        App.Current.Log.Info("更新列表");
        // Without a manager there is nothing to run the delay, and the call only logs.
        Sole<ShowADManager>.Instance?.After(RefreshDelay, RefreshBtnList_Con);
    }

    public static bool checkButton(ADType list, string name) => ADList.Current[list].Contains(name);

    public static void checkButton(ADType list, string name, Action whenListed)
    {
        if (checkButton(list, name))
            whenListed();
    }

    public static void AdAddBtn(Key first, Key second, ADType list, string name)
    {
        // A name is filed once per list, because BtnList.Remove takes out a single entry.
        if (AreHeld(first, second) && !checkButton(list, name))
            ADList.Current[list].Add(name);
    }

    public static void AdRemoveBtn(Key first, Key second, string name)
    {
        if (!AreHeld(first, second))
            return;

        foreach (var list in ADList.Current.按钮列表)
            list.Remove(name);
    }

    protected override void OnWake()
    {
        if (!this.BecomeSole())
            return;

        Owner.SurviveSceneChanges();
        App.Scenes.Loaded += OnSceneLoaded;
        isNewScene();
    }

    protected override void OnDestroyed() => App.Scenes.Loaded -= OnSceneLoaded;

    private static bool AreHeld(Key first, Key second) => App.Current.Input.IsHeld(first) && App.Current.Input.IsHeld(second);

    private static void RefreshBtnList_Con() => CanvasClicks.HookAll(OnControlUsed);

    /// <summary>
    /// Relies on the UI still having the used control as Current while the listener runs; a null
    /// there would throw.
    /// </summary>
    private static void OnControlUsed() => ClickEvent(App.Current.UI.Current!.Owner.Name);

    private void OnSceneLoaded(Scene scene) => isNewScene();

    private void isNewScene()
    {
        App.Log.Info("检测场景加载是否完成");
        var scene = App.Scenes.Current;
        // A scene that has been hooked is remembered in _thisScene, so a late retry or a second
        // load event for it ends here.
        if (scene == _thisScene)
            return;

        // A scene that has not woken is checked again after half a second. The retry reads the
        // current scene anew, so it follows a change made in between.
        if (scene.HasWoken)
            CreateListener(scene);
        else
            After(SceneTestInterval, isNewScene);
    }

    private void CreateListener(Scene scene)
    {
        _thisScene = scene;
        App.Log.Info("新场景已加载，场景名字" + scene.Name);
        CanvasClicks.HookAll(OnControlUsed);
    }
}
