using System.Globalization;

namespace Turnout.Game.Menus;

/// <summary>Numbers as the menu writes them, whatever the player's culture.</summary>
public static class Wording
{
    public static string Money(int amount) => "$" + amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shortest form, without the noise in a single-precision number's last digits.</summary>
    public static string Real(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
