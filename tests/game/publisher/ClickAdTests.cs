/*
 * Checks which advertisement calls follow a click on a canvas control. InShop loads a scene whose
 * manager reads name lists from btnManager and hooks the canvas controls; a click then looks up
 * the control's name in the lists, and the recording activity notes the calls. Key pairs held
 * during a click edit those lists. The last test works without the manager, on components that ask
 * by themselves.
 */
using Turnout.Content.Publisher;
using Turnout.Content.Screens;
using Turnout.Game.Publisher;
using Turnout.Platform.Input;
using Turnout.Platform.Storage;
using Turnout.Platform.UI;

namespace Turnout.Tests.Publisher;

public sealed class ClickAdTests
{
    private const string Anywhere = "ShowADOnAnyWhere";

    /// <summary>
    /// The builder runs at each load of the scene. The switch starts hidden to show that hidden
    /// controls are hooked too, and GamesOwn is a plain button that must get no hook.
    /// </summary>
    private static readonly SceneDefinition Shop = new("Shop", scene =>
    {
        scene.AddAdManager();
        var canvas = scene.Add("Canvas").AsCanvas();
        canvas.AddButton<CanvasButton>("Start", At.Center(0, 0, 100, 40), "");
        canvas.AddSwitch<CanvasToggle>("Switch", At.Center(0, 100, 200, 40), "Music", "").Hidden();
        canvas.AddButton("GamesOwn", At.Center(0, -100, 100, 40), "");
    });

    /// <summary>
    /// The numbers are ADType values. Calls come in the order of the lists, not of the array, as
    /// the reversed last row shows. Lists 5, 6 and 7 suppress the general call at the end, while
    /// list 8 leaves it in place.
    /// </summary>
    [Theory]
    [InlineData(new int[0], Anywhere)]
    [InlineData(new[] { 0 }, $"ShowOPPO ShowVIVO {Anywhere}")]
    [InlineData(new[] { 1 }, $"ShowOPPO {Anywhere}")]
    [InlineData(new[] { 2 }, $"ShowVIVO {Anywhere}")]
    [InlineData(new[] { 3 }, $"ShowTestNative {Anywhere}")]
    [InlineData(new[] { 4 }, $"ShowTestChaPing {Anywhere}")]
    [InlineData(new[] { 5 }, "ShowADOnPlay")]
    [InlineData(new[] { 6 }, "")]
    [InlineData(new[] { 7 }, "")]
    [InlineData(new[] { 8 }, Anywhere)]
    [InlineData(new[] { 8, 7, 6, 5, 4, 3, 2, 1, 0 },
        "ShowOPPO ShowVIVO ShowOPPO ShowVIVO ShowTestNative ShowTestChaPing ShowADOnPlay")]
    public void A_click_makes_the_calls_of_the_lists_that_hold_its_name_in_order(int[] lists, string calls)
    {
        // Every other list holds a near miss.
        var named = Enum.GetValues<ADType>()
            .Select(type => $"\"{type}\": [\"{(lists.Contains((int)type) ? "Start" : "start")}\"]");
        using var game = InShop($"{{\"按钮列表\": {{{string.Join(',', named)}}}}}");

        game.Tap("Start");

        Assert.Equal(calls, string.Join(' ', game.Activity.Calls));
    }

    [Fact]
    public void Each_pair_of_keys_files_the_clicked_name_once_and_one_pair_takes_it_out_of_all_lists()
    {
        using var game = InShop(lists: null);
        // The pairs stand in the order of the list numbers, so after the pair at index 2 the name
        // must be in lists 0, 1 and 2.
        var pairs = "AN AO AV TN TI TP TV HD TC".Split(' ');

        foreach (var (index, pair) in pairs.Index())
        {
            ClickHolding(pair);
            // Repeating the pair must not take the name out again.
            ClickHolding(pair);
            Assert.Equal(Enumerable.Range(0, index + 1), ListsWithName());
        }

        game.Activity.Calls.Clear();
        ClickHolding("TD");
        Assert.Empty(ListsWithName());
        // The name leaves the lists before the click is looked up, so this same click already
        // counts as unlisted.
        Assert.Equal([Anywhere], game.Activity.Calls);

        void ClickHolding(string pair)
        {
            var (first, second) = (Enum.Parse<Key>(pair[..1]), Enum.Parse<Key>(pair[1..]));
            // Both keys are released after the tap, or they would mix with the next pair.
            game.Hold(first).Hold(second).Tap("Start").Release(first).Release(second);
        }

        static IEnumerable<int> ListsWithName() =>
            ADList.Current.按钮列表.Where(list => list.Contains("Start")).Select(list => (int)list.adType);
    }

