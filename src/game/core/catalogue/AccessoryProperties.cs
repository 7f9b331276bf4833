namespace Turnout.Game.Core;

/// <summary>An accessory. It sits on its own model in the drivable vehicle, not in the catalogue.</summary>
public sealed class AccessoryProperties : ItemProperties
{
    public AccessoryType Type { get; set; }

    public void Show(bool show) => Owner.Active = show;
}
