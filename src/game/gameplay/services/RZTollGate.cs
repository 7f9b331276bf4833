using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Physics;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

/// <summary>The barrier of a toll road or a ferry. It lifts for the player once it is paid, and for traffic by itself.</summary>
public sealed class RZTollGate : ServicePoint
{
    private const float DefaultPrice = 0.1f;
    private const float FreeUpTo = 0.01f;

    private int _npccounter;
    private bool _admitted;
    private bool _closeBehindPlayer;

    /// <summary>The price, as a share of what a video is worth.</summary>
    public float PriceInAdValue { get; set; } = DefaultPrice;

    public bool Ferry { get; set; }

    /// <summary>A gate that is not active takes no notice of anyone.</summary>
    public bool Active { get; set; } = true;

    /// <summary>The arm. Its <see cref="TurnTween"/> runs from closed to open.</summary>
    public required Transform Gate { get; init; }

    /// <summary>Blocks the lane while the gate is closed.</summary>
    public required Collider GateCollider { get; init; }

    public bool IsOpen => !GateCollider.Enabled;

    private TurnTween Arm => field ??= Gate.Owner.Require<TurnTween>();

    public static object Payload(bool ferry, float price, bool active = true) => new List<object?> { ferry, price, active };

    public override object? SerializeCustom() => Payload(Ferry, PriceInAdValue, Active);

    public override void DeSerializeCustom(object? custom) => (Ferry, PriceInAdValue, Active) =
        custom is List<object?> and [var ferry, var price, var active, ..]
            ? (IsSet(ferry), KVTools.GetFloat(price), IsSet(active))
            : (false, DefaultPrice, true);

    /// <summary>Opens for the player, and stays open at least until they have left.</summary>
    public void Admit()
    {
        _admitted = HoldsPlayer;
        Open();
    }

    protected override void Report(bool entered)
    {
        if (PriceInAdValue > FreeUpTo)
            (GameManager.Instance as CarGameManager)?.OnTollGate(entered, this);
        else if (entered)
            Admit();

        if (entered)
            return;

        _admitted = false;
        if (_closeBehindPlayer)
            Close();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Active)
            return;

        base.OnTriggerEntered(other);
        if (IsTraffic(other) && _npccounter++ == 0)
            Open();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!Active)
            return;

        base.OnTriggerLeft(other);
        if (IsTraffic(other) && _npccounter-- == 1)
            Close();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (_npccounter, _admitted, _closeBehindPlayer) = (0, false, false);
        Arm.Rewind();
        Arm.Enabled = false;
        Gate.LocalRotation = Quaternion.Identity;
        GateCollider.Enabled = true;
    }

    private static bool IsSet(object? flag) => flag is true || KVTools.GetFloat(flag) != 0;

    private static bool IsTraffic(Collider other) => other.Body?.Owner.Get<SimpleTraffic>() is not null;

    private void Open()
    {
        _closeBehindPlayer = false;
        GateCollider.Enabled = false;
        Arm.Play();
    }

    private void Close()
    {
        _closeBehindPlayer = _admitted;
        if (_admitted)
            return;

        GateCollider.Enabled = true;
        Arm.PlayBack();
    }
}
