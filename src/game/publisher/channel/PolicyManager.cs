/*
 * Gives ChannelButton its question and answer: enabling calls SetPolicy, the answer "-1" hides the
 * button, and a press calls Policy.
 */
namespace Turnout.Game.Publisher;

/// <summary>The button that opens the channel's privacy policy.</summary>
public sealed class PolicyManager() : ChannelButton("SetPolicy", nameof(setPolicy))
{
    public void Policy() => PQADManager.TryCall("Policy");

    public void setPolicy(string? value) => ChannelWidget.HideIfUnwanted(Owner, value);

    protected override void OnPress() => Policy();

    protected override void OnAnswer(string? value) => setPolicy(value);
}
