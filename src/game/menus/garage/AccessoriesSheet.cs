/*
 * Turns a press on a type button into a filtered list for the accessory page. GarageSheet must set
 * VIM before this page opens, because the accessories are taken from the model in the showroom.
 */
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>Lets the player choose which type of accessory to look at.</summary>
public sealed class AccessoriesSheet : KVMenuSheet
{
    private const float GarageFixUpDelay = 1;

    public required Camera cam { get; init; }
    public required AccessorySheet Accessory { get; init; }
    public VehicleInputManager? VIM { get; set; }

    /// <summary>The <see cref="Tag"/> of the button holds the type.</summary>
    public void OnAccessory()
    {
        if (VIM == null || Button.Current?.Owner.Get<Tag>() is not { } tag)
            return;

        var type = Accessory.AccessoryType = (AccessoryType)tag.IntValue;
        // The type and the list are set before the page is activated, since it builds its entries
        // from them when it fades in.
        Accessory.Accessories = [.. VIM.Accessories.Where(accessory => accessory.Type == type)];
        Manager.ActivateSheet(Accessory, transitionTime: TransitionTime);
    }

    public override void OnPrevButton()
    {
        base.OnPrevButton();
        // The camera routine runs alongside the page change that the base call has begun.
        StartRoutine(CameraFixUp.ToGarage(Manager, PrevSheet, cam, GarageFixUpDelay));
    }
}
