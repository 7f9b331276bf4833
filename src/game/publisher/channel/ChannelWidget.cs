namespace Turnout.Game.Publisher;

/// <summary>How a widget asks the hosting activity whether the publishing channel wants it. With no answer it stays.</summary>
internal static class ChannelWidget
{
    public static void Ask(SceneObject widget, string question, string answerMessage, string testValue) =>
        PQADManager.TryCall(question, widget.Name, answerMessage, testValue);

    /// <summary>Hides the widget if the answer says so, and tells whether it did.</summary>
    public static bool HideIfUnwanted(SceneObject widget, string? answer)
    {
        if (answer != PQADManager.NotWanted)
            return false;

        widget.App.Log.Info("隐藏" + widget.Name);
        widget.Active = false;
        return true;
    }
}
