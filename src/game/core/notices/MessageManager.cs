namespace Turnout.Game.Core;

/// <summary>Shows a scene's modal messages one after another, and holds game time still until the last is closed.</summary>
public sealed class MessageManager : Component
{
    private readonly List<MessageData> _messages = [];

    public static MessageManager? Instance => Sole<MessageManager>.Instance;

    public required MessageUI Message { get; init; }

    /// <param name="oktext">The text of the button; when empty it keeps its own.</param>
    public void AddMessage(string message, string title, KVTools.Callback? callback = null, string oktext = "")
    {
        if (_messages is [var first, ..] && first.Message == message)
            return;

        _messages.Add(new(title, message, oktext, callback));
        UpdateMessages();
    }

    public void UpdateMessages()
    {
        if (_messages is not [var next, ..])
        {
            App.Clock.TimeScale = 1;
        }
        else if (!Message.Owner.Active)
        {
            App.Clock.TimeScale = 0;
            Message.Show(next.Title, next.Message, next.Callback, UpdateMessages, next.OkText);
            _messages.RemoveAt(0);
        }
    }

    protected override void OnWake() => Sole<MessageManager>.Instance = this;

    protected override void OnDestroyed()
    {
        _messages.Clear();

        // A scene that ends under an open message must not leave the next one frozen.
        if (Message.Owner.Active)
            App.Clock.TimeScale = 1;
    }

    private sealed record MessageData(string Title, string Message, string OkText, KVTools.Callback? Callback);
}
