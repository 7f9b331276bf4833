/*
 * Turns a vehicle's state into the dictionary kept in the save, and back. WriteData leaves out
 * values that equal the defaults, and ReadData passes the present value as the fallback for most
 * keys. An entry without Fuel therefore means 100 only for a vehicle still at its defaults. Both
 * sides must use the same keys.
 */
using System.Globalization;
using static Turnout.Game.Core.KVTools;

namespace Turnout.Game.Core;

public sealed partial class VehicleProperties
{
    /// <summary>The vehicle's entry in the save. It holds only what differs from a new vehicle.</summary>
    public Dictionary<string, object?> Data
    {
        get => WriteData();
        set => ReadData(value);
    }

    private Dictionary<string, object?> WriteData()
    {
        Dictionary<string, object?> data = new() { ["id"] = ID };
        Put("Engine", ActiveEngine, when: ActiveEngine > 0);
        Put("Wheel", ActiveWheel, when: ActiveWheel > 0);
        Put("Paint", ActivePaint, when: ActivePaint > 0);
        Put("Pump", ActivePump, when: ActivePump > 0);
        Put("Fuel", Fuel, when: Fuel != DefaultFuel);
        Put("Spawn", SpawnCell, when: !string.IsNullOrEmpty(SpawnCell));
        Put("Map", WorldMap, when: !string.IsNullOrEmpty(WorldMap));
        Put("ticket", 1, when: Ticket);
        // 0 stands for outside without snow and is left out; snow under cover gives 2 + 1 = 3.
        Put("Climate", _climate, when: _climate > 0);
        // The test uses the unrounded value, so 0.996 is still written, as 1.
        Put("Dirt", MathF.Round(Dirt, 2), when: Dirt < Clean);
        Put("CustomColor", ToHex(CustomColor), when: CustomColor != Color.White);
        Put("InDepot", false, when: !InDepot);
        Put("Water", Water, when: Water != DefaultWater);
        Put("Suppressant", Suppressant, when: Suppressant > 0);
        Put("State", State, when: State is not null);
        // One filled slot is enough to write the whole list, because an id's position tells its
        // accessory type.
        Put("Accessories", Accessories.Cast<object?>().ToList(), when: Accessories.Any(id => id != 0));
        return data;

        // The value is worked out before the condition is looked at, so each argument must also be
        // computable for a vehicle at its defaults.
        void Put(string key, object? value, bool when)
        {
            if (when)
                data[key] = value;
        }
    }

    private void ReadData(Dictionary<string, object?> data)
    {
        ID = GetDictInt("id", data);
        ActiveEngine = GetDictInt("Engine", data);
        ActiveWheel = GetDictInt("Wheel", data);
        ActivePaint = GetDictInt("Paint", data);
        ActivePump = GetDictInt("Pump", data);

        Fuel = data.ReadOr("Fuel", GetDictFloat, Fuel);
        _climate = data.ReadOr("Climate", GetDictInt, _climate);
        State = data.ReadOr("State", GetDictObject, State);
        SpawnCell = data.ReadOr("Spawn", GetDictString, SpawnCell);
        WorldMap = data.ReadOr("Map", GetDictString, WorldMap);
        Ticket = data.ReadOr("ticket", GetDictFlag, Ticket);
        Dirt = data.ReadOr("Dirt", GetDictFloat, Dirt);
        CustomColor = FromHex(GetDictString("CustomColor", data)) ?? CustomColor;
        InDepot = data.ReadOr("InDepot", GetDictBool, InDepot);
        Water = data.ReadOr("Water", GetDictFloat, Water);
        Suppressant = data.ReadOr("Suppressant", GetDictFloat, Suppressant);
        // Take keeps a longer list from overrunning the five slots; a shorter one leaves the
        // remaining slots unchanged.
        GetDictList("Accessories", data)?.Take(AccessorySlots).Select(GetInt).ToArray().CopyTo(Accessories, 0);
    }

    private static string ToHex(Color color) => GetHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B)]);

    /// <summary>
    /// Clamping first keeps the cast within 0 to 255: 1.2 gives 255, and 0.5 gives 127.5, rounded
    /// to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>
    /// Needs exactly six hex digits without a prefix; anything else gives null, and ReadData then
    /// keeps the present colour.
    /// </summary>
    private static Color? FromHex(string? text) =>
        text is { Length: 6 } && uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgb)
            ? Color.Hex(rgb)
            : null;
}
