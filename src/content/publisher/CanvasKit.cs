using Turnout.Content.Screens;
using Turnout.Content.Sounds;
using Turnout.Game.Publisher;
using Turnout.Platform.UI;

namespace Turnout.Content.Publisher;

/// <summary>The publisher's canvases, and the objects that carry its advertisement components.</summary>
public static class CanvasKit
{
    /// <summary>Starts a canvas over all of the game's screens. Of two, the later lies on top.</summary>
    public static SceneObject AsCanvas(this SceneObject root)
    {
        root.Layer = Layers.UI;
        root.Add(new Canvas { Order = Canvas.HighestOrder, ClickSound = Clips.Click });
        return root;
    }

    /// <summary>A hidden panel that covers the screen and shields what lies below.</summary>
    public static SceneObject AddCover(this SceneObject canvas, string name, float darkness)
    {
        var cover = canvas.AddBlock(name, At.Fill(), Color.Hex(0x070A0F, darkness)).Hidden().Owner;
        cover.Add(new HitArea());
        return cover;
    }

    /// <summary>The solid card of the game's own dialogs.</summary>
    public static SceneObject AddSolidCard(this SceneObject parent, At at)
    {
        var card = parent.AddBlock("Card", at, Color.Hex(0x1E2836), radius: 20);
        card.EndColor = Theme.Night;
        card.Owner.AddBorder(Theme.Hairline, 1);
        return card.Owner;
    }

    public static void AddAdManager(this Scene scene)
    {
        var holder = scene.Add("PQ_ADManager");
        holder.Add(new PQADManager());
        scene.App.Log.Info("广告管理器已就绪");
        holder.Add(new ShowADManager());
        scene.App.Log.Info("按钮检测器已就绪");
    }

    /// <summary>Adds <see cref="ShowADOnAnyWhere"/> or <see cref="ShowADOnPlay"/> on an object of its name.</summary>
    public static T AddSceneWideAd<T>(this Scene scene) where T : Behaviour, new() => scene.Add(typeof(T).Name).Add<T>();
}
