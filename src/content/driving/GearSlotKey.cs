using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>Keeps a slot of the manual panel on the key of the gear that it shows, which changes as the panel slides.</summary>
internal sealed class GearSlotKey : Behaviour
{
    private Button _slot = null!;
    private Label _cap = null!;

    protected override void OnWake() => (_slot, _cap) = (Owner.Require<Button>(), Owner.Find("Key")!.Require<Label>());

    protected override void OnAfterFrame()
    {
        var gear = ((Label)_slot.Emblem!).Text;
        _slot.Face!.Opacity = gear.Length > 0 ? 1 : 0;
        if (gear is not [var digit])
            return;

        _cap.Text = gear;
        _slot.Area.Keys[0] = Key.Digit0 + (digit - '0');
    }
}
