namespace Turnout.Game.Publisher;

/// <summary>The lists of <see cref="ADList"/>, by what a click on a listed control does.</summary>
public enum ADType
{
    /// <summary>Asks for both channel advertisements.</summary>
    OV都弹广告按钮,

    OPPO广告的按钮,
    VIVO广告的按钮,

    /// <summary>Asks for the native test advertisement.</summary>
    测试原生的按钮,

    /// <summary>Asks for the test interstitial.</summary>
    测试插屏的按钮,

    /// <summary>Asks for the on-play advertisement in place of the anywhere one.</summary>
    游戏操作的按钮,

    /// <summary>Leads to a rewarded video, so it goes without the anywhere advertisement.</summary>
    激励广告的按钮,

    /// <summary>Goes without the anywhere advertisement.</summary>
    不接广告的按钮,

    /// <summary>Makes new controls, which are then hooked too.</summary>
    更新列表的按钮,
}
