/*
 * When enabled, calls the activity's SetEmail and names setEmail as the message to answer with.
 * The answer "-1" hides the object, and any other value, null included, is put into the caption.
 * Until an answer comes, the label keeps the text it had.
 */
using Turnout.Game.Core;
using Turnout.Platform.UI;

namespace Turnout.Game.Publisher;

/// <summary>Shows the channel's customer-service mailbox.</summary>
public sealed class EmailManager : Behaviour
{
    public required Label EmailNum { get; init; }

    public string TestValue { get; init; } = "1234567890";

    public static string Caption(string? mailbox) => "客服邮箱：" + mailbox + Settings.Current.MailboxSuffix;

    public void setEmail(string? value)
    {
        if (!ChannelWidget.HideIfUnwanted(Owner, value))
            EmailNum.Text = Caption(value);
    }

    protected override void OnEnabled()
    {
        ChannelWidget.Ask(Owner, "SetEmail", nameof(setEmail), TestValue);
        Owner.Get<CanvasButton>()?.Enabled = false;
    }

    protected override void OnMessage(string message, string? argument)
    {
        if (message == nameof(setEmail))
            setEmail(argument);
    }
}