    [Fact]
    public void Hidden_and_surviving_canvas_controls_have_one_hook_and_the_games_own_have_none()
    {
        using var game = InShop("not JSON");
        var canvas = game.App.Scenes.Find("Canvas")!;
        canvas.SurviveSceneChanges();
        // The surviving canvas goes through a second load of Shop, where it could be hooked twice.
        // Loading Empty then removes the new canvas with the same names, so the taps reach the old
        // one.
        game.Load("Shop").Run(1).Load("Empty");
        canvas.Find("Switch")!.Active = true;

        game.Tap("GamesOwn").Tap("Start").Tap("Switch");

        // Start and Switch give one call each, so neither has a double hook, and the unreadable
        // list file leaves both names unlisted.
        Assert.Equal([Anywhere, Anywhere], game.Activity.Calls);
        Assert.Single(game.App.Scenes.FindAll<ShowADManager>());
        Assert.True(game.Logged("btnManager: expected one JSON object."));
    }

    [Fact]
    public void A_control_made_later_is_hooked_a_second_after_a_refreshing_click()
    {
        // Start is on the refresh list and on the list without advertisements, so its click looks
        // for new controls but makes no call that would blur the result.
        using var game = InShop("""{"按钮列表": {"更新列表的按钮": ["Start"], "不接广告的按钮": ["Start"]}}""");
        game.App.Scenes.Find("Canvas")!.AddButton<CanvasButton>("Late", At.Center(200, 0, 100, 40), "");

        game.Run(2).Tap("Start").Run(0.8f).Tap("Late");
        Assert.Empty(game.Activity.Calls);

        // 0.8 seconds after the click Late has no hook yet; at 1.1 seconds it has.
        game.Run(0.3f).Tap("Late");
        Assert.Equal([Anywhere], game.Activity.Calls);
        // One entry shows that the refresh is not taken for another scene load.
        Assert.Single(game.Log, entry => entry.Text == "新场景已加载，场景名字Shop");
    }

    [Fact]
    public void The_simple_components_ask_on_clicks_on_being_shown_and_on_every_third_press()
    {
        using var game = new Playthrough(scenes: []);
        var finish = game.Stage(scene =>
        {
            var canvas = scene.Add("Canvas").AsCanvas();
            canvas.AddButton<CanvasButton>("Button", At.Center(0, 0, 100, 40), "");
            canvas.AddGroup("Poster", At.Center(200, 0, 100, 40)).Add(new ClickAD { _adtype = ADClass.ShowOV, 弹出广告的点击次数 = 2 });
            scene.AddSceneWideAd<ShowADOnAnyWhere>();
            scene.AddSceneWideAd<ShowADOnPlay>();
            return scene.Add("Finish").Add(new ShowADOnFinish()).Hidden().Owner;
        });

        // The press is the third on the poster and shows the advertisement before any lift. The
        // tap on the button brings the two scene-wide calls, which the poster does not.
        game.RunFrames().Tap("Poster").Tap("Poster").Tap("Button").Press("Poster");
        finish.Active = true;
        // The count began again after the third press, so these two taps stay without a call.
        game.Lift().Tap("Poster").Tap("Poster");

        Assert.Equal([Anywhere, "ShowADOnPlay", "ShowOV", "ShowADOnFinish"], game.Activity.Calls);
    }

    /// <summary>
    /// With null for the lists each name starts out unlisted.
    /// </summary>
    private static Playthrough InShop(string? lists) => new Playthrough(
        new Devices { Activity = new RecordingActivity(), Resources = Resources.BesideProgram().With("btnManager", lists) },
        [Shop, new SceneDefinition("Empty")]).Load("Shop");
}
