namespace Turnout.Game.World;

/// <summary>An asset template and its cheaper twin.</summary>
public sealed record RZQualityData(RZAsset Normal, RZAsset Low);
