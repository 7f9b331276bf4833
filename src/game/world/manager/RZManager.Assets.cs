/*
 * Places a cell's recorded assets from pooled or new instances and takes them back when the cell
 * is released. CatalogueAssets must have filled the lookups first, since an id missing from them
 * yields no asset. Spawning then goes through GetCellAsset, which may swap in the cheaper twin, to
 * TakeAsset, and release returns each instance to the pool of its own template id.
 */
namespace Turnout.Game.World;

// Lending placed assets to cells.
public sealed partial class RZManager
{
    private readonly Dictionary<int, Template> _asset2Template = [];
    private readonly Dictionary<RZAssetType, List<int>> _assetTemplates = [];
    private readonly Dictionary<int, RZQuality> _assetQuality = [];
    private readonly Pools<RZAsset> _assetCache = new();

    /// <summary>The asset templates that have a cheaper twin.</summary>
    public RZQualityData[] Quality { get; set; } = [];

    /// <summary>How many cheap twins are placed for each normal asset.</summary>
    public int AssetQuality { get; set; }

    /// <summary>The asset templates by id.</summary>
    public IReadOnlyDictionary<int, Template> Asset2Template => _asset2Template;

    /// <summary>An active instance of an asset template or of its cheaper twin; none for an unknown id.</summary>
    public RZAsset? GetCellAsset(int templateId) =>
        TakeAsset(_assetQuality.GetValueOrDefault(templateId)?.GetNextTemplateId(AssetQuality) ?? templateId);

    /// <summary>
    /// Equal seeds pick the same template: seed 7 with three ids gives index 1. This path never
    /// swaps in a cheaper twin.
    /// </summary>
    public RZAsset? GetRandomCellAsset(RZAssetType type, uint seed) =>
        _assetTemplates.TryGetValue(type, out var ids) ? TakeAsset(ids[(int)(seed % ids.Count)]) : null;

    /// <summary>
    /// Ids must be unique, as Add throws on a duplicate.
    /// </summary>
    private void CatalogueAssets()
    {
        foreach (var (normal, low) in Quality)
            _assetQuality.Add(normal.TemplateId, new RZQuality(normal.TemplateId, low.TemplateId));

        foreach (var template in Assets)
        {
            var asset = template.Prototype.Require<RZAsset>();
            _asset2Template.Add(asset.TemplateId, template);
            _assetTemplates.TryAdd(asset.Type, []);
            _assetTemplates[asset.Type].Add(asset.TemplateId);
        }
    }

    private RZAsset? TakeAsset(int templateId)
    {
        if (!_asset2Template.TryGetValue(templateId, out var template))
            return null;

        var asset = _assetCache.Take(templateId) ?? template.Instantiate().Require<RZAsset>();
        asset.Owner.Active = true;
        return asset;
    }

    private void SpawnCellAssets(RZCell cell, RZCellData record)
    {
        // Restarts the normal and cheap mix, so that it does not carry over from the cell before.
        foreach (var quality in _assetQuality.Values)
            quality.Reset();

        foreach (var asset in record.assets)
            SpawnAsset(cell, asset);

        // The shorter list sets the limit: four entries for three destinations link three. A
        // negative entry leaves its slot untouched.
        int slots = record.destinations ? Math.Min(record.destassets.Count, cell.Destinations.Length) : 0;
        for (int slot = 0; slot < slots; slot++)
        {
            if (record.destassets[slot] >= 0)
                cell.Destinations[slot].Asset = cell.GetAsset(record.destassets[slot]);
        }
    }

    private void SpawnAsset(RZCell cell, RZAssetData record)
    {
        if (GetCellAsset(record.templateid) is not { } asset)
            return;

        // A pooled instance still carries its last use, so index, parent and pose are all set
        // anew.
        asset.Idx = record.idx;
        asset.Owner.SetParent(cell.Owner, keepWorldPose: false);
        asset.Transform.LocalPosition = record.LocalPosition;
        asset.Transform.LocalAngles = record.LocalAngles;
        try
        {
            asset.DeSerializeCustom(record.custom);
        }
        catch (FormatException fault)
        {
            // One bad payload must not leave the cell half spawned.
            string? file = cell.Record?.sublevel?.Name ?? MapName;
            App.Log.Error($"Map {file}, cell {cell.GetKey()}, asset {record.idx}: {fault.Message}");
        }

        // Also reached after a bad payload, so the asset is still listed in the cell and gets
        // released with it.
        asset.Show(true);
        cell.AddAsset(asset);
    }

    private void ReleaseCellAssets(RZCell cell)
    {
        foreach (var asset in cell.Assets)
        {
            asset.Owner.Active = false;
            // Detached because cell and asset are pooled separately and may next serve different
            // places.
            asset.Owner.SetParent(null, keepWorldPose: false);
            _assetCache.Return(asset.TemplateId, asset);
        }
    }
}
