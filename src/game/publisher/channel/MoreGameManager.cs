namespace Turnout.Game.Publisher;

/// <summary>The button that opens the channel's page of more games.</summary>
public sealed class MoreGameManager() : ChannelButton("SetMoreGame", nameof(setMoreGame))
{
    public void MoreGame() => PQADManager.TryCall("MoreGame");

    public void setMoreGame(string? value) => ChannelWidget.HideIfUnwanted(Owner, value);

    protected override void OnPress() => MoreGame();

    protected override void OnAnswer(string? value) => setMoreGame(value);
}
