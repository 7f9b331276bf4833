/*
 * Watches the input each frame: P lists the live cameras, L closes the test panel, and a new touch
 * goes to Report. Report casts a ray from each live camera through the touched pixel and passes
 * the name of whatever it hits to ShowADManager.ClickEvent, so scene objects go through the same
 * name lists as canvas controls. The collected names and the running count then go to the test
 * panel.
 */
using System.Text;
using Turnout.Platform.Graphics;
using Turnout.Platform.Input;
using Turnout.Platform.Physics;

namespace Turnout.Game.Publisher;

/// <summary>Treats the objects under each new touch as clicked buttons, and names them on the test panel.</summary>
public sealed class TouchDetection : Behaviour
{
    private const float Reach = 10;

    private readonly List<RayHit> _hits = [];

    public static TouchDetection? instance => Sole<TouchDetection>.Instance;

    /// <summary>The touches reported so far.</summary>
    public int n { get; private set; }

    /// <summary>
    /// Looked up afresh at each use, so the cameras of a newly loaded scene count at once.
    /// </summary>
    private IEnumerable<Camera> Cameras => App.Scenes.FindAll<Camera>().Where(camera => camera.IsLive);

    /// <summary>Lists the cameras in use.</summary>
    public void test()
    {
        var text = new StringBuilder("正在使用的摄像机们为：\n");
        foreach (var (index, camera) in Cameras.Index())
        {
            App.Log.Info($"Camera {index + 1} Name:{camera.Owner.Name}");
            text.Append(camera.Owner.Name).Append(';');
        }

        NativeTestManager.ShowTestNative(text.ToString());
    }

    protected override void OnWake()
    {
        if (this.BecomeSole())
            Owner.SurviveSceneChanges();
    }

    protected override void OnFrame()
    {
        if (App.Input.WentDown(Key.P))
            test();
        if (App.Input.WentDown(Key.L))
            NativeTestManager.instance?.ClosePanel();

        foreach (var touch in App.Input.Touches)
        {
            // Only the first phase counts, so a finger held or dragged over many frames is
            // reported once.
            if (touch.Phase == TouchPhase.Began)
                Report(touch.Position);
        }
    }

    private void Report(Vector2 pixel)
    {
        var names = new StringBuilder();
        foreach (var camera in Cameras)
        {
            var (origin, direction) = camera.RayThrough(pixel);
            App.Physics.CastRayThrough(origin, direction, Reach, _hits);
            foreach (var hit in _hits)
            {
                names.Append(hit.Collider.Owner.Name).Append(";\n");
                ShowADManager.ClickEvent(hit.Collider.Owner.Name);
            }
        }

        // The count goes up before the text is built, so the first touch shows 1; a touch that
        // hits nothing still counts and shows no names.
        NativeTestManager.ShowTestNative($"{++n}你点击到了这些按钮：\n{names}");
    }
}
