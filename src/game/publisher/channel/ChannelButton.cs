using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>A button that opens one of the channel's pages, and that the channel may do without.</summary>
/// <param name="question">The activity's method that is asked whether the button is wanted.</param>
/// <param name="answerMessage">The message by which it answers.</param>
public abstract class ChannelButton(string question, string answerMessage) : PressHandler
{
    public string TestValue { get; init; } = "1";

    protected abstract void OnAnswer(string? value);

    protected override void OnEnabled() => ChannelWidget.Ask(Owner, question, answerMessage, TestValue);

    protected override void OnMessage(string message, string? argument)
    {
        if (message == answerMessage)
            OnAnswer(argument);
    }
}
