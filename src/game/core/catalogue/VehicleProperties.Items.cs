/*
 * Keeps what can be fitted to a vehicle and the ids of what is. Engines, wheels, paints and pumps
 * are gathered from the vehicle's children, and the Get methods search them by id, those without a
 * parameter taking the active one. Accessories are held by id alone, one slot for each type.
 * RemoveUnownedItems checks the fitted ids against LocalPlayer's items, so those must be filled in
 * before it runs.
 */
namespace Turnout.Game.Core;

public sealed partial class VehicleProperties
{
    private EngineProperties[] _engines = [];
    private WheelProperties[] _wheels = [];
    private PaintProperties[] _paints = [];
    private PumpProperties[] _pumps = [];

    public int ActiveEngine { get; set; }

    public int ActiveWheel { get; set; }

    public int ActivePaint { get; set; }

    public int ActivePump { get; set; }

    /// <summary>The id of the fitted accessory of each <see cref="AccessoryType"/>.</summary>
    public int[] Accessories { get; } = new int[AccessorySlots];

    public EngineProperties[] Engines => Collect(ref _engines);

    public WheelProperties[] Wheels => Collect(ref _wheels);

    public PaintProperties[] Paints => Collect(ref _paints);

    public PumpProperties[] Pumps => Collect(ref _pumps);

    /// <summary>Everything sold for this vehicle, the accessories on its template last.</summary>
    public IEnumerable<ItemProperties> Items => [.. Paints, .. Wheels, .. Engines, .. Pumps, .. TemplateAccessories];

    /// <summary>
    /// Searched anew at each call, inactive children included; without a template the list is
    /// empty.
    /// </summary>
    private List<AccessoryProperties> TemplateAccessories =>
        Template?.Prototype.GetAllInChildren<AccessoryProperties>(includeInactive: true) ?? [];

    public EngineProperties? GetEngine() => GetEngine(ActiveEngine);

    public WheelProperties? GetWheel() => GetWheel(ActiveWheel);

    public PaintProperties? GetPaint() => GetPaint(ActivePaint);

    public PumpProperties? GetPump() => GetPump(ActivePump);

    /// <summary>
    /// Unlike the other kinds, an unknown id gives null here and leaves ActiveEngine as it is.
    /// </summary>
    public EngineProperties? GetEngine(int id) => Find(Engines, id);

    /// <summary>An id that the vehicle does not have fits, and gives, the default wheels. Likewise paints and pumps.</summary>
    public WheelProperties? GetWheel(int id) =>
        Find(Wheels, id) ?? (id == ItemProperties.DefaultId ? null : GetWheel(ActiveWheel = ItemProperties.DefaultId));

    /// <summary>
    /// With paint 7 asked for but not found, ActivePaint becomes 0 and 0 is looked up; if that is
    /// missing too the result is null, which ends the recursion.
    /// </summary>
    public PaintProperties? GetPaint(int id) =>
        Find(Paints, id) ?? (id == ItemProperties.DefaultId ? null : GetPaint(ActivePaint = ItemProperties.DefaultId));

    public PumpProperties? GetPump(int id) =>
        Find(Pumps, id) ?? (id == ItemProperties.DefaultId ? null : GetPump(ActivePump = ItemProperties.DefaultId));

    public int GetAccessory(AccessoryType type) => Accessories[(int)type];

    public void SetAccessory(AccessoryType type, int id) => Accessories[(int)type] = id;

    /// <summary>Puts the default in place of each fitted item that the player does not own; true when there was one.</summary>
    internal bool RemoveUnownedItems()
    {
        bool changed = false;
        ActiveEngine = IfOwned(ActiveEngine);
        ActivePaint = IfOwned(ActivePaint);
        ActiveWheel = IfOwned(ActiveWheel);
        ActivePump = IfOwned(ActivePump);
        for (int slot = 0; slot < Accessories.Length; slot++)
            Accessories[slot] = IfOwned(Accessories[slot]);
        return changed;

        // Sets the changed flag as a side effect. The default id counts as owned, so a second run
        // straight after gives false.
        int IfOwned(int id)
        {
            if (ItemProperties.IsOwned(id))
                return id;
            changed = true;
            return ItemProperties.DefaultId;
        }
    }

    /// <summary>
    /// An empty array means not yet searched, so a vehicle with no such item is searched at each
    /// call. Once filled, the array does not notice children added later.
    /// </summary>
    private T[] Collect<T>(ref T[] cache) where T : ItemProperties =>
        cache.Length > 0 ? cache : cache = [.. Owner.GetAllInChildren<T>()];

    private static T? Find<T>(T[] items, int id) where T : ItemProperties
    {
        foreach (var item in items)
        {
            if (item.ID == id)
                return item;
        }

        return null;
    }
}
