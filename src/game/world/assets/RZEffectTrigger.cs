/*
 * Switches rain or snow through the effect manager when the player's hull enters the trigger,
 * using the kind and on/off state that the map payload set.
 */
using Turnout.Platform.Physics;

namespace Turnout.Game.World;

/// <summary>A gateway into a weather zone. What it reports holds until the player drives through the next one.</summary>
public sealed class RZEffectTrigger : RZAsset
{
    public const int RainEffect = 1;
    public const int SnowEffect = 2;

    public bool Outdoors { get; set; } = true;

    public bool Snow { get; set; }

    private int Effect => Snow ? SnowEffect : RainEffect;

    public static object Payload(bool outdoors, bool snow) => MapValues.ArrayOf(outdoors ? 1 : 0, snow ? SnowEffect : RainEffect);

    public override object? SerializeCustom() => Payload(Outdoors, Snow);

    public override void DeSerializeCustom(object? custom)
    {
        var payload = MapValues.Array(custom, "a weather zone", atLeast: 2);
        Outdoors = MapValues.Int(payload[0]) > 0;
        // Any number but 2 reads as rain, so a payload of 1, 2 means snow switched on and 0, 1
        // means rain switched off.
        Snow = MapValues.Int(payload[1]) == SnowEffect;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == RZPlayer.HullTag)
            RZEffectManager.Instance?.ActivateEffect(Effect, Outdoors);
    }
}
