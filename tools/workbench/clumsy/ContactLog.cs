using Turnout.Content.City;
using Turnout.Game.Vehicles;
using Turnout.Game.World;
using Turnout.Platform.Physics;

namespace Turnout.Workbench;

/// <summary>
/// Sits on the player's truck and notes everything but the road that its body touches, with the speedometer's fastest
/// reading while they touched. The wheels meet the ground by rays, so only the body can touch anything.
/// </summary>
public sealed class ContactLog : Behaviour
{
    // A contact whose normal stands steeper than this is the body resting on the road, not something in the way.
    private const float Level = 0.7f;

    private readonly Dictionary<Collider, int> _indexes = [];
    private readonly List<Contact> _contacts = [];
    private float _since;

    /// <summary>What the driver minded, for the scene of a contact.</summary>
    public IKeyDriver? Driver { get; set; }

    /// <summary>In the order in which they were first touched, each collider once.</summary>
    public IReadOnlyList<Contact> Contacts => _contacts;

    protected override void OnWake() => _since = Clock.Time;

    protected override void OnCollisionBegan(in Collision collision) => Note(collision);

    protected override void OnCollisionLasts(in Collision collision) => Note(collision);

    /// <summary>What a player would call the thing that a collider belongs to.</summary>
    public static string Describe(Collider other)
    {
        var owner = other.Owner;
        if (owner.GetInParent<SimpleTraffic>() is not null)
            return "moving car";
        if (owner.GetInParent<RZVehicle>() is not null)
            return "parked car";
        if (owner.Layer == Layers.Ground)
            return "edge of the ground";

        var place = owner.GetInParent<RZAsset>() is { } asset ? KindOf(asset) : owner.Name.ToLowerInvariant();
        return other is BoxCollider box ? $"{place} {Shape(box.Size)}" : place;
    }

    private static string KindOf(RZAsset asset) => asset.TemplateId switch
    {
        >= (int)AssetId.Plot => "plot",
        >= (int)AssetId.FireSite => "fire site",
        >= (int)AssetId.Landmark => "landmark",
        var id => ((AssetId)id).ToString(),
    };

    /// <summary>Trees, lamps and bollards are posts; hedges, fences and barriers are walls; houses are blocks.</summary>
    private static string Shape(Vector3 size)
    {
        const float Post = 0.6f, Wall = 1.2f;
        var (thinnest, widest) = (MathF.Min(size.X, size.Z), MathF.Max(size.X, size.Z));
        return widest <= Post ? "post" : thinnest <= Wall ? "wall" : "block";
    }

    private void Note(in Collision collision)
    {
        if (collision.Own.Owner.Layer == Layers.Wheel || collision.Other.IsTrigger)
            return;
        if (collision.Other.Owner.Layer == Layers.Ground && collision.Normal.Y > Level)
            return;

        float shown = Owner.Require<Drivetrain>().FakeVeloKmh;
        if (_indexes.TryGetValue(collision.Other, out var index))
        {
            _contacts[index] = _contacts[index] with { ShownKmh = MathF.Max(_contacts[index].ShownKmh, shown) };
            return;
        }

        _indexes[collision.Other] = _contacts.Count;
        var cell = RZPlayer.Instance?.Cell?.Owner.Name ?? "";
        var encounter = collision.Other.Owner.GetInParent<SimpleTraffic>() is { } car
            ? CarEncounter.Between(Owner.Require<Body>(), car)
            : (CarEncounter?)null;
        var body = Owner.Require<Body>();
        var scene = ContactScene.Describe(Transform, Vector3.Dot(body.Velocity, Transform.Forward), collision.Other);
        if (Driver is { Minding: { Length: > 0 } minding })
            scene += $"; the driver minded {minding}";
        _contacts.Add(new Contact(Describe(collision.Other), shown, Clock.Time - _since, cell, encounter, scene));
    }
}
