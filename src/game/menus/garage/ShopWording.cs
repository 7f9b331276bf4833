namespace Turnout.Game.Menus;

/// <summary>The texts in which the pages that sell something differ.</summary>
/// <param name="FiresShort">Stands between the number of missing fires and the price.</param>
/// <param name="FundsShort">Follows the missing amount.</param>
/// <param name="Owned">On the buy button of something owned.</param>
/// <param name="Buy">On the buy button otherwise.</param>
public sealed record ShopWording(string FiresShort = " 火, $", string FundsShort = " 需要", string Owned = "拥有", string Buy = "买");
