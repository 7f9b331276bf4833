namespace Turnout.Game.Core;

/// <summary>A request as it was sent: its path, its dictionary, and whether it travels as a form post.</summary>
public sealed record APIRequest(string Url, Dictionary<string, object?>? Data, bool Post);
